/*
 * Paints the white symbols that are meant to be tinted. Each property goes through Sign, which
 * paints at 96 pixels, keeps the texture under the property's name and records it, so that IsSign
 * can tell it from a coloured icon. Holes are made with Paint.Eraser, which removes what is
 * already there, so an erasing call must follow the shape it cuts. Angles of arcs and sectors
 * start at the top and run clockwise. Chevron and Dart are shared outlines that the direction
 * signs turn.
 */
namespace Quillmere.Content;

public static partial class Icons
{
    /// <summary>
    /// Chevron points up, so the other three directions are the same strokes turned clockwise by
    /// 90, 180 and 270 degrees.
    /// </summary>
    public static Texture Up => Sign(Chevron);
    public static Texture Right => Sign(p => p.Turned(90, Chevron));
    public static Texture Down => Sign(p => p.Turned(180, Chevron));
    public static Texture Left => Sign(p => p.Turned(270, Chevron));

    /// <summary>Points to the right.</summary>
    public static Texture Arrow => Sign(p => p.Turned(90, Dart));

    /// <summary>Points upwards.</summary>
    public static Texture Heading => Sign(Dart);

    public static Texture Tick => Sign(p => p.Stroke(White, 16, 14, 54, 40, 78, 86, 24));
    /// <summary>
    /// One diagonal is enough, as its mirror image is the other.
    /// </summary>
    public static Texture Cross => Sign(p => p.Mirrored(50, p => p.Line(22, 22, 78, 78, 16, White)));
    /// <summary>
    /// Four turns are needed although two of them repeat a bar: with two, the turns would be 0 and
    /// 180 degrees and both bars would lie flat.
    /// </summary>
    public static Texture Plus => Sign(p => p.Around(4, p => p.Line(18, 50, 82, 50, 16, White)));
    public static Texture Minus => Sign(p => p.Line(18, 50, 82, 50, 16, White));
    public static Texture Play =>
        Sign(p =>
            p.Shape(
                [
                    [new(28, 18), new(82, 50), new(28, 82)],
                ],
                White,
                6
            )
        );
    public static Texture Pause => Sign(p => p.Mirrored(50, p => p.Rectangle(20, 14, 22, 72, White, 6)));
    /// <summary>
    /// Each bar runs through the middle and makes two opposite teeth, which stand 11 out from the
    /// disc of radius 35. The hole comes last, or the disc would fill it.
    /// </summary>
    public static Texture Gear =>
        Sign(p =>
            p.Around(4, p => p.Rectangle(40, 4, 20, 92, White, 5))
                .Circle(50, 50, 35, White)
                .Circle(50, 50, 15, Paint.Eraser)
        );
    /// <summary>
    /// The arc sweeps 280 degrees clockwise and ends at 375, which is 15 past the top, where the
    /// arrowhead sits. Running past 360 lets it cross the top in one piece.
    /// </summary>
    public static Texture Restart =>
        Sign(p => p.Arc(50, 54, 33, 95, 375, 13, White).Polygon(White, 52, 2, 84, 28, 48, 44));
    /// <summary>
    /// The door is erased down to 100, beyond the wall's foot at 90, so it is open at the bottom
    /// and its lower rounded corners fall outside the house.
    /// </summary>
    public static Texture Home =>
        Sign(p =>
            p.Polygon(White, 50, 6, 98, 50, 84, 50, 84, 90, 16, 90, 16, 50, 2, 50)
                .Rectangle(40, 60, 20, 40, Paint.Eraser, 4)
        );
    public static Texture Exit =>
        Sign(p =>
            p.Stroke(White, 11, 48, 12, 14, 12, 14, 88, 48, 88)
                .Line(40, 50, 86, 50, 11, White)
                .Stroke(White, 11, 68, 30, 88, 50, 68, 70)
        );
    /// <summary>
    /// The shackle is a whole frame down to 70, and the body from 42 hides its lower part.
    /// </summary>
    public static Texture Lock =>
        Sign(p =>
            p.Frame(27, 6, 46, 64, 11, White, 23)
                .Rectangle(16, 42, 68, 52, White, 10)
                .Circle(50, 62, 8, Paint.Eraser)
                .Line(50, 64, 50, 78, 7, Paint.Eraser)
        );
    public static Texture Advertisement =>
        Sign(p => p.Rectangle(4, 16, 92, 68, White, 14).Polygon(Paint.Eraser, 39, 32, 69, 50, 39, 68));
    /// <summary>
    /// Three panels with gaps of 6 between them. The middle one slopes the other way, which makes
    /// the sheet look folded.
    /// </summary>
    public static Texture Map =>
        Sign(p =>
            p.Polygon(White, 4, 22, 31, 12, 31, 78, 4, 88)
                .Polygon(White, 37, 12, 63, 22, 63, 88, 37, 78)
                .Polygon(White, 69, 22, 96, 12, 96, 78, 69, 88)
        );
    public static Texture Pin =>
        Sign(p => p.Circle(50, 38, 33, White).Polygon(White, 23, 57, 77, 57, 50, 98).Circle(50, 38, 13, Paint.Eraser));
    /// <summary>
    /// The pocket's frame reaches 104, past the bag's bottom at 94, so only its top and sides are
    /// cut out.
    /// </summary>
    public static Texture Bag =>
        Sign(p =>
            p.Frame(34, 4, 32, 34, 8, White, 12)
                .Rectangle(14, 20, 72, 74, White, 20)
                .Frame(28, 56, 44, 48, 6, Paint.Eraser, 10)
                .Line(42, 40, 58, 40, 6, Paint.Eraser)
        );
    /// <summary>
    /// Both arcs are centred on 90 degrees, which is to the right, and share the centre (50, 50).
    /// </summary>
    public static Texture Sound =>
        Sign(p =>
            p.Polygon(White, 6, 36, 24, 36, 50, 12, 50, 88, 24, 64, 6, 64)
                .Arc(50, 50, 20, 50, 130, 8, White)
                .Arc(50, 50, 40, 45, 135, 8, White)
        );
    public static Texture Music =>
        Sign(p =>
            p.Stroke(White, 9, 36, 76, 36, 22, 84, 12, 84, 66)
                .Line(38, 30, 82, 20, 12, White)
                .Ellipse(24, 78, 16, 13, White)
                .Ellipse(72, 68, 16, 13, White)
        );
    public static Texture Camera =>
        Sign(p =>
            p.Rectangle(4, 26, 92, 62, White, 12).Rectangle(32, 12, 36, 24, White, 8).Ring(50, 56, 18, 8, Paint.Eraser)
        );
    public static Texture Display =>
        Sign(p => p.Frame(4, 12, 92, 62, 9, White, 10).Line(50, 72, 50, 86, 10, White).Line(30, 88, 70, 88, 9, White));
    public static Texture Clock => Sign(p => p.Ring(50, 50, 41, 10, White).Stroke(White, 9, 50, 26, 50, 52, 68, 62));
    /// <summary>
    /// The page is erased before the tick is painted, since the other order would wipe the tick
    /// out.
    /// </summary>
    public static Texture Calendar =>
        Sign(p =>
            p.Rectangle(8, 16, 84, 78, White, 12)
                .Rectangle(17, 40, 66, 45, Paint.Eraser, 4)
                .Mirrored(50, p => p.Line(30, 8, 30, 20, 10, White))
                .Stroke(White, 8, 35, 62, 46, 73, 66, 52)
        );
    /// <summary>
    /// Array.ForEach returns nothing, which suits an Action, and the painter keeps what each of the
    /// three rows adds.
    /// </summary>
    public static Texture List =>
        Sign(p => Array.ForEach([22, 50, 78], y => p.Circle(14, y, 8, White).Line(36, y, 88, y, 12, White)));
    /// <summary>
    /// The shoulders are the upper half of a disc centred at (50, 94), from -90 to 90 degrees.
    /// </summary>
    public static Texture Person => Sign(p => p.Circle(50, 28, 21, White).Sector(50, 94, 39, -90, 90, White));
    /// <summary>
    /// Two circles give three dots: the one at 28 is mirrored to 72, while the one at 50 falls on
    /// itself.
    /// </summary>
    public static Texture Speech =>
        Sign(p =>
            p.Rectangle(4, 10, 92, 64, White, 20)
                .Polygon(White, 24, 70, 52, 70, 22, 96)
                .Mirrored(50, p => p.Circle(28, 42, 7, Paint.Eraser).Circle(50, 42, 7, Paint.Eraser))
        );
    public static Texture Warning =>
        Sign(p =>
            p.Shape(
                    [
                        [new(50, 14), new(90, 84), new(10, 84)],
                    ],
                    White,
                    7
                )
                .Line(50, 36, 50, 60, 10, Paint.Eraser)
                .Circle(50, 76, 6, Paint.Eraser)
        );
    public static Texture Info =>
        Sign(p => p.Circle(50, 50, 46, White).Line(50, 48, 50, 74, 12, Paint.Eraser).Circle(50, 27, 8, Paint.Eraser));
    public static Texture Flag =>
        Sign(p => p.Line(18, 8, 18, 94, 9, White).Polygon(White, 20, 10, 92, 10, 74, 34, 92, 58, 20, 58));
    public static Texture Bolt => Sign(p => p.Polygon(White, 62, 2, 16, 58, 44, 58, 36, 98, 84, 40, 55, 40));
    public static Texture Shield =>
        Sign(p => p.Blob(White, 50, 4, 50, 4, 88, 18, 88, 18, 90, 76, 50, 97, 50, 97, 10, 76, 12, 18, 12, 18));
    public static Texture Horn =>
        Sign(p =>
            p.Circle(16, 50, 14, White)
                .Polygon(White, 24, 45, 52, 42, 74, 20, 74, 80, 52, 58, 24, 55)
                .Arc(66, 50, 27, 55, 125, 7, White)
        );
    /// <summary>
    /// From 180 to 360 degrees is the left half of the disc, so the beams leave from its flat side.
    /// </summary>
    public static Texture Lamp =>
        Sign(p =>
            p.Sector(44, 50, 36, 180, 360, White)
                .Line(58, 26, 92, 20, 8, White)
                .Line(58, 50, 94, 50, 8, White)
                .Line(58, 74, 92, 80, 8, White)
        );
    /// <summary>
    /// The letter stays outside the mirrored part, where it would also be painted backwards.
    /// </summary>
    public static Texture Handbrake =>
        Sign(p =>
            p.Ring(50, 50, 31, 8, White)
                .Mirrored(50, p => p.Arc(50, 50, 45, 50, 130, 7, White))
                .Text("P", 51, 50, 44, White, weight: 1)
        );
    public static Texture Paintbrush =>
        Sign(p => p.Line(86, 12, 50, 52, 15, White).Blob(White, 28, 52, 54, 72, 36, 94, 4, 92, 4, 92, 20, 78));
    public static Texture Sight =>
        Sign(p =>
            p.Ring(50, 50, 32, 8, White).Around(4, p => p.Line(50, 6, 50, 28, 8, White)).Circle(50, 50, 7, White)
        );

