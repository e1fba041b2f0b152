/*
 * Flies a set of coin images from their resting places to a target and then puts them back.
 * Enabling it records those places and starts a flight of ten coins. AnimateCoinsOnly moves the
 * coins each frame, and PutBack restores them at the end or when the component is disabled.
 */
namespace Quillmere.Game;

/// <summary>Sends pictures of coins flying to a target whenever it is enabled. It changes no balance.</summary>
public sealed class CoinsAdder : Component
{
    private const int CoinsPerFlight = 10;

    /// <summary>Its children are the coins.</summary>
    public required SceneObject coinsAnim;
    public required UiRect coinTarget;
    public float animationDuration = 0.5f;

    private List<(UiRect Coin, Vector2 Start)> coinImages = [];
    private bool isAddingCoins;

    public static CoinsAdder? instance => Singleton.Of<CoinsAdder>();

    public void StartCoinAnimationOnly(int amount)
    {
        // A request during a flight is dropped, not queued.
        if (amount > 0 && !isAddingCoins)
        {
            Run(AnimateCoinsOnly(amount));
        }
    }

    protected override void OnCreate()
    {
        if (instance is null)
        {
            Singleton.Publish(this);
        }
        else
        {
            Owner.Destroy();
        }
    }

    protected override void OnEnabled()
    {
        // The resting places must be read before a flight moves the coins, since PutBack relies on
        // them.
        coinImages =
        [
            .. coinsAnim.Children.Select(child => child.Get<UiRect>()).Select(coin => (coin, coin.ScreenPosition)),
        ];
        StartCoinAnimationOnly(CoinsPerFlight);
    }

    protected override void OnDisabled() => PutBack();

    private IEnumerable<Wait> AnimateCoinsOnly(int addCoins)
    {
        isAddingCoins = true;
        coinsAnim.SetActive(true);
        for (var i = 0; i < coinImages.Count; i++)
        {
            coinImages[i].Coin.Owner.SetActive(i < addCoins);
        }

        var target = coinTarget.ScreenPosition;
        for (var elapsed = 0f; elapsed < animationDuration; )
        {
            elapsed += Time.Delta;
            foreach (var (coin, start) in coinImages)
            {
                // The clamp lands the coins exactly on the target: at 0.51 of 0.5 seconds the
                // share would be 1.02.
                coin.ScreenPosition = Vector2.Lerp(start, target, Maths.Clamp01(elapsed / animationDuration));
            }

            yield return Wait.Frame;
        }

        PutBack();
    }

    private void PutBack()
    {
        foreach (var (coin, start) in coinImages)
        {
            coin.ScreenPosition = start;
        }

        coinsAnim.SetActive(false);
        // Cleared here so that a flight cut short by disabling does not block the next one.
        isAddingCoins = false;
    }
}
