namespace Quillmere.Game;

/// <summary>A full-screen unit that the preload loop keeps loaded. It is busy while it loads and while it shows.</summary>
internal sealed class PreloadedUnit
{
    private readonly Func<IFullScreenAd> makeAd;
    private readonly AdListener listener;
    private IFullScreenAd? ad;
    private bool isBusy;

    /// <summary>What the latest showing may earn. It is the unit's own, so no other advertisement can grant it.</summary>
    private AdvertisingManager.RewardUserDelegate? reward;

    public PreloadedUnit(Func<IFullScreenAd> makeAd, AdListener listener, bool rewardsOnClose = false)
    {
        this.makeAd = makeAd;
        this.listener = listener with
        {
            Loaded = Free,
            LoadFailed = _ => Free(),
            Rewarded = Grant + listener.Rewarded,
            Closed = Free + (rewardsOnClose ? Grant + listener.Closed : listener.Closed),
            DisplayFailed = _ => Free(),
        };
    }

    public bool IsReady => ad is { IsReady: true };

    /// <summary>Says whether a load began.</summary>
    public bool LoadIfNeeded()
    {
        if (isBusy || IsReady)
        {
            return false;
        }

        Destroy();
        isBusy = true;
        ad = makeAd();
        ad.Listener = listener;
        ad.Load();
        return true;
    }

    public void Show(AdvertisingManager.RewardUserDelegate? earns = null)
    {
        reward = earns;
        isBusy = ad is not null;
        ad?.Show();
    }

    public void Destroy()
    {
        ad?.Destroy();
        ad = null;
        Free();
    }

    private void Free() => isBusy = false;

    private void Grant()
    {
        var grant = reward;
        reward = null;
        grant?.Invoke();
    }
}
