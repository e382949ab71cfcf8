using Brinco.Tools;
using Brinco.Tools.Play;

namespace Brinco.Tests.Content.Levels;

/// <summary>Each route is played as a person would: every change of keys a few frames early or late.</summary>
public class RouteSlipTests
{
    private const int Variants = 40;
    private const int Seed = 1;

    // Routes still to be recorded for a person's hands, as level and visit. Each must still fall short, so that a route
    // that holds up leaves the list.
    private static readonly HashSet<string> Waiting =
    [
        "World101-7", "World101-11",
    ];

    public static TheoryData<string, Visit> Recorded => [.. Replay.Recorded];

    [Theory]
    [MemberData(nameof(Recorded))]
    public void NineInTenSlippedPlaysFinishAndThreeInFourWinThreeStars(string scene, Visit visit)
    {
        var route = Route.Load(SourceTree.RouteOf(scene, visit));
        var slips = Slips.Of(scene, visit, route, Slips.Expected(scene), Variants, Seed);
        var holds = slips is { FinishShare: >= 0.9, PerfectShare: >= 0.75 };

        var spot = visit == Visit.Return ? $"{scene} return" : scene;
        if (Waiting.Contains(spot))
            Assert.False(holds, $"{slips}: take {spot} off the list");
        else
            Assert.True(holds, slips.ToString());
    }
}
