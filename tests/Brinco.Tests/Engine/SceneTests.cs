/*
 * Pins down the life of a scene's objects: the order of their callbacks, what look-ups return, how
 * loads replace them, and what reparenting preserves. Tests of order give several probes one log
 * and compare it whole, so a missing or additional callback fails as well. A requested load is
 * carried out by a later frame, so tests call Frame before they look at the new scene.
 */
namespace Brinco.Tests.Engine;

public class SceneTests
{
    [Fact]
    public void AllAreCreatedBeforeAnyStartsAndChildrenGoFirst()
    {
        List<string> log = [];
        // A hidden node gets no callbacks while the scene starts. It is created as soon as it is
        // shown, inside the setter of Active, without waiting for a frame.
        var late = new Node("late") { new Probe(log) }.Hidden();
        Probe.Stage(
            new Node("a") { new Probe(log), new Node("child") { new Probe(log) }, late },
            new Node("b") { new Probe(log) });

        Assert.Equal(["create child", "create a", "create b", "start child", "start a", "start b"], log);
        late.Active = true;
        Assert.Equal("create late", log[^1]);
    }

    [Fact]
    public void AFrameRunsPointersStepsFramesRoutinesRemovalsAndThenTheLoad()
    {
        var probe = new Probe();
        var log = probe.Log;
        var button = new Node("x") { probe, new PointerTarget(() => log.Add("press")) };
        var app = Probe.Stage(new Host(), scene =>
            scene == "Home" ? [new Node("c") { new Canvas(), button }] : [new Node("next") { new Probe(log) }]);
        app.Frame();
        // Due in the next frame. The load is requested before the button is destroyed, yet the log
        // must show the destruction first, because the load waits for the end of the frame.
        probe.Later(Wait.Frame, () =>
        {
            app.LoadScene("Next");
            button.Destroy();
            log.Add("routine");
        });
        // Drops the callbacks of the start and of the first frame, so the log holds exactly one
        // frame.
        log.Clear();

        app.Touches.Press(0, app.Screen / 2);
        app.Frame();

        Assert.Equal(["press", "step x", "frame x", "routine", "destroy x", "create next", "start next"], log);
    }

    [Fact]
    public void LookUpsSeeOnlyShownObjectsAndPreferTheSurvivorOfALoad()
    {
        // The name is ignored, so loading again makes a second store beside the one that survives,
        // and the look-up has two probes to choose from.
        var app = Probe.Stage(
            new Host(), _ => [new Node("store") { new Probe() }, new Node("panel") { new Node("text") }]);
        var first = app.Scene.Require<Probe>();
        first.Node.SurvivesLoads = true;
        app.LoadScene("Home");
        app.Frame();
        Assert.Same(first, app.Scene.Find<Probe>());

        // Hiding the panel hides its child from look-ups too, and a destroyed object is no longer
        // found even before the next frame runs.
        app.Scene.Require("panel").Active = false;
        first.Node.Destroy();
        Assert.Null(app.Scene.Find("text"));
        Assert.NotSame(first, app.Scene.Find<Probe>());
    }

    [Fact]
    public void ALookUpByAClassFindsWhatDerivesFromIt()
    {
        var (box, circle) = (new BoxCollider(1, 1), new CircleCollider(1));
        var app = Probe.Stage(new Node("box") { box }, new Node("circle") { circle });

        Assert.Same(box, app.Scene.Find<Collider>());
        Assert.Same(circle, app.Scene.Find<CircleCollider>());
        Assert.Null(app.Scene.Find<EdgeCollider>());
        box.Node.Active = false;
        Assert.Equal([circle], app.Scene.FindAll<Collider>());
    }

    [Fact]
    public void AnUnknownSceneIsLoggedAndLeadsHome()
    {
        List<string> log = [];
        // An empty list is a valid scene without objects; null means that there is no scene of
        // that name.
        var app = Probe.Stage(new Host { Log = log.Add }, scene => scene == "Home" ? [] : null);
        app.LoadScene("Nowhere");
        app.Frame();

        Assert.Equal("Home", app.Scene.Name);
        Assert.Contains("Nowhere", Assert.Single(log));
    }

    [Fact]
    public void EachApplicationHasItsOwnStatics()
    {
        // The value belongs to whichever application was staged or run last. The 5 goes to the
        // first, staging the second shows the default 0, and a frame of the first brings its 5
        // back.
        var count = new AppStatic<int>();
        var first = Probe.Stage();
        count.Value = 5;
        Probe.Stage();
        Assert.Equal(0, count.Value);
        first.Frame();
        Assert.Equal(5, count.Value);
    }

    [Fact]
    public void AStartSettingIsChosenOnceAndBeforeItIsRead()
    {
        // Either choosing or reading settles the value, and a refused choice leaves it as it was.
        var chosen = new StartSetting<string>(() => "standard");
        chosen.Choose("chosen");
        Assert.Throws<InvalidOperationException>(() => chosen.Choose("again"));
        Assert.Equal("chosen", chosen.Value);

        var read = new StartSetting<string>(() => "standard");
        Assert.Equal("standard", read.Value);
        Assert.Throws<InvalidOperationException>(() => read.Choose("late"));
        Assert.Equal("standard", read.Value);
    }

    [Fact]
    public void AnExceptionInAComponentComesOutOfTheFrame()
    {
        var app = Probe.Stage(new Node("a") { new Probe { EachStep = () => throw new InvalidOperationException() } });
        // There are 50 steps to 60 frames, so one frame alone may bring no step; two always cover
        // one.
        Assert.Throws<InvalidOperationException>(() => app.Run(2));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ReparentingKeepsExactAnglesAndScales(float mirror)
    {
        for (var angle = 0; angle < 360; angle += 45)
        {
            // With mirror at -1 the scale is (-1, -1), which looks the same as a half turn. It
            // must still come back as that scale, not as an angle 180 degrees off.
            var rider = new Node("rider").At(101.3f, 4).Turned(angle).Scaled(mirror, -1);
            var barrel = new Node("barrel").At(100, 5).Turned(angle).Scaled(mirror, 1);
            var turnedStage = new Node("stage") { barrel }.Turned(90).Scaled(-1, 1);
            Probe.Stage(rider, turnedStage);

            rider.SetParent(barrel);
            Assert.Equal(angle, rider.Rotation);
            rider.SetParent(null);

            // Angles and scales are compared exactly, so they may pick up no rounding on the way
            // through the turned and mirrored parents. Only the position is allowed a small error.
            Assert.Equal((angle, new Vector2(mirror, -1)), (rider.LocalRotation, rider.LocalScale));
            Assert.True(Vector2.Distance(new Vector2(101.3f, 4), rider.Position) < 1e-4f);
        }
    }
}
