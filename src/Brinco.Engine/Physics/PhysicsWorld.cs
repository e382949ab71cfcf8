using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Brinco.Engine.Physics;

/// <summary>The bodies and colliders of one scene.</summary>
public sealed class PhysicsWorld
{
    private readonly World _world = new(AetherVector.Zero);
    private readonly List<Body> _bodies = [];
    private readonly Queue<Body> _leaving = [];
    private readonly Queue<Collider> _stale = [];
    private readonly List<Collider> _behind = [];
    private readonly ContactBook _contacts = new();
    private readonly FixtureSearch _search;
    private readonly RayCastReportFixtureDelegate _noteHit;
    private readonly Func<Vector2, bool> _grips;
    private Collider? _hit;
    private bool _haveMoved;
    private Body? _ignored;
    private int _lastId;

    /// <param name="grips">Whether two solids that touch along a normal rub there.</param>
    internal PhysicsWorld(Func<Vector2, bool> grips)
    {
        _grips = grips;
        _search = new FixtureSearch(_world);
        Triggers = new TriggerFixtures(_world);
        _world.ContactManager.PreSolve = new Seams(_world).Smooth;
        _world.ContactManager.PreSolve += Grip;
        _noteHit = NoteHit;
    }

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>The first collider, solid or trigger, that a line enters.</summary>
    /// <param name="ignored">A body whose colliders do not count.</param>
    public Collider? CastLine(Vector2 from, Vector2 to, Body? ignored = null)
    {
        Refresh();
        CatchUpBehind(reach: null);
        (_hit, _ignored) = (null, ignored);
        if (from != to)
            _world.RayCast(_noteHit, from.ToAether(), to.ToAether());
        return _hit;
    }

    internal TriggerFixtures Triggers { get; }

    internal Reach Reach { get; } = new();

    internal int NextId() => ++_lastId;

    internal void RefreshLater(Collider collider) => _stale.Enqueue(collider);

    /// <summary>Of a library body put elsewhere without looking for the contacts that it makes there.</summary>
    internal void Moved() => _haveMoved = true;

    /// <summary>Of a collider whose carrier has not followed its object, until it does.</summary>
    internal void LagBehind(Collider collider)
    {
        _behind.Add(collider);
        collider.IsBehind = true;
    }

    internal void SetPresent(Body body, bool present)
    {
        if (present)
        {
            _bodies.Add(body);
            return;
        }

        _bodies.Remove(body);
        _leaving.Enqueue(body);
    }

    internal void Step(float seconds)
    {
        Refresh();
        foreach (var body in _bodies)
            body.BeforeStep(Gravity);
        _world.Step(seconds);
        foreach (var body in _bodies)
            body.AfterStep();
        NoteSolidContacts();
        NoteTriggerOverlaps();
        _contacts.Report();
    }

    private void Grip(AetherContact contact, ref Manifold oldManifold)
    {
        contact.GetWorldManifold(out var normal, out _);
        if (_grips(normal.ToVector()))
            contact.ResetFriction();
        else
            contact.Friction = 0;
    }

    private void Refresh()
    {
        while (_leaving.TryDequeue(out var body))
            body.Leave(_world);
        Reach.Clear();
        foreach (var body in _bodies)
            Reach.Add(body.Follow(_world));
        while (_stale.TryDequeue(out var collider))
            collider.Refresh(_world);
        CatchUpBehind(Reach);

        // Only a move looks for new contacts, and each look goes through every proxy moved since the last: one look
        // after all the moves, by a move of any body to where it is, finds those of all.
        if (_haveMoved && _world.BodyList is [var any, ..])
        {
            var position = any.Position;
            any.SetTransform(ref position, any.Rotation);
        }

        _haveMoved = false;
    }

    /// <param name="reach">Where carriers must stand right; without one, all catch up.</param>
    private void CatchUpBehind(Reach? reach)
    {
        var kept = 0;
        for (var i = 0; i < _behind.Count; i++)
        {
            var collider = _behind[i];
            collider.IsBehind = !collider.CatchUp(reach);
            if (collider.IsBehind)
                _behind[kept++] = collider;
        }

        _behind.RemoveRange(kept, _behind.Count - kept);
    }

    private void NoteSolidContacts()
    {
        var head = _world.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (!contact.IsTouching)
                continue;
            contact.GetWorldManifold(out var normal, out _);
            _contacts.Note(contact.FixtureA.Owner(), contact.FixtureB.Owner(), normal.ToVector());
        }
    }

    // The library reports nothing unless one body is dynamic, yet kinematic bodies meet triggers too.
    private void NoteTriggerOverlaps()
    {
        Triggers.Survey();
        foreach (var body in _bodies)
        {
            // A parent body's step may have carried this one off, and it goes there now, with any triggers on it.
            var isAway = body.IsAway;
            var carrier = body.Follow(_world);
            if (isAway)
                Triggers.Survey();
            foreach (var fixture in carrier.FixtureList)
            {
                var own = fixture.Owner();
                // A trigger meets anything, a solid only triggers.
                var near = own.IsTrigger ? _search.Near(own.Bounds) : Triggers.Near(own.Bounds);
                foreach (var other in near)
                {
                    if (other.Body != fixture.Body && Overlap(fixture, other))
                        _contacts.Note(own, other.Owner(), Vector2.Zero);
                }
            }
        }
    }

    private static bool Overlap(Fixture first, Fixture second)
    {
        const float Touching = 1.192092896e-6f;

        // The search is generous; solids have a skin of a hundredth each.
        if (!first.Owner().Bounds.Grown(0.02f).Overlaps(second.Owner().Bounds))
            return false;
        Distance.ComputeDistance(out var gap, out _, new DistanceInput
        {
            ProxyA = first.Owner().HullOf(first),
            ProxyB = second.Owner().HullOf(second),
            TransformA = first.Body.GetTransform(),
            TransformB = second.Body.GetTransform(),
            UseRadii = true,
        });
        return gap.Distance < Touching;
    }

    private float NoteHit(Fixture fixture, AetherVector point, AetherVector normal, float fraction)
    {
        const float Skip = -1;
        if (_ignored is not null && fixture.Owner().Body == _ignored)
            return Skip;
        _hit = fixture.Owner();
        return fraction;
    }
}
