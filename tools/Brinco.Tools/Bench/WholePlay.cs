using Brinco.Tools.Play;

namespace Brinco.Tools.Bench;

/// <summary>A level from its first frame to its last star.</summary>
internal static class WholePlay
{
    /// <summary>Takes in the slow motion, the confetti and the panel.</summary>
    private const int FramesAfterRoute = 8 * Clock.FramesPerSecond;

    /// <summary>The keys of each frame.</summary>
    public static Held[] Of(string level, Visit visit = Visit.First)
    {
        var own = SourceTree.RouteOf(level, visit);
        var route = Route.Load(File.Exists(own) ? own : SourceTree.RouteOf(level));
        return [.. route.EachFrame(), .. Enumerable.Repeat(Held.None, FramesAfterRoute)];
    }
}
