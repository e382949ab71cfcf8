using Brinco.Content.Sound.Notation;

namespace Brinco.Content.Sound.Synthesis;

/// <summary>Renders a score: its notes, their echo and room, and then its level. Always to the same samples.</summary>
public static class Mixer
{
    public const int Rate = 44100;

    /// <summary>
    /// A song is played about ten seconds at a time, so that a minute of it takes little more than its finished 10 MB.
    /// The price is that a note heard in two stretches is rendered for each.
    /// </summary>
    private const int Stretch = 10 * Rate;

    public static SoundSamples Render(Score score) => score.IsSong ? RenderSong(score) : RenderEffect(score);

    internal static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    private static SoundSamples RenderEffect(Score score)
    {
        var frames = Frames(score.Length);
        using var samples = new NativeArray<float>(frames);
        using (var toRoom = new NativeArray<float>(frames))
        {
            new Band(score).Play(0, samples.Span, samples.Span, toRoom.Span);
            new Reverb().Add(toRoom.Span, samples.Span, samples.Span);
        }

        FadeOut(samples.Span);
        var data = new NativeArray<short>(frames);
        var gain = Gain(score, Loudness.LoudestMoment(samples.Span));
        Limiter.Reader read = (start, into) => samples.Span.Slice(start, into.Length).CopyTo(into);
        Limiter.Apply(gain, channels: 1, loops: false, read, data.Span);
        return new SoundSamples(data, Rate, 1);
    }

    private static SoundSamples RenderSong(Score score)
    {
        var data = new NativeArray<short>(Frames(score.Length) * 2);
        using var draft = new Draft(data);
        var gain = Gain(score, PlaySong(score, draft));
        Limiter.Apply(gain, channels: 2, loops: true, draft.Read, data.Span);
        return new SoundSamples(data, Rate, 2);
    }

    /// <summary>Plays a song into its draft, a stretch at a time. Returns its root mean square.</summary>
    private static float PlaySong(Score score, Draft draft)
    {
        var frames = Frames(score.Length);
        var (band, reverb) = (new Band(score), new Reverb());

        // Stretches of one length, in whole runs of the draft.
        var count = Math.Max(1, (int)Math.Round((double)frames / Stretch));
        var stretch = ((frames + count - 1) / count + Draft.Run - 1) / Draft.Run * Draft.Run;
        using NativeArray<float> left = new(stretch), right = new(stretch), toRoom = new(stretch);

        // The room hears the loop's end first, so that its start rings with it.
        var lead = Math.Min(frames, Reverb.Lead);
        band.Play(frames - lead, left.Span[..lead], right.Span[..lead], toRoom.Span[..lead]);
        reverb.Hear(toRoom.Span[..lead]);

        var (sumLeft, sumRight) = (0.0, 0.0);
        for (var start = 0; start < frames; start += stretch)
        {
            var length = Math.Min(stretch, frames - start);
            var l = left.Span[..length];
            var r = right.Span[..length];
            var sent = toRoom.Span[..length];
            l.Clear();
            r.Clear();
            sent.Clear();
            band.Play(start, l, r, sent);
            reverb.Add(sent, l, r);
            sumLeft += Loudness.SumOfSquares(l);
            sumRight += Loudness.SumOfSquares(r);
            draft.Write(start, l, r);
        }

        return (float)Math.Sqrt((sumLeft + sumRight) / 2 / frames);
    }

    private static float Gain(Score score, float measured) =>
        Loudness.FromDecibels(score.Level) / score.Volume / measured;

    /// <summary>The last tenth of an effect fades, so that a cut reverberation does not click.</summary>
    private static void FadeOut(Span<float> samples)
    {
        var count = samples.Length / 10;
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= (float)i / count;
    }
}
