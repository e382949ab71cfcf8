/*
 * Plays each chosen route without a window, prints its result, and exits with 0 only if all were
 * perfect. CommonOptions.Runs picks the pairs of level and visit, RouteOf finds the moves for
 * each, and Replay or Trace plays them.
 */
using System.CommandLine;
using Brinco.Content.Levels;
using Brinco.Tools.Checks;
using Brinco.Tools.Play;

namespace Brinco.Tools.Verbs;

/// <summary>The verb <c>replay</c>: plays recorded routes and says what they win.</summary>
public static class ReplayVerb
{
    public static Command Create()
    {
        var scenes = CommonOptions.Levels();
        var route = CommonOptions.OwnRoute();
        var visit = CommonOptions.Visit();
        var trace = new Option<bool>("--trace")
        {
            Description = "Write a line for each frame: where the hero is, how fast, and the enemies and movers near him",
        };

        var command = new Command("replay", "Plays routes without a window; fails unless each wins three stars.")
        {
            scenes, route, visit, trace,
        };
        command.SetAction(result =>
        {
            // With --route, each named level is played once on the chosen visit; without it, only
            // recorded routes are, on both visits unless --visit is given.
            var runs = CommonOptions.Runs(result, scenes, visit, route);

            var allPerfect = true;
            foreach (var (scene, time) in runs)
            {
                var moves = CommonOptions.RouteOf(result, route, scene, time);
                var replay = result.GetValue(trace)
                    ? Trace.Of(scene, time, moves, Console.Out)
                    : Replay.Of(scene, time, moves);
                Console.WriteLine(replay);
                // Gathers the verdict without leaving the loop, so one imperfect route does not
                // hide the results of those after it.
                allPerfect &= replay.IsPerfect;
            }

            return allPerfect ? 0 : 1;
        });
        return command;
    }
}
