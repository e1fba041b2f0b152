/*
 * Draws seven buttons in two columns and passes each press to the current AdsManager. OnGui lays
 * them out through CreateButton, which runs a button's action in the same call that reports its
 * press. The actions are static and do nothing when there is no manager.
 */
namespace Quillmere.Game;

/// <summary>A panel for testers, with a button for each kind of advertisement.</summary>
public sealed class DemoUi : Component
{
    private const int Margin = 200;
    private const int ButtonWidth = 300;
    private const int ButtonHeight = 70;
    private const int Space = 5;
    /// <summary>
    /// Half of the width that is left between the two side margins.
    /// </summary>
    private const int ColumnWidth = (Screen.Width - 2 * Margin) / 2;

    public static void Show_Banner() => AdsManager.instance?.ShowSmallBanner();

    public static void Show_MediumBanner() => AdsManager.instance?.ShowMediumBanner();

    public static void Show_Interstitial() => AdsManager.instance?.ShowInterstitial();

    public static void ShowReward_Interstitial() => AdsManager.instance?.ShowRewardedInterstitial(Rewarded);

    public static void Show_Rewarded() => AdsManager.instance?.ShowRewardedVideo(Rewarded);

    public static void Show_OpenApp() => AdsManager.instance?.ShowAppOpenAdAds();

    public static void ShowSecondNetInterstitial() => AdsManager.instance?.ShowSecondNetInterstitialAd();

    protected override void OnGui()
    {
        // These buttons would be drawn over the overlay that announces an advertisement.
        if (AdsManager.instance?.AdsLoading is { IsActive: true })
        {
            return;
        }

        CreateButton(0, 0, "Show Banner", Show_Banner);
        CreateButton(0, 1, "Show MediumBanner", Show_MediumBanner);
        CreateButton(0, 2, "Show Interstitial", Show_Interstitial);
        CreateButton(1, 0, "Show Reward Interstitial", ShowReward_Interstitial);
        CreateButton(1, 1, "Show Rewarded", Show_Rewarded);
        CreateButton(1, 2, "Show OpenApp", Show_OpenApp);
        CreateButton(1, 3, "ShowSecondNet Interstitial", ShowSecondNetInterstitial);
    }

    /// <summary>
    /// The reward here is only this log line, which shows that the grant came through.
    /// </summary>
    private static void Rewarded() => Log.Error("Get Reward 11111111111111111111 ");

    private static void CreateButton(int column, int row, string text, Action action)
    {
        // The button is centred in its column, and rows are 75 apart. Row 3 therefore starts at
        // 200 + 3 * 75 = 425, and column 1 lies one ColumnWidth to the right of column 0.
        var left = Margin + column * ColumnWidth + (ColumnWidth - ButtonWidth) / 2;
        if (Gui.Button(new(left, Margin + row * (ButtonHeight + Space), ButtonWidth, ButtonHeight), text))
        {
            action();
        }
    }
}
