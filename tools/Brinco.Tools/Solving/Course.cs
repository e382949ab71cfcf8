using Brinco.Content.Levels.Format;
using Brinco.Game.Bosses;
using Brinco.Game.Level;
using Brinco.Game.Level.Enemies;
using Brinco.Game.Level.Pickups;
using Brinco.Game.Screens;

namespace Brinco.Tools.Solving;

/// <summary>What a perfect run has to reach, in a short order, and how much of it is left.</summary>
internal sealed class Course
{
    private const float WaypointReach = 1.5f;
    private const float FerryReach = 10;

    // A boss's life, and the wait for its weak spot, as lengths of way.
    private const float LengthOfLife = 25;
    private const float LengthOfWait = 10;

    /// <summary>What a hit on a robot is worth, so that standing and shooting counts as getting on.</summary>
    private const float LengthOfShot = 1;

    private readonly Distances _distances;
    private readonly IReadOnlyList<Vector2> _waypoints;
    private readonly Vector2 _corner;
    private readonly Vector2 _start;
    private readonly List<Stop> _stops;
    private readonly Robot[] _robots;
    private readonly List<Patroller> _patrollers;
    private readonly Boss? _boss;

    /// <param name="waypoints">Cells of the map, to be passed in this order; everything else is fitted in between them.</param>
    public Course(Scene scene, LevelFile level, IReadOnlyList<Vector2> waypoints)
    {
        _distances = new Distances(level.Grid);
        _corner = level.Grid.Bounds.Min;
        _waypoints = [.. waypoints.Select(cell => _corner + cell + new Vector2(0.5f))];
        _start = level.HeroStart;
        _robots = [.. scene.FindAll<Robot>().Where(robot => robot.tieneMoneda)];
        _patrollers = [.. scene.FindAll<Patroller>()];
        _stops = [.. _waypoints.Select((point, index) => new Stop("waypoint", point, () => point, passed => passed > index))];
        if (scene.Find<Boss>() is { Lives: > 0 } boss)
        {
            _boss = boss;
            _stops.Add(new Stop("boss", boss.Node.Position, () => WeakSpot, _ => boss.Lives <= 0));
        }

        if (scene.Find<ColliderNivelCompletado>()?.Node is { } goal)
            _stops.Add(new Stop("goal", goal.Position, () => goal.Position, _ => false));

        List<Stop> pickups =
        [
            .. scene.FindAll<LlaveController>().Select(key => Pickup("key", key.Node)),
            .. scene.FindAll<CoinController>().Select(coin => Pickup("coin", coin.Node)),
            .. _robots.Select(robot => DroppedCoin(scene, robot)),
        ];
        // The later rounds take each one out again, since its best place changes as the others find theirs.
        for (var round = 0; round < 4; round++)
            pickups.OrderByDescending(stop => _distances.Between(_start, stop.Home)).ToList().ForEach(Refit);
    }

    public int BossLives => Math.Max(0, _boss?.Lives ?? 0);

    /// <summary>While set, the boss is left alone as if it could not be hurt.</summary>
    public bool SparesBoss { get; set; }

    private Vector2? WeakSpot => SparesBoss ? null : _boss?.WeakSpot;

    /// <summary>How many waypoints are behind a hero who had passed some before he came here.</summary>
    public int Pass(int passed, Vector2 hero) =>
        passed < _waypoints.Count && Vector2.Distance(hero, _waypoints[passed]) < WaypointReach ? passed + 1 : passed;

    /// <summary>The boss is next, and there is nothing to do about it but stay alive.</summary>
    public bool MustWait(int passed) => _stops.Find(stop => !stop.IsReached(passed)) is { } next && next.Position() is null;

    /// <summary>The boat, block or diamond that the hero has set off and is keeping up with, if any.</summary>
    public Patroller? FerryNear(Vector2 hero) =>
        _patrollers.Find(ferry => ferry.IsFerrying && Vector2.Distance(ferry.Node.Position, hero) < FerryReach);

    /// <summary>The length of the way through all that is left, and a number that tells which stops those are.</summary>
    public (float Length, int Stops) Left(int passed, Vector2 hero)
    {
        var shots = _robots.Sum(robot => Math.Max(0, robot.vidas));
        var (length, hash) = (BossLives * LengthOfLife + shots * LengthOfShot, BossLives * 8191 + shots);
        Stop? last = null;
        for (var i = 0; i < _stops.Count; i++)
        {
            var stop = _stops[i];
            if (stop.IsReached(passed))
                continue;
            length += stop.Position() is not { } position ? LengthOfWait
                : last is null ? _distances.Between(hero, position)
                : _distances.Between(last.Home, stop.Home);
            (last, hash) = (stop, hash * 8191 + i + 1);
        }

        return (length, hash);
    }

    public string DescribeObstacle(int passed, Vector2 hero)
    {
        var next = _stops.First(stop => !stop.IsReached(passed));
        return $"no way from {CellOf(hero)} to the {next.Name} at {CellOf(next.Home)}";

        string CellOf(Vector2 point) => $"{MathF.Floor(point.X - _corner.X)},{MathF.Floor(point.Y - _corner.Y)}";
    }

    private static Stop Pickup(string name, Node node)
    {
        var collider = node.Get<Collider>();
        return new Stop(name, node.Position, () => node.Position, _ => !collider.Enabled);
    }

    private static Stop DroppedCoin(Scene scene, Robot robot) => new(
        "robot's coin",
        robot.Node.Position,
        () => robot.Node.Position,
        _ => robot.DevuelveMuerto() && !scene.FindAll<CoinController>().Any(coin =>
            coin.Node.Get<Collider>().Enabled && Vector2.Distance(coin.Node.Position, robot.Node.Position) < 0.1f));

    /// <summary>Moves a stop to where it lengthens the way least.</summary>
    private void Refit(Stop stop)
    {
        _stops.Remove(stop);
        var best = Enumerable.Range(0, _stops.Count).MinBy(index =>
        {
            var (before, after) = (index == 0 ? _start : _stops[index - 1].Home, _stops[index].Home);
            return _distances.Between(before, stop.Home) + _distances.Between(stop.Home, after) - _distances.Between(before, after);
        });
        _stops.Insert(best, stop);
    }

    /// <param name="Home">Where it is when the level starts.</param>
    /// <param name="Position">Null while it cannot be reached.</param>
    /// <param name="IsReached">Given the number of waypoints passed.</param>
    private sealed record Stop(string Name, Vector2 Home, Func<Vector2?> Position, Func<int, bool> IsReached);
}
