using Brinco.Content.Sound.Notation;

namespace Brinco.Content.Sound.Synthesis;

/// <summary>The raw wave of one note, sample by sample.</summary>
internal sealed class Oscillator(Instrument instrument, uint seed)
{
    private uint noise = seed * 2654435761 | 1;
    private float phase;
    private float modulatorPhase;
    private float[]? wire;
    private int wireIndex;
    private float wireLast;

    /// <summary>White noise from -1 to 1, by xorshift.</summary>
    public float Noise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }

    /// <param name="speed">In cycles a sample.</param>
    /// <param name="bite">Falls from 1 to 0 as the note ages.</param>
    public float Next(float speed, float bite)
    {
        phase = Wrap(phase + speed);
        return instrument.Wave switch
        {
            Wave.Sine => Sine(speed, bite),
            Wave.Triangle => 4 * MathF.Abs(Wrap(phase + 0.75f) - 0.5f) - 1,
            Wave.Saw => Saw(phase, speed),
            Wave.Pulse => Saw(phase, speed) - Saw(Wrap(phase + instrument.Width), speed),
            Wave.Pluck => Pluck(speed),
            _ => Noise(),
        };
    }

    private static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    /// <summary>The jump is rounded over a sample on each side, which keeps high notes from aliasing.</summary>
    private static float Saw(float phase, float speed)
    {
        var after = MathF.Max(0, 1 - phase / speed);
        var before = MathF.Max(0, 1 - (1 - phase) / speed);
        return 2 * phase - 1 + after * after - before * before;
    }

    private float Sine(float speed, float bite)
    {
        modulatorPhase = Wrap(modulatorPhase + speed * instrument.Ratio);
        var bend = instrument.Fm == 0 ? 0 : instrument.Fm * bite * MathF.Sin(MathF.Tau * modulatorPhase);
        return MathF.Sin(MathF.Tau * phase + bend);
    }

    /// <summary>A string: a pulled shape circles a delay of one period and is smoothed on every round.</summary>
    private float Pluck(float speed)
    {
        const int Size = 4096;
        const float PulledAt = 0.2f;
        wire ??= new float[Size];

        // The smoothing itself delays by half a sample.
        var delay = MathF.Min(1 / speed - 0.5f, Size - 2);
        var whole = (int)delay;
        var returned = float.Lerp(
            wire[(wireIndex - whole) & (Size - 1)], wire[(wireIndex - whole - 1) & (Size - 1)], delay - whole);
        var sample = (returned + wireLast) / 2;
        wireLast = returned;
        if (wireIndex < delay)
            sample += (wireIndex < delay * PulledAt ? 1 - PulledAt : -PulledAt) + 0.15f * Noise();
        return wire[wireIndex++ & (Size - 1)] = sample;
    }
}
