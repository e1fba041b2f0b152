/*
 * Checks how AdsManager preloads, falls back, rewards, retries and reports, and how
 * AnalyticsManager waits for its dependency check. The private Start builds the common scene,
 * calls InitializeNetworks and lets one preload pass go by, so each allowed unit has been asked
 * for once before a test acts. Tests that need other units, answers or settings start
 * ScriptedServices themselves and, where they use AdsManager, call InitializeNetworks too. Events
 * are then raised by unit name and compared with Shown, LoadsOf, Reports or visibility.
 */
namespace Quillmere.Game.Tests;

public sealed class SecondAdvertisingTests
{
    private const string AllOn = "IsShowAllAds IsShowInterstitialAds IsShowBannerAds";
    /// <summary>
    /// Simulated seconds in which the preload loop gets round to every allowed unit.
    /// </summary>
    private const float OnePass = 6;

    /// <summary>
    /// The order matters: the preload test builds its result from this list and compares it as one
    /// string.
    /// </summary>
    private static readonly string[] Units = ["inter", "paying-inter", "video", "second", "second-video"];

    private static AdsManager Manager => AdsManager.instance!;

    /// <summary>
    /// The paying interstitial and the video load even with no flag on. IsTestAds takes away the
    /// second network's units and leaves the rest.
    /// </summary>
    [Theory]
    [InlineData(AllOn, "inter paying-inter video second second-video")]
    [InlineData("", "paying-inter video")]
    [InlineData(AllOn + " IsTestAds", "inter paying-inter video")]
    public void The_preload_loop_asks_once_for_each_unit_that_is_allowed(string flags, string loaded)
    {
        using var world = Start(flags);
        // Start has already let one pass go by. This second one shows that a unit still waiting
        // for its answer is not asked for again.
        world.Run.Pass(OnePass);

        // Names a unit once per load, so a double request would read "inter inter" and a missing
        // one would leave a gap.
        Assert.Equal(loaded, string.Join(' ', Units.SelectMany(unit => Enumerable.Repeat(unit, world.LoadsOf(unit)))));
    }

    [Theory]
    [InlineData("inter paying-inter second", "inter")]
    [InlineData("paying-inter second", "paying-inter")]
    [InlineData("second", "second")]
    public void An_interstitial_falls_back_from_unit_to_unit(string loaded, string shown)
    {
        using var world = Start();
        world.Arrive(loaded.Split(' '));

        Manager.ShowInterstitial();
        // Leaves room for a show that comes up to two seconds after its request, as the second
        // network's video does.
        world.Run.Pass(2.1f);

        Assert.Equal([shown], world.Shown);
    }

    [Fact]
    public void Units_load_again_after_a_failure_or_a_use()
    {
        using var world = Start();
        world.Arrive("inter", "video", "second-video");
        Manager.ShowInterstitial();
        Manager.ShowRewardedVideo(() => { });
        Manager.ShowSecondNetRewardedAd(() => { });
        // The second network's video appears only after about two seconds, so this wait has to
        // come before its close.
        world.Run.Pass(2.1f);

        // Each of the five units now meets one ending: a failure to show, a failure to load or a
        // close. Every one of them must lead to exactly one more load.
        world["inter"].FailToShow();
        world["paying-inter"].FailToLoad();
        world["video"].Close();
        world["second"].FailToLoad();
        world["second-video"].Close();
        world.Run.Pass(OnePass);

        Assert.All(Units, unit => Assert.Equal(2, world.LoadsOf(unit)));
    }

    [Fact]
    public void A_video_closed_early_leaves_no_reward_but_a_stand_in_pays_its_own()
    {
        using var world = Start();
        var granted = new List<string>();
        world.Arrive("video", "paying-inter");

        // This video closes without a reward, so its callback must be dropped. If it were kept,
        // the close of the paying interstitial below could still pay it.
        Manager.ShowRewardedVideo(() => granted.Add("skipped"));
        world["video"].Close();
        Manager.ShowInterstitial();
        world["paying-inter"].Close();
        world.Arrive("inter");
        // No video is loaded by now, so inter is shown in its place and its close pays the
        // callback of this request.
        Manager.ShowRewardedVideo(() => granted.Add("stand-in"));
        world["inter"].Close();

        Assert.Equal(["video", "paying-inter", "inter"], world.Shown);
        Assert.Equal(["stand-in"], granted);
    }

