using System.Globalization;

namespace Marrowfen;

// What the hero finds again tomorrow: his coins, his keys and his place.
public sealed partial class HeroController
{
    private const float SavePeriod = 3;
    private const char Separator = '_';

    public List<int> Keys_Grabbed { get; } = [];

    public int Coin => Coins.Balance;

    public void UpdateCoin(int amount)
    {
        Coins.Add(amount);
        AudioManager.instance?.Play_Coin();
        Hud?.Update_Text_Coin();
    }

    public void Grab_Key(int ID)
    {
        if (!Keys_Grabbed.Contains(ID))
        {
            Keys_Grabbed.Add(ID);
            Save(StoredKeys.Keys, Keys_Grabbed);
        }
    }

    private static void Save<T>(string key, IEnumerable<T> numbers)
        where T : IFormattable
    {
        Store.SetString(
            key,
            string.Join(Separator, numbers.Select(number => number.ToString(null, CultureInfo.InvariantCulture)))
        );
        Store.Flush();
    }

    private static float ParseCoordinate(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : float.NaN;

    private void SaveTheLocation() => Save(StoredKeys.LastLocation, [Position.X, Position.Y, Position.Z]);

    private void LoadKeys()
    {
        foreach (var piece in Store.GetString(StoredKeys.Keys).Split(Separator))
        {
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out var id))
            {
                Keys_Grabbed.Add(id);
            }
        }
    }

    private void LoadLocation()
    {
        if (
            Store.GetString(StoredKeys.LastLocation).Split(Separator) is [var x, var y, var z]
            && new Vector3(ParseCoordinate(x), ParseCoordinate(y), ParseCoordinate(z)) is { AllFinite: true } place
        )
        {
            Position = place;
        }
    }
}
