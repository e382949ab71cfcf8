namespace Brinco.Game.Level.Platforms;

/// <summary>A trigger around a moving block, within which the hero goes along with it even while he jumps.</summary>
public abstract class PlatformArea : PlatformPart
{
    /// <summary>The name of an area's object, by which the pistol knows to aim through it.</summary>
    public const string NodeName = "ColliderAreaBloque";

    private bool _isInside;

    /// <summary>Whether it takes a hero who has not touched the block.</summary>
    protected abstract bool Carries { get; }

    protected virtual bool Releases => true;

    public bool DevuelveDentroArea() => _isInside;

    protected override void OnTriggerStay(Collider other)
    {
        if (!Tags.IsHero(other.Tag))
            return;
        _isInside = true;
        if (Carries && !Hero.RidesPlatform())
            Hero.Board(Block.Node);
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (!Tags.IsHero(other.Tag))
            return;
        _isInside = false;
        if (Releases)
            Release();
    }
}

/// <summary>The area of a plain block: it only lets the hero go.</summary>
public sealed class BloqueAreaCollider : PlatformArea
{
    protected override bool Carries => false;
}

/// <summary>The area of the ancient block.</summary>
public sealed class BloqueAreaMundo6Collider : PlatformArea
{
    protected override bool Carries => !Hero.DevuelveMuerto();

    protected override bool Releases => !Hero.DevuelveMuerto();
}
