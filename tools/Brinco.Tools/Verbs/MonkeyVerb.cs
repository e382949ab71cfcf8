/*
 * Splits the wanted frames into stints and runs them in parallel, each with its own Monkey and a
 * seed derived from the first. Stints share only the fault counter. A fault is caught and reported
 * inside its stint, and any fault makes the exit code 1.
 */
using System.CommandLine;
using Brinco.Tools.Checks;

namespace Brinco.Tools.Verbs;

/// <summary>The verb <c>monkey</c>: random fingers and keys over every scene.</summary>
public static class MonkeyVerb
{
    public static Command Create()
    {
        var seed = new Option<uint>("--seed")
        {
            Description = "The seed of the first stint; each further one takes the next, and starts in the next scene",
            HelpName = "N",
        };
        var frames = new Option<int>("--frames")
        {
            Description = $"How many frames of random play, in stints of {Monkey.StintFrames}",
            HelpName = "N",
            DefaultValueFactory = _ => 5_000_000,
        };

        var command = new Command("monkey", "Plays every scene at random; fails with the seed of any fault.")
        {
            seed, frames,
        };
        command.SetAction(result =>
        {
            // Rounds up to whole stints: 1 frame gives one stint, and StintFrames + 1 gives two.
            // That is why --frames 1 in a fault's message is enough to repeat its stint.
            var stints = (result.GetValue(frames) - 1) / Monkey.StintFrames + 1;
            var faults = 0;
            Parallel.For(0, stints, stint =>
            {
                var own = (ulong)(result.GetValue(seed) + stint);
                try
                {
                    new Monkey(own).Run();
                }
                catch (Exception fault)
                {
                    // Stints run on several threads, so a plain increment could lose counts.
                    Interlocked.Increment(ref faults);
                    // A failed check explains itself by its message; any other exception is
                    // printed whole, with its stack trace.
                    var reason = fault is CheckFailedException ? fault.Message : fault.ToString();
                    Console.Error.WriteLine($"--seed {own} --frames 1: {reason}");
                }
            });
            Console.WriteLine($"frames={stints * Monkey.StintFrames} faults={faults}");
            return faults == 0 ? 0 : 1;
        });
        return command;
    }
}
