/*
 * Replays recorded key routes through levels and checks how they end. Each recorded level and
 * visit is replayed for its stars and its time against the limit. One level is also played with a
 * callback that watches the camera's limits, and a two-line route shows what a failed replay
 * reports.
 */
using Brinco.Game.Level.Platforms;
using Brinco.Game.Level.Scenery;
using Brinco.Game.Player;
using Brinco.Tools;
using Brinco.Tools.Play;

namespace Brinco.Tests.Content.Levels;

public class RouteTests
{
    public static TheoryData<string, Visit> Recorded => [.. Replay.Recorded];

    [Theory]
    [MemberData(nameof(Recorded))]
    public void TheRouteWinsThreeStars(string scene, Visit visit)
    {
        var route = Route.Load(SourceTree.RouteOf(scene, visit));
        var replay = Replay.Of(scene, visit, route);

        Assert.True(replay.IsPerfect, replay.ToString());
        // The route must leave some slack but not too much: with a limit of 60, it must take from
        // 37.5 to 50.
        Assert.InRange(replay.Limit / replay.Time, 1.2f, 1.6f);
    }

    [Fact]
    public void TheWellsFloorFreesTheCameraAndItsRouteFillsTheDownwardMeter()
    {
        var play = Playthrough.At("World6-8");
        var (camera, meter) = (play.Scene.Require<CameraFollow2>(), play.Hero.Node.Get<RecorridoController>());
        var floor = play.Scene.Require<ColisionSueloLevel6_8Controller>().Node;
        var (limits, freedAt) = ((camera.YMaxValue, camera.XMaxValue), (Vector2?)null);
        // Unless the limits differ at the start, the later check for 0 and 39 would pass without
        // any change during play.
        Assert.NotEqual((0, 39), limits);

        play.Play(Route.Load(SourceTree.RouteOf("World6-8", Visit.First)), () =>
        {
            // The limits follow each change, but the place is kept from the first one.
            if ((camera.YMaxValue, camera.XMaxValue) != limits)
                (limits, freedAt) = ((camera.YMaxValue, camera.XMaxValue), freedAt ?? play.Hero.Node.Position);
        });

        Assert.True(play.Hero.HasWon);
        Assert.Equal((0, 39), limits);
        var trigger = Rect.Around(floor.Position, floor.Get<BoxCollider>().Size).Grown(1);
        Assert.True(trigger.Contains(freedAt!.Value), $"Freed at {freedAt}, away from the floor at {floor.Position}");
        Assert.Equal(100, meter.DevuelvePorcentajeRecorrido());
    }

    [Fact]
    public void ARouteThatFallsShortSaysWhere()
    {
        var replay = Replay.Of("World1-1", Visit.Return, Route.Parse("30 -\n12 R"));

        Assert.Equal((0, 2), (replay.Stars, replay.Line));
        Assert.InRange(replay.Position.X, -1, 0);
    }
}
