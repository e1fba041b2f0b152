namespace Quillmere.Game;

/// <summary>Swaps a car for a wreck when it has taken too much, and kills whoever it meets at speed.</summary>
public sealed class CarHealth : Component, ICarDamage
{
    private const float RammingDamage = 50;

    public float health;
    public required Template Destroyobject;
    public required SceneObject RootObject;
    public bool MissionCar;
    public Typeofcar typeofcar;

    /// <summary>A wreck by collision is pending.</summary>
    private bool once;

    private bool isWrecked;

    public enum Typeofcar
    {
        TrafficDummy,
        CarDummy,
        TrafficCars,
        playerCar,
    }

    public void GetDamage(int damage)
    {
        if (health < 0 || isWrecked)
        {
            return;
        }

        health -= damage;
        if (health <= 0)
        {
            (health, isWrecked) = (0, true);
            Destroyobject.Create(Position);
            Owner.Destroy();
        }
    }

    public void ApplyDamage(float damage)
    {
        if (health >= 0)
        {
            health -= damage;
        }
        else
        {
            once = true;
        }
    }

    protected override void OnEnabled() => once = false;

    protected override void OnContactBegan(Contact contact)
    {
        if (RunningOver.Strike(contact) is { } victim)
        {
            // The body of one who is killed is no obstacle; but the story's characters survive anything, and whoever
            // survives must stay solid, or cars and the hero would pass through him from then on.
            victim.Owner.Find<CapsuleCollider>()?.IsTrigger |= victim.Health <= 0;
        }

        if (typeofcar == Typeofcar.TrafficCars && contact.Object.HasTag(Tags.Player))
        {
            ApplyDamage(RammingDamage);
        }
    }

    protected override void OnFrame()
    {
        if (once && health < 0 && !isWrecked)
        {
            Log.Info("NoKilled");
            (once, isWrecked) = (false, true);
            MissionCar &= typeofcar != Typeofcar.TrafficCars;
            RootObject.SetActive(false);
            Destroyobject.Create(Position, Rotation);
        }
    }
}
