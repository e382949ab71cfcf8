using System.Diagnostics;
using System.Runtime.InteropServices;
using Brinco.Content;
using Brinco.Desktop;
using Brinco.Desktop.Windowing;
using Brinco.Game;
using Brinco.Game.Core;
using Brinco.Game.Core.Saving;
using Xna = Microsoft.Xna.Framework;

namespace Brinco.Tools.Checks;

/// <summary>
/// The game's own window loop, off the screen, while the machine stalls for two seconds in a save: a key is let go
/// during the stall, and the level is started from its map.
/// </summary>
public static class Stall
{
    private const string Map = "MenuNivelesWorld1", Level = "World1-1";
    private const double Seconds = 2;

    /// <summary>
    /// Of the two seconds' frames, the window catches up five: the rest is lost, as the game lives in frames. On a
    /// busy machine a late frame or two more can fall between the same two pictures; a window that did not hold back
    /// would play 30.
    /// </summary>
    private const int MostFramesToCatchUp = 5, Leeway = 2;

    /// <summary>Returns the most frames played between two pictures.</summary>
    public static int Take()
    {
        if (OperatingSystem.IsLinux())
            Sdl.SetHint("SDL_VIDEODRIVER", "offscreen");
        var disk = new StallingDisk();
        var app = GameSetup.Create(new Host { Files = disk }, GameSetup.DefaultScreen);
        app.Start(Map);
        using var window = new ScriptedWindow(app);
        disk.OnStall = () => ScriptedWindow.Push(Scancode.Left, SdlEventType.KeyUp);
        window.Run(frame =>
        {
            if (frame == 30)
                ScriptedWindow.Push(Scancode.Left, SdlEventType.KeyDown);
            if (frame == 40)
            {
                disk.IsArmed = true;
                ScriptedWindow.Push(Scancode.Enter, SdlEventType.KeyDown);
                ScriptedWindow.Push(Scancode.Enter, SdlEventType.KeyUp);
            }

            return (frame < 400 && app.Scene.Name == Map) || frame < window.StallFrame + 60;
        });

        Require(window.StallFrame > 0, "The save never stalled.");
        Require(
            window.MostFramesAtOnce is >= MostFramesToCatchUp and <= MostFramesToCatchUp + Leeway,
            $"The window played {window.MostFramesAtOnce} frames at once after the stall.");
        Require(!app.Keys.IsHeld(GameKeys.Left), "The key let go during the stall is still held.");
        Require(app.Scene.Name == Level, $"The map led to {app.Scene.Name}, not {Level}.");
        Require(SaveFormat.Decode(disk.Read(SaveFile.Name))._levelActual == Level, "The stalled save was lost.");
        return window.MostFramesAtOnce;
    }

    private static void Require(bool condition, string failure)
    {
        if (!condition)
            throw new CheckFailedException(failure);
    }

    /// <summary>Once armed, the next save stalls the machine in its first write.</summary>
    private sealed class StallingDisk : IFileStore
    {
        private readonly MemoryFiles _files = new();

        public bool IsArmed { get; set; }

        public Action OnStall { get; set; } = () => { };

        public bool Exists(string name) => _files.Exists(name);

        public byte[] Read(string name) => _files.Read(name);

        public void Write(string name, byte[] content)
        {
            if (IsArmed && name == "save.tmp")
            {
                IsArmed = false;
                OnStall();
                Thread.Sleep(TimeSpan.FromSeconds(Seconds));
            }

            _files.Write(name, content);
        }

        public void Move(string from, string to) => _files.Move(from, to);
    }

    /// <summary>The game's window, with real time and a script that says after each frame whether to go on.</summary>
    private sealed class ScriptedWindow(App app)
        : MainWindow(PixelSize.Default, Task.FromResult(app), Task.FromResult(DrawIcon()))
    {
        private Func<int, bool> _script = null!;
        private int _frame;
        private int _framesSinceDrawing;

        public int StallFrame { get; private set; }

        /// <summary>The most frames played between two pictures, which is what the window caught up.</summary>
        public int MostFramesAtOnce { get; private set; }

        public void Run(Func<int, bool> script)
        {
            _script = script;
            Run();
        }

        /// <summary>Into the queue of SDL, which is the whole process's.</summary>
        public static void Push(Scancode key, SdlEventType type)
        {
            var input = new SdlEvent { Type = type, Scancode = key };
            if (SDL_PushEvent(ref input) != 1)
                throw new CheckFailedException("SDL took no event.");
        }

        protected override void Update(Xna.GameTime gameTime)
        {
            var start = Stopwatch.GetTimestamp();
            base.Update(gameTime);
            (_frame, _framesSinceDrawing) = (_frame + 1, _framesSinceDrawing + 1);
            if (Stopwatch.GetElapsedTime(start) > TimeSpan.FromSeconds(Seconds))
                StallFrame = _frame;
            if (!_script(_frame))
                Exit();
        }

        protected override void Draw(Xna.GameTime gameTime)
        {
            (MostFramesAtOnce, _framesSinceDrawing) = (Math.Max(MostFramesAtOnce, _framesSinceDrawing), 0);
            base.Draw(gameTime);
        }

        [DllImport("libSDL2-2.0.so.0")]
        private static extern int SDL_PushEvent(ref SdlEvent input);
    }
}
