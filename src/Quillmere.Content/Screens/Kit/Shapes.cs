namespace Quillmere.Content;

/// <summary>The white sprites that widgets tint and slice.</summary>
public static class Shapes
{
    /// <summary>Sliced, it is a rounded rectangle.</summary>
    public static readonly Texture Round = new Painter(64, 64).Circle(32, 32, 32, Colour.White).ToTexture();

    public static readonly Texture Disc = new Painter(256, 256).Circle(128, 128, 127, Colour.White).ToTexture();

    public static readonly Texture Ring = new Painter(256, 256).Ring(128, 128, 123, 7, Colour.White).ToTexture();

    /// <summary>Sliced, it is a rounded rectangle's border.</summary>
    public static readonly Texture Border = new Painter(64, 64).Frame(0, 0, 64, 64, 5, Colour.White, 32).ToTexture();

    /// <summary>Sliced, it is a rounded rectangle that stands on a darker lip.</summary>
    public static readonly Texture Raised = new Painter(64, 64)
        .Rectangle(0, 8, 64, 56, 0xA6A6B4, 24)
        .Rectangle(0, 0, 64, 56, Colour.White, 24)
        .ToTexture();

    /// <summary>Fades from its middle to nothing; sliced, it is a soft shadow.</summary>
    public static readonly Texture Glow = Faded(64, distance => Maths.Ease(1 - distance));

    /// <summary>Clear in the middle, and ever denser towards the corners.</summary>
    public static readonly Texture Vignette = Faded(128, distance => Maths.Ease((distance - 0.45f) / 0.95f));

    private static Texture Faded(int side, Func<float, float> alphaAt) =>
        new Painter(side, side)
            .Shade((point, _) => Colour.White.WithAlpha(alphaAt((point * 2 / side - Vector2.One).Length())))
            .ToTexture();
}
