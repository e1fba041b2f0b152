/*
 * Checks what the player gets for watching advertisements and how breaks in the city stop and
 * resume the game. A table of offers gives each reward its scene, the presses that ask for it and
 * the test for having received it, and one theory runs them all against every way a viewing can
 * go. The remaining tests deal with the timing of breaks, set through remote settings given as
 * JSON, and with the pause panel. Time.Scale is the shared witness: 0 while the game is held, 1
 * when it runs.
 */
namespace Quillmere.Play.Tests;

public sealed class RewardButtonTests
{
    /// <summary>
    /// Finished waits 5.1 seconds before closing, ClosedEarly waits 1, and Offline expects no
    /// advertisement to appear at all.
    /// </summary>
    public enum Viewing
    {
        Finished,
        ClosedEarly,
        Offline,
    }

    /// <summary>
    /// The sums assume the 300 coins that the theory stores beforehand: doubled they are 600, and
    /// with 2000 added 2300. Keys are the names shown for the test cases.
    /// </summary>
    private static readonly Dictionary<string, Offer> Offers = new()
    {
        ["accessory"] = new(
            SceneNames.Selection,
            game => game.Follow("Select", "Unlock Garland"),
            game => game.CanReach("Wear Garland")
        ),
        ["spin"] = new(
            SceneNames.MainMenu,
            game => game.Follow("Close", "Prize wheel", "Spin"),
            game => game.Sees("Good luck")
        ),
        ["double in the menu"] = new(
            SceneNames.MainMenu,
            game => game.Follow("Close", "Double coins"),
            game => game.Sees("$600")
        ),
        ["double in the selection"] = new(
            SceneNames.Selection,
            game => game.Follow("Double coins"),
            game => game.Sees("$600")
        ),
        ["double in the city"] = new(SceneNames.GamePlay, game => game.Tap(Key.X), _ => Coins.Balance == 600),
        ["coins"] = new(SceneNames.Selection, game => game.Follow("Get 2000 coins"), game => game.Sees("$2300")),
        ["trial"] = new(
            SceneNames.Selection,
            game => game.Follow("Suki", "Try once"),
            game => game.CanReach("Select"),
            IsVideo: false
        ),
        ["heal"] = new(
            SceneNames.GamePlay,
            game => HurtAndPress(game, 50, Key.H),
            _ => Hero.Health == Hero.TotalHealth,
            IsVideo: false
        ),
        ["revive"] = new(
            SceneNames.GamePlay,
            game => HurtAndPress(game, 500, Key.R),
            _ => Hero.Health == Hero.TotalHealth,
            IsVideo: false
        ),
    };

    /// <summary>
    /// The matrix pairs each offer with each viewing, nine times three cases, so a new entry in the
    /// table is tested in all three ways without further changes.
    /// </summary>
    public static MatrixTheoryData<string, Viewing> Cases => new(Offers.Keys, Enum.GetValues<Viewing>());

