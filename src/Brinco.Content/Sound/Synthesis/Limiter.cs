namespace Brinco.Content.Sound.Synthesis;

/// <summary>
/// Applies a gain, which dips smoothly around any peak that would clip, and writes 16-bit samples. It goes through a
/// clip in order, a stretch at a time with a little of what follows; in a loop, the dips carry across the seam.
/// </summary>
internal sealed class Limiter : IDisposable
{
    /// <summary>A dip starts 3 ms, 133 frames, ahead of its peak, so this much lookahead is enough.</summary>
    private const int Ahead = 256;

    private const int Stretch = 4096;
    private const float Ceiling = 0.95f;
    private const float Dip = 1 / (0.003f * Mixer.Rate);
    private const float Recovery = 1 / (0.05f * Mixer.Rate);

    private readonly float _gain;
    private readonly int _channels;
    private readonly int _frames;
    private readonly bool _loops;
    private readonly NativeArray<float> _samples;
    private readonly NativeArray<float> _room = new(Stretch + Ahead);

    /// <summary>The room of the frame before the next stretch, from which it recovers. None before the first.</summary>
    private float _before = float.PositiveInfinity;

    /// <summary>The room of the first frame, once shaped, toward which a loop's end dips.</summary>
    private float _first;

    private Limiter(float gain, int channels, int frames, bool loops)
    {
        (_gain, _channels, _frames, _loops) = (gain, channels, frames, loops);
        _samples = new((Stretch + Ahead) * channels);
    }

    /// <summary>Fills a span with the interleaved frames from a start on.</summary>
    public delegate void Reader(int start, Span<float> frames);

    /// <param name="into">May hold what <paramref name="read"/> reads: a stretch is read before it is written.</param>
    public static void Apply(float gain, int channels, bool loops, Reader read, Span<short> into)
    {
        using var limiter = new Limiter(gain, channels, into.Length / channels, loops);
        if (loops)
            limiter.Follow(read);
        limiter.Finish(read, into);
    }

    public void Dispose()
    {
        _samples.Dispose();
        _room.Dispose();
    }

    /// <summary>
    /// Finds how the end of a loop has dipped, so that its start recovers from there. A recovery takes 50 ms, 2205
    /// frames, so the last stretch is enough: what comes before it has no say in how its end dips.
    /// </summary>
    private void Follow(Reader read)
    {
        var start = Math.Max(0, _frames - Stretch);
        var samples = _samples.Span[..((_frames - start) * _channels)];
        read(start, samples);
        Recover(samples);
    }

    private void Finish(Reader read, Span<short> into)
    {
        for (var start = 0; start < _frames; start += Stretch)
        {
            var count = Math.Min(Stretch, _frames - start);
            var samples = _samples.Span[..(Math.Min(Stretch + Ahead, _frames - start) * _channels)];
            read(start, samples);
            var room = Recover(samples);
            _before = room[count - 1];
            FallAhead(room);

            // A loop's end dips ahead of the peaks at its start.
            if (start == 0)
                _first = room[0];
            if (_loops && start + room.Length == _frames)
            {
                room[^1] = MathF.Min(room[^1], _first + Dip);
                FallAhead(room);
            }

            var finished = into[(start * _channels)..];
            for (var frame = 0; frame < count; frame++)
            {
                for (var i = frame * _channels; i < (frame + 1) * _channels; i++)
                    finished[i] = (short)(samples[i] * _gain * room[frame] * short.MaxValue);
            }
        }
    }

    /// <summary>The share of each frame that stays under the ceiling, rising no faster than it recovers.</summary>
    private Span<float> Recover(ReadOnlySpan<float> samples)
    {
        var room = _room.Span[..(samples.Length / _channels)];
        room.Fill(1);
        for (var frame = 0; frame < room.Length; frame++)
        {
            for (var i = frame * _channels; i < (frame + 1) * _channels; i++)
            {
                var loudness = MathF.Abs(samples[i]) * _gain;
                if (loudness * room[frame] > Ceiling)
                    room[frame] = Ceiling / loudness;
            }
        }

        for (var i = 0; i < room.Length; i++)
            _before = room[i] = MathF.Min(room[i], _before + Recovery);
        return room;
    }

    private static void FallAhead(Span<float> room)
    {
        for (var i = room.Length - 2; i >= 0; i--)
            room[i] = MathF.Min(room[i], room[i + 1] + Dip);
    }
}
