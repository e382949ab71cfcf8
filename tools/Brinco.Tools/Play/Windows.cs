using static System.FormattableString;

namespace Brinco.Tools.Play;

/// <summary>
/// How far one change of keys can come early or late, with every other change where the route has it, while the
/// route still wins three stars.
/// </summary>
/// <param name="Change">The move that the change begins, counted from 0; the change is the start of its hold.</param>
/// <param name="Early">Frames, as a negative number or 0.</param>
/// <param name="Late">Frames, as a positive number or 0.</param>
public sealed record Window(int Change, int Line, int Early, int Late)
{
    /// <summary>By how many frames the change is off the window's middle: late if positive.</summary>
    public int OffCentre => -(Early + Late) / 2;

    /// <summary>How far a hand can slip either way, the change where it is.</summary>
    public int Slack => Math.Min(-Early, Late);

    /// <summary>The window of every change of a route, each looked at as far as <paramref name="reach"/> frames.</summary>
    /// <param name="wins">Whether a version of the route still wins, as a route is asked to.</param>
    public static Window[] Of(Route route, int reach, Func<Route, bool> wins)
    {
        var changes = route.Moves.Count - 1;
        var won = new bool[changes, (2 * reach) + 1];
        Parallel.For(0, changes * 2 * reach, job =>
        {
            var (change, offset) = (1 + (job / (2 * reach)), job % (2 * reach));
            var frames = offset < reach ? offset - reach : offset - reach + 1;
            won[change - 1, frames + reach] = Moved(route, change, frames) is { } moved && wins(moved);
        });
        return [.. Enumerable.Range(1, changes).Select(change => Measure(route, change, reach, won))];
    }

    /// <summary>The route with the change of keys that begins move <paramref name="change"/> moved.</summary>
    public static Route? Moved(Route route, int change, int frames)
    {
        var (before, after) = (route.Moves[change - 1], route.Moves[change]);
        if (before.Frames + frames < 1 || after.Frames - frames < 1)
            return null;
        List<Move> moves = [.. route.Moves];
        moves[change - 1] = before with { Frames = before.Frames + frames };
        moves[change] = after with { Frames = after.Frames - frames };
        return new Route(moves);
    }

    private static Window Measure(Route route, int change, int reach, bool[,] won)
    {
        var (early, late) = (0, 0);
        while (early > -reach && won[change - 1, early - 1 + reach])
            early--;
        while (late < reach && won[change - 1, late + 1 + reach])
            late++;
        return new Window(change, route.Moves[change].Line, early, late);
    }

    public override string ToString() => Invariant($"line {Line}: {Early:+0;-0;0}..{Late:+0;-0;0}");
}
