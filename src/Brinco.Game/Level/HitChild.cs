using Brinco.Game.Player;

namespace Brinco.Game.Level;

/// <summary>The collider of a <see cref="Touchable"/>, on a child. Each kind chooses which contacts count.</summary>
public abstract class HitChild : Component
{
    private IHittable _element = null!;

    protected PlayerController Hero { get; private set; } = null!;

    protected override void OnStart()
    {
        _element = Node.Parent!.Get<Touchable>();
        Hero = Scene.Require<PlayerController>();
    }

    /// <summary>Passes on a contact that counts, if the element is armed and the hero alive; true if it did.</summary>
    protected bool HitIf(bool counts) => counts && _element.HitBy(Hero);
}
