/*
 * Spins the barrel while gunFiring is set and runs one flash after another, calling Fired once for
 * each. The isFlashing flag stays up through both the flash and the pause after it, so OnFrame
 * cannot start a second one early. With a fireSpeed of 0.1, flashes begin at least 0.15 seconds
 * apart.
 */
namespace Quillmere.Game;

/// <summary>A rotary gun, which spins its barrels and flashes its muzzle while it fires.</summary>
public sealed class GatelingGun : Component
{
    private const float FlashTime = 0.05f;
    private const float FlashTurn = -200;

    public required SceneObject barrel;
    public required SceneObject flash;
    public required float spinSpeed;

    /// <summary>The pause between flashes.</summary>
    public required float fireSpeed;

    public Action? Fired;
    public bool gunFiring;

    private bool isFlashing;

    protected override void OnFrame()
    {
        if (gunFiring)
        {
            barrel.Turn(0, 0, spinSpeed * Time.Delta);
            if (!isFlashing)
            {
                Run(Flash());
            }
        }
    }

    private IEnumerable<Wait> Flash()
    {
        isFlashing = true;
        // The turn adds up, so each flash shows at a different angle from the last.
        flash.Turn(0, 0, FlashTurn);
        flash.SetActive(true);
        Fired?.Invoke();
        yield return Wait.Seconds(FlashTime);
        flash.SetActive(false);
        yield return Wait.Seconds(fireSpeed);
        isFlashing = false;
    }
}
