namespace Marrowfen;

/// <summary>What the two kinds of enemy share: a state, a voice, and a pace at which they attack.</summary>
public abstract class Enemy : Mortal
{
    private const float PeriodJitter = 0.25f;
    private const float TurnRate = 5;
    private const float FarthestFromGround = 30;

    public int damagePower = 5;
    public float attackPeriod = 1.5f;
    public required Animator anim;
    public required SoundSource voiceSource;
    public required IReadOnlyList<SoundClip> Audio_Attacks;
    public required IReadOnlyList<SoundClip> Audio_Realize;
    public required IReadOnlyList<SoundClip> Audio_Die;
    public required IReadOnlyList<SoundClip> Audio_GetDamage;

    protected float lastAttackTime;
    protected float lastCheckForRealize;
    protected bool gettingHit;

    public Status status { get; protected set; }
    public SceneObject? target { get; protected set; }

    protected static HeroController? Hero => HeroController.instance;

    /// <summary>The hero where he can be seen and struck, on foot or on a ride; none while he is nowhere to be met.</summary>
    protected static SceneObject? HeroInReach => Hero?.PresentBody is { IsActive: true } body ? body : null;

    public void PlaySound(SoundType type)
    {
        voiceSource.Loops = false;
        voiceSource.Clip = type switch
        {
            SoundType.Die => Dice.Pick(Audio_Die),
            SoundType.Hit => Dice.Pick(Audio_Attacks),
            SoundType.Realize => Dice.Pick(Audio_Realize),
            SoundType.GetDamage => Dice.Pick(Audio_GetDamage),
            _ => voiceSource.Clip,
        };
        voiceSource.Play();
    }

    public virtual void TargetYourRival() => (target, status) = (Hero?.PresentBody, Status.Hitting);

    /// <summary>An attacker's target is the hero: it follows him from his feet onto a ride and back.</summary>
    protected void KeepTargetOnHero()
    {
        if (target is not null && Hero is { } hero)
        {
            target = hero.PresentBody;
        }
    }

    protected override void OnEnabled()
    {
        attackPeriod = Dice.Range(attackPeriod - PeriodJitter, attackPeriod + PeriodJitter);
        gettingHit = false;

        // A spawner may have put him inside a building.
        if (Navigation.TryFindNearest(Position, FarthestFromGround, out var place))
        {
            agent.Warp(place);
        }
    }

    protected IEnumerable<Wait> HitStatusAfterRealize(float delay)
    {
        yield return Wait.Seconds(delay);
        if (status != Status.Died)
        {
            TargetYourRival();
        }
    }

    protected void Face(SceneObject other) => Rotation = Quaternion.Facing((other.Position - Position).Flat);

    protected void TurnTowards(SceneObject other) =>
        Rotation = Maths.Lerp(Rotation, Quaternion.Facing((other.Position - Position).Flat), TurnRate * Time.Delta);

    /// <summary>True once in each attack period.</summary>
    protected bool TakeTurn()
    {
        var isDue = Time.Now >= lastAttackTime + attackPeriod;
        lastAttackTime = isDue ? Time.Now : lastAttackTime;
        return isDue;
    }

    protected void Die(Collider body)
    {
        status = Status.Died;
        PlaySound(SoundType.Die);
        Fall(anim, body);
    }

    protected void Retaliate(bool flinches)
    {
        TargetYourRival();
        if (flinches)
        {
            anim.SetTrigger(AnimatorNames.GetHit);
        }

        PlaySound(SoundType.GetDamage);
    }
}
