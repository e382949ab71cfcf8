namespace Brinco.Game.Core;

/// <summary>Slow motion: drops the time scale and eases it back in real time.</summary>
public sealed class TimeManager : Component
{
    private const float HoldSeconds = 2;

    public float slowdownFactor = 0.05f;

    /// <summary>The real seconds that the scale takes to rise from 0 to 1.</summary>
    public float slowdownLength = 2;

    private float _normalStep;
    private bool _slowed;
    private bool _held;

    public void DoSlowMotion() => SlowTo(slowdownFactor);

    /// <summary>Twice the scale of <see cref="DoSlowMotion"/>, but held for a while before it recovers.</summary>
    public void DoSlowMotionMasLento()
    {
        _held = true;
        SlowTo(2 * slowdownFactor);
        After(Wait.Seconds(HoldSeconds), () => _held = false);
    }

    protected override void OnCreate() => _normalStep = Clock.Step;

    protected override void OnFrame()
    {
        if (_held)
            return;
        Clock.Scale = Math.Clamp(Clock.Scale + Clock.RealDelta / slowdownLength, 0, 1);
        if (_slowed && Clock.Scale == 1)
            Clock.Step = _normalStep;
    }

    // A scene may be left in the middle of a slow motion, which must not follow the player into the next.
    protected override void OnDestroy() => (Clock.Scale, Clock.Step) = (1, _normalStep);

    private void SlowTo(float scale)
    {
        _slowed = true;
        Clock.Scale = scale;
        Clock.Step = scale * Clock.NormalStep;
    }
}
