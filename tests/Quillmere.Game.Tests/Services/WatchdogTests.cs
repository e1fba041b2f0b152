/*
 * Checks that the watchdog in MainThreadDispatcher relaunches the game once after a real stall,
 * and not while it is loading, out of focus, held, excused or waking from sleep. The watchdog
 * checks from its own thread; SteppedClock hands it one check at a time, while frames run only
 * when the test ticks them, so time can pass without a frame. Each relaunch reads the coins back
 * from disk, which shows that the store was saved first.
 */
namespace Quillmere.Game.Tests;

public sealed class WatchdogTests
{
    [Theory]
    [InlineData("stall", 4, 0)]
    [InlineData("stall", 6, 1)]
    [InlineData("stall", 20, 1)]
    [InlineData("stall in a later scene", 6, 1)]
    [InlineData("stall, and the relaunch fails", 6, 1)]
    [InlineData("loading", 20, 0)]
    [InlineData("background", 60, 0)]
    [InlineData("debugger", 20, 0)]
    [InlineData("machine asleep", 600, 0)]
    [InlineData("advertisement", 20, 0)]
    public void Only_a_true_freeze_relaunches_the_game_once_and_with_its_store(string cause, int seconds, int expected)
    {
        // Declared before the world, so it is disposed after it and the store's folder outlives
        // the run.
        using var folder = new TemporaryFolder();
        var clock = new SteppedClock();
        var coinsOnDisk = new List<int>();
        using var world = new ScriptedServices().Start(
            () => new SceneObject("Watchdog").Add(new MainThreadDispatcher()),
            store: StoreOnDisk(),
            supervisor: clock
        );
        world.Relaunched = () =>
        {
            coinsOnDisk.Add(StoreOnDisk().GetInt(StoredKeys.Coin));
            if (cause.EndsWith("fails"))
            {
                throw new InvalidOperationException("The program's path is unknown.");
            }
        };
        // The watchdog must have reached its first sleep before the clock moves, or the later
        // steps would not match its checks.
        clock.AwaitSleeper();
        world.Run.Pass(1);
        Coins.Add(77);

        if (cause is "loading" or "stall in a later scene")
        {
            world.ReloadScene();
            // Zero seconds leave the new scene barely loaded, which excuses the stall. One second
            // lets it get going, so the same stall counts.
            world.Run.Pass(cause == "loading" ? 0 : 1);
        }

        world.Run.Engine.SetFocus(cause != "background");
        world.Run.Engine.IsHeld = cause == "advertisement";
        clock.IsStallExcused = cause == "debugger";
        // A sleeping machine is one jump of 600 seconds between two checks. The other causes pass
        // second by second, with a check after each.
        var step = cause == "machine asleep" ? seconds : 1;
        for (var passed = 0; passed < seconds; passed += step)
        {
            clock.Advance(step);
            world.Run.Tick(cause == "advertisement" ? 1 : 0);
        }

        world.Run.Engine.SetFocus(true);
        clock.IsStallExcused = false;
        // A stall gets one more check with no time added, the other causes one more second with
        // their excuse lifted. Neither may add a relaunch.
        clock.Advance(cause.StartsWith("stall") ? 0 : 1);
        world.Run.Tick(2);

        // Compares the number of relaunches and, for each, the 77 coins found on disk.
        Assert.Equal(Enumerable.Repeat(77, expected), coinsOnDisk);
        Assert.Equal(cause.EndsWith("fails"), world.Run.Logged.Any(line => line.StartsWith("RestartApp() failed: ")));

        SettingsStore StoreOnDisk() => new(new SettingsFile(folder.Path, (_, _) => { }));
    }

    /// <summary>Wakes the watchdog's thread for one check at a time, and waits until it sleeps again.</summary>
    private sealed class SteppedClock : ISupervisor
    {
        private readonly SemaphoreSlim asleep = new(0);
        private readonly AutoResetEvent wake = new(false);

        public double Uptime { get; private set; }

        public bool IsStallExcused { get; set; }

        public void AwaitSleeper() =>
            Assert.True(asleep.Wait(TimeSpan.FromSeconds(30)), "The watchdog is not running.");

        /// <summary>
        /// Uptime changes before the wake, so the check reads the new time. Waiting for the next
        /// sleep means the check is over when this returns.
        /// </summary>
        public void Advance(double seconds)
        {
            Uptime += seconds;
            wake.Set();
            AwaitSleeper();
        }

        /// <summary>
        /// Ignores the time asked for. It signals first and then blocks until Advance or the stop,
        /// which lets the thread end with the run.
        /// </summary>
        public void Sleep(TimeSpan time, CancellationToken stop)
        {
            asleep.Release();
            WaitHandle.WaitAny([wake, stop.WaitHandle]);
        }

        public void Start() { }

        public void StallForTest() { }
    }
}
