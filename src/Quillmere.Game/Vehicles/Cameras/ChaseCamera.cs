namespace Quillmere.Game;

/// <summary>Sets a following pivot on the street car that is driven, and widens the view with its speed.</summary>
public sealed class ChaseCamera : Component
{
    public const Key LookBackKey = Key.C;

    private const float StandingView = 58;
    private const float RushingView = 72;
    private const float RushingSpeed = 40;

    /// <summary>A car that is farther off than this has been set down somewhere else.</summary>
    private const float LostAt = 9;

    /// <summary>After backing up for this long, the view swings round to show the way.</summary>
    private const float BackingTime = 1.6f;

    public required FollowTargetCamera Pivot;
    public required SceneObject Arm;
    public required Camera Lens;

    private float backingFor;
    private float swing;

    protected override void AfterFrame()
    {
        if (StreetCar.Driven is not { } car)
        {
            return;
        }

        if (Pivot.Target != car.Owner || Owner.DistanceTo(car.Owner) > LostAt)
        {
            (Pivot.Target, Lens.FieldOfView, backingFor, swing) = (car.Owner, StandingView, 0, 0);
            Pivot.CatchUp();
        }

        backingFor = car.Speed < -5 ? backingFor + Time.Delta : 0;
        swing = Maths.Lerp(swing, backingFor > BackingTime ? 180 : 0, 4 * Time.Delta);
        Arm.LocalRotation = Quaternion.FromYaw(Input.IsHeld(LookBackKey) ? 180 : swing);
        var wanted = Maths.Lerp(StandingView, RushingView, car.Speed / RushingSpeed);
        Lens.FieldOfView = Maths.Lerp(Lens.FieldOfView, wanted, 3 * Time.Delta);
    }
}
