namespace Brinco.Engine.Input;

/// <summary>Marks an on-screen button as the one that a key presses, while it is shown and nothing covers it.</summary>
/// <param name="priority">Of several buttons for one key, the highest is pressed.</param>
public sealed class KeyTarget(Key key, int priority = 0) : Component
{
    public Key Key { get; } = key;

    public int Priority { get; } = priority;
}
