/*
 * Checks how moving blocks and boats treat the hero: carrying him, waiting for him, pushing,
 * crushing, letting him cling, and waking the boat. Most tests read the block's node through Block
 * and compare it with the hero's place, so a result does not depend on where the block happens to
 * be. Key scripts such as "24 R; 6 -" give a number of frames and the keys held during them, with
 * "-" for none.
 */
using Brinco.Game.Level.Platforms;
using Brinco.Game.Player;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Level.Platforms;

public class MovingBlockTests
{
    /// <summary>
    /// There is no terrain here, so a hero who loses the block falls. He starts over its middle,
    /// 2.5 units from either end.
    /// </summary>
    private const string OverPit = ".........\n....P....\n..BBBBB..\n.........\n.........";

    [Theory]
    [InlineData("block", "[4, 0]", 2)]
    [InlineData("block", "[0, 4]", 6)]
    [InlineData("block", "[0, -3]", 6)]
    [InlineData("block", "[4, 3]", 8)]
    [InlineData("ancient-block", "[4, 3]", 5)]
    [InlineData("boat", "[4, -2]", 5)]
    public void TheHeroRidesThereAndBackWithoutSlidingOrJitter(string kind, string to, int speed)
    {
        var game = TestLevel.Play(OverPit, $"[mark.B]\nkind = '{kind}'\nto = {to}\nspeed = {speed}");
        game.Wait(24);
        // The longest leg, 4 units at speed 2, lasts 2 s, so 600 frames take in the turns as well
        // as the straight runs.
        game.AssertRides(Block(game), 600);
    }

    [Theory]
    [InlineData("kind = 'block'", false)]
    [InlineData("kind = 'block'\nheadroom = 4", true)]
    [InlineData("kind = 'ancient-block'", true)]
    [InlineData("kind = 'boat'", true)]
    public void OnlyAnAreaTakesHimAlongThroughAJumpAndEachKindLetsHimWalkOff(string kind, bool goesAlong)
    {
        var game = TestLevel.Play(OverPit, $"[mark.B]\n{kind}\nto = [30, 0]\nspeed = 1.5");
        game.Wait(48);
        // The offset from the block is kept, since both move. The run of 30 at speed 1.5 lasts 20
        // s, so no turn disturbs the comparison.
        var spot = game.Place().X - Block(game).Position.X;
        game.Play("30 J; 42 -");
        Assert.True(game.Hero.grounded);
        // Without an area the block slides on under a straight jump: about 0.93 s in the air at
        // 1.5 a second makes 1.4 units.
        Assert.Equal(goesAlong ? 0 : -1.4, game.Place().X - Block(game).Position.X - spot, 0.15);

        game.Play("48 R");
        Assert.False(game.Hero.RidesPlatform());
        Assert.Equal(Vector2.One, game.Hero.Node.Scale);
    }

    [Theory]
    [InlineData(30, 120)]
    [InlineData(180, 200)]
    public void ItSetsOffOnceItsDelayIsOverAndTheHeroHasTouchedIt(int idleFrames, int startsAt)
    {
        var game = TestLevel.Play(
            "..P.....\n..#BBB..\n........",
            "[mark.B]\nkind = 'block'\nto = [0, 5]\nesperarPrimerSalto = true\ntiempoEsperar = 2");
        var start = Block(game).Position;
        game.Play($"{idleFrames} -; 14 R; 1 -");
        Assert.True(game.WaitUntil(() => Block(game).Position != start));
        // The later of two conditions decides. With 30 idle frames he is on the block by about
        // frame 45, and the delay of 2 s holds it until 120. With 180 the delay is long over, and
        // his step onto the block starts it.
        Assert.InRange(game.App.Clock.SceneTime * 60, startsAt - 10, startsAt + 4);
    }

    [Theory]
    [InlineData("#######\n.......\n.......\n...P...\n..BBB..\n.......", "[0, 4]")]
    [InlineData("..BBB..\n.......\n.......\n...P...\n#######", "[0, -4]")]
    [InlineData("BB....##\nBB..P.##\n########", "[5, 0]")]
    public void ItCrushesHimAgainstTerrainAndStops(string map, string to)
    {
        var game = TestLevel.Play(map, $"[mark.B]\nkind = 'block'\nto = {to}\nspeed = 2");
        Assert.True(game.WaitUntil(game.Hero.DevuelveMuerto, 3));
        var stop = Block(game).Position;
        game.Wait(30);
        // The block halts where it killed him instead of finishing its run through his body.
        Assert.Equal(stop, Block(game).Position);
    }

