/*
 * Asks every three seconds whether the device is online and shows or removes one notice
 * accordingly. Check compares the answer with the last one, so the notice is created when the
 * connection drops and destroyed when it returns. The panel is kept across scenes.
 */
namespace Quillmere.Game;

/// <summary>Keeps a notice up, in every scene, for as long as the device is offline.</summary>
public sealed class NetCheck : Component
{
    private const float CheckPeriod = 3;

    public Template? noInternetPanelPrefab;

    private SceneObject? currentPanel;
    /// <summary>
    /// Starts as true, so a device that is offline from the start counts as a loss at the first
    /// check.
    /// </summary>
    private bool isInternetAvailable = true;

    public void ShowNoInternetPanel()
    {
        if (noInternetPanelPrefab is not null)
        {
            currentPanel ??= noInternetPanelPrefab.Create();
            currentPanel.IsKeptAcrossScenes = true;
            currentPanel.SetActive(true);
            Log.Info(" No Internet - Panel Shown");
        }
    }

    public void HideNoInternetPanel()
    {
        if (currentPanel is not null)
        {
            currentPanel.Destroy();
            currentPanel = null;
            Log.Info(" Internet Back - Panel Hidden");
        }
    }

    protected override void OnCreate()
    {
        // Only the instance that is kept starts the timer, so duplicates do not check as well.
        if (Singleton.KeepFirst(this))
        {
            Every(CheckPeriod, Check);
        }
    }

    private void Check()
    {
        var wasAvailable = isInternetAvailable;
        isInternetAvailable = OutsideServices.IsOnline;
        if (isInternetAvailable)
        {
            HideNoInternetPanel();
        }
        else if (wasAvailable)
        {
            ShowNoInternetPanel();
        }
        else if (currentPanel is { IsSwitchedOn: false })
        {
            currentPanel.SetActive(true);
            Log.Info("Internet still off — Re-enabled No Internet panel");
        }
    }
}
