using Brinco.Content.Sound.Notation;

namespace Brinco.Content.Sound.Synthesis;

/// <summary>
/// A song's notes, their echo and room, mixed a second at a time from its start on: the same frames each time it
/// starts again. Each note that sounds in a stretch is rendered for it, so shorter stretches would render notes more
/// often; a second keeps the spans of the mix to half a megabyte.
/// </summary>
internal sealed class SongMix : IDisposable
{
    private const int Stretch = Mixer.Rate;

    private readonly Band _band;
    private readonly NativeArray<float> _left = new(Stretch), _right = new(Stretch), _toRoom = new(Stretch);
    private Reverb _reverb = new();

    /// <summary>The first frame of the stretch in the spans, how many it has, and how many of them have been read.</summary>
    private int _start, _mixed, _read;

    public SongMix(Score score)
    {
        _band = new Band(score);
        Frames = Mixer.Frames(score.Length);
        Restart();
    }

    public int Frames { get; }

    /// <summary>Goes back to the start.</summary>
    public void Restart()
    {
        // The room hears the loop's end first, so that its start rings with it.
        _reverb = new Reverb();
        var lead = Math.Min(Frames, Reverb.Lead);
        for (var start = Frames - lead; start < Frames; start += Stretch)
        {
            var length = Math.Min(Stretch, Frames - start);
            Play(start, length);
            _reverb.Hear(_toRoom.Span[..length]);
        }

        (_start, _mixed, _read) = (0, 0, 0);
    }

    /// <summary>Fills a span with the interleaved frames that follow, up to the song's end.</summary>
    /// <returns>How many frames it filled: fewer than the span holds only at the end.</returns>
    public int Read(Span<float> frames)
    {
        var filled = 0;
        while (filled < frames.Length / 2 && _start + _read < Frames)
        {
            if (_read == _mixed)
                MixNext();
            var count = Math.Min(frames.Length / 2 - filled, _mixed - _read);
            var left = _left.Span.Slice(_read, count);
            var right = _right.Span.Slice(_read, count);
            var into = frames.Slice(filled * 2, count * 2);
            for (var i = 0; i < count; i++)
                (into[2 * i], into[2 * i + 1]) = (left[i], right[i]);
            (filled, _read) = (filled + count, _read + count);
        }

        return filled;
    }

    public void Dispose()
    {
        _band.Dispose();
        _left.Dispose();
        _right.Dispose();
        _toRoom.Dispose();
    }

    private void MixNext()
    {
        (_start, _read) = (_start + _mixed, 0);
        _mixed = Math.Min(Stretch, Frames - _start);
        Play(_start, _mixed);
        _reverb.Add(_toRoom.Span[.._mixed], _left.Span[.._mixed], _right.Span[.._mixed]);
    }

    /// <summary>Plays the band into the start of the spans.</summary>
    private void Play(int start, int length)
    {
        var left = _left.Span[..length];
        var right = _right.Span[..length];
        var sent = _toRoom.Span[..length];
        left.Clear();
        right.Clear();
        sent.Clear();
        _band.Play(start, left, right, sent);
    }
}
