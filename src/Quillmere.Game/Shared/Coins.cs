namespace Quillmere.Game;

/// <summary>The one balance of coins. Every change starts from the store, so no two holders can lose each other's.</summary>
public static class Coins
{
    public static int Balance => Math.Max(0, SettingsStore.Current.GetInt(StoredKeys.Coin));

    /// <summary>Stops at the largest integer, and at zero.</summary>
    public static void Add(long amount) =>
        SettingsStore.Current.SetInt(StoredKeys.Coin, (int)Math.Clamp(Balance + amount, 0, int.MaxValue));
}
