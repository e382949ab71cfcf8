using System.Runtime.InteropServices;
using Brinco.Content.Sound.Notation;

namespace Brinco.Content.Sound.Synthesis;

/// <summary>
/// Plays a score into any stretch of it: each note that sounds there, its echoes, and what it sends to the room.
/// </summary>
internal sealed class Band : IDisposable
{
    private const float EchoFade = 0.45f;

    private readonly Score _score;
    private readonly int _frames;

    /// <summary>The notes of each track that sound alike, in the order of the tracks and of first appearance.</summary>
    private readonly (Instrument Instrument, Note[] Notes)[] _alike;

    /// <summary>
    /// Where each note is rendered: one space for all, as long as the longest so far, so that a song played a stretch
    /// at a time does not leave the C heap full of holes of every size.
    /// </summary>
    private NativeArray<float> _note = new(0);

    public Band(Score score)
    {
        _score = score;
        _frames = Mixer.Frames(score.Length);
        _alike =
        [
            .. score.Tracks.SelectMany(track => track.Notes
                .GroupBy(note => (note.Pitch, note.EndPitch, Mixer.Frames(note.Length)))
                .Select(alike => (track.Instrument, alike.ToArray()))),
        ];
    }

    /// <summary>
    /// Adds to what the spans hold: the frames from <paramref name="start"/> on. Left and right may be one.
    /// </summary>
    public void Play(int start, Span<float> left, Span<float> right, Span<float> toRoom)
    {
        // A song plays few different notes many times, so each is rendered once for the stretch.
        foreach (var (instrument, notes) in _alike)
        {
            if (!SoundsIn(instrument, notes, start, toRoom.Length))
                continue;
            var samples = Scratch(Voice.Length(instrument, notes[0]));
            Voice.Render(instrument, notes[0], samples);
            foreach (var note in notes)
            {
                var at = Mixer.Frames(note.Start);
                var gain = note.Strength * Loudness.FromDecibels(instrument.Gain);
                Add(samples, left, start, at, gain * (1 - instrument.Pan) / 2);
                Add(samples, right, start, at, gain * (1 + instrument.Pan) / 2);

                // The echoes answer from left and right in turn.
                for (var i = 0; i < Score.Echoes; i++)
                {
                    var echo = gain * instrument.Echo / 2 * MathF.Pow(EchoFade, i);
                    Add(samples, i % 2 == 0 ? left : right, start, at + EchoDelay(i + 1), echo);
                }

                Add(samples, toRoom, start, at, gain * instrument.Room / 2);
            }
        }
    }

    public void Dispose() => _note.Dispose();

    private Span<float> Scratch(int length)
    {
        if (_note.Length < length)
        {
            _note.Dispose();
            _note = new NativeArray<float>(length);
        }

        return _note.Span[..length];
    }

    private static void Accumulate(ReadOnlySpan<float> samples, Span<float> target, float gain)
    {
        var from = MemoryMarshal.Cast<float, Vector<float>>(samples);
        var to = MemoryMarshal.Cast<float, Vector<float>>(target);
        for (var i = 0; i < from.Length; i++)
            to[i] += from[i] * gain;
        for (var i = from.Length * Vector<float>.Count; i < samples.Length; i++)
            target[i] += samples[i] * gain;
    }

    private int EchoDelay(int echo) => Mixer.Frames(echo * _score.EchoDelay);

    /// <summary>Whether any of these notes, with their release and echoes, sounds in the stretch.</summary>
    private bool SoundsIn(Instrument instrument, Note[] notes, int start, int length)
    {
        var reach = Voice.Length(instrument, notes[0]) + (instrument.Echo == 0 ? 0 : EchoDelay(Score.Echoes));
        foreach (var note in notes)
        {
            if (Meets(Mixer.Frames(note.Start), reach, start, length))
                return true;
        }

        return false;
    }

    /// <summary>Whether the frames from <paramref name="at"/> on meet the stretch, round the loop in a song.</summary>
    private bool Meets(int at, int reach, int start, int length)
    {
        if (!_score.IsSong)
            return at < start + length && start < at + reach;
        var after = ((start - at) % _frames + _frames) % _frames;
        return after < reach || after + length > _frames;
    }

    /// <summary>What passes the end of a song wraps round to its start, and what passes an effect's is lost.</summary>
    private void Add(ReadOnlySpan<float> samples, Span<float> target, int start, int at, float gain)
    {
        if (gain == 0)
            return;
        if (_score.IsSong)
            at %= _frames;
        while (at < _frames && !samples.IsEmpty)
        {
            var fitting = samples[..Math.Min(samples.Length, _frames - at)];
            var (from, to) = (Math.Max(at, start), Math.Min(at + fitting.Length, start + target.Length));
            if (from < to)
                Accumulate(fitting[(from - at)..(to - at)], target[(from - start)..], gain);
            samples = samples[fitting.Length..];
            at = _score.IsSong ? 0 : _frames;
        }
    }
}
