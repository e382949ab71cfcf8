/*
 * Builds the menu's rabbit, alone or on a floating island with two coins. Two animations work on
 * different nodes: one poses the figure inside the Sprite node, the other moves the Flotante node
 * and with it the island, rabbit and coins.
 */
using Brinco.Content.Art;
using Brinco.Content.Prefabs.Pickups;
using Brinco.Content.Prefabs.Player;

namespace Brinco.Content.Prefabs.Menus;

/// <summary>The rabbit of the menus, who cannot keep still.</summary>
public static class Mascot
{
    /// <summary>
    /// Hops does not loop, so it can end and hand over to idle, which leads back to it.
    /// </summary>
    private static readonly AnimationSet Moves = new AnimationSet(Hops(), HeroClips.Idle("idle", hasShadow: true))
        .Then("hops", "idle", 0.1f)
        .Then("idle", "hops", 0.1f);

    /// <summary>
    /// Starts and ends at -0.1, so the loop has no jump.
    /// </summary>
    private static readonly AnimationSet Float = new(
        new Clip("float", loops: true).Position("", (0, 0, -0.1f), (2, 0, 0.1f), (4, 0, -0.1f)));

    /// <summary>His origin is under his feet.</summary>
    public static Node Create(int variant) => new Node("Mascota")
    {
        new Node("Sprite")
        {
            // Sits on the raised Sprite node, so the poses leave the origin under his feet alone.
            new Animator(Moves),
            new Node("SombraPersonaje") { new SpriteView(Sprites.Get("hero/effects/shadow")) }.At(0.04f, -0.52f),
            HeroFigure.Create(variant, pistolArm: null),
        }.At(0, 0.5f),
    }.OnLayer(Layers.Hero);

    public static Node OnIsland() => new Node("Isla")
    {
        new Node("Flotante")
        {
            new Animator(Float),
            new Node("Suelo") { new SpriteView(Sprites.Get("menus/title/island")) }.Scaled(1.55f),
            Create(variant: 1).At(0, -0.1f).Scaled(2.5f),
            Coin.Create().At(-2.9f, 2.3f).Scaled(1.25f),
            Coin.Create().At(2.9f, 2.7f).Scaled(1.25f),
        },
    }.At(0, -0.2f);

    /// <summary>A small hop, then a somersault.</summary>
    private static Clip Hops()
    {
        // Every pose asks for the shadow, as the idle clip does.
        var stand = new HeroPose { HasShadow = true };
        var crouch = HeroCheers.Crouch with { HasShadow = true };
        var hop = HeroCheers.Leap with { HasShadow = true };
        // Replaces the leap's own Shift and does not add to it.
        var top = hop with { Shift = new Vector2(0, 0.7f) };
        // Once turned, he keeps a Roll of -360 to the end. That looks the same as 0, but a return
        // to 0 within the clip would spin him backwards.
        return HeroPose.Sequence("hops", loops: false, Ease.Smooth,
            (0, stand), (0.4f, stand), (0.56f, crouch), (0.8f, hop), (1.04f, crouch), (1.26f, top with { Roll = -50 }),
            (1.58f, top with { Roll = -360 }), (1.8f, crouch with { Roll = -360 }), (2, stand with { Roll = -360 }));
    }
}
