using Brinco.Game.Level.Platforms;

namespace Brinco.Game.Level.Barrels;

/// <summary>The trigger that takes the hero into a barrel, unless he sits in another that is passing by.</summary>
public abstract class BarrelCatch : HitChild
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!HitIf(other.Tag == Tags.Player && Hero.HoldingBarrel() is null))
            return;
        Hero.AsignarLanzadoBarril(false);
        Node.GetOrNull<SoundSource>()?.Play();
    }
}

/// <summary>The trigger of a <see cref="Barril1MovibleController"/>.</summary>
public sealed class Barril1MovibleCollider : BarrelCatch;

/// <summary>The trigger of a <see cref="Barril1MovibleAutoController"/>.</summary>
public sealed class Barril1MovibleAutoCollider : BarrelCatch;
