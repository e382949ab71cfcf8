/*
 * Queues actions for a single thread and makes each caller wait for its own. Run has the shared
 * Screenshot made there before the test uses it, and Dispose frees it there before the queue
 * closes and the thread ends.
 */
using System.Collections.Concurrent;
using Brinco.Tools.Pictures;

namespace Brinco.Tests.Desktop;

/// <summary>The one thread on which tests may draw. Without GL they are skipped, except in CI.</summary>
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
        // Lazy keeps the exception of a failed start, so later tests skip without trying again. In
        // CI the same exception is thrown below instead.
        var failure = Record.Exception(() => Invoke(() => _ = _camera.Value));
        var isCi = Environment.GetEnvironmentVariable("CI") != null;
        Assert.SkipWhen(failure != null && !isCi, $"No GL: {failure?.Message}");
        Invoke(() => test(_camera.Value));
    }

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
        // Waits, and rethrows the action's own exception, so a failed assertion reaches the test
        // unwrapped.
        task.GetAwaiter().GetResult();
    }
}
