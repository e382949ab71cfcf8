namespace Brinco.Game.Player;

/// <summary>What the hero's touch hits: once, and not again until it is armed again.</summary>
public interface IHittable
{
    /// <summary>While true, it takes no hit.</summary>
    bool DevuelveTocado();

    void AsignarTocado();

    /// <summary>Takes the hit if it is armed and the hero alive; true if it did.</summary>
    bool HitBy(PlayerController hero)
    {
        if (DevuelveTocado() || hero.DevuelveMuerto())
            return false;
        AsignarTocado();
        return true;
    }
}
