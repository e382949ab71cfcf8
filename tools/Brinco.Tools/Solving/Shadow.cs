using System.Collections.Immutable;
using Brinco.Game.Core;
using Brinco.Tools.Play;

namespace Brinco.Tools.Solving;

/// <summary>Where a shadow is: its game, and the changes of keys that it has still to make.</summary>
/// <param name="Frame">How far it has played.</param>
/// <param name="Last">The frame of its latest change of keys, made or to be made.</param>
/// <param name="Changes">How many changes of keys it has taken on.</param>
internal sealed record ShadowState(
    Moment? Moment, int Frame, Held Keys, int Last, int Changes, ImmutableQueue<(int Frame, Held Keys)> Due);

/// <summary>
/// A second game that follows the search's moves as a person's hands would: each change of keys up to a few frames
/// early or late, each on its own. It plays that many frames behind, so that an early change can still be made.
/// A move that loses any shadow's level is not one that a person could count on.
/// </summary>
internal sealed class Shadow
{
    private readonly Playthrough _play;
    private readonly Rewinder _rewinder;
    private readonly int _slip;
    private readonly int _number;
    private ShadowState _state;

    /// <param name="play">At the level's start, like the search's own game.</param>
    /// <param name="number">Which shadow, for slips of its own.</param>
    public Shadow(Playthrough play, int slip, int number)
    {
        (_play, _slip, _number) = (play, slip, number);
        Pilot.StillTheScenery(play);
        _rewinder = new Rewinder(play.App);
        _state = new ShadowState(null, 0, Held.None, int.MinValue, 0, []);
    }

    /// <summary>Dead, or at the goal without all the coins, or out of time.</summary>
    public bool HasFailed => Failure is not null;

    public bool HasWon => _play.Hero.HasWon;

    public int Coins => _play.Hero.DevuelveCoins();

    public Vector2 Position => _play.Hero.Node.Position;

    /// <summary>How its hands slip, in a word or two.</summary>
    public string Name => _number switch
    {
        <= 4 => $"that runs {(Ahead ? "ahead" : "behind")} and jumps {(High ? "high" : "low")}",
        5 or 6 => "by turns early and late",
        _ => "random",
    };

    private bool Ahead => _number is 1 or 2;

    private bool High => _number is 1 or 3;

    /// <summary>Why it failed, if it has.</summary>
    public string? Failure
    {
        get
        {
            var hero = _play.Hero;
            var clock = _play.Scene.Require<TiempoLevelController>();
            return hero.DevuelveMuerto() ? "dies"
                : clock.DevuelveSegundos() > clock.DevuelveTiempoMax() ? "runs out of time"
                : hero.HasWon && hero.DevuelveCoins() < _play.Scene.Require<GameControl>().numeroCoins ? "misses a coin"
                : null;
        }
    }

    /// <summary>How many frames it may be behind the search's game in all that it has done.</summary>
    public int Lag => 2 * _slip;

    public ShadowState Save() => _state = _state with { Moment = _rewinder.Save() };

    /// <summary>Back to a saved state; one without a moment is played again from its own earlier state.</summary>
    public void Restore(ShadowState state)
    {
        _rewinder.Restore(state.Moment!);
        _state = state;
    }

    /// <summary>Takes the search's moves from a frame on, and plays up to that many frames behind their end.</summary>
    /// <param name="from">The frame at which the moves begin, in the search's game.</param>
    /// <param name="keys">What the search's game held before them.</param>
    public ShadowState Follow(int from, Held keys, IEnumerable<Move> moves)
    {
        var (due, last, changes, frame) = (_state.Due, _state.Last, _state.Changes, from);
        foreach (var move in moves)
        {
            if (move.Keys != keys)
            {
                last = Math.Max(last + 1, frame + SlipAt(frame, changes++, keys, move.Keys));
                due = due.Enqueue((last, move.Keys));
            }

            (keys, frame) = (move.Keys, frame + move.Frames);
        }

        _state = _state with { Due = due, Last = last, Changes = changes, Moment = null };
        PlayTo(frame - _slip);
        return _state;
    }

    /// <summary>Makes the changes still due, then plays on until it wins or fails, for some frames at most.</summary>
    public void Finish(int frames)
    {
        PlayTo(Math.Max(_state.Frame, _state.Last) + 1);
        for (var frame = 0; frame < frames && !HasWon && !HasFailed; frame++)
            _play.Hold(_state.Keys);
    }

    private void PlayTo(int frame)
    {
        var (due, keys) = (_state.Due, _state.Keys);
        for (var now = _state.Frame; now < frame && !HasFailed; now++)
        {
            while (!due.IsEmpty && due.Peek().Frame <= now)
            {
                keys = due.Peek().Keys;
                due = due.Dequeue();
            }

            _play.Hold(keys);
        }

        _state = _state with { Frame = frame, Keys = keys, Due = due };
    }

    /// <summary>
    /// From -slip to +slip, the same each time for the same shadow and change. The first four bound where slipped
    /// hands can take the hero: each change that runs him more to the right comes early in the one that runs ahead
    /// and late in the one that runs behind (the other way for a change to the left), and each press of jump early
    /// and its release late in the one that jumps high. Two make every hold by turns as short and as long as a person
    /// can make it. The others are anywhere between.
    /// </summary>
    private int SlipAt(int frame, int change, Held before, Held after) => _number switch
    {
        <= 4 => Bounding(before, after, change),
        5 or 6 => (change + _number) % 2 == 0 ? -_slip : _slip,
        _ => Anywhere(frame),
    };

    private int Bounding(Held before, Held after, int change)
    {
        var rightward = Math.Sign(Direction(after) - Direction(before)) * (Ahead ? 1 : -1);
        var jump = after.HasFlag(Held.Jump).CompareTo(before.HasFlag(Held.Jump)) * (High ? 1 : -1);
        var sooner = jump != 0 ? jump : rightward != 0 ? rightward : change % 2 == 0 ? 1 : -1;
        return sooner > 0 ? -_slip : _slip;
    }

    /// <summary>As the hero runs for them: left wins when both are held.</summary>
    private static int Direction(Held keys) => keys.HasFlag(Held.Left) ? -1 : keys.HasFlag(Held.Right) ? 1 : 0;

    private int Anywhere(int frame)
    {
        var mixed = unchecked((uint)((_number * 7919) + frame) * 2654435761u);
        return (int)((mixed >> 16) % (uint)((2 * _slip) + 1)) - _slip;
    }
}
