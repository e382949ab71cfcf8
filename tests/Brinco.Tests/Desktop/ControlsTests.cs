/*
 * Feeds hand-made system events to Controls and checks the touches and held keys that reach the
 * app. Most tests call Send and then Changes, which runs frames and gathers what happened to the
 * touches; key state is read straight after Send, with no frame between. The last test instead
 * joins new Controls to a level in play, to see the hero jump.
 */
using Brinco.Desktop;
using Brinco.Desktop.Windowing;
using Brinco.Game;
using Brinco.Tools.Play;

namespace Brinco.Tests.Desktop;

public class ControlsTests
{
    /// <summary>The picture is half size, with bars of 100 pixels left and right.</summary>
    private static readonly Letterbox View = new(new PixelSize(540, 960), new PixelSize(470, 480));

    /// <summary>
    /// The scene holds no nodes, so the events sent are the only input in play.
    /// </summary>
    private readonly App _app = new(new Host(), View.Screen.Vector, _ => [], "Empty", GameKeys.All);
    private readonly Controls _controls;

    public ControlsTests()
    {
        _app.Start("Empty");
        _controls = new Controls(_app);
    }

    [Fact]
    public void AClickWithinOneFrameIsAWholeTouchAtItsPlaceOnTheScreen()
    {
        // Button 3 clicks first and must leave no trace: only the two touches of button 1 are
        // expected.
        Send(Mouse(SdlEventType.MouseDown, 3), Mouse(SdlEventType.MouseUp, 3));
        Send(Mouse(SdlEventType.MouseDown), Mouse(SdlEventType.MouseUp));

        // The mouse is at 235,120 in the window. Less the bar of 100 and doubled, that is 270
        // across and 240 down, or 720 up from the bottom of 960.
        var place = new Vector2(270, 720);
        Assert.Equal([new Touch(0, TouchPhase.Began, place), new Touch(0, TouchPhase.Ended, place)], Changes());
    }

    [Fact]
    public void AKeyPressWithinOneFrameIsAWholeTouch()
    {
        // Both events arrive before a frame runs, so looking at the key once a frame would miss
        // the press.
        Send(Down(Scancode.Space), Up(Scancode.Space));

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], Changes().Select(touch => touch.Phase));
    }

    [Fact]
    public void AButtonIsHeldUntilTheLastOfItsKeysIsUp()
    {
        // A and the left arrow hold the same button, so letting go of A alone must not release it.
        Send(Down(Scancode.A), Down(Scancode.Left), Up(Scancode.A));
        Assert.True(_app.Keys.IsHeld(GameKeys.Left));

        Send(Up(Scancode.Left));
        Assert.False(_app.Keys.IsHeld(GameKeys.Left));
    }

    [Fact]
    public void FingersAreToldApartWhateverTheSystemCallsThem()
    {
        // The second id has no bits in its lower 32, so cut to an int it would equal the first, 0.
        Send(Finger(SdlEventType.FingerDown, 0), Finger(SdlEventType.FingerDown, 1L << 40));
        Send(Finger(SdlEventType.FingerUp, 0));

        // Fingers come as fractions of the window: 0.5 and 0.75 of 470 by 480 is 235,360, which
        // gives 270 across and 720 down, or 240 up.
        var place = new Vector2(270, 240);
        Touch[] expected =
            [new(1, TouchPhase.Began, place), new(2, TouchPhase.Began, place), new(1, TouchPhase.Ended, place)];
        Assert.Equal(expected, Changes());
    }

    [Theory]
    [InlineData(WindowChange.FocusLost, WindowChange.FocusGained)]
    [InlineData(WindowChange.Minimised, WindowChange.Restored)]
    [InlineData(WindowChange.SizeChanged, WindowChange.SizeChanged)]
    public void LeavingOrResizingTheWindowLiftsEverythingAndLeavesNoKeyStuck(WindowChange away, WindowChange back)
    {
        // Key, mouse and finger each have a touch under way, hence three cancelled. None of their
        // releases is sent.
        Send(Down(Scancode.W), Mouse(SdlEventType.MouseDown), Finger(SdlEventType.FingerDown, 7), Window(away));
        Assert.Equal(3, Changes().Count(touch => touch.Phase == TouchPhase.Cancelled));
        Assert.Equal(away == WindowChange.Minimised, _controls.IsMinimised);

        // A key or touch left over from before could swallow this press or add changes of its own,
        // so exactly one whole touch must come out.
        Send(Window(back), Down(Scancode.Space), Up(Scancode.Space));
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], Changes().Select(touch => touch.Phase));
        Assert.False(_controls.IsMinimised);
    }

    [Fact]
    public void AResizeInMidJumpLetsGoOfTheKeyWhoseReleaseTheSystemKeptAndTheNextPressJumps()
    {
        var play = Playthrough.At("World1-1", visit: Visit.Return);
        var controls = new Controls(play.App);
        Assert.True(play.WaitUntil(() => play.Hero.grounded));

        controls.Handle(Down(Scancode.Space), View);
        play.Wait(10);
        Assert.False(play.Hero.grounded);
        // No release of Space is sent here: the resize alone must let go of the jump key.
        controls.Handle(Window(WindowChange.SizeChanged), View with { Window = new PixelSize(900, 700) });
        play.Wait(1);
        Assert.False(play.App.Keys.IsHeld(GameKeys.Jump));
        Assert.True(play.WaitUntil(() => play.Hero.grounded, seconds: 2));

        // To the system this is a second press with no release between, yet it must count as a new
        // one and lift the hero.
        controls.Handle(Down(Scancode.Space), View);
        play.Wait(10);
        Assert.False(play.Hero.grounded);
    }

    private static SdlEvent Down(Scancode code) => new() { Type = SdlEventType.KeyDown, Scancode = code };

    private static SdlEvent Up(Scancode code) => new() { Type = SdlEventType.KeyUp, Scancode = code };

    private static SdlEvent Window(WindowChange change) => new() { Type = SdlEventType.Window, WindowChange = change };

    private static SdlEvent Mouse(SdlEventType type, byte button = 1) =>
        new() { Type = type, MouseButton = button, MouseX = 235, MouseY = 120 };

    private static SdlEvent Finger(SdlEventType type, long id) =>
        new() { Type = type, FingerId = id, FingerPosition = new Vector2(0.5f, 0.75f) };

    private void Send(params SdlEvent[] events) => Array.ForEach(events, input => _controls.Handle(input, View));

    /// <summary>
    /// Runs ten frames, because changes sent together may be spread over several. Touches that are
    /// merely held are dropped, or they would appear again each frame.
    /// </summary>
    private List<Touch> Changes()
    {
        var touches = new List<Touch>();
        for (var frame = 0; frame < 10; frame++)
        {
            _app.Frame();
            touches.AddRange(_app.Touches.Current);
        }

        return touches.FindAll(touch => touch.Phase != TouchPhase.Still);
    }
}
