using Brinco.Game.Core;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Screens;

/// <summary>A flat level drawn as one row, and ways to read its screens.</summary>
internal static class Course
{
    public const string Short = "..P..o..G.........";

    /// <param name="row">What stands on the floor. The floor has a pit under each underscore.</param>
    /// <param name="mark">The kind of the mark T.</param>
    public static Playthrough Start(
        string row,
        string scene = "World1-3",
        int time = 20,
        string? mark = null,
        Host? host = null,
        Vector2? screen = null)
    {
        var air = new string('.', row.Length);
        var floor = string.Concat(row.Select(cell => cell == '_' ? '.' : '#'));
        var table = mark is null ? "" : $"[mark.T]\nkind = \"{mark}\"";
        var map = string.Join('\n', [.. Enumerable.Repeat(air, 6), row.Replace('_', '.'), floor]);
        return TestLevel.Play(map, table, scene, time, host: host, screen: screen);
    }

    /// <summary>Runs right until a condition holds, and lets go.</summary>
    public static void RunUntil(this Playthrough play, Func<bool> condition)
    {
        play.Hold(Held.Right);
        Assert.True(play.WaitUntil(condition, 20));
        play.Hold(Held.None, 0);
    }

    /// <summary>Runs through the goal and waits for the panel's buttons.</summary>
    public static void Win(this Playthrough play)
    {
        play.RunUntil(play.Hero.DevuelveNivelCompletado);
        play.Await("BotonSiguienteLevel");
        play.Wait(30);
    }

    /// <summary>Waits until an object is shown, or no longer is, and tells how many seconds that took.</summary>
    public static double Await(this Playthrough play, string name, bool shown = true)
    {
        var start = play.App.Clock.RealTime;
        Assert.True(play.WaitUntil(() => play.Shows(name) == shown, 15), name);
        return play.App.Clock.RealTime - start;
    }

    /// <summary>Waits until the scene has been replaced, also by itself.</summary>
    public static void AwaitLoad(this Playthrough play)
    {
        var flow = play.Scene.Require<GameControl>();
        Assert.True(play.WaitUntil(() => flow.Node.IsDestroyed, 2));
    }

    public static bool Shows(this Playthrough play, string name) => play.Scene.Find(name) is not null;

    public static Label LabelOf(this Playthrough play, string name) => play.Scene.Require(name).Get<Label>();

    /// <summary>The scene that is being faded to, or else the present one.</summary>
    public static string Destination(this Playthrough play) => play.Scene.Require<GameControl>().levelName;
}
