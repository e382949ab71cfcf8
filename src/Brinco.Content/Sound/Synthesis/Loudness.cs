/*
 * Converts decibels to gain and measures samples, so that Mixer can work out the gain that brings
 * a score to its level.
 */
namespace Brinco.Content.Sound.Synthesis;

/// <summary>Measures and sets the strength of samples.</summary>
internal static class Loudness
{
    private const int Moment = Mixer.Rate / 20;

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>
    /// Left as a sum so that a song's pieces can be added up before the mean is taken.
    /// </summary>
    public static double SumOfSquares(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return sum;
    }

    /// <summary>The root mean square of the loudest 50 ms; never 0.</summary>
    public static float LoudestMoment(ReadOnlySpan<float> samples)
    {
        var (sum, most) = (0.0, 1e-12);
        // A running sum adds the newest square and drops the one 2205 samples back. Shorter clips
        // are still divided by 2205, so they measure quieter.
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
}
