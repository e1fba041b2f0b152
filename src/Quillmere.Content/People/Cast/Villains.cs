/*
 * Describes the gang's two looks, both in the same black and red and with the same emblem on the
 * back. Skull is handed to OnBack as a function and paints when the clothes are made. The two
 * colours stand first because the pieces read them during initialisation.
 */
using static Quillmere.Content.Complexions;

namespace Quillmere.Content;

/// <summary>The gang. Nobody else wears black with red, so they are known from far down the street.</summary>
public static class Villains
{
    private static readonly Colour Black = 0x24232B;
    private static readonly Colour Blood = 0xE0262B;

    /// <summary>
    /// The beard is a darker shade of the skin, so a change of complexion must be made in both
    /// places.
    /// </summary>
    public static readonly Look Brawler = new("Brawler", Peach)
    {
        Belly = 0.04f,
        Face = face => face.Beard(Peach.Darker(0.22f)).Eyes(BrownEyes).Scowl(Black).Snarl(),
        Clothes = tailor =>
            tailor
                .Trousers(Black)
                .Top(Blood, Tailor.NoSleeves)
                .Jacket(Black, gap: 8, sleeves: Tailor.NoSleeves, trim: Palette.Iron)
                .OnBack(Skull)
                .Gloves(Blood)
                .Boots(0x5A1E22),
        Pieces = [Hair.Mohawk(Blood), Garments.ShoulderPads(Black)],
    };

    /// <summary>
    /// The scarf's top at 160.4 cm stays below the eyes, and its foot at 140 runs past the end of
    /// the head's patch at 146, so no skin shows beneath.
    /// </summary>
    public static readonly Look Gunman = new("Gunman", Olive)
    {
        Face = face => face.Nape(Raven).Eyes(GreenEyes).Scowl(Black).Band(Blood, 140, 160.4f),
        Clothes = tailor =>
            tailor
                .Trousers(Black)
                .Top(Blood)
                .Jacket(Black, gap: 3, trim: Blood)
                .OnBack(Skull)
                .Gloves(Black)
                .Boots(Black),
        Pieces =
        [
            Hats.Brimmed(Black, Blood, brim: 0.25f, height: 0.15f),
            Garments.Collar(Blood),
            Garments.Skirt(Black, 0.62f),
        ],
    };

    /// <summary>
    /// The pale shapes go first, or they would cover the sockets. Mirrored about 0, the sockets at
    /// 3.3 with radius 2.3 leave a gap of 2 between them.
    /// </summary>
    private static void Skull(Painter cloth) =>
        cloth
            .Circle(0, -3, 8, Palette.Chalk)
            .Rectangle(-4.5f, 2, 9, 7, Palette.Chalk, 1.5f)
            .Mirrored(0, side => side.Circle(3.3f, -2, 2.3f, Black).Line(1.5f, 6, 1.5f, 9, 0.8f, Black));
}
