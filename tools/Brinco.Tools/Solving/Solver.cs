using Brinco.Content.Levels.Format;
using Brinco.Tools.Play;

namespace Brinco.Tools.Solving;

/// <param name="Route">The whole way, or the way to the furthest point.</param>
/// <param name="Obstacle">Null if the route finishes the level with every coin.</param>
public sealed record Solution(Route Route, string? Obstacle);

/// <summary>
/// A best-first search through the running game, in moves of a tenth of a second. It prefers what shortens the way
/// that is left, and situations that it has seldom been in, which is what gets it round a detour or through a wait.
/// </summary>
public sealed class Solver
{
    // Costs are in moves, in which the hero runs two thirds of a unit.
    private const float CostPerUnitLeft = 3.5f;
    private const float CostPerRepeat = 3;
    private const float CostOfChange = 0.4f;
    private const float CostOfJump = 2;
    private const float CostOfJumpInAir = 3;
    private const float RefundOfWait = 4;
    private const float GainPerBossWait = 1.6f;
    private const float GainPerRide = 1.2f;

    /// <summary>In moves. Living through a boss's attacks counts as getting on, but not for ever.</summary>
    private const int LongestBossWait = 200;

    /// <summary>A boss moves on while the hero waits, so a situation is new again after this many moves.</summary>
    private const int FightBeat = 3;

    /// <summary>In units. A smaller gain does not renew the patience.</summary>
    private const float LeastGain = 0.25f;

    private const int TriesPerGreed = 3000;

    private const int TriesPerReport = 20_000;

    /// <summary>In frames.</summary>
    private const int ShortestHold = 2 * Pilot.MoveFrames;

    /// <summary>In units, from the furthest point: where the shadows' failures tell what stops the search.</summary>
    private const float Nearby = 3;

    /// <summary>Enough that a move that they all survive seldom fails a person.</summary>
    private const int ShadowCount = 8;

    /// <summary>What the way left is multiplied by, each in turn when the search stalls.</summary>
    private static readonly float[] Greeds = [1, 2, 4, 8];

    private readonly Advice _advice;
    private readonly Course _course;
    private readonly Pilot _pilot;
    private readonly Step _first;
    private readonly Timeline _timeline;
    private readonly PriorityQueue<Step, float> _open = new();
    private readonly HashSet<(Fingerprint Situation, int Time)> _met = [];
    private readonly Dictionary<Fingerprint, int> _repeats = [];
    private readonly Dictionary<string, (int Times, string At)> _troubles = [];
    private Step _best;
    private int _stalls;

    /// <param name="play">At the level's start. The search uses it up.</param>
    /// <param name="slip">The most frames by which a person's change of keys comes early or late.</param>
    /// <param name="again">Starts the level afresh, for the shadows that play with those slips; none without.</param>
    public Solver(Playthrough play, LevelFile level, Advice advice, int slip = 0, Func<Playthrough>? again = null)
    {
        _advice = advice;
        _course = new Course(play.Scene, level, advice.Waypoints());
        _pilot = new Pilot(play);
        var begin = _pilot.Begin();
        _first = new Step(null, begin)
        {
            Left = float.MaxValue,
            Frames = begin.Sum(move => move.Frames),
            Position = _pilot.Position,
        };
        Shadow[] shadows =
            again is null ? [] : [.. Enumerable.Range(1, ShadowCount).Select(i => new Shadow(again(), slip, i))];
        _timeline = new Timeline(play, shadows, _first);
        _best = _first;
    }

    private float BreatherMoves => (float)_advice.Breather * Clock.FramesPerSecond / Pilot.MoveFrames;

    /// <param name="progress">Told, every so many tries, how far the search has got.</param>
    public Solution Solve(Action<string>? progress = null)
    {
        _open.Enqueue(_first, 0);
        var total = 0;
        for (var tried = 0; tried < _advice.Patience && _open.TryDequeue(out var step, out _);)
        {
            _timeline.GoTo(step);
            _timeline.Keep(step);
            foreach (var (index, move) in Choices(step).Index())
            {
                if (index > 0)
                    _timeline.GoTo(step);
                if (++tried % TriesPerGreed == 0)
                    ChangeGreed();
                if (++total % TriesPerReport == 0)
                    progress?.Invoke($"{total:N0} tries: furthest at cell {_course.CellOf(_best.Position)}");
                if (Try(step, move) is not { } next || !Enqueue(next))
                    continue;
                if (_pilot.HasWon)
                    return new Solution(HeldOn(next.WayHere()), null);
                if (next.Left < _best.Left - LeastGain)
                    (_best, tried) = (next, 0);
            }
        }

        _timeline.GoTo(_best);
        var troubles = _troubles.OrderByDescending(trouble => trouble.Value.Times).Take(3)
            .Select(trouble => $"{trouble.Key} ({trouble.Value.Times} times, as at {trouble.Value.At})");
        var obstacle = _course.DescribeObstacle(_best, _pilot.Position);
        return new Solution(_best.WayHere(), _troubles.Count == 0 ? obstacle
            : $"{obstacle}; near there the shadow {string.Join("; the shadow ", troubles)}");
    }

