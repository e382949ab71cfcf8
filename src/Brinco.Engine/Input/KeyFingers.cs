/*
 * Turns held keys into touches of fingers with negative numbers, which go through the same queue
 * as real ones. Set passes on only changes of the held state: Press looks for the button and
 * remembers it, so that the later release lands on that same button even if another has since
 * taken its place. The three arrays run parallel, one slot a key. BeginScene must run once the new
 * scene's buttons can be found, since it searches them for held keys.
 */
namespace Brinco.Engine.Input;

/// <summary>The game only knows touches, so a held key is a finger on its <see cref="KeyTarget"/>.</summary>
public sealed class KeyFingers
{
    private readonly App _app;
    private readonly Key[] _keys;
    private readonly bool[] _held;
    private readonly Node?[] _buttons;

    internal KeyFingers(App app, IEnumerable<Key> keys)
    {
        _app = app;
        _keys = [.. keys];
        _held = new bool[_keys.Length];
        _buttons = new Node?[_keys.Length];
    }

    public bool IsHeld(Key key) => _held[IndexOf(key)];

    public void Set(Key key, bool held)
    {
        var index = IndexOf(key);
        if (held == _held[index])
            return;
        _held[index] = held;
        if (held)
            Press(index);
        else
            _app.Touches.Release(FingerOf(index), PlaceOf(_buttons[index]));
    }

    /// <summary>Cancels every touch, of keys and fingers alike, so that no button acts.</summary>
    public void LiftAll()
    {
        // With the held state cleared first, letting go of the key later reports nothing, and the
        // key must be set again to press anew.
        Array.Clear(_held);
        _app.Touches.CancelAll();
    }

    /// <summary>A key held across a scene load begins again in the new scene.</summary>
    internal void BeginScene()
    {
        for (var index = 0; index < _keys.Length; index++)
        {
            _app.Touches.Forget(FingerOf(index));
            _buttons[index] = null;
            if (_held[index])
                Press(index);
        }
    }

    /// <summary>
    /// Slot 0 is finger -1 and slot 2 is finger -3, clear of real fingers, which start at zero.
    /// </summary>
    private static int FingerOf(int index) => -1 - index;

    private static Vector2 PlaceOf(Node? button) => button is { IsShown: true } ? Ui.CenterOf(button) : Touches.Nowhere;

    /// <summary>
    /// Keys are records and so match by value, not by instance.
    /// </summary>
    private int IndexOf(Key key) => Array.IndexOf(_keys, key) is >= 0 and var index
        ? index
        : throw new ArgumentException($"The game has no key {key.Name}.", nameof(key));

    private void Press(int index)
    {
        var key = _keys[index];
        var button = _buttons[index] = _app.Scene.FindAll<KeyTarget>()
            .Where(target => target.Key == key && target.IsRunning && IsInReach(target.Node))
            .MaxBy(target => target.Priority)?.Node;
        // Without a touch here, the later release finds no such finger and Touches drops it.
        if (button is not null || key.TapsAnywhere)
            _app.Touches.Press(FingerOf(index), PlaceOf(button));
    }

    private bool IsInReach(Node button) =>
        button.GetOrNull<PointerTarget>() is null || Ui.TopmostAt(_app.Scene, Ui.CenterOf(button)) == button;
}
