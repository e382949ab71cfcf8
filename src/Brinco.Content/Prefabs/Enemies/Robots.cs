/*
 * Builds the walking and the flying robot and marks the tough ones with armour. Walker and Drone
 * choose the controller, clips, body and plates, and Build adds what both have: target, hurt box,
 * burst, blast and waypoint. The clips address nodes by paths such as Body/Saw and Blast, so names
 * in the bodies and in Build must agree with them. ShowToughness works on a finished robot and
 * needs its lives to be set already.
 */
using Brinco.Content.Art;
using Brinco.Content.Prefabs.Pickups;
using Brinco.Content.Sound;
using Brinco.Game;
using Brinco.Game.Level.Enemies;

namespace Brinco.Content.Prefabs.Enemies;

/// <summary>The factory's enemies, for the pistol. A phase, in seconds, keeps neighbours from moving as one.</summary>
public static class Robots
{
    /// <summary>The height of a leg's joint while its foot is on the floor.</summary>
    private const float Hip = -0.2f;

    /// <summary>The most lives that the pistol takes from a robot before a running hero is upon it.</summary>
    private const int LivesShotOnTheRun = 3;

    /// <summary>
    /// More puffs than the plain style, with an orange among the greys for fire.
    /// </summary>
    private static readonly ParticleStyle Smoke = Bursts.Puffs.In(0x8b99bb, 0xbcc8e0, 0xff9f2e) with { Burst = 12 };
    /// <summary>
    /// Only the picture differs from the plain shards, so nuts and plates fly and fall alike.
    /// </summary>
    private static readonly ParticleStyle Nuts = Bursts.Shards with { Sprites = [Sprites.Get("enemies/bits/nut")] };
    private static readonly ParticleStyle WalkerPlates = Bursts.Shards.In(0xff9f2e, 0xd96f1a);
    private static readonly ParticleStyle DronePlates = Bursts.Shards.In(0x45d6c2, 0x1c9a96);

    /// <summary>
    /// The flag Robot.Moving switches between standing and walking. Each of these clips keys the
    /// picture and the turn of the body, even where they stay constant, so that a blink or tilt cut
    /// short by the switch does not remain. In the walk a foot slides back 0.2 in 0.24 seconds
    /// while the other is lifted forward, and linear easing keeps that slide even. The saw's half
    /// turn per walk loop joins up only if its picture looks the same upside down.
    /// </summary>
    private static readonly AnimationSet WalkerMoves = new AnimationSet(
            new Clip("stand", loops: true)
                .Frames("Body", (0, Art("walker")), (1.4f, Art("walker-blink")), (1.52f, Art("walker")))
                .Position("Body", (0, 0, 0), (0.4f, 0, -0.04f), (0.8f, 0, 0), (1.2f, 0, -0.04f), (1.6f, 0, 0))
                .Rotation("Body", (0, 0))
                .Position("Body/BackLeg", Planted(-0.2f))
                .Position("Body/FrontLeg", Planted(0.2f))
                .Eased(Ease.Linear).Rotation("Body/Saw", (0, 0), (1.6f, -360)),
            new Clip("walk", loops: true)
                .Frames("Body", (0, Art("walker")))
                .Position("Body", (0, 0, 0), (0.12f, 0, 0.04f), (0.24f, 0, 0), (0.36f, 0, 0.04f), (0.48f, 0, 0))
                .Rotation("Body", (0, -3), (0.24f, 2), (0.48f, -3))
                .Eased(Ease.Linear)
                .Position("Body/BackLeg",
                    (0, -0.3f, Hip), (0.12f, -0.2f, -0.13f), (0.24f, -0.1f, Hip), (0.48f, -0.3f, Hip))
                .Position("Body/FrontLeg",
                    (0, 0.3f, Hip), (0.24f, 0.1f, Hip), (0.36f, 0.2f, -0.13f), (0.48f, 0.3f, Hip))
                .Rotation("Body/Saw", (0, 0), (0.48f, -180)),
            Explosion("enemigo3_explosion"))
        .Go("stand", "walk", static animator => animator.Flag(Robot.Moving), blend: 0.1f)
        .Go("walk", "stand", static animator => !animator.Flag(Robot.Moving), blend: 0.1f);

    /// <summary>
    /// One clip serves for hanging still and for flying along. Flicker makes 25 keys 0.075 apart,
    /// which end at 1.8 like the other tracks and begin and end at full scale, so a new length for
    /// the hover needs a new count or spacing there.
    /// </summary>
    private static readonly AnimationSet DroneMoves = new(
        new Clip("hover", loops: true)
            .Frames("Body", (0, Art("drone")), (1.6f, Art("drone-blink")), (1.72f, Art("drone")))
            .Position("Body", (0, 0, 0.07f), (0.9f, 0, -0.07f), (1.8f, 0, 0.07f))
            .Rotation("Body", (0, -4), (0.9f, 3), (1.8f, -4))
            .Scale("Body/Rotor", Flicker(new(0.25f, 1)))
            .Scale("Body/Jet", Flicker(new(0.9f, 0.6f))),
        Explosion("enemigo4_explosion"));

