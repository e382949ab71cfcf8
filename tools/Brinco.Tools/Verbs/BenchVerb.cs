/*
 * Gathers launch, simulation and tour figures in that order, prints them as one table, and exits
 * with 1 if any figure does not hold.
 */
using System.CommandLine;
using Brinco.Tools.Bench;

namespace Brinco.Tools.Verbs;

/// <summary>The verb <c>bench</c>: speed and memory, beside their targets.</summary>
public static class BenchVerb
{
    public static Command Create()
    {
        var published = new Option<bool>("--published")
        {
            Description = "Run the published game and empty window instead of the built ones",
        };
        var command = new Command("bench", "Measures speed and memory; fails if a target is missed.") { published };
        command.SetAction(result =>
        {
            using var screen = new XScreen();
            var launches = new Launches(screen, result.GetValue(published));
            Figure[] figures = [launches.FirstFrame(), .. Simulation.Measure(), .. launches.TakeTour()];
            Console.WriteLine(Figure.Table(figures));
            // Judged only after the table is printed, so a run that misses a target still shows
            // each figure.
            return figures.All(figure => figure.Holds) ? 0 : 1;
        });
        return command;
    }
}
