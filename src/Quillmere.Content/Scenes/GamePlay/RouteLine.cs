/*
 * Gives the player a RouteGuide with a fixed set of ten legs, all made up front. Each leg is a
 * PlayerController with two lines: one on its own object for the street, and one on a child in the
 * map's layer. StreetRoutes.Between and Places.WaysOut supply the guide with its ways through the
 * city.
 */
namespace Quillmere.Content;

/// <summary>The line that leads the player to the objective, on the ground and on the map.</summary>
internal static class RouteLine
{
    private const int Legs = 10;

    /// <summary>
    /// A single white texel leaves a line's colour wholly to its start and end colours.
    /// </summary>
    private static readonly Texture Plain = new(1, 1, [Colour.White]);

    public static void Build(SceneObject player) =>
        player.Add(
            new RouteGuide
            {
                Legs = [.. Enumerable.Range(0, Legs).Select(_ => Leg())],
                End = new("Route's end"),
                WaysOut = Places.WaysOut,
                Drive = StreetRoutes.Between,
            }
        );

    /// <summary>
    /// The map's line needs an object of its own because a layer belongs to the whole object. Its
    /// width is 5 against 0.22 on the ground.
    /// </summary>
    private static PlayerController Leg()
    {
        var leg = new SceneObject("Route");
        leg.Add(Line(Theme.Accent.WithAlpha(0.6f)));
        var onMap = leg.AddChild("On the map");
        onMap.Layer = Layers.Map;
        return leg.Add(
            new PlayerController
            {
                mapLine = onMap.Add(Line(Theme.Accent)),
                worldLineWidth = 0.22f,
                mapLineWidth = 5,
                obstacleLayer = LayerMask.Of(Layers.World),
                stepDistance = 10,
                avoidanceDistance = 2,
            }
        );
    }

    private static LineView Line(Colour colour) =>
        new()
        {
            Material = new()
            {
                Shading = Shading.Unlit,
                Blending = Blending.Transparent,
                DoubleSided = true,
                MainTexture = Plain,
            },
            LiesFlat = true,
            StartColour = colour,
            EndColour = colour,
        };
}
