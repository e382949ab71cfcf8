using System.Runtime.InteropServices;
using Brinco.Desktop;
using Brinco.Desktop.Rendering;
using Brinco.Desktop.Windowing;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Brinco.Tools.Pictures;

/// <summary>The window's renderer without the window. All use in a process must be from one thread, as GL demands.</summary>
public sealed class Screenshot : IDisposable
{
    private readonly Xna.Game host;
    private readonly GraphicsDevice device;
    private RenderTarget2D? target;

    public Screenshot()
    {
        if (OperatingSystem.IsLinux())
            Sdl.SetHint("SDL_VIDEODRIVER", "offscreen");

        host = new Xna.Game();
        var graphics = new Xna.GraphicsDeviceManager(host) { GraphicsProfile = GraphicsProfile.HiDef };
        ((Xna.IGraphicsDeviceManager)graphics).CreateDevice();
        device = graphics.GraphicsDevice;
        Renderer = new Renderer(device) { Exact = true };
    }

    public Renderer Renderer { get; }

    /// <param name="screen">The size of the screen that the quads are measured on.</param>
    /// <param name="size">The size of the picture, of the same shape.</param>
    public SKBitmap Take(ReadOnlySpan<Quad> quads, Color background, Vector2 screen, PixelSize size)
    {
        if (target == null || size != new PixelSize(target.Width, target.Height))
        {
            target?.Dispose();
            target = new RenderTarget2D(device, size.Width, size.Height);
        }

        device.SetRenderTarget(target);
        device.Clear(new Xna.Color(background.R, background.G, background.B));
        Renderer.Draw(quads, screen);
        device.SetRenderTarget(null);

        var pixels = new byte[size.Width * size.Height * Raster.BytesPerTexel];
        target.GetData(pixels);
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        return bitmap;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        target?.Dispose();
        host.Dispose();
    }
}
