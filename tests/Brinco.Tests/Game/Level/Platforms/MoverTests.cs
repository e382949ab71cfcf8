/*
 * Plays small text maps through real frames to check what carries, destroys or kills the hero:
 * trays in streams and loops, orbits, blocks with passengers, removers and drifters.
 * TestLevel.Play builds a level from a map and its mark tables, the test lets frames pass, then
 * reads positions or asks which nodes remain. Expected points follow from the map: the hero's
 * column is x = 0, the top of the bottom row is y = 0, and a cell's centre lies half a unit up.
 */
using Brinco.Game.Level.Hazards;
using Brinco.Game.Level.Movers;
using Brinco.Game.Level.Platforms;

namespace Brinco.Tests.Game.Level.Platforms;

public class MoverTests
{
    [Theory]
    [InlineData("stream", "[8, 0]")]
    [InlineData("stream", "[0, 8]")]
    [InlineData("stream", "[6, 5]")]
    [InlineData("loop", "[8, 0]")]
    [InlineData("loop", "[6, 5]")]
    public void HeRidesATrayToTheEndOfItsRunAndIsDroppedThereUnharmed(string kind, string to)
    {
        var game = TestLevel.Play(
            "..P.........\n.SSS........\n............\n############",
            $"[mark.S]\nkind = '{kind}'\nto = {to}\nspeed = 4");
        // At speed 4 a run of 8 takes 120 frames. These 18 frames for landing and the 90 of the
        // ride end at 108, so the drop has to come within the second allowed next. The slanted
        // run, √(6² + 5²) ≈ 7.8, takes about 117.
        game.Wait(18);
        var tray = game.Hero.Node.Parent!;
        game.AssertRides(tray, 90);

        Assert.True(game.WaitUntil(() => game.Hero.Node.Parent != tray, 1));
        // A stream destroys a tray at the end of its run, while a loop keeps the same tray in use.
        Assert.Equal(kind == "stream", tray.IsDestroyed);
        Assert.InRange(Vector2.Distance(game.Place(), new Vector2(0, 2.5f)), 7.3, 8.2);
        game.Wait(30);
        Assert.False(game.Hero.DevuelveMuerto());
    }

    [Theory]
    [InlineData("kind = 'stream'\ntiempo = 0.5", 9)]
    [InlineData("kind = 'loop'\ncount = 3", 9)]
    [InlineData("kind = 'loop'\ncount = 3", 1.7)]
    public void TheTraysKeepTheirNumberAndSpacing(string kind, double speed)
    {
        // The invariant format keeps the decimal point in 1.7 under cultures that write a comma,
        // which the table could not take as one number.
        var game = TestLevel.Play(
            ".SS...\n......\n...P..\n######",
            FormattableString.Invariant($"[mark.S]\n{kind}\nto = [13.5, 0]\nspeed = {speed}"));
        // The gap of 4.5 is 0.5 s times speed 9 for the stream and 13.5 / 3 for the loops. 3615
        // frames are 60.25 s, long enough for a slow drift in the spacing to add up.
        game.Wait(3615);
        var trays = game.Scene.FindAll<BloqueMovibleController>()
            .Select(tray => tray.Node.Position.X).Order().ToArray();
        Assert.Equal(3, trays.Length);
        Assert.All(trays.Zip(trays.Skip(1)), pair => Assert.Equal(4.5, pair.Second - pair.First, 0.25));
    }

    [Theory]
    [InlineData("[0, -6]")]
    [InlineData("[-6, 0]")]
    [InlineData("[-5.9, -1]")]
    public void AStreamSparesTheWallsThatItCrossesAndDoesNotPileUpAfterTheHerosDeath(string to)
    {
        var game = TestLevel.Play("%SS...\n....P.\n....^.\n%%%%%%", $"[mark.S]\nkind = 'stream'\nto = {to}");
        game.Wait(1230);
        Assert.True(game.Hero.DevuelveMuerto());
        // The slanted path is about 5.98 long, close to the 6 of the others, so the same count
        // fits every row.
        Assert.Equal(3, game.Scene.FindAll<BloqueMovibleController>().Count());
        Assert.NotNull(game.Scene.Find("Pared"));
    }

