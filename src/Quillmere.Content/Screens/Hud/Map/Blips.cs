/*
 * Draws the textures that the map and the radar share, once, when the class is first used. The
 * radar's target types each pair a white shape with a colour, so one picture can serve several
 * kinds of thing. Static fields are set from top to bottom, so the shapes must stay above the
 * types that take them, and the types above the table of names, or null would be stored.
 */
namespace Quillmere.Content;

/// <summary>How things look on the radar. Give a thing a <see cref="RadarItem"/> of one of these.</summary>
public static class Blips
{
    /// <summary>
    /// The smaller white disc covers the middle of the ink one and leaves a rim of 34 - 25 = 9
    /// units.
    /// </summary>
    private static readonly Texture Dot = Icons.Draw(
        p => p.Circle(50, 50, 34, Theme.Ink).Circle(50, 50, 25, Colour.White),
        48
    );

    private static readonly Texture Diamond = Icons.Draw(
        p => p.Star(50, 50, 50, 35, 4, Theme.Ink).Star(50, 50, 36, 25, 4, Colour.White),
        48
    );

    public static readonly RadarTargetType Enemy = new(Diamond, Theme.Danger);
    public static readonly RadarTargetType Friend = new(Dot, Theme.Paper);
    public static readonly RadarTargetType Pickup = new(Dot, Palette.Yellow);
    public static readonly RadarTargetType Ride = new(Dot, Palette.Blue.Lighter(0.2f));
    public static readonly RadarTargetType Mission = new(Diamond, Palette.Purple.Lighter(0.2f));

    /// <summary>
    /// MapScreen writes its radar key from this table, in this order. Friend is not listed, so its
    /// blip gets no line there.
    /// </summary>
    internal static readonly (string Name, RadarTargetType Blip)[] Named =
    [
        ("Something to pick up", Pickup),
        ("Enemy", Enemy),
        ("Ride", Ride),
        ("Mission", Mission),
    ];

    /// <summary>
    /// The tip at y 12 is the front. MapScreen turns the picture by the hero's yaw.
    /// </summary>
    internal static readonly Texture Player = Icons.Draw(painter =>
    {
        Vector2[][] dart =
        [
            [new(50, 12), new(80, 84), new(50, 68), new(20, 84)],
        ];
        painter.Shape(dart, Theme.Ink, 11).Shape(dart, Colour.White, 2);
    });

    internal static readonly Texture Objective = Badge(Icons.Flag, Theme.Accent);
    internal static readonly Texture Home = Badge(Icons.Home, Theme.Good);

    /// <summary>An icon on a disc, which stands out against the map.</summary>
    public static Texture Badge(Texture icon, Colour colour) =>
        Icons.Draw(
            painter =>
                painter
                    .Circle(50, 50, 49, Theme.Ink)
                    .Circle(50, 50, 42, colour)
                    .Paste(icon, new(23, 23, 54, 54), Icons.IsSign(icon) ? Theme.On(colour) : null),
            80
        );
}
