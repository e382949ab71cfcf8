namespace Brinco.Content.Sound.Synthesis;

/// <summary>
/// Applies a gain, which dips smoothly around any peak that would clip, and writes 16-bit samples. It goes through a
/// clip in order, a stretch at a time with a little of what follows; in a loop, the dips carry across the seam.
/// </summary>
internal sealed class Limiter : IDisposable
{
    public const int Stretch = 4096;

    /// <summary>A dip starts 3 ms, 133 frames, ahead of its peak, so this much lookahead is enough.</summary>
    public const int Ahead = 256;

    private const float Ceiling = 0.95f;
    private const float Dip = 1 / (0.003f * Mixer.Rate);
    private const float Recovery = 1 / (0.05f * Mixer.Rate);

    private readonly float _gain;
    private readonly int _channels;
    private readonly int _frames;
    private readonly bool _loops;
    private readonly NativeArray<float> _room = new(Stretch + Ahead);

    /// <summary>The room of the frame before the first, from which the first recovers. None in a clip that ends.</summary>
    private readonly float _beforeFirst = float.PositiveInfinity;

    /// <summary>The room of the frame before the next stretch.</summary>
    private float _before;

    /// <summary>The room of the first frame, once shaped, toward which a loop's end dips.</summary>
    private float _first;

    /// <param name="end">
    /// A loop's last <see cref="Stretch"/> frames, or all of them if it is shorter. A recovery takes 50 ms, 2205
    /// frames, so what comes before them has no say in how its end dips, and so in how its start recovers.
    /// </param>
    public Limiter(float gain, int channels, int frames, ReadOnlySpan<float> end = default)
    {
        (_gain, _channels, _frames, _loops) = (gain, channels, frames, !end.IsEmpty);
        _before = _beforeFirst;
        if (_loops)
            _beforeFirst = Recover(end)[^1];
    }

    /// <summary>Limits a whole clip that is held in memory.</summary>
    public static void Apply(float gain, int channels, ReadOnlySpan<float> samples, Span<short> into)
    {
        var frames = into.Length / channels;
        using var limiter = new Limiter(gain, channels, frames);
        for (var start = 0; start < frames; start += Stretch)
        {
            var reach = Math.Min(Stretch + Ahead, frames - start);
            limiter.Finish(start, samples.Slice(start * channels, reach * channels), into[(start * channels)..]);
        }
    }

    public void Dispose() => _room.Dispose();

    /// <summary>Writes the stretch that starts at a whole number of stretches.</summary>
    /// <param name="samples">The interleaved frames from the start on: the stretch and <see cref="Ahead"/> more, or up
    /// to the end.</param>
    /// <param name="into">Room for the stretch's finished samples.</param>
    public void Finish(int start, ReadOnlySpan<float> samples, Span<short> into)
    {
        if (start == 0)
            _before = _beforeFirst;
        var count = Math.Min(Stretch, _frames - start);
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

        for (var frame = 0; frame < count; frame++)
        {
            for (var i = frame * _channels; i < (frame + 1) * _channels; i++)
                into[i] = (short)(samples[i] * _gain * room[frame] * short.MaxValue);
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
