namespace Quillmere.Platform;

/// <summary>Four points, anticlockwise from the bottom left.</summary>
public readonly record struct Corners(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public static Corners Of(Rect area) => new(area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y));

    public Corners Placed(in Matrix3x2 placing) =>
        new(
            Vector2.Transform(A, placing),
            Vector2.Transform(B, placing),
            Vector2.Transform(C, placing),
            Vector2.Transform(D, placing)
        );
}

/// <summary>One piece of the screen's picture, in screen points.</summary>
/// <param name="Corners">For a letter: the square that is as large as the type, and stands on the pen.</param>
/// <param name="Letter">If set, it is drawn in place of a texture.</param>
/// <param name="Weight">How far the letter's edges grow, as a share of its size.</param>
public readonly record struct UiQuad(
    Corners Corners,
    Corners Uvs,
    Texture? Texture,
    Colour Colour,
    Rect Clip,
    char Letter = default,
    float Weight = 0
);
