/*
 * Describes the townspeople as looks, and sorts them into Notables and Crowd. The Face and Clothes
 * of a look are functions that run only when called, while its Pieces are made at once, as the
 * class is initialised. Static fields are initialised from top to bottom, so the colours must
 * stand above the looks and the looks above the two lists. Heights in the painting calls are in
 * centimetres from the ground, but those of the pieces are in metres.
 */
using static Quillmere.Content.Complexions;

namespace Quillmere.Content;

/// <summary>The people of the island.</summary>
public static class Townsfolk
{
    /// <summary>
    /// These colours are read while the looks below are being made, for instance by the harbour
    /// master's cap. Moved below them, a colour would still have its default value when the piece
    /// took it.
    /// </summary>
    private static readonly Colour Navy = 0x2C3F68;
    private static readonly Colour Denim = 0x4C74A6;
    private static readonly Colour Leather = 0x70482E;
    private static readonly Colour Khaki = 0xC2AE82;
    private static readonly Colour Plum = 0x87497A;
    private static readonly Colour Petrol = 0x2F7A78;
    private static readonly Colour Rose = 0xE58F8F;

    /// <summary>
    /// At full swell a Belly of 0.06 adds 0.036 to the torso's radii and moves its middle 0.03
    /// forward, so the front stands out by 0.066. The beard is both painted on the face and added
    /// as a piece, so its two colours must change together.
    /// </summary>
    public static readonly Look HarbourMaster = new("Harbour master", Peach)
    {
        Belly = 0.06f,
        Face = face => face.Nape(Silver).Beard(Silver).Eyes(BlueEyes).Brows(Silver, 1.3f).Smile(),
        Clothes = tailor =>
            tailor
                .Trousers(Navy)
                .Top(Palette.Chalk)
                .Jacket(Navy, gap: 0)
                .Buttons(Palette.Yellow, 4)
                .Shoes(Palette.Rubber),
        Pieces = [Hats.Peaked(Palette.Chalk, Navy), Hair.FullBeard(Silver)],
    };

    /// <summary>
    /// The bib's hem at 80 is just above the foot of the torso's patch, which ends at 79, so the
    /// apron covers nearly the whole front. MerryEyes takes no eye colour.
    /// </summary>
    public static readonly Look Baker = new("Baker", Fair)
    {
        Belly = 0.07f,
        Face = face => face.Fringe(Chestnut).MerryEyes().Brows(Chestnut, 0.55f).Grin(),
        Clothes = tailor =>
            tailor.Trousers(Palette.Slate).Top(Rose, Tailor.RolledSleeves).Bib(Palette.Chalk, hem: 80).Shoes(Leather),
        Pieces = [Hats.Toque(), Garments.Collar(Palette.Chalk)],
    };

    /// <summary>
    /// Has neither Nape nor Fringe, so Raven shows only in the brows and the leather shell stands
    /// where hair would. Its rims are heights from the ground like those of the skull: 1.71 in
    /// front is 9 cm below the crown and clear of the eyes at about 1.635.
    /// </summary>
    public static readonly Look Pilot = new("Pilot", Olive)
    {
        Face = face => face.Eyes(GreenEyes, lashes: true).Brows(Raven, 0.55f).Smile(0xB8404A),
        Clothes = tailor =>
            tailor
                .Trousers(Khaki)
                .Top(Palette.Cream)
                .Jacket(Leather, gap: 2, trim: Palette.Cream)
                .Gloves(Khaki)
                .Boots(Leather),
        Pieces =
        [
            Hair.Shell(Leather, front: 1.71f, side: 1.54f, back: 1.53f, puff: 0.024f, hangs: true),
            Hats.Goggles(),
            Garments.Collar(Palette.Chalk),
        ],
    };

    /// <summary>
    /// Trousers and bib share Denim so that they read as one garment, with the cap to match. The
    /// cap comes without a hair piece, so the hair's colour is left to Nape.
    /// </summary>
    public static readonly Look Mechanic = new("Mechanic", Bronze)
    {
        Face = face => face.Nape(Raven).Eyes(BrownEyes).Brows(Raven, 1).Smile().Moustache(Raven),
        Clothes = tailor =>
            tailor
                .Top(Palette.Mustard, Tailor.ShortSleeves)
                .Trousers(Denim)
                .Bib(Denim)
                .Gloves(Palette.Cream)
                .Shoes(Leather),
        Pieces = [Hats.Cap(Denim, Palette.Mustard)],
    };

