/*
 * Checks who dies when the hero meets an enemy: a landing on the head costs the enemy a life,
 * while other touches kill him. The tests scan many offsets, heights and run-ups, because a
 * contact can be judged differently depending on where a frame happens to end. Each combination
 * opens a fresh level, so no state carries over. Kinds that need a sword or a pistol get the scene
 * that provides it.
 */
using Brinco.Game.Core;
using Brinco.Game.Level.Enemies;

namespace Brinco.Tests.Game.Level;

public class EnemyTests
{
    [Theory]
    [InlineData("stompable", Pen.Meadow, 0.7f, 1.4f)]
    [InlineData("chick", Pen.Meadow, 0.7f, 1.4f)]
    [InlineData("armoured", Pen.WithSword, 1, 3.3f)]
    public void LandingOnAHeadNeverHurtsTheHeroEvenFastAndOffCentre(string kind, string scene, float reach, float rise)
    {
        // The enemy's heights span one step of his fastest fall.
        foreach (var y in new[] { 2, 2.1f, 2.2f })
        {
            // Offsets run from -1.2 to 1.2 in steps of 0.1, counted in whole tenths so that no
            // rounding error builds up.
            for (var tenths = -12; tenths <= 12; tenths++)
            {
                var offset = tenths / 10f;
                var play = Pen.Open(Pen.Drop(9), Pen.At(kind, offset, y), scene);
                var enemy = play.Scene.Require<WingedEnemy>();
                // A miss is accepted only further out than reach. Beyond it a hit may still
                // happen, and then it must pass the same checks of rise and survival.
                if (!play.WaitUntil(enemy.DevuelveMuerto, 2))
                {
                    Assert.True(MathF.Abs(offset) > reach, $"He missed it at {offset}.");
                    continue;
                }

                Assert.Equal(rise, play.Rise(), 0.1);
                // A second more, so that a death that comes only after the bounce is noticed too.
                play.Wait(60);
                Assert.False(play.Hero.DevuelveMuerto(), $"He died of his stomp at {offset}.");
            }
        }
    }

    [Fact]
    public void ARunningJumpOntoAnOncomingEnemyEndsOneOfThemAtMost()
    {
        var stomps = 0;
        for (var runUp = 1; runUp < 50; runUp++)
        {
            var play = Pen.Open("..P........e", "[mark.e]\nto = [-8, 0]\nspeed = 2");
            play.Play($"{runUp} R; 20 RJ; 60 R");
            var stomped = play.Scene.Require<WingedEnemy>().DevuelveMuerto();
            Assert.False(stomped && play.Hero.DevuelveMuerto(), $"Both died after a run of {runUp}.");
            stomps += stomped ? 1 : 0;
        }

        // Bounds the stomps among the 49 run-ups. Without the lower bound the test would pass even
        // if no jump ever hit the enemy, and the upper one keeps a stomp from becoming the outcome
        // of nearly every jump.
        Assert.InRange(stomps, 9, 20);
    }

    [Theory]
    [InlineData("..P...e", "90 R", Pen.Meadow)]
    [InlineData("..P...w", "90 R", Pen.WithSword)]
    [InlineData("..P...r", "90 R", Pen.Meadow)]
    [InlineData("..c\n\n..P", "30 -; 30 J", Pen.Meadow)]
    [InlineData("..P\n\n\n..w\n", "90 -", Pen.Meadow)]
    [InlineData("..P\n\n\n..u\n", "90 -", Pen.WithSword)]
    [InlineData("..P\n\n\n..h\n", "90 -", Pen.WithPistol)]
    public void AnyOtherTouchKillsTheHero(string rows, string route, string scene)
    {
        var play = Pen.Open(rows, scene: scene);
        play.Play(route);

        Assert.True(play.Hero.DevuelveMuerto());
        // This holds trivially where the scene has no WingedEnemy; elsewhere it shows that the
        // touch that killed him did not count as a stomp.
        Assert.DoesNotContain(play.Scene.FindAll<WingedEnemy>(), enemy => enemy.DevuelveMuerto());
    }

    [Theory]
    [InlineData("stompable", Pen.Meadow, "stomp")]
    [InlineData("armoured", Pen.WithSword, "sword-hit")]
    public void AnEnemyWithTwoLivesTakesTwoBouncesAndIsThenHarmless(string kind, string scene, string sound)
    {
        var play = Pen.Open(Pen.Drop(5), Pen.At(kind, 0, 1.5f) + "vidas = 2", scene);
        var enemy = play.Scene.Require<WingedEnemy>();

        Assert.True(play.WaitUntil(() => play.Sounded(sound)));
        Assert.False(enemy.DevuelveMuerto());
        // Steps past the frame whose sound ended the first wait. Otherwise the same sound could
        // satisfy the second wait, and one bounce would count as two.
        play.Wait(1);
        Assert.True(play.WaitUntil(() => play.Sounded(sound)));
        Assert.True(enemy.DevuelveMuerto());
        Assert.True(play.WaitUntil(() => play.Hero.grounded));
        Assert.False(play.Hero.DevuelveMuerto());
    }

    [Theory]
    [InlineData("walker", 0.5f)]
    [InlineData("drone", 1.1f)]
    public void ARobotFlashesUntilItsLastLifeAndLeavesACoinThatCounts(string kind, float y)
    {
        // Pen.At ends its table with a line break, so further keys can simply be appended. The row
        // adds a coin of its own at x = 2, on the way to the robot.
        var play = Pen.Open("..P.o", Pen.At(kind, 5.5f, y) + "vidas = 3\ntieneMoneda = true", Pen.WithPistol);
        var robot = play.Scene.Require<Robot>();
        var body = robot.Node.Child("Body").Get<SpriteView>();

        Assert.True(play.WaitUntil(() => robot.vidas == 2));
        Assert.NotEqual(Color.White, body.Color);
        Assert.False(robot.DevuelveMuerto());
        Assert.True(play.WaitUntil(robot.DevuelveMuerto));
        Assert.Equal(0, robot.vidas);
        // No key has been held so far, so the shots come by themselves, and they must stop once
        // the robot is dead.
        Assert.False(play.WaitUntil(() => play.Sounded("shot"), 1));

        play.Play("90 R");
        Assert.False(play.Hero.DevuelveMuerto());
        // One coin is the o of the map and the other the one the robot left. The hero's count and
        // that of GameControl have to agree.
        Assert.Equal(2, play.Hero.DevuelveCoins());
        Assert.Equal(2, play.Scene.Require<GameControl>().numeroCoins);
    }
}
