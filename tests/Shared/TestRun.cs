namespace Quillmere.Testing;

/// <summary>A run of the game without a window, in a test's hands. A fault in any component fails the test.</summary>
public partial class TestRun : IDisposable
{
    public TestRun(EngineOptions options) =>
        Engine = new Engine(options with { StopOnFault = true, Log = (_, line) => Logged.Enqueue(line) });

    public Engine Engine { get; }

    public SettingsStore Store => Engine.Options.Store;

    public System.Collections.Concurrent.ConcurrentQueue<string> Logged { get; } = [];

    /// <summary>Starts a run in a scene of the test's own.</summary>
    public static TestRun Of(Action? build = null, SettingsStore? store = null, bool touch = false, int seed = 1)
    {
        var run = new TestRun(
            new()
            {
                Scenes = [new("Test", build ?? (() => { }))],
                Store = store ?? new(),
                TouchLayout = touch,
                Seed = seed,
            }
        );
        run.Engine.Start("Test");
        return run;
    }

    public void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.Tick();
        }
    }

    public void Pass(float seconds) => Tick((int)MathF.Round(seconds / Engine.TickLength));

    /// <summary>Plays on until something holds, and fails if that takes too long.</summary>
    public void Until(Func<bool> condition, string what, float within = 10, Action? eachTick = null)
    {
        for (var end = Time.Real + within; !condition(); Tick())
        {
            Assert.True(Time.Real < end, $"Waited {within} s in vain until {what}.");
            eachTick?.Invoke();
        }
    }

    public void Press(params ReadOnlySpan<Key> keys) => SetKeys(keys, down: true);

    public void Release(params ReadOnlySpan<Key> keys) => SetKeys(keys, down: false);

    /// <summary>Presses a key in one tick and lets it go in the next.</summary>
    public void Tap(Key key) => Hold(Engine.TickLength, key);

    public void Hold(float seconds, params ReadOnlySpan<Key> keys)
    {
        Press(keys);
        Pass(seconds);
        Release(keys);
        Tick();
    }

    /// <summary>Moves the mouse in the next tick, by pixels to the right and upwards.</summary>
    public void MoveMouse(float right, float up) => Engine.Feed.MouseTravel += new Vector2(right, up);

    public virtual void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    private void SetKeys(ReadOnlySpan<Key> keys, bool down)
    {
        foreach (var key in keys)
        {
            Engine.Feed.SetKey(key, down);
        }
    }
}
