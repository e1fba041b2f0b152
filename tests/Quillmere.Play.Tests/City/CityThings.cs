namespace Quillmere.Play.Tests;

/// <summary>The city's things that stand in a camera's way, found by the boxes that make them solid.</summary>
internal static class CityThings
{
    /// <summary>All that a camera that follows the player keeps in front of, posts and people aside.</summary>
    public static readonly LayerMask Solids = LayerMask.Of(
        Layers.World,
        Layers.Furniture,
        Layers.Vehicles,
        Layers.CameraSense,
        Layers.Leaves
    );

    private static readonly Solid Trunk = Trees.Oak.Solids[0];

    /// <summary>The things of a kind near a place, nearest first.</summary>
    public static IEnumerable<Bounds> Nearest(string kind, Vector3 place)
    {
        Func<Collider, bool> isOne = kind switch
        {
            "parked car" => collider =>
                collider.Owner.Layer == Layers.Vehicles
                && Places.ParkingBays.Any(bay => Vector3.Distance(bay.Position, collider.Owner.Root.Position) < 1.5f),
            "tree" => collider => IsShapedLike(collider, Trunk) && collider.Owner.Layer == Layers.Furniture,
            "lamp post" => collider => IsShapedLike(collider, Lamps.Lantern.Solids[0]),
            "bench" => collider => IsShapedLike(collider, StreetFurniture.Bench.Solids[0]),
            "bus shelter" => collider => IsShapedLike(collider, StreetFurniture.BusShelter.Solids[0]),
            "carousel" => collider => IsShapedLike(collider, Fairground.CarouselBase.Solids[0]),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "no such thing in the city"),
        };
        return Physics
            .Colliders.ToList()
            .Where(isOne)
            .Select(collider => collider.Bounds)
            .OrderBy(bounds => Vector3.Distance(bounds.Centre, place));
    }

    /// <summary>Whether a collider is a box of the solid's shape, at any scale.</summary>
    public static bool IsShapedLike(Collider collider, Solid solid) =>
        collider is BoxCollider box
        && box.Size / solid.Size is var ratio
        && MathF.Abs(ratio.X - ratio.Y) < 0.01f
        && MathF.Abs(ratio.Z - ratio.Y) < 0.01f;
}
