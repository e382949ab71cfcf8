/*
 * Each touch that begins takes the topmost target under it, and _held keeps that pairing by finger
 * until the touch ends and releases it.
 */
namespace Brinco.Engine.UI;

/// <summary>Turns touches into presses and releases. One finger at a time holds a target, so they alternate.</summary>
internal sealed class Pointers(App app)
{
    private readonly Dictionary<int, PointerTarget> _held = [];

    public void Dispatch()
    {
        foreach (var touch in app.Touches.Current)
        {
            if (touch.Phase == TouchPhase.Still)
                continue;
            // Set before the handlers run, so that they read their own touch's position.
            app.Touches.Pointer = touch.Position;
            if (touch.Phase == TouchPhase.Began)
                Press(touch);
            else if (touch.IsOver && _held.Remove(touch.Finger, out var target) && !target.Node.IsDestroyed)
                target.Release();
        }
    }

    private void Press(Touch touch)
    {
        _held.Remove(touch.Finger);
        var target = Ui.TopmostAt(app.Scene, touch.Position)?.Get<PointerTarget>();
        // A second finger on a held target gets no entry, so lifting it releases nothing.
        if (target is null || _held.ContainsValue(target))
            return;
        _held[touch.Finger] = target;
        target.Press();
    }
}
