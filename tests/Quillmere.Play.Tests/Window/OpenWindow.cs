using System.Collections.Concurrent;
using Quillmere.Desktop;

namespace Quillmere.Play.Tests;

/// <summary>The one window that this process can have, and the thread to which it belongs.</summary>
public sealed class OpenWindow : IDisposable
{
    private readonly BlockingCollection<Task> jobs = [];
    private readonly Thread thread;
    private GameWindow? window;

    public OpenWindow()
    {
        thread = new(() =>
        {
            foreach (var job in jobs.GetConsumingEnumerable())
            {
                job.RunSynchronously();
            }

            window?.Dispose();
        });
        thread.Start();
    }

    public Desk Desk { get; } = new();

    /// <summary>Plays a test in an empty scene, on the window's thread.</summary>
    public void Play(Action<TestRun, GameWindow> test)
    {
        Desk.Required().Adopt();
        var job = new Task(() =>
        {
            window ??= new(new(640, 360), waitsForMonitor: false);
            using var run = TestRun.Of();
            test(run, window);
        });
        jobs.Add(job);
        job.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        jobs.CompleteAdding();
        thread.Join();
        Desk.Dispose();
    }
}

/// <summary>Tests that share a keyboard and a screen take turns.</summary>
[CollectionDefinition(nameof(WindowTurns))]
public sealed class WindowTurns : ICollectionFixture<OpenWindow>;
