/*
 * Drives a close-range attacker by a status that OnFrame polls and routines change after waits.
 * From Idle he may patrol; a hero noticed in range makes him stand and threaten in Realizing,
 * after which the inherited routine moves him to Hitting. There each due turn gives up, chases or
 * strikes, according to distance. A wound skips the threat and goes straight to Hitting, while
 * losing the target leads back to Idle. Since the status can change during a wait, routines test
 * it again before they act on it.
 */
namespace Marrowfen;

/// <summary>A brawler: he loiters or patrols, squares up when he sees the hero, then chases him and strikes.</summary>
public sealed class MeleeEnemyController : Enemy
{
    private const float RealizeTime = 2.5f;
    private const float NoticePeriod = 1;
    private const float ChasePeriod = 0.5f;
    private const float StunTime = 0.75f;
    private const float WalkingTurn = 120;

    private static readonly string[] Threats = [AnimatorNames.Realize0, AnimatorNames.Realize1];
    private static readonly string[] Blows = [AnimatorNames.Attack1, AnimatorNames.Attack2, AnimatorNames.Attack3];

    /// <summary>His walking pace. He chases at twice this.</summary>
    public float speed;

    public float lastCheckPeriod = 0.5f;
    public float RealizeRange = 25;
    public bool isPatroller;
    /// <summary>
    /// Drawn from only when isPatroller is set, so one who merely loiters can leave it empty.
    /// </summary>
    public IReadOnlyList<SceneObject> Patrolling_Points = [];
    public required CapsuleCollider cold;

    private float lastCheck;
    private float lastTimeSend;

    public override void GetDamage(int DamagePower, Vector3 point)
    {
        if (Health < 1)
        {
            return;
        }

        Wound(DamagePower, point);
        if (Health > 0)
        {
            Retaliate(flinches: Dice.Range(0, 5) == 0);
            Run(ResetGetHit(agent.Speed));
        }
        else
        {
            Die(cold);
        }
    }

    /// <summary>The moment of a blow's impact.</summary>
    public void Hit()
    {
        // A blow takes time to land, and he may have died since HitNow began it.
        if (Health > 0 && Hero is { } hero)
        {
            hero.GetDamagePlayer(damagePower);
            if (hero.Health <= 0)
            {
                Idle();
            }
        }
    }

    /// <summary>
    /// Dropping the target also makes IsAtTarget false, so the arrival checks stay quiet until a
    /// new walk picks a point.
    /// </summary>
    public void Idle()
    {
        (target, status) = (null, Status.Idle);
        Run(DecideWhattoDo());
    }

    public override void TargetYourRival()
    {
        // Must precede the base call, which overwrites the status tested here. A patrol is halted,
        // but a chase already under way in Hitting goes on when he is wounded again.
        agent.IsStopped |= status is Status.Moving or Status.Escaping;
        base.TargetYourRival();
    }

    protected override void OnEnabled()
    {
        // The base call comes first because it varies attackPeriod, which bounds the next draw.
        // From the default 1.5 it gives 1.25 to 1.75, so the upper bound becomes 1.45 to 1.95.
        base.OnEnabled();
        lastCheckPeriod = Dice.Range(lastCheckPeriod, attackPeriod + 0.2f);
        Idle();
    }

    protected override void OnFrame()
    {
        // While stunned he neither attacks nor notices anyone, and his arrival is not checked.
        if (Health <= 0 || gettingHit)
        {
            return;
        }

        if (status == Status.Hitting)
        {
            Attack();
        }
        else if (status == Status.Moving && Time.Now > lastCheck + lastCheckPeriod && IsAtTarget())
        {
            lastCheck = Time.Now;
            Rest();
        }

        anim.SetFloat(AnimatorNames.Locomotion, agent.Velocity.Length());
        CheckForRealize();
    }

    protected override void OnContactBegan(Contact contact) => RunningOver.Strike(contact);

    private void CheckForRealize()
    {
        if (Time.Now <= lastCheckForRealize + NoticePeriod)
        {
            return;
        }

        lastCheckForRealize = Time.Now;
        if (HeroInReach is { } hero && Owner.DistanceTo(hero) <= RealizeRange)
        {
            // One who is already threatening or attacking is not started over.
            if (status is Status.Idle or Status.Moving)
            {
                Realize(hero);
            }
        }
        else if (status != Status.Realizing && IsAtTarget())
        {
            Rest();
        }
    }

