/*
 * Builds the coin count and the coin shower on a canvas of their own. The wallet writes to the
 * text in the pill, and the pill's coin icon is the target that the shower flies to. Switching the
 * shower on is enough to play it: its sound starts on being enabled, and a timer switches it off
 * again.
 */
namespace Quillmere.Content;

/// <summary>The player's coins in the top right corner, over every dialog, and the shower that flies to them.</summary>
internal sealed class Purse
{
    private const int ShowerCoins = 10;
    private const float FlightTime = 0.7f;

    public Purse()
    {
        var canvas = Widgets.Canvas("Purse", Order.Pause);
        Display = canvas.Pill("Coins", Theme.Ink, 48).At(Anchor.TopRight, 24, 24);
        var target = Display.Icon(Icons.Coin, 32);
        Wallet = canvas.Add(new PlayerWallet { coinsText = Display.Text(size: 24).Bolded() });

        Shower = canvas.Sheet("Shower").Hidden();
        var coins = Shower.Sheet("Coins");
        for (var i = 0; i < ShowerCoins; i++)
        {
            // Lays the coins in a spiral, each turned 137 from the last and 16 further out, from
            // 40 for the first to 184 for the tenth.
            coins.Icon(Icons.Coin, 56).Rect.AnchoredPosition =
                new Vector2(Maths.Sin(i * 137), Maths.Cos(i * 137)) * (40 + 16 * i);
        }

        Shower.Add(
            new CoinsAdder
            {
                coinsAnim = coins,
                coinTarget = target.Rect,
                animationDuration = FlightTime,
            }
        );
        // Lasts 0.8, a little longer than the flight of 0.7, so that the coins arrive before the
        // shower is hidden.
        Shower.Add(new offobject { off = true, time = FlightTime + 0.1f });
        Shower.Add(
            new SoundSource
            {
                Clip = Sounds.Coin,
                PlaysWhenEnabled = true,
                Volume = 0.6f,
            }
        );
    }

    public PlayerWallet Wallet { get; }

    public SceneObject Display { get; }

    /// <summary>Plays whenever it is shown, and then hides itself.</summary>
    public SceneObject Shower { get; }
}
