namespace Brinco.Game.Level.Platforms;

/// <summary>The solid part of a moving block.</summary>
public abstract class PlatformSurface : PlatformPart
{
    /// <summary>How upright a contact's normal must be to bear the hero, who can stand on a corner.</summary>
    private const float LeastSupport = 0.3f;

    /// <summary>
    /// Wakes the block, and carries a hero who stands on it or clings to it; true if it does. One who only leans on
    /// it is not carried, or it would drag him off the floor.
    /// </summary>
    protected bool Touch(Contact contact)
    {
        Block.AsignarTocado();
        var stands = -contact.Normal.Y * Hero.Node.Scale.Y > LeastSupport;
        var clings = Hero.agarrandoPared && !Hero.grounded && Node.Tag == Tags.GroundSaltarPared;
        if (stands || clings)
            Hero.Board(Block.Node);
        return stands || clings;
    }

    protected bool IsLivingHero(Contact contact) => contact.Is(Tags.Player) && !Hero.DevuelveMuerto();
}

/// <summary>The surface of a plain block, which carries the hero for as long as he is on it.</summary>
public sealed class BloqueMovibleCollider : PlatformSurface
{
    /// <summary>Without this it takes a <see cref="BloqueAreaCollider"/> to release him.</summary>
    public bool quitarHijoBloque = true;

    protected override void OnContactBegin(Contact contact) => OnContactStay(contact);

    protected override void OnContactStay(Contact contact)
    {
        if (IsLivingHero(contact) && !Touch(contact) && quitarHijoBloque && !contact.Is(Tags.PlayerGround))
            Release();
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (IsLivingHero(contact) && quitarHijoBloque)
            Release();
    }
}

/// <summary>The surface of the ancient block, whose area takes the hero again as soon as this has let him go.</summary>
public sealed class BloqueMovibleMundo6Collider : PlatformSurface
{
    protected override void OnContactBegin(Contact contact)
    {
        if (IsLivingHero(contact))
            Touch(contact);
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (contact.Is(Tags.Player))
            Release();
    }
}
