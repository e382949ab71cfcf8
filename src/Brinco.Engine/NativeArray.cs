using System.Runtime.InteropServices;

namespace Brinco.Engine;

/// <summary>
/// A zeroed array outside the managed heap, for pixels and samples. On the heap a large one would set off a full
/// collection in the middle of a level, and keep its memory long after its use.
/// </summary>
public sealed unsafe class NativeArray<T>(int length) : IDisposable where T : unmanaged
{
    private T* _items = (T*)NativeMemory.AllocZeroed((nuint)length, (nuint)sizeof(T));

    /// <summary>0 once it is disposed.</summary>
    public int Length { get; private set; } = length;

    public Span<T> Span => new(_items, Length);

    public void Dispose()
    {
        NativeMemory.Free(_items);
        _items = null;
        Length = 0;
    }
}
