namespace Quillmere.Game;

/// <summary>Marks a loading screen. While one is up, the panels' keys do nothing and nothing is pointed at over it.</summary>
public sealed class LoadingCover : Component
{
    public static bool IsUp => PerRun.Find<Shown>() is { Covers.Count: > 0 };

    protected override void OnEnabled() => PerRun.Get<Shown>().Covers.Add(this);

    protected override void OnDisabled() => PerRun.Get<Shown>().Covers.Remove(this);

    private sealed class Shown
    {
        public readonly HashSet<LoadingCover> Covers = [];
    }
}
