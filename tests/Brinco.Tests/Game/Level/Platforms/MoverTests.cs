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
        var game = Course.Of(
            "..P......... .SSS........ ............ ############",
            $"[mark.S]; kind = '{kind}'; to = {to}; speed = 4");
        game.Wait(18);
        var tray = game.Hero.Node.Parent!;
        game.AssertRides(tray, 90);

        Assert.True(game.WaitUntil(() => game.Hero.Node.Parent != tray, 1));
        Assert.Equal(kind == "stream", tray.IsDestroyed);
        Assert.InRange(Vector2.Distance(game.Place(), new Vector2(0, 2.5f)), 7.3, 8.2);
        game.Wait(30);
        Assert.False(game.Hero.DevuelveMuerto());
    }

    [Theory]
    [InlineData("kind = 'stream'; tiempo = 0.5", 9)]
    [InlineData("kind = 'loop'; count = 3", 9)]
    [InlineData("kind = 'loop'; count = 3", 1.7)]
    public void TheTraysKeepTheirNumberAndSpacing(string kind, double speed)
    {
        var game = Course.Of(
            ".SS... ...... ...P.. ######",
            FormattableString.Invariant($"[mark.S]; {kind}; to = [13.5, 0]; speed = {speed}"));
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
        var game = Course.Of("%SS... ....P. ....^. %%%%%%", $"[mark.S]; kind = 'stream'; to = {to}");
        game.Wait(1230);
        Assert.True(game.Hero.DevuelveMuerto());
        Assert.Equal(3, game.Scene.FindAll<BloqueMovibleController>().Count());
        Assert.NotNull(game.Scene.Find("Pared"));
    }

    [Fact]
    public void HeRidesATrayRightRoundAnOrbit()
    {
        var game = Course.Of(
            "....P.... ......... ......... ....O....",
            "[mark.O]; kind = 'orbit'; of = 'tray'; radius = 2");
        game.Wait(24);
        game.AssertRides(game.The<BloqueMovibleController>().Node, 400);
    }

    [Fact]
    public void AnOrbitSwingsItsBallClockwiseIntoHimAndStops()
    {
        var game = Course.Of("....... .O..P.. #######", "[mark.O]; kind = 'orbit'; degreesPerSecond = -90");
        Assert.True(game.WaitUntil(game.Hero.DevuelveMuerto, 1));
        var ball = game.The<CircularMovement>().Node;
        var stop = ball.Position;
        game.Wait(30);
        Assert.Equal(stop, ball.Position);
    }

    [Fact]
    public void EachPassengerRidesTheNearestCarrier()
    {
        var game = Course.Of(
            ".o.......o. .BB.....BB. .....P..... ###########",
            "[mark.B]; kind = 'block'; to = [0, 3]; speed = 9; tiempoParado = 9; carries = ['o']");
        game.Wait(60);
        Assert.Equal(
            [new Vector2(-4, 5.5f), new Vector2(4, 5.5f)],
            game.Scene.FindAll<BloqueMovibleController>().Select(block => block.Node.Last().Position));
    }

    [Fact]
    public void ARemoverDestroysABlockThatReachesItButNotItsRider()
    {
        var game = Course.Of(
            "......P.. .R...BBB. ......... #########",
            "[mark.B]; kind = 'block'; to = [-9, 0]; speed = 3; [mark.R]; kind = 'remover'; _objetos = ['B']");
        game.Wait(180);
        Assert.Null(game.Scene.Find<BloqueMovibleController>());
        Assert.InRange(Vector2.Distance(game.Place(), new Vector2(-5, 0.5f)), 0, 0.3);
    }

    [Fact]
    public void ARemoverDestroysASpikedBlockThatSlidesUpToIt()
    {
        var game = Course.Of(
            ".R...BB.. .....BB.. ......... .......P. #########",
            "[mark.B]; kind = 'spiked-block'; to = [-9, 0]; speed = 3; [mark.R]; kind = 'remover'; _objetos = ['B']");
        game.Wait(60);
        Assert.NotNull(game.Scene.Find<BloqueMoviblePinchosController>());
        game.Wait(60);
        Assert.Null(game.Scene.Find<BloqueMoviblePinchosController>());
    }

    [Fact]
    public void ADrifterSlidesItsLengthAndStartsAgain()
    {
        var game = Course.Of(
            ".D. .P. ###",
            "[mark.D]; kind = 'drifter'; sprite = 'worlds/meadow/cloud-1'; clamppos = 10; angle = 30");
        game.Wait(150);
        Assert.InRange(Vector2.Distance(game.The<DiagonalMove>().Node.Position, new Vector2(2.5f, 1.5f)), 0, 0.01);
    }
}
