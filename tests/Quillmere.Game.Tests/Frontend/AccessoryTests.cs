/*
 * Checks that accessories are unlocked, put on and remembered on the customisation screen, and
 * that the hero wears the remembered ones in the city. Each test fills a SettingsStore before the
 * scene starts, builds the scene from Rack and ticks once. What is worn is then read as a row of
 * ones and zeros in the order of the rack, so a change to Rack changes the expected strings.
 */
using static Quillmere.Game.AccessoryManager;

namespace Quillmere.Game.Tests;

public sealed class AccessoryTests
{
    /// <summary>
    /// The id "twin" stands here twice, so that one unlock has to reach two items. The crow and the
    /// tartan are there to show that other kinds are left alone.
    /// </summary>
    private static readonly (string Id, AccessoryType Kind)[] Rack =
    [
        ("pearls", AccessoryType.Necklace),
        ("twin", AccessoryType.Necklace),
        ("twin", AccessoryType.Necklace),
        ("crow", AccessoryType.ShoulderProp),
        ("tartan", AccessoryType.Muffler),
    ];

    /// <summary>
    /// The manager puts itself into the static ins, so this is read only after the scene has been
    /// built and ticked.
    /// </summary>
    private static AccessoryManager Screen => ins!;

    /// <summary>The unlocks wanted and the item pressed; the models then shown, in the order of the rack.</summary>
    [Theory]
    [InlineData("", 0, "10011")]
    [InlineData("pearls twin", 1, "00111")]
    [InlineData("", 1, "00111")]
    [InlineData("pearls", 3, "10011")]
    public void A_video_unlocks_and_puts_on_every_item_of_its_id_and_takes_off_only_that_kind(
        string unlocked,
        int pressed,
        string worn
    )
    {
        var store = new SettingsStore();
        foreach (var id in unlocked.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            store.SetInt(StoredKeys.Accessory(id), 1);
        }

        // Gives the screen a necklace to take off: pressing "twin" must turn the first digit to 0,
        // while pressing the crow must leave it at 1.
        store.SetString(StoredKeys.Applied(AccessoryType.Necklace), "pearls");
        using var run = TestRun.Of(BuildScreen, store);
        run.Tick();

        var item = Screen.accessories[pressed];
        // GiveReward takes no item, so the press has to come first to say which one is meant.
        item.unlockButton.Clicked!();
        Screen.GiveReward();

        Assert.Equal(worn, Shown(Screen.accessories.Select(accessory => accessory.model!)));
        // Looks at every item of the id and not only at the one pressed, which matters for the
        // second "twin".
        Assert.True(
            Screen.accessories.Where(accessory => accessory.id == item.id).All(accessory => accessory.IsUnlocked)
        );
        Assert.Equal(item.id, store.GetString(StoredKeys.Applied(item.type)));
    }

    [Fact]
    public void Nothing_is_left_to_give_once_everything_is_unlocked()
    {
        var store = new SettingsStore();
        Array.ForEach(Rack, item => store.SetInt(StoredKeys.Accessory(item.Id), 1));
        using var run = TestRun.Of(BuildScreen, store);
        run.Tick();
        var before = Shown(Screen.accessories.Select(accessory => accessory.model!));

        Screen.GiveRandomAccessory();

        Assert.Contains(run.Logged, line => line.Contains("All accessories are already unlocked!"));
        Assert.Equal(before, Shown(Screen.accessories.Select(accessory => accessory.model!)));
        // The warning alone would not prove that nothing happened: the models must be as before,
        // and no necklace may be stored as chosen.
        Assert.False(store.Has(StoredKeys.Applied(AccessoryType.Necklace)));
    }

    [Fact]
    public void The_city_changes_only_the_kinds_that_were_chosen()
    {
        var store = new SettingsStore();
        store.SetString(StoredKeys.Applied(AccessoryType.Muffler), "tartan");
        // Filled while the scene is being built, since its models are scene objects, and kept out
        // here to be read after the tick.
        List<PlayerAccessoryLoader.AccessoryItem> worn = [];
        using var run = TestRun.Of(
            () =>
            {
                worn =
                [
                    .. Rack.Select(item => new PlayerAccessoryLoader.AccessoryItem(item.Id, item.Kind, Model(item.Id))),
                    new("plaid", AccessoryType.Muffler, Model("plaid")),
                ];
                new SceneObject("Hero").Add(new PlayerAccessoryLoader { accessories = worn });
            },
            store
        );
        run.Tick();

        // Only the muffler has a stored choice, so "tartan" stays on and "plaid", the last digit,
        // goes off. The other kinds have none and keep their models on, both twins included.
        Assert.Equal("111110", Shown(worn.Select(item => item.model!)));
    }

    private static void BuildScreen()
    {
        var panel = new SceneObject("Panel");
        List<AccessoryItem> items =
        [
            .. Rack.Select(item => new AccessoryItem(item.Id, item.Kind, Model(item.Id), Button(), Button())),
        ];
        panel.Add(
            new AccessoryManager
            {
                accessories = items,
                necklacePanel = new("Necklaces"),
                shoulderPropPanel = new("Shoulder props"),
                mufflerPanel = new("Mufflers"),
                customizationPanel = panel,
                selectionPanel = new("Selection"),
                necklaceBtn = Button(),
                shoulderPropBtn = Button(),
                mufflerBtn = Button(),
                loadinggame = new("Loading"),
            }
        );
    }

    private static SceneObject Model(string id) => new(id);

    private static UiButton Button() => new SceneObject("Button").Add(new UiButton());

    private static string Shown(IEnumerable<SceneObject> models) =>
        string.Concat(models.Select(model => model.IsSwitchedOn ? '1' : '0'));
}
