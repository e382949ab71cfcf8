namespace Brinco.Game.Bosses.SecurityCamera;

/// <summary>A part of a floor segment that comes in five frames, stays a while and goes in five.</summary>
public abstract class FloorPulse : Component
{
    private const int Steps = 5;
    private const float StepSeconds = 0.01f;

    /// <summary>Begins from nothing, whatever it was doing.</summary>
    /// <param name="comeAndGo">The part's own <see cref="ComeAndGo"/>.</param>
    protected void Pulse(Routine comeAndGo)
    {
        StopRoutines();
        Run(comeAndGo);
    }

    /// <param name="share">From 0, at rest, to 1.</param>
    protected abstract void Show(float share);

    /// <param name="hold">Real seconds for which it stays; 0 is for good.</param>
    protected Routine ComeAndGo(float hold)
    {
        for (var step = 1; step <= Steps; step++)
        {
            Show(step / (float)Steps);
            yield return Wait.Seconds(StepSeconds);
        }

        if (hold == 0)
            yield break;
        yield return Wait.Seconds(hold);
        for (var step = Steps - 1; step >= 0; step--)
        {
            Show(step / (float)Steps);
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