    [Fact]
    public void A_second_network_video_pays_once_after_its_overlay_and_a_unit_that_is_off_leaves_the_overlay_be()
    {
        using var world = Start();
        var overlay = new SceneObject("Advertisement coming");
        overlay.SetActive(false);
        Manager.AdsLoading = overlay;
        var granted = 0;
        world.Arrive("second-video");

        Manager.ShowSecondNetRewardedAd(() => granted++);
        // Build sets up no such unit, so this call must neither hide the overlay raised by the
        // line above nor pay its 10: the final count is 1, not 11.
        Manager.ShowSecondNetRewardedInterstitialAd(() => granted += 10);
        // At 1.9 seconds the overlay is up and nothing has been shown; at 2.1 the video is on. The
        // repeated reward that follows must pay only once.
        world.Run.Pass(1.9f);
        Assert.Equal((true, 0), (overlay.IsActive, world.Shown.Count));
        world.Run.Pass(0.2f);
        world["second-video"].Reward();
        world["second-video"].Reward();
        world["second-video"].Close();
        world.Run.Pass(1);

        Assert.Equal(["second-video"], world.Shown);
        Assert.Equal((1, false), (granted, overlay.IsActive));
    }

    [Fact]
    public void Banners_from_a_network_that_answers_within_the_load_show_at_once()
    {
        // Here Loaded is raised inside Load, before InitializeNetworks returns, and no frame runs
        // before the check. The manager must therefore be ready for the answer before it asks.
        using var world = new ScriptedServices { AnswersWithinLoads = true }.Start(Build, AllOn);

        Manager.InitializeNetworks();

        Assert.True(world["banner1"].IsVisible && world["banner2"].IsVisible);
    }

    [Fact]
    public void Two_failing_banners_are_retried_at_a_steady_pace()
    {
        using var world = Start();

        for (var round = 0; round < 3; round++)
        {
            world["banner1"].FailToLoad();
            world["banner2"].FailToLoad();
            world.Run.Pass(2.1f);
        }

        // One load from the start and one retry in each of three rounds make 4. The failures of
        // the second banner must neither hurry nor delay the retries of the first.
        Assert.Equal(4, world.LoadsOf("banner1"));
    }

    /// <summary>
    /// A gap of -3 does not mean no gap: 9 seconds are too short and 11 are enough. With 0 a return
    /// after a second shows, and with 30 one after 20 does not.
    /// </summary>
    [Theory]
    [InlineData(-3, 9, false)]
    [InlineData(-3, 11, true)]
    [InlineData(0, 1, true)]
    [InlineData(30, 20, false)]
    public void The_first_app_open_shows_both_networks_and_a_return_waits_out_the_gap(int gap, int away, bool shows)
    {
        // The gap is a number, so the settings are written as a document instead of a list of
        // flags. With two dollar signs, single braces stay literal and only the doubled ones
        // insert a value.
        var settings = new FixedSettings(
            $$"""{"IsShowAllAds":true,"IsShowOppenAppAds":true,"IsShow_MediationAppOpenAds":true,"IsShow_SecondNetAppOpenAds":true,"AppOnenAdTime":{{gap}}}"""
        );
        using var world = new ScriptedServices().Start(
            () =>
                new SceneObject("Advertising").Add(
                    new AdsManager
                    {
                        mediationUnits = new() { IsMediationAppOpenShowing = true, MediationAppOpen = "open" },
                        secondNetUnits = new() { isSecondNetAppOpenShowing = true, SecondNetAppOpen = "second-open" },
                    }
                ),
            settings: settings
        );
        Manager.InitializeNetworks();
        // Made ready without raising Loaded, so it is the arrival of the other unit that sets off
        // both shows, its own first.
        world["open"].IsReady = true;
        world.Arrive("second-open");
        Assert.Equal(["second-open", "open"], world.Shown);

        // The first return shows after just 1 second whatever the gap, even 30, so the launch does
        // not start the gap. Only the second return is measured, from the first.
        Assert.Equal([true, shows], new[] { 1, away }.Select(ShowsAfter).ToArray());

        bool ShowsAfter(int seconds)
        {
            world.Shown.Clear();
            // Showing uses an advertisement up, so both are made ready again, without events that
            // could show them before the return.
            world["open"].IsReady = world["second-open"].IsReady = true;
            world.ComeBackAfter(seconds);
            return world.Shown.Count == 2;
        }
    }

