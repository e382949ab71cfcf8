/*
 * Reads short samples through a small buffer and checks that successive chunks carry on where the
 * last one ended, and that reading past the end gives zero bytes.
 */
using System.Runtime.InteropServices;
using Brinco.Desktop.Sound;

namespace Brinco.Tests.Desktop;

public class SampleReaderTests
{
    [Theory]
    [InlineData("12345", "1234 5 ")]
    [InlineData("1234", "1234  ")]
    [InlineData("", "  ")]
    public void ChunksJoinWithoutAGap(string samples, string chunks)
    {
        using var data = new NativeArray<short>(samples.Length);
        MemoryMarshal.Cast<char, short>(samples).CopyTo(data.Span);
        var reader = new SampleReader(data);
        // Eight bytes hold four samples, written here as characters.
        var chunk = new byte[8];
        string Next() => MemoryMarshal.Cast<byte, char>(chunk.AsSpan(0, reader.Read(chunk))).ToString();

        Assert.Equal(chunks, $"{Next()} {Next()} {Next()}");
    }
}
