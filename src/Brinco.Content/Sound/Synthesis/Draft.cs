namespace Brinco.Content.Sound.Synthesis;

/// <summary>
/// A song's mix while its level is not yet known, kept in the space of its finished 16-bit samples. Each run of frames
/// in a channel is scaled to fill the 16 bits, and its scale kept beside. A run is kept to within 1/65534 of its peak,
/// which moves a finished sample by less than half a step, and by at most one once it is cut to 16 bits.
/// </summary>
internal sealed class Draft(NativeArray<short> stereo) : IDisposable
{
    /// <summary>In frames.</summary>
    public const int Run = 64;

    private readonly NativeArray<float> _scales = new((stereo.Length / 2 + Run - 1) / Run * 2);

    /// <param name="start">A whole number of runs.</param>
    public void Write(int start, ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        var data = stereo.Span;
        var scales = _scales.Span;
        for (var run = 0; run < left.Length; run += Run)
        {
            for (var side = 0; side < 2; side++)
            {
                var samples = (side == 0 ? left : right).Slice(run, Math.Min(Run, left.Length - run));
                var peak = 0f;
                foreach (var sample in samples)
                    peak = MathF.Max(peak, MathF.Abs(sample));
                scales[(start + run) / Run * 2 + side] = peak / short.MaxValue;
                var fill = peak == 0 ? 0 : short.MaxValue / peak;
                for (var i = 0; i < samples.Length; i++)
                    data[(start + run + i) * 2 + side] = (short)MathF.Round(samples[i] * fill);
            }
        }
    }

    /// <summary>Fills a span with the interleaved frames from a start on.</summary>
    public void Read(int start, Span<float> frames)
    {
        var data = stereo.Span[(start * 2)..];
        var scales = _scales.Span;
        for (var i = 0; i < frames.Length; i += 2)
        {
            var run = (start + i / 2) / Run * 2;
            frames[i] = data[i] * scales[run];
            frames[i + 1] = data[i + 1] * scales[run + 1];
        }
    }

    public void Dispose() => _scales.Dispose();
}
