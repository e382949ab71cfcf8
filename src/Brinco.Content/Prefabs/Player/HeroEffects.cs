/*
 * Holds the particle styles around the hero and the methods that build nodes from them. Most
 * styles derive from Twinkles or Dust through "with", and since static fields are set in written
 * order, a base must stand above the styles that use it. The methods return new nodes on each
 * call, while the styles are shared.
 */
using Brinco.Content.Art;
using Brinco.Content.Prefabs.UI;
using Brinco.Game.Player;

namespace Brinco.Content.Prefabs.Player;

/// <summary>The particles around the hero.</summary>
internal static class HeroEffects
{
    /// <summary>
    /// Also the base of Sparks and Splash here, of the gems' Glints and of the fireworks in
    /// HeroHud. A change reaches each of them unless it sets that value itself.
    /// </summary>
    public static readonly ParticleStyle Twinkles = new(Art("twinkle"))
    {
        Burst = 9,
        Life = (0.25f, 0.45f),
        Speed = (4, 8),
        Drag = 5,
        Size = (0.3f, 0.5f),
        EndSize = 0.2f,
        Spin = (-200, 200),
    };

    public static readonly ParticleStyle Ring = new(Art("ring"))
    {
        Burst = 1,
        Life = (0.25f, 0.25f),
        Size = (0.6f, 0.6f),
        EndSize = 3.5f,
        Fade = (0, 0.7f),
    };

    /// <summary>
    /// Sets neither Burst nor Rate, so each style derived from it chooses: Puff and Smoke come in
    /// one burst, RunDust and WallDust in a stream.
    /// </summary>
    private static readonly ParticleStyle Dust = new(Art("puff"))
    {
        Life = (0.25f, 0.4f),
        Size = (0.22f, 0.36f),
        EndSize = 0.3f,
        Rotation = (0, 360),
        Drag = 5,
    };

    /// <summary>
    /// The area has width but no height, so the puffs start along a line at his soles, and the half
    /// circle of directions keeps them from flying into the floor.
    /// </summary>
    private static readonly ParticleStyle Puff =
        Dust with { Burst = 8, Area = new(0.6f, 0), Size = (0.3f, 0.5f), Speed = (1, 3.5f), Direction = (0, 180) };

    private static readonly ParticleStyle RunDust = Dust with { Rate = 11, Speed = (1, 2), Direction = (110, 160) };
    private static readonly ParticleStyle WallDust = RunDust with { Rate = 24 };

    private static readonly ParticleStyle Fur = new(Art("tuft"))
    {
        Burst = 14,
        Life = (0.7f, 1),
        Speed = (5, 13),
        Direction = (0, 180),
        Gravity = 16,
        Drag = 2,
        Size = (0.3f, 0.6f),
        EndSize = 0.4f,
        Spin = (-400, 400),
        Fade = (0, 0.25f),
    };

    private static readonly ParticleStyle Smoke =
        Dust with { Burst = 8, Life = (0.3f, 0.5f), Size = (0.8f, 1.2f), Speed = (1, 4) };

    private static readonly ParticleStyle Sparks = Twinkles with { Colors = [Color.White, Color.Hex(0xFFF0A0)] };

    private static readonly ParticleStyle Splash =
        Twinkles with { Burst = 5, Life = (0.12f, 0.22f), Size = (0.2f, 0.35f), Colors = [Color.White, Palette.Blue] };

    /// <summary>
    /// Lasts 0.08 seconds and follows its emitter, so it stays at the muzzle while he moves.
    /// </summary>
    private static readonly ParticleStyle Flash =
        new(Art("flash")) { Burst = 1, Life = (0.08f, 0.08f), Size = (0.5f, 0.7f), FollowsEmitter = true };

    public static Node FootDust()
    {
        // The same two emitters go to HeroDust and into the node, so what HeroDust controls is
        // what is shown.
        var puff = new ParticleEmitter(Puff) { Order = -1 };
        var trail = new ParticleEmitter(RunDust) { Order = -1 };
        return new Node("FootDust") { new HeroDust(puff, trail), puff, trail };
    }

    public static Node SlideDust() => new("SlideDust") { new ParticleEmitter(WallDust) { Order = -1 } };

    /// <summary>
    /// Hero hands over this method itself and not a node, so it must stay callable without
    /// arguments.
    /// </summary>
    public static Node DeathBurst() => new Node("DeathBurst")
    {
        new ParticleEmitter(Smoke),
        new Node("Ring") { new ParticleEmitter(Ring) },
        new Node("Fur") { new ParticleEmitter(Fur) },
        new Node("Twinkles") { new ParticleEmitter(Sparks) },
    }.OnLayer(Layers.Effects);

    public static Node MuzzleFlash() => new("MuzzleFlash") { new ParticleEmitter(Flash) };

    public static Node BulletImpact() => OneOff("Impact", Splash);

    public static Node SwordSpark() => OneOff("SwordSpark", Sparks);

    /// <summary>
    /// DestroyWhenDone lets the node clean up after itself, so whoever spawns one at a hit need not
    /// keep track of it.
    /// </summary>
    private static Node OneOff(string name, ParticleStyle style) =>
        new Node(name) { new ParticleEmitter(style) { DestroyWhenDone = true } }.OnLayer(Layers.Effects);

    private static Sprite Art(string name) => Sprites.Get($"hero/effects/{name}");
}
