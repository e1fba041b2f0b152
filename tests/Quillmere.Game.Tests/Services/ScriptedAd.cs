namespace Quillmere.Game.Tests;

/// <summary>An advertisement that does only what its test tells it to.</summary>
public sealed class ScriptedAd(string unit, List<string> shown) : IAdView, IFullScreenAd
{
    public string Unit => unit;
    public AdListener Listener { get; set; } = new();
    public AdPosition Position { get; set; }
    public bool IsVisible { get; set; }
    public bool IsReady { get; set; }
    public int Loads { get; private set; }

    /// <summary>It has an advertisement to hand, and answers within the load.</summary>
    public bool ArrivesOnLoad { get; init; }

    public void Load()
    {
        Loads++;
        if (ArrivesOnLoad)
        {
            Arrive();
        }
    }

    public void Destroy() => IsReady = IsVisible = false;

    public void Show()
    {
        IsReady = false;
        shown.Add(unit);
    }

    public void Arrive()
    {
        IsReady = true;
        Listener.Loaded?.Invoke();
    }

    public void FailToLoad() => Listener.LoadFailed?.Invoke("NoFill");

    public void FailToShow() => Listener.DisplayFailed?.Invoke("Broken");

    public void Reward() => Listener.Rewarded?.Invoke();

    public void Close() => Listener.Closed?.Invoke();
}
