namespace Brinco.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,

    /// <summary>Taken away rather than lifted, as when the window loses the focus.</summary>
    Cancelled,
}

/// <summary>A finger in one frame. Its position is in screen pixels from the lower left corner.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
