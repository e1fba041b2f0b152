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

    public static IEnumerable<Panel> Panels =>
        [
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

    private static Panel Board(string text, Colour board, Colour letters, bool bulbs = false) =>
        new(
            new(5, 1),
            64,
            (day, night) =>
            {
                day.Fill(board);
                night.Fill(board.Darker(0.6f));
                foreach (var painter in (Painter[])[day, night])
                {
                    painter.Text(text, 2.5f, 0.5f, 0.66f, letters, maxWidth: 4.5f, weight: 0.012f);
                    painter.Frame(0, 0, 5, 1, bulbs ? 0.02f : 0.05f, letters);
                    for (var x = 0.1f; bulbs && x < 5; x += 0.2f)
                    {
                        painter.Circle(x, 0.1f, 0.045f, Palette.Lamplight).Circle(x, 0.9f, 0.045f, Palette.Lamplight);
                    }
                }
            }
        );
}