    /// <summary>
    /// The hat repeats the jacket's purple and yellow, so a change to one needs the other. The
    /// moustache is called after the mouth, as it is for the mechanic.
    /// </summary>
    public static readonly Look Showman = new("Showman", Fair)
    {
        Face = face => face.Nape(Chestnut).Eyes(GreenEyes).Brows(Chestnut).Grin().Moustache(Chestnut),
        Clothes = tailor =>
            tailor
                .Trousers(Palette.Cream)
                .Top(Palette.Chalk)
                .Jacket(Palette.Purple, gap: 0, trim: Palette.Yellow)
                .Buttons(Palette.Yellow, 4)
                .Gloves(Palette.Chalk)
                .Boots(Palette.Rubber),
        Pieces =
        [
            Hats.Brimmed(Palette.Purple, Palette.Yellow, brim: 0.21f, height: 0.27f),
            Garments.BowTie(Palette.Yellow),
        ],
    };

    /// <summary>
    /// The skirt is a piece and Lining is part of the painted clothes, so both are given Petrol;
    /// the florist and the grandmother pair theirs likewise. None of the three calls Trousers. The
    /// sash follows the jacket so that it lies over it.
    /// </summary>
    public static readonly Look Mayor = new("Mayor", Umber)
    {
        Belly = 0.02f,
        Face = face =>
            face.Nape(Silver).Eyes(BrownEyes, lashes: true).Brows(Silver).Glasses(Palette.Yellow).Smile(0x8E2A3C),
        Clothes = tailor =>
            tailor
                .Lining(Petrol)
                .Top(Palette.Chalk)
                .Jacket(Petrol, gap: 0)
                .Sash(Palette.Yellow, 6)
                .Shoes(Palette.Rubber),
        Pieces = [Hair.Curls(Silver), Garments.Skirt(Petrol)],
    };

    /// <summary>
    /// The suit's colour is written twice, for trousers and jacket, and must be changed in both.
    /// </summary>
    public static readonly Look Clerk = new("Clerk", Olive)
    {
        Face = face => face.Fringe(Raven).Eyes(BrownEyes).Brows(Raven).Glasses(Palette.Iron).Smile(),
        Clothes = tailor =>
            tailor.Trousers(0x77839A).Top(Palette.Chalk).Tie(Palette.Teal).Jacket(0x77839A, gap: 0).Shoes(Leather),
        Pieces = [Hair.Short(Raven)],
    };

    /// <summary>
    /// Sunglasses take the place of both Eyes and Brows. The shirt's hem at 94 is 15 cm above the
    /// foot of the torso's patch.
    /// </summary>
    public static readonly Look Tourist = new("Tourist", Peach)
    {
        Belly = 0.06f,
        Face = face => face.Nape(Blond).Sunglasses().Grin(),
        Clothes = tailor =>
            tailor
                .Shorts(Khaki)
                .Top(Palette.Sea, Tailor.ShortSleeves, hem: 94)
                .Dots(Palette.Cream, 2.6f)
                .Socks(Palette.Chalk)
                .Shoes(Leather),
        Pieces = [Hats.Brimmed(Palette.Sand, Palette.Terracotta, brim: 0.23f, height: 0.125f)],
    };

    /// <summary>
    /// Top, lining and skirt share Rose to pass for one dress. Dots comes straight after Top, as it
    /// belongs to the shirt.
    /// </summary>
    public static readonly Look Florist = new("Florist", Fair)
    {
        Face = face => face.Fringe(Blond).Eyes(BlueEyes, lashes: true).Brows(Blond, 0.55f).Smile(0xD0566A),
        Clothes = tailor =>
            tailor.Lining(Rose).Top(Rose, Tailor.ShortSleeves).Dots(Palette.Chalk, 1.3f).Shoes(Palette.Chalk),
        Pieces = [Hair.Long(Blond), Garments.Skirt(Rose)],
    };

