namespace Brinco.Game.Player;

/// <summary>One of the three on-screen movement buttons: whether it is held, and how it looks.</summary>
internal sealed class ControlButton(string name)
{
    private Node? _node;

    public bool IsHeld { get; set; }

    /// <summary>The finger that holds it, or held it last.</summary>
    public int Finger { get; set; }

    /// <summary>Waits for the layout that fits the screen to be shown.</summary>
    public void LookUp(Scene scene) => _node ??= scene.Find(name);

    public bool Contains(Vector2 screenPoint) => _node is { IsShown: true } && Ui.Contains(_node, screenPoint);

    public bool IsHeldBy(Touch touch) => IsHeld && Finger == touch.Finger;

    public void Paint(float faceAlpha, float arrowAlpha)
    {
        if (_node?.Child(TouchController.FaceChild) is not { } face)
            return;
        face.Get<Image>().Alpha = faceAlpha;
        face.Child(TouchController.ArrowChild).Get<Image>().Alpha = arrowAlpha;
    }
}
