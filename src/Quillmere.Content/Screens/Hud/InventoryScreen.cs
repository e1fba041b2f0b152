/*
 * Builds the inventory dialog as a row of tabs over a stack of pages, one grid of cards to a page.
 * The gear and hero cards are made here, while the grids for rides and skins are exposed for other
 * code to fill. Opening and closing go through the HUD's rules, and using an item goes through the
 * inventory manager that is set up with the gear.
 */
namespace Quillmere.Content;

/// <summary>The inventory and its button. Each tab is a grid of cards, and shows only if it has any.</summary>
public sealed class InventoryScreen
{
    private const float PageWidth = 816;
    private const float PageHeight = 320;

    private static readonly Vector2 TallCard = new(184, 304);

    private readonly SceneObject tabs;
    private readonly SceneObject pages;

    internal InventoryScreen(SceneObject walking, SceneObject drawButton)
    {
        var opener = walking
            .IconButton("Inventory", Icons.Bag, () => CityHud.Rules.Show_Inventory(), Key.Tab)
            .KeyOnlyShown();
        opener.At(Anchor.TopLeft, Theme.Margin, 148);

        Panel = Widgets.Canvas("Inventory", Order.Dialog).Dialog("Inventory", out var body, Icons.Bag);
        // The tab row and the page box must exist before the first page is made, since each page
        // adds to both.
        tabs = body.Row();
        pages = body.Box("Pages", PageWidth, PageHeight);
        AddGear(Page("Gear", Icons.Medkit), opener.Owner, drawButton);
        Rides = Page("Rides", Icons.Car);
        AddHeroes(Page("Heroes", Icons.Person));
        Skins = Page("Skins", Icons.Paintbrush);
        body.CloseButton(() => CityHud.Rules.Click_CloseInventory()).KeyOnlyShown();
    }

    /// <summary>Takes a card for each ride that can be called to the hero.</summary>
    public SceneObject Rides { get; }

    /// <summary>Takes a card for each coat of paint.</summary>
    public SceneObject Skins { get; }

    internal SceneObject Panel { get; }
    /// <summary>
    /// In the order the pages were made: gear, rides, heroes, skins.
    /// </summary>
    internal IReadOnlyList<SceneObject> Pages => pages.Children;

    private static void AddGear(SceneObject grid, SceneObject opener, SceneObject drawButton)
    {
        var (bat, pistol) = (Item(0, "Baseball bat", Icons.Bat), Item(1, "Pistol", Icons.Pistol));
        var (uzi, medkit) = (Item(2, "Uzi", Icons.Uzi), Item(3, "Medkit", Icons.Medkit));
        // The manager sits on an object of its own, not on the panel, so it does not depend on the
        // panel being shown.
        new SceneObject("Inventory rules").Add(
            new InventoryManager
            {
                Item_BaseballBat = bat,
                Item_Pistol = pistol,
                Item_Uzi = uzi,
                Item_Medkit = medkit,
                Item_PistolAmmo_Text = Spare(pistol),
                Item_UziAmmo_Text = Spare(uzi),
                Item_Medkit_Text = medkit.Owner.Badge(),
                Button_Inventory = opener,
                Button_WeaponInOut = drawButton,
            }
        );

        // The rounds in stock, beside the HUD's count of those in the gun.
        static UiText Spare(UiButton gun)
        {
            // Returns only the number, so the word beside it stays when the count is updated.
            var count = gun.Owner.Badge();
            count.Owner.Parent!.Note("spare", Theme.On(Theme.Accent));
            return count;
        }

        // The index is both the item's number for the manager and the offset of its key: the Uzi,
        // at 2, is on Digit3. Renumbering an item therefore moves its key.
        UiButton Item(int index, string name, Texture icon) =>
            grid.Card(
                name,
                icon,
                () => InventoryManager.Instance?.Use(index),
                Key.Digit1 + index,
                TallCard.X,
                TallCard.Y
            );
    }

    private static void AddHeroes(SceneObject grid)
    {
        // The place in the list is the hero's number for ownership and selection too, so the
        // list's order matters.
        foreach (var (index, look) in Heroes.All.Index())
        {
            var card = grid.Card(
                look.Name,
                look.Portrait,
                () => Choose(index, look),
                width: TallCard.X,
                height: TallCard.Y
            );
            // Decided once, when the card is built. The chosen hero stays open even if not owned,
            // and the lock shows on just the cards that cannot be pressed.
            card.Interactable = SelectionManager.IsOwned(index) || look == Heroes.Chosen;
            card.Owner.Icon(Icons.Lock, 28).At(Anchor.Top, 0, 16).Owner.ShownIf(!card.Interactable);
        }

        static void Choose(int index, Look look)
        {
            // Without a game manager the selection is skipped, but the profile is still updated.
            GameManager.Instance?.SelectPlayer(index);
            CityHud.Rules.Update_ProfileDetails(look.Name, look.Portrait);
        }
    }

    private SceneObject Page(string name, Texture icon)
    {
        var grid = pages.ScrollList(PageWidth, PageHeight, out var page, perRow: 5, gap: 16);
        // The new page is already counted here, so only the first one made, the gear, starts out
        // shown.
        page.ShownIf(pages.Children.Count == 1);
        var tab = tabs.Tab(name, page, icon, 176).Owner;
        // Cards can arrive after the page is built, so the count is checked again as the game
        // runs. The check hangs on the row and not on the tab, so that hiding the tab does not
        // stop the check that would bring it back.
        tabs.Add(new Live(() => tab.SetActive(grid.Children.Count > 0)));
        return grid;
    }
}
