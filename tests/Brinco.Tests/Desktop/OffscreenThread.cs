using System.Collections.Concurrent;
using Brinco.Tools.Pictures;

namespace Brinco.Tests.Desktop;

/// <summary>The one thread on which tests may draw. They are skipped on a machine without GL, but never in CI.</summary>
public sealed class OffscreenThread : IDisposable
{
    private readonly BlockingCollection<Task> work = [];
    private readonly Lazy<Screenshot> camera = new(() => new Screenshot());
    private readonly Thread thread;

    public OffscreenThread()
    {
        thread = new Thread(() =>
        {
            foreach (var task in work.GetConsumingEnumerable())
                task.RunSynchronously();
        });
        thread.Start();
    }

    public void Run(Action<Screenshot> test)
    {
        var failure = Record.Exception(() => Invoke(() => _ = camera.Value));
        Assert.SkipWhen(failure != null && Environment.GetEnvironmentVariable("CI") == null, $"No GL: {failure?.Message}");
        Invoke(() => test(camera.Value));
    }

    public void Dispose()
    {
        if (camera.IsValueCreated)
            Invoke(camera.Value.Dispose);
        work.CompleteAdding();
        thread.Join();
    }

    private void Invoke(Action action)
    {
        var task = new Task(action);
        work.Add(task);
        task.GetAwaiter().GetResult();
    }
}
