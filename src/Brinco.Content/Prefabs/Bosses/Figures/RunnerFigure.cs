/*
 * Builds the runner's node tree and his moves for two looks that share one set of code. Each look
 * is a single instance, which makes its clips once in the constructor; each call of Create then
 * builds new nodes around those same moves. BossMoves.OfCharger supplies the transitions and finds
 * the clips by name, so the names given here must match the ones it uses.
 */
using Brinco.Content.Art;
using static Brinco.Content.Prefabs.Bosses.BossParts;

namespace Brinco.Content.Prefabs.Bosses.Figures;

/// <summary>The runner's rig and moves, in one of two looks. Fork and tail are out whenever he can hurt.</summary>
internal sealed class RunnerFigure
{
    private const string Face = "Trunk/Face";
    private const string Hat = "Trunk/Hat";
    private const string Fork = "Trunk/Fork";
    private const string Tail = "Trunk/Tail";

    /// <summary>
    /// Both looks share these two faces. They must stay above Day and Dusk: static fields
    /// initialise in textual order, and the constructors already read them.
    /// </summary>
    private static readonly Sprite Relish = Sprites.Get("bosses/runner/relish");
    private static readonly Sprite Dazed = Sprites.Get("bosses/runner/dazed");

    public static readonly RunnerFigure Day = new("");
    public static readonly RunnerFigure Dusk = new("dusk-");

    private readonly string _look;
    private readonly AnimationSet _moves;

    private RunnerFigure(string look)
    {
        // Must be set before the clips are made, since they fetch their sprites through Art, which
        // puts the look before the name: "dusk-" and "body" give "dusk-body".
        _look = look;
        _moves = BossMoves.OfCharger(Rest(), Idle(), Talk(), Charge(), Skid(), Reel(), Rally(), Gloat());
    }

    /// <summary>
    /// Hat, tail and fork are placed here because the clips only turn and scale them. Trunk and
    /// feet get their positions from Rest.
    /// </summary>
    public Node Create() => new("Figure")
    {
        new Animator(_moves),
        Part("FarFoot", Art("foot"), -1),
        new Node("Trunk")
        {
            new SpriteView(Art("body")),
            Part("Tail", Art("tail"), -2).At(-0.62f, 0.32f),
            Part("Face", Art("grin")),
            Part("Hat", Art("hat")).At(0, 1.54f),
            Part("Fork", Art("fork"), 2).At(-0.28f, 0.44f),
        },
        Part("NearFoot", Art("foot"), 1),
        Dust().At(-0.5f, 0.1f),
        Daze().At(0, 1.9f),
    };

    private Sprite Art(string name) => Sprites.Get($"bosses/runner/{_look}{name}");

    /// <summary>
    /// Fork and tail are at full size here, so a clip in which they are drawn in has to shrink them
    /// itself, as Reel does.
    /// </summary>
    private Clip Rest() => new Clip("rest")
        .Frames(Face, (0, Art("grin")))
        .Position("Trunk", (0, 0, 0.16f)).Rotation("Trunk", (0, 0)).Scale("Trunk", (0, 1))
        .Position("NearFoot", (0, -0.38f, 0)).Position("FarFoot", (0, 0.34f, 0))
        .Rotation(Hat, (0, 0)).Scale(Hat, (0, 1))
        .Rotation(Fork, (0, 0)).Scale(Fork, (0, 1))
        .Rotation(Tail, (0, 0)).Scale(Tail, (0, 1))
        .Shown("Dust", (0, false)).Shown("Daze", (0, false));

    /// <summary>
    /// He shows the relish face from 1.5 to 2 s of each 2.4 s loop.
    /// </summary>
    private Clip Idle() => new Clip("idle", loops: true)
        .Frames(Face, (0, Art("grin")), (1.5f, Relish), (2, Art("grin")))
        .Scale("Trunk", Squash(2.4f, 0.03f, 2))
        .Rotation(Fork, Swing(2.4f, -4, 6, 2))
        .Rotation(Tail, Swing(2.4f, -8, 10, 3));

    private Clip Talk() => new Clip("talk", loops: true)
        .Frames(Face, [.. Chatter(Art("talk"), Art("grin")), (1.7f, Relish)])
        .Scale("Trunk", Squash(2.2f, 0.035f, 4))
        .Rotation("Trunk", Swing(2.2f, -2, 3))
        .Rotation(Fork, Swing(2.2f, -8, 10, 2))
        .Rotation(Tail, Swing(2.2f, -8, 10, 3));

