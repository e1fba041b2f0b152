/*
 * Pictures the game's screen with its panels open or closed. Hud wraps each script in the same
 * frame: a second for the game to start, the script, then 0.3 seconds for the screen to settle.
 * The scripts work by keys, by button labels or by calls to the game's controllers.
 */
namespace Quillmere.Lab;

/// <summary>The city's screen and its panels, in both layouts.</summary>
public sealed class HudViews : IGalleryViews
{
    public IEnumerable<View> Views =>
        [
            Hud("walking", _ => { }),
            Hud("busy", Busy),
            Hud("touch", Busy) with
            {
                TouchLayout = true,
            },
            Hud("inventory", take => take.Tap(Key.Tab)),
            Hud("inventory-rides", take => OpenThen(take, Key.Tab, "Rides")),
            Hud("inventory-heroes", take => OpenThen(take, Key.Tab, "Heroes")),
            Hud("map", take => take.Tap(Key.M)),
            Hud("pause", take => take.Tap(Key.Escape)),
            Hud("settings", take => OpenThen(take, Key.Escape, "Settings")),
            Hud("revive", Die),
            Hud(
                "game-over",
                take =>
                {
                    Die(take);
                    // With the 1.5 seconds in Die and the 0.3 in Hud, the picture is taken 6.8
                    // seconds after the blow.
                    take.Pass(5);
                }
            ),
        ];

    private static View Hud(string name, Action<Take> script) =>
        new(
            $"hud-{name}",
            SceneNames.GamePlay,
            take =>
            {
                take.Pass(1);
                script(take);
                take.Pass(0.3f);
            }
        );

    private static void OpenThen(Take take, Key key, string button)
    {
        take.Tap(key);
        // The panel gets a moment to open, as Click can only find buttons that are already on the
        // screen.
        take.Pass(0.2f);
        take.Click(button);
    }

    private static void Die(Take take)
    {
        HeroController.instance!.GetDamagePlayer(1000);
        take.Pass(1.5f);
    }

    // All that can be on the screen at once, to show that nothing overlaps.
    private static void Busy(Take take)
    {
        HeroController.instance!.Position = Places.HerosHouse.Doorway.Offset(0, 0, 0.8f).Position;
        HeroController.instance.HoldTheWeapon(WeaponType.Pistol);
        HeroController.instance.GetDamagePlayer(40);
        SpeechManager.instance!.Show_Speach(
            "The ferry leaves at eight, whether or not anybody has told the captain about it.",
            "Harbour master"
        );
        take.Pass(3);
        // Comes after the three-second wait, so that only 0.3 seconds pass before the picture and
        // the warning is still fresh.
        GameCanvas_Controller.instance!.Show_Warning("LOCKED!");
    }
}
