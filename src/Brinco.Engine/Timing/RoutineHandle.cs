/*
 * Steps a routine and those it waits for, the innermost in _routine and its callers on a stack.
 * Advance runs until a yield that is not an inner routine; ResumeIfDue then counts that wait each
 * frame and advances again. Clearing _routine or a changed RoutineEra on the owner ends it.
 */
namespace Brinco.Engine.Timing;

/// <summary>A started routine.</summary>
public sealed class RoutineHandle
{
    /// <summary>Forgives the rounding of summed frame times, so that 0.05 s is three frames.</summary>
    private const double Rounding = 1e-4;

    private readonly Component _owner;
    private readonly int _era;
    private readonly long _firstFrame;
    private Routine? _routine;
    private Stack<Routine>? _callers;
    private Wait _wait;
    private double _waited;

    internal RoutineHandle(Component owner, Routine routine, long frame)
    {
        _owner = owner;
        _era = owner.RoutineEra;
        _firstFrame = frame;
        _routine = owner.Node.IsShown ? routine : null;
    }

    public bool IsRunning => _routine is not null && _era == _owner.RoutineEra;

    public void Stop() => _routine = null;

    internal void ResumeIfDue(Clock clock)
    {
        // Skips the starting frame, whose time passed before the routine began; otherwise
        // Wait.Frame could end in that same frame.
        if (!IsRunning || clock.FrameCount == _firstFrame)
            return;
        _waited += _wait.InGameTime ? clock.Delta : clock.RealDelta;
        if (_waited >= _wait.Length - Rounding && _wait.Condition?.Invoke() != false)
            Advance();
    }

    internal void Advance()
    {
        while (IsRunning)
        {
            var routine = _routine!;
            var goesOn = routine.MoveNext();
            // The step may have stopped this very handle; going on could pop a caller and revive
            // it.
            if (!IsRunning)
                return;
            if (!goesOn)
            {
                _routine = _callers is { Count: > 0 } ? _callers.Pop() : null;
            }
            else if (routine.Current.Inner is { } inner)
            {
                (_callers ??= []).Push(routine);
                _routine = inner;
            }
            else
            {
                (_wait, _waited) = (routine.Current, 0);
                return;
            }
        }
    }
}
