namespace Brinco.Game.Bosses;

/// <summary>The lives of a boss that each hit leaves dazed.</summary>
public class BossLives(int lives, Animator animator)
{
    /// <summary>The animator's flag for the daze.</summary>
    public const string Hurt = "Tocado";

    public int Lives { get; private set; } = lives;

    /// <summary>For a second after a hit, and for good after the last.</summary>
    public bool IsDazed { get; private set; }

    /// <summary>Takes a life; true if any is left.</summary>
    public bool Lose()
    {
        SetDazed(true);
        return --Lives > 0;
    }

    /// <summary>A second of daze, and one more in which the boss is back on its feet but still harmless.</summary>
    public Routine Recover()
    {
        yield return Wait.Seconds(1);
        SetDazed(false);
        yield return Wait.Seconds(1);
    }

    private void SetDazed(bool dazed)
    {
        IsDazed = dazed;
        animator.Set(Hurt, dazed);
    }
}
