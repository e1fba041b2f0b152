namespace Quillmere.Game;

public static class Layers
{
    /// <summary>Ground, buildings and all else that is solid and stands still.</summary>
    public const int World = 0;

    /// <summary>Solid, but small enough to walk round: trees, benches, fences, kiosks, the fair's rides.</summary>
    public const int Furniture = 1;

    public const int Hero = 2;
    public const int People = 3;
    public const int Vehicles = 4;
    public const int Water = 5;
    public const int Bullets = 6;

    /// <summary>Colliders that touch nothing, and that only the traffic's look ahead sees.</summary>
    public const int TrafficSense = 7;

    /// <summary>Seen by the map's cameras alone.</summary>
    public const int Map = 8;

    /// <summary>The unseen walls and roof that keep the player in the world.</summary>
    public const int Boundary = 9;

    public const int EnemyBullets = 10;

    /// <summary>The districts' names on the map, which are too large for the minimap.</summary>
    public const int MapNames = 11;

    /// <summary>Colliders that touch nothing, and that only the cameras' rays meet: awnings and the like.</summary>
    public const int CameraSense = 12;

    /// <summary>Colliders that touch nothing, and that only the cameras that follow the player keep out of: the crowns of trees.</summary>
    public const int Leaves = 13;

    /// <summary>Solid like furniture, but so slender that the cameras look past them: lamp posts, porch posts.</summary>
    public const int Posts = 14;

    /// <summary>
    /// The discs that rotors sweep. They meet what stands still, and pass through other rides, people and shots, so that
    /// two helicopters parked blade over blade never lift each other.
    /// </summary>
    public const int Rotors = 15;

    public static LayerMask Ground => LayerMask.Of(World, Furniture, Posts, Vehicles);

    /// <summary>The ground and the buildings alone.</summary>
    public static LayerMask Scenery => LayerMask.Of(World);

    /// <summary>What hides a place from sight: walls and awnings, but nothing that one sees round.</summary>
    public static LayerMask SightBlockers => LayerMask.Of(World, CameraSense);

    /// <summary>
    /// What the cameras that follow the player keep in front of: all that is solid, but people and slender posts. Those
    /// that chase a ride look past its own colliders.
    /// </summary>
    public static LayerMask ViewObstacles => LayerMask.Of(World, CameraSense, Leaves, Furniture, Vehicles);

    public static LayerMask SeenInPlay => LayerMask.All.Without(Map, MapNames);

    /// <summary>Tells the physics which layers pass through each other.</summary>
    public static void KeepApart()
    {
        Physics.Ignore(TrafficSense, LayerMask.All);
        Physics.Ignore(CameraSense, LayerMask.All);
        Physics.Ignore(Leaves, LayerMask.All);
        Physics.Ignore(Rotors, LayerMask.All.Without(World, Furniture, Posts, Boundary));
        Physics.Ignore(Bullets, LayerMask.Of(Hero, Bullets, EnemyBullets));
        Physics.Ignore(EnemyBullets, LayerMask.Of(People, EnemyBullets));
    }
}
