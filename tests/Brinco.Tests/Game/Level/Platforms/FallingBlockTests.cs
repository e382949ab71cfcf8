/*
 * Follows blocks that shake, wait and drop once touched, and checks where they come to rest and
 * whether the hero survives. The hero sets a block off by standing on it; where he is elsewhere,
 * the test calls AsignarTocado in his place. A fallen block stays in the level as solid ground if
 * it lands on something, and is removed if it drops out of the level. Expected heights build on
 * Lying and Thickness, and AssertSolidAndShown confirms that a resting block can still be seen and
 * stood on.
 */
using Brinco.Game.Level.Platforms;
using Brinco.Game.Player;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Level.Platforms;

public class FallingBlockTests
{
    /// <summary>Where a block rests, over a floor whose top is at height 0.</summary>
    private const float Lying = 0.4f;

    /// <summary>The height of a block, which is a little less than its row.</summary>
    private const float Thickness = 0.9f;

    [Fact]
    public void ItShakesWaitsAndDropsFromBetweenItsNeighboursAndTheHeroCanStillJumpOff()
    {
        var game = TestLevel.Play(
            "....P....\n###===###\n.........\n.........\n.........",
            "[mark.'=']\ntiempoVibracion = 0.1\ntiempoCaer = 0.3");
        var block = game.The<BloqueCaeController>();
        var (start, shakes, wasUp) = (block.Node.Position, 0, false);
        game.Play("60 -", () =>
        {
            // The shake is read from a tile's local height, since the block's own node stays in
            // place meanwhile. Only the change from down to up counts, so a tile that stays up for
            // several frames is one shake.
            var isUp = block._sprs[2].Node.LocalPosition.Y > 0;
            shakes += isUp && !wasUp ? 1 : 0;
            wasUp = isUp;
        });
        Assert.Equal((4, start), (shakes, block.Node.Position));

        // The block has only begun to fall here, with him still on it. The jump must bring him
        // back to 3.5, the height at which he stood on the bridge.
        game.Play("18 -");
        Assert.InRange(start.Y - block.Node.Position.Y, 0.4, 1.2);
        game.Play("30 RJ; 12 R; 30 -");
        Assert.True(game.Hero.grounded);
        Assert.Equal(3.5, game.Place().Y, 0.1);
    }

    [Fact]
    public void ABridgeOfPiecesBearsARunnerAtFullSpeedAndFallsBehindHimOutOfTheLevel()
    {
        // With piece = 1 the ten cells become separate blocks, which fall one after another.
        // Without it a run of cells forms a single block, as in the other maps.
        var game = TestLevel.Play(".P..................\n####==========######\n....................", "[mark.'=']\npiece = 1");
        game.Play("24 R");
        game.Play("108 R", () => Assert.True(game.Hero.Velocity.X > 6));
        var view = game.The<Camera>();
        var lowestSeen = float.PositiveInfinity;
        // The condition also records the lowest height seen each time it is checked, because a
        // block's position can no longer be read once it is removed. It ends when none is left.
        Assert.True(game.WaitUntil(() =>
        {
            foreach (var block in game.Scene.FindAll<BloqueCaeController>())
                lowestSeen = MathF.Min(lowestSeen, block.Node.Position.Y);
            return !game.Scene.FindAll<BloqueCaeController>().Any();
        }));
        Assert.True(game.Hero.grounded);
        // Well out of the picture before it goes, wherever the camera looks.
        Assert.True(lowestSeen < game.The<CameraFollow2>().YMinValue - 2 * view.Size);
    }

    [Fact]
    public void AFallenBlockLiesWhereItLandsStillSolidAndShownAndTheHeroStandsOnIt()
    {
        var game = TestLevel.Play("...P...\n..===..\n.......\n.......\n#######");
        var block = game.The<BloqueCaeController>();
        game.Wait(300);
        Assert.False(game.Hero.DevuelveMuerto());
        Assert.True(game.Hero.grounded);
        Assert.Equal(Lying, block.Node.Position.Y, 0.02);
        // He stands 1 above the block's node: 0.5 up to its top and 0.5 more to his own centre.
        Assert.Equal(Lying + 1, game.Place().Y, 0.05);
        AssertSolidAndShown(block);

        game.Play("30 R; 60 L; 60 -");
        Assert.Equal(Lying, block.Node.Position.Y, 0.02);
        Assert.Equal(0, block.Node.Position.X, 0.01);
    }

