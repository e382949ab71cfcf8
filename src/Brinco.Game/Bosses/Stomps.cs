using Brinco.Game.Player;

namespace Brinco.Game.Bosses;

/// <summary>The lives of a boss that is stomped on, and what every stomp does: sound, bounce and daze.</summary>
public sealed class Stomps(int lives, PlayerController hero, Animator animator, SoundSource voice)
{
    /// <summary>The animator's flag for the daze.</summary>
    public const string Hurt = "Tocado";

    public int Lives { get; private set; } = lives;

    /// <summary>For a second after a stomp, and for good after the last.</summary>
    public bool IsDazed { get; private set; }

    /// <summary>Takes a life; true if any is left.</summary>
    public bool Take(SoundClip? clipTocado, SoundClip? clipMuerto)
    {
        var survives = --Lives > 0;
        SetDazed(true);
        voice.Pitch = 1;
        voice.Play(survives ? clipTocado : clipMuerto, survives ? 0.3f : 0.5f);
        hero.SaltoRebotar();
        hero.AsignarDashPosible(true);
        return survives;
    }

    /// <summary>A second of daze, and one more in which the boss is visibly back on its feet but still harmless.</summary>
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
