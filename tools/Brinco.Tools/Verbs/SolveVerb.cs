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

        var command = new Command("solve", "Searches for a three-star route, and records it with the options given.")
        {
            scene, visit, via, breather, patience,
        };
        command.SetAction(result =>
        {
            var (level, whichVisit) = (result.GetRequiredValue(scene), result.GetValue(visit));
            var file = SourceTree.RouteOf(level, whichVisit);
            var kept = File.Exists(file) ? Advice.In(File.ReadAllText(file)) : new Advice();
            return Solve(level, whichVisit, new Advice(
                result.GetValue(via) ?? kept.Via,
                result.GetValue(breather) ?? kept.Breather,
                result.GetValue(patience) ?? kept.Patience));
        });
        return command;
    }

    private static int Solve(string level, Visit visit, Advice advice)
    {
        var solution = new Solver(Playthrough.At(level, visit: visit), LevelLibrary.Get(level), advice).Solve();
        var text = advice.AsComments() + solution.Route;
        if (solution.Obstacle is { } obstacle)
            return SetAside(level, text, $"{level}: {obstacle}");

        var replay = Replay.Of(level, visit, Route.Parse(text));
        if (replay.Stars == 0 || replay.Coins < replay.AllCoins)
            return SetAside(level, text, replay.ToString());

        // One that is only too slow is recorded, since a new level's time limit is set from its route.
        File.WriteAllText(SourceTree.RouteOf(level, visit), text);
        Console.WriteLine(replay);
        return replay.IsPerfect ? 0 : 1;
    }

    /// <summary>A failed search leaves the recorded route alone.</summary>
    private static int SetAside(string level, string route, string reason)
    {
        var file = Path.Combine(SourceTree.Root, "artifacts", $"{level}.route");
        File.WriteAllText(file, route);
        Console.Error.WriteLine($"{reason}. The way there is in {file}");
        return 1;
    }
}