    [Fact]
    public void OneThatComesDownOnAnotherLiesOnItAndGoesDownWithItWhenThatOneFalls()
    {
        // The two overlap in a single column, which must be enough to hold the upper one. Both are
        // looked up before anything moves, as Block finds them by their starting height.
        var game = TestLevel.Play("..===..\n.......\n.==....\n.......\n....P..\n#######");
        var (upper, lower) = (Block(game, 4.5f), Block(game, 2.5f));
        upper.AsignarTocado();
        game.Wait(120);
        Assert.Equal(Thickness, upper.Node.Position.Y - lower.Node.Position.Y, 0.05);

        lower.AsignarTocado();
        game.Wait(180);
        Assert.Equal(Lying, lower.Node.Position.Y, 0.02);
        // The upper one has to follow when its support goes, and ends at 0.4 + 0.9 = 1.3.
        Assert.Equal(Lying + Thickness, upper.Node.Position.Y, 0.05);
        AssertSolidAndShown(upper);
    }

    [Fact]
    public void OneThatComesDownOnTheHeroOnTheFloorCrushesHim()
    {
        var game = TestLevel.Play("..===..\n.......\n.......\n...P...\n#######");
        var block = game.The<BloqueCaeController>();
        block.AsignarTocado();
        // Half a second in he must still be alive, as the block shakes and waits before it comes
        // down.
        game.Wait(30);
        Assert.False(game.Hero.DevuelveMuerto());
        game.Wait(60);
        Assert.True(game.Hero.DevuelveMuerto());
    }

    [Fact]
    public void UnderTurnedGravityItFallsUpToTheCeilingAndLiesThereUntilGravityTurnsBack()
    {
        var game = TestLevel.Play(
            "#######\n.......\n...=...\n.......\n.......\n.P.g...\n#######", "[mark.g]\ntiempoGravedad = 3");
        var block = game.The<BloqueCaeController>();
        // The route leads him to the mark g, which turns gravity for 3 seconds. Two seconds have
        // passed when the block is checked at the ceiling, so gravity is still turned.
        game.Play("18 R; 12 -");
        block.AsignarTocado();
        game.Wait(90);
        // The node sits 0.4 above the block's underside and 0.5 below its top, together the
        // Thickness of 0.9. Under the ceiling at height 5 it is the 0.5 that counts, which gives
        // 4.5.
        Assert.Equal(5 - Lying - 0.1f, block.Node.Position.Y, 0.02);
        AssertSolidAndShown(block);

        Assert.True(game.WaitUntil(() => game.App.Physics.Gravity.Y < 0));
        game.Wait(60);
        Assert.Equal(Lying, block.Node.Position.Y, 0.02);
    }

    [Fact]
    public void InTheFirstBridgeOfThinIceTheSlabsThatGiveWayLieInTheTroughAndBearTheHero()
    {
        var game = Playthrough.At("World2-4");
        var slab = game.Scene.FindAll<BloqueCaeController>().MinBy(block => block.Node.Position.X)!;
        // A slab starts in the middle of its cell, 0.5 above the cell's bottom, but lies only 0.4
        // above the ground, so it ends 0.1 lower than the depth of the trough alone would give.
        var start = slab.Node.Position;
        game.Play("30 -; 54 R; 120 -");
        Assert.False(game.Hero.DevuelveMuerto());
        Assert.True(game.Hero.grounded);
        // The trough under the bridge is two cells deep.
        Assert.Equal(start.Y - 2 - 0.1, slab.Node.Position.Y, 0.02);
        Assert.Equal(slab.Node.Position.Y + 1, game.Place().Y, 0.05);
        AssertSolidAndShown(slab);
    }

    /// <summary>
    /// Finds the one block at this height and throws if there is none or more than one, so call it
    /// before any block has moved.
    /// </summary>
    private static BloqueCaeController Block(Playthrough game, float y) =>
        game.Scene.FindAll<BloqueCaeController>().Single(block => MathF.Abs(block.Node.Position.Y - y) < 0.01);

    private static void AssertSolidAndShown(BloqueCaeController block)
    {
        Assert.True(block.Node.Child(0).Active);
        Assert.True(block.Node.Get<Body>().Enabled);
        Assert.All(block._sprs, tile => Assert.True(tile.Enabled));
    }
}
