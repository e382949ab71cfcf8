using nkast.Aether.Physics2D.Dynamics;

namespace Brinco.Engine.Physics;

/// <summary>Moves its object in the physics step, with the colliders at and below it. Never turns or sleeps.</summary>
public sealed class Body : Component
{
    private AetherBody? _body;
    private Vector2 _force;
    private Vector2 _lastPosition;
    private bool _hasHadVelocity;

    public Vector2 Velocity { get; set; }

    /// <summary>The velocity with which it went into the last physics step, before any solid deflected it.</summary>
    public Vector2 ArrivalVelocity { get; private set; }

    public float Mass { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>It keeps its velocity: gravity, pushes and solids do nothing to it. It still meets triggers.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Whether the object has been put elsewhere since the library's body was last moved.</summary>
    internal bool IsAway => Node.Position != _lastPosition;

    /// <summary>A push that acts over the next physics step.</summary>
    public void AddForce(Vector2 force)
    {
        if (!IsKinematic)
            _force += force;
    }

    /// <summary>A push that changes the velocity at once.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    internal override void OnRunningChanged()
    {
        App.Physics.SetPresent(this, IsRunning);
        TellColliders(Node);
    }

    /// <summary>The library's body, made when first needed and moved to wherever the object has been put.</summary>
    internal AetherBody Follow(World world)
    {
        var position = Node.Position;
        if (_body is null)
        {
            _body = world.CreateBody(position.ToAether(), 0, BodyType.Kinematic);
            _body.FixedRotation = true;
            _body.SleepingAllowed = false;
        }
        else if (position != _lastPosition)
        {
            var there = position.ToAether();
            _body.SetTransformIgnoreContacts(ref there, 0);
            App.Physics.Moved();
        }

        _lastPosition = position;
        return _body;
    }

    internal void BeforeStep(Vector2 gravity)
    {
        var body = _body!;
        // A kinematic body that has never had a velocity only moves where it is put, as a static one does, which the
        // library need not step. Most are trays of conveyors.
        _hasHadVelocity |= Velocity != Vector2.Zero;
        body.BodyType = !IsKinematic ? BodyType.Dynamic : _hasHadVelocity ? BodyType.Kinematic : BodyType.Static;
        ArrivalVelocity = Velocity;
        body.LinearVelocity = Velocity.ToAether();
        if (!IsKinematic)
        {
            // The library forgets a set mass whenever the type or a fixture changes, and has no gravity scale.
            body.Mass = Mass;
            body.ApplyForce((_force + gravity * GravityScale * Mass).ToAether());
        }

        _force = Vector2.Zero;
    }

    internal void AfterStep()
    {
        Velocity = _body!.LinearVelocity.ToVector();
        var position = _body.Position.ToVector();
        if (position == _lastPosition)
            return;
        Node.Position = position;
        _lastPosition = Node.Position;
    }

    internal void Leave(World world)
    {
        if (_body is not null)
            world.Remove(_body);
        _body = null;
    }

    /// <summary>Those at and below a node, parents first, so that they take up or let go of this body.</summary>
    private static void TellColliders(Node node)
    {
        foreach (var component in node.Components)
            (component as Collider)?.OnMoved();
        foreach (var child in node)
            TellColliders(child);
    }
}
