using System.Reflection;
using Brinco.Content.Levels.Format;
using Brinco.Game.Bosses;
using Brinco.Game.Core;
using Brinco.Game.Level.Barrels;
using Brinco.Game.Level.Switches;
using Brinco.Game.Player;
using Brinco.Tools.Play;

namespace Brinco.Tools.Solving;

/// <param name="Route">The whole way, or the way to the furthest point.</param>
/// <param name="Obstacle">Null if the route finishes the level with every coin.</param>
public sealed record Solution(Route Route, string? Obstacle);

/// <summary>
/// A best-first search through the running game, in moves of 100 ms. It prefers what shortens the way that is left,
/// and situations that it has seldom been in, which is what gets it round a detour or through a wait.
/// </summary>
public sealed class Solver
{
    // Costs are in moves of 100 ms, in which the hero runs two thirds of a unit.
    private const float CostPerUnitLeft = 3.5f;
    private const float CostPerRepeat = 3;
    private const float CostOfChange = 0.4f;
    private const float CostOfJump = 2;
    private const float CostOfJumpInAir = 3;
    private const float GainPerBossWait = 1.6f;
    private const float GainPerRide = 1.2f;
    private const int LongestBossWait = 200;

    /// <summary>A boss moves on while the hero waits for it, so a situation is new again after this many moves.</summary>
    private const int FightBeat = 3;

    private const float RefundOfWait = 4;
    private const int LongWait = 5;
    private const int TriesPerGreed = 3000;
    private const int LongestTalk = 600;
    private const int MomentsKept = 2000;

    /// <summary>What the way left is multiplied by, each in turn when the search stalls.</summary>
    private static readonly float[] Greeds = [1, 2, 4, 8];

    private static readonly Held[] Choices =
        [Held.Right, Held.Right | Held.Jump, Held.None, Held.Jump, Held.Left, Held.Left | Held.Jump];

