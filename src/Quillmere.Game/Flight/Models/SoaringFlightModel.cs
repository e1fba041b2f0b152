namespace FlyingSystem;

/// <summary>A flyer on wings alone, which gains speed by diving and height in rising air.</summary>
public abstract class SoaringFlightModel : FlightModel
{
    protected const float SteepestPitch = 89.995f;

    public float airDrag;
    public bool canDive = true;
    public float maximumDivingSpeed = 500;
    public float divingStartAngle = 30;
    public float decelerationAfterDiving;
    public float g = 9.8f;

    public Vector3 flyingVelocity;
    public float currentFlyingSpeed;
    public bool diving;
    public float verticalAcceleration;

    /// <summary>Negative when sinking.</summary>
    public float verticalSpeed;

    public bool inAirflow;
    public float airflowSpeed;
    public float airflowIntensity;
    public float airflowAcceleration;
    public float airflowFadeOutAcceleration;

    /// <summary>In [0, 360): small values point the nose down, those above 270 up.</summary>
    protected float Pitch => meshRootTransform.LocalEuler.X;

    protected bool IsSteepEnoughToDive => Pitch > divingStartAngle && Pitch < SteepestPitch;

    /// <summary>How much of a dive's surplus speed goes in this frame; more when climbing.</summary>
    protected float LossAfterDiving =>
        decelerationAfterDiving * (Pitch > 270 ? 1 + Maths.Sin(360 - Pitch) : 1) * Time.Delta;

    public virtual void AddAirflowForce(float intensity, float acceleration, float fadeOutAcceleration)
    {
        (airflowIntensity, airflowAcceleration) = (intensity, acceleration);
        airflowFadeOutAcceleration = fadeOutAcceleration;
        inAirflow = true;
    }

    public void EndAirflowForce() => inAirflow = false;

    public override void Rest()
    {
        base.Rest();
        diving = inAirflow = false;
        currentFlyingSpeed = verticalSpeed = airflowSpeed = 0;
    }

    protected void AccelerateInDive(float acceleration) =>
        currentFlyingSpeed = Maths.Clamp(currentFlyingSpeed + acceleration * Time.Delta, 0, maximumDivingSpeed);

    protected void RecoverFromSink() =>
        verticalSpeed = verticalSpeed < -0.1f ? verticalSpeed + airDrag * Maths.Cos(Pitch) * Time.Delta : 0;

    /// <summary>Gives this frame's sink, which is never upward, and builds up the next one's.</summary>
    protected Vector3 Sink(float acceleration)
    {
        var sink = Vector3.Up * MathF.Min(verticalSpeed, 0);
        verticalAcceleration = acceleration;
        verticalSpeed += acceleration * Time.Delta;
        return sink;
    }

    protected Vector3 GrowingLift()
    {
        airflowSpeed = Maths.Clamp(airflowSpeed + airflowAcceleration * Time.Delta, 0, airflowIntensity);
        return Vector3.Up * airflowSpeed;
    }

    protected Vector3 FadingLift()
    {
        if (airflowSpeed <= 0.01f)
        {
            return Vector3.Zero;
        }

        airflowSpeed -= airflowFadeOutAcceleration * Time.Delta;
        return Vector3.Up * airflowSpeed;
    }
}
