using Brinco.Content.Sound.Notation;

namespace Brinco.Content.Sound.Synthesis;

/// <summary>The raw wave of one note, sample by sample.</summary>
internal sealed class Oscillator(Instrument instrument, uint seed)
{
    private uint _noise = seed * 2654435761 | 1;
    private float _phase;
    private float _modulatorPhase;
    private float[]? _wire;
    private int _wireIndex;
    private float _wireLast;

    /// <summary>White noise from -1 to 1, by xorshift.</summary>
    public float Noise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (int)_noise / (float)int.MaxValue;
    }

    /// <param name="speed">In cycles a sample.</param>
    /// <param name="bite">Falls from 1 to 0 as the note ages.</param>
    public float Next(float speed, float bite)
    {
        _phase = Wrap(_phase + speed);
        return instrument.Wave switch
        {
            Wave.Sine => Sine(speed, bite),
            Wave.Triangle => 4 * MathF.Abs(Wrap(_phase + 0.75f) - 0.5f) - 1,
            Wave.Saw => Saw(_phase, speed),
            Wave.Pulse => Saw(_phase, speed) - Saw(Wrap(_phase + instrument.Width), speed),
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
        _modulatorPhase = Wrap(_modulatorPhase + speed * instrument.Ratio);
        var bend = instrument.Fm == 0 ? 0 : instrument.Fm * bite * MathF.Sin(MathF.Tau * _modulatorPhase);
        return MathF.Sin(MathF.Tau * _phase + bend);
    }

    /// <summary>A string: a pulled shape circles a delay of one period and is smoothed on every round.</summary>
    private float Pluck(float speed)
    {
        const int Size = 4096;
        const float PulledAt = 0.2f;
        _wire ??= new float[Size];

        // The smoothing itself delays by half a sample.
        var delay = MathF.Min(1 / speed - 0.5f, Size - 2);
        var whole = (int)delay;
        var returned = float.Lerp(
            _wire[(_wireIndex - whole) & (Size - 1)], _wire[(_wireIndex - whole - 1) & (Size - 1)], delay - whole);
        var sample = (returned + _wireLast) / 2;
        _wireLast = returned;
        if (_wireIndex < delay)
            sample += (_wireIndex < delay * PulledAt ? 1 - PulledAt : -PulledAt) + 0.15f * Noise();
        return _wire[_wireIndex++ & (Size - 1)] = sample;
    }
}
