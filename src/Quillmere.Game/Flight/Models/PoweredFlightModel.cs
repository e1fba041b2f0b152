namespace FlyingSystem;

/// <summary>A machine with an engine, which drains its power and slows as that runs low.</summary>
public abstract class PoweredFlightModel : FlightModel
{
    /// <summary>Stands between the root and the mesh, and carries the bank.</summary>
    public required SceneObject rollRootTransform;

    public float meshYawTurningSmoothingFactor = 2;
    public float meshPitchTurningSmoothingFactor = 2;
    public float meshRollTurningSmoothingFactor = 2;

    public bool calculatePowerConsumption = true;
    public float currentPower = 100;
    public float maximumPower = 800;
    public float powerDecreaseSpeed = 0.1f;
    public float powerDecreaseSpeedWhenBoosting = 0.25f;

    /// <summary>From the used share of the power to a speed factor.</summary>
    public Curve speedRemainingPowerRatioAnimationCurve = new((0, 1), (0.8f, 1), (1, 0.5f));

    public float targetMeshLocalRotationX;
    public float targetMeshLocalRotationY;
    public float targetMeshLocalRotationZ;
    public float powerPercentage = 1;
    public float powerFactor = 1;

    /// <summary>Sets a landed machine down on its wheels or skids, whatever its attitude was in the air.</summary>
    public void Settle()
    {
        targetMeshLocalRotationX = targetMeshLocalRotationZ = 0;
        rollRootTransform.EaseLevel();
        meshRootTransform.EasePitch(0, meshPitchTurningSmoothingFactor);
    }

    public override void Rest()
    {
        base.Rest();
        targetMeshLocalRotationX = targetMeshLocalRotationY = targetMeshLocalRotationZ = 0;
        currentPower = maximumPower;
        powerPercentage = powerFactor = 1;
    }

    protected void DrainPower(bool atBoostRate)
    {
        if (!calculatePowerConsumption)
        {
            powerFactor = 1;
            return;
        }

        var rate = atBoostRate ? powerDecreaseSpeedWhenBoosting : powerDecreaseSpeed;
        currentPower = Maths.Clamp(currentPower - rate * Time.Delta, 0, maximumPower);
        powerPercentage = currentPower / maximumPower;
        powerFactor = speedRemainingPowerRatioAnimationCurve.Evaluate(1 - powerPercentage);
    }

    /// <summary>One frame of a speed's way to the maximum while boosting, and otherwise to the normal one.</summary>
    protected float Ramp(float speed, float normal, float maximum, float acceleration, float lowest = 0)
    {
        var step = acceleration * Time.Delta;
        return boosting ? Maths.Clamp(speed + step, lowest, maximum)
            : speed > normal ? speed - step
            : Maths.Clamp(speed + step, lowest, normal);
    }
}
