using System.Diagnostics;
using Brinco.Content.Art;
using Brinco.Tools.Play;

namespace Brinco.Tools.Bench;

/// <summary>What the recorded routes cost without a window.</summary>
internal static class Simulation
{
    private const int Runs = 3;

    public static IEnumerable<Figure> Measure()
    {
        var levels = Replay.Recorded.Where(run => run.Visit == Visit.First).Select(run => run.Scene).ToList();

        // Playing them all once is also what lets the compiler finish its work.
        var bytes = levels.ConvertAll(BytesPerFrame);
        var (most, greediest) = bytes.Zip(levels).Max();
        var times = levels.ConvertAll(level => (Level: level, Frames: FrameTimes(level)));
        var (speed, slowest) = times.Min(run => (1000 * Clock.FrameSeconds / run.Frames.Average(), run.Level));
        var (peak, roughest) = times.Max(run => (run.Frames.Percentile(0.999), run.Level));
        return
        [
            new Figure("simulation, slowest level", $"{speed:0} times real time", "200 times", speed >= 200, slowest),
            Figure.Under("99.9% of its frames, worst level", peak, 2, "ms", roughest),
            Figure.Under("allocation a frame, all levels", bytes.Average(), 1024, "bytes", $"most {most:0}, {greediest}"),
        ];
    }

    /// <summary>Listing what to draw is counted too.</summary>
    private static double BytesPerFrame(string level)
    {
        var (play, list, keys) = (Playthrough.At(level), new DrawList(GameFont.Instance), WholePlay.Of(level));
        play.App.Draw(list);
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var held in keys)
        {
            play.Hold(held);
            play.App.Draw(list);
        }

        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / keys.Length;
    }

    /// <summary>In milliseconds, of several plays one after another.</summary>
    private static List<double> FrameTimes(string level)
    {
        var keys = WholePlay.Of(level);
        List<double> times = new(Runs * keys.Length);
        for (var run = 0; run < Runs; run++)
        {
            var play = Playthrough.At(level);
            foreach (var held in keys)
            {
                var start = Stopwatch.GetTimestamp();
                play.Hold(held);
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }

        return times;
    }
}