    [Fact]
    public void ItPushesAHeroWhoStandsBesideItButDoesNotDragHimBack()
    {
        var game = TestLevel.Play("BB........\nBB.P......\n##########", "[mark.B]\nkind = 'block'\nto = [3, 0]\nspeed = 3");
        game.Wait(118);
        Assert.False(game.Hero.DevuelveMuerto());
        // The block's right edge goes from -1.5 to 1.5 in one second and then draws back. A hero
        // still beyond 1.5 was pushed the whole way and then left alone.
        Assert.InRange(game.Place().X, 1.8, 2.1);
    }

    [Fact]
    public void HeClingsToABlockWithGripAsItDrawsAwayAndJumpsOffIt()
    {
        var game = TestLevel.Play(
            "...BB..\n...BB..\n...BB..\n...BB..\n.P.BB..\n.#.BB..\n...BB..\n...BB..\n.......",
            "[mark.B]\nkind = 'block'\ngrip = true\nto = [9, 0]\nspeed = 3\nesperarPrimerSalto = true");
        game.Play("12 -; 24 RJ; 6 R; 48 -");
        Assert.True(game.Hero.agarrandoPared);
        // The block's near side starts at x = 1.5, so a place beyond 3 is only reached by being
        // carried.
        Assert.True(game.Place().X > 3);
        game.Play("12 J");
        Assert.False(game.Hero.RidesPlatform());
        // The jump has to throw him left, away from a block that is moving right.
        Assert.True(game.Hero.Velocity is { X: < -5, Y: > 0 });
    }

    [Fact]
    public void UnderInvertedGravityHeRidesOnTheUnderside()
    {
        var game = TestLevel.Play(
            ".BBB.\n.....\n..P..\n..g..\n#####",
            "[mark.B]\nkind = 'block'\nto = [4, 2]\nspeed = 3\nesperarPrimerSalto = true",
            "World5-3");
        // esperarPrimerSalto keeps the block in place until he has fallen up to it; otherwise it
        // could be gone before he arrives.
        Assert.True(game.WaitUntil(game.Hero.RidesPlatform, 2));
        game.Wait(12);
        game.AssertRides(Block(game), 90);
    }

    [Fact]
    public void TheBoatWakesOnceAndTakesItsPassengersAlong()
    {
        var game = TestLevel.Play(
            "..P....S.\n###BBBBB.\n.........",
            "[camera]\nYMaxValue = 20\n[mark.B]\nkind = 'boat'\nto = [40, 0]\nspeed = 3\ncarries = ['S']\n"
            + "[mark.S]\nkind = 'boat-spring'");
        var (boat, camera) = (Block(game), game.The<CameraFollow2>());
        game.Wait(60);
        Assert.Equal(("sleep", 20, 3), (boat.Get<Animator>().State, camera.YMaxValue, boat.Position.X));

        game.Play("24 R; 6 -");
        // Boarding changes the animation and the camera limit first; the boat itself has not moved
        // yet.
        Assert.Equal(("wake", 0, 3), (boat.Get<Animator>().State, camera.YMaxValue, boat.Position.X));

        var top = 0f;
        // The walk takes him to the spring on the boat's right end. The run of 40 at speed 3 lasts
        // over 13 s, so the boat does not turn meanwhile.
        game.Play("60 -; 24 R; 240 -", () => top = MathF.Max(top, game.Place().Y));
        Assert.True(top > 9, "The spring did not come along.");
        Assert.Equal(boat, game.Hero.Node.Parent);
        // The boat is five cells wide, so 2.5 either way is its deck.
        Assert.InRange(game.Place().X - boat.Position.X, -2.5, 2.5);
    }

    [Fact]
    public void TheFloorOfTheDescentFreesTheCamera()
    {
        var game = TestLevel.Play(".P..F..\n#######", "[mark.F]\nkind = 'descent-floor'");
        game.Play("36 R");
        Assert.Equal((0, 39), (game.The<CameraFollow2>().YMaxValue, game.The<CameraFollow2>().XMaxValue));
    }

    private static Node Block(Playthrough game) => game.The<BloqueMovibleController>().Node;
}
