using Brinco.Tools.Play;

namespace Brinco.Tools.Solving;

/// <summary>
/// Moves the changes of keys of a winning route, a frame or a few at a time, for as long as that makes it win more
/// often in a person's hands. A change that a search found at the edge of what works thus ends up in the middle.
/// </summary>
/// <param name="slip">The most frames by which a person's change of keys comes early or late.</param>
/// <param name="variants">How many slipped plays judge each version of the route.</param>
public sealed class Hardening(string scene, Visit visit, int slip, int variants = Hardening.UsualVariants)
{
    public const int UsualVariants = 32;

    private const int Seed = 7;

    public int Slip => slip;
    private const int MostRounds = 12;

    /// <summary>Judges a version of the route; null if it no longer wins three stars as it stands.</summary>
    public Slips? Judge(Route route) =>
        Replay.Of(scene, visit, route).IsPerfect ? Slips.Of(scene, visit, Numbered(route), slip, variants, Seed) : null;

    /// <param name="route">Wins three stars.</param>
    /// <param name="progress">Told of each better version.</param>
    public Route Harden(Route route, Action<Slips>? progress = null)
    {
        route = Numbered(route);
        var best = Judge(route) ?? throw new ArgumentException("The route does not win three stars.", nameof(route));
        for (var round = 0; round < MostRounds && best.Perfect < variants; round++)
        {
            var wasBetter = false;
            foreach (var change in ChangesFirstNear(best.Worst?.Line, route.Moves.Count))
            {
                foreach (var frames in Nudges())
                {
                    if (Nudged(route, change, frames) is not { } nudged || Judge(nudged) is not { } judged
                        || !judged.IsBetterThan(best))
                    {
                        continue;
                    }

                    (route, best, wasBetter) = (nudged, judged, true);
                    progress?.Invoke(best);
                    break;
                }
            }

            if (!wasBetter)
                break;
        }

        return route;
    }

    /// <summary>The route with a line for each move, counted from 1: a play that falls short names its line.</summary>
    private static Route Numbered(Route route) => Route.Parse(route.ToString());

    /// <summary>The route with the change of keys before move <paramref name="change"/> moved.</summary>
    private static Route? Nudged(Route route, int change, int frames)
    {
        var (before, after) = (route.Moves[change - 1], route.Moves[change]);
        if (before.Frames + frames < 1 || after.Frames - frames < 1)
            return null;
        List<Move> moves = [.. route.Moves];
        moves[change - 1] = before with { Frames = before.Frames + frames };
        moves[change] = after with { Frames = after.Frames - frames };
        return new Route(moves);
    }

    private IEnumerable<int> Nudges() =>
        Enumerable.Range(1, slip).SelectMany(frames => (int[])[-frames, frames]);

    /// <summary>The changes just before the line where most plays fall short come first: there it is tight.</summary>
    private static IEnumerable<int> ChangesFirstNear(int? line, int moves)
    {
        var all = Enumerable.Range(1, moves - 1);
        if (line is not { } worst)
            return all;
        return all.OrderBy(change => change < worst ? worst - 1 - change : moves + change);
    }
}
