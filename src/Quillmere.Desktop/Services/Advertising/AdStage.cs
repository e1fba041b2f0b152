/*
 * Queues full-screen advertisements and puts up one at a time, on a component that Current makes
 * at first use. Enqueue and Close both go through ShowNext, which takes the next in line if none
 * is up and holds the engine to match. OnFrame counts the real seconds for which a rewarding one
 * has been up.
 */
namespace Quillmere.Desktop;

/// <summary>Where both house networks appear. Full-screen advertisements take turns here, and hold the game.</summary>
internal sealed class AdStage : Component, IRunsWhileHeld
{
    private const float WatchTime = 5;

    private readonly Queue<HouseAd> waiting = new();
    private (HouseAd Ad, HouseAdScreen Screen)? showing;
    private float watched;
    /// <summary>
    /// Makes the time since the last one infinite at first, so that a gap of 150 s is already met.
    /// </summary>
    private float lastInterstitial = float.NegativeInfinity;
    private int blurbsMade;

    public static AdStage Current => Singleton.Of<AdStage>() ?? Create();

    public SceneObject Views => field ??= Widgets.Canvas("Banners", Order.Banners, Owner);

    public float SinceLastInterstitial => Time.Real - lastInterstitial;

    public Routine Soon(float seconds, Action call) => Run(Delayed(seconds, call));

    /// <summary>
    /// Banners and full-screen advertisements share this count. With three blurbs it picks 0, 1, 2,
    /// 0.
    /// </summary>
    public Blurb NextBlurb() => Blurb.All[blurbsMade++ % Blurb.All.Count];

    public void Enqueue(HouseAd ad)
    {
        waiting.Enqueue(ad);
        ShowNext();
    }

    protected override void OnFrame()
    {
        if (showing is var (ad, screen) && Rewards(ad))
        {
            watched += Time.RealDelta;
            screen.ShowCountdown(WatchTime - watched, WatchTime);
        }
    }

    private static AdStage Create()
    {
        var stage = new SceneObject("House advertisements").Add(new AdStage());
        Singleton.KeepFirst(stage);
        return stage;
    }

    private static bool Rewards(HouseAd ad) => ad.Format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;

    private static IEnumerable<Wait> Delayed(float seconds, Action call)
    {
        yield return Wait.RealSeconds(seconds);
        call();
    }

    private void ShowNext()
    {
        if (showing is null && waiting.TryDequeue(out var ad))
        {
            showing = (ad, new(Owner, NextBlurb(), Rewards(ad), () => ad.Listener.Clicked?.Invoke(), Close));
            watched = 0;
            ad.Listener.Opened?.Invoke();
            ad.RecordImpression();
        }

        // Set on both paths, so the game goes on once the last one has closed and none waits.
        Engine.Current.IsHeld = showing is not null;
    }

    private void Close()
    {
        if (showing is not var (ad, screen))
        {
            return;
        }

        // Cleared first: ShowNext needs it empty, and a second Close then returns early.
        showing = null;
        screen.Remove();
        // Only this format starts the gap anew, and from its closing, not its opening.
        if (ad.Format == AdFormat.Interstitial)
        {
            lastInterstitial = Time.Real;
        }

        ShowNext();
        if (Rewards(ad) && watched >= WatchTime)
        {
            ad.Listener.Rewarded?.Invoke();
        }

        ad.Listener.Closed?.Invoke();
    }
}
