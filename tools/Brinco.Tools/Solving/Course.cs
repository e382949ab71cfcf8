using Brinco.Content.Levels.Format;
using Brinco.Game.Bosses;
using Brinco.Game.Level.Enemies;
using Brinco.Game.Level.Pickups;
using Brinco.Game.Screens;
using Brinco.Tools.Play;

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

    /// <summary>A pickup's best place in the order changes as the others find theirs.</summary>
    private const int FittingRounds = 4;

    private readonly Distances _distances;
    private readonly Vector2 _corner;
    private readonly Vector2 _start;
    private readonly Vector2[] _waypoints;
    private readonly Robot[] _robots;
    private readonly List<Ferry> _ferries;
    private readonly Boss? _boss;
    private readonly List<Stop> _stops;

    /// <param name="waypoints">Cells of the map, to be passed in this order; all else is fitted in between.</param>
    public Course(Scene scene, LevelFile level, IEnumerable<Vector2> waypoints)
    {
        _distances = new Distances(level.Grid);
        _corner = level.Grid.Bounds.Min;
        _start = level.HeroStart;
        _waypoints = [.. waypoints.Select(cell => _corner + cell + new Vector2(0.5f))];
        _robots = [.. scene.FindAll<Robot>().Where(robot => robot.tieneMoneda)];
        _ferries = Ferry.FollowAll(scene);
        _boss = scene.Find<Boss>() is { Lives: > 0 } boss ? boss : null;

        _stops = [.. _waypoints.Select(Stop.Waypoint)];
        if (_boss is not null)
            _stops.Add(Stop.Fight(_boss));
        if (scene.Find<ColliderNivelCompletado>() is { } goal)
            _stops.Add(Stop.Goal(goal.Node));
        FitIn(
        [
            .. scene.FindAll<LlaveController>().Select(key => Stop.Pickup("key", key.Node)),
            .. scene.FindAll<CoinController>().Select(coin => Stop.Pickup("coin", coin.Node)),
            .. _robots.Select(robot => Stop.DroppedCoin(scene, robot)),
        ]);
    }

    public int BossLives => Math.Max(0, _boss?.Lives ?? 0);

    private int ShotsLeft => _robots.Sum(robot => Math.Max(0, robot.vidas));

    /// <summary>How many waypoints are behind a hero who had passed some before he came here.</summary>
    public int Pass(int passed, Vector2 hero) =>
        passed < _waypoints.Length && Vector2.Distance(hero, _waypoints[passed]) < WaypointReach ? passed + 1 : passed;

    /// <summary>The boss is next, and there is nothing to do about it but stay alive.</summary>
    public bool MustWait(Step step) => Next(step) is { } next && next.Position(step) is null;

    /// <summary>Where the boat, block or diamond is that the hero has set off and is keeping up with, if any.</summary>
    public Vector2? FerryNear(Vector2 hero) => _ferries
        .Find(ferry => ferry.IsUnderWay && Vector2.Distance(ferry.Node.Position, hero) < FerryReach)?.Node.Position;

    /// <summary>The length of the way through all that is left.</summary>
    public float LengthLeft(Step step, Vector2 hero)
    {
        var length = BossLives * LengthOfLife + ShotsLeft * LengthOfShot;
        Stop? last = null;
        foreach (var stop in _stops.Where(stop => !stop.IsReached(step)))
        {
            length += stop.Position(step) is not { } position ? LengthOfWait
                : last is null ? _distances.Between(hero, position)
                : _distances.Between(last.Home, stop.Home);
            last = stop;
        }

        return length;
    }

    /// <summary>Tells apart steps that have different things left to do.</summary>
    public Fingerprint StopsLeft(Step step)
    {
        var left = new Fingerprint(BossLives).With(ShotsLeft);
        for (var i = 0; i < _stops.Count; i++)
        {
            if (!_stops[i].IsReached(step))
                left = left.With(i + 1);
        }

        return left;
    }

    public string DescribeObstacle(Step step, Vector2 hero) => Next(step) is { } next
        ? $"no way from {CellOf(hero)} to the {next.Name} at {CellOf(next.Home)}"
        : $"no way from {CellOf(hero)} to the end of the fight";

    private Stop? Next(Step step) => _stops.Find(stop => !stop.IsReached(step));

    /// <summary>As <c>preview</c> numbers the map's cells.</summary>
    public string CellOf(Vector2 point) => MapCell.Of(_corner, point);

    /// <summary>Puts each pickup, the furthest first, where it lengthens the way least.</summary>
    private void FitIn(Stop[] pickups)
    {
        for (var round = 0; round < FittingRounds; round++)
        {
            foreach (var stop in pickups.OrderByDescending(stop => _distances.Between(_start, stop.Home)))
            {
                _stops.Remove(stop);
                _stops.Insert(Enumerable.Range(0, _stops.Count).MinBy(index => Detour(stop.Home, index)), stop);
            }
        }
    }

    /// <summary>How much longer the way to a stop gets by going through a point.</summary>
    private float Detour(Vector2 point, int stop)
    {
        var (from, to) = (stop == 0 ? _start : _stops[stop - 1].Home, _stops[stop].Home);
        return _distances.Between(from, point) + _distances.Between(point, to) - _distances.Between(from, to);
    }
}
