namespace Quillmere.Game;

/// <summary>What both advertising managers share: the handling of views, and the rule for a player who comes back.</summary>
public abstract class AdvertisingManager : Component
{
    /// <summary>The next gain of focus shows no app-open advertisement: an advertisement took the player away.</summary>
    public bool OppenApp_Not_Shown;

    protected const int BannerWidth = 300;

    /// <summary>No app-open advertisement has loaded yet.</summary>
    private bool firstOpen = true;

    private DateTime TimeForAppOpenAds = DateTime.MinValue;

    public delegate void RewardUserDelegate();

    protected static IMediationNetwork Mediation => OutsideServices.Current.Mediation;

    protected static ISecondNetwork SecondNetwork => OutsideServices.Current.SecondNetwork;

    protected static DateTime UtcNow => Time.Date.ToUniversalTime();

    /// <summary>The least number of seconds between two app-open advertisements on coming back.</summary>
    protected abstract float AppOpenGap { get; }

    /// <summary>A check that passes also starts the next gap.</summary>
    public bool isDealayCompleteForAppOpenAds()
    {
        var hasPassed = (UtcNow - TimeForAppOpenAds).TotalSeconds > AppOpenGap;
        if (hasPassed)
        {
            setTime1ForAds();
        }

        return hasPassed;
    }

    public void setTime1ForAds() => TimeForAppOpenAds = UtcNow;

    /// <summary>A game that stands still does so for a panel, whose own button sets it going again.</summary>
    protected static void RestoreTimeScale()
    {
        if (Time.Scale > 0)
        {
            Time.Scale = 1;
        }
    }

    protected static void ShowAt(IAdView? view, AdPosition position)
    {
        view?.Position = position;
        view?.IsVisible = true;
    }

    /// <summary>Puts a new view in place of an old one, and loads it. A network may answer within the load.</summary>
    protected static void Replace(ref IAdView? slot, IAdView view, AdListener listener)
    {
        slot?.Destroy();
        slot = view;
        view.Listener = listener;
        view.Load();
    }

    protected static IFullScreenAd MediationUnit(AdFormat format, string unit, AdListener listener)
    {
        var ad = Mediation.CreateFullScreen(format, unit);
        ad.Listener = listener;
        return ad;
    }

    protected void SkipNextAppOpen() => OppenApp_Not_Shown = true;

    /// <summary>True once in a run, for the first app-open advertisement that loads.</summary>
    protected bool TakeFirstOpen()
    {
        var wasFirst = firstOpen;
        firstOpen = false;
        return wasFirst;
    }

    protected abstract void ShowAppOpenOnReturn();

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused || firstOpen)
        {
            return;
        }

        if (OppenApp_Not_Shown)
        {
            OppenApp_Not_Shown = false;
        }
        else if (isDealayCompleteForAppOpenAds())
        {
            ShowAppOpenOnReturn();
        }
    }
}
