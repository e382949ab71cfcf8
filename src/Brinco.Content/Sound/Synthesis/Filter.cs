namespace Brinco.Content.Sound.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while it is swept.</summary>
internal struct Filter
{
    private float slope;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float hertz, float q)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(hertz / Mixer.Rate, 0.42f));
        scale = 1 / (1 + slope * (slope + 1 / q));
    }

    public (float Low, float Band) Next(float sample)
    {
        var band = scale * (bandState + slope * (sample - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
