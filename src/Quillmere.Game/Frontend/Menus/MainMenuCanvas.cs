/*
 * Takes the player from the menu into the gameplay scene through one coroutine, whether the save
 * is kept or wiped. It hides the menu, starts the load in a held state, plays a timed bar and then
 * reveals the start button, whose click lifts the hold. The bar runs on its own clock and does not
 * read the load's progress.
 */
namespace Marrowfen;

/// <summary>The saved-game menu: continues in the city or starts afresh, and waits for the player before it goes in.</summary>
public sealed class MainMenuCanvas : Component
{
    private const float StartDelay = 1;
    private const float Step = 0.01f;

    /// <summary>
    /// A new game deletes just these keys, so settings such as the volumes survive it. A key for
    /// further progress has to be listed here too, or its old value carries over into the new game.
    /// </summary>
    private static readonly string[] SavedProgress =
    [
        StoredKeys.Day,
        StoredKeys.Coin,
        StoredKeys.BaseballBat,
        StoredKeys.Pistol,
        StoredKeys.Uzi,
        StoredKeys.LastLocation,
        StoredKeys.Keys,
        StoredKeys.MedkitAmount,
        StoredKeys.Objective,
    ];

    public required SceneObject Panel_MainMenu;
    public required SceneObject Panel_Settings;
    public required SceneObject Panel_Loading;
    public required UiImage image_Progress;

    /// <summary>Its parent gives way to the start button.</summary>
    public required UiText text_Progress;
    public required SceneObject ButtonStart;
    public required SceneObject ButtonContinue;

    private SceneLoad? asyncLoad;

    public void Click_PlayGame() => Run(StartToLoadTheGame(isNewGame: true));

    public void Click_Continue() => Run(StartToLoadTheGame(isNewGame: false));

    /// <summary>
    /// There is nothing to release until the coroutine has begun the load, so an earlier click does
    /// nothing.
    /// </summary>
    public void Click_Start() => asyncLoad?.IsHeld = false;

    public void Click_Settings() => ShowSettings(true);

    public void Click_Close_Settings() => ShowSettings(false);

    public void Click_Exit() => Engine.Current.Quit();

    protected override void OnFirstFrame()
    {
        Time.Scale = 1;
        // The last location stands for a whole save: a new game deletes it, so the button stays
        // hidden until one is stored again.
        ButtonContinue.SetActive(Store.Has(StoredKeys.LastLocation));
    }

    private void ShowSettings(bool shown)
    {
        Panel_Settings.SetActive(shown);
        Panel_MainMenu.SetActive(!shown);
    }

    private IEnumerable<Wait> StartToLoadTheGame(bool isNewGame)
    {
        Panel_MainMenu.SetActive(false);
        if (isNewGame)
        {
            Array.ForEach(SavedProgress, Store.Delete);
            Store.Flush();
        }

        Panel_Loading.SetActive(true);
        yield return Wait.Seconds(StartDelay);
        asyncLoad = Scenes.Load(SceneNames.GamePlay, held: true);
        // About a hundred steps of at least 0.01 seconds each; a progress of 0.25 reads "%25".
        for (var progress = 0f; progress <= 1; progress += Step)
        {
            image_Progress.Fill = progress;
            text_Progress.Text = "%" + MathF.Round(progress * 100);
            yield return Wait.Seconds(Step);
        }

        ButtonStart.SetActive(true);
        text_Progress.Owner.Parent?.SetActive(false);
    }
}
