namespace Marrowfen;

/// <summary>A character of the city who can be hurt. The hero keeps his own health.</summary>
public class Human : Component
{
    public int Health;
    public int TotalHealth;

    /// <param name="DamagePower">The health that is lost.</param>
    /// <param name="point">Where the blow fell, or zero if the caller cannot tell.</param>
    public virtual void GetDamage(int DamagePower, Vector3 point) => Health = Math.Max(0, Health - DamagePower);

    protected override void OnFirstFrame() => TotalHealth = Health;
}
