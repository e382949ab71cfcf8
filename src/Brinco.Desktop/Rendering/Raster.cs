using System.Buffers;
using Microsoft.Xna.Framework.Graphics;

namespace Brinco.Desktop.Rendering;

/// <summary>A sprite's pixels on their way to a texture.</summary>
public sealed class Raster : IDisposable
{
    /// <summary>
    /// On the texture a picture is framed by a copy of its outermost texels. Filtering reads those instead of a
    /// neighbour in the atlas, so tiles meet without a seam wherever they stand.
    /// </summary>
    public const int Frame = 1;

    public const int BytesPerTexel = 4;

    private const int BandBytes = 64 * 1024;

    private readonly PixelSize _picture;
    private readonly NativeArray<byte> _pixels;

    public Raster(Sprite sprite, int level)
    {
        (Sprite, Level) = (sprite, level);
        _picture = DetailLevel.SizeAt(sprite.Size, level);
        _pixels = new NativeArray<byte>(_picture.Width * _picture.Height * BytesPerTexel);
        sprite.Rasterise(_pixels.Span, _picture.Width, _picture.Height);
    }

    public Sprite Sprite { get; }

    public int Level { get; }

    /// <summary>With the frame.</summary>
    public PixelSize Size => new(_picture.Width + 2 * Frame, _picture.Height + 2 * Frame);

    public void CopyTo(Texture2D texture, Xna.Point corner)
    {
        var band = ArrayPool<byte>.Shared.Rent(BandBytes);
        var rowBytes = Size.Width * BytesPerTexel;
        for (var top = 0; top < Size.Height; top += BandBytes / rowBytes)
        {
            var rows = Math.Min(BandBytes / rowBytes, Size.Height - top);
            for (var row = 0; row < rows; row++)
                CopyFramedRow(top + row, band.AsSpan(row * rowBytes, rowBytes));
            texture.SetData(0, new Xna.Rectangle(corner.X, corner.Y + top, Size.Width, rows), band, 0, rows * rowBytes);
        }

        ArrayPool<byte>.Shared.Return(band);
    }

    public void Dispose() => _pixels.Dispose();

    private void CopyFramedRow(int row, Span<byte> to)
    {
        var length = _picture.Width * BytesPerTexel;
        var from = _pixels.Span.Slice(Math.Clamp(row - Frame, 0, _picture.Height - 1) * length, length);
        from[..BytesPerTexel].CopyTo(to);
        from.CopyTo(to[BytesPerTexel..]);
        from[^BytesPerTexel..].CopyTo(to[^BytesPerTexel..]);
    }
}
