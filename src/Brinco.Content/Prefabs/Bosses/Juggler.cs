/*
 * Builds the juggler and the three vehicles he rides: drum, car and rocket. His figure, hit area,
 * effects and feeler hang under Holder, while the vehicles are Holder's siblings, so moving Holder
 * alone leaves them where they are. The drum is visible from the start; Arrives hides the other
 * two and prepares their entrance for when they are shown.
 */
using Brinco.Content.Art;
using Brinco.Content.Prefabs.Bosses.Figures;
using Brinco.Game.Bosses;
using Brinco.Game.Bosses.Juggler;
using static Brinco.Content.Prefabs.Bosses.BossParts;

namespace Brinco.Content.Prefabs.Bosses;

/// <summary>The boss of the toy world's extra level, a monkey on a high wire. His object is at his chin.</summary>
public static class Juggler
{
    /// <summary>
    /// The root's height above the wire. Vehicle lowers each vehicle by this much, so a vehicle's
    /// own origin lies on the wire.
    /// </summary>
    private const float OverWire = 1.5f;

    private static readonly ParticleStyle FlyingFez = Keepsake(Sprites.Get("bosses/juggler/fez"));

    private static readonly ParticleStyle Splinters =
        Bursts.Shards.In(0x38B6FF, 0xFF9F2E, 0x5FCF4F, 0xFFF6E0) with { Area = new(2, 0.8f) };

    private static readonly ParticleStyle Curtain =
        Bursts.Puffs with { Burst = 20, Area = new(2.2f, 1), Size = (0.8f, 1.3f) };

    /// <summary>
    /// Starts at 0.3 of full size and overshoots to 1.15, all within 0.3 seconds.
    /// </summary>
    private static readonly AnimationSet Arriving = new(
        new Clip("arrive").Scale("", (0, 0.3f), (0.15f, 1.15f), (0.3f, 1)));

    private static readonly AnimationSet Burning = new(new Clip("burn", loops: true).Scale("", Squash(0.3f, 0.25f, 2)));

    public static Node Create() => new Node("Jefe3")
    {
        new Jefe3Controller(),
        new Gait(),
        new Body { GravityScale = 0 },
        new Node("Holder")
        {
            JugglerFigure.Create().AsChild(Jefe3Controller.FigureChild),
            new Node("Body") { new Jefe3Collider(), new BoxCollider(2.3f, 2.3f) { IsTrigger = true } }.At(0, -0.2f),
            Smoke(Splinters, FlyingFez).AsChild(Jefe3Controller.SmokeChild),
            HitBurst().With(new ParticleEmitter(Splinters)).AsChild(Jefe3Controller.HitBurstChild),
            new Node("Feeler") { new Jefe3BloqueController(), new BoxCollider(1, 0.5f) { IsTrigger = true } }
                .At(1.45f, -0.8f),
        }.AsChild(Jefe3Controller.HolderChild),
        Vehicle("drum").AsChild(Jefe3Controller.FirstVehicleChild),
        Vehicle("car").Arrives().AsChild(Jefe3Controller.FirstVehicleChild + 1),
        Vehicle("rocket", Flame().At(-1.24f, 0.86f)).Arrives().AsChild(Jefe3Controller.FirstVehicleChild + 2),
    }.OnLayer(Layers.Enemies);

    /// <summary>Placed from the juggler.</summary>
    public static Node Bubble() => SpeechBubble.Hanging(new TextoJefe3Controller(), tailX: 1.3f).At(0, -3.5f);

    /// <summary>
    /// The drum and the car pass no extra, so a null reaches the initializer and Node has to go on
    /// accepting one.
    /// </summary>
    private static Node Vehicle(string name, Node? extra = null) => new Node(name)
    {
        new SpriteView(Sprites.Get($"bosses/juggler/{name}")) { Order = 2 },
        Wheel().At(-0.66f, 0.27f),
        Wheel().At(0.66f, 0.27f),
        extra,
    }.At(0, -OverWire);

    /// <summary>
    /// Order 1 puts it behind the rocket's picture, which has order 2.
    /// </summary>
    private static Node Flame() => Part("Flame", Sprites.Get("bosses/juggler/flame"), 1).With(new Animator(Burning));

    /// <summary>
    /// The radius of 0.26 goes with the height of 0.27 in Vehicle, which leaves the rim 0.01 above
    /// the wire. Change both together.
    /// </summary>
    private static Node Wheel() => Part("Wheel", Sprites.Get("bosses/twins/wheel"), 3).With(new Wheel(radius: 0.26f));

    /// <summary>Hidden until its phase, when it pops out of a cloud.</summary>
    private static Node Arrives(this Node vehicle)
    {
        // The cloud is a child of the hidden vehicle, so showing the vehicle is also what sets off
        // the puffs.
        var cloud = new Node("Cloud") { new ParticleEmitter(Curtain) { PlayWhenShown = true } };
        vehicle.Add(cloud.At(0, 0.8f).OnLayer(Layers.Effects));
        return vehicle.With(new Animator(Arriving)).Hidden();
    }
}
