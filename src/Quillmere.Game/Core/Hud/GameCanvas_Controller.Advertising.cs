namespace Marrowfen;

public sealed partial class GameCanvas_Controller
{
    private const int FreePresses = 2;

    public UiText? counterText;
    public UiText? counterText1;

    private int clickCount;
    private int clickCount1;

    public void OnButtonClicked() => CountPress(ref clickCount);

    public void OnButton_UziClicked() => CountPress(ref clickCount1);

    /// <summary>Doubles the coins for a watched advertisement, for any multiplier from 2 up.</summary>
    public void GetEnoughMoneyRewarded2x(int multiplier)
    {
        Time.Scale = HoldsTheGame ? 0 : 1;
        Coins.SetActive(true);
        Quillmere.Game.Coins.Add(multiplier >= 2 ? Quillmere.Game.Coins.Balance : 0);
        Store.Flush();
        Update_Text_Coin();
        Log.Info($" Coins multiplied x{multiplier}, new balance: {Quillmere.Game.Coins.Balance}");
    }

    private static string CounterLabel(int presses) => presses < FreePresses ? $"{FreePresses - presses}" : "Ad";

    private static void ShowAd()
    {
        GameManager.OfferAdvertisement();
        Log.Info("Ad Triggered!");
    }

    private void CountPress(ref int presses)
    {
        if (++presses > FreePresses)
        {
            ShowAd();
            presses = 0;
        }

        UpdateUI();
    }

    private void UpdateUI()
    {
        counterText?.Text = CounterLabel(clickCount);
        counterText1?.Text = CounterLabel(clickCount1);
    }
}
