using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Brinco.Engine.Physics;

/// <summary>
/// Where two solids lie flush, a body sliding along them would trip on the corner between them.
/// This drops such a contact, since the neighbour's face holds the body.
/// </summary>
internal sealed class Seams(World world)
{
    private const float CornerReach = 0.08f;
    private const float Flush = 0.02f;

    private readonly FixtureSearch _search = new(world);

    public void Smooth(AetherContact contact, ref Manifold oldManifold)
    {
        var firstMoves = contact.FixtureA.Body.BodyType == BodyType.Dynamic;
        var (mover, solid) = firstMoves ? (contact.FixtureA, contact.FixtureB) : (contact.FixtureB, contact.FixtureA);
        contact.GetWorldManifold(out var normal, out var points);
        var outward = firstMoves ? -normal.ToVector() : normal.ToVector();
        var point = points[0].ToVector();

        var bounds = solid.Owner().Bounds;
        var moverCenter = mover.Owner().Bounds.Center;
        // A flat edge has no inside to tell its sides apart: the mover's side counts.
        var lean = point - bounds.Center + (moverCenter - bounds.Center) * CornerReach;
        var side = new Vector2(lean.X < 0 ? -1 : 1, lean.Y < 0 ? -1 : 1);
        var corner = Corner(bounds, side);
        if (Vector2.Distance(point, corner) > CornerReach)
            return;

        for (var along = 0; along < 2; along++)
        {
            var across = 1 - along;
            var pushesAlongFace = outward[along] * side[along] > 1e-4f;
            var isOverFace = (moverCenter[across] - corner[across]) * side[across] > 0;
            if (pushesAlongFace && isOverFace && FaceGoesOn(corner, side, along, mover.Body))
                contact.Enabled = false;
        }
    }

    private static Vector2 Corner(Rect bounds, Vector2 side) => bounds.At((side + Vector2.One) / 2);

    private bool FaceGoesOn(Vector2 corner, Vector2 side, int along, AetherBody mover)
    {
        var beyond = corner;
        beyond[along] += side[along] * CornerReach;
        foreach (var fixture in _search.Near(Rect.Around(beyond, new Vector2(Flush))))
        {
            var other = fixture.Owner();
            if (other.IsTrigger || fixture.Body == mover || !other.Bounds.Grown(Flush).Contains(beyond))
                continue;
            if (MathF.Abs(Corner(other.Bounds, side)[1 - along] - corner[1 - along]) < Flush)
                return true;
        }

        return false;
    }
}
