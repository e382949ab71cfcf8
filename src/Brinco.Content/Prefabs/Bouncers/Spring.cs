using Brinco.Content.Art;
using Brinco.Content.Sound;
using Brinco.Game.Level;
using Brinco.Game.Level.Bouncers;

namespace Brinco.Content.Prefabs.Bouncers;

/// <summary>The spring and the boat's spring, standing on the floor of their cell.</summary>
public static class Spring
{
    /// <summary>The height at which the coil begins.</summary>
    private const float CoilBase = -0.38f;

    private const float CoilLength = 0.4f;

    private static readonly ParticleStyle Dust =
        Bursts.Puffs with { Burst = 6, Direction = (0, 180), Size = (0.3f, 0.5f) };

    private static readonly AnimationSet Moves = new AnimationSet(
            Stretching(new Clip("ready", loops: true), (0, 1), (0.5f, 0.85f), (1, 1)),
            Stretching(new Clip("muelle_impulso"), (0, 0.3f), (0.08f, 2.4f), (0.2f, 0.6f), (0.32f, 1.4f), (0.45f, 1)))
        .Then("muelle_impulso", "ready");

    public static Node Create() => Build("Muelle", new MuelleMovibleController(), new MuelleMovibleCollider(), "");

    public static Node ForBoat() =>
        Build("MuelleBarco", new MuelleBarcoController(), new MuelleBarcoCollider(), "boat-");

    // The whole spring is its hit child, so that a hero who runs into it is thrown instead of stopped.
    private static Node Build(string name, Bouncer controller, HitChild hit, string artPrefix) => new Node(name)
    {
        controller,
        new SoundSource(Sounds.Get("effects/spring")),
        new Animator(Moves),
        new Node("Look")
        {
            new Node("Coil") { View("coil") }.At(0, CoilBase),
            new Node("Foot") { View($"{artPrefix}foot") }.At(0, -0.51f),
            new Node("Pad") { View($"{artPrefix}pad") },
        },
        new Node("Hit") { hit, new BoxCollider(1, 0.65f) { Friction = 0 } }.At(0, -0.175f),
        new Node("Waypoint").AsChild(Bouncer.WaypointChild),
        Bursts.Of("Burst", Dust).At(0, -0.3f).AsChild(Bouncer.BurstChild),
    }.OnLayer(Layers.Elements);

    private static SpriteView View(string sprite) => new(Sprites.Get($"bouncers/bouncers/{sprite}"));

    /// <summary>Keys the coil's length, with the pad riding on it.</summary>
    private static Clip Stretching(Clip clip, params (float Time, float Share)[] keys) => clip
        .Scale("Look/Coil", [.. keys.Select(key => (key.Time, 1f, key.Share))])
        .Position("Look/Pad", [.. keys.Select(key => (key.Time, 0f, CoilBase + CoilLength * key.Share + 0.04f))]);
}
