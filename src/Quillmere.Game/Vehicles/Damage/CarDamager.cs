/*
 * In each physics step above ArmingSpeed it looks for living enemies within blastRadius. If it
 * finds none it stays armed; otherwise it deals each one damage equal to its health and sets
 * hasExploded, after which every step returns at once.
 */
namespace Quillmere.Game;

/// <summary>A charge on a car's bumper. It goes off once, among enemies and at speed, and knocks them all down.</summary>
public sealed class CarDamager : Component
{
    private const float ArmingSpeed = 5;

    public float blastRadius = 10;
    public LayerMask enemyLayer;
    public required Template explosionEffect;
    public required SoundSource explosionSound;

    private readonly List<Collider> near = [];
    private bool hasExploded;

    private Body Body => field ??= Owner.Get<Body>();

    protected override void OnPhysicsStep()
    {
        if (hasExploded || Body.Speed <= ArmingSpeed)
        {
            return;
        }

        foreach (var collider in Physics.OverlapSphere(Position, blastRadius, enemyLayer, into: near))
        {
            if (collider.Owner.FindAbove<Human>() is { Health: > 0, Owner.Tag: Tags.Enemy } enemy)
            {
                // The loop runs on after this, so the others in reach are struck in the same step.
                hasExploded = true;
                explosionEffect.Create(enemy.Position);
                enemy.GetDamage(enemy.Health, Vector3.Zero);
            }
        }

        // Kept outside the loop, so the blast sounds once however many it strikes.
        if (hasExploded)
        {
            explosionSound.Play();
        }
    }
}
