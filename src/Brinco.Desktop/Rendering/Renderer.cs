using Microsoft.Xna.Framework.Graphics;

namespace Brinco.Desktop.Rendering;

/// <summary>Draws quads on a graphics device, rasterising their sprites as finely as that needs.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>
    /// Texture memory, and the largest single picture, both in screenfuls. A boss's close-up shows a part of layers some
    /// 2,000 art pixels wide; at two screenfuls their pictures are a texel to 1.4 pixels, which the soft backdrops do
    /// not show, and the juggler's arena opens with 6 MB less.
    /// </summary>
    private const int Budget = 8, LargestPicture = 2;

    private readonly Atlas _atlas;
    private readonly Rasteriser _rasteriser;
    private readonly QuadBatch _batch;
    private readonly List<int> _levels = [];
    private bool _keepNext, _repackNext;

    public Renderer(GraphicsDevice device)
    {
        _atlas = new Atlas(device);
        _rasteriser = new Rasteriser(_atlas);
        _batch = new QuadBatch(device);
    }

    /// <summary>Whether to wait for sharp pictures. If not, a zoom uses the old ones meanwhile.</summary>
    public bool Exact { get; set; }

    public long TextureBytes => _atlas.Bytes;

    /// <param name="screen">The size of the screen that the quads are measured on.</param>
    /// <param name="area">Where that screen goes on the device. All around it is black.</param>
    public void Draw(ReadOnlySpan<Quad> quads, Vector2 screen, Color background, Xna.Rectangle area)
    {
        var zoom = area.Height / screen.Y;
        long screenful = Math.Max(area.Width * area.Height, PixelSize.Default.Width * PixelSize.Default.Height);

        _levels.Clear();
        _atlas.BeginDrawing();
        foreach (ref readonly var quad in quads)
            _levels.Add(DetailLevel.For(quad.Sprite.Size, quad.Detail * zoom, LargestPicture * screenful));
        if (_repackNext)
        {
            for (var i = 0; i < quads.Length; i++)
                _atlas.Nearest(quads[i].Sprite, _levels[i]);
            _atlas.GiveUpSparsePages();
        }

        for (var i = 0; i < quads.Length; i++)
            _rasteriser.Request(quads[i].Sprite, _levels[i], Exact);

        // What was kept for the last scene goes, unless this picture shows it too, so that two scenes' pictures are not
        // held at once. Before the new pictures arrive, so that they take the place of the old.
        if (_keepNext)
            _atlas.KeepThisDrawing();
        _atlas.Trim(Budget * screenful * Raster.BytesPerTexel, newScene: _keepNext);
        _rasteriser.Deliver();
        _batch.Begin(screen, background, area);
        for (var i = 0; i < quads.Length; i++)
            _batch.Add(quads[i], _atlas.Nearest(quads[i].Sprite, _levels[i])!);
        _batch.Flush();
        if (_keepNext)
            _atlas.KeepThisDrawing();
        _keepNext = _repackNext = false;
    }

    /// <summary>
    /// Keeps all that the next drawing shows until this is called again, in place of what was kept before. Called for a
    /// scene's first picture, it lets a retry show at once what the camera has long since left behind.
    /// </summary>
    public void KeepNextPicture() => _keepNext = true;

    /// <summary>
    /// Called for the first picture of a scene other than the last: what it does not show of the last scenes' pictures
    /// is given up, and the small pictures that it shows are gathered on fresh pages.
    /// </summary>
    public void RepackNextPicture() => _repackNext = true;

    public void Dispose()
    {
        _batch.Dispose();
        _atlas.Dispose();
    }
}
