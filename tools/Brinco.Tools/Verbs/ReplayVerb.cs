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
        var scenes = new Argument<string[]>("SCENE") { Description = "The levels [default: all]", HelpName = "SCENE" }
            .AcceptOnlyFromAmong([.. LevelLibrary.Names]);
        var route = new Option<string>("--route")
        {
            Description = "Play this file, or these moves, instead",
            HelpName = "FILE",
        };
        var visit = CommonOptions.Visit();

        var command = new Command("replay", "Plays routes without a window; fails unless each wins three stars.")
        {
            scenes, route, visit,
        };
        command.SetAction(result =>
        {
            var named = result.GetValue(scenes) ?? [];
            var own = result.GetValue(route);
            var runs = Replay.Recorded.Where(run => named is [] || named.Contains(run.Scene));
            if (own is not null)
                runs = runs.Select(run => (run.Scene, result.GetValue(visit))).Distinct();
            else if (result.GetResult(visit) is { Implicit: false })
                runs = runs.Where(run => run.Visit == result.GetValue(visit));
            if (!runs.Any())
                throw new CheckFailedException("No such route is recorded.");

            var allPerfect = true;
            foreach (var (scene, time) in runs)
            {
                var replay = Replay.Of(scene, time, CommonOptions.ReadRoute(own ?? SourceTree.RouteOf(scene, time)));
                Console.WriteLine(replay);
                allPerfect &= replay.IsPerfect;
            }

            return allPerfect ? 0 : 1;
        });
        return command;
    }
}
