/*
 * Turns a list of points into a chain of separate edge shapes, left open unless the last point
 * repeats the first.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Brinco.Engine.Physics;

/// <summary>A line through points, solid from both sides and without an inside.</summary>
public sealed class EdgeCollider(params Vector2[] points) : Collider
{
    private protected override Vector2[] Trace(in Matrix3x2 transform)
    {
        var traced = new Vector2[points.Length];
        for (var i = 0; i < traced.Length; i++)
            traced[i] = Vector2.Transform(points[i], transform);
        return traced;
    }

    private protected override Shape[] Shapes(Vector2[] outline, in Matrix3x2 transform)
    {
        // Each edge joins two neighbours, so four points give three edges and a single point gives
        // none.
        var edges = new Shape[outline.Length - 1];
        for (var i = 0; i < edges.Length; i++)
            edges[i] = new EdgeShape(outline[i].ToAether(), outline[i + 1].ToAether());
        return edges;
    }
}
