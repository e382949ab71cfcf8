/*
 * Plays the game's songs through the one SoundSource on its node. Song turns a code into a clip
 * and its own volume, and IniciarCancion starts it, leaving a song alone that is already set. The
 * volume methods run Raise or Lower as routines that step the source's volume over time. The
 * player's mute setting acts on the global App.Audio volume instead, so fades and muting do not
 * overwrite each other.
 */
namespace Brinco.Game.Core;

/// <summary>The music player: one song at a time, by its code in <see cref="Songs"/>, across scene loads.</summary>
public sealed class AudioEscenarioController : PersistentComponent<AudioEscenarioController>
{
    public SoundClip? cancionMenuNormal;
    public SoundClip? cancionMundo1Normal;
    public SoundClip? cancionMundo2Normal;
    public SoundClip? cancionMundo3Normal;
    public SoundClip? cancionMundo4Normal;
    public SoundClip? cancionMundo5Normal;
    public SoundClip? cancionMundo6Normal;
    public SoundClip? cancionMenuHeroe;
    public SoundClip? cancionMundo1Heroe;
    public SoundClip? cancionBoss1;
    public SoundClip? cancionBoss2;
    public SoundClip? cancionBoss3;

    private SoundSource Source => Node.Get<SoundSource>();

    /// <summary>Plays a song unless it is the current one. The two menu songs fade in.</summary>
    public void IniciarCancion(int tipoCancion)
    {
        // An unknown code yields no clip and is ignored, so the current song plays on.
        if (Song(tipoCancion) is not ({ } clip, var volume) || Source.Clip == clip)
            return;
        var fadesIn = tipoCancion is Songs.Menu or Songs.HeroMenu;
        // A menu song starts silent and climbs by 0.01 every 0.1 seconds, reaching its 0.1 in
        // about a second.
        Source.Play(clip, fadesIn ? 0 : volume);
        if (fadesIn)
            SubirVolumenLentamente(volume);
    }

    /// <summary>Ends the music, unless what plays is this song.</summary>
    public void CompruebaQuitarCancion(int tipoCancion)
    {
        // A code without a clip leaves the music playing, and so does silence.
        if (Source.IsPlaying && Song(tipoCancion).Clip is { } clip && Source.Clip != clip)
            QuitarCancion();
    }

    public void QuitarCancion()
    {
        Source.Stop();
        // Forgetting the clip matters: IniciarCancion compares against it, and would otherwise
        // refuse to start the same song again.
        Source.Clip = null;
    }

    public void IniciarMusica() => Source.Play();

    public void QuitarVolumen() => AsignarVolumen(0);

    public void AsignarVolumen(float cantidadVolumen) => Source.Volume = cantidadVolumen;

    /// <summary>Fades down to a volume, and then ends the music.</summary>
    public void BajarVolumenLentamente(float cantidadVolumen) => Run(Lower(cantidadVolumen));

    /// <summary>
    /// The three speeds differ widely: from silence to 0.1 takes nominally 0.05 seconds here, 1
    /// second with Lentamente and 20 with MuyLentamente.
    /// </summary>
    public void SubirVolumenRapidamente(float cantidadVolumen) => Run(Raise(cantidadVolumen, 0.01f, 0.005f));

    public void SubirVolumenLentamente(float cantidadVolumen) => Run(Raise(cantidadVolumen, 0.01f, 0.1f));

    public void SubirVolumenMuyLentamente(float cantidadVolumen) => Run(Raise(cantidadVolumen, 0.001f, 0.2f));

    /// <summary>
    /// A stored 0 gives full volume and 1 gives silence; other values leave the volume unchanged.
    /// </summary>
    protected override void OnStart() => App.Audio.Volume = App.Preferences.GetInt(PreferenceKeys.Muted) switch
    {
        0 => 1,
        1 => 0,
        _ => App.Audio.Volume,
    };

    /// <summary>
    /// Codes 1 to 6 are the worlds' numbers. Each song carries its own volume, and an unlisted code
    /// gives a null clip, which callers take as no song.
    /// </summary>
    private (SoundClip? Clip, float Volume) Song(int code) => code switch
    {
        Songs.Menu => (cancionMenuNormal, 0.1f),
        1 => (cancionMundo1Normal, 0.1f),
        2 => (cancionMundo2Normal, 0.15f),
        3 => (cancionMundo3Normal, 0.3f),
        4 => (cancionMundo4Normal, 0.2f),
        5 => (cancionMundo5Normal, 0.15f),
        6 => (cancionMundo6Normal, 0.11f),
        Songs.Boss1 => (cancionBoss1, 0.1f),
        Songs.Boss2 => (cancionBoss2, 0.075f),
        Songs.Boss3 => (cancionBoss3, 0.11f),
        Songs.HeroMenu => (cancionMenuHeroe, 0.1f),
        Songs.HeroWorld => (cancionMundo1Heroe, 0.1f),
        _ => default,
    };

    /// <summary>Ends one step above the target, or at full volume.</summary>
    private Routine Raise(float target, float step, float secondsPerStep)
    {
        // A volume already above the target ends the loop at once, so this never lowers it.
        while (Source.Volume <= target && Source.Volume < 1)
        {
            Source.Volume += step;
            yield return Wait.Seconds(secondsPerStep);
        }
    }

    private Routine Lower(float target)
    {
        // From 0.1 to 0 takes about ten steps, or one second. If the volume is already at or below
        // the target, the music ends without a fade.
        while (Source.Volume > target)
        {
            Source.Volume -= 0.01f;
            yield return Wait.Seconds(0.1f);
        }

        QuitarCancion();
    }
}
