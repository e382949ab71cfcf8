/*
 * Builds the gunner's node tree and the animation set that drives it. Create puts the Animator at
 * the top of the tree and the clips reach the other nodes by path, so a node's name and the path
 * constants must change together. BossMoves.Of lays Rest under the clips, which therefore key only
 * what differs from it. Static fields initialise from top to bottom, so Seat and Pate must stand
 * before Rest, and Rest before Moves. The flags read in Moves decide when one move gives way to
 * the next.
 */
using Brinco.Content.Art;
using static Brinco.Content.Prefabs.Bosses.BossParts;
using static Brinco.Game.Bosses.Gunner.GunnerAnimation;

namespace Brinco.Content.Prefabs.Bosses.Figures;

/// <summary>The gunner's rig and its moves. His gun swells before a shot, and his crown rises before a throw.</summary>
internal static class GunnerFigure
{
    private const string Face = "Trunk/Face";
    private const string Crown = "Trunk/Crown";
    private const string Gun = "Trunk/Gun";
    private const string Cape = "Trunk/Cape";

    /// <summary>
    /// The trunk's resting place above the feet. Threaten and Run pass it to Bob, so a change here
    /// moves their bobbing along with the rest pose.
    /// </summary>
    private static readonly Vector2 Seat = new(0, 0.12f);
    /// <summary>
    /// Where the crown sits, in the trunk's space. Threaten and Rally bring the crown back to this
    /// point and WindUp lifts it from here, so the moves join without a jump.
    /// </summary>
    private static readonly Vector2 Pate = new(-0.14f, 1.34f);

    /// <summary>
    /// The crown's tilt of 6 is the middle of its swings in Idle (3 to 9) and Talk (2 to 10). Dust
    /// and Daze are hidden here, so a clip that needs them must show them, and they vanish again as
    /// soon as a clip without that key takes over.
    /// </summary>
    private static readonly Clip Rest = new Clip("rest")
        .Frames(Face, (0, Art("smug")))
        .Position("Trunk", (0, Seat.X, Seat.Y)).Rotation("Trunk", (0, 0)).Scale("Trunk", (0, 1))
        .Position("NearFoot", (0, -0.42f, 0)).Position("FarFoot", (0, 0.36f, 0))
        .Position(Crown, (0, Pate.X, Pate.Y)).Rotation(Crown, (0, 6)).Opacity(Crown, (0, 1))
        .Rotation(Gun, (0, 0)).Scale(Gun, (0, 1))
        .Rotation(Cape, (0, 0))
        .Shown("Dust", (0, false)).Shown("Daze", (0, false));

    /// <summary>
    /// Once Shooting clears, the chain runs Shot, brace, run, wind-up, fret, each step waiting for
    /// its own flag. A reel can break in from outside the chain and leads to rally, not back into
    /// it. No rule here leads into Threat or Shot, so these transitions alone do not start those
    /// clips.
    /// </summary>
    private static readonly AnimationSet Moves = BossMoves
        .Of(Rest, Idle(), Talk(), Threaten(), Fire(), Brace(), Run(), WindUp(), Fret(), Reel(), Rally(), Gloat())
        .Emoting("idle", "rally")
        .Go(Shot, "brace", static a => !a.Flag(Shooting))
        .Go("brace", "run", static a => a.Flag(Running), 0.1f)
        .Go("run", "wind-up", static a => !a.Flag(Running))
        .Go("wind-up", "fret", static a => a.Flag(Bareheaded), 0.1f);

    /// <summary>
    /// Trunk, feet and crown get no place here because Rest keys their positions. Gun and cape are
    /// only turned or scaled by the clips, so their offsets must be given with At.
    /// </summary>
    public static Node Create() => new("Figure")
    {
        new Animator(Moves),
        Part("FarFoot", Art("foot"), -1),
        new Node("Trunk")
        {
            new SpriteView(Art("body")),
            Part("Cape", Art("cape"), -2).At(-0.58f, 0.76f),
            Part("Crown", Art("crown")),
            Part("Face", Art("smug")),
            Part("Gun", Art("gun"), 2).At(-0.08f, 0.38f),
        },
        Part("NearFoot", Art("foot"), 1),
        Dust().At(-0.5f, 0.1f),
        Daze().At(0, 1.5f),
    };

