namespace Quillmere.Game;

public static class RunningOver
{
    public const float DeadlySpeed = 10;

    /// <summary>Kills a character whom a vehicle has met at speed.</summary>
    public static void Judge(in Contact contact)
    {
        if (
            contact.Object is { Tag: Tags.Character or Tags.Enemy } struck
            && contact.RelativeVelocity.Length() > DeadlySpeed
            && struck.Find<Human>() is { } victim
        )
        {
            victim.GetDamage(victim.Health, Vector3.Zero);
        }
    }
}
