namespace Marrowfen;

// The panels that hold the game: inventory, pause, settings, revive, game over and loading.
public sealed partial class GameCanvas_Controller
{
    private const float GameOverDelay = 0.1f;

    public required SceneObject Panel_Inventory;

    /// <summary>The inventory's tabs. It opens on the first.</summary>
    public required IReadOnlyList<SceneObject> InventoryPanels;

    public required SceneObject Button_Pause;
    public required SceneObject Panel_Pause;
    public required SceneObject Panel_Settings;
    public required SceneObject Panel_Revive;
    public required SceneObject Panel_GameOver;
    public required SceneObject loadingPanel;
    public required UiImage FillBar;
    public required UiText percentageText;
    public float timeToLoad = 4;

    public bool isPaused { get; private set; }

    /// <summary>A panel is up behind which the game must stand still.</summary>
    public bool HoldsTheGame => isPaused || Panel_Inventory.IsActive || Panel_GameOver.IsActive;

    /// <summary>The city is out of sight, or dimmed behind a panel.</summary>
    private bool CoversTheCity => Panel_Revive.IsActive || Image_Sleeping.IsActive;

    /// <summary>Not for a fallen hero, whom a medkit would stand up again past the revive and the game over.</summary>
    public void Show_Inventory()
    {
        if (Hero is not { Health: <= 0 })
        {
            HoldGame();
            Panel_Inventory.SetActive(true);
            InventoryManager.Instance?.RefreshTheItems();
        }
    }

    public void Click_CloseInventory()
    {
        ResumeGame();
        InventoryPanels.SetActive(false);
        InventoryPanels[0].SetActive(true);
        Panel_Inventory.SetActive(false);
    }

    public void Click_Pause()
    {
        if (!Panel_GameOver.IsActive)
        {
            HoldGame();
            isPaused = true;
            Panel_Pause.SetActive(true);
            AnalyticsManager.instance?.LogEvent("Paused!");
        }
    }

    public void Click_Continue()
    {
        ResumeGame();
        isPaused = false;
        Panel_Pause.SetActive(false);
        Panel_Settings.SetActive(false);
        AnalyticsManager.instance?.LogEvent("Continue!");
    }

    public void Click_ButtonPause()
    {
        if (isPaused)
        {
            Click_Continue();
        }
        else
        {
            Click_Pause();
        }
    }

    public void Click_Settings() => ShowSettings(true);

    public void Click_Close_Settings() => ShowSettings(false);

    public void Show_Revive() => ShowRevivePanel();

    /// <summary>
    /// Lets the cursor go at once, for the revive is on offer for a few seconds only and its buttons are there to be
    /// clicked. The clicks of a fight that goes on as the hero falls are kept off them by the pointer router.
    /// </summary>
    private void ShowRevivePanel()
    {
        Panel_Revive.SetActive(true);
        AnalyticsManager.instance?.LogEvent("Show Revive Panel!");
        OffButtons();
        GameManager.FreeCursor();
    }

    public void Hide_Revive()
    {
        Time.Scale = 1;
        Panel_Revive.SetActive(false);

        // One who is revived on a ride keeps its screen; his own comes back when he gets off.
        if (GameManager.Instance is not { IsRiding: true })
        {
            GameManager.Instance?.MainCanvas.SetActive(true);
            OnButtons();
        }

        GameManager.FreeCursor();
    }

    public void Show_GameOver() => After(GameOverDelay, ShowGameOverPanel);

    public void Hide_GameOver()
    {
        Time.Scale = 1;
        Panel_GameOver.SetActive(false);
    }

    public void Click_Restart()
    {
        LoadScene(SceneNames.GamePlay);
        AnalyticsManager.instance?.LogEvent("Restart!");
    }

    public void Click_BacktoMenu()
    {
        LoadScene(SceneNames.MainMenu);
        AnalyticsManager.instance?.LogEvent("MainMenu");
    }

    private static void HoldGame()
    {
        GameManager.FreeCursor();
        Time.Scale = 0;
    }

    private static void ResumeGame()
    {
        GameManager.CaptureCursor();
        Time.Scale = 1;
    }

    private void ReadPanelKeys()
    {
        var mapIsOpen = MapAndRadarManager.Instance is { Panel_Map.IsActive: true };
        if (Input.WasPressed(Key.Escape))
        {
            GoBack();
        }
        else if (!isPaused && !mapIsOpen && Input.WasPressed(GameManager.Instance?.Keycode_Inventory ?? Key.None))
        {
            ToggleInventory();
        }
    }

    private void GoBack()
    {
        if (Panel_Settings.IsActive)
        {
            Click_Close_Settings();
        }
        else if (Panel_Inventory.IsActive)
        {
            Click_CloseInventory();
        }
        else if (isPaused || Time.Delta > 0)
        {
            Click_ButtonPause();
        }
    }

    private void ToggleInventory()
    {
        if (Panel_Inventory.IsActive)
        {
            Click_CloseInventory();
        }
        else if (Time.Delta > 0)
        {
            Show_Inventory();
        }
    }

    private void ShowSettings(bool shown)
    {
        Panel_Settings.SetActive(shown);
        Panel_Pause.SetActive(!shown);
    }

    // A revive may have come meanwhile. And the loading bar runs on scaled time: holding the game would hold it for good.
    private void ShowGameOverPanel()
    {
        if (Hero is not { Health: > 0 } && !LoadingCover.IsUp)
        {
            HoldGame();
            Panel_GameOver.SetActive(true);
            Panel_Revive.SetActive(false);
            AnalyticsManager.instance?.LogEvent("Show Fail Panel!");
        }
    }

    private void LoadScene(string scene)
    {
        Time.Scale = 1;
        loadingPanel.SetActive(true);
        Run(LoadingBar.Load(scene, FillBar, percentageText, timeToLoad));
    }
}
