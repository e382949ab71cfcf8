/*
 * Runs small scenes through the physics and checks contacts, motion and line casts. Most tests
 * stage a Ball, which joins the shared _body and _probe to a circle, play some frames and compare
 * what the probe heard, in order, with the expected contacts. Solid and Trigger make the colliders
 * around it. xUnit makes a new instance for each case, so body and probe start fresh, but a test
 * can put them in one node at a time.
 */
namespace Brinco.Tests.Engine;

public class PhysicsTests
{
    private readonly Probe _probe = new();
    private readonly Body _body = new();

    /// <summary>
    /// The gate spans 1.5 to 2.5 and the ball has a radius of 0.5, so they touch from x = 1 to x =
    /// 3. Thirty still frames check that a body long at rest notices as well.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void AKinematicBodyMeetsATrigger(int framesStill)
    {
        _body.IsKinematic = true;
        var app = Probe.Stage(Ball(0, 0), Trigger("gate", 2, 0));
        app.Run(framesStill);
        _body.Velocity = new Vector2(5, 0);
        app.Run(60);
        Assert.Equal("enter gate, leave gate", _probe.Contacts());
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("grown")]
    public void ABodyMeetsATriggerThatComesToIt(string how)
    {
        _body.IsKinematic = true;
        var gate = Trigger("gate", 3, 0);
        var app = Probe.Stage(Ball(0, 0), gate);
        app.Run(2);
        // Moved to 0.9, the gate begins at 0.4, within the ball's 0.5. Grown sixfold about its
        // centre at 3, it begins at 0. The body itself never moves.
        if (how == "moved")
            gate.Position = new Vector2(0.9f, 0);
        else
            gate.LocalScale = new Vector2(6, 1);
        app.Run(2);
        Assert.Equal("enter gate", _probe.Contacts());
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("hide")]
    [InlineData("destroy")]
    public void SwitchingOffATouchedColliderEndsItsContacts(string how)
    {
        // The ball starts inside the mist and 0.05 above the floor, so it enters the one before it
        // lands on the other.
        Node[] touched = [Solid("floor", 0, -1, 4), Trigger("mist", 0, 0)];
        var app = Probe.Stage([Ball(0, 0.05f), .. touched]);
        app.Run(30);
        foreach (var node in touched)
        {
            node.Get<Collider>().Enabled = how != "disable";
            node.Active = how != "hide";
            if (how == "destroy")
                node.Destroy();
        }

        app.Run(2);
        Assert.Equal("enter mist, begin floor, end floor, leave mist", _probe.Contacts());
    }

    [Fact]
    public void CollidersFollowMirroring()
    {
        _body.GravityScale = 0;
        // The sensor sits on a child at x = 1, so mirroring its parent carries it to x = -1. The
        // probe is beside it to hear this collider's contacts.
        var sensor = new Node("sensor") { new CircleCollider(0.2f) { IsTrigger = true }, _probe }.At(1, 0);
        var hero = new Node("hero") { _body, sensor };
        var app = Probe.Stage(hero, Trigger("right", 1, 0), Trigger("left", -1, 0));
        app.Run(2);
        hero.LocalScale = new Vector2(-1, 1);
        app.Run(2);
        Assert.Equal("enter right, leave right, enter left", _probe.Contacts());
    }

