/*
 * Builds the dress-up screen and hands its controls to an AccessoryManager, reached afterwards as
 * Rules. The constructor makes the panel, then calls Page for three kinds; Page fills a row
 * through Card, appends the resulting items to the shared list and returns the tab with its page.
 * Those pairs and the list go to the manager at the end, so the pages have to be built first. The
 * button actions look Rules up when pressed, not while the screen is being built.
 */
using static Quillmere.Game.AccessoryManager;

namespace Quillmere.Content;

/// <summary>The accessories, a tab for each kind.</summary>
internal sealed class Wardrobe
{
    private readonly List<AccessoryItem> items = [];
    private readonly List<PlayerAccessoryLoader.AccessoryItem> models;
    private readonly SceneObject tabs;
    private readonly SceneObject pages;

    public Wardrobe(SceneObject screen, Figure figure, SceneObject heroPicker, SceneObject toCity)
    {
        models = figure.Body.Get<PlayerAccessoryLoader>().accessories;
        Panel = screen.Sheet("Wardrobe").Hidden();
        Panel.Add(new ShowInterstitialAdsScipt { IsMainMenuThreeAds = true });
        Back = Panel
            .Button("Heroes", () => Rules.BackCustom(), Theme.Card, Key.Escape, Icons.Left, 240, 48)
            .At(Anchor.TopLeft, 24, 24)
            .Owner;
        var body = Panel.SidePanel("Dress up");
        (tabs, pages) = (body.Row(), body.Box("Pages", 448, 216));
        var necklaces = Page("Necklaces", AccessoryType.Necklace);
        var pets = Page("Pets", AccessoryType.ShoulderProp);
        var scarves = Page("Scarves", AccessoryType.Muffler);
        body.Departure(() => Rules.GamePlay());
        // The stored location is looked up once, while the screen is built, so one saved later
        // does not bring this button up on the same screen.
        Panel
            .Button("Play from home", StartFromHome, Theme.Card, icon: Icons.Home, width: 240, height: 48)
            .At(Anchor.BottomLeft, 24, 24)
            .Owner.ShownIf(SettingsStore.Current.Has(StoredKeys.LastLocation));
        screen.Add(
            new AccessoryManager
            {
                accessories = items,
                necklaceBtn = necklaces.Tab,
                necklacePanel = necklaces.Page,
                shoulderPropBtn = pets.Tab,
                shoulderPropPanel = pets.Page,
                mufflerBtn = scarves.Tab,
                mufflerPanel = scarves.Page,
                customizationPanel = Panel,
                selectionPanel = heroPicker,
                loadinggame = toCity,
            }
        );
    }

    public SceneObject Panel { get; }

    public SceneObject Back { get; }

    private static AccessoryManager Rules => ins!;

    private static void StartFromHome()
    {
        Rules.Next();
        Rules.GamePlay();
    }

    private (UiButton Tab, SceneObject Page) Page(string name, AccessoryType kind)
    {
        // The row is added before the count is read, so the first page sees 1 and starts shown,
        // while the second and third see 2 and 3 and start hidden.
        var page = pages.Row(16).ShownIf(pages.Children.Count == 1);
        items.AddRange(
            Accessories.All.Where(accessory => accessory.Kind == kind).Select(accessory => Card(page, accessory))
        );
        return (tabs.Tab(name, page, width: 144), page);
    }

    private AccessoryItem Card(SceneObject page, Accessory accessory)
    {
        // Throws if the player's loader has no accessory with this id, so an entry in
        // Accessories.All of a kind used here needs a model with the same id.
        var model = models.First(item => item.id == accessory.Id).model!;
        var card = page.Box(accessory.Name, 216, 200).Backed(Theme.Card, 20);
        card.Icon(accessory.Icon, 88).At(Anchor.Top, 0, 12);
        card.Text(accessory.Name).At(Anchor.Bottom, 0, 66);
        var unlock = card.RewardButton("Unlock", RewardKind.Accessory, width: 184, height: 48).At(Anchor.Bottom, 0, 12);
        // Has the same size and place as the unlock button, so the two cover each other if both
        // are shown.
        var wear = card.Button("Wear", colour: Theme.Good, width: 184, height: 48).At(Anchor.Bottom, 0, 12);
        (unlock.Label, wear.Label) = ($"Unlock {accessory.Name}", $"Wear {accessory.Name}");
        card.Add(new ShownWhile(card.Highlight(), () => model.IsSwitchedOn));
        card.Add(
            new Live(() =>
                (wear.Interactable, wear.Caption!.Text) = model.IsSwitchedOn ? (false, "Worn") : (true, "Wear")
            )
        );
        return new(accessory.Id, accessory.Kind, model, unlock, wear);
    }
}
