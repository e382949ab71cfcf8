using Brinco.Content.Art;

namespace Brinco.Content.Prefabs.Platforms;

/// <summary>What the pictures of all platforms share.</summary>
public static class PlatformArt
{
    private static readonly Sprite GripPad = Sprites.Get("worlds/terrain/grip");

    /// <summary>The name that a world's blocks have in the sheets.</summary>
    public static string StyleOf(int world) => world switch
    {
        2 => "snow",
        3 => "toys",
        4 => "forest",
        5 => "factory",
        6 => "ruins",
        _ => "meadow",
    };

    public static Node Show(string name, Sprite sprite) => new(name) { new SpriteView(sprite) };

    public static Node Sliced(string name, Sprite sprite, Vector2 size) =>
        new(name) { new SpriteView(sprite, Fill.Sliced) { Size = size } };

    public static Node Tiled(string name, Sprite sprite, Vector2 size) =>
        new(name) { new SpriteView(sprite, Fill.Tiled) { Size = size } };

    /// <summary>A sprite repeated from the object's place along its x axis.</summary>
    public static Node Strip(string name, Sprite sprite, float length) => new(name)
    {
        new SpriteView(sprite, Fill.Tiled)
        {
            Size = new Vector2(length, sprite.Size.Y / Sprite.ArtPixelsPerUnit),
            Offset = new Vector2(length / 2, 0),
        },
    };

    /// <summary>The pads that mark terrain which can be gripped, down both sides of a block.</summary>
    public static Node Grips(Vector2 size)
    {
        const float Scale = 0.75f;
        const float Margin = 0.12f;
        var length = size.Y - 2 * Margin;
        var pads = MathF.Max(1, MathF.Round(length / Scale));
        return new Node("Grips") { Side(-1), Side(1) };

        Node Side(int side) => Tiled("Grip", GripPad, new Vector2(0.5f, pads))
            .Scaled(-side * Scale, length / pads)
            .At(side * size.X / 2, 0);
    }
}
