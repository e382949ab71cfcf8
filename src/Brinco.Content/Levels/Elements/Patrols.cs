using Brinco.Game.Level;
using Brinco.Game.Level.Movers;

namespace Brinco.Content.Levels.Elements;

/// <summary>How a level file describes a patrol.</summary>
internal static class Patrols
{
    /// <summary>Seconds by which an element's idle motion is ahead, so that neighbours do not move as one.</summary>
    public static float Phase(this Element element) => MathF.Abs(element.Center.X * 0.37f + element.Center.Y * 0.61f);

    /// <summary>
    /// Gives the table's values to an object's <see cref="Patroller"/> and puts its waypoint at <c>to</c>.
    /// The object must already be turned and mirrored as it will stand.
    /// </summary>
    public static Node Patrolling(this Element element, Node node)
    {
        var patroller = node.Get<Patroller>();
        patroller.mover = element.Has("to");
        element.Fill(patroller);
        var waypoint = node.Child(patroller.WaypointIndex);
        waypoint.Position = node.Position + element.Way(patroller.mover, patroller.speed);
        return patroller.mover ? node.With(new DrawSceneLine { from = node, to = waypoint }) : node;
    }

    /// <summary>From the element to its waypoint. One that moves needs a waypoint and a speed.</summary>
    public static Vector2 Way(this Element element, bool moves, float speed)
    {
        if (moves && !element.Has("to"))
            throw element.Error("a patrol needs a waypoint: add to = [x, y]", "mover");
        if (moves && speed <= 0)
            throw element.Error("speed must be above 0", "speed");
        return element.Get("to", Vector2.Zero);
    }
}
