/*
 * Names the texts that PanelOns compares exactly, case included, so "Play" would not match "play".
 * A text without a case there does nothing and raises no error, so a changed value must also
 * change wherever the text is typed by hand.
 */
namespace Quillmere.Game;

/// <summary>What the main menu's buttons can say to <see cref="MenuManager.PanelOns"/>.</summary>
public static class MenuCommands
{
    public const string MainMenu = "mainmenu";
    public const string Settings = "setting";
    public const string AskExit = "exitpanel";
    public const string Stay = "NoExit";
    public const string Exit = "YesExit";
    public const string Play = "play";
    public const string City = "ModeSelect";
    public const string FirstShowcase = "modefish";
    public const string SecondShowcase = "modebrainzot";
    public const string ThirdShowcase = "modecar";
    public const string MoreGames = "moregames";
    public const string Rate = "rate";
    public const string Privacy = "pp";
}
