using Brinco.Tools.Play;

namespace Brinco.Tools.Solving;

/// <summary>
/// Moves each change of keys of a winning route to the middle of the frames in which it works, round after round,
/// since a change that a search found at the edge of what works fails a person half the time.
/// </summary>
/// <param name="wins">Whether a version of the route still wins, as a route is asked to.</param>
/// <param name="slip">The most frames by which a person's change of keys comes early or late.</param>
public sealed class Hardening(Func<Route, bool> wins, int slip)
{
    private const int MostRounds = 8;

    /// <summary>
    /// Frames looked at either way: twice the slip and one more, since slips add up where one change times the
    /// hero's way and a later one uses it. A wider window is centred only as far as that.
    /// </summary>
    private int Reach => (2 * slip) + 1;

    /// <summary>A level's route, which must win three stars.</summary>
    public static Hardening For(string scene, Visit visit, int slip) =>
        new(route => Replay.Of(scene, visit, route).IsPerfect, slip);

    public int Slip => slip;

    /// <param name="route">Wins three stars.</param>
    /// <param name="progress">Told of each round.</param>
    /// <returns>The route, and the windows that are still narrower than a person's slips.</returns>
    public (Route Route, Window[] Tight) Harden(Route route, Action<string>? progress = null)
    {
        route = Numbered(route);
        var windows = Window.Of(route, Reach, wins);
        for (var round = 0; round < MostRounds && Centred(route, windows) is { } centred; round++)
        {
            route = Numbered(centred);
            windows = Window.Of(route, Reach, wins);
            progress?.Invoke($"round {round + 1}: {windows.Count(window => window.Slack < slip)} tight");
        }

        return (route, [.. windows.Where(window => window.Slack < slip)]);
    }

    /// <summary>
    /// The route with the changes that are off the middle of their windows moved there, the tightest first and no
    /// two side by side, since each move changes its neighbours' holds. Null if none can be moved.
    /// </summary>
    private Route? Centred(Route original, Window[] windows)
    {
        var route = original;
        var offCentre = windows.Where(window => window.OffCentre != 0).OrderBy(window => window.Slack).ToList();
        HashSet<int> moved = [];
        foreach (var window in offCentre.Where(window => !moved.Contains(window.Change - 1)
                     && !moved.Contains(window.Change + 1)))
        {
            if (Window.Moved(route, window.Change, -window.OffCentre) is not { } shifted)
                continue;
            route = shifted;
            moved.Add(window.Change);
        }

        if (moved.Count == 0)
            return null;
        if (wins(route))
            return route;
        // Together they broke it: the tightest alone is still a gain.
        var tightest = offCentre[0];
        return Window.Moved(original, tightest.Change, -tightest.OffCentre) is { } one
               && wins(one) ? one : null;
    }

    /// <summary>The route with a line for each move, counted from 1, so that windows and failures name lines.</summary>
    public static Route Numbered(Route route) => Route.Parse(route.ToString());
}
