namespace Quillmere.Game;

/// <summary>Kicks a wreck into the air, off its middle, and clears it away later.</summary>
public sealed class CarDestroyer : Component
{
    private const int Leverage = 20;
    private const float Lifetime = 10;

    public float force = 10;

    protected override void OnEnabled()
    {
        var offset = new Vector3(Dice.Range(-Leverage, Leverage), 0, Dice.Range(-Leverage, Leverage));
        Owner.Get<Body>().AddForceAt(Vector3.Up * force, Position + offset);
        Owner.DestroyAfter(Lifetime);
    }
}
