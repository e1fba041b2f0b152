/*
 * Builds gallery views of the menu, consent and selection scenes by playing button clicks into
 * them. Menu and Dressed both go through Pressing, which makes the timed script of clicks and the
 * stored values a scene starts with. Dressed then swaps those values for accessories.
 */
namespace Quillmere.Lab;

public sealed class MenuViews : IGalleryViews
{
    public IEnumerable<View> Views =>
        [
            new("menu-consent", SceneNames.Consent, take => take.Pass(1)),
            Pressing("menu-first-load", SceneNames.Consent, wait: 9),
            Pressing("menu-calendar", SceneNames.MainMenu),
            Pressing("menu-prize", SceneNames.MainMenu, 1, "Claim"),
            Menu("menu-home"),
            Menu("menu-modes", "Play"),
            Menu("menu-saved-game", "Play", "Saved game"),
            Menu("menu-new-game", "Play", "Saved game", "New game"),
            Menu("menu-settings", "Settings"),
            Menu("menu-exit", "Exit"),
            Menu("menu-quests", "Quests"),
            Menu("menu-wheel", "Prize wheel"),
            Pressing("menu-heroes", SceneNames.Selection, 1, "Suki", "Buy"),
            Dressed("menu-wardrobe", ["medallion", "parrot"], "Select"),
            Dressed("menu-wardrobe-night", ["garland", "crab"], "Marla", "Buy", "Select", "Pets", "Night"),
            Dressed("menu-wardrobe-scarf", ["sailor-scarf"], "Dex", "Buy", "Select", "Scarves"),
        ];

    /// <summary>
    /// Puts "Close" ahead of the given buttons, so "menu-home", which names none, still differs
    /// from "menu-calendar" by that one click.
    /// </summary>
    private static View Menu(string name, params string[] buttons) =>
        Pressing(name, SceneNames.MainMenu, 1, ["Close", .. buttons]);

    private static View Dressed(string name, string[] worn, params string[] buttons) =>
        Pressing(name, SceneNames.Selection, 1, buttons) with
        {
            Stored = store =>
            {
                // An id in worn that matches no accessory is passed over silently. If two share a
                // Kind, the one later in Accessories.All is applied, whatever their order in worn.
                foreach (var accessory in Accessories.All.Where(accessory => worn.Contains(accessory.Id)))
                {
                    store.SetInt(StoredKeys.Accessory(accessory.Id), 1);
                    store.SetString(StoredKeys.Applied(accessory.Kind), accessory.Id);
                }
            },
        };

    private static View Pressing(string name, string scene, float wait = 1, params string[] buttons) =>
        new(
            name,
            scene,
            take =>
            {
                // The scene gets 1.2 before the first click and 0.4 after each; "menu-saved-game"
                // clicks three buttons, so it runs 1.2 + 3 × 0.4 + 1 = 3.4.
                take.Pass(1.2f);
                foreach (var button in buttons)
                {
                    take.Click(button);
                    take.Pass(0.4f);
                }

                take.Pass(wait);
            }
        )
        {
            Stored = store => store.SetInt(StoredKeys.ConsentAd, 1),
        };
}
