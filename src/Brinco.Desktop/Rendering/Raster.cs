namespace Brinco.Desktop.Rendering;

/// <summary>
/// A sprite's pixels, framed by a copy of their own outermost ones. Filtering reads that frame instead of a neighbour
/// in the atlas, so tiles meet without a seam wherever they stand.
/// </summary>
/// <param name="Size">With the frame.</param>
public sealed record Raster(Sprite Sprite, int Level, PixelSize Size, byte[] Pixels)
{
    public const int Frame = 1;
    public const int BytesPerTexel = 4;

    public static Raster Of(Sprite sprite, int level)
    {
        var (width, height) = DetailLevel.SizeAt(sprite.Size, level);
        var size = new PixelSize(width + 2 * Frame, height + 2 * Frame);
        var plain = sprite.Rasterise(width, height);
        var framed = new byte[size.Width * size.Height * BytesPerTexel];
        for (var y = 0; y < size.Height; y++)
        {
            var row = Math.Clamp(y - Frame, 0, height - 1);
            var from = plain.AsSpan(row * width * BytesPerTexel, width * BytesPerTexel);
            var to = framed.AsSpan(y * size.Width * BytesPerTexel, size.Width * BytesPerTexel);
            from[..BytesPerTexel].CopyTo(to);
            from.CopyTo(to[BytesPerTexel..]);
            from[^BytesPerTexel..].CopyTo(to[^BytesPerTexel..]);
        }

        return new Raster(sprite, level, size, framed);
    }
}
