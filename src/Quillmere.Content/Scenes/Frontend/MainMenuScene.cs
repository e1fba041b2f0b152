/*
 * Puts the main menu together before the promenade; the purse comes first because the screen and
 * the rewards hub both need it.
 */
namespace Quillmere.Content;

public static class MainMenuScene
{
    public static void Build()
    {
        var music = MenuSetting.Begin();
        _ = new Promenade(heroAcross: 0.6f, distance: 4.8f);
        RewardButtons.AddDispatcher();
        var purse = new Purse();
        var menu = new MainMenuScreen(purse, music);
        RewardsHub.Build(menu.Home, purse.Wallet);
    }
}