    /// <summary>The way to the goal, with its last keys held on, as the shadows held them.</summary>
    private static Route HeldOn(Route route)
    {
        var last = route.Moves[^1];
        return new([.. route.Moves.SkipLast(1), last with { Frames = last.Frames + Timeline.RunIn }]);
    }

    /// <summary>
    /// Keys once changed are held a while, as a person's are: a short hold or a short let-go is one that slipped
    /// hands turn into nothing or into twice as much.
    /// </summary>
    private Move[] Choices(Step step)
    {
        var choices = _pilot.Choices();
        if (step.HeldFor >= ShortestHold)
            return choices;
        return choices.Where(move => move.Keys == step.Keys).ToArray() is { Length: > 0 } same ? same : choices;
    }

    /// <summary>Plays a move. Null if it loses the level or a star, or hits the boss too early.</summary>
    private Step? Try(Step from, Move move)
    {
        var effort = from.Effort + CostOfKeys(from.Keys, move.Keys) - (Pilot.IsWait(move) ? RefundOfWait : 0);
        var moves = _pilot.Play(move);
        var hitsBoss = _course.BossLives < from.BossLives;
        if (_pilot.HasFailed || (hitsBoss && from.SinceHit < BreatherMoves))
            return null;
        if (!_timeline.ShadowsFollow(from, moves) || (_pilot.HasWon && !_timeline.ShadowsWin()))
        {
            NoteTrouble(from);
            return null;
        }

        var length = move.Frames / Pilot.MoveFrames;
        var sinceHit = hitsBoss ? 0 : from.SinceHit + length;
        var step = new Step(from, moves)
        {
            Time = from.Time + length,
            Frames = from.Frames + moves.Sum(played => played.Frames),
            Coins = _pilot.Coins,
            Position = _pilot.Position,
            Passed = _course.Pass(from.Passed, _pilot.Position),
            BossLives = _course.BossLives,
            SinceHit = sinceHit,
            SparesBoss = sinceHit < BreatherMoves,
        };
        if (_course.MustWait(step) && sinceHit < LongestBossWait)
            effort -= length * GainPerBossWait;
        // Without a gain for staying with a ferry, every leap ahead of it into the chasm would be tried first.
        if (_course.FerryNear(_pilot.Position) is not null)
            effort -= length * GainPerRide;
        step.Effort = effort;
        step.Left = _course.LengthLeft(step, _pilot.Position);
        return step;
    }

    /// <summary>Counts how the shadows fail near the furthest point, which tells what is too tight there.</summary>
    private void NoteTrouble(Step from)
    {
        if (_timeline.Trouble is not var (shadow, failure) || Vector2.Distance(from.Position, _best.Position) > Nearby)
            return;
        var key = $"{shadow.Name} {failure}";
        var times = _troubles.GetValueOrDefault(key).Times + 1;
        _troubles[key] = (times, $"cell {_course.CellOf(shadow.Position)}");
    }

    /// <summary>Calm play is cheaper, so that a route looks like a person's.</summary>
    private float CostOfKeys(Held before, Held now)
    {
        var jumps = (now & ~before).HasFlag(Held.Jump);
        return (now == before ? 0 : CostOfChange) + (!jumps ? 0 : _pilot.IsGrounded ? CostOfJump : CostOfJumpInAir);
    }

    /// <summary>Queues the step that was just played. False if another has led there already.</summary>
    private bool Enqueue(Step step)
    {
        var situation = SituationAfter(step);
        if (!_met.Add((situation, step.Time)) && !_pilot.HasWon)
            return false;
        // A long wait lets timed blocks change and traffic pass, however often he has stood there at other times.
        if (Pilot.IsWait(step.Moves[0]))
            situation = situation.With(step.Time / Pilot.LongWait);
        var repeats = _repeats[situation] = _repeats.GetValueOrDefault(situation) + 1;
        step.Cost = step.Time + step.Effort + repeats * CostPerRepeat;
        _open.Enqueue(step, Rank(step));
        return true;
    }

    private float Rank(Step step) => step.Cost + step.Left * CostPerUnitLeft * Greeds[_stalls % Greeds.Length];

    /// <summary>Wall jumps cost more than they gain, so that all the way before them would be searched first.</summary>
    private void ChangeGreed()
    {
        _stalls++;
        List<Step> steps = [.. _open.UnorderedItems.Select(item => item.Element)];
        _open.Clear();
        _open.EnqueueRange(steps.Select(step => (step, Rank(step))));
    }

    /// <summary>The same for states from which much the same can be done.</summary>
    private Fingerprint SituationAfter(Step step)
    {
        var beat = _pilot.IsCannonball ? step.Time : _course.MustWait(step) ? step.Time / FightBeat : 0;
        var situation = _pilot.AddMotion(_course.StopsLeft(step).With(beat));
        if (_course.FerryNear(_pilot.Position) is { } ferry)
            situation = situation.With((int)ferry.X).With((int)ferry.Y);
        return _timeline.AddSpread(_pilot.AddFlags(situation));
    }
}
