/*
 * Paints vehicles and flying creatures in their own colours on the square of 100. The properties
 * go through Thing, which keeps one texture under the property's own name, so later reads return
 * the same picture. The four vehicles that can be repainted have a private painter method, shared
 * by the property with its stock colour and by a public method that takes any colour. Within a
 * picture the order of calls matters, since later shapes hide the joints of earlier ones.
 */
namespace Quillmere.Content;

public static partial class Icons
{
    private static readonly Colour Pane = 0xCDEBFF;

    public static Texture Car => Thing(p => CarIn(p, Palette.Red));
    public static Texture Motorbike => Thing(p => MotorbikeIn(p, Palette.Orange));
    public static Texture Bicycle => Thing(p => BicycleIn(p, Palette.Teal.Lighter(0.2f)));
    public static Texture Helicopter => Thing(p => HelicopterIn(p, Palette.Yellow));

    /// <summary>
    /// The waves come last, so that they cover the bottom of the hull, which reaches down to 72.
    /// </summary>
    public static Texture Boat =>
        Thing(p =>
            p.Polygon(Pane, 38, 48, 46, 30, 58, 30, 72, 48)
                .Blob(White, 6, 48, 6, 48, 98, 44, 98, 44, 80, 72, 12, 72, 12, 72)
                .Polygon(Palette.Red, 7, 54, 92, 51, 88, 57, 9, 60)
                .Stroke(Palette.Sea, 7, 5, 74, 20, 70, 35, 76, 50, 70, 65, 76, 80, 70, 95, 74)
        );

    /// <summary>
    /// Drawn nose up, then turned to point to the upper right. The nose starts at -10, outside the
    /// square, but the turn brings it to about (92, 8), because the diagonal has more room.
    /// </summary>
    public static Texture Aeroplane =>
        Thing(p =>
            p.Turned(
                45,
                p =>
                    p.Mirrored(
                            50,
                            p =>
                                p.Polygon(Palette.Red, 50, 30, 2, 54, 2, 64, 50, 54)
                                    .Polygon(Palette.Red, 50, 80, 30, 94, 30, 100, 50, 96)
                        )
                        .Blob(White, 50, -10, 62, 20, 56, 98, 44, 98, 38, 20)
                        .Ellipse(50, 22, 5, 9, Palette.Blue)
            )
        );

    /// <summary>
    /// Around sets the rotors at the four sides and the outer turn moves them to the corners.
    /// Unturned, a rotor of radius 18 centred at 13 would be cut off at the edge. The body is
    /// painted last, over the place where the arms meet.
    /// </summary>
    public static Texture Drone =>
        Thing(p =>
            p.Turned(
                    45,
                    p =>
                        p.Around(
                            4,
                            p =>
                                p.Line(50, 50, 50, 14, 8, DarkMetal)
                                    .Circle(50, 13, 17, Pane.WithAlpha(0.35f))
                                    .Ring(50, 13, 18, 4, Metal)
                                    .Circle(50, 13, 5, Palette.Orange)
                        )
                )
                .Rectangle(37, 34, 26, 32, White, 10)
                .Circle(50, 45, 6, Palette.Blue)
        );

    /// <summary>
    /// Each side is built from the bottom up: flame, nozzle, then tank, so each hides the upper end
    /// of the one before. Mirroring the tank at 16 to 44 puts the other at 56 to 84, with the dark
    /// block showing between them.
    /// </summary>
    public static Texture JetPack =>
        Thing(p =>
            p.Rectangle(36, 22, 28, 32, DarkMetal, 4)
                .Mirrored(
                    50,
                    p =>
                        p.Blob(Palette.Orange, 16, 66, 44, 66, 30, 100, 30, 100)
                            .Blob(Gold, 23, 66, 37, 66, 30, 88, 30, 88)
                            .Polygon(DarkMetal, 23, 56, 37, 56, 42, 70, 18, 70)
                            .Rectangle(16, 4, 28, 58, Metal, 14)
                            .Rectangle(16, 24, 28, 10, Palette.Red)
                )
        );

    /// <summary>
    /// The wings are mirrored, but the beak and eye are painted once because the head looks to the
    /// right. The beak goes before the head, which covers its base.
    /// </summary>
    public static Texture Eagle =>
        Thing(p =>
            p.Mirrored(
                    50,
                    p =>
                        p.Polygon(0xB9814F, 50, 40, 28, 22, 1, 20, 8, 32, 3, 36, 14, 43, 11, 49, 23, 52, 23, 58, 50, 62)
                )
                .Polygon(White, 50, 62, 64, 88, 50, 93, 36, 88)
                .Ellipse(50, 54, 11, 21, 0x96623A)
                .Polygon(Gold, 55, 23, 69, 31, 55, 33)
                .Ellipse(50, 30, 9, 12, White)
                .Circle(53, 26, 2, Theme.Ink)
        );

