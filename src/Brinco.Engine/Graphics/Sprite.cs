namespace Brinco.Engine.Graphics;

/// <summary>A picture that can be turned into pixels at any size. Immutable, and shared by all who show it.</summary>
/// <param name="name">The name within its sheet.</param>
/// <param name="size">In art pixels.</param>
/// <param name="pivot">The point that stands on the object, as a share of the size from the lower left corner.</param>
/// <param name="border">The margins that a nine-slice does not stretch, in art pixels.</param>
public abstract class Sprite(string name, Vector2 size, Vector2 pivot, Margins border = default)
{
    public const float ArtPixelsPerUnit = 100;

    public string Name { get; } = name;

    public Vector2 Size { get; } = size;

    public Vector2 Pivot { get; } = pivot;

    public Margins Border { get; } = border;

    /// <summary>The whole picture as premultiplied RGBA bytes, top row first. May be called from any thread.</summary>
    public abstract void Rasterise(Span<byte> pixels, int width, int height);

    public byte[] Rasterise(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        Rasterise(pixels, width, height);
        return pixels;
    }
}

public readonly record struct Margins(float Left, float Top, float Right, float Bottom);
