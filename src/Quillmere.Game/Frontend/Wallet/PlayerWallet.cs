namespace Quillmere.Game;

/// <summary>The balance as the menus see it: the stored one, or a new player's first coins until those are saved.</summary>
public sealed class PlayerWallet : Component
{
    public const int FirstCoins = 1000;

    public UiText? coinsText;

    /// <summary>The balance until one is stored. In the city, where the hero starts from nothing, it is 0.</summary>
    public int firstCoins = FirstCoins;

    private int shownCoins;

    public int coins => Math.Max(0, Store.GetInt(StoredKeys.Coin, firstCoins));

    public static string Format(int amount) => "$" + amount;

    public bool Has(int amount) => coins >= amount;

    /// <summary>All or nothing.</summary>
    /// <param name="deliver">Stores what was bought, so that it reaches the disk together with the payment.</param>
    public bool Spend(int amount, Action? deliver = null)
    {
        if (!Has(amount))
        {
            return false;
        }

        deliver?.Invoke();
        Change(-amount);
        return true;
    }

    public void Add(int amount) => Change(Math.Max(0, amount));

    /// <summary>Doubles the balance for any multiplier above 1.</summary>
    public void Multiply(int multiplier)
    {
        Add(multiplier > 1 ? coins : 0);
        Log.Info($" Coins multiplied x{multiplier}, new balance: {coins}");
    }

    public void Save() => Change(0);

    public void UpdateUI()
    {
        shownCoins = coins;
        coinsText?.Text = Format(shownCoins);
    }

    protected override void OnFirstFrame() => UpdateUI();

    protected override void OnFrame()
    {
        if (coins != shownCoins)
        {
            UpdateUI();
        }
    }

    protected override void OnDestroyed() => Save();

    private void Change(int amount)
    {
        Store.SetInt(StoredKeys.Coin, coins);
        Coins.Add(amount);
        Store.Flush();
        UpdateUI();
    }
}