    /// <summary>
    /// The legs are given no place here because both looping clips key their positions. The saw is
    /// only ever turned by them, so its height is set here.
    /// </summary>
    public static Node Walker(float phase = 0) => Build(
        "Enemigo3",
        Tags.Enemigo3,
        new Enemigo3MovibleController { girar = true, _moneda = Coin.Create },
        new Animator(WalkerMoves) { Phase = phase },
        new Node("Body")
        {
            new SpriteView(Art("walker")) { Offset = new(0, 0.06f) },
            Fitting("Saw", "saw").At(0, 0.38f),
            Fitting("BackLeg", "leg"),
            Fitting("FrontLeg", "leg"),
        },
        WalkerPlates);

    /// <summary>
    /// The clips only scale the rotor and the jet, so their places above and below the body are set
    /// here.
    /// </summary>
    public static Node Drone(float phase = 0) => Build(
        "Enemigo4",
        Tags.Enemigo4,
        new Enemigo4MovibleController { girar = true, _moneda = Coin.Create },
        new Animator(DroneMoves) { Phase = phase },
        new Node("Body")
        {
            new SpriteView(Art("drone")),
            Fitting("Rotor", "rotor").At(0, 0.52f),
            Fitting("Jet", "jet").At(0, -0.41f),
        },
        DronePlates);

    /// <summary>Armours a robot that the hero must stop for, so that the player can tell it from the others.</summary>
    public static void ShowToughness(Robot robot)
    {
        // With 3 lives a robot stays plain, and with 4 it gets the armour.
        if (robot.vidas <= LivesShotOnTheRun)
            return;
        // A robot that is not the walker's kind gets the drone's plates, so a third kind would
        // need a case of its own.
        var armour = Art(robot is Enemigo3MovibleController ? "walker-armour" : "drone-armour");
        // Hung under the body so that it bobs and tilts with it, and drawn in front by its order.
        // Each call adds another node, so call it once per robot.
        robot.Node.Child(Robot.BodyChild).Add(new Node("Armour") { new SpriteView(armour) { Order = 1 } });
    }

    // The target is tall, since the pistol fires level at whatever is up to a unit above or below it.
    private static Node Build(
        string name, string tag, Robot controller, Animator animator, Node body, ParticleStyle plates) =>
        new Node(name, tag)
        {
            controller,
            new SoundSource(Sounds.Get("effects/explosion")) { Volume = 0.2f },
            animator,
            body.AsChild(Robot.BodyChild),
            new Node("Target", Tags.EnemigoDisparable)
            {
                new BoxCollider(0.9f, 1.75f) { IsTrigger = true },
                new SoundSource(Sounds.Get("effects/enemy-hit")),
            }.AsChild(Robot.TargetChild),
            new Node("HurtBox", Tags.Enemigo)
            {
                new BoxCollider(0.7f, 0.8f) { IsTrigger = true, Offset = new(0, 0.05f) },
            }.AsChild(Robot.HurtBoxChild),
            Bursts.Of("Burst", Smoke, plates, Nuts).AsChild(Robot.BurstChild),
            new Node("Blast") { new SpriteView(Art("blast")) { Order = 1 } }.OnLayer(Layers.Effects).Hidden(),
            new Node("Waypoint").AsChild(Robot.WaypointChild),
        }.OnLayer(Layers.Enemies);

    /// <summary>
    /// Drawn behind the body, which covers the joints.
    /// </summary>
    private static Node Fitting(string name, string sprite) => new(name) { new SpriteView(Art(sprite)) { Order = -1 } };

    private static Sprite Art(string name) => Sprites.Get($"enemies/robots/{name}");

    /// <summary>
    /// Blast is built hidden. The clip shows it, swells it to 2.2 within 0.08 seconds, then shrinks
    /// and turns it until it is hidden again at 0.28. No transition leads into this clip, so it has
    /// to be started from outside the set.
    /// </summary>
    private static Clip Explosion(string name) => new Clip(name)
        .Shown("Blast", (0, true), (0.28f, false))
        .Scale("Blast", (0, 1), (0.08f, 2.2f), (0.28f, 0.2f))
        .Rotation("Blast", (0, 0), (0.28f, 50));

    /// <summary>Keeps a foot on the floor while the body sinks and rises.</summary>
    private static (float, float, float)[] Planted(float x) =>
        [(0, x, Hip), (0.4f, x, Hip + 0.04f), (0.8f, x, Hip), (1.2f, x, Hip + 0.04f), (1.6f, x, Hip)];

    /// <summary>Quickly to a scale and back, for the length of the hover.</summary>
    private static (float, float, float)[] Flicker(Vector2 scale) =>
        [.. Enumerable.Range(0, 25).Select(i => i % 2 == 0 ? (i * 0.075f, 1, 1) : (i * 0.075f, scale.X, scale.Y))];
}
