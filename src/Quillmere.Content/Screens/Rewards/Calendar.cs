/*
 * Builds the daily gifts window: a row of seven tiles, a claim button and the panel that shows the
 * prize. Each amount in Gifts becomes both a RewardData and a tile, in the same order, and the
 * DailyRewardsWindow that is returned runs them. Clicks go back to that window through the hub.
 */
namespace Quillmere.Content;

/// <summary>The window of the seven daily gifts.</summary>
internal static class Calendar
{
    /// <summary>
    /// The place in the list sets the day, counted from 1, so 100 is the gift of day 1 and 2000
    /// that of day 7.
    /// </summary>
    private static readonly int[] Gifts = [100, 200, 300, 500, 750, 1000, 2000];

    /// <summary>
    /// For use in clicks alone: the hub's Main is created after this window has been built.
    /// </summary>
    private static DailyRewardsWindow Rules => RewardsHub.Rules.DailyRewardsWindow;

    public static DailyRewardsWindow Build(SceneObject canvas)
    {
        var window = canvas.Dialog("Daily gifts", out var body, Icons.Gift);
        body.Text("A new gift opens each day, and waits until you claim it.", Theme.Muted);
        var week = body.Row(12).Padded(0, 8);
        DailyRewardsWindow.RewardData[] rewards =
        [
            .. Gifts.Select((coins, i) => new DailyRewardsWindow.RewardData(i + 1, coins, PictureOf(coins))),
        ];
        var claim = body.Button("Claim", () => Rules.OnClickClaimButton(), Theme.Accent, Key.Enter, Icons.Gift);
        var prize = PrizePanel.Over(window, body.CloseButton(() => Rules.OnClickCloseButton()));
        return window.Add(
            new DailyRewardsWindow
            {
                rewards = rewards,
                rewardItemComponents = [.. rewards.Select(reward => Tile(week, reward.day))],
                ClaimButton = claim,
                ResultPanel = prize.Panel,
                ResultIcon = prize.Icon,
                ResultCount = prize.Count,
            }
        );
    }

    /// <summary>
    /// The last gift is tested first, because 2000 would also pass the test for 500. So 300 gets
    /// one coin, 500 to 1000 get the pile and 2000 gets the present.
    /// </summary>
    private static Texture PictureOf(int coins) =>
        coins == Gifts[^1] ? Icons.Gift
        : coins >= 500 ? Icons.Coins
        : Icons.Coin;

    private static DailyRewardItem Tile(SceneObject week, int day)
    {
        var box = week.Box($"Day {day}", 120, 184).Backed(Theme.Card, 20);
        var open = box.Sheet("Open").Backed(Theme.Good.Darker(0.2f), 20);
        var heading = box.Row(6).At(Anchor.Top, 0, 12);
        var lamp = heading.Icon(Shapes.Disc, 10);
        heading.Text($"Day {day}").Bolded();
        var icon = box.Icon(null, 72);
        var count = box.Text("", Theme.Accent, 24).Bolded().At(Anchor.Bottom, 0, 14);
        var claimed = box.Sheet("Claimed").Backed(Theme.Ink.WithAlpha(0.6f), 20);
        claimed.Icon(Icons.Tick, 64);
        var tile = box.Add(
            new DailyRewardItem
            {
                Icon = icon,
                CountText = count,
                DayPanel = lamp,
                GreenPanel = open,
                Glow = box.Highlight(),
                TickMark = claimed,
            }
        );

        // Only a day that can be claimed answers the pointer.
        var choose = box.Sheet($"Choose day {day}");
        choose.Clickable(() => tile.SetSelected(true)).Clicked += () => Rules.RefreshClaimButton();
        // Reads the day's state from the tile's own panels. The test of the glow also takes the
        // button away from a day that is already chosen.
        box.Add(new ShownWhile(choose, () => open.IsSwitchedOn && !claimed.IsSwitchedOn && !tile.Glow.IsSwitchedOn));
        return tile;
    }
}
