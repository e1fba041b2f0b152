/*
 * Paints a car's icon from the same CarBody that shapes its mesh, so a new body needs no artwork.
 * Of paints from back to front: the cabin, its glass, the bodywork over the cabin's foot, then the
 * wheels. At turns each point from the car's measures into the picture's, with the nose to the
 * right.
 */
namespace Quillmere.Content;

/// <summary>A car's side view, drawn from the lines of its body.</summary>
internal static class CarIcon
{
    private const float Scale = 20;

    public static Texture Of(CarModel model) =>
        Icons.Draw(painter =>
        {
            var (body, cabin) = (model.Body, model.Body.Cabin);
            painter.Polygon(Glasshouse(body, inset: 0), cabin.RoofPaint ?? model.Paint);
            painter.Polygon(Glasshouse(body, inset: 0.1f), Palette.DustyBlue.Lighter(0.4f));
            painter.Polygon(
                [
                    At(body.Tail, body.Sill),
                    .. body.Beltline.Select(point => At(point.X, point.Y)),
                    At(body.Nose, body.Sill),
                ],
                model.Paint
            );
            // One side's wheels are enough, as the other pair would fall on the same spots.
            foreach (var hub in body.Hubs.Where(hub => hub.X > 0))
            {
                var centre = At(hub.Z, hub.Y);
                painter.Circle(centre.X, centre.Y, body.WheelRadius * Scale * 1.15f, Palette.Rubber);
                painter.Circle(centre.X, centre.Y, body.WheelRadius * Scale * 0.6f, Palette.Steel);
            }
        });

    /// <summary>
    /// The foot is sunk 0.05 below the beltline, where the bodywork covers it. The inset draws in
    /// the ends and the roof, which leaves a painted frame round the glass.
    /// </summary>
    private static Vector2[] Glasshouse(CarBody body, float inset) =>
        [
            At(body.Cabin.Foot.Min + inset, body.BeltAt(body.Cabin.Foot.Min) - 0.05f),
            At(body.Cabin.Roof.Min + inset, body.Cabin.Height - inset),
            At(body.Cabin.Roof.Max - inset, body.Cabin.Height - inset),
            At(body.Cabin.Foot.Max - inset, body.BeltAt(body.Cabin.Foot.Max) - 0.05f),
        ];

    /// <summary>
    /// The picture's y runs downwards from the ground at 72. Heights are stretched by 1.15, and so
    /// is the tyre's radius: a hub at 0.37 lands at 63.49 with a radius of 8.51, which just touches
    /// the ground.
    /// </summary>
    private static Vector2 At(float along, float height) => new(50 + along * Scale, 72 - height * Scale * 1.15f);
}
