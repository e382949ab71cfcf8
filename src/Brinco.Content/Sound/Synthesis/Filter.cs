/*
 * Splits a signal into low and band outputs, one sample at a time, carrying two states between
 * calls; Tune must come before Next, which otherwise returns only zeros.
 */
namespace Brinco.Content.Sound.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while it is swept.</summary>
internal struct Filter
{
    private float _slope;
    private float _scale;
    private float _bandState;
    private float _lowState;

    public void Tune(float hertz, float q)
    {
        // The cap, 18522 Hz at this rate, keeps the tangent well short of its pole at half the
        // rate.
        _slope = MathF.Tan(MathF.PI * MathF.Min(hertz / Mixer.Rate, 0.42f));
        _scale = 1 / (1 + _slope * (_slope + 1 / q));
    }

    public (float Low, float Band) Next(float sample)
    {
        var band = _scale * (_bandState + _slope * (sample - _lowState));
        var low = _lowState + _slope * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return (low, band);
    }
}
