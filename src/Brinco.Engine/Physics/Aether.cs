/*
 * Converts vectors and rectangles between the engine's types and the physics library's, component
 * by component, and leads from a fixture back to its collider.
 */
global using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
global using AetherContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
global using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Brinco.Engine.Physics;

/// <summary>Conversions to and from the physics library's types.</summary>
internal static class Aether
{
    public static AetherVector ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static AABB ToAether(this Rect rect) => new(rect.Min.ToAether(), rect.Max.ToAether());

    public static Vector2 ToVector(this AetherVector vector) => new(vector.X, vector.Y);

    /// <summary>
    /// The cast relies on Collider.Rebuild, which stores the collider as the tag of each fixture it
    /// makes.
    /// </summary>
    public static Collider Owner(this Fixture fixture) => (Collider)fixture.Tag;
}
