/*
 * Feeds SDL's input events to the game as numbered touches and held keys. The event watch hands
 * over queued events one at a time through Handle, before the game runs its frame, and Handle
 * picks a private method by event type. Those methods share a record of which keys, fingers and
 * mouse button are down, which a change of the window can wipe.
 */
using Brinco.Game;

namespace Brinco.Desktop.Windowing;

/// <summary>Turns the window's events into the game's fingers and keys.</summary>
public sealed class Controls(App app)
{
    private const int MouseFinger = 0;
    private const byte LeftButton = 1;

    private static readonly Dictionary<Scancode, Key> Keys = new()
    {
        [Scancode.Left] = GameKeys.Left,
        [Scancode.A] = GameKeys.Left,
        [Scancode.Right] = GameKeys.Right,
        [Scancode.D] = GameKeys.Right,
        [Scancode.Space] = GameKeys.Jump,
        [Scancode.Up] = GameKeys.Jump,
        [Scancode.W] = GameKeys.Jump,
        [Scancode.Enter] = GameKeys.Enter,
        [Scancode.KeypadEnter] = GameKeys.Enter,
        [Scancode.R] = GameKeys.Retry,
        [Scancode.Escape] = GameKeys.Back,
    };

    private readonly HashSet<Scancode> _keysDown = [];
    /// <summary>
    /// From SDL's finger ids to the game's finger numbers. Numbers count up from the mouse's 0, so
    /// the first touch is 1 and does not collide with the mouse.
    /// </summary>
    private readonly Dictionary<long, int> _fingers = [];
    private int _lastFinger = MouseFinger;
    private bool _isMouseDown;

    public bool IsMinimised { get; private set; }

    public void Handle(in SdlEvent input, Letterbox view)
    {
        switch (input.Type)
        {
            // The condition covers both types. A repeat matches no other case and is dropped, so a
            // key lifted by OnWindow stays up until SDL reports a fresh press.
            case SdlEventType.KeyDown or SdlEventType.KeyUp when input.KeyRepeat == 0:
                OnKey(input.Scancode, input.Type == SdlEventType.KeyDown);
                break;
            case SdlEventType.MouseDown or SdlEventType.MouseUp or SdlEventType.MouseMotion:
                OnMouse(input, view.ToScreen(new Vector2(input.MouseX, input.MouseY)));
                break;
            case SdlEventType.FingerDown or SdlEventType.FingerUp or SdlEventType.FingerMotion:
                OnFinger(input, view.ToScreen(input.FingerPosition * view.Window.Vector));
                break;
            case SdlEventType.Window:
                OnWindow(input.WindowChange);
                break;
        }
    }

    private void OnKey(Scancode code, bool down)
    {
        if (!Keys.TryGetValue(code, out var key))
            return;

        if (down)
            _keysDown.Add(code);
        else
            _keysDown.Remove(code);
        // Several physical keys share one game key: with Left and A both held, letting go of A
        // leaves Left in the set, and the game key stays down. The lookup finds every code, since
        // only mapped ones are added.
        app.Keys.Set(key, _keysDown.Any(other => Keys[other] == key));
    }

    private void OnMouse(in SdlEvent input, Vector2 position)
    {
        if (input.Type == SdlEventType.MouseMotion)
        {
            if (_isMouseDown)
                app.Touches.Move(MouseFinger, position);
        }
        else if (input.MouseButton == LeftButton)
        {
            _isMouseDown = input.Type == SdlEventType.MouseDown;
            if (_isMouseDown)
                app.Touches.Press(MouseFinger, position);
            else
                app.Touches.Release(MouseFinger, position);
        }
    }

    private void OnFinger(in SdlEvent input, Vector2 position)
    {
        // Each press takes a new number, even if SDL reuses its id. A move or release of a finger
        // that is not on record, such as one forgotten by OnWindow, falls through all three
        // branches.
        if (input.Type == SdlEventType.FingerDown)
            app.Touches.Press(_fingers[input.FingerId] = ++_lastFinger, position);
        else if (input.Type == SdlEventType.FingerUp && _fingers.Remove(input.FingerId, out var finger))
            app.Touches.Release(finger, position);
        else if (_fingers.TryGetValue(input.FingerId, out finger))
            app.Touches.Move(finger, position);
    }

    private void OnWindow(WindowChange change)
    {
        // Other changes, such as a new size or focus, leave the flag as it was.
        if (change is WindowChange.Minimised or WindowChange.Maximised or WindowChange.Restored)
            IsMinimised = change == WindowChange.Minimised;

        // While the window is dragged to a new size, the window manager may take the keyboard and keep a held key's
        // release, and SDL reports no loss of focus for that.
        if (change is not (WindowChange.Minimised or WindowChange.FocusLost or WindowChange.SizeChanged))
            return;

        _keysDown.Clear();
        _fingers.Clear();
        _isMouseDown = false;
        app.Keys.LiftAll();
    }
}
