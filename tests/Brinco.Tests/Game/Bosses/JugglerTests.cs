/*
 * Plays the juggler's level, where a ball bounces over blocks of two colours and a jump swaps
 * which colour is solid. Whole fights are played by KeepUp, which forecasts the ball's landing and
 * jumps when it would fall through a gap. The other tests set the ball's place or speed by hand
 * and let a few frames pass, to check its course and the blocks' colliders.
 */
using Brinco.Game.Bosses.Juggler;
using Brinco.Game.Level.Switches;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Bosses;

public class JugglerTests
{
    private const string Level = "World3-11";

    [Fact]
    public void WhoeverWatchesTheBallWinsWhateverItsCourse()
    {
        for (var seed = 1ul; seed <= 20; seed++)
        {
            // Only the seed differs between the runs, and the failure message names it so that a
            // lost course can be replayed.
            var play = Playthrough.At(Level, visit: Visit.Return, seed: seed);

            KeepUp(play, until: () => play.Hero.HasWon);

            Assert.True(play.Hero.HasWon, $"Seed {seed}");
        }
    }

    [Fact]
    public void EachHitBringsAFasterBallFromTheMiddleAndTheLastComesWithNewBlocks()
    {
        var play = Playthrough.At(Level, visit: Visit.Return);
        var boss = play.Scene.Require<Jefe3Controller>();
        var blocks = play.Scene.Require<BloquesSwitchesDosColoresJefe>();

        foreach (var (phase, speed, blockCount) in new[] { (1, 4.55f, 5), (2, 5.3f, 5), (3, 5.8f, 4) })
        {
            // The phase number alone is not enough: the speed can be measured only once the ball
            // is in play.
            KeepUp(play, until: () => boss.DevuelveParte() == phase && boss.Ball.bolaActiva);
            play.Wait(3); // A launch is only a nudge: the next step brings the ball up to speed.

            Assert.InRange(boss.Node.Position.X, -0.1f, 0.1f);
            // Children 1 to 3 of his node belong to the phases, and just the one with the phase's
            // number may be active.
            Assert.Equal([phase], Enumerable.Range(1, 3).Where(child => boss.Node.Child(child).Active));
            Assert.Equal(speed, play.Scene.FindAll<Bola>().Single().Node.Get<Body>().Velocity.Length(), 0.05f);
            Assert.Equal(blockCount, play.Scene.FindAll<ColorBlock>().Count());
            // Colours count from 1 and children from 0, so colour 2 is child 1. Each block sits
            // two levels below its colour's group.
            var solid = blocks.Node.Child(blocks.DevuelveColor() - 1);
            Assert.All(play.Scene.FindAll<ColorBlock>(), block =>
                Assert.Equal(block.Node.Parent!.Parent == solid, block.IsSolid));
        }
    }

    [Fact]
    public void EveryJumpSwapsTheColoursOnceAndNoKeyMovesTheHeroAside()
    {
        foreach (var frames in (int[])[1, 6, 8, 12, 30])
        {
            var play = Playthrough.At(Level, visit: Visit.Return);

            // The last wait shrinks as the press grows, so each run lasts 100 frames: 12 + 30 + 12
            // + 6 + 40 for the longest.
            play.Play($"12 R; {frames} RJ; 12 L; 6 LJ; {70 - frames} -");

            Assert.Equal(0, play.Hero.Node.Position.X, 0.01f);
            Assert.Equal(2, play.Scene.Require<BloquesSwitchesDosColoresJefe>().DevuelveColor());
        }
    }

    [Fact]
    public void ABallThatHitsHimAfterTheHerosDeathWinsNothing()
    {
        var play = Playthrough.At(Level, visit: Visit.Return);
        var boss = play.Scene.Require<Jefe3Controller>();
        KeepUp(play, until: () => boss.DevuelveParte() == 3 && boss.Ball.bolaActiva);

        play.Hero.AsignarMuerto();
        // Laid right on him, the ball is sure to hit. It is then paused, but his last life stays
        // and no victory screen opens.
        boss.Ball.Node.Position = boss.Node.Position;
        play.Wait(4 * Clock.FramesPerSecond);

        Assert.True(boss.Ball.DevuelveBolaPausada());
        Assert.Equal(1, boss.Lives);
        Assert.False(play.Scene.Require("CanvasLevelComplete").Child(0).Active);
    }

