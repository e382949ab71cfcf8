using Brinco.Game.Player;

namespace Brinco.Game.Level;

/// <summary>An element that can shuttle between its own place and a waypoint, a child that it leaves behind.</summary>
public abstract class Patroller : Component
{
    /// <summary>Units a second of game time.</summary>
    public float speed = 1;

    /// <summary>Whether the element patrols at all.</summary>
    public bool mover;

    private Node? _waypoint;
    private Vector2 _start;
    private Vector2 _end;
    private bool _isWaiting;
    private bool _hasBeenTouched;

    /// <summary>The waypoint's place among the children. Those behind it move up when a patrol starts.</summary>
    public abstract int WaypointIndex { get; }

    protected PlayerController Hero { get; private set; } = null!;

    /// <summary>While this is false the element stands where it is.</summary>
    protected virtual bool MayMove => true;

    /// <summary>Real seconds before it sets off; null for none, not even a frame.</summary>
    protected virtual float? StartDelay => null;

    /// <summary>Real seconds for which it rests at each end; null turns it at once.</summary>
    protected virtual float? EndPause => null;

    /// <summary>Whether it stands still until <see cref="NoteTouch"/>.</summary>
    protected virtual bool WaitsForTouch => false;

    /// <summary>Whether it is mirrored to face the way it goes.</summary>
    protected virtual bool FacesItsWay => false;

    /// <summary>Whether it went anywhere in the last physics step.</summary>
    protected bool IsUnderWay { get; private set; }

    protected void NoteTouch() => _hasBeenTouched = true;

    protected override void OnStart()
    {
        Hero = Scene.Require<PlayerController>();
        if (!mover || WaypointIndex >= Node.ChildCount)
            return;
        _waypoint = Node.Child(WaypointIndex);
        _waypoint.SetParent(null);
        (_start, _end) = (Node.Position, _waypoint.Position);
        if (StartDelay is { } delay)
            Run(EsperarTiempo(delay));
    }

    protected override void OnStep()
    {
        IsUnderWay = false;
        if (_waypoint is null || !mover || _isWaiting || (WaitsForTouch && !_hasBeenTouched) || !MayMove)
            return;

        var from = Node.Position;
        var hasArrived = Node.MoveToward(_waypoint.Position, speed * Clock.Step);
        var way = Node.Position - from;
        IsUnderWay = way != Vector2.Zero;
        if (FacesItsWay && way.X != 0)
            Node.LocalScale = Node.LocalScale with { X = MathF.Sign(way.X) };
        if (!hasArrived)
            return;

        _waypoint.Position = _waypoint.Position == _start ? _end : _start;
        if (EndPause is { } pause)
            Run(EsperarTiempoParado(pause));
    }

    private Routine EsperarTiempo(float seconds) => Rest(seconds);

    private Routine EsperarTiempoParado(float seconds) => Rest(seconds);

    /// <summary>Holds the element where it is, before it sets off or at an end.</summary>
    private Routine Rest(float seconds)
    {
        _isWaiting = true;
        yield return Wait.Seconds(seconds);
        _isWaiting = false;
    }
}
