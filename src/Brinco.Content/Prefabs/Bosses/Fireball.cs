/*
 * Assembles a fireball from a controller, a kinematic body, a round collider and three visible
 * parts. Core is the ball itself, Glow holds its halo, wake and beam, and Burst holds the ring,
 * flames and cinders. AsChild pairs each part with a constant of the controller, so the two sides
 * have to change together.
 */
using Brinco.Content.Sound;
using Brinco.Game.Bosses.Swordsman;
using static Brinco.Content.Prefabs.Bosses.BossParts;
using static Brinco.Content.Prefabs.Bosses.Figures.SwordsmanFigure;

namespace Brinco.Content.Prefabs.Bosses;

/// <summary>A ball of the swordsman's volleys. A shaft of light under it shows where it will land.</summary>
internal static class Fireball
{
    /// <summary>From where a ball is made to the floor.</summary>
    private const float Drop = 14.5f;

    private static readonly ParticleStyle Flames = Bursts.Puffs.In(0xE8304F, 0xFF7A85) with { Direction = (0, 180) };
    private static readonly ParticleStyle Cinders = Bursts.Shards.In(0xE8304F, 0xA81C44) with { Life = (0.25f, 0.4f) };
    /// <summary>
    /// Has no opening burst, only a steady stream. It copies Flames, so it must stay below it:
    /// static fields are initialised from top to bottom.
    /// </summary>
    private static readonly ParticleStyle Wake =
        Flames with { Burst = 0, Rate = 24, Speed = (0, 1), Size = (0.3f, 0.5f) };

    /// <summary>
    /// The ball overshoots to 1.25 and settles at 1 before the looping flicker takes over, which
    /// squashes it around that same size.
    /// </summary>
    private static readonly AnimationSet Burning = new AnimationSet(
        new Clip("kindle").Eased(Ease.Out).Scale("", (0, 0), (0.12f, 1.25f), (0.2f, 1)),
        new Clip("burn", loops: true).Scale("", Squash(0.18f, 0.07f)))
        .Then("kindle", "burn");

    /// <summary>
    /// Flares up to 0.7 within 0.1 seconds, then fades to 0.35 by 1.2 and does not loop.
    /// </summary>
    private static readonly AnimationSet Warning = new(new Clip("warn").Alpha("", (0, 0), (0.1f, 0.7f), (1.2f, 0.35f)));

    /// <summary>
    /// The drawing orders put the core (6) over its wake (5) and the wake over the halo (4).
    /// </summary>
    public static Node Create() => new Node("Fireball")
    {
        new Jefe6BolaAtaqueEspecial
        {
            clipCrearBola = Sounds.Get("effects/fireball-cast"),
            clipExplosionBola = Sounds.Get("effects/fireball-burst"),
        },
        new Body { IsKinematic = true },
        new CircleCollider(0.28f),
        new SoundSource(),
        Part("Core", Drawing("ball"), 6).With(new Animator(Burning)).AsChild(Jefe6BolaAtaqueEspecial.CoreChild),
        new Node("Glow")
        {
            new SpriteView(Drawing("glow")) { Order = 4 },
            new ParticleEmitter(Wake) { PlayWhenShown = true, Order = 5 },
            // Behind the terrain, which cuts it off at the floor as the ball comes down.
            new Node("Beam") { new SpriteView(Drawing("beam")) { Size = new(0.8f, Drop) }, new Animator(Warning) }
                .OnLayer(Layers.Fittings),
        }.AsChild(Jefe6BolaAtaqueEspecial.GlowChild),
        Bursts.Of("Burst", Bursts.Ring, Flames, Cinders).AsChild(Jefe6BolaAtaqueEspecial.BurstChild),
    }.OnLayer(Layers.Enemies);
}