    /// <summary>
    /// Read anew on each use, because every run in the city has its own hero.
    /// </summary>
    private static HeroController Hero => HeroController.instance!;

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_video_pays_when_finished_and_an_interstitial_when_shown(string name, Viewing viewing)
    {
        var offer = Offers[name];
        var store = PlayRun.Consenting();
        store.SetInt(StoredKeys.Coin, 300);
        using var game = PlayRun.Start(offer.Scene, store: store);
        game.Pass(1.1f);
        game.IsOnline = viewing != Viewing.Offline;

        offer.Ask(game);
        Assert.Equal(viewing != Viewing.Offline, game.SeesFullScreenAd);
        if (viewing != Viewing.Offline)
        {
            game.Pass(viewing == Viewing.Finished ? 5.1f : 1);
            game.CloseAd();
        }

        game.Tick(2);
        // A video pays only when finished, an interstitial also when closed early. Closing after
        // one second therefore grants the heal but not the spin, and offline grants neither.
        Assert.Equal(
            viewing == Viewing.Finished || (viewing == Viewing.ClosedEarly && !offer.IsVideo),
            offer.IsGranted(game)
        );
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Videos_come_once_a_network_that_was_away_at_the_start_is_back()
    {
        var store = PlayRun.Consenting();
        store.SetInt(StoredKeys.Coin, 300);
        using var game = PlayRun.Start(SceneNames.MainMenu, store: store);
        game.IsOnline = false;
        game.Pass(2);

        game.IsOnline = true;
        game.Pass(1.1f);
        game.Follow("Close", "Double coins");
        game.WatchAdToItsEnd();

        game.Until(() => game.Sees("$600"), "the coins are doubled");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_break_holds_the_game_and_hands_it_back_however_soon_it_is_closed(float closedAfter)
    {
        const string Remote =
            """{"GamePlayAdTime": 12, "IsOtherAds": true, "IsShowInterstitialAds": true, "SecondNetAppOpen": true}""";
        using var game = PlayRun.Start(SceneNames.GamePlay, store: PlayRun.Consenting(), remote: Remote);

        // With a period of 12 seconds the warning must be up at 8, and the wait of 4.2 then
        // reaches just past 12.
        game.Pass(8);
        game.AssertSees("Short break in");
        game.Until(() => InapLoop.IsBreakOn, "the break begins", within: 4.2f);
        game.Pass(closedAfter);
        // Closed at once, the break has already freed the cursor but time still runs at 1. Two
        // seconds later time stands still.
        Assert.Equal((closedAfter > 0 ? 0 : 1, false), (Time.Scale, Cursor.IsCaptured));
        game.Tap(Key.Enter);
        game.CloseAd();
        game.Pass(1);

        Assert.Equal((1, true), (Time.Scale, Cursor.IsCaptured));
        Assert.Contains(game.Analytics, line => line.Contains("Quillmere GamePlay AD1"));
        // One second has passed since the break was closed, so 11.2 more allow a full period of 12
        // counted from the closing, not from the start of the break.
        game.Until(() => InapLoop.IsBreakOn, "the next break begins", within: 11.2f);
    }

    [Theory]
    [InlineData(0.01f, 90)]
    [InlineData(-5, 90)]
    [InlineData(12, 12)]
    public void Breaks_too_close_together_to_play_between_come_at_the_usual_pace(float remote, float period)
    {
        // The doubled dollar sign makes only double braces a placeholder, so the single braces
        // stay part of the JSON.
        using var game = PlayRun.Start(SceneNames.GamePlay, remote: $$"""{"GamePlayAdTime": {{remote}}}""");

        var start = Time.Now;
        game.Until(() => InapLoop.IsBreakOn, "the break begins", within: period + 1);
        // Periods of 0.01 and -5 are replaced by 90 seconds, while 12 is long enough to be used as
        // given.
        Assert.InRange(Time.Now - start, period - 0.2f, period + 0.2f);
        game.Tap(Key.Enter);
        game.Pass(1);
        game.Tap(Key.Escape);

        game.AssertSees("Paused");
    }

    [Fact]
    public void A_break_that_falls_due_on_the_way_to_the_menu_does_not_stop_the_loading_bar()
    {
        using var game = PlayRun.Start(SceneNames.GamePlay, remote: """{"GamePlayAdTime": 10}""");

        // Half a second is left before the break at 10 seconds, so it falls due while the way to
        // the menu is under way.
        game.Pass(9.5f);
        game.Tap(Key.Escape);
        game.Follow("Main menu");

        game.AwaitScene(SceneNames.MainMenu);
    }

    [Fact]
    public void An_advertisement_on_the_pause_panel_leaves_the_game_paused()
    {
        var remote = FixedSettings.With("IsPauesAds IsShowInterstitialAds SecondNetAppOpen");
        using var game = PlayRun.Start(SceneNames.GamePlay, store: PlayRun.Consenting(), remote: remote);
        game.Pass(1);

        game.Tap(Key.Escape);
        game.CloseAd();

        game.AssertSees("Paused");
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void Coins_doubled_in_the_city_go_through_its_wallet_and_a_paused_game_stays_paused()
    {
        var store = PlayRun.Consenting();
        store.SetInt(StoredKeys.Coin, 300);
        using var game = PlayRun.Start(SceneNames.GamePlay, store: store);
        game.Pass(1);
        var hud = GameCanvas_Controller.instance!;

        // The network's word can come late, when the player has paused the game meanwhile.
        game.Tap(Key.Escape);
        // The reward is called directly, without an advertisement, to make it arrive while the
        // pause panel is open. It must turn 300 into 600 and leave time at 0.
        hud.GetEnoughMoneyRewarded2x(2);
        game.Tick();
        Assert.Equal((0, 600), (Time.Scale, Coins.Balance));
        game.AssertSees("Paused");

        game.Tap(Key.Escape);
        // With the wallet gone, a second reward must change nothing: the balance stays at 600 and
        // does not become 1200. The tick in between lets the removal take effect before the call.
        Stage.Find<PlayerWallet>()!.Destroy();
        game.Tick();
        hud.GetEnoughMoneyRewarded2x(2);
        game.Tick();
        Assert.Equal((1, 600, true), (Time.Scale, Coins.Balance, hud.Coins.IsActive));
    }

    /// <summary>
    /// Damage comes first because the offer shows only for a hurt hero. The key decides which label
    /// to wait for: H waits for Heal, any other key for Revive.
    /// </summary>
    private static void HurtAndPress(PlayRun game, int damage, Key key)
    {
        Hero.GetDamagePlayer(damage);
        game.Until(() => game.CanReach(key == Key.H ? "Heal" : "Revive"), "the offer shows");
        game.Pass(0.3f);
        game.Tap(key);
    }

    /// <summary>
    /// IsVideo is true unless stated, so an offer that also pays when closed early has to say so.
    /// </summary>
    private sealed record Offer(string Scene, Action<PlayRun> Ask, Func<PlayRun, bool> IsGranted, bool IsVideo = true);
}
