namespace Quillmere.Content;

/// <summary>What lies about the island to be picked up.</summary>
internal static class CityFinds
{
    public const int CaptainsKeyId = 1;

    /// <summary>The name of the key's object. The story lays it out when it is wanted.</summary>
    public const string CaptainsKey = "Captain's key";

    private const float StoryClearance = 10;

    public static void Scatter()
    {
        Pickups.Weapon(WeaponType.BaseballBat, HandWeapons.BatMesh).LayAt(Places.HerosHouse.Hearth);
        Pickups.Weapon(WeaponType.Pistol, HandWeapons.PistolMesh).LayAt(Places.Yard.FreeSpots[0].Offset(3, 0, 0));
        Pickups.Weapon(WeaponType.Uzi, HandWeapons.UziMesh).LayAt(Places.LockedHouse.Hearth);
        Pickups.Ammo(WeaponType.Pistol, 24).LayAt(Places.Yard.FreeSpots[0].Offset(3, 0, 2));
        Pickups.Ammo(WeaponType.Uzi, 80).LayAt(Places.Yard.FreeSpots[1].Offset(-3, 0, 0));
        Pickups.Medkit.LayAt(Places.NeighboursHouse.Hearth);
        foreach (var district in Places.Districts)
        {
            Pickups.Medkit.LayAt(district.FreeSpots[^1].Offset(1.5f, 0, 0));
            Pickups.Cash(25).LayAt(district.FreeSpots[^1].Offset(-1.5f, 0, 0));
        }

        foreach (var spot in Places.PavementSpots.Where((_, index) => index % 9 == 0))
        {
            if (!IsBesideTheStory(spot))
            {
                Pickups.Cash(10).LayAt(spot);
            }
        }
    }

    /// <summary>
    /// Whether loose change here would lie among what the story asks for: at the feet of one of its people, where it
    /// passes for the start of the baker's dropped takings, which look the same.
    /// </summary>
    private static bool IsBesideTheStory(Spot spot) =>
        StoryCast.Posts.Values.Any(post => (post.Position - spot.Position).Flat.Length() < StoryClearance);
}
