using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Brinco.Tools.Pictures;

[assembly: AssemblyFixture(typeof(Brinco.Tests.Desktop.OffscreenThread))]

namespace Brinco.Tests.Desktop;

/// <summary>
/// The one thread on which tests may draw, shared by all, as MonoGame draws on one thread only. Without GL they are
/// skipped, except in CI.
/// </summary>
public sealed class OffscreenThread : IDisposable
{
    private readonly BlockingCollection<Task> _work = [];
    private readonly Lazy<Screenshot> _camera = new(() => new Screenshot());
    private readonly Thread _thread;

    public OffscreenThread()
    {
        _thread = new Thread(() =>
        {
            foreach (var task in _work.GetConsumingEnumerable())
                task.RunSynchronously();
        });
        _thread.Start();
    }

    public void Run(Action<Screenshot> test)
    {
        var failure = Record.Exception(() => Invoke(() => _ = _camera.Value));
        var isCi = Environment.GetEnvironmentVariable("CI") != null;
        Assert.SkipWhen(failure != null && !isCi, $"No GL: {failure?.Message}");
        Invoke(() => test(_camera.Value));
    }

    /// <summary>For a test with a game of its own, which takes the thread's graphics until it ends.</summary>
    public void RunAlone(Action test) => Run(_ =>
    {
        var (window, context) = (SDL_GL_GetCurrentWindow(), SDL_GL_GetCurrentContext());
        test();
        Assert.Equal(0, SDL_GL_MakeCurrent(window, context));
    });

    public void Dispose()
    {
        if (_camera.IsValueCreated)
            Invoke(_camera.Value.Dispose);
        _work.CompleteAdding();
        _thread.Join();
    }

    private void Invoke(Action action)
    {
        var task = new Task(action);
        _work.Add(task);
        task.GetAwaiter().GetResult();
    }

    [DllImport("libSDL2-2.0.so.0")]
    private static extern nint SDL_GL_GetCurrentWindow();

    [DllImport("libSDL2-2.0.so.0")]
    private static extern nint SDL_GL_GetCurrentContext();

    [DllImport("libSDL2-2.0.so.0")]
    private static extern int SDL_GL_MakeCurrent(nint window, nint context);
}
