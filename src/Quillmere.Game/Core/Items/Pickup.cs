namespace Marrowfen;

/// <summary>Something that turns on the spot until it is taken, once.</summary>
public abstract class Pickup : Component
{
    private const float DegreesPerSecond = 75;

    private bool isTaken;

    protected virtual Vector3 SpinAxis => Vector3.Up;

    protected override void OnFrame() =>
        Owner.LocalRotation = Quaternion.Normalize(
            Owner.LocalRotation * Quaternion.About(SpinAxis, DegreesPerSecond * Time.Delta)
        );

    protected void Take()
    {
        if (!isTaken)
        {
            isTaken = true;
            Grant();
            Owner.Destroy();
        }
    }

    protected abstract void Grant();
}

/// <summary>A pickup that the hero takes as he meets it.</summary>
public abstract class TouchPickup : Pickup
{
    public void Get() => Take();
}