    public static Texture Holster =>
        Sign(p =>
            p.Stroke(White, 11, 32, 86, 32, 16)
                .Stroke(White, 11, 12, 36, 32, 14, 50, 34)
                .Stroke(White, 11, 70, 14, 70, 84)
                .Stroke(White, 11, 52, 66, 70, 86, 90, 64)
        );

    public static Texture Jump =>
        Sign(p =>
            p.Circle(60, 14, 11, White)
                .Line(55, 34, 46, 56, 15, White)
                .Stroke(White, 9, 22, 44, 34, 30, 56, 33, 70, 44, 86, 32)
                .Stroke(White, 10, 72, 84, 70, 62, 46, 58, 36, 78, 14, 86)
        );

    /// <summary>
    /// Fingers and thumb end inside the palm, so their lower ends merge with it and need no exact
    /// fit.
    /// </summary>
    public static Texture Hand =>
        Sign(p =>
            p.Rectangle(28, 46, 56, 48, White, 20)
                .Line(34, 18, 34, 60, 12, White)
                .Line(49, 10, 49, 60, 12, White)
                .Line(64, 14, 64, 60, 12, White)
                .Line(78, 28, 78, 64, 12, White)
                .Line(12, 54, 36, 80, 13, White)
        );

    /// <summary>
    /// Its height runs from 32 to 66, with the middle at 49, so it stays nearly centred in the
    /// square however it is turned.
    /// </summary>
    private static void Chevron(Painter painter) => painter.Stroke(White, 17, 18, 66, 50, 32, 82, 66);

    /// <summary>
    /// The third point, at 68, lies above the two tails at 86 and makes the notch that tells front
    /// from back.
    /// </summary>
    private static void Dart(Painter painter) =>
        painter.Shape(
            [
                [new(50, 10), new(84, 86), new(50, 68), new(16, 86)],
            ],
            White,
            4
        );
}
