/*
 * Builds the shadow boss and its speech bubble. Create joins the controller, which is given the
 * hero to chase, to a trigger box, a figure and a burst of smoke. The figure is a tree of sprites
 * under one trunk, and its Animator plays the clips defined at the end of the class. The clips
 * find the sprites by path, so node names and path constants have to change together.
 */
using Brinco.Content.Art;
using Brinco.Content.Prefabs.Bosses.Figures;
using Brinco.Content.Sound;
using Brinco.Game.Bosses;
using Brinco.Game.Bosses.Chaser;
using static Brinco.Content.Prefabs.Bosses.BossParts;

namespace Brinco.Content.Prefabs.Bosses;

/// <summary>The snow's boss, the hero's own shadow. Like his, its object is half a unit over the floor.</summary>
public static class Chaser
{
    /// <summary>
    /// Paths start at the figure, where the Animator sits. Moving a part to another parent changes
    /// its path as well as its name.
    /// </summary>
    private const string Trunk = "Trunk";
    private const string Tail = "Trunk/Tail";
    private const string Scarf = "Trunk/Scarf";
    private const string NearClaw = "Trunk/NearClaw";
    private const string FarClaw = "Trunk/FarClaw";
    private const string Head = "Trunk/Head";
    private const string Face = "Trunk/Head/Face";
    private const string NearEar = "Trunk/Head/NearEar";
    private const string FarEar = "Trunk/Head/FarEar";

    private static readonly string[] Phrases = ["RUN,\nRABBIT!", "¡CORRE,\nCONEJO!", "COURS,\nLAPIN!", "LAUF,\nHASE!"];

    /// <summary>
    /// Static fields are set from top to bottom, so this must stay above Cloud and Wisps, which
    /// copy it.
    /// </summary>
    private static readonly ParticleStyle Gloom = Bursts.Puffs.In(0x2B1B3D, 0x46307A, 0x6B4FB0);
    private static readonly ParticleStyle Shock = Bursts.Ring.In(0xB79CFF) with { EndSize = 7 };
    private static readonly ParticleStyle Sparks = Bursts.Glints.In(0xB79CFF, 0xFFFFFF) with { Speed = (6, 10) };

    private static readonly ParticleStyle Cloud =
        Gloom with { Burst = 20, Area = new(1), Life = (0.5f, 0.8f), Size = (0.7f, 1.3f) };

    /// <summary>
    /// A steady stream in place of a burst: 16 a second, living 0.6 to 0.9 seconds, keeps about 10
    /// to 14 in the air.
    /// </summary>
    private static readonly ParticleStyle Wisps = Gloom with
    {
        Burst = 0,
        Rate = 16,
        Area = new(0.9f, 0.5f),
        Life = (0.6f, 0.9f),
        Speed = (1, 2),
        Direction = (70, 130),
        Drag = 1,
        Size = (0.2f, 0.4f),
    };

    /// <summary>
    /// The 0.8 second rise runs on into hovering, and the 0.7 second roar into the hunt. Those two
    /// clips must not loop, as Then waits for their end. The roar goes by the controller's own
    /// constant, so that both use one name.
    /// </summary>
    private static readonly AnimationSet Moves =
        BossMoves.Of(Rest(), Rise(), Hover(), Talk(), Roar(), Hunt())
            .Then("rise", "hover", 0.1f)
            .Go("hover", "talk", static a => a.Flag(Boss.Talking), 0.2f)
            .Then(Jefe2FollowStepsPlayer.Attacking, "hunt", 0.2f);

    /// <summary>
    /// The smoke is beside the figure and not inside it, so hiding the figure does not take the
    /// smoke with it.
    /// </summary>
    public static Node Create(Node hero) => new Node("Jefe2")
    {
        new Jefe2FollowStepsPlayer
        {
            player = hero,
            followDistance = 26,
            spriteDash = Art("afterimage"),
            clipHumo = Sounds.Get("effects/shadow-smoke"),
            clipRisa = Sounds.Get("effects/shadow-laugh"),
        },
        new BoxCollider(0.5f, 0.6f) { IsTrigger = true },
        new SoundSource(),
        Figure().AsChild(Jefe2FollowStepsPlayer.BodyChild),
        Bursts.Of("Smoke", Shock, Cloud, Sparks).At(0, 0.4f).AsChild(Jefe2FollowStepsPlayer.SmokeChild),
    }.OnLayer(Layers.Enemies);

    /// <summary>Placed from where the hero starts.</summary>
    public static Node Bubble() => SpeechBubble.Create(new TextoJefe2Controller(), tailX: 0.7f, Phrases).At(0, 4.2f);

    /// <summary>
    /// Negative orders put the tail, scarf, far claw and ears behind the body, and the wisps behind
    /// them all. The ears and face are children of the head and turn with it.
    /// </summary>
    private static Node Figure() => new("Figure")
    {
        new Animator(Moves),
        new Node("Wisps") { new ParticleEmitter(Wisps) { PlayWhenShown = true, Order = -5 } },
        new Node("Trunk")
        {
            new SpriteView(Art("body")),
            Part("Tail", Art("tail"), -1).At(-0.05f, -0.08f),
            Part("Scarf", Art("scarf"), -1).At(-0.2f, 0.3f),
            Part("FarClaw", Art("claw"), -1).At(0.24f, 0.16f),
            new Node("Head")
            {
                new SpriteView(Art("head")),
                Part("FarEar", Art("ear"), -1).At(0.16f, 0.36f),
                Part("NearEar", Art("torn-ear"), -1).At(-0.2f, 0.34f),
                Part("Face", Art("smirk")),
            }.At(0.04f, 0.7f),
            Part("NearClaw", Art("claw")).At(-0.14f, 0.1f),
        },
    };

