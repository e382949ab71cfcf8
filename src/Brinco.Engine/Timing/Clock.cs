namespace Brinco.Engine.Timing;

/// <summary>The game's time, in seconds. "Real" time is the plain sum of frame times; game time is scaled.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;
    public const float NormalStep = 0.02f;

    private const double Rounding = 1e-6;

    private double _unstepped;

    /// <summary>Game seconds per real second.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The length of a physics step, in game time.</summary>
    public float Step { get; set; } = NormalStep;

    /// <summary>The length of this frame in game time.</summary>
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    /// <summary>Game time since the application started.</summary>
    public double Time { get; private set; }

    public double RealTime { get; private set; }

    /// <summary>Game time since the scene was loaded.</summary>
    public double SceneTime { get; private set; }

    public long FrameCount { get; private set; }

    internal long StepCount { get; private set; }

    internal bool InStep { get; private set; }

    /// <summary>The share of the last physics step that the picture has yet to show.</summary>
    internal float DrawLag => Math.Clamp(1 - (float)(_unstepped / Step), 0, 1);

    internal void BeginScene() => (_unstepped, SceneTime) = (0, 0);

    internal void BeginFrame(float seconds)
    {
        FrameCount++;
        RealDelta = seconds;
        Delta = seconds * Scale;
        RealTime += RealDelta;
        Time += Delta;
        SceneTime += Delta;
        _unstepped += Delta;
    }

    internal bool BeginStep()
    {
        if (_unstepped < Step - Rounding)
            return false;
        _unstepped -= Step;
        StepCount++;
        return InStep = true;
    }

    internal void EndStep() => InStep = false;
}
