/*
 * Runs a ranged attacker by checks in OnFrame and short waits. A hero within Range takes him from
 * Idle through Realizing to Hitting, where each due turn settles whether he walks or stands, and
 * then whether he gives up, aims or fires. The animator's AttackReady flag is part of this state:
 * without it a turn goes to taking aim, and Idle clears it. Wounds lead straight to Hitting, and
 * Died is final because Idle refuses to leave it.
 */
namespace Marrowfen;

/// <summary>A gunman: he waits until the hero is in range, closes in a little, and fires with some spread.</summary>
public sealed class ShooterEnemyController : Enemy
{
    private const float NoticePeriod = 0.25f;
    private const float QuickDraw = 0.25f;
    private const float SlowDraw = 1.5f;
    private const float ApproachShare = 0.8f;
    private const float ShoutPause = 2;
    private const float StunTime = 0.1f;
    private const float Impulse = 40;

    private static readonly string[] Threats = [AnimatorNames.Realize1, AnimatorNames.Realize2];

    public float Range;
    public required CapsuleCollider Charactercollider;
    public required SceneObject bulletStartPoint;
    public required Template bulletPrefab;

    private float lastRealizeSound;
    /// <summary>
    /// The latest shot, kept so that Idle can remove it if it still exists.
    /// </summary>
    private SceneObject? bullet;

    public override void GetDamage(int DamagePower, Vector3 point)
    {
        if (Health < 1)
        {
            return;
        }

        Wound(DamagePower, point);
        var flinches = Dice.Range(0, 5) == 0;
        if (Health == 0)
        {
            // Die hands the collider to Fall, so it has to run before the collider is destroyed.
            Die(Charactercollider);
            Charactercollider.Destroy();
            Owner.Find<Body>()?.Destroy();
            return;
        }

        Retaliate(flinches);
        if (flinches)
        {
            Run(ResetGetHit());
        }
    }

    public void Idle()
    {
        if (status == Status.Died)
        {
            return;
        }

        // One already idle is not sent the trigger again. A status never set reads as Hitting, so
        // the first enabling passes through here, with no bullet yet.
        if (status != Status.Idle)
        {
            bullet.OrNull()?.Destroy();
            anim.SetTrigger(AnimatorNames.ReturnToIdle);
            anim.SetBool(AnimatorNames.AttackReady, false);
            // A threat still pending would otherwise play after his return to idle.
            anim.ResetTrigger(AnimatorNames.Realize1);
            anim.ResetTrigger(AnimatorNames.Realize2);
        }

        (target, status) = (null, Status.Idle);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Idle();
    }

    protected override void OnFrame()
    {
        // Set before the early exit, so the animator follows his real speed even while he is
        // stunned.
        anim.SetFloat(AnimatorNames.Locomotion, agent.Velocity.Length());
        if (Health <= 0 || gettingHit)
        {
            return;
        }

        if (status is Status.Hitting or Status.Moving)
        {
            Attack();
        }

        if (Time.Now > lastCheckForRealize + NoticePeriod)
        {
            lastCheckForRealize = Time.Now;
            if (
                status is Status.Idle or Status.Moving
                && Hero is { } hero
                && HeroInReach is { } body
                && Owner.DistanceTo(body) < Range
            )
            {
                Realize(hero, body);
            }
        }
    }

    /// <summary>
    /// The target is not set here but by TargetYourRival, once the wait is over.
    /// </summary>
    private void Realize(HeroController hero, SceneObject body)
    {
        if (hero.Health <= 0)
        {
            Idle();
            return;
        }

        Face(body);
        status = Status.Realizing;
        PlaySound(SoundType.Realize);
        var threatens = Dice.Range(0, 3) == 0;
        if (threatens)
        {
            anim.SetTrigger(Dice.Pick(Threats));
        }

        // An open threat costs him time: he turns to attack after 1.5 seconds instead of 0.25.
        Run(HitStatusAfterRealize(threatens ? SlowDraw : QuickDraw));
    }

    private void Attack()
    {
        KeepTargetOnHero();
        if (!target.Exists())
        {
            Idle();
            return;
        }

        // He turns in every frame, but everything below happens once per attack period.
        TurnTowards(target);
        if (!TakeTurn())
        {
            return;
        }

        if (!target.IsActive || Hero is not { Health: > 0 })
        {
            Idle();
            return;
        }

        var distance = Owner.DistanceTo(target);
        // With Range 20 he stands still at 16 or nearer and walks closer beyond that. Between 16
        // and 20 he can still aim and fire.
        agent.IsStopped = distance <= ApproachShare * Range;
        if (!agent.IsStopped)
        {
            agent.SetDestination(target.Position);
        }

        if (distance > Range)
        {
            Idle();
        }
        else if (!anim.GetBool(AnimatorNames.AttackReady))
        {
            // Takes up the whole turn, so the first shot comes one attack period later at the
            // earliest.
            TakeAim();
        }
        else if (status == Status.Hitting && Dice.Range(0, 10) <= 6)
        {
            ShootNow(target);
        }
    }

    private void TakeAim()
    {
        anim.SetBool(AnimatorNames.AttackReady, true);
        // The shout needs both a lucky roll and ShoutPause since the last one made here.
        if (Dice.Range(0, 4) == 0 && Time.Now > lastRealizeSound + ShoutPause)
        {
            lastRealizeSound = Time.Now;
            PlaySound(SoundType.Realize);
        }
    }

    private void ShootNow(SceneObject hero)
    {
        var spread = new Vector3(Dice.Range(-0.5f, 0.5f), Dice.Range(0, 1.5f), Dice.Range(-0.5f, 0.5f));
        bullet = bulletPrefab.Create(bulletStartPoint.Position);
        // Aimed before the push, which follows the bullet's own forward direction. The spread
        // moves the aim up to 0.5 to each side and 0 to 1.5 upwards.
        bullet.LookAt(hero.Position + spread);
        var body = bullet.Get<Body>();
        (body.IsKinematic, body.UsesGravity) = (false, false);
        // Comes after the body is made non-kinematic, since a kinematic body does not respond to
        // forces.
        body.AddForce(bullet.Forward * Impulse, ForceKind.Impulse);
        bullet.Get<BulletScript>().EnemyShooted(damagePower);
        bulletStartPoint.FindBelow<ParticleEmitter>()?.Play();
        PlaySound(SoundType.Hit);
    }

    private IEnumerable<Wait> ResetGetHit()
    {
        // OnFrame skips attacking and noticing while this is set.
        gettingHit = true;
        yield return Wait.Seconds(StunTime);
        gettingHit = false;
    }
}
