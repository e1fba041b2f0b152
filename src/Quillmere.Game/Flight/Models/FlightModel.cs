namespace FlyingSystem;

/// <summary>
/// Owns a flyer's motion: each frame it writes the body's velocity and eases the visible parts towards their target
/// angles. A controller steers it. Every flyer is slowed by the weight that it carries.
/// </summary>
public abstract class FlightModel : Component
{
    public required SceneObject rootTransform;
    public required SceneObject meshRootTransform;

    public bool calculateCarryingWeight = true;
    public float currentCarryingWeight = 0.5f;
    public float maximumCarryingWeight;

    /// <summary>From the carried share of the maximum weight to a speed factor.</summary>
    public Curve speedCarryingWeightRatioAnimationCurve = new((0, 1), (1, 0.6f));

    public bool enabledFlyingLogic = true;
    public bool inAir;
    public bool boosting;
    public Vector3 flyingDirection;

    /// <summary>The speed after every factor, as the flight display shows it.</summary>
    public float flyingSpeed;

    public float weightPercentage;
    public float weightFactor = 1;

    public void AddWeight(float increaseValue)
    {
        currentCarryingWeight = Maths.Clamp(currentCarryingWeight + increaseValue, 0, maximumCarryingWeight);
        weightPercentage = currentCarryingWeight / maximumCarryingWeight;
    }

    public virtual void Land() => inAir = false;

    /// <summary>Forgets the flight: landed, at rest, and with no input in force.</summary>
    public virtual void Rest()
    {
        inAir = boosting = false;
        flyingDirection = Vector3.Zero;
        flyingSpeed = 0;
    }

    protected sealed override void OnFrame()
    {
        if (enabledFlyingLogic)
        {
            Step();
        }
    }

    protected abstract void Step();

    protected void WeighLoad()
    {
        if (!calculateCarryingWeight)
        {
            weightFactor = 1;
            return;
        }

        weightPercentage = currentCarryingWeight / maximumCarryingWeight;
        weightFactor = speedCarryingWeightRatioAnimationCurve.Evaluate(weightPercentage);
    }
}
