namespace Marrowfen;

/// <summary>A flying vehicle that seats the hero, and that a hard impact destroys.</summary>
public abstract class Aircraft : SeatingVehicle
{
    private const float WreckTime = 0.1f;
    private const float ViewPitch = 12;
    private const float ViewEasing = 2.5f;

    private Vector3? door;
    private bool hasExploded;

    public bool IsOnGround { get; protected set; }

    /// <summary>A keyboard's hold on the power lever: 1 for more, -1 for less.</summary>
    protected static int PowerKeys =>
        !GameManager.UsesKeyboard ? 0
        : Input.IsHeld(Key.Space) ? 1
        : Input.IsHeld(Key.LeftShift) ? -1
        : 0;

    protected static bool IsHarderThan(in Contact contact, float speed) =>
        contact.RelativeVelocity.Length() > speed
        && !contact.Other.HasTag(Tags.Player)
        && contact.Other.Owner.Layer != Layers.Boundary;

    protected override void AfterFrame()
    {
        if (CarriesHero)
        {
            AdvancedTPSCamera.Instance?.SwingTowards(Owner.Yaw, ViewPitch, ViewEasing * Time.Delta);
        }
    }

    // The pilot of a wreck lies on the ground below it, and does not hang in the air.
    protected override void BeforeLeaving()
    {
        var place = Alighting.Beside(Owner, door ??= playerGetOutPoint.LocalPosition);
        playerGetOutPoint.Position =
            hasExploded
            && Physics.Raycast(place + Vector3.Up, Vector3.Down, out var ground, 1000, LayerMask.Of(Layers.World))
            && ground.Point.Y >= 0
                ? ground.Point
                : place;
    }

    protected override void OnContactEnded(Contact contact) => IsOnGround = false;

    /// <summary>The pilot is put back on his feet before he dies, so that he can be revived on them.</summary>
    protected void Explode(Template explosion, params ParticleEmitter[] exhausts)
    {
        if (hasExploded)
        {
            return;
        }

        hasExploded = true;
        if (CarriesHero)
        {
            PutHeroOut();
            HeroController.instance?.DieInCrash();
        }

        explosion.Create(Position);
        Array.ForEach(exhausts, static exhaust => exhaust.Stop());
        Owner.DestroyAfter(WreckTime);
    }
}
