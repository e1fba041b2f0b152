namespace Quillmere.Game.Tests;

public sealed class SecondAdvertisingTests
{
    private const string AllOn = "IsShowAllAds IsShowInterstitialAds IsShowBannerAds";
    private const float OnePass = 6;

    private static readonly string[] Units = ["inter", "paying-inter", "video", "second", "second-video"];

    private static AdsManager Manager => AdsManager.instance!;

    [Theory]
    [InlineData(AllOn, "inter paying-inter video second second-video")]
    [InlineData("", "paying-inter video")]
    [InlineData(AllOn + " IsTestAds", "inter paying-inter video")]
    public void The_preload_loop_asks_once_for_each_unit_that_is_allowed(string flags, string loaded)
    {
        using var world = Start(flags);
        world.Run.Pass(OnePass);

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
        world.Run.Pass(2.1f);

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

        Manager.ShowRewardedVideo(() => granted.Add("skipped"));
        world["video"].Close();
        Manager.ShowInterstitial();
        world["paying-inter"].Close();
        world.Arrive("inter");
        Manager.ShowRewardedVideo(() => granted.Add("stand-in"));
        world["inter"].Close();

        Assert.Equal(["video", "paying-inter", "inter"], world.Shown);
        Assert.Equal(["stand-in"], granted);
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

        Assert.Equal(4, world.LoadsOf("banner1"));
    }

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
