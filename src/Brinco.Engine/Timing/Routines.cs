namespace Brinco.Engine.Timing;

/// <summary>The waiting routines, resumed once a frame in the order in which they were started.</summary>
public sealed class Routines(Clock clock)
{
    private readonly List<RoutineHandle> _waiting = [];

    public int Count => _waiting.Count;

    internal RoutineHandle Start(Component owner, Routine routine)
    {
        var handle = new RoutineHandle(owner, routine, clock.FrameCount);
        handle.Advance();
        if (handle.IsRunning)
            _waiting.Add(handle);
        return handle;
    }

    internal void Resume()
    {
        for (var i = 0; i < _waiting.Count; i++)
            _waiting[i].ResumeIfDue(clock);
        _waiting.RemoveAll(static handle => !handle.IsRunning);
    }
}
