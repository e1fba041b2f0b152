namespace Marrowfen;

public sealed partial class ThirdPersonController
{
    /// <summary>How far below the surface a swimmer's origin is held.</summary>
    public const float SwimmingDepth = 0.75f;

    public SceneObject? SwimmingParticle;

    /// <summary>The water that he swims in. Its height is the surface.</summary>
    private SceneObject? waterInTouch;

    public bool isSwimming => waterInTouch is not null;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.HasTag(Tags.Water) || !Hero.bodyVisual.IsActive)
        {
            return;
        }

        // A swimmer cannot reach his holster, so this comes first.
        if (Hero.WeaponsonHands)
        {
            Hero.GetActionOnWeapon();
        }

        SwimIn(other.Owner);
        AudioManager.instance?.Play_Swimming();
        Grounded = true;
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Owner == waterInTouch)
        {
            LeaveWater();
        }
    }

    private void LeaveWater()
    {
        AudioManager.instance?.Stop_Swimming();
        SwimIn(null);
    }

    private void SwimIn(SceneObject? water)
    {
        waterInTouch = water;
        _animator.SetBool(AnimatorNames.Swim, isSwimming);
        SwimmingParticle?.SetActive(isSwimming);
    }

    private void StayAfloat()
    {
        if (waterInTouch?.Position.Y - SwimmingDepth - Position.Y is float lift and > 0)
        {
            _controller.Move(Vector3.Up * lift);
        }
    }
}
