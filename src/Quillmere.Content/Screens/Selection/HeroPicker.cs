/*
 * Builds the panel for choosing a hero and exposes the parts that change, such as the locks, the
 * price and the buttons. Nothing here decides what shows: clicks go to the SelectionManager, found
 * through SelectionScene when they happen. Cards, locks and highlights share one index, the hero's
 * place in Heroes.All.
 */
namespace Quillmere.Content;

/// <summary>The four heroes' cards, and what can be done with the one on the stage.</summary>
internal sealed class HeroPicker
{
    /// <summary>
    /// Needs a price for each hero, in the order of Heroes.All. A shorter array fails while the
    /// locks are being made, and prices beyond the last hero are ignored.
    /// </summary>
    public HeroPicker(SceneObject screen, int[] prices)
    {
        Panel = screen.Sheet("Hero picker");
        Panel.MainMenuButton();
        var offers = Panel.Row(16).At(Anchor.BottomRight, 56, 48);
        offers.RewardButton("Get 2000 coins", RewardKind.Coins, width: 232, height: 48);
        offers.RewardButton("Double coins", RewardKind.DoubleCoins, width: 232, height: 48);
        Panel.IconButton("Previous", Icons.Left, () => Rules.PreviousDoll(), Key.Left, 64).At(Anchor.Left, 96);
        Panel.IconButton("Next", Icons.Right, () => Rules.NextDoll(), Key.Right, 64).At(Anchor.Left, 608);

        var body = Panel.SidePanel("Choose your hero");
        var grid = body.Grid(2, 16);
        // ToArray makes each card once. Without it, the locks and the highlights would each run
        // the query again and build a second set of cards.
        var cards = Heroes.All.Select((hero, i) => HeroCard(grid, hero, i)).ToArray();
        Locks = [.. cards.Select((card, i) => PriceTag(card, prices[i]))];
        Highlights = [.. cards.Select(card => card.Highlight())];

        // Holds either Select, which fills the width of 448, or Buy and Try together: 216 + 16 +
        // 216 is 448 as well.
        var choices = body.Box("Choices", 448, 56).Row(16);
        Select = choices.Button("Select", () => Rules.DollSelect(), Theme.Accent, Key.Enter, Icons.Tick, 448).Owner;
        var buy = choices.Button("Buy", () => Rules.BuyDoll(), Theme.Good, icon: Icons.Coin, width: 216);
        // Moves the caption to the left to clear the right side for the price, which is a separate
        // text on the same button.
        buy.Caption!.Aligned(Anchor.Left);
        (Buy, Price) = (buy.Owner, buy.Owner.Text().Bolded().At(Anchor.Right, 24, 2));
        Try = choices.RewardButton("Try once", RewardKind.CharacterTrial, width: 216).Owner;

        LowCash = Panel.Pill("Low cash", Theme.Danger, 48).At(Anchor.BottomLeft, 256, 48).Popping().Hidden();
        LowCash.Icon(Icons.Coin, 28);
        LowCash.Text("Not enough coins").Bolded();
        // Takes the notice away again after 2, so whoever shows it need not hide it.
        LowCash.Add(new offobject { off = true, time = 2 });
    }

    public SceneObject Panel { get; }
    public SceneObject Select { get; }
    public SceneObject Buy { get; }
    public SceneObject Try { get; }
    public SceneObject LowCash { get; }
    public UiText Price { get; }
    public SceneObject[] Locks { get; }
    public SceneObject[] Highlights { get; }

    private static SelectionManager Rules => SelectionScene.Rules;

    private static SceneObject HeroCard(SceneObject grid, Look hero, int index)
    {
        var card = grid.Card(hero.Name, null, () => Rules.ClickModel(index), width: 216, height: 152).Owner;
        var frame = card.Icon(Shapes.Disc, 100, Palette.DustyBlue).At(Anchor.Top, 0, 10).Owner;
        // The portrait is 2 smaller than the disc behind it, which leaves a thin blue rim of 1 all
        // round.
        frame.Icon(hero.Portrait, 98).IsRound = true;
        return card;
    }

    private static SceneObject PriceTag(SceneObject card, int price)
    {
        var tag = card.Pill("Lock", Theme.Ink, 28).At(Anchor.TopRight, 6, 6);
        tag.Icon(Icons.Lock, 14, Theme.Accent);
        tag.Note($"{price}", Theme.Accent).Bolded();
        return tag;
    }
}
