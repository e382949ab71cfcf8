using System.Collections.Concurrent;

namespace Brinco.Engine.Scenes;

/// <summary>A small number for each class of component, the same in every scene, for look-ups without hashing.</summary>
internal static class ComponentClass
{
    private static readonly ConcurrentDictionary<Type, int> Numbers = new();
    private static int _count;

    public static int NumberOf(Type type) => Numbers.GetOrAdd(type, static _ => Interlocked.Increment(ref _count) - 1);
}

/// <summary>The number of one class, looked up once.</summary>
internal static class ComponentClass<T>
    where T : Component
{
    public static readonly int Number = ComponentClass.NumberOf(typeof(T));
}
