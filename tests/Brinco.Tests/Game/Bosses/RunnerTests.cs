/*
 * Replays the winning routes of two runner bosses and measures them frame by frame: top speed and
 * standing time for each life, then the timing of the victory flash. The frames counted are real
 * ones, so the second test can tell whether the flash ignores the slowed game clock.
 */
using Brinco.Game.Bosses;
using Brinco.Game.Screens;
using Brinco.Tools;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Bosses;

public class RunnerTests
{
    [Theory]
    [InlineData("World1-5", new[] { 3f, 6, 9 })]
    [InlineData("World101-10", new[] { 4.5f, 6, 9, 9, 9 })]
    public void EachStompStopsHimForTwoSecondsAndMakesHimFaster(string scene, float[] caps)
    {
        var play = Playthrough.At(scene, visit: Visit.Return);
        var boss = play.Scene.Require<Boss>();
        var (fastest, stillFrames) = (new float[caps.Length], new int[caps.Length]);

        play.Play(Route.Load(SourceTree.RouteOf(scene, Visit.Return)), () =>
        {
            // At 0 lives the index below would run past the end of both arrays.
            if (boss.Lives == 0)
                return;
            // One cap for each life: with 3 caps and 2 lives left, this is entry 1, the time after
            // the first stomp.
            var stomps = caps.Length - boss.Lives;
            fastest[stomps] = MathF.Max(fastest[stomps], MathF.Abs(boss.Node.Get<Body>().Velocity.X));
            // Counts only until he first moves after a stomp, because the top speed is no longer 0
            // from then on. Later halts, as when he turns, do not add to it.
            stillFrames[stomps] += fastest[stomps] == 0 ? 1 : 0;
        });

        // The cap holds before each step's push, which adds a sixth.
        Assert.All(fastest.Zip(caps), pair => Assert.InRange(pair.First / pair.Second, 1, 1.17f));
        Assert.InRange(stillFrames[0], 65, 68);
        Assert.All(stillFrames[1..], frames => Assert.InRange(frames, 119, 123));
    }

    [Fact]
    public void TheFlashAndTheRevealKeepTheirPaceInSlowMotion()
    {
        var play = Playthrough.At("World1-5", visit: Visit.Return);
        using var keys = Route.Load(SourceTree.RouteOf("World1-5", Visit.Return)).EachFrame().GetEnumerator();
        while (!play.Hero.HasWon && keys.MoveNext())
            play.Hold(keys.Current);
        var flash = play.Scene.Require("Flash");
        var banner = play.Scene.Require(LevelCompleteReveal.CanvasName).Child(1);
        Assert.Equal(0.1f, play.App.Clock.Scale, 0.001f);

        List<int> shown = [];
        while (!banner.Active && shown.Count < 600)
        {
            // The index of the background now lit, or -1 when none is.
            shown.Add(flash.ToList().FindIndex(background => background.Active));
            play.Wait(1);
        }

        // Totals the frames for each index, so 24 frames give 0.4 s. The -1 comes last, so there
        // is no dark frame before the flash.
        var seconds = shown.CountBy(i => i).Select(run => (run.Key, Math.Round(run.Value / 60.0, 1)));
        Assert.Equal([(0, 0.4), (1, 0.4), (2, 2), (-1, 0.5)], seconds);
        Assert.True(play.Hero.DevuelveNivelCompletado());
    }
}
