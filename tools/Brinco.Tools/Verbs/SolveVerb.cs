using System.CommandLine;
using System.Globalization;
using Brinco.Content.Levels;
using Brinco.Tools.Play;
using Brinco.Tools.Solving;

namespace Brinco.Tools.Verbs;

/// <summary>The verb <c>solve</c>: searches for a three-star route and records it.</summary>
public static class SolveVerb
{
    private const string ViaComment = "# via ";
    private const string BreatherComment = "# breather ";

    public static Command Create()
    {
        var scene = new Argument<string>("SCENE") { HelpName = "SCENE" }.AcceptOnlyFromAmong([.. LevelLibrary.Names]);
        var visit = CommonOptions.Visit();
        var via = new Option<string>("--via")
        {
            Description = "Cells (column,row as preview numbers them) to pass in turn, where the way is not plain. The route remembers them",
            HelpName = "\"X,Y X,Y\"",
        };
        var breather = new Option<int?>("--breather")
        {
            Description = "The least seconds before each hit on a boss, for a fight at a person's pace. The route remembers them",
        };
        var patience = new Option<int>("--patience")
        {
            Description = "How many moves to try without getting any further",
            DefaultValueFactory = _ => 60_000,
        };

        var command = new Command("solve", "Searches for a route that wins three stars, and records it.") { scene, visit, via, breather, patience };
        command.SetAction(result =>
        {
            var (level, time) = (result.GetRequiredValue(scene), result.GetValue(visit));
            var file = SourceTree.RouteOf(level, time);
            var points = result.GetValue(via) ?? Remembered(file, ViaComment);
            var seconds = result.GetValue(breather) ?? (int.TryParse(Remembered(file, BreatherComment), out var kept) ? kept : 0);
            var solution = new Solver(Playthrough.At(level, visit: time), LevelLibrary.Get(level), ParsePoints(points))
            {
                Breather = seconds,
            }.Solve(result.GetValue(patience));
            if (solution.Obstacle is { } obstacle)
            {
                var partial = Path.Combine(SourceTree.Root, "artifacts", $"{level}.route");
                File.WriteAllText(partial, solution.Route.ToString());
                Console.Error.WriteLine($"{level}: {obstacle}. The way there is in {partial}");
                return 1;
            }

            var notes = (points == "" ? "" : $"{ViaComment}{points}\n") + (seconds == 0 ? "" : $"{BreatherComment}{seconds}\n");
            File.WriteAllText(file, notes + solution.Route);
            var replay = Replay.Of(level, time, Route.Load(file));
            Console.WriteLine(replay);
            return replay.IsPerfect ? 0 : 1;
        });
        return command;
    }

    private static string Remembered(string file, string comment) =>
        File.Exists(file) && File.ReadLines(file).FirstOrDefault(line => line.StartsWith(comment)) is { } found
            ? found[comment.Length..]
            : "";

    private static Vector2[] ParsePoints(string text) =>
    [
        .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(point =>
            point.Split(',') is [var first, var second]
            && float.TryParse(first, CultureInfo.InvariantCulture, out var x)
            && float.TryParse(second, CultureInfo.InvariantCulture, out var y)
                ? new Vector2(x, y)
                : throw new ContentException($"'{point}' is not a point: give X,Y")),
    ];
}
