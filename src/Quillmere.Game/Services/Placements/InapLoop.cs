namespace Quillmere.Game;

/// <summary>Counts down to an advertising break, warns of it, and then holds the game behind a panel.</summary>
public sealed class InapLoop : Component
{
    private const float DefaultPeriod = 90;

    /// <summary>A shorter period would start the next break before the player has had the game back.</summary>
    private const float ShortestPeriod = 10;
    private const float WarningTime = 5;
    private const float FreezeDelay = 0.05f;

    public required SceneObject[] inappanels;
    public required SceneObject adbreak;
    public required UiText breaktime;
    public required UiText time;

    /// <summary>No warning and no break comes: one is on, or the scene is about to be left.</summary>
    public bool stop;
    public float MissionTimer;

    private float SetTimer;
    private bool OnceActive;
    private SceneObject? currentpanel;
    private Routine? freezing;
    private int? shownSeconds;
    private bool wasCursorLocked;

    public static InapLoop? instance => Singleton.Of<InapLoop>();

    public static bool IsBreakOn => instance?.currentpanel is not null;

    private static GameCanvas_Controller? Hud => GameCanvas_Controller.instance;

    public void timestop() => Time.Scale = 0;

    public void Cross() => InapCross();

    public void InapCross()
    {
        freezing?.Stop();
        Time.Scale = Hud is { HoldsTheGame: true } ? 0 : 1;
        (OnceActive, stop, MissionTimer) = (false, false, SetTimer);
        currentpanel?.SetActive(false);
        currentpanel = null;
        adbreak.SetActive(false);
        if (wasCursorLocked)
        {
            Cursor.Capture();
        }

        GameManager.OfferAdvertisement();
        AnalyticsManager.instance?.LogEvent("GamePlay InApp Cross");
    }

    protected override void OnCreate()
    {
        Store.SetInt(StoredKeys.AdBreakTime, 0);
        Singleton.Publish(this);
    }

    protected override void OnEnabled()
    {
        var period = RemoteConfigurationSetting.GamePlayAdTime;
        SetTimer = MissionTimer = period >= ShortestPeriod ? period : DefaultPeriod;
    }

    protected override void OnFrame()
    {
        if (MissionTimer >= 0 && !OnceActive)
        {
            MissionTimer -= Time.Delta;
        }
        else
        {
            OnceActive = true;
        }

        if (stop || inappanels.Length == 0)
        {
            return;
        }

        ShowCountdown();

        // Not over a pause, which the break's end would lift; nor under a loading bar, which it would stop for good.
        if (OnceActive && Time.Scale > 0 && Hud is not { loadingPanel.IsSwitchedOn: true })
        {
            StartBreak();
        }
    }

    private void ShowCountdown()
    {
        var seconds = (int)MissionTimer;
        if (MissionTimer < WarningTime)
        {
            adbreak.SetActive(true);
            breaktime.Show(seconds);
        }

        if (MissionTimer < SetTimer && seconds != shownSeconds)
        {
            shownSeconds = seconds;
            time.Text = "Ad in: " + seconds;
        }
    }

    private void StartBreak()
    {
        stop = true;
        currentpanel = Dice.Pick(inappanels);
        currentpanel.SetActive(true);
        adbreak.SetActive(false);
        wasCursorLocked = Cursor.Mode == CursorMode.Locked;
        Cursor.Release();
        freezing = After(FreezeDelay, timestop);
        var count = Store.GetInt(StoredKeys.AdBreakTime) + 1;
        Store.SetInt(StoredKeys.AdBreakTime, count);
        AnalyticsManager.instance?.LogEvent("Quillmere GamePlay AD" + count);
    }
}
