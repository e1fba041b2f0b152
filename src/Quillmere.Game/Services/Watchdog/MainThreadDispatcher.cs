using System.Collections.Concurrent;

namespace Quillmere.Game;

/// <summary>
/// Notices, from a thread of its own, that the main loop has stood still for too long, and has the main loop relaunch
/// the game when it next runs.
/// </summary>
public sealed class MainThreadDispatcher : Component, IRunsWhileHeld
{
    private const double FreezeSeconds = 5;

    /// <summary>A new scene's first pictures send its meshes to the screen, which is part of loading it.</summary>
    private const int SettlingFrames = 30;

    private static readonly TimeSpan CheckPeriod = TimeSpan.FromSeconds(1);

    private readonly ConcurrentQueue<Action> mainThreadActions = new();
    private readonly CancellationTokenSource running = new();
    private readonly Engine engine = Engine.Current;
    private double lastUpdate;
    private volatile bool isPaused;
    private volatile int settledScene;
    private int framesInScene;

    private ISupervisor Supervisor => engine.Options.Services!.Supervisor!;

    private bool IsExcused => isPaused || settledScene != engine.SceneLoadCount || Supervisor.IsStallExcused;

    public void RestartApp()
    {
        // A long freeze queues one relaunch for each second of it.
        mainThreadActions.Clear();
        Log.Error("Restarting app due to main thread freeze...");
        try
        {
            Store.FlushAndWait();
            OutsideServices.Current.Device.Relaunch();
            Log.Info("App restart triggered successfully.");
        }
        catch (Exception fault)
        {
            Log.Error("RestartApp() failed: " + fault);
        }
    }

    protected override void OnCreate()
    {
        Singleton.KeepFirst(this);
        Stamp();
    }

    protected override void OnFirstFrame() =>
        new Thread(MonitorThread) { Name = "ANRMonitorThread", IsBackground = true }.Start();

    protected override void OnSceneLoaded() => framesInScene = 0;

    protected override void OnFrame()
    {
        Stamp();
        if (++framesInScene == SettlingFrames)
        {
            settledScene = engine.SceneLoadCount;
        }

        while (!isPaused && mainThreadActions.TryDequeue(out var action))
        {
            RunQueued(action);
        }
    }

    protected override void OnPauseChanged(bool paused)
    {
        Stamp();
        isPaused = paused;
    }

    protected override void OnDestroyed() => running.Cancel();

    private static void RunQueued(Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault)
        {
            Log.Error("Error executing main thread action: " + fault);
        }
    }

    private void Stamp() => Volatile.Write(ref lastUpdate, Supervisor.Uptime);

    private void MonitorThread()
    {
        while (!running.IsCancellationRequested)
        {
            var fellAsleep = Supervisor.Uptime;
            Supervisor.Sleep(CheckPeriod, running.Token);
            var now = Supervisor.Uptime;

            // If this thread overslept too, it was the whole machine that stood still.
            if (IsExcused || now - fellAsleep > 2 * CheckPeriod.TotalSeconds)
            {
                Stamp();
            }
            else if (now - Volatile.Read(ref lastUpdate) > FreezeSeconds && !running.IsCancellationRequested)
            {
                engine.Options.Log(LogLevel.Error, "Detected main thread freeze! Enqueueing recovery action...");
                mainThreadActions.Enqueue(RestartApp);
            }
        }
    }
}
