using Brinco.Content.Sound.Notation;

namespace Brinco.Content.Sound.Synthesis;

/// <summary>A song round and round, mixed and limited as it is read.</summary>
internal sealed class SongStream : SoundStream
{
    private const int Stereo = 2;

    private readonly SongMix _mix;
    private readonly Limiter _limiter;

    /// <summary>The mix from the stretch that is being read, and a little of what follows.</summary>
    private readonly NativeArray<float> _mixed = new((Limiter.Stretch + Limiter.Ahead) * Stereo);

    private readonly NativeArray<short> _finished = new(Limiter.Stretch * Stereo);

    /// <summary>The stretch's first frame; how many frames of the mix are held, and of the stretch finished and read.</summary>
    private int _start, _held, _count, _read;

    public SongStream(Score score, SongLevel level)
        : base(Mixer.Rate, Stereo)
    {
        _mix = new SongMix(score);
        _limiter = new Limiter(level.Gain, Stereo, _mix.Frames, level.End.Span);
    }

    public override void Read(Span<short> samples)
    {
        while (!samples.IsEmpty)
        {
            if (_read == _count)
                FinishNext();
            var count = Math.Min(samples.Length, (_count - _read) * Stereo);
            _finished.Span.Slice(_read * Stereo, count).CopyTo(samples);
            samples = samples[count..];
            _read += count / Stereo;
        }
    }

    public override void Dispose()
    {
        _mix.Dispose();
        _limiter.Dispose();
        _mixed.Dispose();
        _finished.Dispose();
    }

    private void FinishNext()
    {
        // What was mixed ahead of the last stretch starts the next; after the end comes the start.
        var mixed = _mixed.Span;
        _start += _count;
        if (_start == _mix.Frames)
        {
            (_start, _held) = (0, 0);
            _mix.Restart();
        }
        else if (_count > 0)
        {
            mixed[(_count * Stereo)..(_held * Stereo)].CopyTo(mixed);
            _held -= _count;
        }

        _held += _mix.Read(mixed[(_held * Stereo)..]);
        _count = Math.Min(Limiter.Stretch, _mix.Frames - _start);
        _read = 0;
        _limiter.Finish(_start, mixed[..(_held * Stereo)], _finished.Span);
    }
}
