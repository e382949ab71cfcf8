using Brinco.Tools;
using Brinco.Tools.Play;

namespace Brinco.Tests.Content.Levels;

public class RouteTests
{
    public static TheoryData<string, Visit> Recorded => [.. Replay.Recorded];

    [Theory]
    [MemberData(nameof(Recorded))]
    public void TheRouteWinsThreeStarsWithHumanTiming(string scene, Visit visit)
    {
        var route = Route.Load(SourceTree.RouteOf(scene, visit));
        var replay = Replay.Of(scene, visit, route);

        Assert.True(replay.IsPerfect, replay.ToString());
        Assert.All(route.Moves, move => Assert.Equal(0, move.Frames % Route.Grid));
        if (visit == Visit.First)
            Assert.InRange(replay.Limit / replay.Time, 1.2f, 1.6f);
    }

    [Fact]
    public void ARouteThatFallsShortSaysWhere()
    {
        var replay = Replay.Of("World1-1", Visit.Return, Route.Parse("30 -\n12 R"));

        Assert.Equal((0, 2), (replay.Stars, replay.Line));
        Assert.InRange(replay.Position.X, -1, 0);
    }
}
