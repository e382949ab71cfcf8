using System.Diagnostics;
using Brinco.Desktop;
using Brinco.Desktop.Windowing;
using Xna = Microsoft.Xna.Framework;

namespace Brinco.Tools.Bench;

/// <summary>How the window runs its next frame.</summary>
internal enum Pace
{
    /// <summary>Drawn, a sixtieth of a second after the last, as for a player.</summary>
    RealTime,

    /// <summary>Drawn at once.</summary>
    Hurried,

    /// <summary>Played at once, and not drawn.</summary>
    Unseen,
}

/// <summary>The game's window, run frame by frame from a script.</summary>
internal sealed class TimedWindow(App app)
    : MainWindow(PixelSize.Default, Task.FromResult(app), Task.Run(DrawIcon))
{
    private readonly Stopwatch _frame = new();
    private IEnumerator<Pace> _script = null!;

    /// <summary>In milliseconds, from taking the input until the picture has reached the display.</summary>
    public double LastDrawnFrame { get; private set; }

    public void Run(IEnumerable<Pace> script)
    {
        _script = script.GetEnumerator();
        IsFixedTimeStep = false;
        Run();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (!_script.MoveNext())
        {
            Exit();
            return;
        }

        if (_script.Current == Pace.Unseen)
            SuppressDraw();
        else if (_script.Current == Pace.RealTime && TargetElapsedTime - _frame.Elapsed is { Ticks: > 0 } rest)
            Thread.Sleep(rest);
        _frame.Restart();
        base.Update(gameTime);
    }

    protected override void Shown() => LastDrawnFrame = _frame.Elapsed.TotalMilliseconds;
}