    private static Sprite Art(string name) => Sprites.Get($"bosses/gunner/{name}");

    private static Clip Idle() => new Clip("idle", loops: true)
        .Scale("Trunk", Squash(1.6f, 0.04f))
        .Rotation(Crown, Swing(1.6f, 3, 9))
        .Rotation(Gun, Swing(1.6f, -6, 0))
        .Rotation(Cape, Swing(1.6f, 0, -6));

    private static Clip Talk() => new Clip("talk", loops: true)
        .Frames(Face, Chatter(Art("talk"), Art("smug")))
        .Scale("Trunk", Squash(2, 0.04f, 4))
        .Rotation(Crown, Swing(2, 2, 10, 4))
        .Rotation(Gun, Swing(2, -8, 10, 2));

    /// <summary>The two seconds before a volley: he shakes his gun, then levels it.</summary>
    private static Clip Threaten() => new Clip(Threat)
        .Frames(Face, (0, Art("rage")), (1.3f, Art("aim")))
        .Position(Crown, (0, 0.2f, 1), (0.08f, Pate.X, 1.55f), (0.16f, Pate.X, Pate.Y))
        .Position("Trunk", Bob(1.2f, Seat, 0.14f, 4))
        .Rotation(Gun, [.. Swing(1.2f, 10, 48, 4), (1.4f, 0)])
        .Scale(Gun, Swelling(2))
        .Rotation(Cape, Swing(1.2f, 0, -14, 4));

    /// <summary>
    /// The recoil peaks at 0.06 s and is over by 0.35 s, before the gun begins to swell for the
    /// next shot: Swelling(1) keys normal size at 0.55 s and 0.85 by 1.45 at 1 s. Brace opens with
    /// the same kick of 11 and 18 degrees, so the shot that ends a volley recoils too.
    /// </summary>
    private static Clip Fire() => new Clip(Shot)
        .Frames(Face, (0, Art("rage")), (0.3f, Art("aim")))
        .Rotation("Trunk", (0, 0), (0.06f, 11), (0.35f, 0))
        .Position(Crown, Bob(0.3f, Pate, 0.2f))
        .Rotation(Gun, (0, 0), (0.06f, 18), (0.35f, 0))
        .Scale(Gun, Swelling(1));

    /// <summary>The two seconds before a run: he lowers his gun and runs on the spot.</summary>
    private static Clip Brace() => new Clip("brace")
        .Frames(Face, (0, Art("rage")), (0.3f, Art("smug")), (1, Art("aim")))
        .Rotation("Trunk", (0, 0), (0.06f, 11), (0.35f, 0), (1, 0), (1.3f, -10))
        .Scale("Trunk", (1, 1, 1), (2, 1.1f, 0.88f))
        .Rotation(Gun, (0, 0), (0.06f, 18), (0.5f, 0), (1, 12))
        .Scale(Gun, (0.6f, 1), (1, 0.7f))
        .Position("NearFoot", [.. Bob(1, new(-0.42f, 0), 0.24f, 6).Select(key => key with { Time = key.Time + 1 })])
        .Position("FarFoot", [.. Bob(1, new(0.36f, 0), 0.24f, 6).Select(key => key with { Time = key.Time + 1.08f })])
        .Shown("Dust", (0, false), (1, true));

    /// <summary>
    /// Body and feet share the 0.26 s cycle, so the steps stay in time with the bobbing; change the
    /// numbers together. The gun stays at 0.7, the size to which Brace has shrunk it. Linear easing
    /// is set right before the feet, after the tracks of the body.
    /// </summary>
    private static Clip Run() => new Clip("run", loops: true)
        .Frames(Face, (0, Art("rage")))
        .Position("Trunk", Bob(0.26f, Seat, 0.1f, 2))
        .Rotation("Trunk", (0, -6))
        .Rotation(Crown, Swing(0.26f, 8, 16, 2))
        .Rotation(Gun, Swing(0.26f, 6, 16)).Scale(Gun, (0, 0.7f))
        .Rotation(Cape, Swing(0.26f, -34, -50))
        .Shown("Dust", (0, true))
        .Eased(Ease.Linear)
        .Position("NearFoot", Stride(0.26f, 0.5f, leading: true))
        .Position("FarFoot", Stride(0.26f, 0.5f, leading: false));

