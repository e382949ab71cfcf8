/*
 * Builds the juggler's node tree, the moves of his body and the separate loop of the balls he
 * juggles. One Animator at the top plays Moves, while each of the three juggled balls has its own
 * Animator with Tossed. The body's clips only show or hide the Juggled group and never place the
 * balls. Round ties the two together: the clips that show the balls last one or two rounds, so
 * that the arms keep time with them.
 */
using Brinco.Content.Art;
using Brinco.Game.Bosses.Juggler;
using static Brinco.Content.Prefabs.Bosses.BossParts;

namespace Brinco.Content.Prefabs.Bosses.Figures;

/// <summary>The juggler's rig and his moves, from the waist up.</summary>
internal static class JugglerFigure
{
    private const string Head = "Trunk/Head";
    private const string Face = "Trunk/Head/Face";
    private const string Fez = "Trunk/Head/Fez";
    private const string FrontArm = "Trunk/FrontArm";
    private const string BackArm = "Trunk/Back/Arm";
    /// <summary>
    /// The ball in his front hand, apart from the juggled ones. As a child of the arm it turns with
    /// it, and its scale alone decides whether it can be seen.
    /// </summary>
    private const string Held = "Trunk/FrontArm/Ball";

    /// <summary>Seconds in which a juggled ball goes once round.</summary>
    private const float Round = 1.2f;

    /// <summary>
    /// Only juggle and fume lead to wind-up, so a throw that is due while he talks has to wait for
    /// the way back to juggle. After a daze he fumes until Throwing is set, and gets back to
    /// juggling through the throw.
    /// </summary>
    private static readonly AnimationSet Moves =
        BossMoves.Of(Rest(), Clips())
            .Emoting("juggle", "fume", 0.15f)
            .Go("juggle", "wind-up", static a => a.Flag(Jefe3Controller.Throwing), 0.1f)
            .Go("fume", "wind-up", static a => a.Flag(Jefe3Controller.Throwing), 0.1f)
            .Go("wind-up", "throw", static a => !a.Flag(Jefe3Controller.Throwing))
            .Then("throw", "juggle", 0.15f);

    // High over his head from the front hand, and straight back.
    private static readonly AnimationSet Tossed = new(new Clip("toss", loops: true).Eased(Ease.Linear)
        .Position("", [.. Enumerable.Range(0, 13).Select(i => OnArc(0.075f * i, 15 * i)), OnArc(Round, 0)]));

    /// <summary>
    /// The back arm is the same sprite under a mirrored parent, so equal angles raise both arms on
    /// their own sides. The phases of the balls are 0, 0.4 and 0.8 s, a third of a round apart.
    /// </summary>
    public static Node Create() => new("Figure")
    {
        new Animator(Moves),
        new Node("Trunk")
        {
            new SpriteView(Art("jacket")),
            new Node("Back") { Part("Arm", Art("arm"), -1) }.At(-0.3f, -0.08f).Scaled(-1, 1),
            new Node("FrontArm")
            {
                new SpriteView(Art("arm")) { Order = -1 },
                Part("Ball", Art("ball"), 4).At(0.8f, 0.4f),
            }.At(0.3f, -0.08f),
            new Node("Head")
            {
                new SpriteView(Art("head")),
                Part("Face", Art("grin")),
                Part("Fez", Art("fez")).At(-0.08f, 0.95f),
            },
        },
        new Node("Juggled")
        {
            Enumerable.Range(0, 3).Select(i =>
                Part("Ball", Art("ball"), -2).With(new Animator(Tossed) { Phase = Round * i / 3 }).Scaled(0.42f)),
        },
        Daze().At(0, 1.1f),
    };

    private static Sprite Art(string name) => Sprites.Get($"bosses/juggler/{name}");

    /// <summary>
    /// A point on a circle of radius 1.15 around (0, 0.15). Tossed takes 13 of them, 15 degrees and
    /// 0.075 s apart, so the half circle ends at 0.9 s and the way back takes the remaining 0.3 s
    /// of the round.
    /// </summary>
    private static (float Time, float X, float Y) OnArc(float time, float degrees) =>
        (time, 1.15f * Geometry.Direction(degrees).X, 0.15f + 1.15f * Geometry.Direction(degrees).Y);

