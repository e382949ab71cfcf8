namespace Brinco.Engine.Scenes;

// Position, rotation and scale.
public sealed partial class Node
{
    /// <summary>A longer move within one physics step is a jump, and is not drawn as a glide.</summary>
    private const float LongestGlide = 1.5f;

    private Vector2 _localPosition;
    private float _localRotation;
    private Vector2 _localScale = Vector2.One;
    private Matrix3x2 _toWorld;
    private bool _toWorldIsStale = true;
    private Vector2 _glide;
    private long _glideStep;

    /// <summary>From the parent; on a canvas, from the anchor.</summary>
    public Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (value == _localPosition)
                return;
            if (Scene is { App.Clock.InStep: true })
                NoteGlide(value - _localPosition);
            _localPosition = value;
            MarkMoved();
        }
    }

    /// <summary>Degrees counter-clockwise, kept in [0, 360).</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            var wrapped = Geometry.Wrap(value);
            if (wrapped == _localRotation)
                return;
            _localRotation = wrapped;
            MarkMoved();
        }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set
        {
            if (value == _localScale)
                return;
            _localScale = value;
            MarkMoved();
        }
    }

    public Vector2 Position
    {
        get => ToWorld.Translation;
        set
        {
            if (Parent is null)
                LocalPosition = value;
            else if (Matrix3x2.Invert(Parent.ToWorld, out var toParent))
                LocalPosition = Vector2.TransformNormal(value - Parent.Position, toParent);
        }
    }

    public float Rotation
    {
        get => Parent is null ? _localRotation : Geometry.Wrap(Parent.Rotation + Parent.Handedness * _localRotation);
        set => LocalRotation = Parent is null ? value : Parent.Handedness * (value - Parent.Rotation);
    }

    public Vector2 Scale => Parent is null ? _localScale : Parent.Scale * _localScale;

    /// <summary>Where this frame draws the object: part of the way along its move in the last physics step.</summary>
    public Vector2 DrawnPosition => Position - TotalGlide * (Scene?.App.Clock.DrawLag ?? 0);

    public Matrix3x2 ToParent => Geometry.Transform(_localPosition, _localRotation, _localScale);

    public Matrix3x2 ToWorld
    {
        get
        {
            if (_toWorldIsStale)
                _toWorld = Parent is null ? ToParent : ToParent * Parent.ToWorld;
            _toWorldIsStale = false;
            return _toWorld;
        }
    }

    /// <summary>How far the object itself moved through the world in the last physics step.</summary>
    internal Vector2 Glide
    {
        get => _glideStep == Scene?.App.Clock.StepCount ? _glide : Vector2.Zero;
        private set => (_glide, _glideStep) = (value, Scene?.App.Clock.StepCount ?? 0);
    }

    private Vector2 TotalGlide => Glide + (Parent?.TotalGlide ?? Vector2.Zero);

    /// <summary>-1 where the object is mirrored, which reverses the turns of its children.</summary>
    private float Handedness => Scale is var scale && scale.X * scale.Y < 0 ? -1 : 1;

    /// <summary>Makes this the last child of another object, or top-level, keeping its place in the world.</summary>
    public void SetParent(Node? parent)
    {
        if (parent == Parent)
            return;
        var (position, rotation, scale, glide) = (Position, Rotation, Scale, TotalGlide);
        MoveUnder(parent);
        Position = position;
        Rotation = rotation;
        LocalScale = scale / (parent?.Scale ?? Vector2.One);
        Glide = glide - (parent?.TotalGlide ?? Vector2.Zero);
    }

    /// <summary>Moves at most the given distance toward a point of the world; true once it is there.</summary>
    public bool MoveToward(Vector2 goal, float distance)
    {
        var next = Position.Toward(goal, distance);
        Position = next;
        return next == goal;
    }

    private void NoteGlide(Vector2 localMove)
    {
        var move = Parent is null ? localMove : Vector2.TransformNormal(localMove, Parent.ToWorld);
        if (move.LengthSquared() <= LongestGlide * LongestGlide)
            Glide += move;
    }

    private void MarkMoved()
    {
        // Whoever listens has been told already, and has not looked since.
        if (_toWorldIsStale)
            return;
        _toWorldIsStale = true;
        if (_colliders is not null)
        {
            foreach (var collider in _colliders)
                collider.OnMoved();
        }

        foreach (var child in _children)
        {
            // Most of what is never looked at stays stale, so this saves the call.
            if (!child._toWorldIsStale)
                child.MarkMoved();
        }
    }
}