    [Fact]
    public void ABodyMeetsATriggerThatComesToItAfterMovingFarAway()
    {
        _body.IsKinematic = true;
        var gate = Trigger("gate", 20, 0);
        var app = Probe.Stage(Ball(0, 0), gate);
        app.Run(2);
        // The first move ends still far from the ball. It must not keep the second, which brings
        // the gate's edge to 0.4, from being noticed.
        foreach (var x in (float[])[19, 0.9f])
        {
            gate.Position = new Vector2(x, 0);
            app.Run(2);
        }

        Assert.Equal("enter gate", _probe.Contacts());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(40)]
    public void ABodyMeetsATriggerThatReachesUpToItFromFarBelow(float height)
    {
        _body.IsKinematic = true;
        // The top edge stays at 0.4 whatever the height: at 40 the centre is -19.6 and the box
        // reaches down to -39.6. The other two triggers end 1 or more short of ball and box, to
        // show that nothing too far away is met.
        var reach = Trigger("reach", 0, 0.4f - height / 2);
        reach.LocalScale = new Vector2(1, height);
        Probe.Stage(Ball(0, 0), reach, Trigger("below", 0, -height - 2), Trigger("above", 0, 3)).Run(2);
        Assert.Equal("enter reach", _probe.Contacts());
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(0, 4)]
    [InlineData(-2, -6)]
    public void ABodyIsCarriedByItsParentWithoutLosingTouch(float x, float y)
    {
        var platform = Solid("platform", 0, -1, 3);
        var rider = Ball(0, 0.02f);
        var app = Probe.Stage(platform, rider);
        app.Run(30);
        rider.SetParent(platform);
        // The seat is taken once the ball has settled and has its new parent, so later drift is
        // measured against the platform and not the world.
        var seat = rider.LocalPosition;
        // Scaled by the step, x and y are speeds in units a second. The platform is moved by its
        // position, without a body of its own.
        platform.Add(new Probe { EachStep = () => platform.Position += new Vector2(x, y) * app.Clock.Step });
        app.Run(120);

        Assert.Equal("begin platform", _probe.Contacts());
        Assert.True(Vector2.Distance(seat, rider.LocalPosition) < 0.01f);
    }

