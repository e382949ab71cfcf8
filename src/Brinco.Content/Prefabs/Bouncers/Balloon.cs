/*
 * Builds the popping balloon: a skin, a string, a solid round collider and a burst, for
 * GloboMovibleController to drive. The clips find Skin and String by node name, so renaming either
 * means changing its tracks as well. Copies share one animation set and differ in phase.
 */
using Brinco.Content.Art;
using Brinco.Content.Sound;
using Brinco.Game.Level.Bouncers;

namespace Brinco.Content.Prefabs.Bouncers;

/// <summary>The balloon that pops under the hero.</summary>
public static class Balloon
{
    /// <summary>
    /// Flies out all round with half the gravity of plain shards and some drag, so the scraps
    /// flutter instead of dropping.
    /// </summary>
    private static readonly ParticleStyle Scraps = Bursts.Shards.In(0x38b6ff, 0x1f86d9, 0xe4f6ff) with
    {
        Direction = (0, 360),
        Gravity = 12,
        Drag = 3,
    };

    private static readonly ParticleStyle Ring = Bursts.Ring with { EndSize = 4 };

    /// <summary>
    /// The string rises by the same 0.1 as the skin and so stays 0.6 below it, while its sway has a
    /// different rhythm. Inflating overshoots to 1.2 by 1.1 before settling at 1, where floating
    /// can take over without a jump.
    /// </summary>
    private static readonly AnimationSet Moves = new AnimationSet(
            new Clip("float", loops: true)
                .Position("Skin", (0, 0, 0), (1.1f, 0, 0.1f), (2.2f, 0, 0))
                .Rotation("Skin", (0, -4), (1.1f, 4), (2.2f, -4))
                .Position("String", (0, -0.04f, -0.6f), (1.1f, 0.04f, -0.5f), (2.2f, -0.04f, -0.6f))
                .Rotation("String", (0, 0), (0.55f, -12), (1.65f, 12), (2.2f, 0)),
            new Clip("globo_inflar")
                .Scale("Skin", (0, 0.2f, 0.3f), (0.15f, 1.2f, 1.1f), (0.25f, 0.95f, 1.03f), (0.35f, 1, 1))
                .Alpha("String", (0, 0), (0.15f, 1)))
        .Then("globo_inflar", "float", blend: 0.2f);

    /// <summary>
    /// The circle is solid, not a trigger, and has no friction to hold a body that slides along it.
    /// </summary>
    public static Node Create(float phase = 0) => new Node("Globo")
    {
        new GloboMovibleController(),
        new SoundSource(Sounds.Get("effects/balloon")),
        new Animator(Moves) { Phase = phase },
        new Node("Skin") { new SpriteView(Sprites.Get("bouncers/bouncers/balloon")) }
            .AsChild(GloboMovibleController.SkinChild),
        new Node("Hit") { new GloboMovibleCollider(), new CircleCollider(0.55f) { Friction = 0 } }
            .AsChild(GloboMovibleController.ColliderChild),
        new Node("Waypoint").AsChild(Bouncer.WaypointChild),
        Bursts.Of("Burst", Ring, Scraps).AsChild(Bouncer.BurstChild),
        new Node("String") { new SpriteView(Sprites.Get("bouncers/bouncers/string")) { Order = -1 } }
            .AsChild(GloboMovibleController.StringChild),
    }.OnLayer(Layers.Elements);
}
