/*
 * Runs a visit to the selection screen, from the showcase on opening to the choice that is stored
 * and the panel that follows. OnEnabled resets the trials and starts the showcase; DollSelect
 * confirms the character in dollno. The hero's materials are shared, so browsing repaints them for
 * everyone. For that reason confirmedSkin remembers the last confirmed textures, and OnDestroyed
 * paints them back. The remaining methods store the time of day and pay out coins.
 */
namespace Quillmere.Game;

/// <summary>
/// The choice of character, and of day or night. The choice reaches the city through the two materials that every
/// figure of the hero shares.
/// </summary>
public sealed partial class SelectionManager : Component
{
    private const float ShowcaseStep = 0.25f;
    /// <summary>
    /// In seconds since midnight: 22 * 3600 = 79200, and the day below starts at 32400.
    /// </summary>
    private const float NightStart = 22 * 3600;
    private const float DayStart = 9 * 3600;
    private const int BonusCoins = 2000;

    public required SceneObject selectionPanel;
    public required SceneObject GunSelectionPanel;
    public required SceneObject Customizationpanel;
    public required SceneObject BackBtnPlayerSelection;
    public required SceneObject loadingmenu;
    public required SceneObject Coins;
    public required SoundSource ClickSource;
    public required SoundSource MusicSource;
    public required PlayerWallet wallet;

    public static SelectionManager? instance => Singleton.Of<SelectionManager>();

    public void DollSelect()
    {
        // A showcase still under way would end by putting the first hero back on the stage behind the next panel.
        showcase?.Stop();
        // The stopped showcase may have left another character's skin on the materials. They are
        // repainted for dollno before the next line records them as confirmed.
        UpdateDollView();
        confirmedSkin = (DollMaterial.MainTexture, HandMaterial.MainTexture);
        Store.SetInt(StoredKeys.DollSelect, dollno);
        selectionPanel.SetActive(false);
        // A remote setting picks the next panel, guns or customization. The back button appears
        // only with customization.
        var showsGuns = RemoteConfigurationSetting.IsPanelAdThree;
        GunSelectionPanel.SetActive(showsGuns);
        Customizationpanel.SetActive(!showsGuns);
        BackBtnPlayerSelection.SetActive(!showsGuns);
        AnalyticsManager.instance?.LogEvent("Player Selected" + dollno);
    }

    public void SetNightMode() => SetTimeOfDay("Weather Selected Night", isNight: 1, NightStart);

    public void SetDayMode() => SetTimeOfDay("Weather Selected Day", isNight: 0, DayStart);

    public void BackBt()
    {
        DollModel.SetActive(false);
        loadingmenu.SetActive(true);
        Store.SetInt(StoredKeys.LeftSelection, 1);
    }

    public void GetEnoughMoneyRewarded()
    {
        ShowCoins();
        wallet.Add(BonusCoins);
    }

    public void GetEnoughMoneyRewarded2x(int multiplier)
    {
        ShowCoins();
        wallet.Multiply(multiplier);
    }

    protected override void OnCreate()
    {
        Singleton.Publish(this);
        // Taken before any browsing, so leaving without a choice restores the look the player came
        // with.
        confirmedSkin = (DollMaterial.MainTexture, HandMaterial.MainTexture);
    }

    protected override void OnEnabled()
    {
        // Must come before ClickModel, whose checks read this array. A fresh one also ends the
        // trials of the last visit.
        tempUnlocks = new bool[totalDolls];
        for (var doll = 0; doll < totalDolls; doll++)
        {
            if (Store.GetInt(StoredKeys.Doll(doll)) == 1)
            {
                Lock[doll].SetActive(false);
            }
        }

        ClickModel(0);
        MenuVolumes.Apply(ClickSource, MusicSource);
        // Started after ClickModel, which would otherwise show again the select button that the
        // showcase hides.
        showcase = Run(Showcase());
        selectionPanel.SetActive(true);
    }

    protected override void OnFirstFrame() => DollCheck();

    // A character who was only looked at does not come along.
    protected override void OnDestroyed() => Dress(confirmedSkin.Body, confirmedSkin.Hands);

    private static void SetTimeOfDay(string choice, int isNight, float clockTime)
    {
        AnalyticsManager.instance?.LogEvent(choice);
        Store.SetInt(StoredKeys.IsNight, isNight);
        Store.SetFloat(StoredKeys.SavedTime, clockTime);
        Store.Flush();
    }

    private void ShowCoins()
    {
        // Sets time to normal speed, in case the game was paused when the reward arrived.
        Time.Scale = 1;
        Coins.SetActive(true);
    }
}
