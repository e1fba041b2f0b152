/*
 * Flies a craft whose horizontal and vertical speeds are kept apart and joined into one velocity
 * at the end of Step. Horizontal input sets the lean targets and a level flyingDirection relative
 * to the camera; yaw input turns the heading separately, so the craft can travel sideways or
 * backwards. Step first finds the angle, power and load factors, since Travel multiplies the speed
 * by them. On the ground it writes nothing.
 */
namespace FlyingSystem;

/// <summary>A craft on rotors. Travel and climb are separate inputs, and without either it holds its place.</summary>
public sealed class HelicopterFlyingSystem : HoveringFlightModel
{
    public required Body rootRigidbody;

    public float meshYawTurningSpeed = 60;
    public float normalHorizontalFlyingSpeed = 60;
    public float maximumHorizontalFlyingSpeed = 90;
    public float horizontalBoostAcceleration = 25;
    public float horizontalSlowDownAcceleration = 20;
    public float normalVerticalFlyingSpeed = 20;
    public float maximumVerticalFlyingSpeed = 35;
    public float verticalBoostAcceleration = 25;

    /// <summary>A speed factor, from 0 for travel along the nose to 1 for travel against it.</summary>
    public Curve speedTailRotorAngleRatioAnimationCurve = new((0, 1), (0.5f, 0.6f), (1, 0.4f));

    public float currentHorizontalFlyingSpeed;
    public float currentVerticalFlyingSpeed;
    public bool horizontalMoving;
    public bool verticalMoving;
    public bool ascending;
    public bool verticalSlowingDown;
    /// <summary>
    /// Travel across the nose, 90 / 180 = 0.5, gives 0.6 by default, so a speed of 60 becomes 36
    /// before power and load.
    /// </summary>
    public float angleFactor = 1;

    public HelicopterFlyingSystem() => maximumCarryingWeight = 600;

    public float horizontalFlyingSpeed => flyingSpeed;

    public void AddYawInput(float value) => targetMeshLocalRotationY += meshYawTurningSpeed * value * Time.Delta;

    /// <summary>Ends the horizontal movement; the heading stays.</summary>
    public void StopYawInput() => horizontalMoving = false;

    /// <summary>
    /// Normalizing keeps a diagonal from leaning further: (1, 1) becomes about (0.71, 0.71), or
    /// 17.7° on each axis instead of 25°. ViewSide flips the lean when the camera faces the nose,
    /// so that it still matches the travel on screen.
    /// </summary>
    public void AddHorizontalInput(float x, float y)
    {
        var input = new Vector2(x, y).Normalized;
        horizontalMoving = true;
        targetMeshLocalRotationZ = -input.X * ViewSide * maximumMeshRollAngle;
        targetMeshLocalRotationX = input.Y * ViewSide * maximumMeshPitchAngle;
        // Flattened, so the camera's pitch does not make the craft climb. The direction outlasts
        // the input, and the craft coasts along it.
        flyingDirection = WayTowards(input).Flat.Normalized;
    }

    /// <summary>
    /// Anything up to 0.01 means descent, 0 included, so a released input has to be reported
    /// through VerticalSlowDown.
    /// </summary>
    public void AddVerticalInput(float value) =>
        (verticalSlowingDown, verticalMoving, ascending) = (false, true, value > 0.01f);

    public void VerticalSlowDown() => (verticalMoving, verticalSlowingDown) = (false, true);

    public override void Rest()
    {
        base.Rest();
        horizontalMoving = verticalMoving = verticalSlowingDown = false;
        currentHorizontalFlyingSpeed = currentVerticalFlyingSpeed = 0;
    }

    protected override void Step()
    {
        if (!inAir)
        {
            return;
        }

        rootTransform.EaseLevel();
        rollRootTransform.EaseHeading(targetMeshLocalRotationY, meshYawTurningSmoothingFactor);
        var offNose = flyingDirection.AngleTo(meshRootTransform.Forward.Flat);
        angleFactor = speedTailRotorAngleRatioAnimationCurve.Evaluate(offNose / 180);
        DrainPower(boosting);
        WeighLoad();
        Travel();

        // The direction is level, so without vertical input the vertical speed is 0 and the craft
        // keeps its height. Power, load and angle do not reduce the climb.
        var velocity = flyingDirection * flyingSpeed;
        if (verticalMoving || verticalSlowingDown)
        {
            velocity.Y = currentVerticalFlyingSpeed = NextVerticalSpeed(currentVerticalFlyingSpeed);
        }

        rootRigidbody.Velocity = velocity;
    }

    private void Travel()
    {
        var (speed, normal) = (currentHorizontalFlyingSpeed, normalHorizontalFlyingSpeed);
        if (horizontalMoving)
        {
            LeanIntoTravel();
            speed = Ramp(speed, normal, maximumHorizontalFlyingSpeed, horizontalBoostAcceleration);
        }
        else
        {
            RecoverFromLean();
            // The upper limit is the normal speed, so letting go during a boost cuts 90 to 60 at
            // once.
            speed = Maths.Clamp(speed - horizontalSlowDownAcceleration * Time.Delta, 0, normal);
        }

        // The speed is stored without its factors; otherwise they would be applied again in each
        // frame.
        currentHorizontalFlyingSpeed = speed;
        flyingSpeed = speed * angleFactor * powerFactor * weightFactor;
    }

    private float NextVerticalSpeed(float speed)
    {
        var (normal, maximum) = (normalVerticalFlyingSpeed, maximumVerticalFlyingSpeed);
        if (!verticalMoving)
        {
            // The limit here is the boosted one, so a fast climb fades evenly: 35 becomes 34.5
            // after 0.02 s.
            return Maths.Clamp(Maths.Approach(speed, 0, verticalBoostAcceleration * Time.Delta), -maximum, maximum);
        }

        // Descent is a climb with its sign turned: -5 goes in as 5 and is negated again on the way
        // out. A craft still rising at 15 goes in as -15, and the negative lower limit lets it
        // brake from there.
        return ascending
            ? Ramp(speed, normal, maximum, verticalBoostAcceleration)
            : -Ramp(-speed, normal, maximum, verticalBoostAcceleration, lowest: boosting ? -maximum : -normal);
    }
}