    /// <summary>
    /// Wing and tail come before the body, which hides where they join it. The legs mirror about 49
    /// rather than 50, to stand evenly under a body centred at 48.
    /// </summary>
    public static Texture Dragon =>
        Thing(p =>
            p.Polygon(Palette.Orange, 56, 58, 48, 8, 8, 20, 22, 30, 16, 44, 32, 46, 34, 60)
                .Curve(new(36, 66), new(14, 86), new(6, 62), 7, Palette.Green)
                .Ellipse(48, 65, 21, 13, Palette.Green)
                .Curve(new(60, 62), new(72, 56), new(72, 36), 12, Palette.Green)
                .Polygon(Theme.Paper, 68, 30, 60, 14, 76, 27)
                .Blob(Palette.Green, 62, 22, 98, 32, 98, 44, 64, 44)
                .Mirrored(49, p => p.Line(40, 72, 38, 86, 8, Palette.Green))
                .Circle(78, 32, 2.5f, Theme.Ink)
        );

    /// <summary>
    /// Paints a new texture at every call, unlike the Car property, so a caller that needs the
    /// picture repeatedly should keep the result. The same holds for the three methods below.
    /// </summary>
    public static Texture CarIn(Colour paint) => Draw(p => CarIn(p, paint));

    public static Texture MotorbikeIn(Colour paint) => Draw(p => MotorbikeIn(p, paint));

    public static Texture BicycleIn(Colour paint) => Draw(p => BicycleIn(p, paint));

    public static Texture HelicopterIn(Colour paint) => Draw(p => HelicopterIn(p, paint));

    /// <summary>
    /// The hub is half the radius, so a tyre keeps its proportions at any size.
    /// </summary>
    private static void Tyre(Painter painter, float x, float y, float radius) =>
        painter
            .Circle(x, y, radius, Palette.Rubber)
            .Ring(x, y, radius, 1.5f, DarkMetal)
            .Circle(x, y, radius / 2, Metal);

    /// <summary>
    /// The body covers the foot of the cabin, and the wheels at 25 and 75 go over both. The single
    /// lamp on the right makes that the front.
    /// </summary>
    private static void CarIn(Painter painter, Colour paint) =>
        painter
            .Shape(
                [
                    [new(18, 48), new(30, 29), new(60, 29), new(76, 48)],
                ],
                paint,
                3
            )
            .Rectangle(2, 45, 96, 24, paint, 9)
            .Polygon(Pane, 23, 46, 32, 32, 43, 32, 43, 46)
            .Polygon(Pane, 47, 46, 47, 32, 59, 32, 71, 46)
            .Rectangle(89, 50, 8, 6, Palette.Lamplight, 3)
            .Mirrored(50, p => Tyre(p, 25, 68, 11));

    /// <summary>
    /// The fork ends at (81, 66) and the rear arm starts at (19, 66), which are the wheel centres.
    /// Move a wheel and these points must move with it.
    /// </summary>
    private static void MotorbikeIn(Painter painter, Colour paint) =>
        painter
            .Mirrored(50, p => Tyre(p, 19, 66, 16))
            .Stroke(Metal, 5, 81, 66, 66, 26, 57, 24)
            .Stroke(Metal, 5, 19, 66, 44, 66)
            .Rectangle(38, 50, 23, 19, DarkMetal, 5)
            .Shape(
                [
                    [new(8, 38), new(40, 44), new(52, 35), new(70, 37), new(64, 50), new(30, 52)],
                ],
                paint,
                2
            )
            .Line(18, 38, 39, 42, 6, Palette.Cream)
            .Circle(76, 36, 5, Palette.Lamplight);

    /// <summary>
    /// The frame is one stroke that passes through (47, 64) twice, and the last circle covers that
    /// crossing. Both strokes also end or bend at the wheel centres, 21 and 79.
    /// </summary>
    private static void BicycleIn(Painter painter, Colour paint) =>
        painter
            .Mirrored(50, p => p.Ring(21, 64, 18, 4, Metal))
            .Stroke(paint, 5, 47, 64, 21, 64, 38, 40, 70, 38, 47, 64, 35, 30)
            .Stroke(paint, 5, 79, 64, 66, 24)
            .Line(60, 23, 74, 22, 5, Metal)
            .Line(28, 28, 42, 28, 6, Palette.Cream)
            .Circle(47, 64, 5, Metal);

    /// <summary>
    /// Skid, struts, mast and tail come first, so that the cabin covers their inner ends. The
    /// struts mirror about 63, which puts their feet at 50 and 76 on the skid.
    /// </summary>
    private static void HelicopterIn(Painter painter, Colour paint) =>
        painter
            .Stroke(Metal, 4, 40, 80, 84, 80, 91, 75)
            .Mirrored(63, p => p.Line(53, 66, 50, 80, 4, Metal))
            .Line(60, 24, 60, 36, 6, DarkMetal)
            .Line(22, 23, 96, 23, 4, Metal)
            .Polygon(paint, 46, 42, 46, 60, 9, 50, 4, 34, 10, 34, 16, 44)
            .Blob(paint, 34, 34, 82, 32, 98, 70, 38, 72)
            .Blob(Palette.Blue, 66, 39, 66, 39, 80, 39, 88, 55, 88, 55, 66, 55, 66, 55);
}
