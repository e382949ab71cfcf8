using Brinco.Game.Bosses;
using Brinco.Game.Level.Enemies;
using Brinco.Game.Level.Pickups;

namespace Brinco.Tools.Solving;

/// <summary>Something that a perfect run has to reach. Ask only about the step at which the game is.</summary>
/// <param name="Home">Where it is when the level starts.</param>
/// <param name="Position">Null while it cannot be reached.</param>
internal sealed record Stop(string Name, Vector2 Home, Func<Step, Vector2?> Position, Func<Step, bool> IsReached)
{
    public static Stop Waypoint(Vector2 point, int index) =>
        new("waypoint", point, _ => point, step => step.Passed > index);

    public static Stop Goal(Node goal) => new("goal", goal.Position, _ => goal.Position, _ => false);

    public static Stop Fight(Boss boss) =>
        new("boss", boss.Node.Position, step => step.SparesBoss ? null : WeakSpots.Of(boss), _ => boss.Lives <= 0);

    public static Stop Pickup(string name, Node node)
    {
        var collider = node.Get<Collider>();
        return new Stop(name, node.Position, _ => node.Position, _ => !collider.Enabled);
    }

    public static Stop DroppedCoin(Scene scene, Robot robot)
    {
        return new Stop(
            "robot's coin",
            robot.Node.Position,
            _ => robot.Node.Position,
            _ => robot.DevuelveMuerto() && !scene.FindAll<CoinController>().Any(LiesAtRobot));

        bool LiesAtRobot(CoinController coin) =>
            coin.Node.Get<Collider>().Enabled && Vector2.Distance(coin.Node.Position, robot.Node.Position) < 0.1f;
    }
}
