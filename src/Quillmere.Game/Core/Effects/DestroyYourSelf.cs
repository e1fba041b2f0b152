namespace Marrowfen;

/// <summary>Clears away a passing thing, such as an effect or a stray bullet.</summary>
public sealed class DestroyYourSelf : Component
{
    public float DestroyTime = 3;

    protected override void OnFirstFrame() => Owner.DestroyAfter(DestroyTime);
}
