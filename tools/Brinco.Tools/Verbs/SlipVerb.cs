using System.CommandLine;
using Brinco.Tools.Play;

namespace Brinco.Tools.Verbs;

/// <summary>The verb <c>slip</c>: plays routes over and over with human timing, and says how often they win.</summary>
public static class SlipVerb
{
    public static Command Create()
    {
        var scenes = CommonOptions.Levels();
        var slip = new Option<int>("--slip")
        {
            Description = "The most frames by which each change of keys comes early or late",
            DefaultValueFactory = _ => 3,
        };
        var variants = new Option<int>("--variants")
        {
            Description = "How many times to play each route",
            DefaultValueFactory = _ => 40,
        };
        var seed = new Option<int>("--seed") { Description = "Picks the slips", DefaultValueFactory = _ => 1 };
        var visit = CommonOptions.Visit();

        var command = new Command(
            "slip", "Plays each route with every change of keys slipped at random, and prints how many variants win.")
        {
            scenes, slip, variants, seed, visit,
        };
        command.SetAction(result =>
        {
            foreach (var (scene, time) in CommonOptions.Recorded(result, scenes, visit))
            {
                var route = Route.Load(SourceTree.RouteOf(scene, time));
                Console.WriteLine(Slips.Of(
                    scene, time, route, result.GetValue(slip), result.GetValue(variants), result.GetValue(seed)));
            }

            return 0;
        });
        return command;
    }
}
