namespace Brinco.Engine.Input;

/// <summary>The game only knows touches, so a held key is a finger on its <see cref="KeyTarget"/>.</summary>
public sealed class KeyFingers
{
    private static readonly Key[] All = Enum.GetValues<Key>();

    private readonly App _app;
    private readonly bool[] _held = new bool[All.Length];
    private readonly Node?[] _buttons = new Node?[All.Length];

    internal KeyFingers(App app) => _app = app;

    public bool IsHeld(Key key) => _held[(int)key];

    public void Set(Key key, bool held)
    {
        if (held == IsHeld(key))
            return;
        _held[(int)key] = held;
        if (held)
            Press(key);
        else
            _app.Touches.Release(FingerOf(key), PlaceOf(_buttons[(int)key]));
    }

    /// <summary>Cancels every touch, of keys and fingers alike, so that no button acts.</summary>
    public void LiftAll()
    {
        Array.Clear(_held);
        _app.Touches.CancelAll();
    }

    /// <summary>A key held across a scene load begins again in the new scene.</summary>
    internal void BeginScene()
    {
        foreach (var key in All)
        {
            _app.Touches.Forget(FingerOf(key));
            _buttons[(int)key] = null;
            if (IsHeld(key))
                Press(key);
        }
    }

    private static int FingerOf(Key key) => -1 - (int)key;

    private static Vector2 PlaceOf(Node? button) => button is { IsShown: true } ? Ui.CenterOf(button) : Touches.Nowhere;

    private void Press(Key key)
    {
        var button = _buttons[(int)key] = _app.Scene.FindAll<KeyTarget>()
            .Where(target => target.Key == key && target.IsRunning && IsInReach(target.Node))
            .MaxBy(target => target.Priority)?.Node;
        var isBareTap = key is Key.Jump or Key.Enter;
        if (button is not null || isBareTap)
            _app.Touches.Press(FingerOf(key), PlaceOf(button));
    }

    private bool IsInReach(Node button) =>
        button.GetOrNull<PointerTarget>() is null || Ui.TopmostAt(_app.Scene, Ui.CenterOf(button)) == button;
}
