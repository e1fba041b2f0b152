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

    /// <summary>Doubles the wallet's coins for a watched advertisement, for any multiplier from 2 up.</summary>
    public void GetEnoughMoneyRewarded2x(int multiplier)
    {
        // A reward that comes in while a panel holds the game must not set the city running behind that panel.
        Time.Scale = HoldsTheGame ? 0 : 1;
        var wallet = Stage.Find<PlayerWallet>();
        Coins.SetActive(true);
        if (wallet is null)
        {
            return;
        }

        wallet.Multiply(multiplier);
        Update_Text_Coin();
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
