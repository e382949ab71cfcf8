using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Brinco.Engine.Physics;

/// <summary>
/// A solid or a trigger. It belongs to the nearest body at or above it, or else stands wherever its object is.
/// Two colliders only meet if one of them has a body.
/// </summary>
public abstract class Collider : Component
{
    private readonly List<Fixture> _fixtures = [];
    private readonly List<DistanceProxy> _hulls = [];
    private AetherBody? _carrier;
    private Matrix3x2 _toCarrier;
    private Rect _boundsOnCarrier;
    private bool _queued;

    public bool IsTrigger { get; init; }

    /// <summary>Two solids rub with the geometric mean of their frictions, and only where they meet level.</summary>
    public float Friction { get; init; } = 0.4f;

    /// <summary>The share of its speed with which a body comes off; of two solids the higher counts.</summary>
    public float Bounciness { get; init; }

    public Vector2 Offset { get; init; }

    public string Tag => Node.Tag;

    /// <summary>As of the last physics step.</summary>
    public Body? Body { get; private set; }

    /// <summary>Points of the world along the shape's edge, in order.</summary>
    public Vector2[] Outline => Trace(Matrix3x2.CreateTranslation(Offset) * Node.ToWorld);

    /// <summary>Whether the world keeps it among those whose carriers have not followed their objects.</summary>
    internal bool IsBehind { get; set; }

    /// <summary>New each time the collider is switched on, so that its earlier contacts end.</summary>
    internal int Id { get; private set; }

    internal Rect Bounds => BoundsAt(_carrier!.Position.ToVector());

    internal override void OnRunningChanged()
    {
        Id = App.Physics.NextId();
        Queue();
    }

    /// <summary>When its object, or one above it, has moved, turned or been scaled.</summary>
    internal void OnMoved()
    {
        if (IsRunning)
            Queue();
    }

    /// <summary>Brings the library's fixtures in line with the object.</summary>
    internal void Refresh(World world)
    {
        _queued = false;
        var body = IsRunning ? NearestBody() : null;
        if (_carrier is not null && (!IsRunning || body != Body || _carrier.World is null))
            Leave(world);
        if (!IsRunning)
            return;

        Body = body;

        // Looking where it is also asks its object to tell of the next move.
        var position = Node.Position;
        _carrier = body?.Follow(world) ?? _carrier ?? world.CreateBody(position.ToAether());
        // One already behind is seen to with the others that are.
        if (!IsBehind && !CatchUp(App.Physics.Reach))
            App.Physics.LagBehind(this);
        var toCarrier = TransformTo(body?.Node ?? Node);
        if (_fixtures.Count == 0 || toCarrier != _toCarrier)
            Rebuild(toCarrier);
    }

    /// <summary>
    /// Takes a body-less carrier to where its object is, once a body could meet it there or where it stands. Most of
    /// those that move are far from every body, and until then the library has nothing of them to move and pair.
    /// </summary>
    /// <param name="reach">Where carriers must stand right; without one, it goes in any case.</param>
    /// <returns>Whether it stands where its object is, or has left.</returns>
    internal bool CatchUp(Reach? reach)
    {
        if (_carrier is null || Body is not null)
            return true;
        var position = Node.Position.ToAether();
        if (_carrier.Position == position)
            return true;
        // From where it stands to where its object is.
        if (reach is not null && !reach.Touches(Bounds.Union(BoundsAt(position.ToVector()))))
            return false;
        _carrier.SetTransformIgnoreContacts(ref position, 0);
        App.Physics.Moved();
        return true;
    }

    /// <summary>Kept, because the library's own overlap test allocates them anew each time.</summary>
    internal DistanceProxy HullOf(Fixture fixture)
    {
        while (_hulls.Count < _fixtures.Count)
            _hulls.Add(new DistanceProxy(_fixtures[_hulls.Count].Shape, 0));
        return _hulls[_fixtures.IndexOf(fixture)];
    }

    private protected abstract Vector2[] Trace(in Matrix3x2 transform);

    private Rect BoundsAt(Vector2 carrierPosition) =>
        new(_boundsOnCarrier.Min + carrierPosition, _boundsOnCarrier.Max + carrierPosition);

    /// <param name="outline">What <see cref="Trace"/> gives for the same transform.</param>
    private protected abstract Shape[] Shapes(Vector2[] outline, in Matrix3x2 transform);

    private void Queue()
    {
        if (!_queued)
            App.Physics.RefreshLater(this);
        _queued = true;
    }

    private Body? NearestBody()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.Body is { IsRunning: true } body)
                return body;
        }

        return null;
    }

    /// <summary>Carriers never turn or scale, so the anchor's turn and mirroring are worked into the shape.</summary>
    private Matrix3x2 TransformTo(Node anchor)
    {
        var transform = Matrix3x2.CreateTranslation(Offset);
        for (var node = Node; node != anchor; node = node.Parent!)
            transform *= node.ToParent;
        return transform * (anchor.ToWorld with { Translation = Vector2.Zero });
    }

    private void Rebuild(Matrix3x2 toCarrier)
    {
        RemoveFixtures();
        _toCarrier = toCarrier;
        if (MathF.Abs(toCarrier.GetDeterminant()) < 1e-4f)
            return;
        var points = Trace(toCarrier);
        var (min, max) = (points[0], points[0]);
        foreach (var point in points.AsSpan(1))
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        _boundsOnCarrier = new Rect(min, max);
        foreach (var shape in Shapes(points, toCarrier))
        {
            var fixture = new Fixture(shape) { Tag = this, Friction = Friction, Restitution = Bounciness };
            _carrier!.Add(fixture);
            // The library pairs nothing with a trigger: their overlaps are found by queries.
            if (IsTrigger)
            {
                fixture.CollidesWith = Category.None;
                App.Physics.Triggers.Add(fixture);
            }

            _fixtures.Add(fixture);
        }
    }

    private void RemoveFixtures()
    {
        if (_carrier!.World is not null)
        {
            foreach (var fixture in _fixtures)
                _carrier.Remove(fixture);
        }

        if (IsTrigger)
        {
            foreach (var fixture in _fixtures)
                App.Physics.Triggers.Remove(fixture);
        }

        _fixtures.Clear();
        _hulls.Clear();
    }

    private void Leave(World world)
    {
        RemoveFixtures();
        if (Body is null)
            world.Remove(_carrier);
        _carrier = null;
    }
}
