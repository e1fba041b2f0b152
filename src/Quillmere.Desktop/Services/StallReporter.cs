/*
 * Watches the main loop from a timer. Start adds a Pulse to the scene unless there is one; its
 * OnFrame sets a count to zero in each frame, while Check raises it every three seconds from a
 * pool thread. Two checks without a frame between them bring a warning.
 */
using System.Diagnostics;

namespace Quillmere.Desktop;

/// <summary>The supervisor: it notes in the log when the main loop stops answering.</summary>
public sealed class StallReporter : ISupervisor
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan TestStall = TimeSpan.FromSeconds(8);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private volatile bool isWithWindowSystem;

    public double Uptime => clock.Elapsed.TotalSeconds;

    /// <summary>Some systems keep the loop in their own hands for as long as the player holds the window's frame.</summary>
    public bool IsWithWindowSystem
    {
        set => isWithWindowSystem = value;
    }

    public bool IsStallExcused => isWithWindowSystem || Debugger.IsAttached;

    /// <summary>
    /// Returns early once the token is cancelled.
    /// </summary>
    public void Sleep(TimeSpan time, CancellationToken stop) => stop.WaitHandle.WaitOne(time);

    public void Start()
    {
        if (Singleton.Of<Pulse>() is null)
        {
            new SceneObject("Supervisor").Add(new Pulse());
        }
    }

    /// <summary>
    /// Eight seconds hold at least two checks three seconds apart, enough to bring the warning.
    /// </summary>
    public void StallForTest() => Thread.Sleep(TestStall);

    private sealed class Pulse : Component, IRunsWhileHeld
    {
        private Timer? timer;
        private int missedChecks;

        protected override void OnCreate()
        {
            Singleton.KeepFirst(this);
            timer = new(log => Check((Action<LogLevel, string>)log!), Engine.Current.Options.Log, Period, Period);
        }

        protected override void OnFrame() => Volatile.Write(ref missedChecks, 0);

        protected override void OnDestroyed() => timer?.Dispose();

        private void Check(Action<LogLevel, string> log)
        {
            // One missed check proves little, as a frame may have run just before it; the second
            // comes a whole period later. Testing for exactly 2 gives one warning per stall, since
            // 3, 4 and so on pass silently until a frame resets the count.
            if (Interlocked.Increment(ref missedChecks) == 2)
            {
                log(LogLevel.Warning, $"The main loop has not run for at least {Period.TotalSeconds} s.");
            }
        }
    }
}
