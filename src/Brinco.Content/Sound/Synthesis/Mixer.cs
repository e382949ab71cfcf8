using Brinco.Content.Sound.Notation;

namespace Brinco.Content.Sound.Synthesis;

/// <summary>Renders a score: its notes, their echo and room, and then its level. Always to the same samples.</summary>
public static class Mixer
{
    public const int Rate = 44100;

    public static SoundSamples Render(Score score) => score.IsSong ? RenderSong(score) : RenderEffect(score);

    internal static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Mixes a whole song once, for its level and for the end from which its start recovers.</summary>
    internal static SongLevel Measure(Score score)
    {
        using var mix = new SongMix(score);
        using var piece = new NativeArray<float>(Limiter.Stretch * 2);
        var end = new float[Math.Min(Limiter.Stretch, mix.Frames) * 2];
        var sum = 0.0;
        for (int read; (read = mix.Read(piece.Span)) > 0;)
        {
            var frames = piece.Span[..(read * 2)];
            sum += Loudness.SumOfSquares(frames);
            var kept = Math.Min(end.Length, frames.Length);
            end.AsSpan(kept).CopyTo(end);
            frames[^kept..].CopyTo(end.AsSpan(end.Length - kept));
        }

        return new SongLevel(Gain(score, (float)Math.Sqrt(sum / 2 / mix.Frames)), end);
    }

    private static SoundSamples RenderEffect(Score score)
    {
        var frames = Frames(score.Length);
        using var samples = new NativeArray<float>(frames);
        using (var toRoom = new NativeArray<float>(frames))
        {
            using var band = new Band(score);
            band.Play(0, samples.Span, samples.Span, toRoom.Span);
            new Reverb().Add(toRoom.Span, samples.Span, samples.Span);
        }

        FadeOut(samples.Span);
        var data = new NativeArray<short>(frames);
        var gain = Gain(score, Loudness.LoudestMoment(samples.Span));
        Limiter.Apply(gain, channels: 1, samples.Span, data.Span);
        return new SoundSamples(data, Rate, 1);
    }

    private static SoundSamples RenderSong(Score score)
    {
        using var song = new SongStream(score, Measure(score));
        var data = new NativeArray<short>(Frames(score.Length) * 2);
        song.Read(data.Span);
        return new SoundSamples(data, Rate, 2);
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
