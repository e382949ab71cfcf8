/*
 * Builds platforms that travel to a waypoint under BloqueMovibleController. Plain and Ancient
 * differ in their heart animation, colliders and area, but share Picture and Surface. Both
 * animation sets react to the UnderWay flag and address the heart by its node path. Surface and
 * AreaOver also serve the boat, so a change to them reaches beyond the blocks.
 */
using Brinco.Content.Art;
using Brinco.Game;
using Brinco.Game.Level.Platforms;

namespace Brinco.Content.Prefabs.Platforms;

/// <summary>The moving blocks. Each has its picture, area, surface and waypoint as its first children.</summary>
public static class MovingBlockPrefab
{
    /// <summary>Keeps a hero who only stands next to a platform out of the area that would carry him off.</summary>
    private const float AreaInset = 0.3f;

    /// <summary>
    /// Must stay above Eye, which reads both sprites while the static fields are filled.
    /// </summary>
    private static readonly Sprite Asleep = Sprites.Get("platforms/blocks/ancient-asleep");
    private static readonly Sprite Awake = Sprites.Get("platforms/blocks/ancient-awake");

    /// <summary>
    /// Goes both ways: the heart rocks up to 12 degrees while the block rests and turns steadily
    /// while it moves.
    /// </summary>
    private static readonly AnimationSet Wheel = new AnimationSet(
            new Clip("rest", loops: true).Rotation("Picture/Heart", (0, 0), (0.8f, 12), (1.6f, 0)),
            new Clip("roll", loops: true).Eased(Ease.Linear).Rotation("Picture/Heart", (0, 0), (1.6f, -360)))
        .Go("rest", "roll", static block => block.Flag("UnderWay"), blend: 0.1f)
        .Go("roll", "rest", static block => !block.Flag("UnderWay"), blend: 0.3f);

    /// <summary>
    /// Once awake it stays awake, as no transition leads back. The eye is open until 2.8 and shut
    /// until 2.95; the second Asleep key is what gives the blink its length before the loop starts
    /// over.
    /// </summary>
    private static readonly AnimationSet Eye = new AnimationSet(
            new Clip("sleep", loops: true).Scale("Picture/Heart", (0, 1), (1.2f, 0.9f), (2.4f, 1)),
            new Clip("watch", loops: true)
                .Frames("Picture/Heart", (0, Awake), (2.8f, Asleep), (2.95f, Asleep))
                .Scale("Picture/Heart", (0, 1), (0.15f, 1.2f), (0.4f, 1)))
        .Go("sleep", "watch", static block => block.Flag("UnderWay"));

    /// <param name="headroom">Above 0, the hero goes along while he jumps no higher than this.</param>
    public static Node Plain(Vector2 size, int world, bool grip, float headroom)
    {
        // Body, trim and wheel are all looked up by this style name, so a new style needs all
        // three sprites.
        var style = PlatformArt.StyleOf(world);
        // Wraps the whole block, 0.1 past its sides and bottom and headroom above its top. With
        // height 1 and headroom 1 it is 2.1 high, offset by 0.45, and spans -0.6 to 1.5.
        var area = new BoxCollider(size.X + 0.2f, size.Y + headroom + 0.1f)
        {
            IsTrigger = true,
            Offset = new Vector2(0, (headroom - 0.1f) / 2),
        };
        // Without headroom the area node is still added, but empty, which keeps the children in
        // their order. In that case quitarHijoBloque is set on the surface's collider.
        return new Node("BloqueMovible")
        {
            new BloqueMovibleController(),
            new Animator(Wheel),
            Picture(style, Sprites.Get($"platforms/blocks/{style}-wheel"), size, grip),
            new Node(PlatformArea.NodeName).With(headroom > 0 ? [area, new BloqueAreaCollider()] : []),
            Surface(size, grip).With(new BloqueMovibleCollider { quitarHijoBloque = headroom <= 0 }),
            new Node("Target").AsChild(BloqueMovibleController.WaypointChild),
        }.OnLayer(Layers.Elements);
    }

    /// <summary>
    /// Always gets an area, unlike Plain, so its headroom must be above 0 to give that area any
    /// height.
    /// </summary>
    public static Node Ancient(Vector2 size, bool grip, float headroom) =>
        new Node("BloqueMovibleMundo6")
        {
            new BloqueMovibleController(),
            new Animator(Eye),
            Picture("ancient", Asleep, size, grip),
            AreaOver(size, headroom).With(new BloqueAreaMundo6Collider()),
            Surface(size, grip).With(new BloqueMovibleMundo6Collider()),
            new Node("Target").AsChild(BloqueMovibleController.WaypointChild),
        }.OnLayer(Layers.Elements);

    /// <summary>
    /// The tag alone tells a surface with grip from plain ground; the collider is the same.
    /// </summary>
    internal static Node Surface(Vector2 size, bool grip) =>
        new("Surface", grip ? Tags.GroundSaltarPared : Tags.Ground) { new BoxCollider(size.X, size.Y) };

    /// <summary>
    /// Starts exactly at the block's top: size 3 by 1 with headroom 2 gives a box 2.4 wide from 0.5
    /// to 2.5. The block must be wider than 0.6, or the inset leaves no width.
    /// </summary>
    internal static Node AreaOver(Vector2 size, float headroom) =>
        new Node(PlatformArea.NodeName) { new BoxCollider(size.X - 2 * AreaInset, headroom) { IsTrigger = true } }
            .At(0, (size.Y + headroom) / 2);

    private static Node Picture(string style, Sprite heart, Vector2 size, bool grip)
    {
        // Every trim ends 0.44 under the top, and repeats each half unit.
        var trim = Sprites.Get($"platforms/blocks/{style}-trim");
        // Turns art pixels into units. Adding half of this to the trim's position fixes its lower
        // edge, so trims of different heights still end on the same line.
        var trimHeight = trim.Size.Y / Sprite.ArtPixelsPerUnit;
        // The shorter side decides: a 3 by 1 block gets the 0.95 heart, a 2 by 2 block the 1.6
        // one.
        var heartSize = heart.Size / Sprite.ArtPixelsPerUnit * (MathF.Min(size.X, size.Y) < 2 ? 0.95f : 1.6f);
        return new Node("Picture")
        {
            PlatformArt.Sliced("Body", Sprites.Get($"platforms/blocks/{style}"), size),
            PlatformArt.Tiled("Trim", trim, new Vector2(size.X - 0.5f, trimHeight))
                .At(0, size.Y / 2 - 0.44f + trimHeight / 2),
            grip ? PlatformArt.Grips(size) : null,
            new Node("Heart") { new SpriteView(heart) { Size = heartSize } }.At(0, -0.08f),
        };
    }
}
