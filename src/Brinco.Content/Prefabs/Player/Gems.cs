/*
 * Builds the pick-up nodes for the three gems, which differ only in controller, kind and glow.
 * Holder puts the gem with its trigger and sound in one child, and its two looks, "Away" and
 * "Halo", in two more. Those take their names from constants of Gem, by which it can find them.
 */
using Brinco.Content.Art;
using Brinco.Content.Sound;
using Brinco.Game.Player.Gems;

namespace Brinco.Content.Prefabs.Player;

/// <summary>The three gems, each in a holder with its looks.</summary>
public static class Gems
{
    /// <summary>
    /// Moves the picture and not the gem, so the trigger stays in place. First and last keys are
    /// equal, which closes the loop without a jump.
    /// </summary>
    private static readonly AnimationSet Hover = new(new Clip("hover", loops: true)
        .Position("Gem/Picture", (0, 0, -0.05f), (0.8f, 0, 0.05f), (1.6f, 0, -0.05f))
        .Scale("Halo", (0, 0.9f), (0.8f, 1.15f), (1.6f, 0.9f)));

    private static readonly AnimationSet PopIn =
        new(new Clip("pop").Scale("", (0, 0.2f), (0.12f, 1.2f), (0.22f, 1)));

    /// <summary>
    /// Turns the burst of Twinkles into a slow trickle that stays where it appears. Values not set
    /// here, such as Spin and EndSize, still come from Twinkles.
    /// </summary>
    private static readonly ParticleStyle Glints = HeroEffects.Twinkles with
    {
        Burst = 0,
        Rate = 3,
        Area = new Vector2(1.1f),
        Life = (0.5f, 0.7f),
        Speed = (0, 0),
        Size = (0.2f, 0.35f),
        Fade = (0.3f, 0.4f),
    };

    public static Node Dash(ItemReactivarDashController gem) => Holder(gem, "dash", Color.Hex(0x7FDCFF));

    public static Node Gravity(ItemInvertirGravedadController gem) => Holder(gem, "gravity", Color.Hex(0xC69BFF));

    /// <param name="facing">1 turns the hero to the right and -1 to the left.</param>
    public static Node Direction(ItemCambiarDireccionController gem, int facing) =>
        Holder(gem, "direction", Color.Hex(0x9BF58A)).Scaled(facing, 1);

    /// <summary>
    /// The kind is part of asset names: "dash" needs the sound effects/gem-dash and the sprites
    /// dash and dash-away.
    /// </summary>
    private static Node Holder(Gem gem, string kind, Color glow) => new Node("GemHolder")
    {
        new Animator(Hover),
        new Node("Gem")
        {
            gem,
            new CircleCollider(0.45f) { IsTrigger = true },
            new SoundSource(Sounds.Get($"effects/gem-{kind}")) { Volume = 0.5f },
            new Node("Picture") { new SpriteView(Art(kind)) },
        },
        new Node("Away")
        {
            new SpriteView(Art($"{kind}-away")),
            new ParticleEmitter(HeroEffects.Twinkles) { PlayWhenShown = true, Color = glow },
            new ParticleEmitter(HeroEffects.Ring) { PlayWhenShown = true, Color = glow },
        }.Hidden().AsChild(Gem.AwayLook),
        new Node("Halo")
        {
            new Node("Light") { new SpriteView(Art("halo-light")) { Color = glow, Order = -1 }, new Animator(PopIn) },
            new ParticleEmitter(Glints) { PlayWhenShown = true },
        }.AsChild(Gem.ReadyLook),
    }.OnLayer(Layers.Elements);

    private static Sprite Art(string name) => Sprites.Get($"hero/gems/{name}");
}
