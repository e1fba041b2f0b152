/*
 * Runs the engine by hand for one view: the waits, holds and clicks all come down to Tick. Keys
 * and the pointer go into the engine's feed, so a Press or Release shows its effect only in the
 * ticks that follow, and a pressed key stays down until it is released.
 */
namespace Quillmere.Lab;

/// <summary>One run of a view, on an empty data folder, in its script's hands.</summary>
public sealed partial class Take : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quillmere-lab-");
    private Camera? camera;

    public Take(View view, QualityLevel quality, int seed = 1)
    {
        var run = new RunOptions
        {
            DataFolder = folder.FullName,
            TouchLayout = view.TouchLayout,
            Network = true,
            Seed = seed,
        };
        var options = run.ToEngineOptions();
        var scenes = view.Build is null ? options.Scenes : [.. options.Scenes, new(view.Scene, view.Build)];
        Engine = new(options with { Scenes = scenes, StopOnFault = true });
        Quality.Level = quality;
        // The store is filled after the engine is made but before its first tick.
        view.Stored?.Invoke(options.Store);
    }

    public Engine Engine { get; }

    /// <summary>The one that the script has placed, if any.</summary>
    public Camera? Camera => camera.OrNull();

    public void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.Tick();
        }
    }

    /// <summary>
    /// Rounds to the nearest whole tick, so a wait of under half a tick passes no time.
    /// </summary>
    public void Pass(float seconds) => Tick((int)MathF.Round(seconds / Engine.TickLength));

    public void Press(Key key) => Engine.Feed.SetKey(key, true);

    public void Release(Key key) => Engine.Feed.SetKey(key, false);

    /// <summary>
    /// Takes two ticks: one with the key down, and the one that Hold adds for the release to be
    /// noticed.
    /// </summary>
    public void Tap(Key key) => Hold(Engine.TickLength, key);

    public void Hold(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, Press);
        Pass(seconds);
        Array.ForEach(keys, Release);
        Tick();
    }

    public void ClickAt(Vector2 screenPoint)
    {
        Engine.Feed.PointAt(screenPoint);
        Tap(Key.MouseLeft);
    }

    /// <summary>Places a camera over all of the scene's own.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        // A second call moves the camera already placed, and a field of view left out goes back to
        // 60.
        camera =
            camera.OrNull() ?? new SceneObject("Lab camera").Add(new Camera { Depth = 1000, Sees = Layers.SeenInPlay });
        camera.FieldOfView = fieldOfView;
        camera.Position = from;
        camera.Owner.LookAt(at);
        return camera;
    }

    public void Dispose()
    {
        // The engine is shut down first, as its data lives in the folder that is deleted next.
        Engine.Dispose();
        folder.Delete(recursive: true);
    }
}
