using Brinco.Content.Levels;
using Brinco.Desktop.Platform;
using Brinco.Tools.Play;

namespace Brinco.Tests.Desktop;

/// <summary>Alone, since a retry finds its level's terrain painted only if no other test has painted another since.</summary>
[CollectionDefinition(DisableParallelization = true)]
public sealed class Alone;

[Collection(typeof(Alone))]
public class HousekeepingTests
{
    /// <summary>The window's first picture allocates too, so a retry must leave it room.</summary>
    [Fact]
    public void EveryRetryFitsWellWithinTheLoadThatRunsWithoutCollections()
    {
        var (level, bytes) = LevelLibrary.Names.Select(level =>
        {
            var play = Playthrough.At(level);
            play.Wait(Clock.FramesPerSecond);
            var before = GC.GetAllocatedBytesForCurrentThread();
            play.App.LoadScene(level);
            play.Wait(1);
            return (level, GC.GetAllocatedBytesForCurrentThread() - before);
        }).MaxBy(retry => retry.Item2);

        Assert.True(bytes < Housekeeping.LoadAllocation / 2, $"A retry of {level} allocates {bytes >> 10} KB.");
    }
}
