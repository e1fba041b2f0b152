/*
 * Loads and shows app-open advertisements, with isSecondNetAppOpen choosing the network at each
 * request. The return of focus, the close of an interstitial and the moment before one all lead to
 * ShowAppOpenFromSource, each under its own remote settings. On the mediation side,
 * InitializeAppOppen creates the unit, and its listener loads the next advertisement whenever one
 * closes.
 */
using static Quillmere.Game.RemoteConfigurationSetting;

namespace Quillmere.Game;

// App-open advertisements, from the mediation network's one unit or from the second network's three slots.
public sealed partial class Ads_Manager
{
    private IFullScreenAd? appOpen;

    public bool IsAppOpenAdAvailable => Slot1.IsAvailable;

    public bool IsAppOpenAdAvailable2 => Slot2.IsAvailable;

    public bool IsAppOpenAd3Available => Slot3.IsAvailable;

    protected override float AppOpenGap => 10;

    /// <summary>
    /// The condition is passed as a function, so it reads the settings as they stand when asked.
    /// TakeFirstOpen is shared with the mediation unit, and only the first to call it gets true.
    /// </summary>
    private AppOpenSlot Slot1 =>
        field ??= new(SECONDNET_ID.SECONDNET_AppOpen_AD_ID, () => MayUseSlots && AdAppopen, TakeFirstOpen);

    private AppOpenSlot Slot2 =>
        field ??= new(SECONDNET_ID.SECONDNET_AppOpen_AD_ID2, () => MayUseSlots && AdAppopen2, () => true, "2");

    private AppOpenSlot Slot3 =>
        field ??= new(SECONDNET_ID.SECONDNET_AppOpen_AD_ID3, () => MayUseSlots && AdAppopen, () => FirstAppOpen3);

    private bool MayUseSlots => MayUseSecondNet && IsOnline;

    public void LoadAppOpen() => Load(appOpen, "Load AppOpen Mediation");

    public void ShowAppOpen()
    {
        if (!IsOnline)
        {
            return;
        }

        Log.Info("AppOpen Mediation Show Call");
        if (appOpen is { IsReady: true })
        {
            Log.Info("Ready To Show AppOpen Mediation");
            appOpen.Show();
        }
        else
        {
            // This request shows nothing; it only prepares a later one. It is also what tries
            // again after a failed load, which the listener does not handle.
            LoadAppOpen();
        }
    }

    public void LoadSecondNetAppOpenAd() => Slot1.Load();

    public void LoadSecondNetAppOpenAd2() => Slot2.Load();

    public void LoadSecondNetAppOpenAd3() => Slot3.Load();

    public void ShowSecondNetAppOpenAd() => Slot1.Show();

    public void ShowSecondNetAppOpenAd2() => Slot2.Show();

    public void ShowSecondNetAppOpenAd3() => Slot3.Show();

    public void ShowAppOpenInterClose()
    {
        if (InGameAppOpen && AppOpenInterClose)
        {
            ShowAppOpenFromSource(InGameAppOpen2, InGameAppOpen3);
        }
    }

    public void ShowAppOpenAdBeforeInter() => ShowAppOpenFromSource(OpenAdBeforeInter2, slot3: false);

    protected override void ShowAppOpenOnReturn()
    {
        if (InGameAppOpen)
        {
            // Here the third slot also needs the second's setting: with InGameAppOpen2 off and
            // InGameAppOpen3 on, only the first is asked, whereas ShowAppOpenInterClose would ask
            // the first and third.
            ShowAppOpenFromSource(InGameAppOpen2, InGameAppOpen2 && InGameAppOpen3);
        }
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            // Done before the base method, which may return early or show an advertisement.
            Listener.Current.IsPaused = false;
        }

        base.OnFocusChanged(focused);
    }

    private void ShowAppOpenFromSource(bool slot2, bool slot3)
    {
        if (!isSecondNetAppOpen)
        {
            ShowAppOpen();
            return;
        }

        ShowSecondNetAppOpenAd();
        if (slot2)
        {
            ShowSecondNetAppOpenAd2();
        }

        if (slot3)
        {
            ShowSecondNetAppOpenAd3();
        }
    }

    private void InitializeAppOppen()
    {
        Log.Info("Initial AppOpen Mediation");
        // A repeated call keeps the existing unit and its listener, and only loads again.
        appOpen ??= MediationUnit(
            AdFormat.AppOpen,
            MediationAppOpen,
            new()
            {
                Closed = LoadAppOpen,
                Clicked = () => Log.Info("AppOpen AD is Clicked"),
                Paid = OnAdRevenuePaidEvent,
                Loaded = OnAppOpenLoadedEvent,
            }
        );
        LoadAppOpen();
    }

    private void OnAppOpenLoadedEvent()
    {
        // Only the first load is shown as it arrives; later ones wait for a request.
        if (TakeFirstOpen())
        {
            Log.Info("FirstOpen AppOpen Ad");
            ShowAppOpen();
        }
    }
}
