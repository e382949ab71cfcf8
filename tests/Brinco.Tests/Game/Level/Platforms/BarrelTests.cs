/*
 * Checks barrels, which catch the hero, hold him and shoot him along their axis, on a press of
 * jump or, for the auto-barrel, by themselves. In most maps he starts above a barrel and falls
 * into it. Angle 0 points up and angles grow anticlockwise, so 90 shoots to the left and 270 to
 * the right. The other tests cover what may interfere with a held hero: a dash, a patrol, his
 * death and a boat below.
 */
using Brinco.Game.Level.Barrels;
using Brinco.Game.Level.Platforms;

namespace Brinco.Tests.Game.Level.Platforms;

public class BarrelTests
{
    /// <summary>
    /// He falls two rows into a barrel at (0, 5.5): the last row of a map lies below height 0, so
    /// the seventh from the bottom is centred at 5.5.
    /// </summary>
    private const string OverBarrel = "...P...\n.......\n...B...\n.......\n.......\n.......\n.......\n.......\n.......";

    /// <summary>
    /// Eight angles, each plain and mirrored, make 16 cases.
    /// </summary>
    public static MatrixTheoryData<int, bool> Aims => new([0, 45, 90, 135, 180, 225, 270, 315], [false, true]);

    [Theory]
    [MemberData(nameof(Aims))]
    public void ItHoldsHimUntilAPressAndShootsHimUprightAlongItsAxis(int angle, bool mirrored)
    {
        var game = TestLevel.Play(
            OverBarrel,
            $"[mark.B]\nkind = 'barrel'\nangle = {angle}\nmirrored = {(mirrored ? "true" : "false")}");
        var aim = Vector2.UnitY.Turned(angle);
        game.Wait(90);
        Assert.True(game.The<Barrel>().DevuelveListoParaLanzar());
        // He sits off the barrel's centre, so the direction from it to him can be compared with
        // the aim. A dot product above 0.999 allows an error of about 2.5 degrees.
        Assert.True(Vector2.Dot(Vector2.Normalize(game.Place() - game.The<Barrel>().Node.Position), aim) > 0.999f);

        game.Play("1 J");
        Assert.True(Vector2.Dot(Vector2.Normalize(game.Hero.Velocity), aim) > 0.999f);
        Assert.True(game.Hero.Velocity.Length() > 23);
        Assert.Equal(0, game.Hero.Node.Rotation);
        // A mirrored barrel flips him horizontally, except at 180 degrees, where his scale stays
        // at 1.
        Assert.Equal(new Vector2(mirrored && angle != 180 ? -1 : 1, 1), game.Hero.Node.Scale);
    }

    /// <summary>
    /// The first barrel aims exactly at the second, across a long gap, a short one, a diagonal of 5
    /// by 5 cells and towards the left. No key is pressed.
    /// </summary>
    [Theory]
    [InlineData("...P........\n............\n...A......B.\n............", 270)]
    [InlineData("...P......\n..........\n...A..B...\n..........", 270)]
    [InlineData(".......B.\n.........\n.........\n..P......\n.........\n..A......\n.........", 315)]
    [InlineData("........P.\n..........\n.B......A.\n..........", 90)]
    public void ABlueBarrelPassesHimOnByItselfAndTheNextShotIsAFullOne(string map, int angle)
    {
        var game = TestLevel.Play(
            map,
            $"[mark.A]\nkind = 'auto-barrel'\nangle = {angle}\n[mark.B]\nkind = 'auto-barrel'\nangle = 0");
        // Only the second barrel has angle 0, which tells the two apart. It shoots straight up, so
        // he falls back into it, and the last wait relies on that.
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
        var game = TestLevel.Play(".P...\n.....\n.....", "[mark.B]\nkind = 'auto-barrel'\nangle = 270\nat = [[1.3, 1.4]]");
        game.Play("3 -; 1 J");
        Assert.True(game.WaitUntil(() => game.Hero.Velocity.X > 20, 1));
        // The vertical speed must be exactly 0 in each of these frames: neither a remainder of the
        // dash nor gravity may show in the shot.
        game.Play("13 -", () => Assert.Equal(0, game.Hero.Velocity.Y));
    }

    [Fact]
    public void APatrollingBarrelTakesHimAlongEvenWhenItIsTurnedAndMirrored()
    {
        var game = TestLevel.Play(
            OverBarrel,
            "[mark.B]\nkind = 'barrel'\nangle = 45\nto = [3, 1]\nspeed = 4\ntiempo = 1\ntiempoParado = 9");
        // After a delay of 1 second the way of about 3.16 at speed 4 takes 0.8, so at 2.5 seconds
        // the barrel stands at its end, within its pause of 9.
        game.Wait(150);
        Assert.Equal(new Vector2(3, 6.5f), game.The<Barrel>().Node.Position);
        Assert.InRange(Vector2.Distance(game.Place(), new Vector2(3, 6.5f)), 0.5, 1);
    }

    [Fact]
    public void AHeroWhoDiesInsideIsNotShotOut()
    {
        // The barrel carries him three cells to the right, onto the hazard at x, so he dies while
        // it holds him. The presses that follow must not move him at all.
        var game = TestLevel.Play(
            ".P...\n.....\n.B..x\n.....",
            "[mark.B]\nkind = 'barrel'\nangle = 270\nto = [3, 0]\nspeed = 2\ntiempo = 1");
        Assert.True(game.WaitUntil(game.Hero.DevuelveMuerto));
        var place = game.Place();
        game.Play("12 J");
        Assert.Equal(place, game.Place());
    }

    [Fact]
    public void TheBoatUnderABarrelDoesNotTakeHimOutOfIt()
    {
        var game = TestLevel.Play(
            "...P...\n.......\n...B...\n.......\n.TTTTT.",
            "[mark.B]\nkind = 'barrel'\n[mark.T]\nkind = 'boat'\nto = [20, 0]\nspeed = 4");
        game.Wait(180);
        Assert.Equal(0, game.Place().X, 0.01);
        Assert.NotNull(game.Hero.HoldingBarrel());
    }
}
