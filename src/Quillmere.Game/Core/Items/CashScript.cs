/*
 * Pays CashAmount to the hero when taken, and spins about the forward axis rather than the default
 * up.
 */
namespace Marrowfen;

public sealed class CashScript : TouchPickup
{
    public int CashAmount = 100;

    protected override Vector3 SpinAxis => Vector3.Forward;

    protected override void Grant()
    {
        HeroController.instance?.UpdateCoin(CashAmount);
        AudioManager.instance?.Play_Coin();
    }
}
