using System.Diagnostics;
using Brinco.Content.Art;
using Brinco.Tools.Play;

namespace Brinco.Tools.Bench;

/// <summary>What the recorded routes cost without a window.</summary>
internal static class Simulation
{
    /// <summary>Timed plays of each level. Its speed is that of the middle one, as a busy machine slows some.</summary>
    private const int Runs = 5;

    /// <summary>Plays of a level before its timed ones, while the compiler is still at work on its code.</summary>
    private const int WarmingPlays = 2;

    public static IEnumerable<Figure> Measure()
    {
        var levels = Replay.Recorded.Where(run => run.Visit == Visit.First).Select(run => run.Scene).ToList();

        // Playing them all once is also what lets the compiler finish its work.
        var bytes = levels.ConvertAll(BytesPerFrame);
        var (most, greediest) = bytes.Zip(levels).Max();
        var plays = levels.ConvertAll(level => (Level: level, Runs: FrameTimes(level)));
        var (speed, slowest) = plays.Min(play =>
            (1000 * Clock.FrameSeconds / play.Runs.ConvertAll(frames => frames.Average()).Median(), play.Level));
        var (peak, roughest) = plays.Max(play =>
            (play.Runs.SelectMany(frames => frames).ToList().Percentile(0.999), play.Level));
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

    /// <summary>In milliseconds, frame by frame, of several plays one after another.</summary>
    private static List<List<double>> FrameTimes(string level)
    {
        var keys = WholePlay.Of(level);
        List<List<double>> runs = [];
        for (var run = -WarmingPlays; run < Runs; run++)
        {
            var (play, times) = (Playthrough.At(level), new List<double>(keys.Length));
            foreach (var held in keys)
            {
                var start = Stopwatch.GetTimestamp();
                play.Hold(held);
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            if (run >= 0)
                runs.Add(times);
        }

        return runs;
    }
}
