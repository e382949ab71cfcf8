/*
 * Follows elements that travel between waypoints: their timing, facing, pauses, and what they do
 * once the hero is dead. The waypoint in to is an offset from the start, so an element at (5.5, 3)
 * with to = [3, 4] turns at (8.5, 7). The last test feeds in levels that cannot work and expects
 * loading to refuse them with the place of the mistake.
 */
using Brinco.Game.Level;
using Brinco.Game.Level.Enemies;

namespace Brinco.Tests.Game.Level;

public class PatrolTests
{
    [Theory]
    [InlineData("stompable")]
    [InlineData("spiky")]
    [InlineData("armoured")]
    [InlineData("drone")]
    public void AnEnemyShuttlesBetweenItsEndsFacingItsWay(string kind)
    {
        var play = Pen.Open("..P", Pen.At(kind, 5.5f, 3) + "to = [3, 4]\nspeed = 5");
        var enemy = play.Scene.Require<Patroller>().Node;

        foreach (var (end, facing) in new[] { (new Vector2(8.5f, 7), 1), (new(5.5f, 3), -1), (new(8.5f, 7), 1) })
        {
            // The leg is 5 long, since it spans 3 by 4, and takes one second at speed 5. Half a
            // second in, 2.5 must be left, and the rest fits within the limit of 0.6 seconds.
            play.Wait(30);
            Assert.Equal(2.5, Vector2.Distance(enemy.Position, end), 0.25);
            Assert.Equal(facing, enemy.LocalScale.X);
            Assert.True(play.WaitUntil(() => enemy.Position == end, 0.6f));
        }
    }

    [Fact]
    public void DelaysAndPausesKeepTheirLengthInSlowMotionWhileThePaceDrops()
    {
        var play = Pen.Open("..P", Pen.At("walker", 5.5f, 0.5f) + "to = [1, 0]\nspeed = 2\ntiempo = 1\ntiempoParado = 2");
        var robot = play.Scene.Require<Robot>().Node;

        // At half pace the leg of 1 at speed 2 takes 1 real second instead of 0.5, while the delay
        // of 1 and the pause of 2 keep their length. So he sets off at 1, arrives at 2, leaves at
        // 4 and is back at 5. The values 5.54 and 6.46 lie just off the ends, so they are met only
        // once the robot has moved.
        foreach (var (x, seconds) in new[] { (5.54f, 1), (6.5f, 2), (6.46f, 4), (5.5f, 5) })
        {
            Assert.True(play.WaitUntil(() =>
            {
                // The game would let its pace recover.
                play.App.Clock.Scale = 0.5f;
                return MathF.Abs(robot.Position.X - x) < 0.01f;
            }));
            Assert.Equal(seconds, play.App.Clock.RealTime, 0.1);
        }
    }

    [Theory]
    [InlineData("stompable", false)]
    [InlineData("spiky", false)]
    [InlineData("walker", false)]
    [InlineData("spiked-ball", false)]
    [InlineData("spring", true)]
    public void OnlyBouncersGoOnOnceTheHeroIsDead(string kind, bool goesOn)
    {
        var play = Pen.Open("..P.^", Pen.At(kind, 7.5f, 3) + "to = [9, 0]");
        var element = play.Scene.Require<Patroller>().Node;
        play.Play("60 R");
        var place = element.Position;
        play.Wait(30);

        Assert.True(play.Hero.DevuelveMuerto());
        // Proves that the element was under way before, so that standing still afterwards cannot
        // come from never having started.
        Assert.True(place.X > 7.5f);
        Assert.Equal(goesOn, element.Position != place);
    }

    [Theory]
    [InlineData("..P.e", "[mark.e]\nmover = true", "9:1: a patrol needs a waypoint")]
    [InlineData("..P.b", "[mark.b]\nto = [1, 0]\nspeed = 0", "10:1: speed must be above 0")]
    [InlineData("....BB\n..P.BB", "[mark.B]\nkind = 'spiked-block'\nmover = true", "11:1: a patrol needs a waypoint")]
    [InlineData("....^^\n..P.^^", "", "5:5: the spikes around")]
    [InlineData("..P.D", "", "5:5: a door needs one key")]
    [InlineData("..PkD.D", "", "5:5: a level has one door")]
    public void AnElementThatCouldNotWorkIsRefusedWithItsPlace(string rows, string tables, string message)
    {
        var error = Assert.Throws<ContentException>(() => Pen.Open(rows, tables));
        Assert.StartsWith($"{Pen.Meadow}.toml:{message}", error.Message);
    }
}
