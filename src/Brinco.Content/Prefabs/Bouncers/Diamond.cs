/*
 * Builds the floating diamond from a stone, a trigger for the hit, a burst and a steady twinkle.
 * DiamanteMovibleController shares the root with the sound and the animator, whose clips move the
 * node named Stone and leave the trigger where it is.
 */
using Brinco.Content.Art;
using Brinco.Content.Sound;
using Brinco.Game.Level.Bouncers;

namespace Brinco.Content.Prefabs.Bouncers;

/// <summary>The floating diamond that the sword strikes.</summary>
public static class Diamond
{
    private static readonly ParticleStyle Glints = Bursts.Glints.In(0x5fe6f2, 0xffffff);
    private static readonly ParticleStyle Ring = Bursts.Ring.In(0xc5f9ff) with { EndSize = 4 };

    /// <summary>
    /// The contact clip starts the stone at double brightness, knocks it down by 0.35, lets it
    /// swing 0.1 above its place and ends at rest after 0.4 seconds. It then blends into the float,
    /// which also starts at zero.
    /// </summary>
    private static readonly AnimationSet Moves = new AnimationSet(
            new Clip("float", loops: true)
                .Position("Stone", (0, 0, 0), (0.9f, 0, 0.1f), (1.8f, 0, 0))
                .Rotation("Stone", (0, -4), (0.9f, 4), (1.8f, -4)),
            new Clip("Diamante_contacto")
                .Color("Stone", (0, new Color(2, 2, 2)), (0.25f, Color.White))
                .Position("Stone", (0, 0, 0), (0.07f, 0, -0.35f), (0.25f, 0, 0.1f), (0.4f, 0, 0))
                .Scale("Stone", (0, 1.3f, 0.75f), (0.2f, 0.92f, 1.08f), (0.4f, 1, 1)))
        .Then("Diamante_contacto", "float", blend: 0.2f);

    /// <summary>
    /// The hit box is a trigger, so it reports a touch without stopping what passes through.
    /// </summary>
    public static Node Create(float phase = 0) => new Node("Diamante")
    {
        new DiamanteMovibleController(),
        new SoundSource(Sounds.Get("effects/diamond")),
        new Animator(Moves) { Phase = phase },
        new Node("Stone") { new SpriteView(Sprites.Get("bouncers/bouncers/diamond")) },
        new Node("Hit") { new DiamanteMovibleCollider(), new BoxCollider(1.3f, 0.9f) { IsTrigger = true } },
        new Node("Waypoint").AsChild(Bouncer.WaypointChild),
        Bursts.Of("Burst", Ring, Glints).AsChild(Bouncer.BurstChild),
        new Node("Twinkle") { new ParticleEmitter(Bursts.Twinkle) { PlayWhenShown = true } },
    }.OnLayer(Layers.Elements);
}
