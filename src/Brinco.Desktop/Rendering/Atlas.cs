using Microsoft.Xna.Framework.Graphics;

namespace Brinco.Desktop.Rendering;

/// <summary>The pictures on the graphics card. Small ones share pages; the pages unused for longest are given up.</summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    private const int PageSide = 1024;

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<Sprite, List<Picture>> pictures = [];
    private long drawing;

    public long Bytes { get; private set; }

    /// <summary>The coarsest picture that has at least this level, or else the finest there is.</summary>
    public Picture? Nearest(Sprite sprite, int level)
    {
        if (!pictures.TryGetValue(sprite, out var known) || known.Count == 0)
            return null;

        var index = 0;
        while (index < known.Count - 1 && known[index].Level < level)
            index++;
        known[index].Page.LastUsed = drawing;
        return known[index];
    }

    public void Add(Raster raster)
    {
        var picture = Place(raster);
        picture.Page.LastUsed = drawing;
        if (!pictures.TryGetValue(raster.Sprite, out var known))
            pictures[raster.Sprite] = known = [];
        known.Add(picture);
        known.Sort((a, b) => a.Level - b.Level);
    }

    /// <summary>Ends a drawing, and frees pages that it did not use until the rest fit the budget.</summary>
    public void Trim(long budget)
    {
        while (Bytes > budget && pages.MinBy(page => page.LastUsed) is { } oldest && oldest.LastUsed < drawing)
            Remove(oldest);
        drawing++;
    }

    public void Dispose() => pages.ForEach(page => page.Dispose());

    private Picture Place(Raster raster)
    {
        if (Math.Max(raster.Size.Width, raster.Size.Height) > PageSide / 2)
            return NewPage(raster.Size).TryAdd(raster)!;

        // Newest page first, so that what appears together is drawn together and given up together.
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            if (pages[i].TryAdd(raster) is { } picture)
                return picture;
        }

        return NewPage(new PixelSize(PageSide, PageSide)).TryAdd(raster)!;
    }

    private AtlasPage NewPage(PixelSize size)
    {
        var page = new AtlasPage(device, size);
        pages.Add(page);
        Bytes += page.Bytes;
        return page;
    }

    private void Remove(AtlasPage page)
    {
        foreach (var known in pictures.Values)
            known.RemoveAll(picture => picture.Page == page);
        pages.Remove(page);
        Bytes -= page.Bytes;
        page.Dispose();
    }
}
