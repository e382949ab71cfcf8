namespace Brinco.Engine.UI;

/// <summary>Makes its object's rectangle catch fingers. Without handlers it only shields what lies under it.</summary>
/// <param name="onPress">Called when a finger comes down on it.</param>
/// <param name="onRelease">Called when that finger leaves the screen, wherever it is by then.</param>
public sealed class PointerTarget(Action? onPress = null, Action? onRelease = null) : Component
{
    /// <summary>What a press calls.</summary>
    public Action? OnPress => onPress;

    internal void Press() => onPress?.Invoke();

    internal void Release() => onRelease?.Invoke();
}
