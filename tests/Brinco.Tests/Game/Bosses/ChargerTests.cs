using Brinco.Game.Bosses;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Bosses;

/// <summary>The runner, in both his worlds, and the twins: bosses that charge from wall to wall.</summary>
public class ChargerTests
{
    private const int Second = Clock.FramesPerSecond;

    [Theory]
    [InlineData("World1-5", "R")]
    [InlineData("World101-10", "R")]
    [InlineData("World3-10", "L")]
    [InlineData("World3-10", "R")]
    public void HeStopsShortOfAHeroInHisWayAndStandsThere(string scene, string side)
    {
        var (play, charger) = StandInTheWay(scene, side);
        var place = charger.Node.Position;

        play.Hold(Held.None, 4 * Second);

        Assert.False(play.Hero.DevuelveMuerto());
        Assert.Equal(place, charger.Node.Position);
        Assert.True(charger.Body.IsKinematic);
        Assert.InRange(MathF.Abs(place.X - play.Hero.Node.Position.X), 1.8f, 2.2f);
    }

    /// <summary>Leaves the hero where he starts until the charger that comes at him from one side has stopped.</summary>
    private static (Playthrough Play, Charger Charger) StandInTheWay(string scene, string side)
    {
        var play = Playthrough.At(scene, visit: Visit.Return);
        var chargers = play.Scene.Require<Boss>().Node.Tree().Select(node => node.GetOrNull<Charger>()).OfType<Charger>();
        var hero = play.Hero.Node.Position.X;
        var charger = chargers.Single(charger => charger.Node.Position.X > hero == (side == "R"));
        play.Hold(Held.None, 4 * Second);
        return (play, charger);
    }
}
