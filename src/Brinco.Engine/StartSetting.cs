namespace Brinco.Engine;

/// <summary>
/// A setting of the whole process that a program may choose as it starts: once, and before anything reads it. So it
/// never changes under a running game; what does change belongs in an <see cref="AppStatic{T}"/>.
/// </summary>
public sealed class StartSetting<T>(Func<T> standard) where T : class
{
    private T? _value;

    public T Value => _value ?? Settle(standard());

    public void Choose(T value)
    {
        if (Settle(value) != value)
            throw new InvalidOperationException("A start setting is chosen once, before it is first read.");
    }

    /// <summary>Gives the value that holds from now on: this one unless another came first.</summary>
    private T Settle(T value) => Interlocked.CompareExchange(ref _value, value, null) ?? value;
}
