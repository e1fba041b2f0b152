/*
 * Turns attack input into a gunshot or a bat swing, depending on whether a gun is drawn. A swing
 * holds isHitting until the CutTheSpeed routine ends, which keeps the next swing out. The bat's
 * damage is dealt separately, by DamageByBaseBall.
 */
namespace Marrowfen;

public sealed partial class HeroController
{
    private static readonly string[] Combo = [AnimatorNames.Hit1, AnimatorNames.Hit2, AnimatorNames.Hit3];

    public float HittingPeriod = 1.5f;

    public int Hitindex { get; private set; }

    /// <summary>A swing is under way.</summary>
    public bool isHitting { get; private set; }

    public void CheckWeaponHitInputs()
    {
        if (thirdPersonController.isSwimming || !thirdPersonController.Enabled || !WeaponsonHands)
        {
            return;
        }

        if (DrawnGun is { } gun)
        {
            Shoot(gun);
        }
        else if (!isHitting)
        {
            HitwithBaseballBat();
        }
    }

    /// <summary>The moment of a swing's impact, on the character whose reach the hero stands in.</summary>
    public void DamageByBaseBall()
    {
        if (
            InteractedItem.OrNull() is { Tag: Tags.Character or Tags.Enemy } target
            && target.Find<Human>() is { Health: > 0 } victim
        )
        {
            victim.GetDamage(Weapon_BaseballBat.Get<MeleeWeaponScript>().damagePower, Vector3.Zero);
        }
    }

    private void HitwithBaseballBat()
    {
        heroAnimator.SetTrigger(Combo[Hitindex++]);
        isHitting = true;
        AudioManager.instance?.Play_WeaponWhoosh();
        Run(CutTheSpeed());
        // Wraps only after Run, since CutTheSpeed knows the third swing by Hitindex being 3, which
        // this line turns back to 0.
        Hitindex %= Combo.Length;
    }

    private IEnumerable<Wait> CutTheSpeed()
    {
        Halt();
        // With a period of 1.5 the first two swings wait 0.5 seconds and the last 2; a period of 1
        // or less leaves the first two no wait.
        yield return Wait.Seconds((Hitindex == Combo.Length ? HittingPeriod * 2 : HittingPeriod) - 1);
        isHitting = false;
        RestoreSpeeds();
    }

    private void Shoot(FireScript gun)
    {
        FaceTheViewIfStanding();
        ShootingModeOn();
        gun.Fire();
    }

    private void FaceTheViewIfStanding()
    {
        // A view pointing almost straight up or down has next to no flat part, so it gives no
        // heading to turn to.
        if (
            thirdPersonController.vectorMove.Vanishes
            && Camera.Main?.Owner.Forward.Flat is { } view
            && view.LengthSquared() > 0.001f
        )
        {
            Rotation = Quaternion.Facing(view);
        }
    }
}
