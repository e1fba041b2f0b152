/*
 * Plays the advertisement test scene and checks what is shown, what is reported, when a reward is
 * granted and whether the game's time stands still. Most tests begin with OpenPanel, which clears
 * away the opening advertisement and the banners, so that what is seen later comes from the test's
 * own request. They then click a button of the panel or call an advertisement manager directly.
 * The last test leaves the panel alone and checks which links lead to a launch.
 */
using System.Text.Json.Nodes;

namespace Quillmere.Play.Tests;

public sealed class HouseAdvertisementTests
{
    [Theory]
    [InlineData("Show Banner", "Banner", 0)]
    [InlineData("Show MediumBanner", "MediumRectangle", 0)]
    [InlineData("Show Interstitial", "Interstitial", 0)]
    [InlineData("Show Reward Interstitial", "Interstitial", 1)]
    [InlineData("Show Rewarded", "Rewarded", 1)]
    [InlineData("Show OpenApp", "AppOpen", 0)]
    [InlineData("ShowSecondNet Interstitial", "Interstitial", 0)]
    public void Each_button_of_the_test_panel_shows_its_advertisement(string button, string format, int rewards)
    {
        using var game = OpenPanel();
        // The reports made so far are counted so that the check below reads new ones alone. If the
        // click reported nothing, the slice is empty and taking its last item throws.
        var before = game.Analytics.Length;

        game.Click(button);
        game.Until(
            () =>
                game.SeesFullScreenAd
                || game.Sees("Ad")
                    && (game.CanReach("Banner advertisement") || game.CanReach("Rectangle advertisement")),
            "it shows",
            3
        );
        // A rewarded advertisement closed after this wait grants its reward, while one closed
        // after 4 seconds in the next test grants none.
        game.Pass(5.1f);
        if (game.SeesFullScreenAd)
        {
            game.Click("Close");
        }

        var report = JsonNode.Parse(game.Analytics[before..][^1])!;
        Assert.Equal(("ad_revenue", format), ((string?)report["name"], (string?)report["ad_type"]));
        Assert.Equal(rewards, game.Logged.Count(line => line.StartsWith("Get Reward")));
        Assert.False(game.Engine.IsHeld);
    }

    [Fact]
    public void Full_screen_advertisements_queue_hold_the_game_and_grant_nothing_if_closed_early()
    {
        using var game = OpenPanel();
        Cursor.Capture();
        var (rewarded, start) = (false, Time.Now);

        // Both are asked for at once, so the second has to wait for the first. Four seconds pass
        // in each, yet Time.Now must not move.
        AdsManager.instance!.ShowRewardedVideo(() => rewarded = true);
        AdsManager.instance.ShowInterstitial();
        game.Pass(4);
        game.Click("Close");
        game.Pass(4);
        Assert.Equal(start, Time.Now);
        game.CloseAd();

        Assert.False(rewarded);
        Assert.True(Cursor.IsCaptured);
        Assert.Equal(SceneNames.AdTest, Scenes.CurrentName);
    }

    [Fact]
    public void The_games_own_interstitials_keep_a_gap()
    {
        using var game = OpenPanel();

        // The first shows, one asked for 100 seconds later does not, and one 55 seconds after that
        // does, about 155 seconds after the first. A refused request therefore must not start the
        // gap again.
        Assert.Equal([true, false, true], new[] { 0, 100, 55 }.Select(ShowsAfter).ToArray());

        bool ShowsAfter(int seconds)
        {
            game.Pass(seconds);
            Ads_Manager.instance!.ShowInterstitial();
            game.Tick();
            var shows = game.SeesFullScreenAd;
            if (shows)
            {
                game.CloseAd();
            }

            return shows;
        }
    }

    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("", null)]
    public void Only_web_addresses_are_opened(string link, string? opened)
    {
        using var game = PlayRun.Start(SceneNames.AdTest);

        OutsideServices.Current.Device.OpenLink(link);

        // With nothing launched this is null, which is what the refused links expect; more than
        // one launch would throw.
        Assert.Equal(opened, game.Launched.SingleOrDefault()?.FileName);
    }

    /// <summary>
    /// Nothing containing "Initial" may be logged before OK is clicked. The app-open advertisement
    /// follows that click and must be closed before the panel can be used. The caller disposes of
    /// the run.
    /// </summary>
    private static PlayRun OpenPanel()
    {
        var game = PlayRun.Start(SceneNames.AdTest);
        game.Pass(2);
        Assert.DoesNotContain(game.Logged, line => line.Contains("Initial"));
        game.Click("OK");
        game.Until(() => game.SeesFullScreenAd, "the first app-open advertisement shows", 2);
        game.CloseAd();
        game.Pass(3);
        game.Click("Hide banners");
        return game;
    }
}
