using System.Diagnostics;
using System.Runtime.InteropServices;
using Brinco.Content;
using Brinco.Desktop;
using Brinco.Desktop.Windowing;
using Brinco.Game.Core;
using Brinco.Game.Core.Saving;
using Xna = Microsoft.Xna.Framework;

namespace Brinco.Tests.Desktop;

public sealed class WindowTests(OffscreenThread gl)
{
    private const string Map = "MenuNivelesWorld1";
    private const double StallSeconds = 2;

    /// <summary>
    /// Of the two seconds that a stall takes: the rest is lost, as the game lives in frames. On a busy machine a late
    /// frame or two more can fall between the same two pictures; a window that did not hold back would play 30.
    /// </summary>
    private const int MostFramesToCatchUp = 5, Leeway = 2;

    private static ScriptedWindow? _kept;

    [Fact]
    public void AStallInASaveIsCaughtUpInAFewFramesAndLosesNeitherTheSaveNorAKeyRelease() => gl.RunAlone(() =>
    {
        var disk = new StallingDisk();
        var app = GameSetup.Create(new Host { Files = disk }, GameSetup.DefaultScreen);
        app.Start(Map);

        // Never disposed, which would shut SDL down under the camera, and kept, as SDL keeps its event watch.
        var window = _kept = new ScriptedWindow(app);
        disk.OnStall = () => window.Push(Scancode.Left, SdlEventType.KeyUp);

        window.Run(frame =>
        {
            if (frame == 30)
                window.Push(Scancode.Left, SdlEventType.KeyDown);
            if (frame == 40)
            {
                disk.IsArmed = true;
                window.Push(Scancode.Enter, SdlEventType.KeyDown);
                window.Push(Scancode.Enter, SdlEventType.KeyUp);
            }

            return frame < 400 && app.Scene.Name == Map || frame < window.StallFrame + 60;
        });

        Assert.NotEqual(0, window.StallFrame);
        Assert.InRange(window.MostFramesAtOnce, MostFramesToCatchUp, MostFramesToCatchUp + Leeway);
        Assert.False(app.Keys.IsHeld(Key.Left));
        Assert.Equal("World1-1", app.Scene.Name);
        Assert.Equal("World1-1", SaveFormat.Decode(disk.Read(SaveFile.Name))._levelActual);
    });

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
                Thread.Sleep(TimeSpan.FromSeconds(StallSeconds));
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

        public void Push(Scancode key, SdlEventType type)
        {
            var input = new SdlEvent { Type = type, Scancode = key };
            Assert.Equal(1, SDL_PushEvent(ref input));
        }

        protected override void Update(Xna.GameTime gameTime)
        {
            var start = Stopwatch.GetTimestamp();
            base.Update(gameTime);
            (_frame, _framesSinceDrawing) = (_frame + 1, _framesSinceDrawing + 1);
            if (Stopwatch.GetElapsedTime(start) > TimeSpan.FromSeconds(StallSeconds))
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