    /// <summary>
    /// He leans back to 16 degrees until 0.45 s, then whips forward to -14 by 0.6 s, and the crown
    /// follows from above him to the front. This clip does not hide the crown; Fret does that once
    /// Bareheaded is set.
    /// </summary>
    private static Clip WindUp() => new Clip("wind-up")
        .Frames(Face, (0, Art("aim")))
        .Rotation("Trunk", (0, 0), (0.45f, 16), (0.6f, -14))
        .Position(Crown, (0, Pate.X, Pate.Y), (0.45f, -0.3f, 1.55f), (0.6f, 0.4f, 1))
        .Rotation(Crown, Swing(0.6f, -12, 24, 4))
        .Scale(Gun, (0, 0.7f));

    /// <summary>
    /// The crown is faded out rather than removed, so Rally can bring the same node back.
    /// </summary>
    private static Clip Fret() => new Clip("fret", loops: true)
        .Frames(Face, (0, Art("worried")))
        .Opacity(Crown, (0, 0))
        .Scale("Trunk", Squash(0.16f, 0.03f))
        .Rotation(Gun, Swing(0.16f, -14, -10)).Scale(Gun, (0, 0.7f));

    /// <summary>
    /// Keeps the crown hidden even when the hit comes before he has thrown it, because Rally drops
    /// it from a height of 4 and fades it in between 0.1 and 0.3 s.
    /// </summary>
    private static Clip Reel() => new Clip("reel")
        .Frames(Face, (0, Art("dazed")))
        .Opacity(Crown, (0, 0))
        .Position("Trunk", (0, 0, 0.02f))
        .Scale("Trunk", (0, 1.4f, 0.45f), (0.16f, 1.04f, 0.95f), (0.3f, 1.18f, 0.76f), (0.45f, 1.1f, 0.84f))
        .Rotation(Gun, (0, -12)).Scale(Gun, (0, 0.7f))
        .Position("NearFoot", (0, -0.9f, 0)).Position("FarFoot", (0, 0.8f, 0))
        .Shown("Daze", (0, true));

    /// <summary>The two seconds after a daze, in the first of which his crown drops back on.</summary>
    private static Clip Rally() => new Clip("rally")
        .Frames(Face, (0, Art("worried")), (0.9f, Art("rage")), (1.4f, Art("aim")))
        .Scale("Trunk", (0, 1.1f, 0.84f), (0.3f, 1, 1), (0.85f, 1, 1), (0.95f, 1.1f, 0.88f), (1.15f, 1, 1))
        .Opacity(Crown, (0.1f, 0), (0.3f, 1))
        .Rotation(Gun, (0, -12), (0.9f, 40), (1.4f, 0))
        .Scale(Gun, Swelling(2))
        .Eased(Ease.In)
        .Position(Crown, (0.1f, Pate.X, 4), (0.85f, Pate.X, Pate.Y));

    /// <summary>
    /// Does not key the gun's scale, so Rest brings it back to full size.
    /// </summary>
    private static Clip Gloat() => new Clip("gloat", loops: true)
        .Frames(Face, (0, Art("talk")))
        .Scale("Trunk", Squash(0.5f, 0.08f, 2))
        .Rotation("Trunk", (0, 8))
        .Position(Crown, Bob(0.5f, Pate, 0.12f, 2))
        .Rotation(Gun, Swing(0.5f, 10, 26));

    /// <summary>Scale keys of a gun that is about to go off at the given time.</summary>
    private static (float, float, float)[] Swelling(float shot) => [(shot - 0.45f, 1, 1), (shot, 0.85f, 1.45f)];
}
