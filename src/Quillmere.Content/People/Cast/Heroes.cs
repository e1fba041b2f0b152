/*
 * Defines the heroes' looks and holds what they share: one Physique with the pieces of all four,
 * and a body and a face material kept per run in Worn. Worn starts with the textures of
 * LastSelected. Chosen works the other way, from the body material's texture back to the look, and
 * throws if no hero has that texture. A change of hero must therefore set both materials, and give
 * the body one of the heroes' own textures.
 */
using static Quillmere.Content.Complexions;

namespace Quillmere.Content;

/// <summary>
/// The four heroes. They share one mesh and two materials, so giving those the textures of another changes every
/// figure of the hero, hair and all, for the rest of the run.
/// </summary>
public static class Heroes
{
    /// <summary>
    /// A look's place counts in several ways: it is the saved number that LastSelected looks up,
    /// the place of its textures in the arrays below, and the swatch that colours its pieces in the
    /// shared mesh. Moving a hero changes all of these.
    /// </summary>
    public static readonly IReadOnlyList<Look> All =
    [
        new("Finn", Peach)
        {
            // Equals the look's place in the list, from 0 to 3, and has to be kept in step by
            // hand.
            HeroIndex = 0,
            Face = face => face.Eyes(BlueEyes).Brows(Chestnut, 0.9f).Grin().Nape(Chestnut),
            Clothes = tailor =>
                tailor
                    .Trousers(0x35558A)
                    .Top(0x27344F)
                    .Jacket(Palette.Red, trim: Palette.Cream)
                    .Sleeves(Palette.Cream, Tailor.LongSleeves)
                    .OnBack(back => back.Star(0, 0, 11, 4.8f, 5, Palette.Cream))
                    .Shoes(Palette.Red, Palette.Chalk),
            Pieces = [Hair.Short(Chestnut), Hair.Quiff(Chestnut)],
        },
        new("Marla", Fair)
        {
            HeroIndex = 1,
            Face = face =>
                face.Eyes(GreenEyes, lashes: true).Brows(Ginger, 0.55f).Freckles().Smile(0xC9505A).Fringe(Ginger),
            Clothes = tailor =>
                tailor
                    .Trousers(0x2E3A55)
                    .Top(Palette.Chalk)
                    .Stripes(0x2E3A55, 2.5f)
                    .Jacket(Palette.Yellow, sleeves: Tailor.RolledSleeves)
                    .OnBack(back => back.Ring(0, 0, 7, 3.4f, Palette.Chalk))
                    .Boots(Palette.Teal),
            Pieces = [Hair.Short(Ginger), Hair.Ponytail(Ginger, Palette.Teal)],
        },
        new("Dex", Umber)
        {
            HeroIndex = 2,
            Face = face => face.Eyes(BrownEyes).Brows(Raven, 0.9f).Grin().Nape(Raven),
            Clothes = tailor =>
                tailor
                    .Shorts(0xD8C8A0)
                    .Top(Palette.Green, hem: 94)
                    .OnChest(chest => chest.Text("7", 0, 0, 22, Palette.Chalk, weight: 0.5f))
                    .OnBack(back => back.Text("7", 0, 4, 24, Palette.Chalk, weight: 0.5f))
                    .Socks(Palette.Chalk)
                    .Shoes(Palette.Orange, Palette.Chalk),
            Pieces = [Hats.Cap(Palette.Orange, Palette.Chalk, turned: 180), Garments.Hood(Palette.Green.Darker(0.12f))],
        },
        new("Suki", Olive)
        {
            HeroIndex = 3,
            Face = face => face.Eyes(BrownEyes, lashes: true).Brows(Raven, 0.55f).Grin().Fringe(Raven),
            Clothes = tailor =>
                tailor
                    .Trousers(Palette.Purple.Darker(0.35f))
                    .Top(Palette.Pink)
                    .Jacket(Palette.Purple, gap: 3, hem: 106, trim: Palette.Chalk)
                    .Piping(Palette.Chalk)
                    .OnBack(back => back.Polygon(Palette.Yellow, 3, -14, -7, 1, -1, 1, -3, 11, 7, -4, 1, -4))
                    .Shoes(Palette.Chalk, Palette.Pink),
            Pieces = [Hair.Bob(Raven), Hats.Headphones(Palette.Pink)],
        },
    ];

    /// <summary>The one whose textures are on the materials now.</summary>
    public static Look Chosen => All.First(hero => hero.BodyTexture == BodyMaterial.MainTexture);

    public static Material BodyMaterial => PerRun.Get<Worn>().Body;
    public static Material FaceMaterial => PerRun.Get<Worn>().Face;

    /// <summary>
    /// Reading this makes a new array in the order of All, so Dex is at 2 here as in the two below;
    /// keep the result rather than read it in a loop.
    /// </summary>
    public static Texture[] BodyTextures => [.. All.Select(hero => hero.BodyTexture)];
    public static Texture[] FaceTextures => [.. All.Select(hero => hero.FaceTexture)];
    public static Texture[] Portraits => [.. All.Select(hero => hero.Portrait)];

    /// <summary>
    /// Built on first use and then kept, since making it builds six meshes. Only the first look's
    /// Belly counts, so one set on a hero other than Finn would not show.
    /// </summary>
    internal static Physique Physique => field ??= new([.. All]);

    /// <summary>Whom a run begins with. A hero who was only on trial does not come back.</summary>
    private static Look LastSelected =>
        SettingsStore.Current.GetInt(StoredKeys.DollSelect) is var index
        && All.Holds(index)
        && SelectionManager.IsOwned(index)
            ? All[index]
            : All[0];

    /// <summary>
    /// Both materials start from the same saved choice. A saved 2 gives Dex if he is owned; if he
    /// is not, or the list does not hold the number, the run begins with Finn.
    /// </summary>
    private sealed class Worn
    {
        public Material Body { get; } = LastSelected.NewMaterial(LastSelected.BodyTexture);
        public Material Face { get; } = LastSelected.NewMaterial(LastSelected.FaceTexture);
    }
}