    [Fact]
    public void MassOutlastsAFreezeAndAChangeOfShape()
    {
        (_body.Mass, _body.GravityScale) = (2, 0);
        var app = Probe.Stage(Ball(0, 0));
        _body.IsKinematic = true;
        // A force on a kinematic body must be dropped, not saved up until it moves freely again.
        _body.AddForce(new Vector2(999, 0));
        app.Run(6);
        _body.IsKinematic = false;
        _body.Node.LocalScale = new Vector2(2);
        _body.AddForce(new Vector2(100, 0));
        app.Run(2);
        // A force of 100 on a mass of 2 gives a speed of 1 in 0.02 s. A mass worked out again from
        // the doubled shape, or a trace of the 999, would give another speed.
        Assert.Equal(1, _body.Velocity.X, 1e-4f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NothingTripsOnTheSeamsOfAFloor(bool isRound)
    {
        _body.GravityScale = 4;
        // The sideways speed is set anew at each step and the vertical one left alone, so a bump
        // at a seam shows as a rise or a loss of speed.
        _probe.EachStep = () => _body.Velocity = _body.Velocity with { X = 6.7f };
        Collider shape = isRound ? new CircleCollider(0.5f) { Friction = 0 } : new BoxCollider(1, 1) { Friction = 0 };
        var runner = new Node("runner") { _body, shape, _probe }.At(0, 0.3f);
        var app = Probe.Stage([runner, .. Enumerable.Range(0, 40).Select(x => Solid("tile", x, -1, 1))]);
        app.Run(30);
        for (var frame = 0; frame < 240; frame++)
        {
            app.Frame();
            // The speed is checked in each frame, as a trip may last for just a few of them.
            Assert.True(
                Vector2.Distance(new Vector2(6.7f, 0), _body.Velocity) < 0.02f,
                $"{_body.Velocity} at {runner.Position}");
        }
    }

    [Fact]
    public void ALineHitsTheNearestColliderThatIsNotIgnored()
    {
        var app = Probe.Stage(Solid("wall", 6, 0, 1), Trigger("coin", 4, 0), Ball(2, 0));
        // The ball's edge at 1.5 comes first. With its body ignored the line stops at the coin, so
        // triggers count as hits too.
        Assert.Equal("ball", app.Physics.CastLine(Vector2.Zero, new Vector2(9, 0))?.Node.Name);
        Assert.Equal("coin", app.Physics.CastLine(Vector2.Zero, new Vector2(9, 0), _body)?.Node.Name);
        Assert.Null(app.Physics.CastLine(Vector2.Zero, new Vector2(0, 9)));
    }

    [Fact]
    public void ASolidThatLeavesFromUnderABodyForFarAwayLetsItFall()
    {
        var floor = Solid("floor", 0, -1, 3);
        var app = Probe.Stage(floor, Ball(0, 0));
        app.Run(30);
        // Nothing touches the ball when the floor goes, so losing its support must be enough to
        // set a resting body falling.
        floor.Position = new Vector2(60, -1);
        app.Run(30);
        Assert.True(_body.Node.Position.Y < -1, $"{_body.Node.Position}");
    }

    [Fact]
    public void ALineMeetsAColliderWhereItWasPutFarFromEveryBody()
    {
        var wall = Solid("wall", 6, 0, 1);
        var app = Probe.Stage(wall, Ball(0, -20));
        app.Run(2);
        for (var frame = 0; frame < 10; frame++)
        {
            // After ten moves the wall spans 9.5 to 10.5. The line at y = 0 must miss it and the
            // one at y = 10 must hit, though the only body is at y = -20.
            wall.Position += new Vector2(0, 1);
            app.Frame();
        }

        Assert.Null(app.Physics.CastLine(Vector2.Zero, new Vector2(9, 0)));
        Assert.Equal("wall", app.Physics.CastLine(new Vector2(0, 10), new Vector2(9, 10))?.Node.Name);
    }

    [Fact]
    public void ASceneRunsTheSameHoweverItWasReached()
    {
        // The two positions must be equal exactly, so neither the random numbers nor the timing of
        // steps may carry over from the frames before.
        Assert.Equal(Play(framesBefore: 0), Play(framesBefore: 37));

        static Vector2 Play(int framesBefore)
        {
            // The scene's callback refers to app before Stage has returned it, but reads it when a
            // step runs.
            App app = null!;
            app = Probe.Stage(new Host(), _ =>
            {
                // The scene is built twice, so it needs a new body each time and cannot use _body.
                var body = new Body();
                var pusher = new Probe { EachStep = () => body.AddForce(new Vector2(app.Random.Between(-30, 40), 0)) };
                var shape = new CircleCollider(0.5f) { Bounciness = 0.8f };
                return [Solid("floor", 0, -1, 50), new Node("ball") { body, pusher, shape }.At(0, 3)];
            });
            app.Run(framesBefore);
            app.LoadScene("Home");
            app.Run(200);
            return app.Scene.Require("ball").Position;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SolidsRubOnlyWhereTheGameSaysThatTheyGrip(bool wallsGrip)
    {
        // Pressed against the wall harder than gravity pulls, so that a grip holds the box up.
        _probe.EachStep = () => _body.AddForce(new Vector2(30, 0));
        Node[] roots =
        [
            new Node("box") { _body, new BoxCollider(1, 1), _probe }.At(0, 5),
            new Node("wall") { new BoxCollider(1, 20) }.At(1, 0),
        ];
        // Grips is given the normal of a contact. A wall's is level, with Y at 0, so without
        // wallsGrip the box slides; a floor's passes the 0.9.
        var app = new App(new Host(), new Vector2(720, 1280), _ => roots, "Home", [])
        {
            Grips = normal => wallsGrip || MathF.Abs(normal.Y) > 0.9f,
        };
        app.Start("Home");
        app.Run(30);
        // Thirty frames of free fall take the box well past -1, while one held by the wall stays
        // near 0.
        Assert.Equal(wallsGrip, _body.Velocity.Y > -1);
    }

    [Fact]
    public void EachSceneStartsWithTheEnginesGravity()
    {
        var app = Probe.Stage(Ball(0, 0));
        app.Physics.Gravity = new Vector2(0, 9.81f);
        app.LoadScene("Home");
        app.Frame();
        Assert.Equal(new Vector2(0, -9.81f), app.Physics.Gravity);
    }

    /// <summary>
    /// Solids are 1 high, so one at y = -1 has its top at -0.5, where a ball at y = 0 rests.
    /// </summary>
    private static Node Solid(string name, float x, float y, float width) =>
        new Node(name) { new BoxCollider(width, 1) }.At(x, y);

    private static Node Trigger(string name, float x, float y) =>
        new Node(name) { new BoxCollider(1, 1) { IsTrigger = true } }.At(x, y);

    private Node Ball(float x, float y) => new Node("ball") { _body, new CircleCollider(0.5f), _probe }.At(x, y);
}
