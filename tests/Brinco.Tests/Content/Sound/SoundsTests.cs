using Brinco.Content.Sound;
using Brinco.Content.Sound.Synthesis;

namespace Brinco.Tests.Content.Sound;

public class SoundsTests
{
    public static TheoryData<string> Effects => [.. Sounds.Names.Where(name => name.StartsWith("effects/", StringComparison.Ordinal))];

    /// <summary>With the volumes at which the music player plays them.</summary>
    public static TheoryData<string, double> Songs => new()
    {
        { "menu", 0.11 }, { "world2", 0.15 }, { "world3", 0.3 }, { "world4", 0.2 }, { "world5", 0.15 },
        { "world6", 0.11 }, { "boss1", 0.1 }, { "boss2", 0.075 }, { "boss3", 0.11 }, { "hero", 0.11 },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void AnEffectIsHeardAndEndsWithoutAClick(string name)
    {
        var (samples, _) = RenderUnclipped(Sounds.Get(name));

        Assert.InRange(samples.Max(Math.Abs), 0.02, 1);
        Assert.InRange(samples[^8..].Max(Math.Abs), 0, 0.002);
    }

    [Theory]
    [MemberData(nameof(Songs))]
    public void ASongIsLongAsLoudAsTheOthersAndLoopsWithoutAClick(string name, double volume)
    {
        var clip = Sounds.Get($"songs/{name}");
        var (samples, channels) = RenderUnclipped(clip);

        Assert.InRange(clip.Length, 30, 120);
        Assert.InRange(10 * Math.Log10(samples.Average(sample => Math.Pow(sample * volume, 2))), -37.5, -34.5);

        // From the last sample back to the first is a step like the others: under half of the largest in a hundred.
        for (var channel = 0; channel < channels; channel++)
        {
            var steps = Steps(samples, channels, channel).Order().ToArray();
            var seam = Math.Abs(samples[channel] - samples[^(channels - channel)]);
            Assert.InRange(seam, 0, steps[(int)(0.99 * (steps.Length - 1))] / 2);
        }
    }

    /// <summary>
    /// Read in pieces that fit neither the mixer's stretches nor the limiter's, round the seam and on: the same samples
    /// as the whole song, each time round.
    /// </summary>
    [Fact]
    public void ASongPlayedAsItIsMadeIsTheWholeSongRoundAndRound()
    {
        var clip = Sounds.Get("songs/boss2");
        using var whole = clip.Render();
        using var loop = clip.Loop();
        var expected = whole.Data.Span.ToArray();
        var piece = new short[2 * 3001];
        var read = new List<short>();
        while (read.Count < expected.Length + 2 * Mixer.Rate)
        {
            loop.Read(piece);
            read.AddRange(piece);
        }

        Assert.Equal((whole.Rate, whole.Channels), (loop.Rate, loop.Channels));
        Assert.Equal(expected, read[..expected.Length]);
        Assert.Equal(expected[..(read.Count - expected.Length)], read[expected.Length..]);
    }

    private static (double[] Samples, int Channels) RenderUnclipped(SoundClip clip)
    {
        using var rendered = clip.Render();
        var (data, rate, channels) = rendered;
        var samples = Array.ConvertAll(data.Span.ToArray(), sample => sample / 32768.0);

        Assert.Equal(clip.Length, (double)data.Length / channels / rate, tolerance: 0.001);
        Assert.InRange(samples.Max(Math.Abs), 0, 0.96);
        return (samples, channels);
    }

    /// <summary>From each sample of a channel to the next.</summary>
    private static IEnumerable<double> Steps(double[] samples, int channels, int channel)
    {
        for (var i = channel + channels; i < samples.Length; i += channels)
            yield return Math.Abs(samples[i] - samples[i - channels]);
    }
}
