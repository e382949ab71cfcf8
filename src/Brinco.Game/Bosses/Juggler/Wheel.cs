namespace Brinco.Game.Bosses.Juggler;

/// <summary>Turns as it rolls along with the body above it.</summary>
public sealed class Wheel(float radius) : Component
{
    private Body _body = null!;

    protected override void OnStart() => _body = Node.GetAbove<Body>()!;

    protected override void OnStep() =>
        Node.LocalRotation -= float.RadiansToDegrees(_body.Velocity.X * _body.Node.LocalScale.X * Clock.Step / radius);
}
