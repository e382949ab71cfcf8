namespace Brinco.Game.Screens;

/// <summary>The celebration that ends a level, which the goal and the beaten bosses run.</summary>
public static class LevelCompleteReveal
{
    public const string CanvasName = "CanvasLevelComplete";
    public const string ConfettiName = "ConfetiNivelCompletado";

    // The children of the canvas.
    public const int Shade = 0;
    public const int Banner = 1;
    public const int Panel = 2;
    public const int Mascot = 3;
    public const int Retry = 4;
    public const int Next = 5;

    // The children of the confetti and of an audio holder.
    public const int ConfettiRain = 0;
    public const int ConfettiBurst = 1;
    public const int Fanfare = 0;
    public const int Cheer = 1;

    /// <summary>The reveal with confetti, and with the two sounds on an audio holder's children.</summary>
    public static Routine Play(Scene scene, Node audioHolder)
    {
        if (scene.Find(CanvasName) is not { } canvas)
            yield break;
        var confetti = scene.Require(ConfettiName);
        confetti.Child(ConfettiRain).Active = true;
        confetti.Child(ConfettiBurst).Active = true;
        confetti.Child(ConfettiBurst).Get<ParticleEmitter>().Play();
        Sound(audioHolder.Child(Cheer), 0.15f);
        Sound(audioHolder.Child(Fanfare), 0.3f);
        yield return Wait.For(ShowPanel(canvas));
    }

    /// <summary>The reveal over a darkened scene, without confetti or sound.</summary>
    public static Routine PlayQuietly(Scene scene)
    {
        if (scene.Find(CanvasName) is not { } canvas)
            yield break;
        canvas.Child(Shade).Active = true;
        yield return Wait.For(ShowPanel(canvas));
    }

    private static Routine ShowPanel(Node canvas)
    {
        canvas.Child(Banner).Active = true;
        yield return Wait.Seconds(2.2f);
        canvas.Child(Banner).Active = false;
        canvas.Child(Panel).Active = true;
        yield return Wait.Seconds(1);
        canvas.Child(Mascot).Active = true;
        yield return Wait.Seconds(0.5f);
        canvas.Child(Retry).Active = true;
        canvas.Child(Next).Active = true;
    }

    private static void Sound(Node holder, float volume)
    {
        var source = holder.Get<SoundSource>();
        source.Volume = volume;
        source.Play();
    }
}
