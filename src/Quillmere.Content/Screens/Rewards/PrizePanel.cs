namespace Quillmere.Content;

/// <summary>What covers a reward window for a moment to show what was won.</summary>
internal sealed record PrizePanel(SceneObject Panel, UiImage Icon, UiText Count)
{
    private static readonly Curve Spring = new((0, 0.2f), (0.45f, 1.18f), (0.75f, 0.95f), (1, 1));
    private static readonly Clip Arrival = new Clip(RewardWindow.ResultState, 0.6f).Scale(
        "Prize",
        share => new(Spring.Evaluate(share))
    );

    /// <param name="close">The window's close button, which is away while the prize shows.</param>
    public static PrizePanel Over(SceneObject window, UiButton close)
    {
        var panel = window.Veil("Result", Theme.Ink.WithAlpha(0.94f), blocks: true).Owner.Hidden();
        var prize = panel.Box("Prize", 400, 400);
        prize.Sunburst(720, Theme.Accent.WithAlpha(0.7f));
        prize.Title("You got").Outlined().At(Anchor.Top, 0, 24);
        var icon = prize.Icon(null, 192);
        var count = prize.Text("", Theme.Accent, 64).Bolded().Outlined().At(Anchor.Bottom, 0, 8);
        panel.Add(Animator.Offering(Arrival));
        panel.Add(new crossDelay { cross = close.Owner });
        return new(panel, icon, count);
    }
}
