namespace Quillmere.Content;

/// <summary>All that tells one person from another. Meshes and textures are made when first asked for.</summary>
public sealed class Look
{
    private Texture? portrait;
    private object? portraitLock;

    internal Look(string name, Colour skin) => (Name, Skin) = (name, skin);

    public string Name { get; }

    public Texture BodyTexture => field ?? LazyInitializer.EnsureInitialized(ref field, PaintBody);
    public Texture FaceTexture => field ??= PaintFace();

    /// <summary>Head and shoulders on a clear, square ground.</summary>
    public Texture Portrait =>
        LazyInitializer.EnsureInitialized(ref portrait, ref portraitLock, () => Portraitist.Paint(this));

    internal Colour Skin { get; }
    internal Action<FacePainter> Face { get; init; } = _ => { };
    internal Action<Tailor> Clothes { get; init; } = _ => { };
    internal Piece[] Pieces { get; init; } = [];

    /// <summary>How far the belly stands out, in metres.</summary>
    internal float Belly { get; init; }

    /// <summary>Its place among the <see cref="Heroes"/>, whose textures all fit one mesh.</summary>
    internal int? HeroIndex { get; init; }

    internal Physique Physique => field ??= HeroIndex is null ? new(this) : Heroes.Physique;

    /// <summary>Clothes and face at once, for the <see cref="Physique.Whole"/> body of one who is not a hero.</summary>
    internal Material Material => field ??= NewMaterial(SideBySide.Join(BodyTexture, FaceTexture));

    // Heroes are seen from close by.
    private int Detail => HeroIndex is null ? 1 : 2;

    internal Material NewMaterial(Texture texture) =>
        new() { MainTexture = texture, Blending = HeroIndex is null ? Blending.Opaque : Blending.Cutout };

    private Texture PaintBody()
    {
        var tailor = new Tailor(Skin, Detail);
        Clothes(tailor);
        return Sheet((Wrap.Torso, tailor.Torso), (Wrap.Arm, tailor.Arm), (Wrap.Leg, tailor.Leg));
    }

    private Texture PaintFace()
    {
        var painter = new FacePainter(Skin, Detail);
        Face(painter);
        return Sheet((Wrap.Head, painter.Head));
    }

    private Texture Sheet(params (Wrap Wrap, Painter Painter)[] patches)
    {
        var side = Wrap.Sheet * Detail;
        var pixels = new Pixel[side * side];
        foreach (var (wrap, painter) in patches)
        {
            Lay(wrap.Patch, painter);
        }

        LaySwatch(HeroIndex ?? 0, Colour.White);
        LaySwatch(Anatomy.SkinSwatch, FacePainter.Flushed(Skin, 0.14f));
        return new(side, side, pixels);

        void LaySwatch(int index, Colour colour)
        {
            var swatch = Wrap.Swatch(index);
            Lay(swatch, new((int)swatch.Width * Detail, (int)swatch.Height * Detail, colour));
        }

        void Lay(Rect patch, Painter painter)
        {
            var picture = painter.ToTexture();
            for (var row = 0; row < picture.Height; row++)
            {
                var start = ((int)patch.Y * Detail + row) * side + (int)patch.X * Detail;
                picture.Pixels.Slice(row * picture.Width, picture.Width).CopyTo(pixels.AsSpan(start));
            }
        }
    }
}
