using Brinco.Tools.Play;

namespace Brinco.Tests.Game;

/// <summary>What a player can see of a menu.</summary>
internal static class MenuChecks
{
    /// <summary>The texts of the shown labels, leaving out those of closed panels.</summary>
    public static List<string> Texts(this Playthrough play) =>
        [.. play.Scene.FindAll<Label>().Where(label => label.Node.Scale.X != 0).Select(label => label.Text)];

    public static bool Shows(this Playthrough play, string name) => play.Scene.Find(name) is { Scale.X: not 0 };

    public static void Reaches(this Playthrough play, string scene)
    {
        Assert.True(play.WaitUntil(() => play.Scene.Name == scene), $"Still in {play.Scene.Name}, not in {scene}");
        play.Wait(30);
    }

    /// <summary>Taps a button, and waits out the opening of its panel and its own second of rest.</summary>
    public static void TapAndWait(this Playthrough play, string name)
    {
        play.Tap(name);
        play.Wait(70);
    }

    public static SoundSource Music(this Playthrough play) => play.Scene.Require("AudioEscenario").Get<SoundSource>();
}
