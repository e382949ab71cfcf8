using System.Runtime.InteropServices;
using Brinco.Content.Sound.Notation;

namespace Brinco.Content.Sound.Synthesis;

/// <summary>Renders a score: its notes, their echo and room, and then its level. Always to the same samples.</summary>
public sealed class Mixer
{
    public const int Rate = 44100;

    private const float EchoFade = 0.45f;

    private readonly Score _score;
    private readonly float[][] _channels;
    private readonly float[] _toEcho;
    private readonly float[] _toRoom;

    private Mixer(Score score)
    {
        _score = score;
        var frames = Frames(score.Length);
        _channels = score.IsSong ? [new float[frames], new float[frames]] : [new float[frames]];
        _toEcho = new float[frames];
        _toRoom = new float[frames];
    }

    public static SoundSamples Render(Score score)
    {
        var mixer = new Mixer(score);
        foreach (var track in score.Tracks)
            mixer.Play(track);
        mixer.AddEchoes();
        Reverb.Add(mixer._toRoom, mixer._channels, score.IsSong);
        return mixer.Finish();
    }

    internal static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    private void Play(Track track)
    {
        var instrument = track.Instrument;

        // A song plays few different notes many times, so each is rendered once.
        foreach (var alike in track.Notes.GroupBy(note => (note.Pitch, note.EndPitch, Frames(note.Length))))
        {
            var samples = Voice.Render(instrument, alike.First());
            foreach (var note in alike)
            {
                var start = Frames(note.Start);
                var gain = note.Strength * Loudness.FromDecibels(instrument.Gain);
                Add(samples, _channels[0], start, gain * (1 - instrument.Pan) / 2);
                Add(samples, _channels[^1], start, gain * (1 + instrument.Pan) / 2);
                Add(samples, _toEcho, start, gain * instrument.Echo / 2);
                Add(samples, _toRoom, start, gain * instrument.Room / 2);
            }
        }
    }

    /// <summary>The echoes answer from left and right in turn.</summary>
    private void AddEchoes()
    {
        for (var i = 0; i < Score.Echoes; i++)
            Add(_toEcho, _channels[i % _channels.Length], Frames((i + 1) * _score.EchoDelay), MathF.Pow(EchoFade, i));
    }

    /// <summary>What passes the end of a song wraps round to its start.</summary>
    private void Add(ReadOnlySpan<float> samples, float[] target, int start, float gain)
    {
        if (gain == 0 || (start >= target.Length && !_score.IsSong))
            return;
        start %= target.Length;
        var fitting = Math.Min(samples.Length, target.Length - start);
        Accumulate(samples[..fitting], target.AsSpan(start), gain);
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

    private SoundSamples Finish()
    {
        if (!_score.IsSong)
            FadeOut(_channels[0]);
        var measured = _score.IsSong ? Loudness.Average(_channels) : Loudness.LoudestMoment(_channels[0]);
        var gain = Loudness.FromDecibels(_score.Level) / _score.Volume / measured;
        return new SoundSamples(Loudness.Limit(_channels, gain, _score.IsSong), Rate, _channels.Length);
    }

    /// <summary>The last tenth of an effect fades, so that a cut reverberation does not click.</summary>
    private static void FadeOut(float[] samples)
    {
        var count = samples.Length / 10;
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= (float)i / count;
    }
}
