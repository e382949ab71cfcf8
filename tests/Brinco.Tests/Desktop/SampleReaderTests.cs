using System.Runtime.InteropServices;
using Brinco.Desktop.Sound;

namespace Brinco.Tests.Desktop;

public class SampleReaderTests
{
    [Theory]
    [InlineData("12345", false, "1234 5 ")]
    [InlineData("12345", true, "1234 5123 4512")]
    [InlineData("1", true, "1111 1111 1111")]
    [InlineData("", true, "  ")]
    public void ChunksJoinWithoutAGap(string samples, bool loop, string chunks)
    {
        using var data = new NativeArray<short>(samples.Length);
        MemoryMarshal.Cast<char, short>(samples).CopyTo(data.Span);
        var reader = new SampleReader(data, loop);
        var chunk = new byte[8];
        string Next() => MemoryMarshal.Cast<byte, char>(chunk.AsSpan(0, reader.Read(chunk))).ToString();

        Assert.Equal(chunks, $"{Next()} {Next()} {Next()}");
    }
}
