/*
 * Ties the game to MonoGame's loop. The game and the sound device are prepared on tasks, and
 * LoadContent waits for both before the first update. Each update delivers input, advances the
 * game by one frame and passes its audio on; drawing then happens only when enough frames have
 * gone by for the game's target rate. A scene load sets a flag in the middle of an update, and the
 * next picture drawn does the extra work for a new scene and clears it.
 */
using Brinco.Content;
using Brinco.Content.Art;
using Brinco.Desktop.Platform;
using Brinco.Desktop.Rendering;
using Brinco.Desktop.Sound;
using Microsoft.Xna.Framework.Graphics;

namespace Brinco.Desktop.Windowing;

/// <summary>Runs the game in a window, in frames of exactly 1/60 s.</summary>
public class MainWindow : Xna.Game
{
    private const int MostFramesToCatchUp = 5;
    private const int IconSide = 128;

    private readonly Task<App> _starting;
    private readonly Task<Speakers?> _openingSpeakers;
    private readonly Housekeeping _housekeeping = new();
    private readonly DrawList _drawList = new(GameFont.Instance);
    private readonly EventWatch _events = new();
    private Task<byte[]>? _icon;
    private App _app = null!;
    private Controls _controls = null!;
    private Renderer _renderer = null!;
    private Speakers? _speakers;
    private int _framesSinceDrawing;
    private string? _shownScene;

    /// <summary>A scene has been loaded, and the window has yet to draw it.</summary>
    private bool _opening;

    /// <param name="starting">The game, which loads its first scene while the window opens.</param>
    /// <param name="icon">See <see cref="DrawIcon"/>.</param>
    public MainWindow(PixelSize size, Task<App> starting, Task<byte[]> icon)
    {
        (_starting, _icon) = (starting, icon);
        // The manager registers itself with the game, so no reference is needed here.
        _ = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        TargetElapsedTime = TimeSpan.FromSeconds(Clock.FrameSeconds);
        // After a stall, at most 5/60 s, about 83 ms, is made up by extra updates. The rest is
        // dropped, and the game falls behind real time instead of racing.
        MaxElapsedTime = MostFramesToCatchUp * TargetElapsedTime;
        // MonoGame otherwise sleeps in each tick while the window lacks focus, which would slow
        // the game.
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Brinco";
        _openingSpeakers = Task.Run(Speakers.Open);
    }

    private Xna.Rectangle Bounds => GraphicsDevice.PresentationParameters.Bounds;

    private Letterbox View => new(PixelSize.Of(_app.Screen), new PixelSize(Bounds.Width, Bounds.Height));

    /// <summary>Best begun early: it also warms up the SVG library for the first frame.</summary>
    public static byte[] DrawIcon() => Sprites.Get("app/icon/rabbit").Rasterise(IconSide, IconSide);

    protected override void LoadContent()
    {
        _renderer = new Renderer(GraphicsDevice);
        // Blocks until the game is ready, and rethrows a failure as itself, not wrapped in an
        // AggregateException.
        _app = _starting.GetAwaiter().GetResult();
        // Only loads raised after this line reach BeforeScene.
        _app.Loading += BeforeScene;
        _controls = new Controls(_app);
        _speakers = _openingSpeakers.GetAwaiter().GetResult();
        if (_speakers is null)
            _app.Log("No sound device was found: the game will be silent.");
        Sdl.SetMinimumSize(Window.Handle, PixelSize.SmallestSide, PixelSize.SmallestSide);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (_icon is { IsCompleted: true })
            FinishOpening(_icon.GetAwaiter().GetResult());

        // Comes before the frame so that input counts in it, and before the minimised check
        // because the event that restores the window arrives here too. Returning earlier would
        // leave the game stopped for good.
        _events.Deliver(_controls, View);
        if (_controls.IsMinimised)
        {
            _speakers?.Pause();
            SuppressDraw();
            return;
        }

        _app.Frame();
        _speakers?.Update(_app.Audio);
        _framesSinceDrawing++;
    }

    /// <summary>
    /// At 60 frames a second and a target of 30, one frame gives 30, too few, and two give 60, so
    /// every second frame is drawn. On false MonoGame skips both Draw and EndDraw.
    /// </summary>
    protected override bool BeginDraw() =>
        _framesSinceDrawing * _app.TargetFrameRate >= Clock.FramesPerSecond && base.BeginDraw();

    protected override void Draw(Xna.GameTime gameTime)
    {
        _framesSinceDrawing = 0;
        _app.Draw(_drawList);
        if (_opening)
        {
            // Both requests concern the next picture, so they must precede the renderer's Draw.
            // Loading the same scene again skips the repacking.
            _renderer.KeepNextPicture();
            if (_app.Scene.Name != _shownScene)
                _renderer.RepackNextPicture();
            _shownScene = _app.Scene.Name;
        }

        _renderer.Draw(_drawList.Quads, _app.Screen, _drawList.Background, View.Area);
    }

    protected override void EndDraw()
    {
        // This presents the picture, so Shown must follow it. The flag is cleared only here
        // because Draw and EndDraw both read it.
        base.EndDraw();
        Shown();
        if (_opening)
            _housekeeping.AfterFirstPicture();
        _opening = false;
    }

    /// <summary>Called as soon as a picture is on the display.</summary>
    protected virtual void Shown()
    {
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _events.Dispose();
            // Asks the task, not the field, because the window may close before LoadContent has
            // set it. This waits if the device is still being opened.
            _openingSpeakers.Result?.Dispose();
            _renderer?.Dispose();
        }

        base.Dispose(disposing);
    }

    /// <summary>
    /// Runs inside the game's frame, before the scene is built. An unknown scene name raises the
    /// event twice, once for that name and once for the home scene.
    /// </summary>
    private void BeforeScene()
    {
        _opening = true;
        _housekeeping.BeforeScene();
    }

    /// <summary>What the first frame need not wait for.</summary>
    private void FinishOpening(byte[] icon)
    {
        // Makes this a one-time step, since Update tests the field in every frame.
        _icon = null;
        Sdl.SetIcon(Window.Handle, icon, IconSide);
        Task.Run(GameSetup.Rehearse);
    }
}
