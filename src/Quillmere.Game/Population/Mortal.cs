/*
 * Gives its subclasses two steps: Wound passes the damage on and adds blood, and Fall starts the
 * death, turns off collider and agent, and leaves the body for CorpseTime seconds.
 */
namespace Marrowfen;

/// <summary>How civilians and enemies alike bleed and fall.</summary>
public abstract class Mortal : Human
{
    private const float CorpseTime = 5;

    public required Template BloodParticle;

    public NavAgent agent => field ??= Owner.Get<NavAgent>();

    private GainScript? gains => Owner.Find<GainScript>();

    protected void Wound(int damage, Vector3 point)
    {
        base.GetDamage(damage, point);
        // A zero point counts as no point given, so the blood appears one unit above the position.
        BloodParticle.Create(point == Vector3.Zero ? Position + Vector3.Up : point);
    }

    protected void Fall(Animator animator, Collider body)
    {
        animator.SetTrigger(AnimatorNames.Die);
        body.Enabled = agent.Enabled = false;
        Owner.DestroyAfter(CorpseTime);
        gains?.Spread();
    }
}
