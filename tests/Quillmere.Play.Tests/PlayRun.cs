namespace Quillmere.Play.Tests;

/// <summary>The real game, without its window.</summary>
public sealed partial class PlayRun : TestRun
{
    private PlayRun(EngineOptions options)
        : base(options) { }

    public static PlayRun Start(string scene, bool touch = false, SettingsStore? store = null, int seed = 1)
    {
        var run = new PlayRun(
            new()
            {
                Scenes = SceneCatalogue.All,
                Store = store ?? new(),
                TouchLayout = touch,
                Seed = seed,
            }
        );
        run.Engine.Start(scene);
        run.Tick();
        return run;
    }
}