    private static readonly FieldInfo[] HeroFlags =
    [
        .. typeof(PlayerController).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field.FieldType == typeof(bool)),
    ];

    private readonly Playthrough _play;
    private readonly PlayerController _hero;
    private readonly Body _body;
    private readonly ColorSet[] _colorSets;
    private readonly int _allCoins;
    private readonly Course _course;
    private readonly Move[] _opening;
    private readonly Rewinder _rewinder;
    private readonly PriorityQueue<Step, float> _open = new();
    private readonly Dictionary<int, int> _repeats = [];
    private readonly HashSet<(int Situation, int Time)> _met = [];
    private readonly Queue<Step> _kept = [];
    private int _stalls;

    public Solver(Playthrough play, LevelFile level, IReadOnlyList<Vector2> waypoints)
    {
        _play = play;
        _hero = play.Hero;
        _body = _hero.Node.Get<Body>();
        _colorSets = [.. play.Scene.FindAll<ColorSet>()];
        _allCoins = play.Scene.Require<GameControl>().numeroCoins;
        _course = new Course(play.Scene, level, waypoints);
        StillTheScenery(play.Scene);
        // Nobody runs off in the very first frame, and a tutorial may be about to begin.
        play.Wait(Route.Grid * LongWait);
        _opening = [new Move(Route.Grid * LongWait, Held.None), .. TalkThrough()];
        _rewinder = new Rewinder(play.App);
    }

    /// <summary>The least seconds before each hit on a boss, so that a fight takes as long as it takes a person.</summary>
    public float Breather { get; init; }

    private float BreatherMoves => Breather * Clock.FramesPerSecond / Route.Grid;

    /// <param name="patience">How many moves to try without getting any further.</param>
    public Solution Solve(int patience)
    {
        var best = new Step(null, _opening) { Moment = _rewinder.Save(), Left = float.MaxValue };
        _open.Enqueue(best, 0);
        for (var tried = 0; tried < patience && _open.TryDequeue(out var step, out _);)
        {
            GoTo(step);
            var moment = Keep(step);
            foreach (var (index, move) in MovesFromHere().Index())
            {
                if (index > 0)
                    _rewinder.Restore(moment);
                if (++tried % TriesPerGreed == 0)
                    ChangeGreed();
                if (Try(step, move) is not { } next)
                    continue;
                if (_hero.HasWon)
                    return new Solution(next.Route(), null);
                if (next.Left < best.Left - 0.25f)
                    (best, tried) = (next, 0);
            }
        }

        GoTo(best);
        return new Solution(best.Route(), _course.DescribeObstacle(best.Passed, _hero.Node.Position));
    }

    /// <summary>What cannot touch the hero only costs time and memory here. The found route is replayed in full.</summary>
    private static void StillTheScenery(Scene scene)
    {
        foreach (var node in scene.Roots.SelectMany(root => root.Tree()))
        {
            node.GetOrNull<ParticleEmitter>()?.Enabled = false;
            if (node.GetAbove<Canvas>() is null && node.GetAbove<Boss>() is null)
                node.GetOrNull<Animator>()?.Enabled = false;
        }
    }

    /// <summary>From a barrel's catch to the end of its shot the hero cannot steer: only the moment of firing counts.</summary>
    private bool IsCannonball() => _hero.Node.GetAbove<Barrel>() is not null || _hero.IsShotFromBarrel;

    private List<Move> MovesFromHere()
    {
        if (IsCannonball())
            return [new Move(Route.Grid, Held.None), new Move(Route.Grid, Held.Jump)];

        List<Move> moves = [.. Choices.Select(keys => new Move(Route.Grid, keys))];
        if (_body.Velocity.Length() < 0.1f)
            moves.Add(new Move(Route.Grid * LongWait, Held.None));
        return moves;
    }

    /// <summary>Plays a move. Null if it ends badly, or where another has led already.</summary>
    private Step? Try(Step from, Move move)
    {
        var before = from.Moves is [.., var last] ? last.Keys : Held.None;
        var jumps = (move.Keys & ~before).HasFlag(Held.Jump);
        var effort = (move.Keys == before ? 0 : CostOfChange) + (!jumps ? 0 : _hero.grounded ? CostOfJump : CostOfJumpInAir);
        var isWait = move.Frames > Route.Grid;
        _play.Hold(move.Keys, move.Frames);
        var step = new Step(from, [move, .. TalkThrough()])
        {
            Time = from.Time + move.Frames / Route.Grid,
            Effort = from.Effort + effort - (isWait ? RefundOfWait : 0),
            Passed = _course.Pass(from.Passed, _hero.Node.Position),
        };
        if (_hero.DevuelveMuerto() || (_hero.HasWon && _hero.DevuelveCoins() < _allCoins) || !FollowFight(step, from))
            return null;

        // Without a gain for staying with a ferry, every leap ahead of it into the chasm would be tried first.
        if (_course.FerryNear(_hero.Node.Position) is not null)
            step.Effort -= (step.Time - from.Time) * GainPerRide;

        (step.Left, var stops) = _course.Left(step.Passed, _hero.Node.Position);
        var beat = IsCannonball() ? step.Time : _course.MustWait(step.Passed) ? step.Time / FightBeat : 0;
        var situation = Situation(stops * 8191 + beat);
        if (!_met.Add((situation, step.Time)) && !_hero.HasWon)
            return null;
        // A long wait lets timed blocks change and traffic pass, however often he has stood there at other times.
        if (isWait)
            situation = situation * 8191 + step.Time / LongWait;
        var repeats = _repeats[situation] = _repeats.GetValueOrDefault(situation) + 1;
        step.Cost = step.Time + step.Effort + repeats * CostPerRepeat;
        _open.Enqueue(step, Rank(step));
        return step;
    }

    private float Rank(Step step) => step.Cost + step.Left * CostPerUnitLeft * Greeds[_stalls % Greeds.Length];

    /// <summary>A climb by wall jumps costs more than it gains, so that all the way before it would be searched first.</summary>
    private void ChangeGreed()
    {
        _stalls++;
        List<Step> steps = [.. _open.UnorderedItems.Select(item => item.Element)];
        _open.Clear();
        _open.EnqueueRange(steps.Select(step => (step, Rank(step))));
    }

    /// <summary>Counts living through a boss's attacks as progress, though not for ever. False for too early a hit.</summary>
    private bool FollowFight(Step step, Step from)
    {
        step.BossLives = _course.BossLives;
        var hits = step.BossLives < from.BossLives;
        step.LastHit = hits ? step.Time : from.LastHit;
        _course.SparesBoss = step.Time - step.LastHit < BreatherMoves;
        if (_course.MustWait(step.Passed) && step.Time - step.LastHit < LongestBossWait)
            step.Effort -= (step.Time - from.Time) * GainPerBossWait;
        return !hits || from.Time - from.LastHit >= BreatherMoves;
    }

    /// <summary>Taps Enter for as long as a tutorial or a boss holds the hero.</summary>
    private List<Move> TalkThrough()
    {
        List<Move> moves = [];
        while (_hero.DevuelvePausado() && _hero.Node.GetAbove<Barrel>() is null && moves.Count < LongestTalk)
        {
            moves.Add(moves.Count % 2 == 0 ? new Move(Route.Grid * 4, Held.None) : new Move(Route.Grid, Held.Enter));
            _play.Hold(moves[^1].Keys, moves[^1].Frames);
        }

        return moves;
    }

    /// <summary>The same number for states from which much the same can be done.</summary>
    private int Situation(int stops)
    {
        var (position, velocity) = (_hero.Node.Position, _body.Velocity);
        var hash = stops;
        foreach (var measure in (ReadOnlySpan<float>)[position.X * 2, position.Y * 1.5f, velocity.X / 5, velocity.Y / 5, _hero.Node.Scale.X])
            hash = hash * 8191 + (int)MathF.Round(measure);
        if (_course.FerryNear(position)?.Node.Position is { } ferry)
            hash = (hash * 8191 + (int)ferry.X) * 8191 + (int)ferry.Y;
        foreach (var flag in HeroFlags)
            hash = hash * 31 + ((bool)flag.GetValue(_hero)! ? 1 : 0);
        return _colorSets.Aggregate(hash, (sum, set) => sum * 31 + set.DevuelveColor());
    }

    private void GoTo(Step step)
    {
        if (step.Moment is { } moment)
        {
            _rewinder.Restore(moment);
            return;
        }

        GoTo(step.From!);
        foreach (var move in step.Moves)
            _play.Hold(move.Keys, move.Frames);
    }

    /// <summary>Saves the present moment for a step. An older one makes room, and is played again if it is needed.</summary>
    private Moment Keep(Step step)
    {
        if (step.From is not null && step.Time % 8 != 0)
            _kept.Enqueue(step);
        if (_kept.Count > MomentsKept)
            _kept.Dequeue().Moment = null;
        return step.Moment ??= _rewinder.Save();
    }

    private sealed class Step(Step? from, Move[] moves)
    {
        public Step? From { get; } = from;

        public Move[] Moves { get; } = moves;

        public Moment? Moment { get; set; }

        public int Time { get; init; }

        public float Effort { get; set; }

        public float Cost { get; set; }

        public int BossLives { get; set; }

        /// <summary>The time at which the boss last lost a life.</summary>
        public int LastHit { get; set; }

        public int Passed { get; init; }

        public float Left { get; set; }

        public Route Route()
        {
            List<Move> merged = [];
            foreach (var move in AllMoves())
            {
                if (merged is [.., var last] && last.Keys == move.Keys)
                    merged[^1] = last with { Frames = last.Frames + move.Frames };
                else
                    merged.Add(move);
            }

            return new Route(merged);
        }

        private IEnumerable<Move> AllMoves() => (From?.AllMoves() ?? []).Concat(Moves);
    }
}
