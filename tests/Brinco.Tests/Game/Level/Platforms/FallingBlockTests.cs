using Brinco.Game.Level.Platforms;

namespace Brinco.Tests.Game.Level.Platforms;

public class FallingBlockTests
{
    [Fact]
    public void ItShakesWaitsAndDropsFromBetweenItsNeighboursAndTheHeroCanStillJumpOff()
    {
        var game = Course.Of(
            "....P.... ###===### ......... ......... .........",
            "[mark.'=']; tiempoVibracion = 0.1; tiempoCaer = 0.3");
        var block = game.The<BloqueCaeController>();
        var (start, shakes, wasUp) = (block.Node.Position, 0, false);
        game.Play("60 -", () =>
        {
            var isUp = block._sprs[2].Node.LocalPosition.Y > 0;
            shakes += isUp && !wasUp ? 1 : 0;
            wasUp = isUp;
        });
        Assert.Equal((4, start), (shakes, block.Node.Position));

        game.Play("18 -");
        Assert.InRange(start.Y - block.Node.Position.Y, 0.4, 1.2);
        game.Play("30 RJ; 12 R; 30 -");
        Assert.True(game.Hero.grounded);
        Assert.Equal(3.5, game.Place().Y, 0.1);
    }

    [Fact]
    public void ABridgeOfPiecesBearsARunnerAtFullSpeedAndFallsBehindHim()
    {
        var game = Course.Of(".P.................. ####==========###### ....................", "[mark.'=']; piece = 1");
        game.Play("24 R");
        game.Play("108 R", () => Assert.True(game.Hero.Velocity.X > 6));
        game.Play("120 -");
        Assert.True(game.Hero.grounded);
        Assert.All(game.Scene.FindAll<BloqueCaeController>(), block => Assert.False(block._sprs[0].Enabled));
    }

    [Fact]
    public void AFallenBlockLeavesNothingInTheWay()
    {
        var game = Course.Of("...P... ..===.. ....... ....... #######");
        game.Wait(150);
        Assert.False(game.Hero.DevuelveMuerto());
        Assert.Equal(0.5, game.Place().Y, 0.05);
    }
}
