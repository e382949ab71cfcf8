/*
 * Builds the figure of one of two wind-up twins and the clips that move it. Create hangs face,
 * hat, key, drill and tail on a trunk, sets the wheels beside it, and gives the root an Animator
 * that plays Moves. Winding, Drilling and Rolling add the key, drill and wheel motion to a clip,
 * so that several moves can share it at different speeds. Clips find their nodes by path, so a
 * node renamed in Create must be renamed in the paths too.
 */
using Brinco.Content.Art;
using static Brinco.Content.Prefabs.Bosses.BossParts;

namespace Brinco.Content.Prefabs.Bosses.Figures;

/// <summary>A wind-up mouse's rig and its moves. Drill and tail are out whenever he can hurt.</summary>
internal static class TwinFigure
{
    /// <summary>
    /// Paths start at the node that holds the Animator. The wheels, dust and daze stand outside
    /// Trunk, so its tilt and squash leave them alone.
    /// </summary>
    private const string Face = "Trunk/Face";
    private const string Hat = "Trunk/Hat";
    private const string Drill = "Trunk/Drill";
    private const string Tail = "Trunk/Tail";
    private const string Key = "Trunk/Key";

    /// <summary>
    /// Both twins play this one set. Create gives them phases of 0.45 and 0.9, which keeps them out
    /// of step.
    /// </summary>
    private static readonly AnimationSet Moves =
        BossMoves.OfCharger(Rest(), Idle(), Talk(), Charge(), Skid(), Reel(), Rally(), Gloat());

    /// <param name="number">Which twin: 1 or 2.</param>
    public static Node Create(int number) => new("Figure")
    {
        new Animator(Moves) { Phase = 0.45f * number },
        new Node("Trunk")
        {
            new SpriteView(Art($"body-{number}")),
            Part("Tail", Art("tail"), -1).At(-0.74f, 0.14f),
            Part("Key", Art("key"), -2).At(-0.68f, 0.6f).Turned(-12),
            Part("Face", Art("smug")),
            Part("Hat", Art($"hat-{number}")).At(0.06f, 1.18f),
            Part("Drill", Art("drill-1")).At(0.82f, 0.52f),
        },
        Part("BackWheel", Art("wheel"), 1).At(-0.46f, 0.25f),
        Part("FrontWheel", Art("wheel"), 1).At(0.1f, 0.25f),
        Dust().At(-0.6f, 0.1f),
        Daze().At(0, 1.6f),
    };

    private static Sprite Art(string name) => Sprites.Get($"bosses/twins/{name}");

    /// <summary>The key, seen from the side, turns by growing flat and full again.</summary>
    private static Clip Winding(this Clip clip, float seconds, int turns) =>
        clip.Scale(Key, [.. Swing(seconds, 1, 0.15f, turns).Select(key => (key.Time, 1f, key.Value))]);

    /// <summary>
    /// Two pictures take turns, two frames to a turn: 4 turns in 0.4 seconds give 8 frames, drill-1
    /// first and drill-2 last, so a loop goes on alternating across its seam.
    /// </summary>
    private static Clip Drilling(this Clip clip, float seconds, int turns) => clip
        .Frames(Drill, seconds, [.. Enumerable.Range(0, 2 * turns).Select(i => Art($"drill-{i % 2 + 1}"))]);

    /// <summary>
    /// Whole turns end at the angle they began with, and linear easing keeps the speed even, so a
    /// looping clip shows no jerk at its seam.
    /// </summary>
    private static Clip Rolling(this Clip clip, float seconds, int turns) => clip.Eased(Ease.Linear)
        .Rotation("BackWheel", (0, 0), (seconds, -360 * turns))
        .Rotation("FrontWheel", (0, 0), (seconds, -360 * turns));

    private static Clip Rest() => new Clip("rest")
        .Frames(Face, (0, Art("smug")))
        .Position("Trunk", (0, 0, 0.2f)).Rotation("Trunk", (0, 0)).Scale("Trunk", (0, 1))
        .Rotation(Hat, (0, 0)).Scale(Hat, (0, 1))
        .Scale(Drill, (0, 1)).Scale(Tail, (0, 1)).Rotation(Tail, (0, 0))
        .Shown("Dust", (0, false)).Shown("Daze", (0, false));

