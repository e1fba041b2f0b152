namespace Dovrantic.BicycleController;

/// <summary>Lifts and lowers a part, such as the fork, with a spring.</summary>
public sealed class FollowSpringPos : Component
{
    public required SceneObject spring;
    public float springMultiplier;

    private Vector3 initialPosition;

    protected override void OnCreate() => initialPosition = Owner.LocalPosition;

    protected override void AfterFrame() =>
        Owner.LocalPosition = Owner.LocalPosition with
        {
            Y = initialPosition.Y + spring.LocalPosition.Y * springMultiplier,
        };
}
