using System.Runtime.InteropServices;
using Brinco.Content.Art;
using Brinco.Desktop;
using Brinco.Desktop.Rendering;
using Brinco.Desktop.Windowing;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Brinco.Tools.Pictures;

/// <summary>The window's renderer without the window. A process must use it from one thread only.</summary>
public sealed class Screenshot : IDisposable
{
    private readonly Xna.Game _host;
    private readonly GraphicsDevice _device;
    private readonly DrawList _list = new(GameFont.Instance);
    private RenderTarget2D? _target;

    public Screenshot()
    {
        if (OperatingSystem.IsLinux())
            Sdl.SetHint("SDL_VIDEODRIVER", "offscreen");

        _host = new Xna.Game();
        var graphics = new Xna.GraphicsDeviceManager(_host) { GraphicsProfile = GraphicsProfile.HiDef };
        ((Xna.IGraphicsDeviceManager)graphics).CreateDevice();
        _device = graphics.GraphicsDevice;
        Renderer = new Renderer(_device) { Exact = true };
    }

    public Renderer Renderer { get; }

    /// <summary>The game's picture as the window would draw it now.</summary>
    /// <param name="zoom">Pixels of the picture per pixel of the game's screen.</param>
    public SKBitmap Take(App app, float zoom = 1)
    {
        app.Draw(_list);
        return Take(_list.Quads, _list.Background, app.Screen, PixelSize.Of(app.Screen * zoom));
    }

    /// <param name="screen">The size of the screen that the quads are measured on.</param>
    /// <param name="size">The size of the picture, of the same shape.</param>
    public SKBitmap Take(ReadOnlySpan<Quad> quads, Color background, Vector2 screen, PixelSize size)
    {
        if (_target == null || size != new PixelSize(_target.Width, _target.Height))
        {
            _target?.Dispose();
            _target = new RenderTarget2D(_device, size.Width, size.Height);
        }

        _device.SetRenderTarget(_target);
        Renderer.Draw(quads, screen, background, _target.Bounds);
        _device.SetRenderTarget(null);

        var pixels = new byte[size.Width * size.Height * Raster.BytesPerTexel];
        _target.GetData(pixels);
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        return bitmap;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        _target?.Dispose();
        _host.Dispose();
    }
}
