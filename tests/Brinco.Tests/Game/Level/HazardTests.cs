/*
 * Covers spikes and the spiked platforms and blocks: how a run of them is built, what touches
 * kill, and how the moving ones travel and shake. The maps place a hazard either in the hero's way
 * or one cell off it, and the route then decides whether he meets it. Most checks compare an end
 * state after a fixed number of frames, at 60 a second.
 */
using Brinco.Game.Level.Hazards;

namespace Brinco.Tests.Game.Level;

public class HazardTests
{
    /// <summary>
    /// The angle follows the side on which the terrain lies: below gives 0, to the right 90, above
    /// 180 and to the left 270. The last case touches no terrain, so its table has to state the
    /// angle.
    /// </summary>
    [Theory]
    [InlineData("..P..^^^", "", 0)]
    [InlineData(".....###\n.....^^^\n\n..P", "", 180)]
    [InlineData(".....^#\n..P..^#", "", 90)]
    [InlineData("#^\n#^\n..P", "", 270)]
    [InlineData(".....^#\n\n..P", "", 90)]
    [InlineData(".....^^\n\n..P", "[mark.'^']\nangle = 180", 180)]
    public void ARunOfSpikesIsOneObjectThatStandsOnItsTerrain(string rows, string tables, float angle)
    {
        var colliders = Pen.Open(rows, tables).Scene.FindAll<Collider>();
        Assert.Equal(angle, Assert.Single(colliders, collider => collider.Node.Name == "Pinchos").Node.Rotation);
    }

    /// <summary>
    /// The cases come close to pairs: the same hazard is put in his path, where he dies, and then a
    /// row higher or under a jump, where he must pass unharmed.
    /// </summary>
    [Theory]
    [InlineData("..P..^", "", "60 R", true)]
    [InlineData("..P..^^", "", "12 R; 30 RJ; 40 R", false)]
    [InlineData("..#\n..^\n\n..P", "", "30 -; 40 J", true)]
    [InlineData(".....#\n.....^\n..P", "", "60 R", false)]
    [InlineData("..P..^#", "[mark.'^']\nangle = 90", "60 R", true)]
    [InlineData("..P..x", "", "60 R", true)]
    [InlineData(".....x\n..P", "", "60 R", false)]
    [InlineData("..P\n\n\n.TTT\n", "[mark.T]\nkind = 'spiked-platform'", "90 -", true)]
    [InlineData("....TTT\n..P", "[mark.T]\nkind = 'spiked-platform'", "60 R", false)]
    [InlineData("......BB\n..P...BB", "[mark.B]\nkind = 'spiked-block'\nto = [-5, 0]\nspeed = 4", "90 -", true)]
    public void SpikesKillOnATouchButNotFromTheNextCell(string rows, string tables, string route, bool dies)
    {
        var play = Pen.Open(rows, tables);
        play.Play(route);
        Assert.Equal(dies, play.Hero.DevuelveMuerto());
    }

    [Theory]
    [InlineData("120 -", true)]
    [InlineData("120 R", false)]
    public void TheBlockSlidesOneWayUnlessTheHeroDiesFirst(string route, bool arrives)
    {
        // The way of 4 at speed 4 takes one second, and the route lasts two. A block that shuttled
        // would be back at its start by then, so equality with the destination shows that it
        // stays. In the second case he runs into the spike at x = 2 before that second is over,
        // and the block stops short.
        var play = Pen.Open("......BB\n......BB\n\n..P.^", "[mark.B]\nkind = 'spiked-block'\nto = [4, 0]\nspeed = 4");
        var block = play.Scene.Require<BloqueMoviblePinchosController>().Node;
        var destination = block.Position + new Vector2(4, 0);
        play.Play(route);
        Assert.Equal(arrives, block.Position == destination);
    }

    [Fact]
    public void AShakenPlatformEndsInItsPlaceEvenIfShakenTwice()
    {
        var play = Pen.Open("....TTT\n\n..P", "[mark.T]\nkind = 'spiked-platform'");
        var platform = play.Scene.Require<PlatPinchoController>();
        var place = platform.Node.Position;

        platform.Vibrar();
        play.Wait(5);
        Assert.InRange(Vector2.Distance(place, platform.Node.Position), 0.035, 0.071);
        // The second shake begins while the platform is displaced. If it took that spot for the
        // place to return to, the platform would end beside its own.
        platform.Vibrar();
        play.Wait(30);
        Assert.Equal(place, platform.Node.Position);
    }
}
