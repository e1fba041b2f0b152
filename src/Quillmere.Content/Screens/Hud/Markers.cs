namespace Quillmere.Content;

/// <summary>What points at the objective: an arrow over it or at the screen's edge, and a marker with its distance.</summary>
internal static class Markers
{
    private static readonly Texture Pointer = Icons.Draw(painter =>
    {
        Vector2[][] dart =
        [
            [new(88, 50), new(16, 82), new(32, 50), new(16, 18)],
        ];
        painter.Shape(dart, Theme.Ink, 10).Shape(dart, Theme.Accent, 3);
    });

    private static readonly Texture Diamond = Icons.Draw(painter =>
    {
        Vector2[] corners = [new(50, 14), new(86, 50), new(50, 86), new(14, 50)];
        painter.Stroke(corners, 24, Theme.Ink, closed: true).Stroke(corners, 12, Colour.White, closed: true);
    });

    private static readonly Texture Chevron = Icons.Draw(painter =>
        painter.Stroke(Theme.Ink, 28, 38, 18, 70, 50, 38, 82).Stroke(Colour.White, 15, 38, 18, 70, 50, 38, 82)
    );

    /// <summary>
    /// Where the arrow at the edge keeps to: below the objective's banner and above the key hints and a flyer's advice,
    /// and out of the corners where the profile, the radar, the weapons and a ride's levers and gauges stand, or the
    /// thumbs' controls.
    /// </summary>
    private static Rect EdgeFrame => Rect.Between(new(16, 132), new(1264, Input.TouchLayout ? 548 : 600));

    /// <summary>
    /// The arrow's distance stands off to its side rather than behind it, so that for a target behind the hero, whose
    /// arrow lies below him, the figure reads beside his legs instead of on them.
    /// </summary>
    private static readonly Vector2 ArrowTextOffset = new(0, 80);

    private static Vector2 CornersClear => Input.TouchLayout ? new(320, 190) : new(290, 200);

    /// <summary>What a box marker covers with its distance beneath it, about the point that it marks (GUI pixels).</summary>
    private static readonly Rect BoxSpan = Rect.Between(new(-36, -16), new(36, 48));

    public static TargetPointer Build()
    {
        var canvas = Widgets.Canvas("Markers", Order.Markers);
        var pointer = canvas.Add(
            new TargetPointer
            {
                arrow = Pointer,
                size = 36,
                distanceAbove = 2.2f,
                edgeFrame = EdgeFrame,
                cornersClear = CornersClear,
                keepOffMargin = 20,
                Enabled = false,
            }
        );
        canvas.Add(new OffScreenIndicator { screenBoundOffset = 0.52f, boxSpan = BoxSpan });
        canvas.Sheet("Boxes").Add(new BoxObjectPool { pooledObject = Marker(IndicatorType.BOX, Diamond, new(0, -32)) });
        canvas
            .Sheet("Arrows")
            .Add(new ArrowObjectPool { pooledObject = Marker(IndicatorType.ARROW, Chevron, ArrowTextOffset) });
        return pointer;
    }

    private static Template Marker(IndicatorType type, Texture picture, Vector2 textOffset) =>
        new(
            "Marker",
            marker =>
            {
                marker.Add(new UiRect { Size = new(32) });
                var distance = marker.Text().Bolded().Outlined().At(Anchor.Centre, textOffset.X, textOffset.Y);
                var image = marker.Add(new UiImage { Sprite = picture });
                marker.Add(
                    new Indicator
                    {
                        indicatorType = type,
                        indicatorImage = image,
                        distanceText = distance,
                    }
                );
            }
        );
}
