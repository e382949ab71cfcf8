/*
 * Draws the track along which a patrolling element moves. Under reads the element's Patroller,
 * turns its waypoint into an offset and passes that to Create, then returns element and track side
 * by side in one holder, so the track does not move with the element.
 */
using Brinco.Content.Art;
using Brinco.Game.Level;
using Brinco.Game.Level.Movers;

namespace Brinco.Content.Prefabs.Platforms;

/// <summary>The dotted line between two posts that shows where an element patrols.</summary>
public static class TrackPrefab
{
    public const string HolderName = "Recorrido";

    private const float DotSpacing = 0.4f;

    private static readonly Sprite Dot = Sprites.Get("platforms/machines/track");
    private static readonly Sprite Post = Sprites.Get("platforms/machines/post");

    /// <summary>An element together with its track; by itself if it does not patrol.</summary>
    public static Node Under(Node element)
    {
        var patrol = element.Get<Patroller>();
        if (!patrol.mover)
            return element;
        // The waypoint is an offset from the element, so only its turn and scale apply, not its
        // place.
        var way = Vector2.TransformNormal(element.Child(patrol.WaypointIndex).LocalPosition, element.ToParent);
        return new Node(HolderName) { element, Create(way) };
    }

    public static Node Create(Vector2 way)
    {
        var (from, to) = (PlatformArt.Show("From", Post), PlatformArt.Show("To", Post).At(way));
        // Whole dots only: a way of 3 gives floor(7.5) * 0.4 = 2.8, short of the far post.
        var dotted = MathF.Floor(way.Length() / DotSpacing) * DotSpacing;
        return new Node("Track")
        {
            new DrawSceneLine { from = from, to = to },
            PlatformArt.Strip("Dots", Dot, dotted).Turned(Geometry.AngleOf(way)),
            from,
            to,
        }.OnLayer(Layers.Fittings);
    }
}
