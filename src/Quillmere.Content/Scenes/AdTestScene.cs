/*
 * Sets up a panel for trying out advertisements, with an AdsManager of its own. Build makes the
 * manager first but leaves its networks uninitialised. Start does that once consent is given and
 * the remote configuration has been fetched, and it also closes the consent dialog and enables the
 * panel. The buttons act on the same manager, and Leave destroys it before the main menu loads.
 */
namespace Quillmere.Content;

/// <summary>The testers' panel, with the second advertising manager behind it.</summary>
public static class AdTestScene
{
    public static void Build()
    {
        Cursor.Release();
        new SceneObject("Camera") { Tag = Tags.MainCamera }.Add(new Camera());
        var screen = Widgets.Canvas("Screen");
        screen.Sheet("Harbour").Add(new UiImage { Sprite = HarbourPicture.Texture });
        screen
            .Box("Plate", 848, 432)
            .At(Anchor.Top, 0, 96)
            .Backed(Theme.Glass, 24)
            .Title("Advertising test panel")
            .At(Anchor.Top, 0, 28);

        var manager = AddManager(new SceneObject("Second advertising manager"));
        // With consent already given, the panel works at once, although the networks still wait
        // for the configuration.
        var panel = new SceneObject("Test panel").Add(new DemoUi { Enabled = AdConsent.IsGiven });
        var consent = screen.ConsentDialog(AdConsent.Give, out _).ShownIf(!AdConsent.IsGiven);
        // Consent alone is not enough: until the configuration arrives, Start does not run. It may
        // also find the dialog already hidden and the panel enabled, which does no harm.
        screen.Add(new WhenReady(() => AdConsent.IsGiven && RemoteConfigurationSetting.HasFetched, Start));

        var buttons = screen.Row(16).At(Anchor.BottomRight, 216, 112);
        // If there is no PreemptANRs instance, a click does nothing. The button shows only when
        // the options ask for test panels.
        buttons
            .Button("Freeze the game", () => PreemptANRs.instance?.OnTestButtonClicked(), Theme.Danger, width: 200)
            .Owner.ShownIf(Engine.Current.Options.ShowTestPanels);
        buttons.Button("Hide banners", HideBanners, width: 200);
        buttons.Button("Main menu", Leave, key: Key.Escape, icon: Icons.Home, width: 240);

        void Start()
        {
            consent.SetActive(false);
            panel.Enabled = true;
            manager.InitializeNetworks();
        }

        void HideBanners()
        {
            manager.HideSmallBanner();
            manager.HideMediumBanner();
        }

        // The manager goes first, so its end does not depend on what the scene change clears away.
        void Leave()
        {
            manager.Owner.Destroy();
            Scenes.Load(SceneNames.MainMenu);
        }
    }

    /// <summary>
    /// The overlay is made under the same owner as the manager, so destroying that owner removes
    /// both. It starts hidden and is handed over as AdsLoading.
    /// </summary>
    private static AdsManager AddManager(SceneObject owner)
    {
        var overlay = Widgets.Canvas("Advertisement coming", Order.Loading, owner).Hidden();
        overlay.Veil("Veil", Theme.Ink.WithAlpha(0.9f), blocks: true).Owner.Title("Loading advertisement");
        // Unit ids are paired with switches of their own, so adding a format means setting both.
        // Only the second network's set is marked here as using test advertisements.
        return owner.Add(
            new AdsManager
            {
                AdsLoading = overlay,
                mediationUnits = new()
                {
                    MediationSdkKey = AdUnits.MediationSdkKey,
                    IsMediationBannerShowing1 = true,
                    MediationBannerId_1 = AdUnits.MediationBanner,
                    IsMediationMRecShowing = true,
                    MediationMRecId = AdUnits.MediationMRec,
                    IsMediationInterstitialShowing = true,
                    MediationInterstitialId = AdUnits.MediationPanelInterstitial,
                    IsMediationRewardedinterstitialShowing = true,
                    MediationRewardedinterstitialId = AdUnits.MediationPanelRewardedInterstitial,
                    IsRewardVideoShow = true,
                    MediationRewarded = AdUnits.MediationRewarded,
                    IsMediationAppOpenShowing = true,
                    MediationAppOpen = AdUnits.MediationAppOpen,
                },
                secondNetUnits = new()
                {
                    isAdSecondNetTestAds = true,
                    isSecondNetInterstitialShowing_1 = true,
                    SecondNetInterstitialId_1 = AdUnits.SecondNetPanelInterstitial,
                    isSecondNetAppOpenShowing = true,
                    SecondNetAppOpen = AdUnits.SecondNetAppOpen,
                },
            }
        );
    }
}
