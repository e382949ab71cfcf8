using System.Runtime.InteropServices;

namespace Brinco.Desktop.Sound;

/// <summary>Reads a clip's samples as bytes, from its start to its end.</summary>
public sealed class SampleReader(NativeArray<short> samples)
{
    private int _position;

    /// <summary>Returns how many bytes it has filled in, which is fewer than all only at the clip's end.</summary>
    public int Read(Span<byte> chunk)
    {
        var rest = MemoryMarshal.AsBytes(samples.Span)[_position..];
        var count = Math.Min(chunk.Length, rest.Length);
        rest[..count].CopyTo(chunk);
        _position += count;
        return count;
    }
}
