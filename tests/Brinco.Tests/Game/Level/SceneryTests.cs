/*
 * Checks the parts of a level that only measure or decorate: the progress meter, the tree line,
 * the clouds and the scrolling background. The tests build bare nodes on a Probe stage instead of
 * loading a level, move the hero or camera by hand, and run frames so that the components can
 * react.
 */
using Brinco.Content.Worlds;
using Brinco.Game.Level.Scenery;
using Brinco.Tests.Engine;

namespace Brinco.Tests.Game.Level;

public sealed class SceneryTests
{
    [Theory]
    [InlineData(false, 48.5f, 50)]
    [InlineData(false, 49.9f, 51)]
    [InlineData(false, -3, 0)]
    [InlineData(false, 120, 0)]
    [InlineData(true, 10, 75)]
    [InlineData(true, -2, 0)]
    public void TheMeterKeepsItsBestWholePercentUpTo100(bool downward, float reached, int expected)
    {
        // Across, the way from -1.5 to the goal at 98.5 is 100 long, so 49.9 gives 51.4 and counts
        // as 51. Downward it is 40 long, so height 10 gives 30 / 40 = 75. Places behind the start
        // or past the goal leave the meter at 0.
        var meter = new RecorridoController { verticalAbajo = downward };
        var start = new Vector2(-1.5f, 40);
        var hero = new Node("Hero") { meter }.At(start);
        var app = Probe.Stage(hero, new Node("ColiderNivelCompletado").At(98.5f, 0));

        hero.Position = downward ? start with { Y = reached } : start with { X = reached };
        app.Run(7);
        // Going back to the start must not lower the best value.
        hero.Position = start;
        app.Run(7);
        meter.PararRecorrido();
        // This place would count as 91 across or 97 downward, so it shows that a stopped meter no
        // longer listens.
        hero.Position = new Vector2(90, 1);
        app.Run(7);

        Assert.Equal(expected, meter.DevuelvePorcentajeRecorrido());
    }

    [Fact]
    public void TreesStandOnlyBetweenTheRemoverAndTheRevealer()
    {
        Node[] trees = [new Node("Near").At(0, 0), new Node("Far").At(30, 0)];
        var camera = new Node("Camera")
        {
            new Node("Ahead") { new CreadorArboles() }.At(10, 0),
            new Node("Behind") { new DestructorArboles() }.At(-10, 0),
        };
        var app = Probe.Stage(camera, new Node(TreeLine.SecondGroup) { trees });
        Assert.Equal([true, false], trees.Select(tree => tree.IsShown));

        // The markers are children of the camera and move with it, to 35 and 15. The far tree at
        // 30 now lies between them and the near one at 0 has fallen behind.
        camera.Position = new Vector2(25, 0);
        app.Run(1);

        Assert.True(trees[0].IsDestroyed);
        Assert.True(trees[1].IsShown);
    }

    [Fact]
    public void CloudsAppearOnTimeDriftLeftAndAreRemoved()
    {
        var camera = new Node("Camera") { new Camera() };
        var app = Probe.Stage([camera, .. Backdrop.Create(WorldLook.Of(2), camera, default)]);
        var (spawner, clouds) = (camera.Child(CreadorNubes.CameraChild), app.Scene.Require(CreadorNubes.Holder));
        // The copy is needed because the holder's children change while frames run; without it
        // there would be nothing to tell a new cloud from.
        var first = clouds.ToList();
        app.Run(599);
        Assert.Empty(clouds.Except(first));

        // The first new cloud is due at about 600 frames, 10 s; two frames more leave room for
        // rounding.
        app.Run(3);
        var cloud = Assert.Single(clouds.Except(first));
        Assert.InRange(cloud.Position.Y - spawner.Position.Y, 0, spawner.Get<CreadorNubes>().rango);
        Assert.InRange(cloud.Copy().LocalScale.X - cloud.LocalScale.Y, 0.2f, 0.4f);
        Assert.InRange(cloud.Get<Body>().Velocity.X, -0.6f, -0.3f);
        Assert.Equal(0.4f, cloud.Get<SpriteView>().Alpha);

        // Even at the slowest accepted speed, 0.3 a second, 80 s take the cloud 24 units to the
        // left.
        app.Run(80 * Clock.FramesPerSecond);
        Assert.True(cloud.IsDestroyed);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TilesTrailTheCameraAndNeverRunOut(int direction)
    {
        var camera = new Node("Camera") { new Camera() };
        var row = new Node("Row")
        {
            new ScrollingBackground { scrolling = true, paralax = true, backgroundSize = 20, paralaxSpeed = 0.25f },
            new[] { -20, 0, 20 }.Select(x => new Node("Tile").At(x, 0)),
        };
        var app = Probe.Stage(camera, row);

        for (var step = 0; step < 200; step++)
        {
            camera.Position += new Vector2(direction, 0);
            app.Run(1);
            // Tiles jump from one end to the other, so their order among the children says nothing
            // about their places and they are sorted first.
            var places = row.Select(tile => tile.Position.X - camera.Position.X).Order().ToArray();
            // With the middle tile within 10 of the camera and neighbours 20 away, there is
            // background for at least 20 units on both sides.
            Assert.InRange(places[1], -10, 10);
            Assert.Equal([places[1] - 20, places[1], places[1] + 20], places);
        }

        // The row follows at a quarter of the camera's speed: 200 steps times 0.25.
        Assert.Equal(50 * direction, row.Position.X);
    }
}
