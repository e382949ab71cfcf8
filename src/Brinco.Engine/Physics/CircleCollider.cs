/*
 * Gives the library a true circle, while the outline, from which the base class also takes the
 * bounds, is a polygon of the same radius.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Brinco.Engine.Physics;

/// <summary>Stays round on a stretched object, where it takes the larger of the two scales.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    private const int TracedSides = 16;

    /// <summary>Before the object's scale.</summary>
    public float Radius => radius;

    private protected override Vector2[] Trace(in Matrix3x2 transform)
    {
        // One point more than sides: they lie 22.5 degrees apart, and the last, at 360, closes the
        // ring.
        var points = new Vector2[TracedSides + 1];
        for (var i = 0; i < points.Length; i++)
            points[i] = transform.Translation + Geometry.Direction(360f * i / TracedSides) * RadiusUnder(transform);
        return points;
    }

    private protected override Shape[] Shapes(Vector2[] outline, in Matrix3x2 transform) =>
        [new CircleShape(RadiusUnder(transform), 0) { Position = transform.Translation.ToAether() }];

    /// <summary>
    /// A radius of 0.5 under a stretch of 2 by 3 becomes 1.5.
    /// </summary>
    private float RadiusUnder(in Matrix3x2 transform)
    {
        var stretch = Geometry.Stretch(transform);
        return radius * MathF.Max(stretch.X, stretch.Y);
    }
}
