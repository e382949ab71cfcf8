using Microsoft.Xna.Framework.Graphics;

namespace Brinco.Desktop.Rendering;

/// <summary>Draws quads into the device's viewport, rasterising their sprites as finely as that needs.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>Texture memory, and the largest single picture, both in screenfuls.</summary>
    private const int Budget = 14, LargestPicture = 4;

    private readonly GraphicsDevice device;
    private readonly Atlas atlas;
    private readonly Rasteriser rasteriser;
    private readonly QuadBatch batch;
    private readonly List<int> levels = [];

    public Renderer(GraphicsDevice device)
    {
        this.device = device;
        atlas = new Atlas(device);
        rasteriser = new Rasteriser(atlas);
        batch = new QuadBatch(device);
    }

    /// <summary>Whether to wait for sharp pictures. If not, a zoom goes on with the old ones until they are ready.</summary>
    public bool Exact { get; set; }

    public long TextureBytes => atlas.Bytes;

    /// <param name="screen">The size of the screen that the quads are measured on.</param>
    public void Draw(ReadOnlySpan<Quad> quads, Vector2 screen)
    {
        var zoom = device.Viewport.Height / screen.Y;
        long screenful = Math.Max(
            device.Viewport.Width * device.Viewport.Height, PixelSize.Default.Width * PixelSize.Default.Height);

        levels.Clear();
        foreach (ref readonly var quad in quads)
        {
            levels.Add(DetailLevel.For(quad.Sprite.Size, quad.Detail * zoom, LargestPicture * screenful));
            rasteriser.Request(quad.Sprite, levels[^1], Exact);
        }

        rasteriser.Deliver();
        batch.Begin(screen);
        for (var i = 0; i < quads.Length; i++)
            batch.Add(quads[i], atlas.Nearest(quads[i].Sprite, levels[i])!);
        batch.Flush();
        atlas.Trim(Budget * screenful * Raster.BytesPerTexel);
    }

    public void Dispose()
    {
        batch.Dispose();
        atlas.Dispose();
    }
}
