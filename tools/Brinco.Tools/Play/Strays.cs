using Brinco.Content.Levels;
using static System.FormattableString;

namespace Brinco.Tools.Play;

/// <summary>
/// Where slipped plays that fall short leave the route's way: every spot, not only the commonest, since a route
/// that loses a few plays at each of ten spots needs all ten widened.
/// </summary>
public static class Strays
{
    /// <summary>In units: a play this far from wherever the route's own play was about then has left it.</summary>
    private const float Astray = 1.5f;

    /// <summary>In frames: the spots are counted in stretches this long.</summary>
    private const int Stretch = 30;

    /// <summary>The spots, the earliest first, with how many plays left the way there and how they ended.</summary>
    public static IEnumerable<string> Of(string scene, Visit visit, Route route, int slip, int variants, int seed)
    {
        List<Vector2> way = [];
        Replay.Of(scene, visit, route, (play, _) => way.Add(play.Hero.Node.Position));
        var plays = new (Replay Replay, int Strayed)[variants];
        Parallel.For(0, variants, variant =>
        {
            var slipped = Slips.Slipped(route, slip, Slips.RandomFor(seed, variant));
            var (frame, strayed) = (0, int.MaxValue);
            var replay = Replay.Of(scene, visit, slipped, (play, _) =>
            {
                if (strayed == int.MaxValue && !Near(play.Hero.Node.Position, frame, way, lag: 4 * slip))
                    strayed = frame;
                frame++;
            });
            plays[variant] = (replay, Math.Min(strayed, frame));
        });

        var corner = LevelLibrary.Get(scene).Grid.Bounds.Min;
        return plays.Where(play => !play.Replay.IsPerfect).GroupBy(play => play.Strayed / Stretch)
            .OrderBy(spot => spot.Key).Select(spot =>
            {
                var (frame, at) = (spot.Key * Stretch, way[Math.Min(spot.Key * Stretch, way.Count - 1)]);
                var ends = spot.GroupBy(play => Slips.KindOf(play.Replay)).OrderByDescending(kind => kind.Count())
                    .Select(kind => $"{kind.Count()} {kind.Key}");
                return Invariant($"{spot.Count(),3} leave at frame {frame}, line {LineAt(route, frame)}, ")
                    + $"cell {MapCell.Of(corner, at)}: {string.Join(", ", ends)}";
            });
    }

    private static bool Near(Vector2 position, int frame, List<Vector2> way, int lag)
    {
        for (var then = Math.Max(0, frame - lag); then <= frame + lag && then < way.Count; then++)
        {
            if (Vector2.Distance(position, way[then]) <= Astray)
                return true;
        }

        return frame >= way.Count;
    }

    private static int LineAt(Route route, int frame)
    {
        var line = route.Moves[0].Line;
        foreach (var move in route.Moves.TakeWhile(_ => frame >= 0))
            (line, frame) = (move.Line, frame - move.Frames);
        return line;
    }
}