    private static Clip Idle() => new Clip("idle", loops: true)
        .Scale("Trunk", Squash(2, 0.03f, 2))
        .Rotation(Tail, Swing(2, -8, 10, 2))
        .Winding(2, 2);

    /// <summary>
    /// The mouth changes every 0.12 seconds and shuts for good at 11 * 0.12 = 1.32. The other
    /// tracks run to 2 seconds, which leaves a pause before the chatter starts again.
    /// </summary>
    private static Clip Talk() => new Clip("talk", loops: true)
        .Frames(Face, [.. Enumerable.Range(0, 12).Select(i => (0.12f * i, Art(i % 2 == 0 ? "talk" : "smug")))])
        .Scale("Trunk", Squash(2, 0.04f, 4))
        .Rotation("Trunk", Swing(2, -1, 5, 2))
        .Rotation(Tail, Swing(2, -8, 14, 4))
        .Winding(2, 3);

    /// <summary>
    /// Each moving track fits a whole number of swings or turns into 0.4 seconds. Change that
    /// length in all of them together, or the loop will jump.
    /// </summary>
    private static Clip Charge() => new Clip("charge", loops: true)
        .Frames(Face, (0, Art("rage")))
        .Position("Trunk", [.. Swing(0.4f, 0.18f, 0.23f, 3).Select(key => (key.Time, -0.06f, key.Value))])
        .Rotation("Trunk", (0, -4))
        .Rotation(Hat, Swing(0.4f, 3, 10, 3))
        .Rotation(Tail, Swing(0.4f, 0, 22, 2))
        .Shown("Dust", (0, true))
        .Winding(0.4f, 2).Drilling(0.4f, 4).Rolling(0.4f, 1);

    /// <summary>
    /// Tilt and hat settle at -4 and 3, where the charge clip holds the trunk and starts the hat's
    /// swing, so one runs into the other.
    /// </summary>
    private static Clip Skid() => new Clip("skid")
        .Frames(Face, (0, Art("rage")))
        .Scale("Trunk", (0, 0.8f, 1.08f), (0.1f, 1.08f, 0.92f), (0.2f, 1, 1))
        .Rotation("Trunk", (0, 14), (0.2f, -4))
        .Rotation(Hat, (0, -14), (0.2f, 3))
        .Shown("Dust", (0, true))
        .Rolling(0.2f, 1);

    /// <summary>
    /// Drill and tail shrink to nothing within 0.1 seconds, and the rally clip grows them back from
    /// zero. The trunk's last squash, 1.08 by 0.85, is also the rally's first.
    /// </summary>
    private static Clip Reel() => new Clip("reel")
        .Frames(Face, (0, Art("dazed")))
        .Position("Trunk", (0, 0, 0.08f))
        .Scale("Trunk", (0, 1.3f, 0.5f), (0.16f, 1.02f, 0.95f), (0.3f, 1.14f, 0.78f), (0.45f, 1.08f, 0.85f))
        .Rotation("Trunk", Swing(1, -5, 5, 2))
        .Scale(Hat, (0, 1.15f, 0.6f)).Rotation(Hat, (0, 16))
        .Scale(Drill, (0, 1), (0.1f, 0)).Scale(Tail, (0, 1), (0.1f, 0))
        .Shown("Daze", (0, true));

    /// <summary>The second before he charges again: he arms himself, rears up and spins his wheels.</summary>
    private static Clip Rally() => new Clip("rally")
        .Frames(Face, (0, Art("smug")), (0.3f, Art("rage")))
        .Scale("Trunk", (0, 1.08f, 0.85f), (0.25f, 0.92f, 1.1f), (0.4f, 1, 1))
        .Rotation("Trunk", (0, 0), (0.3f, 12), (0.85f, 16), (1, -4))
        .Scale(Drill, (0.2f, 0), (0.4f, 1.25f), (0.5f, 1)).Scale(Tail, (0.2f, 0), (0.4f, 1.25f), (0.5f, 1))
        .Shown("Dust", (0, false), (0.3f, true))
        .Winding(1, 7).Drilling(1, 10).Rolling(1, 4);

    private static Clip Gloat() => new Clip("gloat", loops: true)
        .Frames(Face, (0, Art("laugh")))
        .Scale("Trunk", Squash(0.7f, 0.07f, 2))
        .Rotation("Trunk", Swing(0.7f, 0, 10))
        .Rotation(Tail, Swing(0.7f, -15, 15, 2))
        .Winding(0.7f, 2);
}
