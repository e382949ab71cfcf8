/*
 * Builds a coin as two sibling nodes: the live coin with its collider, spin, sound and shadow, and
 * a hidden effect for when it is taken. Being siblings, the effect can show while the coin itself
 * is hidden. CoinController reaches the shadow and the effect by child key, and showing the effect
 * sets off its emitters.
 */
using Brinco.Content.Art;
using Brinco.Content.Sound;
using Brinco.Game;
using Brinco.Game.Level.Pickups;

namespace Brinco.Content.Prefabs.Pickups;

/// <summary>The spinning coin.</summary>
public static class Coin
{
    /// <summary>
    /// Must stay above the animation sets: static fields are filled from top to bottom, and both
    /// sets read Frames while they are built.
    /// </summary>
    private static readonly Sprite[] Frames = [.. Sprites.AllOf("pickups/coin")];
    private static readonly Sprite[] ShadowFrames = [.. Sprites.AllOf("pickups/coin-shadow")];
    private static readonly AnimationSet Moves = new(new Clip("spin", loops: true).Frames("", 0.72f, Frames));
    private static readonly ParticleStyle Glints = Bursts.Glints.In(0xffd23f, 0xfff3b0, 0xffffff);
    private static readonly ParticleStyle Ring = Bursts.Ring.In(0xffe680);

    /// <summary>The coin itself hops up, spins and shrinks away.</summary>
    private static readonly AnimationSet TakenMoves = new(new Clip("taken")
        .Frames("Hop", 0.4f, [.. Frames, .. Frames])
        .Eased(Ease.Out).Position("Hop", (0, 0, 0), (0.4f, 0, 1.2f))
        .Eased(Ease.In).Scale("Hop", (0, 1), (0.4f, 0)));

    /// <summary>
    /// The emitters sit beside Hop, not in it, so ring and glints stay where the coin was while its
    /// picture rises 1.2 units. Two full turns in 0.4 make it spin 3.6 times as fast as the idle
    /// coin.
    /// </summary>
    public static Node Create() => new Node("Moneda")
    {
        new Node("Coin", Tags.Coin)
        {
            new CoinController(),
            new CircleCollider(0.45f) { IsTrigger = true },
            new SpriteView(Frames[0]),
            new Animator(Moves),
            new SoundSource(Sounds.Get("effects/coin")),
            DropShadow.Create(ShadowFrames[0], ShadowFollower()).AsChild(CoinController.ShadowChild),
        },
        new Node("Taken")
        {
            new Animator(TakenMoves),
            new ParticleEmitter(Ring) { PlayWhenShown = true },
            new ParticleEmitter(Glints) { PlayWhenShown = true },
            new Node("Hop") { new SpriteView(Frames[0]) },
        }.OnLayer(Layers.Effects).Hidden().AsChild(CoinController.EffectChild),
    }.OnLayer(Layers.Elements);

    /// <summary>
    /// Needs at least eight shadow frames; with fewer, the indexing throws as the coin is built.
    /// </summary>
    private static CoinSombraController ShadowFollower() => new()
    {
        spriteMonedaSombra0 = ShadowFrames[0],
        spriteMonedaSombra1 = ShadowFrames[1],
        spriteMonedaSombra2 = ShadowFrames[2],
        spriteMonedaSombra3 = ShadowFrames[3],
        spriteMonedaSombra4 = ShadowFrames[4],
        spriteMonedaSombra5 = ShadowFrames[5],
        spriteMonedaSombra6 = ShadowFrames[6],
        spriteMonedaSombra7 = ShadowFrames[7],
    };
}
