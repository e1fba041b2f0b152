namespace Quillmere.Game;

/// <summary>The rule by which a meeting at speed kills: a car's, a ride's or a brawler's.</summary>
public static class RunningOver
{
    public const float DeadlySpeed = 10;

    /// <summary>Kills a character whom a vehicle has met at speed.</summary>
    public static void Judge(in Contact contact)
    {
        if (contact.Object.Tag is Tags.Character or Tags.Enemy)
        {
            Strike(contact);
        }
    }

    /// <summary>Kills whoever a contact has met above the deadly speed, and gives them; or else gives nobody.</summary>
    public static Human? Strike(in Contact contact)
    {
        if (contact.RelativeVelocity.Length() <= DeadlySpeed || contact.Object.Find<Human>() is not { } victim)
        {
            return null;
        }

        victim.GetDamage(victim.Health, Vector3.Zero);
        return victim;
    }
}