    /// <summary>
    /// Body and feet share the 0.28 s cycle. The trunk's lean of -7 is also where Rally and Skid
    /// end, so keep the three in step.
    /// </summary>
    private Clip Charge() => new Clip("charge", loops: true)
        .Frames(Face, (0, Art("rage")))
        .Position("Trunk", Bob(0.28f, new(-0.1f, 0.14f), 0.1f, 2))
        .Rotation("Trunk", (0, -7))
        .Rotation(Hat, Swing(0.28f, 4, 11, 2))
        .Rotation(Fork, Swing(0.28f, 4, 10))
        .Rotation(Tail, Swing(0.28f, 8, 24))
        .Shown("Dust", (0, true))
        .Eased(Ease.Linear)
        .Position("NearFoot", Stride(0.28f, 0.5f, leading: true))
        .Position("FarFoot", Stride(0.28f, 0.5f, leading: false));

    /// <summary>
    /// Plays when the speed turns negative. By 0.2 s the trunk is back at -7 and the hat at 4, the
    /// values with which Charge begins, so the short blend has little left to cover.
    /// </summary>
    private Clip Skid() => new Clip("skid")
        .Frames(Face, (0, Art("rage")))
        .Scale("Trunk", (0, 0.8f, 1.08f), (0.1f, 1.08f, 0.92f), (0.2f, 1, 1))
        .Rotation("Trunk", (0, -14), (0.2f, -7))
        .Rotation(Hat, (0, -14), (0.2f, 4))
        .Position("NearFoot", (0, -0.7f, 0)).Position("FarFoot", (0, -0.1f, 0))
        .Shown("Dust", (0, true));

    /// <summary>
    /// Fork and tail shrink to nothing within 0.1 s and stay so. Rally keys them at 0 until 0.2 s,
    /// then lets them shoot out past full size at 0.4 s and settle at 0.5 s. The clip is static
    /// because it uses only the face that both looks share.
    /// </summary>
    private static Clip Reel() => new Clip("reel")
        .Frames(Face, (0, Dazed))
        .Position("Trunk", (0, 0, 0.04f))
        .Scale("Trunk", (0, 1.35f, 0.5f), (0.16f, 1.04f, 0.92f), (0.3f, 1.16f, 0.76f), (0.45f, 1.1f, 0.82f))
        .Rotation("Trunk", Swing(1, -5, 5, 2))
        .Scale(Hat, (0, 1.2f, 0.5f))
        .Rotation(Hat, (0, 12))
        .Scale(Fork, (0, 1), (0.1f, 0)).Scale(Tail, (0, 1), (0.1f, 0))
        .Position("NearFoot", (0, -0.75f, 0)).Position("FarFoot", (0, 0.75f, 0))
        .Shown("Daze", (0, true));

    /// <summary>The second before he charges again: he arms himself and paws the ground.</summary>
    private Clip Rally() => new Clip("rally")
        .Frames(Face, (0, Art("grin")), (0.3f, Art("rage")))
        .Scale("Trunk", (0, 1.1f, 0.82f), (0.25f, 0.92f, 1.1f), (0.4f, 1, 1))
        .Rotation("Trunk", (0, 0), (0.3f, 8), (0.8f, 10), (1, -7))
        .Scale(Fork, (0.2f, 0), (0.4f, 1.15f), (0.5f, 1)).Scale(Tail, (0.2f, 0), (0.4f, 1.2f), (0.5f, 1))
        .Rotation(Fork, (0.2f, 60), (0.7f, 30), (1, 4))
        .Position("NearFoot", [.. Swing(1, 0, -0.7f, 5).Select(key => (key.Time, key.Value, key.Value * -0.15f))])
        .Shown("Dust", (0, false), (0.3f, true));

    /// <summary>
    /// Needs no sprite of its own look, so it can be static like Reel.
    /// </summary>
    private static Clip Gloat() => new Clip("gloat", loops: true)
        .Frames(Face, (0, Relish))
        .Scale("Trunk", Squash(0.8f, 0.07f, 2))
        .Rotation("Trunk", Swing(0.8f, -5, 7))
        .Rotation(Fork, Swing(0.8f, 0, 22, 2))
        .Rotation(Tail, Swing(0.8f, -15, 15, 2));
}
