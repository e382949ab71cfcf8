/*
 * Measures how well recorded routes stand up to imprecise timing. For each route, the action
 * either prints the changes of keys with little room, through PrintTight, or plays many slipped
 * variants and prints how they fared, with the spots where they strayed if asked. It reports and
 * does not judge: the exit code is 0 however few variants win.
 */
using System.CommandLine;
using Brinco.Tools.Play;

namespace Brinco.Tools.Verbs;

/// <summary>The verb <c>slip</c>: plays routes over and over with human timing, and says how often they win.</summary>
public static class SlipVerb
{
    public static Command Create()
    {
        var scenes = CommonOptions.Levels();
        var slip = new Option<int?>("--slip")
        {
            Description = "The most frames by which each change of keys comes early or late [default: 5 in worlds 1 "
                + "and 2, else 3]",
        };
        var variants = new Option<int>("--variants")
        {
            Description = "How many times to play each route",
            DefaultValueFactory = _ => 40,
        };
        var seed = new Option<int>("--seed") { Description = "Picks the slips", DefaultValueFactory = _ => 1 };
        var visit = CommonOptions.Visit();
        var table = new Option<bool>("--table")
        {
            Description = "Print a row of a Markdown table for each route, with its slack: the largest slip at which "
                + "half the variants still finish",
        };
        var windows = new Option<bool>("--windows")
        {
            Description = "Instead, move each change of keys on its own and name those with less room than the slip",
        };
        var spots = new Option<bool>("--spots")
        {
            Description = "Also name each spot where plays that fall short leave the route's way, and how they end",
        };

        var command = new Command(
            "slip", "Plays each route with every change of keys slipped at random, and prints how many variants win.")
        {
            scenes, slip, variants, seed, visit, table, windows, spots,
        };
        command.SetAction(result =>
        {
            // Without an explicit --visit, the recorded routes of both visits are taken. Recorded
            // throws if nothing matches, so the loop does not pass silently over an empty choice.
            foreach (var (scene, time) in CommonOptions.Recorded(result, scenes, visit))
            {
                var route = Route.Load(SourceTree.RouteOf(scene, time));
                // Without --slip, the amount is looked up for each level, so one run may use
                // different slips.
                var frames = result.GetValue(slip) ?? Slips.Expected(scene);
                if (result.GetValue(windows))
                {
                    PrintTight(scene, time, route, frames);
                    // With --windows, the options for variants, seed, table and spots have no
                    // effect.
                    continue;
                }

                var (count, from) = (result.GetValue(variants), result.GetValue(seed));
                var slips = Slips.Of(scene, time, route, frames, count, from);
                // The slack is worked out only for a table row, with the same count and seed as
                // the plays beside it.
                Console.WriteLine(
                    result.GetValue(table) ? slips.AsRow(Slips.SlackOf(scene, time, route, count, from)) : slips);
                if (result.GetValue(spots))
                {
                    // Takes the variants just played and the same seed, so the spots belong to the
                    // result printed above them.
                    foreach (var spot in Strays.Of(scene, time, route, frames, slips.Variants, result.GetValue(seed)))
                        Console.WriteLine(spot);
                }
            }

            return 0;
        });
        return command;
    }

    /// <summary>
    /// Names the changes of keys that cannot move by the full slip. With a slip of 3, a window with
    /// a slack of 2 is listed and one with 3 is not.
    /// </summary>
    private static void PrintTight(string scene, Visit visit, Route route, int slip)
    {
        // A moved route counts as holding only if its replay is still perfect, so losing a single
        // star closes the window. The limit passed is wider than the slip that the next step
        // compares with.
        var all = Window.Of(route, slip + 2, moved => Replay.Of(scene, visit, moved).IsPerfect);
        var tight = all.Where(window => window.Slack < slip).ToList();
        Console.WriteLine($"{scene}{(visit == Visit.Return ? " (return)" : "")}: {tight.Count} of {all.Length} "
            + $"changes have less than {slip} frames either way{(tight.Count == 0 ? "" : ": ")}"
            + string.Join(", ", tight));
    }
}
