using System.Runtime.InteropServices;
using Brinco.Content.Sound.Notation;

namespace Brinco.Content.Sound.Synthesis;

/// <summary>Renders a score: its notes, their echo and room, and then its level. Always to the same samples.</summary>
public sealed class Mixer : IDisposable
{
    public const int Rate = 44100;

    private const float EchoFade = 0.45f;

    private readonly Score _score;
    private readonly NativeArray<float>[] _channels;

    private Mixer(Score score)
    {
        _score = score;
        var frames = Frames(score.Length);
        _channels = score.IsSong ? [new(frames), new(frames)] : [new(frames)];
    }

    private Span<float> Left => _channels[0].Span;

    private Span<float> Right => _channels[^1].Span;

    /// <summary>A minute of one channel takes 10 MB, so each stage frees its scratch space before the next.</summary>
    public static SoundSamples Render(Score score)
    {
        using var mixer = new Mixer(score);
        mixer.PlayTracks();
        mixer.SetLevel();
        return mixer.Interleave();
    }

    public void Dispose() => Array.ForEach(_channels, channel => channel.Dispose());

    internal static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    private void PlayTracks()
    {
        using var toRoom = new NativeArray<float>(Left.Length);
        foreach (var track in _score.Tracks)
            Play(track, toRoom.Span);
        Reverb.Add(toRoom.Span, Left, Right, _score.IsSong);
    }

    private void Play(Track track, Span<float> toRoom)
    {
        var instrument = track.Instrument;

        // A song plays few different notes many times, so each is rendered once.
        foreach (var alike in track.Notes.GroupBy(note => (note.Pitch, note.EndPitch, Frames(note.Length))))
        {
            using var samples = Voice.Render(instrument, alike.First());
            foreach (var note in alike)
            {
                var start = Frames(note.Start);
                var gain = note.Strength * Loudness.FromDecibels(instrument.Gain);
                Add(samples.Span, Left, start, gain * (1 - instrument.Pan) / 2);
                Add(samples.Span, Right, start, gain * (1 + instrument.Pan) / 2);
                AddEchoes(samples.Span, start, gain * instrument.Echo / 2);
                Add(samples.Span, toRoom, start, gain * instrument.Room / 2);
            }
        }
    }

    /// <summary>The echoes answer from left and right in turn.</summary>
    private void AddEchoes(ReadOnlySpan<float> samples, int start, float gain)
    {
        for (var i = 0; i < Score.Echoes; i++)
        {
            var delay = Frames((i + 1) * _score.EchoDelay);
            Add(samples, i % 2 == 0 ? Left : Right, start + delay, gain * MathF.Pow(EchoFade, i));
        }
    }

    /// <summary>What passes the end of a song wraps round to its start.</summary>
    private void Add(ReadOnlySpan<float> samples, Span<float> target, int start, float gain)
    {
        if (gain == 0 || (start >= target.Length && !_score.IsSong))
            return;
        start %= target.Length;
        var fitting = Math.Min(samples.Length, target.Length - start);
        Accumulate(samples[..fitting], target[start..], gain);
        if (fitting < samples.Length)
            Add(samples[fitting..], target, target.Length, gain);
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

    private void SetLevel()
    {
        if (!_score.IsSong)
            FadeOut(Left);
        var measured = _score.IsSong ? Loudness.Average(_channels) : Loudness.LoudestMoment(Left);
        var gain = Loudness.FromDecibels(_score.Level) / _score.Volume / measured;
        Loudness.Limit(_channels, gain, _score.IsSong);
    }

    private SoundSamples Interleave()
    {
        var data = new NativeArray<short>(Left.Length * _channels.Length);
        var mixed = data.Span;
        for (var side = 0; side < _channels.Length; side++)
        {
            var samples = _channels[side].Span;
            for (var i = 0; i < samples.Length; i++)
                mixed[i * _channels.Length + side] = (short)(samples[i] * short.MaxValue);
        }

        return new SoundSamples(data, Rate, _channels.Length);
    }

    /// <summary>The last tenth of an effect fades, so that a cut reverberation does not click.</summary>
    private static void FadeOut(Span<float> samples)
    {
        var count = samples.Length / 10;
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= (float)i / count;
    }
}
