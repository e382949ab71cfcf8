using Microsoft.Xna.Framework.Graphics;

namespace Brinco.Desktop.Rendering;

/// <summary>A texture that is filled with pictures, shelf by shelf.</summary>
internal sealed class AtlasPage(GraphicsDevice device, PixelSize size) : IDisposable
{
    private readonly List<(int Top, int Height, int Filled)> _shelves = [];
    private int _shelvedHeight;

    public Texture2D Texture { get; } = new(device, size.Width, size.Height);

    public long Texels => (long)size.Width * size.Height;

    public long Bytes => Texels * Raster.BytesPerTexel;

    /// <summary>The number of the last drawing that showed something from this page.</summary>
    public long LastUsed { get; set; }

    /// <summary>Not to be given up, however long ago it was used.</summary>
    public bool Kept { get; set; }

    /// <summary>Made for one large picture alone.</summary>
    public bool IsOwn { get; init; }

    public AtlasPicture? TryAdd(Raster raster)
    {
        var (width, height) = raster.Size;
        if (Reserve(width, height) is not { } place)
            return null;

        raster.CopyTo(Texture, place.Location);
        return new AtlasPicture(this, raster.Level, new Rect(place.X, place.Y, width, height).Grown(-Raster.Frame));
    }

    public void Dispose() => Texture.Dispose();

    private Xna.Rectangle? Reserve(int width, int height)
    {
        var index = _shelves.FindIndex(
            shelf => height <= shelf.Height && 3 * height >= 2 * shelf.Height && shelf.Filled + width <= size.Width);
        if (index < 0)
        {
            if (width > size.Width || _shelvedHeight + height > size.Height)
                return null;

            index = _shelves.Count;
            _shelves.Add((_shelvedHeight, height, 0));
            _shelvedHeight += height;
        }

        var (top, shelfHeight, filled) = _shelves[index];
        _shelves[index] = (top, shelfHeight, filled + width);
        return new Xna.Rectangle(filled, top, width, height);
    }
}

/// <summary>A sprite at one level of detail.</summary>
/// <param name="Texels">Its place on the page, from the top left.</param>
internal sealed record AtlasPicture(AtlasPage Page, int Level, Rect Texels)
{
    /// <summary>The number of the last drawing that showed it.</summary>
    public long LastUsed { get; set; }

    /// <summary>What it takes of its page, with its frame.</summary>
    public long Area => (long)(Texels.Size.X + 2 * Raster.Frame) * (long)(Texels.Size.Y + 2 * Raster.Frame);
}
