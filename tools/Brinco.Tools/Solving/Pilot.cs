using System.Reflection;
using Brinco.Game.Bosses;
using Brinco.Game.Core;
using Brinco.Game.Level.Barrels;
using Brinco.Game.Level.Switches;
using Brinco.Game.Player;
using Brinco.Tools.Play;

namespace Brinco.Tools.Solving;

/// <summary>The solver's hands and eyes: what the hero can do now, and how he is after doing it.</summary>
internal sealed class Pilot(Playthrough play)
{
    /// <summary>The search holds keys for this many frames at a time; hardening can move a change anywhere.</summary>
    public const int MoveFrames = 6;

    /// <summary>In moves.</summary>
    public const int LongWait = 5;

    /// <summary>In moves. A hero who is held for longer is not waiting for Enter.</summary>
    private const int LongestTalk = 600;

    private const float StandingSpeed = 0.1f;

    private static readonly Move Pause = new(MoveFrames * LongWait, Held.None);
    private static readonly Move[] Firing = Briefly(Held.None, Held.Jump);

    private static readonly Move[] Steering =
        Briefly(Held.Right, Held.Right | Held.Jump, Held.None, Held.Jump, Held.Left, Held.Left | Held.Jump);

    private static readonly FieldInfo[] HeroFlags =
    [
        .. typeof(PlayerController).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field.FieldType == typeof(bool)),
    ];

    private readonly PlayerController _hero = play.Hero;
    private readonly Body _body = play.Hero.Node.Get<Body>();
    private readonly ColorSet[] _colorSets = [.. play.Scene.FindAll<ColorSet>()];
    private readonly int _allCoins = play.Scene.Require<GameControl>().numeroCoins;

    public Vector2 Position => _hero.Node.Position;

    public bool IsGrounded => _hero.grounded;

    public int Coins => _hero.DevuelveCoins();

    public bool HasWon => _hero.HasWon;

    /// <summary>Dead, or at the goal without all the coins.</summary>
    public bool HasFailed => _hero.DevuelveMuerto() || (HasWon && _hero.DevuelveCoins() < _allCoins);

    /// <summary>From a barrel's catch to the end of its shot he cannot steer: only when he fires counts.</summary>
    public bool IsCannonball => IsInBarrel || _hero.IsShotFromBarrel;

    private bool IsInBarrel => _hero.Node.GetAbove<Barrel>() is not null;

    public static bool IsWait(Move move) => move == Pause;

    /// <summary>Nobody runs off in the very first frame, and a tutorial may be about to begin.</summary>
    public Move[] Begin()
    {
        StillTheScenery(play);
        return Play(Pause);
    }

    public Move[] Choices() =>
        IsCannonball ? Firing : _body.Velocity.Length() < StandingSpeed ? [.. Steering, Pause] : Steering;

    /// <summary>
    /// Plays a move, then taps Enter while a tutorial or a boss holds the hero. Gives all of that. The arrow stays
    /// held through the talk, as a person's does: hands that come a little behind must still carry him to the spot
    /// where the talk begins, not stop him short of it.
    /// </summary>
    public Move[] Play(Move move)
    {
        List<Move> moves = [move];
        play.Hold(move.Keys, move.Frames);
        var arrow = move.Keys & (Held.Left | Held.Right);
        Move[] talk = [new(MoveFrames * 4, arrow), new(MoveFrames, arrow | Held.Enter)];
        for (var i = 0; i < LongestTalk && _hero.DevuelvePausado() && !IsInBarrel; i++)
        {
            moves.Add(talk[i % talk.Length]);
            play.Hold(moves[^1].Keys, moves[^1].Frames);
        }

        return [.. moves];
    }

    /// <summary>His place to about half a unit, his velocity to five units a second, and the way he faces.</summary>
    public Fingerprint AddMotion(Fingerprint situation)
    {
        var (position, velocity) = (Position, _body.Velocity / 5);
        ReadOnlySpan<float> measures = [position.X * 2, position.Y * 1.5f, velocity.X, velocity.Y, _hero.Node.Scale.X];
        foreach (var measure in measures)
            situation = situation.With((int)MathF.Round(measure));
        return situation;
    }

    /// <summary>His states, such as a spent dash, and which colour blocks are solid.</summary>
    public Fingerprint AddFlags(Fingerprint situation)
    {
        foreach (var flag in HeroFlags)
            situation = situation.WithFlag((bool)flag.GetValue(_hero)! ? 1 : 0);
        return _colorSets.Aggregate(situation, (sum, set) => sum.WithFlag(set.DevuelveColor()));
    }

    private static Move[] Briefly(params Held[] choices) => [.. choices.Select(keys => new Move(MoveFrames, keys))];

    /// <summary>What cannot touch the hero only costs time and memory. The found route is replayed in full.</summary>
    public static void StillTheScenery(Playthrough play)
    {
        foreach (var node in play.Scene.Roots.SelectMany(root => root.Tree()))
        {
            node.GetOrNull<ParticleEmitter>()?.Enabled = false;
            if (node.GetAbove<Canvas>() is null && node.GetAbove<Boss>() is null)
                node.GetOrNull<Animator>()?.Enabled = false;
        }
    }
}
