using Brinco.Content.Art;
using Brinco.Content.Prefabs.Screens;
using Brinco.Content.Prefabs.UI;

namespace Brinco.Content.Prefabs.Bosses;

/// <summary>What a boss needs for its fall.</summary>
public static class BossEnding
{
    /// <summary>Covers the widest view from anywhere in it.</summary>
    private static readonly Vector2 Reach = new(60);

    private static readonly AnimationSet Whirl = new(
        new Clip("whirl", loops: true).Eased(Ease.Linear).Rotation("", (0, 0), (9, -360)));

    /// <summary>Three backgrounds that hide the scenery in turn. As a boss's child, their rays come from him.</summary>
    /// <param name="color">The boss's own colour, as 0xRRGGBB.</param>
    public static Node Flash(int color) => new Node("Flash")
    {
        Background(Color.White, Palette.Gold),
        Background(Color.Hex(color), Color.White),
        Background(Palette.Ink, Color.Hex(color)),
    }.OnLayer(Layers.Fittings - 1);

    /// <summary>The audio holder of the level-complete reveal.</summary>
    public static Node Applause() => Goal.RevealSounds("Applause");

    private static Node Background(Color ground, Color rays) => new Node("Background")
    {
        new SpriteView(BlankSprite.Instance) { Size = Reach, Color = ground },
        new Node("Rays")
        {
            Enumerable.Range(0, 12).Select(i => new Node("Ray")
            {
                new SpriteView(Sprites.Get("bosses/shared/ray")) { Color = rays },
            }.Scaled(4).Turned(30 * i)),
        }.Animated(Whirl),
    }.Hidden();
}
