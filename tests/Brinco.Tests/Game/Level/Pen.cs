using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Level;

/// <summary>
/// Small levels in which the hero meets one element: rows filled up with air to a width of 40, over a floor at y = 0,
/// with the goal at the far end. The hero starts in the third column, at x = 0.
/// </summary>
internal static class Pen
{
    public const string Meadow = "World1-3";
    public const string WithDash = "World3-3";
    public const string WithPistol = "World5-3";
    public const string WithSword = "World6-3";

    private const int Width = 40;

    /// <param name="rows">The map above the floor, top row first. Each is filled up with air.</param>
    public static Playthrough Open(string rows, string tables = "", string scene = Meadow)
    {
        var map = string.Join('\n', rows.Split('\n').Select(row => row.PadRight(Width, '.')));
        return TestLevel.Play($"{map[..^1]}G\n{new string('#', Width)}", tables, scene, time: 60);
    }

    /// <summary>Rows that start the hero in the air, so many cells above the floor.</summary>
    public static string Drop(int height) => "..P" + new string('\n', height);

    /// <summary>A table that puts an element at a point of the world.</summary>
    public static string At(string kind, float x, float y) =>
        FormattableString.Invariant($"[mark.A]\nkind = '{kind}'\nat = [[{x:0.000}, {y:0.000}]]\n");

    public static Vector2 HeroVelocity(this Playthrough play) => play.Hero.Node.Get<Body>().Velocity;

    /// <summary>Lets the hero rise until he falls again, and gives how far he rose.</summary>
    public static float Rise(this Playthrough play)
    {
        var from = play.Hero.Node.Position.Y;
        Assert.True(play.WaitUntil(() => play.HeroVelocity().Y <= 0));
        return play.Hero.Node.Position.Y - from;
    }

    /// <summary>Whether the last frame began an effect.</summary>
    public static bool Sounded(this Playthrough play, string effect) => play.App.Audio.Commands
        .Any(command => command.Action == SoundAction.Play && command.Clip.Name == $"effects/{effect}");
}
