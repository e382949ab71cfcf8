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

    /// <summary>The hero bounces off the head, lands by the body, and jumps up through the head again.</summary>
    [Theory]
    [InlineData("World1-5", "R")]
    [InlineData("World101-10", "R")]
    [InlineData("World3-10", "L")]
    public void HisHeadTakesTheNextStompOnceHisDazeIsOverAndHisRecoveryStartsAgain(string scene, string side)
    {
        var (play, charger) = StandInTheWay(scene, side);
        var lives = charger.Lives;
        Assert.InRange(FramesUntil(() => charger.Lives < lives, play, $"18 {side}J; 60 -"), 1, 78);

        var frames = FramesUntil(() => charger.Lives < lives - 1, play, "72 -; 12 J; 60 -");

        // Dazed for a second, his parts that hurt are off for two.
        Assert.InRange(frames, Second + 1, 2 * Second - 1);

        // The recovery starts over, and he runs again two seconds after the later stomp.
        Assert.InRange(FramesUntil(() => charger.Body.Velocity.X != 0, play, "150 -"), 2 * Second, 2 * Second + 3);
    }

    /// <summary>How many frames of a route pass before a condition holds; 0 if it never does.</summary>
    private static int FramesUntil(Func<bool> condition, Playthrough play, string route)
    {
        var frames = 0;
        foreach (var keys in Route.Parse(route).EachFrame())
        {
            play.Hold(keys);
            frames++;
            if (condition())
                return frames;
        }

        return 0;
    }

    /// <summary>Leaves the hero where he starts until the charger coming at him from one side has stopped.</summary>
    private static (Playthrough Play, Charger Charger) StandInTheWay(string scene, string side)
    {
        var play = Playthrough.At(scene, visit: Visit.Return);
        var chargers = play.Scene.Require<Boss>().Node.Tree()
            .Select(node => node.GetOrNull<Charger>()).OfType<Charger>();
        var hero = play.Hero.Node.Position.X;
        var charger = chargers.Single(charger => charger.Node.Position.X > hero == (side == "R"));
        play.Hold(Held.None, 4 * Second);
        return (play, charger);
    }
}
