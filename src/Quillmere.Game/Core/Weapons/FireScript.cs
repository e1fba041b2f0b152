/*
 * Fires one bullet for each accepted pull of the trigger, and starts a reload when the magazine is
 * empty. Fire and the Reload coroutine share Reloading, which blocks shots until the new
 * cartridges are in.
 */
namespace Marrowfen;

/// <summary>A gun in the hero's hand: spends its magazine, and reloads from the inventory.</summary>
public sealed class FireScript : Component
{
    private const float BulletSpeed = 50;
    private const float StrafingInput = 0.1f;
    private const float TimeToMagazine = 2;
    private const float TimeFromMagazine = 1.5f;

    public required SceneObject firingPoint;
    public required Template bullet;
    public required ParticleEmitter muzzle;
    public required SoundClip firingSoundEffect;
    public required SoundClip emptySoundEffect;
    public required SoundClip reloadSoundEffect;
    public WeaponType weapontype;
    public float FiringRate;
    public int damagePower;
    public int Capacity;
    public int CurrentAmmoAmount;

    private float LastShootingTime;

    public bool Reloading { get; private set; }

    /// <summary>One pull of the trigger.</summary>
    public void Fire()
    {
        if (Reloading || Time.Now <= LastShootingTime + FiringRate)
        {
            return;
        }

        // Set before the ammunition check, so that pulls on an empty gun are also held to the
        // firing rate.
        LastShootingTime = Time.Now;
        if (CurrentAmmoAmount <= 0)
        {
            Run(Reload());
            return;
        }

        CurrentAmmoAmount--;
        var shot = bullet.Create(firingPoint.Position, firingPoint.Rotation);
        // The bullet carries the gun's damage, so it must be set before the bullet strikes.
        shot.Get<BulletScript>().damagePower = damagePower;
        shot.Get<Body>().Velocity = LineOfFire() * BulletSpeed;
        muzzle.Play();
        Sound(firingSoundEffect);
    }

    // A reload cut short by holstering must not block the gun.
    protected override void OnEnabled() => Reloading = false;

    private static void Sound(SoundClip clip) => AudioManager.instance?.audioSource.PlayOnce(clip);

    /// <summary>
    /// Shots go along the ray through the middle of the view. While the sideways input is above
    /// 0.1, or without a main camera, they go where the barrel points.
    /// </summary>
    private Vector3 LineOfFire() =>
        HeroController.instance?.thirdPersonController.vectorMove.X > StrafingInput || Camera.Main is not { } camera
            ? firingPoint.Forward
            : camera.ViewportRay(new(0.5f, 0.5f)).Direction;

    private IEnumerable<Wait> Reload()
    {
        // The inventory is asked before the animation, so that with nothing to load the gun only
        // clicks and stays ready.
        var cartridges = InventoryManager.Instance?.GetAmmo(weapontype, CurrentAmmoAmount, Capacity) ?? 0;
        if (cartridges <= 0)
        {
            Sound(emptySoundEffect);
            yield break;
        }

        Reloading = true;
        HeroController.instance?.heroAnimator.SetTrigger(AnimatorNames.Reload);
        yield return Wait.Seconds(TimeToMagazine);
        Sound(reloadSoundEffect);
        yield return Wait.Seconds(TimeFromMagazine);
        Reloading = false;
        // The amount replaces the old count and is not added to it. It arrives 3.5 seconds after
        // the reload began.
        CurrentAmmoAmount = cartridges;
    }
}
