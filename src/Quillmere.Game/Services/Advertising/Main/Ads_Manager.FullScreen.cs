/*
 * Keeps one mediation interstitial and one rewarded video loaded, and pays out the rewards tied to
 * them. The two Initialize methods create a unit once, attach its events and ask for the first
 * load; from then on the events drive the cycle, as a failed load schedules another after a
 * growing delay, while a failed display or a close asks for the next advertisement. A rewarded
 * show stores its callback in NotifyReward, and GrantReward takes it on the reward event of a
 * video, or on the close of an interstitial marked by interReward. Load requests are dropped while
 * offline or before the unit exists.
 */
namespace Quillmere.Game;

// The mediation network's interstitial and rewarded video, one of each of which is kept loaded.
public sealed partial class Ads_Manager
{
    /// <summary>
    /// Caps the exponent in BackOff, so the wait stops growing at 1 &lt;&lt; 6 = 64.
    /// </summary>
    private const int LongestBackOffPower = 6;

    private IFullScreenAd? interstitial;
    private IFullScreenAd? rewarded;
    /// <summary>
    /// Shared by both formats: the latest rewarded show overwrites it, and GrantReward empties it.
    /// </summary>
    private RewardUserDelegate? NotifyReward;
    private int interstitialRetryAttempt;
    private int rewardedRetryAttempt;

    /// <summary>The interstitial on screen carries a reward.</summary>
    private bool interReward;

    public void LoadInterstitial() => Load(interstitial, "Load Inters Mediation");

    public void LoadRewardedVideo() => Load(rewarded, "Load Reward Mediation");

    private static void Load(IFullScreenAd? ad, string logLine)
    {
        if (IsOnline && ad is not null)
        {
            Log.Info(logLine);
            ad.Load();
        }
    }

    private static void OnAdRevenuePaidEvent(AdRevenue revenue)
    {
        RevenueReports.LogImpression(revenue, currencyFirst: false);
        RevenueReports.Attribute(revenue, AdNetworkKind.Mediation);
    }

    private void InitializeInterstitialAds()
    {
        Log.Info("Initial Inters Mediation");
        // A repeated initialisation keeps the existing unit and its handlers, so events are not
        // handled twice; only the load below is requested again.
        interstitial ??= MediationUnit(
            AdFormat.Interstitial,
            MediationInterstitial,
            new()
            {
                Loaded = OnInterstitialLoadedEvent,
                LoadFailed = OnInterstitialFailedEvent,
                DisplayFailed = InterstitialFailedToDisplayEvent,
                Closed = OnInterstitialDismissedEvent,
                Paid = OnAdRevenuePaidEvent,
                Clicked = () => NoteClick("Interstitial Ad is Clicked"),
            }
        );
        LoadInterstitial();
    }

    private void InitializeRewardedAds()
    {
        Log.Info("Initial Reward Mediation");
        rewarded ??= MediationUnit(
            AdFormat.Rewarded,
            MediationRewarded,
            new()
            {
                Loaded = OnRewardedAdLoadedEvent,
                LoadFailed = OnRewardedAdFailedEvent,
                DisplayFailed = OnRewardedAdFailedToDisplayEvent,
                Clicked = () => NoteClick("Rewarded ad clicked"),
                Closed = OnRewardedAdDismissedEvent,
                Rewarded = OnRewardedAdReceivedRewardEvent,
                Paid = OnAdRevenuePaidEvent,
            }
        );
        LoadRewardedVideo();
    }

    private void GrantReward()
    {
        // The field is emptied before the call, so a repeated event grants nothing, and a callback
        // that starts another rewarded show does not have its new entry wiped.
        var grant = NotifyReward;
        NotifyReward = null;
        grant?.Invoke();
    }

    private void NoteClick(string logLine)
    {
        Log.Info(logLine);
        SkipNextAppOpen();
    }

    /// <summary>
    /// Callers raise their counter first, so attempts 1, 2 and 3 wait 2, 4 and 8, and attempt 6 and
    /// later wait 64.
    /// </summary>
    private void BackOff(int attempt, Action load) => After(1 << Math.Min(LongestBackOffPower, attempt), load);

    private void OnInterstitialLoadedEvent()
    {
        Log.Info("Interstitial loaded");
        interstitialRetryAttempt = 0;
    }

    private void OnInterstitialFailedEvent(string code)
    {
        Log.Info("Interstitial failed to load with error code: " + code);
        BackOff(++interstitialRetryAttempt, LoadInterstitial);
    }

    private void InterstitialFailedToDisplayEvent(string code)
    {
        Log.Info("Interstitial failed to display with error code: " + code);
        // Left set, this mark would make the next ordinary interstitial pay a reward when it
        // closes.
        interReward = false;
        LoadInterstitial();
    }

    private void OnInterstitialDismissedEvent()
    {
        if (interReward)
        {
            Log.Info("Give Reward On Inter Dismissed");
            // Lowered before the grant, so a callback that shows another rewarded interstitial can
            // raise it again.
            interReward = false;
            GrantReward();
        }

        Log.Info("Interstitial dismissed");
        RestoreTimeScale();
        LoadInterstitial();
        SkipNextAppOpen();
        ShowAppOpenInterClose();
    }

    private void OnRewardedAdLoadedEvent()
    {
        Log.Info("Rewarded ad loaded");
        rewardedRetryAttempt = 0;
    }

    private void OnRewardedAdFailedEvent(string code)
    {
        Log.Info("Rewarded ad failed to load with error code: " + code);
        BackOff(++rewardedRetryAttempt, LoadRewardedVideo);
    }

    private void OnRewardedAdFailedToDisplayEvent(string code)
    {
        Log.Info("Rewarded ad failed to display with error code: " + code);
        LoadRewardedVideo();
    }

    private void OnRewardedAdDismissedEvent()
    {
        Log.Info("Rewarded ad dismissed");
        SkipNextAppOpen();
        LoadRewardedVideo();
        ShowAppOpenInterClose();
    }

    /// <summary>
    /// The reward is paid here and not on dismissal, so a video closed without this event grants
    /// nothing.
    /// </summary>
    private void OnRewardedAdReceivedRewardEvent()
    {
        Log.Info("Rewarded ad received reward");
        RestoreTimeScale();
        GrantReward();
    }
}
