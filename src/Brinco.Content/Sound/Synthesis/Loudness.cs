namespace Brinco.Content.Sound.Synthesis;

/// <summary>Measures and sets the strength of samples.</summary>
internal static class Loudness
{
    private const int Moment = Mixer.Rate / 20;
    private const float Ceiling = 0.95f;

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The root mean square over all channels.</summary>
    public static float Average(NativeArray<float>[] channels)
    {
        var sum = 0.0;
        foreach (var channel in channels)
            foreach (var sample in channel.Span)
                sum += sample * sample;
        return (float)Math.Sqrt(sum / channels.Length / channels[0].Length);
    }

    /// <summary>The root mean square of the loudest 50 ms; never 0.</summary>
    public static float LoudestMoment(ReadOnlySpan<float> samples)
    {
        var (sum, most) = (0.0, 1e-12);
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i >= Moment ? samples[i - Moment] : 0;
            sum += samples[i] * samples[i] - leaving * leaving;
            if (sum > most)
                most = sum;
        }
        return (float)Math.Sqrt(most / Moment);
    }

    public static void Scale(Span<float> samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>Applies a gain, which dips smoothly around any peak that would clip.</summary>
    public static void Limit(NativeArray<float>[] channels, float gain, bool loops)
    {
        const float Dip = 1 / (0.003f * Mixer.Rate);
        const float Recovery = 1 / (0.05f * Mixer.Rate);

        var frames = channels[0].Length;
        using var shares = new NativeArray<float>(frames);
        var room = shares.Span;
        room.Fill(1);
        foreach (var channel in channels)
        {
            var samples = channel.Span;
            for (var i = 0; i < frames; i++)
                if (MathF.Abs(samples[i]) * gain * room[i] > Ceiling)
                    room[i] = Ceiling / (MathF.Abs(samples[i]) * gain);
        }

        // A loop goes on a little past its seam, so that a dip is carried across.
        var span = frames + (loops ? Moment : 0);
        for (var i = 1; i < span; i++)
            room[i % frames] = MathF.Min(room[i % frames], room[(i - 1) % frames] + Recovery);
        for (var i = span - 2; i >= 0; i--)
            room[i % frames] = MathF.Min(room[i % frames], room[(i + 1) % frames] + Dip);

        foreach (var channel in channels)
        {
            var samples = channel.Span;
            for (var i = 0; i < frames; i++)
                samples[i] = samples[i] * gain * room[i];
        }
    }
}
