using Brinco.Tests.Game.Player;
using Brinco.Tools;
using Brinco.Tools.Play;

namespace Brinco.Tests.Content.Levels;

/// <summary>A jump shows the player where he comes down before he leaves the floor or the wall.</summary>
public class LandingTests
{
    /// <summary>A ledge over a pit deeper than the picture.</summary>
    private static readonly string Ledge = string.Join('\n',
    [
        "P.......................",
        "######..................",
        .. Enumerable.Repeat("........................", 30),
        "########################",
    ]);

    /// <summary>
    /// By route: how many of its landings are still out of the picture at their take-off, until their maps are
    /// mended. Most are jumps made soon after a turn, while the camera still looks ahead the other way: across the
    /// chimneys climbed by wall jumps, from a ledge to a mushroom, onto wheels, trays and heads that move; and long
    /// running jumps whose far side lies just past the edge.
    /// </summary>
    private static readonly Dictionary<(string Scene, Visit Visit), int> Unmended = new()
    {
        [("World101-11", Visit.First)] = 1,
        [("World101-2", Visit.First)] = 2,
        [("World101-7", Visit.First)] = 1,
        [("World3-1", Visit.First)] = 1,
        [("World3-3", Visit.First)] = 1,
        [("World3-4", Visit.First)] = 1,
        [("World3-6", Visit.First)] = 1,
        [("World3-8", Visit.First)] = 1,
        [("World3-9", Visit.First)] = 1,
        [("World6-2", Visit.First)] = 1,
        [("World6-3", Visit.First)] = 1,
    };

    public static TheoryData<string, Visit> Recorded => [.. Replay.Recorded];

    /// <summary>A map, a route on it, its take-offs and how many of those are blind.</summary>
    public static TheoryData<string, string, int, int> Trials => new()
    {
        { HeroTrial.Flat, "30 R; 12 RJ; 60 R", 1, 0 },
        { Ledge, "30 R; 6 RJ; 60 R; 120 -", 1, 1 },
    };

    [Theory]
    [MemberData(nameof(Recorded))]
    public void EveryLandingOfTheRouteIsInThePictureAtItsTakeOff(string scene, Visit visit)
    {
        var play = Playthrough.At(scene, visit: visit);
        var flights = Flights.Of(play, Route.Load(SourceTree.RouteOf(scene, visit)));
        var hidden = flights.Where(flight => !flight.Seen).ToList();

        var known = Unmended.GetValueOrDefault((scene, visit));
        Assert.True(hidden.Count == known, $"{hidden.Count} hidden, {known} known: {string.Join("; ", hidden)}");
    }

    [Theory]
    [MemberData(nameof(Trials))]
    public void AJumpIsBlindWhenItsLandingIsOutOfThePicture(string map, string route, int takeOffs, int blind)
    {
        var flights = Flights.Of(HeroTrial.In(map), Route.Parse(route));

        Assert.Equal((takeOffs, blind), (flights.Count, flights.Count(flight => !flight.Seen)));
    }
}
