namespace Marrowfen;

/// <summary>Harms the first thing that it touches, if that is of the other side, and is gone.</summary>
public sealed class BulletScript : Component
{
    public required Template BloodParticle;
    public int damagePower;
    public bool isEnemyBullet;

    private bool isSpent;

    public void EnemyShooted(int Damage) => (damagePower, isEnemyBullet) = (Damage, true);

    protected override void OnContactBegan(Contact contact)
    {
        if (isSpent)
        {
            return;
        }

        isSpent = true;
        Strike(contact.Object, contact.Point);
        Owner.Destroy();
    }

    private void Strike(SceneObject target, Vector3 point)
    {
        switch (target.Tag)
        {
            case Tags.Character or Tags.Enemy when !isEnemyBullet:
                target.Find<Human>()?.GetDamage(damagePower, point);
                break;
            case Tags.Car when !isEnemyBullet:
                foreach (var part in target.Components.OfType<ICarDamage>().ToArray())
                {
                    part.GetDamage(damagePower);
                }

                break;

            // A ride that the hero steers carries his tag, so a bullet that strikes it strikes him.
            case Tags.Player when isEnemyBullet && HeroController.instance is { } hero:
                hero.GetDamagePlayer(damagePower);
                BloodParticle.Create(point);
                break;
        }
    }
}
