using System.Diagnostics.CodeAnalysis;

namespace Brinco.Engine;

/// <summary>Random numbers that are the same for the same seed on every system (SplitMix64).</summary>
[SuppressMessage("Naming", "CA1711", Justification = "Not a stream of bytes: it gives numbers.")]
public sealed class RandomStream(ulong seed = 0)
{
    private ulong _state = seed;

    public void Seed(ulong seed) => _state = seed;

    public float Between(float min, float max) => min + (max - min) * ((Next() >> 40) / (float)(1 << 24));

    /// <summary>A whole number from 0 up to, but not including, the count.</summary>
    public int Below(int count) => (int)(Next() % (ulong)count);

    public bool Chance(float share) => Between(0, 1) < share;

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    private ulong Next()
    {
        var mixed = _state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
