using Brinco.Game.Core;
using Brinco.Tests.Game.Player;
using Brinco.Tools;
using Brinco.Tools.Play;

namespace Brinco.Tests.Content.Levels;

/// <summary>
/// A jump, a drop or a flip shows the player where he comes down before he leaves the floor, and nothing comes upon him
/// unseen: on every shape of screen, in the picture as it is drawn.
/// </summary>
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

    /// <summary>Every route on each shape of screen, by its width and height.</summary>
    public static TheoryData<string, Visit, int, int> Recorded => new(
        from recorded in Replay.Recorded
        from screen in Picture.Screens
        select (recorded.Scene, recorded.Visit, (int)screen.X, (int)screen.Y));

    /// <summary>A map, a route on it, its jumps and drops and how many of those are blind.</summary>
    public static TheoryData<string, string, int, int> Trials => new()
    {
        { HeroTrial.Flat, "30 R; 12 RJ; 60 R", 1, 0 },
        { Ledge, "30 R; 6 RJ; 60 R; 120 -", 1, 1 },
        { Ledge, "60 R; 180 -", 1, 1 },
    };

    [Theory]
    [MemberData(nameof(Recorded))]
    public void EveryLandingOfTheRouteIsInThePictureAtItsStart(string scene, Visit visit, int width, int height)
    {
        var flights = Flights.Of(At(scene, visit, width, height), RouteOf(scene, visit));
        var hidden = flights.Where(flight => !flight.Seen).ToList();

        Expect(hidden, "hidden");
    }

    [Theory]
    [MemberData(nameof(Recorded))]
    public void NothingThatTheRouteMeetsIsUnderTheButtons(string scene, Visit visit, int width, int height)
    {
        var play = At(scene, visit, width, height);
        var route = RouteOf(scene, visit);
        var hidden = Flights.Of(play, route).Where(flight => flight.UnderButtons).Cast<object>()
            .Concat(Encounters.Of(At(scene, visit, width, height), route).Where(met => met.UnderButtons)).ToList();

        Expect(hidden, "under the buttons");
    }

    /// <summary>A boss's attacks are the fight itself, and each comes with its own warning.</summary>
    [Theory]
    [MemberData(nameof(Recorded))]
    public void EveryThreatOfTheRouteIsInSightHalfASecondBeforeItReachesHim(
        string scene, Visit visit, int width, int height)
    {
        if (LevelId.Parse(scene).IsBoss)
            return;
        var late = Encounters.Of(At(scene, visit, width, height), RouteOf(scene, visit)).Where(met => met.IsLate).ToList();

        Expect(late, "late");
    }

    [Theory]
    [MemberData(nameof(Trials))]
    public void AFlightIsBlindWhenItsLandingIsOutOfThePicture(string map, string route, int flights, int blind)
    {
        var all = Flights.Of(HeroTrial.In(map), Route.Parse(route));

        Assert.Equal((flights, blind), (all.Count, all.Count(flight => !flight.Seen)));
    }

    private static void Expect<T>(List<T> found, string what) =>
        Assert.True(found.Count == 0, $"{found.Count} {what}: {string.Join("; ", found)}");

    private static Playthrough At(string scene, Visit visit, int width, int height) =>
        Playthrough.At(scene, screen: new Vector2(width, height), visit: visit);

    private static Route RouteOf(string scene, Visit visit) => Route.Load(SourceTree.RouteOf(scene, visit));
}
