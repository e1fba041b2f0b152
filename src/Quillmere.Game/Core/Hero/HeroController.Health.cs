namespace Marrowfen;

public sealed partial class HeroController
{
    private const int FullHealth = 150;
    private const float StunTime = 0.25f;
    private const float ReviveTime = 5;
    private const float HardLandingSpeed = 13;
    private const int HardLandingDamage = 10;

    public int Health = FullHealth;
    public float TotalHealth = FullHealth;

    private Vector3 previousVelocity;
    private bool isFalling;
    private bool gettingHit;
    private bool isRevived;
    private float diedAt;
    private Routine? reviveTimeout;

    /// <summary>How many seconds a dead hero has left to be revived. After a first revive he has no limit.</summary>
    public float? ReviveTimeLeft => isRevived ? null : MathF.Max(0, ReviveTime - (Time.Now - diedAt));

    public float? ReviveShareLeft => ReviveTimeLeft / ReviveTime;

    public void GetDamagePlayer(int damage)
    {
        if (gettingHit || Health <= 0)
        {
            return;
        }

        Health = Math.Max(0, Health - damage);
        lastHurtAt = Time.Now;
        heroAnimator.SetTrigger(AnimatorNames.GetHit);
        if (!isHitting)
        {
            Run(Stun());
        }

        if (Health == 0)
        {
            Die();
        }
        else
        {
            AudioManager.instance?.Play_GetDamage();
        }

        Hud?.Update_Health_Bar();
        Hud?.Show_Damage_Effect();
    }

    /// <summary>Ends the game for a dead hero, whose time ran out or who gives up.</summary>
    public void Fail()
    {
        reviveTimeout?.Stop();
        Hud?.Hide_Revive();
        Hud?.Show_GameOver();
    }

    public void Revive()
    {
        isRevived = true;
        reviveTimeout?.Stop();
        FillHealth();
        SetMobile(!IsSeated);
        heroAnimator.SetTrigger(AnimatorNames.GetHit);
        Hud?.Hide_Revive();
        Hud?.Hide_GameOver();
        GameManager.CaptureCursor();
        AnalyticsManager.instance?.LogEvent("Revived!");
    }

    /// <summary>
    /// Not for a knocked-out hero, who gets up by the revive alone: health would leave him lying there, past his
    /// revive's time and with no game over, a target for the gunmen who would knock him out once more.
    /// </summary>
    public void Heal()
    {
        if (Health > 0)
        {
            FillHealth();
        }
    }

    public void AddHealth(int adding)
    {
        if (Health > 0)
        {
            Health = Math.Min(Health + adding, (int)TotalHealth);
            Hud?.Update_Health_Bar();
        }
    }

    private void FillHealth()
    {
        Health = (int)TotalHealth;
        Hud?.Update_Health_Bar();
        AudioManager.instance?.Play_Healing();
    }

    private IEnumerable<Wait> Stun()
    {
        gettingHit = true;
        Halt();
        yield return Wait.Seconds(StunTime);
        RestoreSpeeds();
        gettingHit = false;
    }

    private void Die()
    {
        Hud?.HideInteractionText(forRiding: false);
        AudioManager.instance?.Play_Die();
        SetMobile(false);
        ForgetSurroundings();
        heroAnimator.SetTrigger(AnimatorNames.Die);
        AnalyticsManager.instance?.LogEvent("Die!");
        diedAt = Time.Now;
        Hud?.Show_Revive();
        if (!isRevived)
        {
            reviveTimeout = After(ReviveTime, Fail);
        }
    }

    private void WatchForHardLanding()
    {
        var landed = isFalling && characterController.IsGrounded;
        isFalling = !characterController.IsGrounded && !thirdPersonController.isSwimming && !IsSeated;
        if (landed && previousVelocity.Length() > HardLandingSpeed)
        {
            GetDamagePlayer(HardLandingDamage);
        }

        previousVelocity = characterController.Velocity;
    }
}
