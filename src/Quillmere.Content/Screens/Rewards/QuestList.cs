/*
 * Builds the quests window, with a scrolling list and the panel that shows a prize. The rows are
 * not made here: QuestWindow receives a template, and BuildRow describes what one row holds. Each
 * row's QuestItem is given its texts, bar and buttons, and the buttons' clicks go back to that
 * item.
 */
namespace Quillmere.Content;

/// <summary>The window of quests.</summary>
internal static class QuestList
{
    private static readonly Template Row = new("Quest", BuildRow);

    public static QuestWindow Build(SceneObject canvas)
    {
        var window = canvas.Dialog("Quests", out var body, Icons.Trophy);
        var rows = body.ScrollList(704, 392, out _);
        var prize = PrizePanel.Over(window, body.CloseButton(() => RewardsHub.Rules.QuestWindow.Close()));
        return window.Add(
            new QuestWindow
            {
                QuestItemPrefab = Row,
                DataList = rows.Add(new DataList()),
                ResultPanel = prize.Panel,
                ResultIcon = prize.Icon,
                ResultCount = prize.Count,
            }
        );
    }

    private static void BuildRow(SceneObject row)
    {
        row.Add(new UiRect { Size = new(680, 88) });
        var background = row.Backed(corner: 16).Get<UiImage>();
        var prize = row.Box("Prize", 72, 72).At(Anchor.Left, 8).Backed(Theme.Panel);
        var fill = row.Bar(320, 16, Theme.Good, out var track);
        fill.Fill = 0;
        // The prize box ends at 8 + 72 = 80, and a gap of 16 puts the bar and the description at
        // 96. The progress text is placed from the bar's own left edge, so 332 is 12 beyond its
        // width of 320.
        track.At(Anchor.BottomLeft, 96, 20);
        var claimed = row.Row().At(Anchor.Right, 32);
        claimed.Icon(Icons.Tick, 24, Theme.Ink);
        claimed.Text("Claimed", Theme.Ink).Bolded();
        row.Add(
            new QuestItem
            {
                BG = background,
                ClaimedColor = Theme.Good.Lighter(0.55f),
                ClaimedLabel = claimed,
                DescriptionText = row.Text("", Theme.Ink).Bolded().At(Anchor.TopLeft, 96, 14),
                ProgressText = track.Note("", Theme.Ink).Bolded().At(Anchor.Left, 332),
                ProgressBar = track.Add(new ProgressBar { filler = fill }),
                RewardIcon = prize.Icon(null, 40).At(Anchor.Top, 0, 6),
                RewardCountText = prize.Note("", Theme.Accent).Bolded().At(Anchor.Bottom, 0, 4),
                GoButton = Button("Go", Theme.Action, item => item.OnClickGoButton()),
                ClaimButton = Button("Claim", Theme.Accent, item => item.OnClickClaimButton()),
            }
        );

        // Looks the item up at the click, because the buttons are made while that item is still
        // being put together. Go and Claim take the same place in the row, so they are meant to be
        // shown one at a time.
        SceneObject Button(string label, Colour colour, Action<QuestItem> click) =>
            row.Button(label, () => click(row.Get<QuestItem>()), colour, width: 144, height: 48)
                .At(Anchor.Right, 16)
                .Owner;
    }
}