    /// <summary>
    /// The target is set at once, but Hitting begins only after RealizeTime, and not at all if he
    /// dies meanwhile.
    /// </summary>
    private void Realize(SceneObject hero)
    {
        (target, status, agent.IsStopped) = (hero, Status.Realizing, true);
        Face(hero);
        anim.SetTrigger(Dice.Pick(Threats));
        PlaySound(SoundType.Realize);
        Run(HitStatusAfterRealize(RealizeTime));
    }

    private void Attack()
    {
        KeepTargetOnHero();
        if (target is not { IsActive: true })
        {
            Idle();
            return;
        }

        // While the target bears another tag he stays in Hitting, but neither turns nor uses up
        // his attack turn.
        if (!target.HasTag(Tags.Player))
        {
            return;
        }

        TurnTowards(target);
        if (!TakeTurn())
        {
            return;
        }

        // With RealizeRange 25 and a stopping distance of 2, he gives up at 30, chases at 10 and
        // strikes at 1.5.
        var distance = Owner.DistanceTo(target);
        if (distance > RealizeRange)
        {
            Idle();
        }
        else if (distance > agent.StoppingDistance)
        {
            Run(GoToEnemy(target));
        }
        else
        {
            agent.IsStopped = true;
            HitNow();
        }
    }

    /// <summary>
    /// Starts the animation and the shout on some rolls only. The damage is dealt in Hit.
    /// </summary>
    private void HitNow()
    {
        if (Dice.Range(0, 4) <= 2)
        {
            anim.SetTrigger(Dice.Pick(Blows));
            PlaySound(SoundType.Hit);
        }
    }

    /// <summary>
    /// One who does not patrol loops here until something else changes his status. A patroller may
    /// also leave by a roll, still Idle, and only then sets out.
    /// </summary>
    private IEnumerable<Wait> DecideWhattoDo()
    {
        do
        {
            yield return Wait.Seconds(Dice.Range(0, 6));
        } while (status == Status.Idle && !(isPatroller && Dice.Range(0, 2) == 1));

        if (status == Status.Idle)
        {
            Run(GoSomeWhere());
        }
    }

    private IEnumerable<Wait> GoSomeWhere()
    {
        target = Get_RandomTarget();
        yield return Wait.For(HeadFor(target, speed));
        // He may have noticed the hero or been wounded while the path was worked out, and Moving
        // must not overwrite that.
        status = status == Status.Idle ? Status.Moving : status;
    }

    /// <summary>
    /// An order that comes within ChasePeriod of the last is dropped, which leaves the current path
    /// alone.
    /// </summary>
    private IEnumerable<Wait> GoToEnemy(SceneObject hero)
    {
        if (Time.Now > lastTimeSend + ChasePeriod)
        {
            lastTimeSend = Time.Now;
            yield return Wait.For(HeadFor(hero, 2 * speed));
        }
    }

    /// <summary>
    /// Turning is off until the new path is ready, then set to WalkingTurn. Callers wait for this
    /// routine, so what follows them runs with the path worked out.
    /// </summary>
    private IEnumerable<Wait> HeadFor(SceneObject goal, float pace)
    {
        (agent.AngularSpeed, agent.Speed) = (0, pace);
        agent.ClearPath();
        agent.SetDestination(goal.Position);
        while (agent.IsPathPending)
        {
            yield return Wait.Frame;
        }

        agent.AngularSpeed = WalkingTurn;
    }

    private IEnumerable<Wait> ResetGetHit(float pace)
    {
        (gettingHit, agent.Speed) = (true, 0);
        anim.SetFloat(AnimatorNames.Locomotion, 0);
        yield return Wait.Seconds(StunTime);
        (gettingHit, agent.Speed) = (false, pace);
    }

    private SceneObject Get_RandomTarget() => Dice.Pick(Patrolling_Points);

    /// <summary>
    /// A missing target counts as not arrived.
    /// </summary>
    private bool IsAtTarget() => target.Exists() && Owner.DistanceTo(target) <= agent.StoppingDistance;

    private void Rest()
    {
        agent.IsStopped = true;
        Idle();
    }
}
