using Microsoft.Xna.Framework.Graphics;

namespace Brinco.Desktop.Rendering;

/// <summary>The pictures on the graphics card. Small ones share pages, and unused pages are given up.</summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    private const int PageSide = 512;

    private readonly List<AtlasPage> _pages = [];
    private readonly Dictionary<Sprite, List<AtlasPicture>> _pictures = [];
    private long _drawing;

    public long Bytes { get; private set; }

    /// <summary>The coarsest picture that has at least this level, or else the finest there is.</summary>
    public AtlasPicture? Nearest(Sprite sprite, int level)
    {
        if (!_pictures.TryGetValue(sprite, out var known) || known.Count == 0)
            return null;

        var index = 0;
        while (index < known.Count - 1 && known[index].Level < level)
            index++;
        known[index].Page.LastUsed = known[index].LastUsed = _drawing;
        return known[index];
    }

    public void Add(Raster raster)
    {
        var picture = Place(raster);
        picture.Page.LastUsed = picture.LastUsed = _drawing;
        if (!_pictures.TryGetValue(raster.Sprite, out var known))
            _pictures[raster.Sprite] = known = [];

        // A large picture has a page of its own. A finer one stands in for the coarser without waiting, so it takes their
        // place at once, kept or not: a camera that closes in on wide layers would otherwise hold both.
        if (picture.Page.IsOwn)
        {
            foreach (var coarser in known.Where(old => old.Page.IsOwn && old.Level < picture.Level).ToList())
                Remove(coarser.Page);
        }

        known.Add(picture);
        known.Sort((a, b) => a.Level - b.Level);
    }

    /// <summary>Starts a drawing: the pages that it asks for from now on count as used by it.</summary>
    public void BeginDrawing() => _drawing++;

    /// <summary>
    /// Frees pages that are not kept, and that neither this drawing nor the one before has asked for, the oldest first,
    /// until the rest fit the budget. A new scene's first drawing spares only what it asks for itself.
    /// </summary>
    public void Trim(long budget, bool newScene)
    {
        var spared = newScene ? _drawing : _drawing - 1;
        while (Bytes > budget
               && _pages.Where(page => !page.Kept).MinBy(page => page.LastUsed) is { } oldest
               && oldest.LastUsed < spared)
            Remove(oldest);
    }

    /// <summary>
    /// Gives up the pages of which this drawing has shown less than half, so that what it does show of them is made
    /// again, side by side on fresh pages. A page that many scenes have filled would otherwise stay for as long as each
    /// shows a few of its pictures, such as letters, and all the rest of it with them.
    /// </summary>
    public void GiveUpSparsePages()
    {
        var shown = _pictures.Values.SelectMany(known => known)
            .Where(picture => picture.LastUsed == _drawing)
            .GroupBy(picture => picture.Page)
            .ToDictionary(page => page.Key, page => page.Sum(picture => picture.Area));
        foreach (var page in _pages.Where(page => 2 * shown.GetValueOrDefault(page) < page.Texels).ToList())
            Remove(page);
    }

    /// <summary>Keeps the pages that this drawing has used so far, in place of those kept before.</summary>
    public void KeepThisDrawing() => _pages.ForEach(page => page.Kept = page.LastUsed == _drawing);

    public void Dispose() => _pages.ForEach(page => page.Dispose());

    private AtlasPicture Place(Raster raster)
    {
        if (Math.Max(raster.Size.Width, raster.Size.Height) > PageSide / 2)
            return NewPage(raster.Size, isOwn: true).TryAdd(raster)!;

        // Newest page first, so that what appears together is drawn together and given up together.
        for (var i = _pages.Count - 1; i >= 0; i--)
        {
            if (_pages[i].TryAdd(raster) is { } picture)
                return picture;
        }

        return NewPage(new PixelSize(PageSide, PageSide)).TryAdd(raster)!;
    }

    private AtlasPage NewPage(PixelSize size, bool isOwn = false)
    {
        var page = new AtlasPage(device, size) { IsOwn = isOwn };
        _pages.Add(page);
        Bytes += page.Bytes;
        return page;
    }

    private void Remove(AtlasPage page)
    {
        foreach (var known in _pictures.Values)
            known.RemoveAll(picture => picture.Page == page);
        _pages.Remove(page);
        Bytes -= page.Bytes;
        page.Dispose();
    }
}
