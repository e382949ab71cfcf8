using System.Runtime.InteropServices;

namespace Brinco.Desktop.Sound;

/// <summary>Reads a clip's samples as bytes, once or round and round.</summary>
public sealed class SampleReader(NativeArray<short> samples, bool loop)
{
    private int _position;

    /// <summary>Returns how many bytes it has filled in, which is fewer than all only at the clip's end.</summary>
    public int Read(Span<byte> chunk)
    {
        var bytes = MemoryMarshal.AsBytes(samples.Span);
        var filled = 0;
        while (filled < chunk.Length && _position < bytes.Length)
        {
            var count = Math.Min(chunk.Length - filled, bytes.Length - _position);
            bytes.Slice(_position, count).CopyTo(chunk[filled..]);
            filled += count;
            _position = loop ? (_position + count) % bytes.Length : _position + count;
        }

        return filled;
    }
}
