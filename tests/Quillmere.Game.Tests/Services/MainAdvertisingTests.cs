/*
 * Checks the rules by which Ads_Manager loads, shows, retries and rewards advertisements from two
 * networks. Each test starts ScriptedServices with Build as its scene, makes chosen units arrive,
 * fail or close, then compares what was shown, loaded, visible or reported. Build gives the units
 * short names such as inter and slot1, and those names are the keys by which tests reach the
 * scripted advertisements. Manager reads a static instance, so it can be used only after the scene
 * has been built.
 */
namespace Quillmere.Game.Tests;

public sealed class MainAdvertisingTests
{
    /// <summary>
    /// The trailing blank lets more flags be appended directly: Slots + "InGameAppOpen" makes four
    /// flags.
    /// </summary>
    private const string Slots = "SecondNetAppOpen AdAppopen AdAppopen2 ";

    private static Ads_Manager Manager => Ads_Manager.instance!;

    /// <summary>
    /// The flag and the network each block the show on their own, while 1024 megabytes do not hold
    /// back the first network. A loaded second unit is used only with its converting flag, here at
    /// 1025 megabytes. In the last row, open arrives twice and is shown twice, ahead of inter.
    /// </summary>
    [Theory]
    [InlineData("IsShowInterstitialAds", true, 4096, "inter", "inter")]
    [InlineData("IsShowInterstitialAds", false, 4096, "inter", "")]
    [InlineData("", true, 4096, "inter", "")]
    [InlineData("IsShowInterstitialAds", true, 1024, "inter", "inter")]
    [InlineData("IsShowInterstitialAds", true, 4096, "second", "")]
    [InlineData("IsShowInterstitialAds ConvterMediationAdToSecondNetAd", true, 1025, "second", "second")]
    [InlineData("IsShowInterstitialAds OpenAdBeforeInter", true, 4096, "open open inter", "open open inter")]
    public void An_interstitial_passes_its_gates_or_falls_back(
        string flags,
        bool online,
        int memory,
        string loaded,
        string shown
    )
    {
        using var world = new ScriptedServices { MemoryMegabytes = memory }.Start(Build, flags);
        world.Arrive(loaded.Split(' '));
        // The connection is cut only after the units have arrived, so the offline row tests the
        // gate in ShowInterstitial and not a missing load.
        world.IsOnline = online;

        Manager.ShowInterstitial();

        Assert.Equal(shown, string.Join(' ', world.Shown));
    }

    /// <summary>
    /// Memory is tested on both sides of its limit: at 1025 megabytes both networks load, at 1024
    /// only the first. Without consent or a connection, neither does.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1025, 1, 1)]
    [InlineData(true, true, 1024, 1, 0)]
    [InlineData(true, false, 4096, 0, 0)]
    [InlineData(false, true, 4096, 0, 0)]
    public void Loading_needs_consent_the_network_and_for_the_second_one_memory(
        bool consents,
        bool online,
        int memory,
        int first,
        int second
    )
    {
        using var world = new ScriptedServices { IsOnline = online, MemoryMegabytes = memory }.Start(
            Build,
            consents: consents
        );

        Assert.Equal((first, second), (world.LoadsOf("video"), world.LoadsOf("second")));
    }

    [Theory]
    [InlineData("inter")]
    [InlineData("video")]
    public void Failed_loads_back_off_until_one_succeeds(string unit)
    {
        using var world = new ScriptedServices().Start(Build);

        // The delay doubles from 2 seconds and stays at 64. One arrival sets it back to 2.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => NextDelay()).ToArray());
        world.Arrive(unit);
        Assert.Equal(2, NextDelay());

        int NextDelay()
        {
            // Both values are taken before the failure, so the result is the simulated time from
            // the failure to the next load. Rounding removes the fraction that whole frames add,
            // and the limit of 70 leaves room for the longest delay of 64.
            var (loads, start) = (world.LoadsOf(unit), Time.Now);
            world[unit].FailToLoad();
            world.Run.Until(() => world.LoadsOf(unit) > loads, "it loads again", within: 70);
            return (int)MathF.Round(Time.Now - start);
        }
    }

