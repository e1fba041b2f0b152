/*
 * Gives house advertisements their loading and their payment reports. Load starts a delayed
 * routine on the AdStage, and EndLoad then tells the listener either that it is loaded or that it
 * failed.
 */
namespace Quillmere.Desktop;

/// <summary>What all house advertisements do alike: they load after a moment, if online, and pay for being seen.</summary>
internal abstract class HouseAd(AdFormat format, string unit)
{
    private const float LoadTime = 0.4f;

    private Routine? loading;

    public AdListener Listener { get; set; } = new();

    public AdFormat Format => format;

    protected bool IsLoaded { get; set; }

    private long Micros =>
        format switch
        {
            AdFormat.Banner => 400,
            AdFormat.MediumRectangle => 900,
            AdFormat.Rewarded or AdFormat.RewardedInterstitial => 12_000,
            _ => 6_000,
        };

    public void Load()
    {
        // A call while loading, or once loaded, does nothing.
        if (!IsLoaded && loading is null)
        {
            loading = AdStage.Current.Soon(LoadTime, EndLoad);
        }
    }

    public virtual void Destroy()
    {
        // Stopped, so that EndLoad cannot mark a destroyed advertisement as loaded.
        loading?.Stop();
        (loading, IsLoaded) = (null, false);
    }

    public void RecordImpression()
    {
        Listener.Impression?.Invoke();
        Listener.Paid?.Invoke(new("House", unit, format.ToString(), Micros));
    }

    protected virtual void OnLoaded() => Listener.Loaded?.Invoke();

    private void EndLoad()
    {
        // Cleared before the listener is called, so that a LoadFailed handler can call Load again
        // at once.
        loading = null;
        IsLoaded = OutsideServices.IsOnline;
        if (IsLoaded)
        {
            OnLoaded();
        }
        else
        {
            Listener.LoadFailed?.Invoke("NoNetwork");
        }
    }
}
