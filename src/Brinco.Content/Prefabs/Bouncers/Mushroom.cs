/*
 * Builds the mushroom, whose cap is a child of its stalk, so that one scale track squashes and
 * stretches both. Seta1MovibleController sits on the root with the sound and the animator, and the
 * solid hit box keeps its size whatever the clips do.
 */
using Brinco.Content.Art;
using Brinco.Content.Sound;
using Brinco.Game.Level.Bouncers;

namespace Brinco.Content.Prefabs.Bouncers;

/// <summary>The mushroom, standing on the floor of its cell.</summary>
public static class Mushroom
{
    /// <summary>
    /// Starts from a flat strip and goes only upwards, as if shaken off the cap.
    /// </summary>
    private static readonly ParticleStyle Spores = Bursts.Puffs.In(0x4fe0dc, 0xe0fffa) with
    {
        Burst = 12,
        Area = new(1, 0.2f),
        Direction = (10, 170),
        Speed = (3, 7),
        Life = (0.5f, 0.8f),
        Size = (0.2f, 0.35f),
    };

    /// <summary>
    /// Scaling works from the stalk's foot: at the first impulse key, a height of 0.5 brings the
    /// cap from 0.46 down to 0.23 above it. The later keys swing around 1 in shrinking steps.
    /// </summary>
    private static readonly AnimationSet Moves = new AnimationSet(
            new Clip("breathe", loops: true).Scale("Stalk", (0, 1, 1), (0.8f, 1.04f, 0.95f), (1.6f, 1, 1)),
            new Clip("seta1_impulso").Scale("Stalk",
                (0, 1.3f, 0.5f), (0.1f, 0.82f, 1.35f), (0.22f, 1.12f, 0.85f), (0.34f, 0.96f, 1.06f), (0.45f, 1, 1)))
        .Then("seta1_impulso", "breathe", blend: 0.1f);

    public static Node Create(float phase = 0) => new Node("Seta")
    {
        new Seta1MovibleController(),
        new SoundSource(Sounds.Get("effects/mushroom")),
        new Animator(Moves) { Phase = phase },
        new Node("Stalk")
        {
            new SpriteView(Sprites.Get("bouncers/bouncers/stalk")),
            new Node("Cap") { new SpriteView(Sprites.Get("bouncers/bouncers/cap")) }.At(0, 0.46f),
        }.At(0, -0.51f),
        new Node("Hit") { new Seta1MovibleCollider(), new BoxCollider(1.2f, 0.85f) { Friction = 0 } }.At(0, -0.075f),
        new Node("Waypoint").AsChild(Bouncer.WaypointChild),
        Bursts.Of("Burst", Spores).At(0, 0.3f).AsChild(Bouncer.BurstChild),
    }.OnLayer(Layers.Elements);
}