    [Fact]
    public void HeRidesATrayRightRoundAnOrbit()
    {
        var game = TestLevel.Play(
            "....P....\n.........\n.........\n....O....",
            "[mark.O]\nkind = 'orbit'\nof = 'tray'\nradius = 2");
        game.Wait(24);
        game.AssertRides(game.The<BloqueMovibleController>().Node, 400);
    }

    [Fact]
    public void AnOrbitSwingsItsBallClockwiseIntoHimAndStops()
    {
        var game = TestLevel.Play(".......\n.O..P..\n#######", "[mark.O]\nkind = 'orbit'\ndegreesPerSecond = -90");
        Assert.True(game.WaitUntil(game.Hero.DevuelveMuerto, 1));
        var ball = game.The<CircularMovement>().Node;
        var stop = ball.Position;
        game.Wait(30);
        Assert.Equal(stop, ball.Position);
    }

    [Fact]
    public void EachPassengerRidesTheNearestCarrier()
    {
        var game = TestLevel.Play(
            ".o.......o.\n.BB.....BB.\n.....P.....\n###########",
            "[mark.B]\nkind = 'block'\nto = [0, 3]\nspeed = 9\ntiempoParado = 9\ncarries = ['o']");
        // The rise of 3 at speed 9 is over after 20 frames, and tiempoParado holds the blocks up
        // there until the check. The passenger is read as the block's last child.
        game.Wait(60);
        Assert.Equal(
            [new Vector2(-4, 5.5f), new Vector2(4, 5.5f)],
            game.Scene.FindAll<BloqueMovibleController>().Select(block => block.Node.Last().Position));
    }

    [Fact]
    public void ARemoverDestroysABlockThatReachesItButNotItsRider()
    {
        var game = TestLevel.Play(
            "......P..\n.R...BBB.\n.........\n#########",
            "[mark.B]\nkind = 'block'\nto = [-9, 0]\nspeed = 3\n[mark.R]\nkind = 'remover'\n_objetos = ['B']");
        game.Wait(180);
        Assert.Null(game.Scene.Find<BloqueMovibleController>());
        // x = -5 is the remover's column and 0.5 the height of a hero on the ground, so the block
        // carried him 5 units before it vanished under him.
        Assert.InRange(Vector2.Distance(game.Place(), new Vector2(-5, 0.5f)), 0, 0.3);
    }

    [Fact]
    public void ARemoverDestroysASpikedBlockThatSlidesUpToIt()
    {
        var game = TestLevel.Play(
            ".R...BB..\n.....BB..\n.........\n.......P.\n#########",
            "[mark.B]\nkind = 'spiked-block'\nto = [-9, 0]\nspeed = 3\n[mark.R]\nkind = 'remover'\n_objetos = ['B']");
        // After 60 frames the block has gone 3 of the 4.5 units between its centre and the
        // remover's, so it must still exist; 60 more take it past.
        game.Wait(60);
        Assert.NotNull(game.Scene.Find<BloqueMoviblePinchosController>());
        game.Wait(60);
        Assert.Null(game.Scene.Find<BloqueMoviblePinchosController>());
    }

    [Fact]
    public void ADrifterSlidesItsLengthAndStartsAgain()
    {
        var game = TestLevel.Play(
            ".D.\n.P.\n###",
            "[mark.D]\nkind = 'drifter'\nsprite = 'worlds/meadow/cloud-1'\nclamppos = 10\nangle = 30");
        game.Wait(150);
        Assert.InRange(Vector2.Distance(game.The<DiagonalMove>().Node.Position, new Vector2(2.5f, 1.5f)), 0, 0.01);
    }
}
