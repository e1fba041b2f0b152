/*
 * Makes two sorts of lettered panels. Board paints its name on the day and the night picture
 * alike, while Mural paints by day only and stays dark. Both store their painting as a lambda,
 * which the atlas runs later, and both lay the letters over the ground and the frame after the
 * letters. Panels hands the lot to the atlas, so a new board must be added there as well as to the
 * fields.
 */
namespace Quillmere.Content;

/// <summary>Name boards, whose letters shine at night.</summary>
internal static class Signs
{
    public static readonly Panel Funfair = Board("FUNFAIR", 0xC9403F, 0xFFE27A, bulbs: true);
    public static readonly Panel ShootingGallery = Board("SITTING DUCKS", 0x2F6FA8, 0xFFF1CF, bulbs: true);
    public static readonly Panel CandyFloss = Board("CANDY FLOSS", 0xD9699A, 0xFFFFFF, bulbs: true);
    public static readonly Panel HotDogs = Board("TOP DOGS", 0xD9822B, 0xFFF1CF, bulbs: true);
    public static readonly Panel Airfield = Board("QUILLMERE AIR", 0x2F5F8F, 0xFFFFFF);
    public static readonly Panel Hotel = Board("HOTEL HALCYON", 0x53345E, 0xFFB3D1);
    public static readonly Panel Bank = Board("LOAN RANGER", 0x27493F, 0xF5D67B);
    public static readonly Panel Newspaper = Board("THE DAILY QUILL", 0x2B3545, 0xBFE9FF);
    public static readonly Panel Freight = Board("CRATE & SONS", 0x34506E, 0xFFF1CF);
    public static readonly Panel Storage = Board("SHIP SHAPE LTD", 0x8E3F37, 0xFFF1CF);
    public static readonly Panel Park = Board("HERON PARK", 0x39695A, 0xFFF1CF);
    public static readonly Panel Harbour = Board("OLD HARBOUR", 0x34506E, 0xFFF1CF);
    public static readonly Panel Market = Board("MARKET STREET", 0x8E3F47, 0xFFF1CF, bulbs: true);

    /// <summary>Advertisements, painted on gable ends.</summary>
    public static readonly Panel[] Murals =
    [
        Mural(
            "SEA YOU SOON",
            "Boat trips daily",
            0x4FA3B8,
            day =>
                day.Rectangle(0, 3.4f, 6, 0.8f, 0x2F7C9C)
                    .Polygon(Palette.Chalk, 3, 1.3f, 4, 3.1f, 3, 3.1f)
                    .Polygon(Palette.Mustard, 2.85f, 1.6f, 2.85f, 3.1f, 2, 3.1f)
                    .Polygon(0xC9503F, 1.9f, 3.2f, 4.2f, 3.2f, 3.8f, 3.7f, 2.3f, 3.7f)
        ),
        Mural(
            "LEMON AID",
            "For when life gives you none",
            0x5E9C7A,
            day =>
                day.Ellipse(3, 2.8f, 1.25f, 0.95f, 0xF7D548)
                    .Ellipse(3, 2.8f, 1.55f, 0.3f, 0xF7D548)
                    .Ellipse(3.7f, 1.8f, 0.55f, 0.22f, 0x2F6B45)
        ),
        Mural(
            "WHEEL MEET AGAIN",
            "Funfair open till late",
            0xB8554F,
            day =>
            {
                // The legs are one stroke, from the left foot up to the hub at 3, 2.6 and down to
                // the right foot.
                day.Ring(3, 2.6f, 1.05f, 0.1f, Palette.Cream)
                    .Stroke(Palette.Cream, 0.12f, 2.4f, 4.1f, 3, 2.6f, 3.6f, 4.1f);
                // Eight spokes at 45 degrees make the full turn. Each is drawn upwards from the
                // hub and then turned, with its cabin 1.05 from the centre, right on the rim.
                for (var spoke = 0; spoke < 8; spoke++)
                {
                    day.At(
                        3,
                        2.6f,
                        _ => day.Line(0, 0, 0, 1, 0.05f, Palette.Cream).Circle(0, 1.05f, 0.2f, Palette.Mustard),
                        spoke * 45
                    );
                }
            }
        ),
    ];

    public static IEnumerable<Panel> Panels =>
        [
            .. Murals,
            Funfair,
            ShootingGallery,
            CandyFloss,
            HotDogs,
            Airfield,
            Hotel,
            Bank,
            Newspaper,
            Freight,
            Storage,
            Park,
            Harbour,
            Market,
        ];

    /// <summary>
    /// The picture has its place around 3, 2.7, between the headline at 0.75 and the slogan at 4.6.
    /// It may paint what it likes there, as the words are laid over it.
    /// </summary>
    private static Panel Mural(string headline, string slogan, Colour ground, Action<Painter> picture) =>
        new(
            new(6, 5.2f),
            40,
            (day, _) =>
            {
                // The ground and its pale disc are painted before the picture is called, because
                // the argument is worked out first.
                picture(day.Fill(ground).Circle(3, 2.7f, 1.5f, ground.Lighter(0.18f)));
                day.Text(headline, 3, 0.75f, 0.8f, Palette.Cream, maxWidth: 5.3f, weight: 0.015f)
                    .Text(slogan, 3, 4.6f, 0.45f, Palette.Cream, maxWidth: 5.3f);
                // Comes last, so that the border also covers scenery that runs to the edge, such
                // as the sea of the boat trips.
                day.Frame(0, 0, 6, 5.2f, 0.14f, Palette.Cream);
            }
        );

    /// <summary>
    /// The text may take 4.5 of the 5 metres, which leaves at least a quarter of a metre free at
    /// each end.
    /// </summary>
    private static Panel Board(string text, Colour board, Colour letters, bool bulbs = false) =>
        new(
            new(5, 1),
            64,
            (day, night) =>
            {
                day.Fill(board);
                // The ground is darkened but not black, so the whole board glows faintly behind
                // its letters.
                night.Fill(board.Darker(0.6f));
                foreach (var painter in (Painter[])[day, night])
                {
                    painter.Text(text, 2.5f, 0.5f, 0.66f, letters, maxWidth: 4.5f, weight: 0.012f);
                    // With bulbs the line is thinner, as the rows of lamps already edge the board.
                    painter.Frame(0, 0, 5, 1, bulbs ? 0.02f : 0.05f, letters);
                    // Without bulbs the condition fails at once and nothing is painted. With them
                    // there are 25 along the top and as many along the bottom, from 0.1 to 4.9.
                    for (var x = 0.1f; bulbs && x < 5; x += 0.2f)
                    {
                        painter.Circle(x, 0.1f, 0.045f, Palette.Lamplight).Circle(x, 0.9f, 0.045f, Palette.Lamplight);
                    }
                }
            }
        );
}
