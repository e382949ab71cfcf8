/*
 * Plays a boss fight with random keys and checks before each frame that nobody has left the arena
 * and that the boss neither rests nor stays unhurtable for too long. Run holds a random choice of
 * keys for a short spell, saves checkpoints, and returns to one when the hero dies. The running
 * watch is saved and restored together with the game, or its seconds would count play that was
 * taken back. One seed drives both the game and the keys, and a failure names it.
 */
using Brinco.Game;
using Brinco.Game.Bosses;
using Brinco.Tools.Play;
using Brinco.Tools.Solving;

namespace Brinco.Tests.Game.Bosses;

/// <summary>Random keys in a boss fight. A death is taken back, so that play reaches the late phases too.</summary>
internal sealed class Brawl
{
    private const int MovesPerCheckpoint = 4;

    private static readonly Held[] Directions = [Held.None, Held.Left, Held.Right];

    private readonly Fight _fight;
    private readonly int _seed;
    private readonly Playthrough _play;
    private readonly Boss _boss;
    /// <summary>
    /// Gathered once, like the boss, and used after every restore, so rewinding has to keep the
    /// same node objects.
    /// </summary>
    private readonly Node[] _movers;
    private Watch _watch;

    public Brawl(Fight fight, int seed)
    {
        (_fight, _seed) = (fight, seed);
        _play = Playthrough.At(fight.Scene, visit: Visit.Return, seed: (ulong)seed);
        _boss = _play.Scene.Require<Boss>();
        _movers =
        [
            .. _boss.Node.Tree().Where(node => node.GetOrNull<Body>() is not null),
            .. _play.Scene.Roots.SelectMany(root => root.Tree()).Where(node => node.Tag == Tags.Bola),
        ];
    }

    /// <param name="seconds">Of play, counting what is taken back.</param>
    public void Run(int seconds)
    {
        var (random, rewinder, hero) = (new Random(_seed), new Rewinder(_play.App), _play.Hero);
        // The start is the first checkpoint and is never removed, so there is always one to return
        // to.
        List<(Moment Moment, Watch Watch)> checkpoints = [(rewinder.Save(), _watch)];
        for (var (frames, moves) = (0, 1); frames < seconds * Clock.FramesPerSecond && !hero.HasWon; moves++)
        {
            var keys = Directions[random.Next(Directions.Length)] | (random.Next(2) == 0 ? Held.Jump : Held.None);
            // From 2 to 29 frames, as the upper bound is exclusive. Frames are not given back
            // after a death, so the loop ends even if the hero keeps dying.
            for (var left = random.Next(2, 30); left > 0 && !hero.DevuelveMuerto() && !hero.HasWon; left--, frames++)
            {
                Check();
                _play.Hold(keys);
            }

            if (hero.DevuelveMuerto())
            {
                // One death in three also drops the latest checkpoint, so play cannot stay caught
                // at one from which death is certain. The random numbers are not rewound, so each
                // retry gets other keys.
                if (checkpoints.Count > 1 && random.Next(3) == 0)
                    checkpoints.RemoveAt(checkpoints.Count - 1);
                rewinder.Restore(checkpoints[^1].Moment);
                _watch = checkpoints[^1].Watch;
            }
            else if (moves % MovesPerCheckpoint == 0)
            {
                checkpoints.Add((rewinder.Save(), _watch));
            }
        }
    }

    private void Check()
    {
        var places = Vector2.Zero;
        foreach (var mover in _movers.Where(mover => mover.IsShown))
        {
            Expect(_fight.Arena.Contains(mover.Position), mover, "is outside the arena");
            // Absolute values keep mirrored movement from cancelling out: movers going from -3 and
            // 3 to -4 and 4 change the sum from 6 to 8, where plain positions would give 0 both
            // times.
            places += Vector2.Abs(mover.Position);
        }

        Expect(_fight.Arena.Contains(_play.Hero.Node.Position), _play.Hero.Node, "is outside the arena");
        // Rest grows only while the sum and the lives stay exactly the same, and Guard only while
        // a living boss shows no weak spot; otherwise each falls back to 0.
        _watch = new Watch(
            places,
            _boss.Lives,
            places == _watch.Places && _boss.Lives == _watch.Lives ? _watch.Rest + Clock.FrameSeconds : 0,
            _boss.Lives > 0 && WeakSpots.Of(_boss) is null ? _watch.Guard + Clock.FrameSeconds : 0);
        // Negated rather than written as "at most", so a limit that is null or not a number, with
        // which every comparison is false, lets the check pass.
        Expect(!(_watch.Rest > _fight.LongestRest), _boss.Node, "has stopped moving");
        Expect(!(_watch.Guard > _fight.LongestGuard), _boss.Node, "can no longer be hurt");
    }

    private void Expect(bool holds, Node who, string otherwise)
    {
        if (!holds)
            Assert.Fail($"Seed {_seed}: {who.Path} at {who.Position} {otherwise}, with {_boss.Lives} lives left");
    }

    /// <summary>Places and lives, the seconds since they changed, and the seconds without a weak spot.</summary>
    private readonly record struct Watch(Vector2 Places, int Lives, float Rest, float Guard);
}
