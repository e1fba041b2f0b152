namespace Quillmere.Game;

/// <summary>A loading screen that leads to its scene once it is shown.</summary>
public sealed class Splash : Component
{
    public required UiImage FillBar;
    public required UiText percentageText;
    public required string scene;
    public float timeToLoad = 2;

    protected override void OnFirstFrame() => Run(LoadingBar.Load(scene, FillBar, percentageText, timeToLoad));
}
