namespace Brinco.Engine;

/// <summary>A static variable whose value belongs to the running application, so that each one starts afresh.</summary>
public sealed class AppStatic<T>(T initial = default!)
{
    public T Value
    {
        get => App.Current.Statics.TryGetValue(this, out var value) ? (T)value! : initial;
        set => App.Current.Statics[this] = value;
    }
}
