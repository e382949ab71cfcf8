using Brinco.Game.Level.Barrels;
using Brinco.Game.Level.Platforms;

namespace Brinco.Tests.Game.Level.Platforms;

public class BarrelTests
{
    private const string OverBarrel = "...P... ....... ...B... ....... ....... ....... ....... ....... .......";

    public static MatrixTheoryData<int, bool> Aims => new([0, 45, 90, 135, 180, 225, 270, 315], [false, true]);

    [Theory]
    [MemberData(nameof(Aims))]
    public void ItHoldsHimUntilAPressAndShootsHimUprightAlongItsAxis(int angle, bool mirrored)
    {
        var game = Course.Of(
            OverBarrel,
            $"[mark.B]; kind = 'barrel'; angle = {angle}; mirrored = {(mirrored ? "true" : "false")}");
        var aim = Vector2.UnitY.Turned(angle);
        game.Wait(90);
        Assert.True(game.The<Barrel>().DevuelveListoParaLanzar());
        Assert.True(Vector2.Dot(Vector2.Normalize(game.Place() - game.The<Barrel>().Node.Position), aim) > 0.999f);

        game.Play("1 J");
        Assert.True(Vector2.Dot(Vector2.Normalize(game.Hero.Velocity), aim) > 0.999f);
        Assert.True(game.Hero.Velocity.Length() > 23);
        Assert.Equal(0, game.Hero.Node.Rotation);
        Assert.Equal(new Vector2(mirrored && angle != 180 ? -1 : 1, 1), game.Hero.Node.Scale);
    }

    [Theory]
    [InlineData("...P........ ............ ...A......B. ............", 270)]
    [InlineData("...P...... .......... ...A..B... ..........", 270)]
    [InlineData(".......B. ......... ......... ..P...... ......... ..A...... .........", 315)]
    [InlineData("........P. .......... .B......A. ..........", 90)]
    public void ABlueBarrelPassesHimOnByItselfAndTheNextShotIsAFullOne(string map, int angle)
    {
        var game = Course.Of(
            map,
            $"[mark.A]; kind = 'auto-barrel'; angle = {angle}; [mark.B]; kind = 'auto-barrel'; angle = 0");
        var last = game.Scene.FindAll<Barrel>().Single(barrel => barrel.Node.Rotation == 0);
        Assert.True(game.WaitUntil(() => game.Hero.HoldingBarrel() == last, 2));
        var top = 0f;
        game.Play("66 -", () => top = MathF.Max(top, game.Place().Y));
        Assert.InRange(top - last.Node.Position.Y, 11.5, 13.3);
        Assert.True(game.WaitUntil(() => game.Hero.HoldingBarrel() == last, 2), "It did not take him again.");
    }

    [Fact]
    public void ADashIntoABlueBarrelDoesNotBendItsShot()
    {
        var game = Course.Of(".P... ..... .....", "[mark.B]; kind = 'auto-barrel'; angle = 270; at = [[1.3, 1.4]]");
        game.Play("3 -; 1 J");
        Assert.True(game.WaitUntil(() => game.Hero.Velocity.X > 20, 1));
        game.Play("13 -", () => Assert.Equal(0, game.Hero.Velocity.Y));
    }

    [Fact]
    public void APatrollingBarrelTakesHimAlongEvenWhenItIsTurnedAndMirrored()
    {
        var game = Course.Of(
            OverBarrel,
            "[mark.B]; kind = 'barrel'; angle = 45; to = [3, 1]; speed = 4; tiempo = 1; tiempoParado = 9");
        game.Wait(150);
        Assert.Equal(new Vector2(3, 6.5f), game.The<Barrel>().Node.Position);
        Assert.InRange(Vector2.Distance(game.Place(), new Vector2(3, 6.5f)), 0.5, 1);
    }

    [Fact]
    public void AHeroWhoDiesInsideIsNotShotOut()
    {
        var game = Course.Of(
            ".P... ..... .B..x .....",
            "[mark.B]; kind = 'barrel'; angle = 270; to = [3, 0]; speed = 2; tiempo = 1");
        Assert.True(game.WaitUntil(game.Hero.DevuelveMuerto));
        var place = game.Place();
        game.Play("12 J");
        Assert.Equal(place, game.Place());
    }

    [Fact]
    public void TheBoatUnderABarrelDoesNotTakeHimOutOfIt()
    {
        var game = Course.Of(
            "...P... ....... ...B... ....... .TTTTT.",
            "[mark.B]; kind = 'barrel'; [mark.T]; kind = 'boat'; to = [20, 0]; speed = 4");
        game.Wait(180);
        Assert.Equal(0, game.Place().X, 0.01);
        Assert.NotNull(game.Hero.HoldingBarrel());
    }
}
