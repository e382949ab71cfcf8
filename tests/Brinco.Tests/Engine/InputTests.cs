/*
 * Checks how keys and touches reach the buttons on screen, and which target lies on top. The
 * constructor stages one canvas for most tests; a key with a KeyTarget acts by touching its
 * button, so both ways of input end in the same callbacks. Those write to _log, whose order the
 * tests compare, while Touches shows a touch that no button felt.
 */
namespace Brinco.Tests.Engine;

public class InputTests
{
    private readonly List<string> _log = [];
    private readonly App _app;

    public InputTests() => _app = Probe.Stage(new Host(), _ =>
    [
        new Node("canvas")
        {
            new Canvas(),
            Button("jump", Anchor.BottomRight).With(new KeyTarget(Probe.Jump)).At(-100, 100),
            Button("retry", Anchor.Center).With(new KeyTarget(Probe.Enter)).At(-100, 0),
            Button("next", Anchor.Center).With(new KeyTarget(Probe.Enter, priority: 1)).At(100, 0),
            new Node("shield") { new PointerTarget() }.Hidden(),
        },
    ]);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APressShorterThanAFrameIsFeltByAPhysicsStep(bool byKey)
    {
        // The steps go into the same log as the button's callbacks, which shows whether one ran
        // between press and release.
        _app.Scene.Add(new Node("hero") { new Probe { EachStep = () => _log.Add("step") } });
        // Each round starts seven frames after the last, to let the press fall at different points
        // between physics steps.
        for (var phase = 0; phase < 6; phase++)
        {
            _log.Clear();
            if (byKey)
            {
                // Down and up both come before the next frame, so the press must be held back
                // until a step has run.
                _app.Keys.Set(Probe.Jump, true);
                _app.Keys.Set(Probe.Jump, false);
            }
            else
            {
                _app.Touches.Press(0, new Vector2(620, 100));
                _app.Touches.Release(0, new Vector2(620, 100));
            }

            _app.Run(7);
            Assert.Matches("^press jump(,step)+,release jump on it", string.Join(',', _log));
        }
    }

    [Fact]
    public void AKeyPressesItsForemostButtonOrTapsNothingWhenThatIsCovered()
    {
        _app.Keys.Set(Probe.Enter, true);
        _app.Keys.Set(Probe.Enter, false);
        _app.Run(4);
        // The shield is last in the canvas and has a target without callbacks, so it covers both
        // buttons that Enter could press.
        _app.Scene.Require("canvas").Child("shield").Active = true;
        _app.Keys.Set(Probe.Enter, true);
        _app.Frame();

        // Next wins over retry by its priority of 1. The second Enter adds nothing to the log,
        // although the screen is being touched.
        Assert.Equal(["press next", "release next on it"], _log);
        Assert.True(_app.Touches.Pressed);
    }

    [Fact]
    public void WithoutAButtonOnlyAKeyThatTapsAnywhereTouchesTheScreen()
    {
        _app.Scene.Require("canvas").Child("jump").Active = false;
        _app.Keys.Set(Probe.Back, true);
        _app.Frame();
        // This is read before Jump is set, as both keys would show in the same property.
        var backTouched = _app.Touches.Pressed;
        _app.Keys.Set(Probe.Jump, true);
        _app.Frame();

        Assert.Equal((false, true), (backTouched, _app.Touches.Pressed));
        Assert.Empty(_log);
    }

    [Fact]
    public void AHeldKeyBeginsAgainInTheNextSceneAndLosingFocusActsOnNothing()
    {
        _app.Keys.Set(Probe.Jump, true);
        _app.LoadScene("Home");
        _app.Run(4);
        _app.Keys.LiftAll();
        _app.Run(4);

        // The old scene's press gets no release, and the held key presses the new scene's button.
        // Lifting all keys then releases it away from the button, so that a button acting on a
        // release over it does nothing.
        Assert.Equal(["press jump", "press jump", "release jump elsewhere"], _log);
        Assert.True(_app.Touches.Current.IsEmpty);
    }

    [Fact]
    public void TheTargetOnTopIsOnTheHighestLayerOrElseTheLastInTheTree()
    {
        var app = Probe.Stage(new Host(), _ =>
        [
            new Node("canvas")
            {
                new Canvas(),
                Button("raised", Anchor.Center).OnLayer(1),
                Button("first", Anchor.Center),
                new Node("outer") { new UiRect(100, 100, Anchor.Center), new PointerTarget(), Button("inner", Anchor.Center) },
                Button("second", Anchor.Center),
            },
        ]);
        app.Frame();
        List<string?> seen = [];
        // Each target found is switched off to uncover the one below. Raised wins from its layer
        // though it comes first in the tree, and inner lies above the outer node that holds it.
        foreach (var name in new[] { "raised", "second", "outer/inner", "outer", "first" })
        {
            seen.Add(Ui.TopmostAt(app.Scene, app.Screen / 2)?.Name);
            app.Scene.Require("canvas").Child(name).Active = false;
        }

        seen.Add(Ui.TopmostAt(app.Scene, app.Screen / 2)?.Name);
        Assert.Equal(["raised", "second", "inner", "outer", "first", null], seen);
    }

    private Node Button(string name, Vector2 anchor) => new(name)
    {
        new UiRect(100, 100, anchor),
        new PointerTarget(
            () => _log.Add($"press {name}"),
            () => _log.Add($"release {name} {(IsUnderPointer(name) ? "on it" : "elsewhere")}")),
    };

    private bool IsUnderPointer(string name) => Ui.TopmostAt(_app.Scene, _app.Touches.Pointer)?.Name == name;
}