    /// <summary>
    /// The back arm gets the bounds in reverse order, so one arm goes up while the other comes
    /// down.
    /// </summary>
    private static Clip Arms(this Clip clip, float seconds, float low, float high, int times) => clip
        .Rotation(FrontArm, Swing(seconds, low, high, times))
        .Rotation(BackArm, Swing(seconds, high, low, times));

    private static Clip[] Clips() => [Juggle(), Talk(), WindUp(), Throw(), Reel(), Fume(), Gloat()];

    /// <summary>
    /// Hides the juggled balls and shrinks the held one to nothing, so each clip must bring out
    /// those it needs.
    /// </summary>
    private static Clip Rest() => new Clip("rest")
        .Frames(Face, (0, Art("grin")))
        .Rotation("Trunk", (0, 0)).Scale("Trunk", (0, 1))
        .Rotation(Head, (0, 0)).Rotation(Fez, (0, 6))
        .Rotation(FrontArm, (0, 0)).Rotation(BackArm, (0, 0)).Scale(Held, (0, 0))
        .Shown("Juggled", (0, false)).Shown("Daze", (0, false));

    private static Clip Juggle() => new Clip("juggle", loops: true)
        .Shown("Juggled", (0, true))
        .Rotation(Head, Swing(Round, -4, 4))
        .Scale("Trunk", Squash(Round, 0.03f, 3))
        .Arms(Round, -6, 20, 3);

    /// <summary>
    /// Six arm swings in two rounds keep the pace of Juggle, three to a round, one for each ball.
    /// The mouth changes every 0.13 s up to 1.43 s, then stays at the grin until the loop ends at
    /// 2.4 s.
    /// </summary>
    private static Clip Talk() => new Clip("talk", loops: true)
        .Frames(Face, [.. Enumerable.Range(0, 12).Select(i => (0.13f * i, Art(i % 2 == 0 ? "shout" : "grin")))])
        .Shown("Juggled", (0, true))
        .Rotation(Head, Swing(2 * Round, -6, 5, 2))
        .Arms(2 * Round, -6, 20, 6);

    /// <summary>
    /// The held ball stays at nothing until 0.15 s, then grows to full size by 0.35 s, after the
    /// juggled ones have gone.
    /// </summary>
    private static Clip WindUp() => new Clip("wind-up")
        .Rotation("Trunk", (0, 0), (0.4f, 10))
        .Rotation(FrontArm, (0, 0), (0.4f, 30))
        .Scale(Held, (0, 0), (0.15f, 0), (0.35f, 1));

    /// <summary>
    /// Starts at 10 and 30 degrees, where WindUp ends, because that transition has no blend. The
    /// held ball is not keyed, so Rest makes it vanish at the moment of release.
    /// </summary>
    private static Clip Throw() => new Clip("throw")
        .Frames(Face, (0, Art("shout")), (0.2f, Art("laugh")))
        .Rotation("Trunk", (0, 10), (0.08f, -14), (0.5f, -4))
        .Rotation(FrontArm, (0, 30), (0.08f, -50), (0.5f, -20))
        .Rotation(BackArm, (0, 40));

    private static Clip Reel() => new Clip("reel")
        .Frames(Face, (0, Art("dazed")))
        .Scale("Trunk", (0, 0.75f, 1.25f), (0.15f, 1.15f, 0.85f), (0.3f, 1, 1))
        .Rotation(Head, Swing(1, -14, 14, 2))
        .Rotation(Fez, (0, 28))
        .Arms(1, -30, -15, 2)
        .Shown("Daze", (0, true));

    private static Clip Fume() => new Clip("fume", loops: true)
        .Frames(Face, (0, Art("shout")))
        .Scale("Trunk", Squash(0.5f, 0.06f, 2))
        .Rotation(Fez, Swing(0.5f, -6, 12, 2))
        .Arms(0.5f, 10, 55, 2);

    private static Clip Gloat() => new Clip("gloat", loops: true)
        .Frames(Face, (0, Art("laugh")))
        .Scale("Trunk", Squash(0.7f, 0.07f, 2))
        .Rotation(Head, Swing(0.7f, -8, 10))
        .Arms(0.7f, 20, 50, 1);
}
