/*
 * Finds a route for a level, hardens it against slipped keys, and writes it to the source tree.
 * Advice from the command line is merged with the advice kept in the route's file. Solve then
 * searches and hands a usable route to Record, or a failed one to SetAside; --again skips the
 * search and gives Record the route already on file. Record replays what it wrote, and that replay
 * decides the exit code.
 */
using System.CommandLine;
using Brinco.Content.Levels;
using Brinco.Tools.Play;
using Brinco.Tools.Solving;

namespace Brinco.Tools.Verbs;

/// <summary>The verb <c>solve</c>: searches for a three-star route and records it.</summary>
public static class SolveVerb
{
    public static Command Create()
    {
        var scene = new Argument<string>("SCENE") { HelpName = "SCENE" }.AcceptOnlyFromAmong([.. LevelLibrary.Names]);
        var visit = CommonOptions.Visit();
        var via = new Option<string>("--via")
        {
            Description = "Cells (column,row as preview numbers them) to pass in turn, where the way is not plain",
            HelpName = "\"X,Y X,Y\"",
        };
        var breather = new Option<int?>("--breather")
        {
            Description = "The least seconds before each hit on a boss, for a fight at a person's pace",
        };
        var patience = new Option<int?>("--patience")
        {
            Description = $"How many moves to try without getting any further [default: {Advice.UsualPatience}]",
        };

        var slip = new Option<int?>("--slip")
        {
            Description = "Frames by which a person's keys may be early or late [default: 5 in worlds 1 and 2, else 3]",
        };
        var again = new Option<bool>("--again")
        {
            Description = "Search no more: only make the recorded route hold up in a person's hands",
        };

        var command = new Command(
            "solve", "Searches for a three-star route, makes it hold up when keys slip, and records it.")
        {
            scene, visit, via, breather, patience, slip, again,
        };
        command.SetAction(result =>
        {
            var (level, whichVisit) = (result.GetRequiredValue(scene), result.GetValue(visit));
            var file = SourceTree.RouteOf(level, whichVisit);
            // The route's file also holds the advice of the last recording, as comments, so it
            // must be read before Record overwrites it.
            var kept = File.Exists(file) ? Advice.In(File.ReadAllText(file)) : new Advice();
            // Each piece is merged by itself: giving only --patience keeps the recorded cells and
            // breather. Record writes the merged advice back, so it becomes the default for the
            // next run.
            var advice = new Advice(
                result.GetValue(via) ?? kept.Via,
                result.GetValue(breather) ?? kept.Breather,
                result.GetValue(patience) ?? kept.Patience);
            var hands = Hardening.For(level, whichVisit, result.GetValue(slip) ?? Slips.Expected(level));
            // With --again a recorded route must exist, since it is loaded here; the advice then
            // steers no search but is still written back.
            return result.GetValue(again)
                ? Record(level, whichVisit, advice, Route.Load(file), hands)
                : Solve(level, whichVisit, advice, hands);
        });
        return command;
    }

    private static int Solve(string level, Visit visit, Advice advice, Hardening hands)
    {
        // The solver gets a factory beside its first playthrough, so that it can start afresh from
        // the same level and visit. Progress goes to the error stream, apart from the results on
        // standard output.
        var solution = new Solver(
            Playthrough.At(level, visit: visit), LevelLibrary.Get(level), advice, hands.Slip,
            again: () => Playthrough.At(level, visit: visit)).Solve(Console.Error.WriteLine);
        var text = advice.AsComments() + solution.Route;
        // An obstacle means that the search did not get through, so its route must not replace the
        // recorded one.
        if (solution.Obstacle is { } obstacle)
            return SetAside(level, text, $"{level}: {obstacle}");

        var replay = Replay.Of(level, visit, solution.Route);
        // Winning no star or missing a coin rules a route out. One that has all coins but lacks
        // only the time star passes on to Record.
        if (replay.Stars == 0 || replay.Coins < replay.AllCoins)
            return SetAside(level, text, replay.ToString());
        return Record(level, visit, advice, solution.Route, hands);
    }

    /// <summary>Hardens a route that wins, and writes it. One that is only too slow is written as it is.</summary>
    private static int Record(string level, Visit visit, Advice advice, Route route, Hardening hands)
    {
        // A new level's time limit is set from its route, so a route that misses only the time star is kept too.
        if (Replay.Of(level, visit, route).IsPerfect)
        {
            // Judged before and after hardening with the same slip, variants and seed, so the two
            // printed lines can be compared.
            Console.WriteLine($"as found: {Judge(level, visit, route, hands.Slip)}");
            (route, var tight) = hands.Harden(route, Console.WriteLine);
            Console.WriteLine($"centred:  {Judge(level, visit, route, hands.Slip)}");
            if (tight.Length > 0)
                Console.WriteLine($"tight:    {string.Join(", ", tight)}");
        }

        File.WriteAllText(SourceTree.RouteOf(level, visit), advice.AsComments() + route);
        // Replayed after hardening, so the printed result and the exit code speak of the route as
        // written. A route that is too slow is therefore kept, yet gives 1.
        var replay = Replay.Of(level, visit, route);
        Console.WriteLine(replay);
        return replay.IsPerfect ? 0 : 1;
    }

    /// <summary>
    /// The fixed count and seed make the judgement repeatable, whatever slip is asked for.
    /// </summary>
    private static Slips Judge(string level, Visit visit, Route route, int slip) =>
        Slips.Of(level, visit, Hardening.Numbered(route), slip, variants: 64, seed: 7);

    /// <summary>A failed search leaves the recorded route alone.</summary>
    private static int SetAside(string level, string route, string reason)
    {
        // Written outside the recorded routes, with the advice on top, so the attempt can be
        // studied without touching the good route.
        var file = Path.Combine(SourceTree.Root, "artifacts", $"{level}.route");
        File.WriteAllText(file, route);
        Console.Error.WriteLine($"{reason}. The way there is in {file}");
        return 1;
    }
}