    /// <summary>
    /// A trouser hem at 22 ends 13 cm above the ankle joint, which is at 9.
    /// </summary>
    public static readonly Look Student = new("Student", Bronze)
    {
        Face = face => face.Nape(Raven).Eyes(BrownEyes, lashes: true).Brows(Raven, 0.55f).Grin(),
        Clothes = tailor =>
            tailor
                .Trousers(Denim, hem: 22)
                .Top(Palette.Mustard)
                .Stripes(Palette.Cream)
                .Shoes(Palette.Chalk, Palette.Concrete),
        Pieces = [Hair.Short(Raven), Hair.Puffs(Raven), Garments.Rucksack(Palette.Terracotta)],
    };

    /// <summary>
    /// The skirt's hem is in metres, unlike the hems given to the tailor: 0.48 is just below the
    /// knee joint at 0.5.
    /// </summary>
    public static readonly Look Grandmother = new("Grandmother", Fair)
    {
        Belly = 0.02f,
        Face = face => face.Nape(Silver).MerryEyes().Brows(Silver).Glasses(Plum).Smile(),
        Clothes = tailor =>
            tailor.Lining(Plum).Socks(Palette.Cream).Top(Palette.Cream).Jacket(0xB195CC, gap: 3).Shoes(Leather),
        Pieces = [Hair.Short(Silver), Hair.Bun(Silver), Garments.Skirt(Plum, hem: 0.48f)],
    };

    /// <summary>
    /// The stripes come before the trousers and bib, so that the bib goes over them. Beanie and
    /// boots share a colour that is written out twice.
    /// </summary>
    public static readonly Look Fisherman = new("Fisherman", Peach)
    {
        Belly = 0.03f,
        Face = face => face.Nape(Ginger).Beard(Ginger).Eyes(GreenEyes).Brows(Ginger, 1.1f).Smile(),
        Clothes = tailor =>
            tailor.Top(Palette.Chalk).Stripes(Navy, 3).Trousers(Palette.Mustard).Bib(Palette.Mustard).Boots(0x3E6B4F),
        Pieces = [Hats.Beanie(0x3E6B4F), Hair.FullBeard(Ginger)],
    };

    /// <summary>
    /// The headband runs from 169.4 to 173 cm, a strip of 3.6 cm that lies well above the eyes at
    /// about 163.5.
    /// </summary>
    public static readonly Look Jogger = new("Jogger", Umber)
    {
        Face = face => face.Nape(Raven).Band(Palette.Chalk, 169.4f, 173).Eyes(BrownEyes).Brows(Raven).Grin(),
        Clothes = tailor =>
            tailor.Trousers(Palette.Blue).Top(Palette.Blue).Piping(Palette.Chalk).Shoes(Palette.Chalk, Palette.Orange),
        Pieces = [Hair.Curls(Raven)],
    };

    /// <summary>
    /// Short covers the head and Ponytail adds to it, so both pieces need the same hair colour as
    /// Fringe.
    /// </summary>
    public static readonly Look Gardener = new("Gardener", Olive)
    {
        Face = face => face.Fringe(Chestnut).Eyes(GreenEyes, lashes: true).Brows(Chestnut, 0.55f).Freckles().Smile(),
        Clothes = tailor =>
            tailor.Trousers(Khaki).Top(Palette.Leaf, Tailor.RolledSleeves).Belt(Leather).Boots(Palette.Terracotta),
        Pieces = [Hair.Short(Chestnut), Hair.Ponytail(Chestnut, Palette.Mustard)],
    };

    /// <summary>Those with an office, who have a part in the story.</summary>
    public static readonly IReadOnlyList<Look> Notables = [HarbourMaster, Baker, Pilot, Mechanic, Showman, Mayor];

    /// <summary>Those who fill the streets.</summary>
    public static readonly IReadOnlyList<Look> Crowd =
    [
        Clerk,
        Tourist,
        Florist,
        Student,
        Grandmother,
        Fisherman,
        Jogger,
        Gardener,
    ];
}
