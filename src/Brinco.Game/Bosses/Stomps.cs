using Brinco.Game.Player;

namespace Brinco.Game.Bosses;

/// <summary>The lives of a boss that is stomped on: it cries out, and the hero bounces off.</summary>
public sealed class Stomps(int lives, PlayerController hero, Animator animator, SoundSource voice)
    : BossLives(lives, animator)
{
    /// <summary>Takes a life; true if any is left. Only a hit that it survives gives the hero back his dash.</summary>
    public bool Take(SoundClip? clipTocado, SoundClip? clipMuerto)
    {
        var survives = Lose();
        voice.Play(survives ? clipTocado : clipMuerto, survives ? 0.3f : 0.5f, pitch: 1);
        hero.SaltoRebotar();
        if (survives)
            hero.AsignarDashPosible(true);
        return survives;
    }
}
