using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Brinco.Engine.Physics;

/// <summary>A rectangle around its object, which turns and stretches with it.</summary>
public sealed class BoxCollider(float width, float height) : Collider
{
    public Vector2 Size { get; } = new(width, height);

    private protected override Vector2[] Trace(in Matrix3x2 transform)
    {
        var half = Size / 2;
        var first = Vector2.Transform(-half, transform);
        return
        [
            first,
            Vector2.Transform(new Vector2(half.X, -half.Y), transform),
            Vector2.Transform(half, transform),
            Vector2.Transform(new Vector2(-half.X, half.Y), transform),
            first,
        ];
    }

    // A box that turns is made anew at every step, so this allocates no more than it must.
    private protected override Shape[] Shapes(Vector2[] outline, in Matrix3x2 transform)
    {
        var corners = new Vertices(4);
        foreach (var corner in outline.AsSpan(1))
            corners.Add(corner.ToAether());
        return [new PolygonShape(corners, 0)];
    }
}
