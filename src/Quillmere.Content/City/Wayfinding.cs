/*
 * Hands Navigation a walkable surface and a lane network, each worked out once and then shared.
 * Prepare may start the lanes early in the background; Open bakes the surface if there is none
 * yet, and waits for the lanes or makes them itself.
 */
using static Quillmere.Content.StreetPlan;

namespace Quillmere.Content;

/// <summary>Where the island's people walk and its cars drive. Both are worked out once, for every run.</summary>
internal static class Wayfinding
{
    private const float JaywalkingCost = 6;

    private static readonly Lazy<LaneNetwork> Lanes = new(() =>
        LaneNetwork.OfRoads(StreetPlan.Streets.Select(street => (street.From, street.To)), LaneOffset, setback: 12.5f)
    );

    /// <summary>
    /// Lets one caller bake while others wait and then find the surface ready.
    /// </summary>
    private static readonly Lock Baking = new();
    private static WalkSurface? surface;

    /// <summary>Starts working out the lanes on another thread, as they depend on nothing in the scene.</summary>
    public static void Prepare() => Task.Run(() => Lanes.Value);

    public static void Open(SceneObject island, IReadOnlyList<Home> homes)
    {
        lock (Baking)
        {
            // Later calls reuse the first bake, whatever island and homes they pass, so it holds
            // only while the layout stays the same. Colliders on the homes' hinges are left out,
            // so they do not shape the surface.
            surface ??= WalkSurface.Bake(
                new()
                {
                    Layers = LayerMask.Of(Layers.World, Layers.Furniture, Layers.Posts),
                    Ignores = collider =>
                        !collider.Owner.IsWithin(island) || homes.Any(home => home.Hinge == collider.Owner),
                    Waterline = Places.SeaLevel + 0.2f,
                    Areas = [.. Carriageways(), .. ZebraCrossings()],
                }
            );
        }

        (Navigation.Surface, Navigation.Lanes) = (surface, Lanes.Value);
    }

    /// <summary>
    /// Each strip is Pitch + RoadWidth long, half a road width more than Pitch at either end.
    /// </summary>
    private static IEnumerable<NavArea> Carriageways() =>
        StreetPlan.Streets.Select(street =>
            NavArea.Strip(
                street.Middle.Offset(0, 0, -(Pitch + RoadWidth) / 2).Position,
                street.Middle.Offset(0, 0, (Pitch + RoadWidth) / 2).Position,
                RoadWidth,
                JaywalkingCost
            )
        );

    /// <summary>
    /// Strips run across the road, centred half a pavement's width in from the block's end, at cost
    /// 1 against the carriageway's 6.
    /// </summary>
    private static IEnumerable<NavArea> ZebraCrossings() =>
        from kerb in Kerbs
        let zebra = kerb.Middle.Offset(0, 0, (BlockSize - PavementWidth) / 2)
        select NavArea.Strip(
            zebra.Offset(-RoadWidth / 2, 0, 0).Position,
            zebra.Offset(RoadWidth / 2, 0, 0).Position,
            3,
            1
        );
}
