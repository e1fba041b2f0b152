/*
 * Builds the hero's card and the purse beneath it. The holder sets the portrait, the name and the
 * health bar's fill, while updaters here derive the bar's colour from that fill and read the coins
 * from Game.Coins. Nobody therefore needs to announce a change of balance.
 */
namespace Quillmere.Content;

/// <summary>The top left corner: who the hero is, how he fares and what he owns.</summary>
internal sealed class ProfileCorner
{
    /// <summary>
    /// A share of the full bar, not a number of health points.
    /// </summary>
    private const float LowHealth = 0.3f;

    public ProfileCorner(SceneObject canvas)
    {
        var card = canvas.Box("Profile", 264, 72).At(Anchor.TopLeft, Theme.Margin, Theme.Margin).Backed(corner: 36);
        var frame = card.Icon(Shapes.Disc, 64, Palette.DustyBlue).At(Anchor.Left, 4).Owner;
        Portrait = frame.Icon(null, 62);
        Portrait.IsRound = true;
        frame.Icon(Shapes.Ring, 66, Theme.Paper);

        Name = card.Text().Bolded().Aligned(Anchor.Left).Sized(160, 28).At(Anchor.TopLeft, 80, 8);
        card.Icon(Icons.Heart, 20).At(Anchor.BottomLeft, 80, 12);
        Health = card.Bar(140, 18, Theme.Good, out var track);
        track.At(Anchor.BottomLeft, 104, 13);
        // The comparison is strict: a fill of 0.29 turns the bar to the danger colour, and exactly
        // 0.3 does not.
        card.Add(new Live(() => Health.Colour = Health.Fill < LowHealth ? Theme.Danger : Theme.Good.Lighter(0.15f)));

        Coins = canvas.Counter(Icons.Coin, out var purse);
        Purse = purse.At(Anchor.TopLeft, Theme.Margin, 96);
        Purse.Add(new Live(() => Coins.Show(Game.Coins.Balance)));
        Purse.Add(new PlayerWallet { firstCoins = 0 });
    }

    public UiImage Portrait { get; }
    public UiText Name { get; }
    public UiImage Health { get; }
    public UiText Coins { get; }
    public SceneObject Purse { get; }
}