    /// <summary>
    /// The place decides both the position and whether a request is made at all: TopSmartBanner
    /// makes none, so its position goes unchecked.
    /// </summary>
    [Theory]
    [InlineData(SecondNetBannerPosition.TopSmartBanner, 0, AdPosition.Top)]
    [InlineData(SecondNetBannerPosition.BottomCenter, 1, AdPosition.Bottom)]
    [InlineData(SecondNetBannerPosition.AdaptiveTopRight, 1, AdPosition.TopRight)]
    public void A_second_network_banner_is_asked_for_where_its_place_says_and_shows_once_loaded(
        SecondNetBannerPosition place,
        int requests,
        AdPosition position
    )
    {
        using var world = new ScriptedServices().Start(
            () =>
                new SceneObject("Advertising").Add(
                    new AdsManager
                    {
                        secondNetUnits = new()
                        {
                            isSecondNetBannerShowing2 = true,
                            SecondNetBannerId_2 = "banner2",
                            SecondNetBanner_2_AdsPosition = place,
                        },
                    }
                ),
            AllOn
        );
        Manager.InitializeNetworks();

        Assert.Single(world.Run.Logged, line => line == "Show Banner Ads Position  Advertising");
        Assert.Equal(requests, world.LoadsOf("banner2"));
        // The indexer throws for a unit that was never made, so the banner is looked up only where
        // a request is expected.
        if (requests > 0)
        {
            Assert.False(world["banner2"].IsVisible);
            world.Arrive("banner2");
            Assert.Equal((true, position), (world["banner2"].IsVisible, world["banner2"].Position));
        }
    }

    /// <summary>
    /// 2,500,000 millionths become 2.5. A mediation payment whose source is "second network" goes
    /// to attribution alone, without the ad_impression event. For the second network's own video,
    /// the unit and type come from the manager, not from the "u" and "f" of the event.
    /// </summary>
    [Theory]
    [InlineData(
        "inter",
        "Acme",
        "ad_impression ad_platform=Mediation ad_source=Acme ad_unit_name=u ad_format=f currency=USD value=2.5|Mediation Acme 2.5 USD ad_unit=u ad_type=f"
    )]
    [InlineData("inter", "second network", "Mediation second network 2.5 USD ad_unit=u ad_type=f")]
    [InlineData("second-video", "Acme", "SecondNetwork Acme 2.5 USD ad_unit=second-video ad_type=Rewarded")]
    public void Revenue_goes_through_the_analytics_front(string unit, string network, string reports)
    {
        using var world = Start();

        world[unit].Listener.Paid!(new(network, "u", "f", 2_500_000, "EUR"));

        Assert.Equal(reports, string.Join('|', world.Reports));
    }

    /// <summary>
    /// Only the first check fails, and the retry comes about four seconds later. The event sent at
    /// 3.9 seconds is lost, not held back, and the one at 4.1 gets through. A check that completes
    /// with 3 is an answer, not a fault, so no retry follows and both events are lost.
    /// </summary>
    [Theory]
    [InlineData("faults", "late")]
    [InlineData("throws", "late")]
    [InlineData("says 3", "")]
    public void Analytics_waits_for_its_check_and_retries_only_a_faulted_one(string outcome, string reports)
    {
        Func<Task<int>> check = outcome switch
        {
            "faults" => () => Task.FromException<int>(new IOException()),
            "throws" => () => throw new IOException(),
            _ => () => Task.FromResult(3),
        };
        using var world = new ScriptedServices { DependencyChecks = new([check]) }.Start(() =>
            new SceneObject("Analytics").Add(new AnalyticsManager())
        );

        world.Run.Pass(3.9f);
        AnalyticsManager.instance!.LogEvent("early");
        world.Run.Pass(0.2f);
        AnalyticsManager.instance.LogEvent("late");

        Assert.Equal(reports, string.Join('|', world.Reports));
    }

    private static ScriptedServices Start(string flags = AllOn)
    {
        var world = new ScriptedServices().Start(Build, flags);
        Manager.InitializeNetworks();
        world.Run.Pass(OnePass);
        return world;
    }

    /// <summary>
    /// Switches on the two banners and the five names in Units. A unit left out here, such as the
    /// second network's rewarded interstitial, counts as off.
    /// </summary>
    private static void Build()
    {
        new SceneObject("Analytics").Add(new AnalyticsManager());
        new SceneObject("Advertising").Add(
            new AdsManager
            {
                mediationUnits = new()
                {
                    isTestMode = true,
                    IsMediationBannerShowing1 = true,
                    MediationBannerId_1 = "banner1",
                    IsMediationBannerShowing2 = true,
                    MediationBannerId_2 = "banner2",
                    IsMediationInterstitialShowing = true,
                    MediationInterstitialId = "inter",
                    IsMediationRewardedinterstitialShowing = true,
                    MediationRewardedinterstitialId = "paying-inter",
                    IsRewardVideoShow = true,
                    MediationRewarded = "video",
                },
                secondNetUnits = new()
                {
                    isSecondNetInterstitialShowing_1 = true,
                    SecondNetInterstitialId_1 = "second",
                    isSecondNetRewardedShowing = true,
                    SecondNetRewardedid = "second-video",
                },
            }
        );
    }
}
