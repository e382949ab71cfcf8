/*
 * Covers blocks that turn solid or clear, by a switch, by a timer or as the cover of a secret
 * area. ColorSet holds the current colour, 1 or 2, and the blocks and switches of a level follow
 * it. The tests wait in frames, 60 a second, to land just before and just after a change, and
 * check that the hero is neither pushed about nor left stuck by it.
 */
using Brinco.Game.Level.Switches;

namespace Brinco.Tests.Game.Level.Platforms;

public class ColorBlockTests
{
    [Fact]
    public void ASwitchSwapsTheColoursOnceAPassAndEverySwitchShowsIt()
    {
        var game = TestLevel.Play("*.....1..2..\n......1..2..\n..P.*.1..2..\n############");
        game.Play("90 R");
        // The switch at x = 2 clears the wall of 1 at x = 4 and makes that of 2 at x = 7 solid, so
        // he passes the first and stops 0.9 before the second. The switch in the top left corner,
        // which he never touched, must show the change as well.
        Assert.Equal(6.1, game.Place().X, 0.1);
        Assert.All(
            game.Scene.FindAll<BloquesSwitchController>(),
            button => Assert.Equal("two", button.Node.Get<Animator>().State));

        // He crosses the switch twice, which swaps to 1 and back to 2. The next route wavers from
        // side to side and must still amount to a single net swap.
        game.Play("60 L; 90 R");
        Assert.Equal(2, game.The<ColorSet>().DevuelveColor());
        game.Play("42 L; 6 R; 6 L; 30 -");
        Assert.Equal(1, game.The<ColorSet>().DevuelveColor());
    }

    [Theory]
    [InlineData("at = [[0, 0.5]]")]
    [InlineData("at = [[0, 1.5]]\nsize = [3, 3]")]
    [InlineData("at = [[0.7, 0.5]]")]
    [InlineData("at = [[0.8, 0.5]]")]
    [InlineData("at = [[0, 1.2]]")]
    public void ABlockThatTurnsSolidAroundHimLetsHimWalkOutAndThenBarsTheWay(string place)
    {
        var game = TestLevel.Play("......P......\n#############", $"[mark.2]\ntiempoCambio = 3\n{place}");
        // The colour changes after 180 frames, so the block is solid around him by 200. His height
        // is checked in every frame, as pushing him out upwards would show there. He may walk out
        // to the left, but the way back in is then barred.
        game.Play("200 -; 42 L", () => Assert.InRange(game.Place().Y, 0.45, 0.55));
        Assert.False(game.Hero.DevuelveMuerto());
        Assert.True(game.Place().X < -2.5);
        game.Play("60 R");
        Assert.True(game.Place().X < 0);
    }

    [Fact]
    public void TimedBlocksBlinkForTwoSecondsDropHimAndComeBackClear()
    {
        var game = TestLevel.Play(".P.\n333\n...\n...\n###", "[mark.3]\ntiempoCambioVisible = 5\ntiempoCambioInvisible = 1");
        var block = game.The<ColorBlock>();
        var warning = block.Node.Child("Solid/Warning").Get<SpriteView>();
        // The block stays for 5 seconds and warns during the last 2, so nothing may blink before
        // frame 180.
        game.Play("178 -", () => Assert.Equal(0, warning.Alpha));
        var (toggles, last) = (0, 0f);
        // The right side is evaluated before the assignment, so the alpha is compared with that of
        // the frame before, and each change counts once.
        game.Play("120 -", () => (toggles, last) = (toggles + (warning.Alpha != last ? 1 : 0), warning.Alpha));
        Assert.Equal((15, true), (toggles, game.Hero.grounded));

        // The block goes at frame 300 and returns a second later, at 360. This step ends at 356,
        // when he has long reached the floor, and the next at 362, when it is solid again without
        // a warning.
        game.Play("58 -");
        Assert.Equal(0.5, game.Place().Y, 0.05);
        Assert.False(block.IsSolid);
        game.Play("6 -");
        Assert.Equal((true, 0), (block.IsSolid, warning.Alpha));
    }

    [Fact]
    public void NothingChangesOnceHeIsDead()
    {
        var game = TestLevel.Play(".P.1\n.^..\n####", "[mark.1]\ntiempoCambio = 1");
        // The colour was due to change after 60 frames. The block has to stay solid for all 200,
        // as he dies on the spike below him first.
        game.Play("200 -", () => Assert.True(game.The<ColorBlock>().IsSolid));
        Assert.True(game.Hero.DevuelveMuerto());
    }

    [Fact]
    public void ASecretAreaIsOpenForAsLongAsAnyOfHimIsInside()
    {
        var game = TestLevel.Play("....####\n.P..SoS#\n########", "[mark.S]\nkind = 'secret'");
        var cover = game.The<BloqueSecretoAreaCollider>().Node.Parent!.Child("Cover");
        game.Play("12 -");
        Assert.Equal(1, cover.Opacity);
        game.Play("42 R");
        // Standing still and jumping inside must not let the cover flicker back, so it is checked
        // in every frame.
        game.Play("30 -; 12 J", () => Assert.Equal(0, cover.Opacity));
        Assert.Equal(1, game.Hero.DevuelveCoins());
        game.Play("48 L");
        Assert.Equal(1, cover.Opacity);
    }
}