    /// <summary>
    /// The reward may come before or after the close and must pay once either way. A close alone,
    /// or a failure to show, pays nothing, but in each case the unit is loaded once more.
    /// </summary>
    [Theory]
    [InlineData("reward close", 1)]
    [InlineData("close reward", 1)]
    [InlineData("close", 0)]
    [InlineData("fail", 0)]
    public void A_video_rewards_once_even_after_a_second_start(string events, int expected)
    {
        using var world = new ScriptedServices().Start(Build);
        var first = Manager;
        // The reload builds a second Ads_Manager. The first must remain the instance, and a show
        // must still lead to one reward and one new load, not two. Loads are counted from after
        // the reload for that reason.
        world.ReloadScene();
        world.Arrive("video");
        var (granted, loads) = (0, world.LoadsOf("video"));

        Manager.ShowRewardedVideo(() => granted++);
        // Steps other than "reward" and "close" count as a failure to show.
        foreach (var step in events.Split(' '))
        {
            (
                step == "reward" ? world["video"].Reward
                : step == "close" ? world["video"].Close
                : (Action)world["video"].FailToShow
            )();
        }

        Assert.Same(first, Manager);
        Assert.Equal((expected, loads + 1), (granted, world.LoadsOf("video")));
    }

    [Fact]
    public void Closing_an_advertisement_leaves_a_paused_game_paused()
    {
        using var world = new ScriptedServices().Start(Build, "IsShowInterstitialAds");
        world.Arrive("inter", "video");
        // The pause is set before either advertisement is shown, so neither the close of the one
        // nor the reward of the other may set the game running again.
        Time.Scale = 0;

        Manager.ShowInterstitial();
        world["inter"].Close();
        Manager.ShowRewardedVideo(() => { });
        world["video"].Reward();

        Assert.Equal(["inter", "video"], world.Shown);
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void The_notice_stays_for_a_second_after_the_last_request()
    {
        using var world = new ScriptedServices().Start(Build);

        // No video has arrived, so a request raises the notice instead. The second request comes
        // at 0.5 seconds and restarts the wait: at 1.4 the notice is still up, 0.9 after that
        // request, and at 1.6 it is gone.
        Manager.ShowRewardedVideo(() => { });
        world.Run.Pass(0.5f);
        Manager.ShowRewardedVideo(() => { });
        world.Run.Pass(0.9f);
        Assert.True(Manager.NoAdLoaded.IsActive);
        world.Run.Pass(0.2f);
        Assert.False(Manager.NoAdLoaded.IsActive);
    }

    /// <summary>
    /// On a return, the third slot's flag has no effect unless the second's is on too. After an
    /// interstitial closes, nothing shows without AppOpenInterClose, but with it the third slot
    /// follows the first even though the second is off.
    /// </summary>
    [Theory]
    [InlineData("", false, "")]
    [InlineData("InGameAppOpen", false, "slot1")]
    [InlineData("InGameAppOpen InGameAppOpen3", false, "slot1")]
    [InlineData("InGameAppOpen InGameAppOpen2 InGameAppOpen3", false, "slot1 slot2 slot3")]
    [InlineData("InGameAppOpen InGameAppOpen3", true, "")]
    [InlineData("InGameAppOpen InGameAppOpen3 AppOpenInterClose", true, "slot1 slot3")]
    public void The_flags_choose_the_slots_for_a_return_and_for_a_close(string flags, bool afterClose, string shown)
    {
        using var world = new ScriptedServices().Start(Build, Slots + flags);
        // The test asks for the third slot itself. Its arrival shows nothing, while the first two
        // slots are shown as soon as they arrive.
        Manager.LoadSecondNetAppOpenAd3();
        world.Arrive("slot1", "slot2", "slot3");
        Assert.Equal(["slot1", "slot2"], world.Shown);
        world.Shown.Clear();
        // The first two slots were used up by their showing and have to arrive again. The third is
        // still ready.
        world.Arrive("slot1", "slot2");

        (afterClose ? world["inter"].Close : (Action)(() => world.ComeBackAfter(60)))();

        Assert.Equal(shown, string.Join(' ', world.Shown));
    }

    [Fact]
    public void A_return_is_spared_within_the_gap_and_after_a_click()
    {
        using var world = new ScriptedServices().Start(Build, "InGameAppOpen");
        world.Arrive("open");

        // The date moves only in ComeBackAfter, so the waits add up. The return after 1 second
        // shows, the one 8 seconds later falls within the gap, and 3 more seconds make 11, which
        // is enough.
        Assert.Equal([true, false, true], new[] { 1, 8, 3 }.Select(ShowsAfter).ToArray());
        world["banner"].Listener.Clicked!();
        // The click spares one return, even after 60 seconds. That spared return does not restart
        // the gap, so another just 1 second later shows.
        Assert.Equal([false, true], new[] { 60, 1 }.Select(ShowsAfter).ToArray());

        bool ShowsAfter(int seconds)
        {
            world.Arrive("open");
            // Cleared after the arrival, so that only what the return itself shows is counted.
            world.Shown.Clear();
            world.ComeBackAfter(seconds);
            return world.Shown.Count > 0;
        }
    }

    [Fact]
    public void A_slot_is_loaded_anew_after_four_hours()
    {
        using var world = new ScriptedServices().Start(Build, Slots + "InGameAppOpen");
        // The first arrival is shown at once and the second stays in hand. After four hours and a
        // minute it is too old to show, so Shown stays at 1 while the loads rise to 2.
        world.Arrive("slot1", "slot1");

        world.ComeBackAfter(4 * 3600 + 60);

        Assert.Equal((1, 2), (world.Shown.Count, world.LoadsOf("slot1")));
    }

    [Theory]
    [InlineData("IsShowBannerAds IsShowMediumBannerAds", true)]
    [InlineData("", false)]
    public void Banners_come_and_go_with_their_panel(string flags, bool shown)
    {
        using var world = new ScriptedServices().Start(Build, flags);
        world.Arrive("banner", "rectangle");
        // A loaded banner stays hidden until a panel with the matching component asks for it, and
        // goes again when that panel is made inactive.
        Assert.False(world["banner"].IsVisible);

        var panel = new SceneObject("Panel").Add(new ShowBannerAds()).Owner.Add(new ShowMediumBannerAds()).Owner;
        Assert.Equal((shown, shown), (world["banner"].IsVisible, world["rectangle"].IsVisible));
        panel.SetActive(false);
        Assert.False(world["banner"].IsVisible || world["rectangle"].IsVisible);
    }

    [Fact]
    public void The_second_networks_banner_is_asked_for_once_and_put_only_in_known_places()
    {
        using var world = new ScriptedServices().Start(Build, "SecondNetBanner");
        var banner = world["second-banner"];
        // A request is already out, so this one must not add a load. Only a failure, as further
        // down, opens the way for another.
        Manager.LoadSecondNetSmallBanner();
        Assert.Equal((0, 1, false), (world.LoadsOf("banner"), world.LoadsOf("second-banner"), banner.IsVisible));

        banner.Arrive();
        Manager.ShowSecondNetSmallBanner((int)BannerPos.Bottom);
        // The number 7 is no known place, so the banner stays visible at the bottom.
        Manager.ShowSecondNetSmallBanner(7);
        Assert.Equal((true, AdPosition.Bottom), (banner.IsVisible, banner.Position));

        banner.FailToLoad();
        Manager.LoadSecondNetSmallBanner();
        Assert.Equal(2, world.LoadsOf("second-banner"));
    }

    /// <summary>
    /// The component is marked for the second menu and for the pause. When the menu's flag is on,
    /// the menu alone decides, and its second-network flag picks the unit. Without MainMenuAds_Two
    /// the choice falls to the pause, which shows inter. The last row allows only placements the
    /// component is not marked for, so nothing shows.
    /// </summary>
    [Theory]
    [InlineData("MainMenuAds_Two", "inter")]
    [InlineData("MainMenuAds_Two IsShowSecondNetMenuAds_Two IsPauesAds", "second")]
    [InlineData("IsShowSecondNetMenuAds_Two IsPauesAds", "inter")]
    [InlineData("MainMenuAds_One IsFailAds", "")]
    public void The_first_placement_that_is_allowed_decides(string flags, string shown)
    {
        using var world = new ScriptedServices().Start(Build, "IsShowInterstitialAds " + flags);
        world.Arrive("inter", "second");

        new SceneObject("Panel").Add(new ShowInterstitialAdsScipt { IsMainMenuTwoAds = true, IsPauesAds = true });

        Assert.Equal(shown, string.Join(' ', world.Shown));
    }

    [Fact]
    public void Revenue_is_reported_to_analytics_and_attribution()
    {
        using var world = new ScriptedServices().Start(Build);

        // Revenue arrives in millionths, so 20,000 is reported as 0.02.
        world["inter"].Listener.Paid!(new("Acme", "inter", "INTER", 20_000));

        Assert.Equal(
            [
                "ad_impression ad_platform=Mediation ad_source=Acme ad_unit_name=inter ad_format=INTER value=0.02 currency=USD",
                "Mediation Acme 0.02 USD ad_unit=inter ad_type=INTER",
            ],
            world.Reports
        );
    }

    private static void Build()
    {
        var owner = new SceneObject("Advertising");
        owner.Add(
            new Ads_Manager
            {
                NoAdLoaded = owner.AddChild("Notice"),
                MediationBanner = "banner",
                MediationMRec = "rectangle",
                MediationInterstitial = "inter",
                MediationRewarded = "video",
                MediationAppOpen = "open",
                SECONDNET_ID = new()
                {
                    SECONDNET_BANNER_AD_ID = "second-banner",
                    SECONDNET_INTERTITIAL_AD_ID = "second",
                    SECONDNET_AppOpen_AD_ID = "slot1",
                    SECONDNET_AppOpen_AD_ID2 = "slot2",
                    SECONDNET_AppOpen_AD_ID3 = "slot3",
                },
            }
        );
    }
}
