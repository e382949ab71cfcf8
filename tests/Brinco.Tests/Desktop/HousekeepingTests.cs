using Brinco.Content.Levels;
using Brinco.Desktop.Platform;
using Brinco.Tools.Play;

namespace Brinco.Tests.Desktop;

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
            return (level, Retry(play));
        }).MaxBy(retry => retry.Item2);

        Assert.True(bytes < Housekeeping.LoadAllocation / 2, $"A retry of {level} allocates {bytes >> 10} KB.");
    }

    /// <summary>Each game keeps its own level's terrain for a retry, whatever another game paints meanwhile.</summary>
    [Fact]
    public void ARetryFitsThoughAnotherGameHasPaintedAnotherLevelSince()
    {
        var first = Playthrough.At("World2-5");
        Playthrough.At("World4-5");

        var bytes = Retry(first);

        Assert.True(bytes < Housekeeping.LoadAllocation / 2, $"The retry allocates {bytes >> 10} KB.");
    }

    private static long Retry(Playthrough play)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        play.App.LoadScene(play.Scene.Name);
        play.Wait(1);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