    /// <summary>
    /// The expected ways give only a direction, as the test normalizes them: (0.654, 0.346) becomes
    /// about (0.884, 0.468). The last row is a course that needs no bending: (-6, 8) has length 10
    /// and stays (-0.6, 0.8).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.654f, 0.346f)]
    [InlineData(0, -9, 0.346f, -0.654f)]
    [InlineData(-3, -0.1f, -0.654f, -0.346f)]
    [InlineData(-6, 8, -0.6f, 0.8f)]
    public void ABallKeepsItsSpeedAndFliesNeitherFlatNorSteep(float x, float y, float wayX, float wayY)
    {
        var play = Playthrough.At(Level, visit: Visit.Return);
        play.Play("96 -");
        var ball = play.Scene.Require<Bola>();
        var body = ball.Node.Get<Body>();

        body.Velocity = new Vector2(x, y);
        play.Wait(4);

        var course = ball.velocidadMinima * Vector2.Normalize(new Vector2(wayX, wayY));
        Assert.Equal(0, Vector2.Distance(course, body.Velocity), 0.01f);
    }

    [Fact]
    public void ABallAlreadySinkingThroughAGhostBlockFallsOnThroughWhenTheColoursSwap()
    {
        var play = Playthrough.At(Level, visit: Visit.Return);
        play.Play("96 -");
        var ball = play.Scene.Require<Bola>();
        var ghost = play.Scene.FindAll<ColorBlock>().First(block => !block.IsSolid);
        var surface = ghost.Node.Child("Solid/Surface").Get<BoxCollider>();

        ball.Node.Position = ghost.Node.Position + new Vector2(0, 0.3f);
        ball.Node.Get<Body>().Velocity = new Vector2(0, -ball.velocidadMinima);
        play.Scene.Require<BloquesSwitchesDosColoresJefe>().SwapColor();
        play.Wait(2);

        // The block counts as solid at once, but its collider stays off while the ball is inside,
        // or the ball would be caught or thrown out. It comes back once the ball is through.
        Assert.True(ghost.IsSolid);
        Assert.False(surface.Enabled);
        Assert.True(play.WaitUntil(() => ball.Node.Position.Y < ghost.Node.Position.Y - 1, seconds: 1));
        play.Wait(2);
        Assert.True(surface.Enabled);
    }

    /// <summary>Plays as a person would: a look at the ball every 300 ms, and a tap if it falls toward a gap.</summary>
    private static void KeepUp(Playthrough play, Func<bool> until)
    {
        const float RowTop = 1.42f;
        const float Wall = 5.08f;
        var boss = play.Scene.Require<Jefe3Controller>();
        // Ends on the condition, on the hero's death or after 400 looks, so callers must check for
        // themselves what happened.
        for (var look = 0; look < 400 && !until() && !play.Hero.DevuelveMuerto(); look++)
        {
            var (place, velocity) = (boss.Ball.Node.Position, boss.Ball.Node.Get<Body>().Velocity);
            // Straight-line forecast, with one bounce off a wall below. From (2, 5.42) at (3, -2)
            // the fall takes 2 s and ends at 8, which is past 5.08 and mirrors to 10.16 - 8 =
            // 2.16. For a rising or level ball the result means nothing, and the test for a
            // negative velocity.Y discards it.
            var landing = place.X + velocity.X * (RowTop - place.Y) / velocity.Y;
            if (MathF.Abs(landing) > Wall)
                landing = MathF.CopySign(2 * Wall, landing) - landing;
            var overGap = velocity.Y < 0 && play.Scene.FindAll<ColorBlock>().Any(block =>
                !block.IsSolid && MathF.Abs(block.Node.Position.X - landing) < WidthOf(block) / 2);
            // Both scripts last 18 frames, the 300 ms until the next look. In the air a tap is
            // pointless, so he waits.
            play.Play(overGap && play.Hero.grounded ? "6 J; 12 -" : "18 -");
        }
    }

    private static float WidthOf(ColorBlock block) => block.Node.Child("Solid/Surface").Get<BoxCollider>().Size.X;
}
