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

        Assert.True(hidden.Count == 0, $"{hidden.Count} hidden: {string.Join("; ", hidden)}");
    }

    [Theory]
    [MemberData(nameof(Trials))]
    public void AJumpIsBlindWhenItsLandingIsOutOfThePicture(string map, string route, int takeOffs, int blind)
    {
        var flights = Flights.Of(HeroTrial.In(map), Route.Parse(route));

        Assert.Equal((takeOffs, blind), (flights.Count, flights.Count(flight => !flight.Seen)));
    }
}