    private static Sprite Art(string name) => Sprites.Get($"bosses/shadow/{name}");

    /// <summary>
    /// Holds one key for each channel that the other clips move. A clip that starts to move
    /// something new needs a resting value here too.
    /// </summary>
    private static Clip Rest() => new Clip("rest")
        .Frames(Face, (0, Art("smirk")))
        .Position(Trunk, (0, 0, 0.1f)).Rotation(Trunk, (0, 0)).Scale(Trunk, (0, 1))
        .Rotation(Head, (0, 0)).Rotation(NearEar, (0, 12)).Rotation(FarEar, (0, -8))
        .Rotation(NearClaw, (0, -40)).Rotation(FarClaw, (0, -30))
        .Rotation(Tail, (0, 0)).Rotation(Scarf, (0, 20));

    /// <summary>Up from a puddle on the floor, with its eyes still shut.</summary>
    private static Clip Rise() => new Clip("rise")
        .Frames(Face, (0, Art("asleep")), (0.7f, Art("smirk")))
        .Position(Trunk, (0, 0, -0.45f), (0.4f, 0, 0.3f), (0.8f, 0, 0.1f))
        .Scale(Trunk, (0, 1.6f, 0.05f), (0.4f, 0.8f, 1.25f), (0.6f, 1.06f, 0.95f), (0.8f, 1, 1))
        .Rotation(NearEar, (0.2f, 80), (0.7f, 12)).Rotation(FarEar, (0.2f, -80), (0.7f, -8));

    /// <summary>
    /// Each movement fits a whole number of swings into 1.8 seconds, so the loop closes without a
    /// jump. The tail, with two swings, goes -10, 12, -10, 12, -10 at steps of 0.45. The trunk's
    /// height and the ears start where the rise leaves them.
    /// </summary>
    private static Clip Hover(string name = "hover") => new Clip(name, loops: true)
        .Position(Trunk, Bob(1.8f, new(0, 0.1f), 0.14f))
        .Rotation(NearEar, Swing(1.8f, 12, 22)).Rotation(FarEar, Swing(1.8f, -8, 2))
        .Rotation(Tail, Swing(1.8f, -10, 12, 2)).Rotation(Scarf, Swing(1.8f, 20, 4, 3));

    /// <summary>
    /// Hovering with a moving mouth, so the body keeps its rhythm. Chatter's ten keys end on the
    /// shut mouth at 1.17 seconds, which leaves a pause of 0.63 before the loop starts again.
    /// </summary>
    private static Clip Talk() => Hover("talk")
        .Frames(Face, Chatter(Art("sneer"), Art("smirk")))
        .Rotation(Head, Swing(1.8f, -3, 5, 2))
        .Rotation(FarClaw, Swing(1.8f, -10, 25, 2));

    /// <summary>
    /// Crouches wide and low at first, then swells past full size within 0.15 seconds while the
    /// near claw is flung up. The rage face is the one that the hunt goes on with.
    /// </summary>
    private static Clip Roar() => new Clip(Jefe2FollowStepsPlayer.Attacking)
        .Frames(Face, (0, Art("rage")))
        .Scale(Trunk, (0, 1.1f, 0.85f), (0.15f, 1.15f, 1.2f), (0.7f, 1.12f, 1.12f))
        .Rotation(Head, Swing(0.7f, 14, 6, 4))
        .Rotation(NearEar, (0, 12), (0.15f, 38)).Rotation(FarEar, (0, -8), (0.15f, -26))
        .Rotation(NearClaw, (0, -40), (0.15f, -190)).Rotation(FarClaw, (0, -30), (0.15f, 25))
        .Rotation(Scarf, Swing(0.7f, -14, 6, 3));

    /// <summary>
    /// The trunk leans by -16 and the head turns back by 9 to 14, so the face stays within 7
    /// degrees of level. The claws swing in opposite directions, one stride to each 0.48 second
    /// loop, while ears, tail and scarf flutter twice as fast.
    /// </summary>
    private static Clip Hunt() => new Clip("hunt", loops: true)
        .Frames(Face, (0, Art("rage")))
        .Position(Trunk, Bob(0.48f, new(-0.12f, 0), 0.08f))
        .Rotation(Trunk, (0, -16)).Rotation(Head, Swing(0.48f, 14, 9))
        .Rotation(NearEar, Swing(0.48f, 58, 72, 2)).Rotation(FarEar, Swing(0.48f, 54, 42, 2))
        .Rotation(NearClaw, Swing(0.48f, 20, -20)).Rotation(FarClaw, Swing(0.48f, -10, 30))
        .Rotation(Tail, Swing(0.48f, -28, -6, 2)).Rotation(Scarf, Swing(0.48f, 6, 26, 2));
}
