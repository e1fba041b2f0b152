namespace Quillmere.Content;

/// <summary>
/// A patch of a texture that is wrapped round a part of the body. It is painted in centimetres: x round from the
/// middle of the front, and y up from the ground.
/// </summary>
internal sealed record Wrap(Rect Patch, float HalfGirth, float Top, float Bottom)
{
    /// <summary>The side of a person's textures, in the units of a patch.</summary>
    public const int Sheet = 192;

    // Paint runs on into a margin, so that no neighbour shows in the seam from afar.
    private const int Margin = 4;

    public static readonly Wrap Torso = new(new(0, 0, Sheet, 100), 48, 153, 79);
    public static readonly Wrap Arm = new(new(0, 100, 80, 84), 17, 144, 75);
    public static readonly Wrap Leg = new(new(80, 100, 112, 84), 23, 97, -1);
    public static readonly Wrap Head = new(new(0, 0, Sheet, 184), 42, 181, 146);

    private Matrix3x2 ToPatch =>
        Matrix3x2.CreateTranslation(HalfGirth, -Top)
        * Matrix3x2.CreateScale(Patch.Inset(Margin).Size / new Vector2(2 * HalfGirth, Bottom - Top))
        * Matrix3x2.CreateTranslation(Margin, Margin);

    /// <summary>One of the plain squares along the foot of a texture.</summary>
    public static Rect Swatch(int index) => new(index * 16, 184, 16, 8);

    public Painter NewPainter(int detail, Colour ground) =>
        new((int)Patch.Width * detail, (int)Patch.Height * detail, ground)
        {
            Transform = ToPatch * Matrix3x2.CreateScale(detail),
        };

    public Vector2 Uv(float angle, float height) =>
        (Patch.Min + Vector2.Transform(new(angle / 180 * HalfGirth, height * 100), ToPatch)) / Sheet;

    /// <summary>Adds a smooth skin through some sections, from the top down, which shows this patch.</summary>
    public void Cover(MeshMaker mesh, Section[] sections, int sides)
    {
        var grid = new int[sections.Length, sides + 1];
        var step = 360f / sides;
        for (var row = 0; row < sections.Length; row++)
        {
            var (above, here, below) = (
                sections[Math.Max(row - 1, 0)],
                sections[row],
                sections[Math.Min(row + 1, sections.Length - 1)]
            );
            for (var side = 0; side <= sides; side++)
            {
                var angle = side * step - 180;
                var round = here.Grown(0.01f).Point(angle + step) - here.Grown(0.01f).Point(angle - step);
                var normal = Vector3.Cross(round.Normalized, (below.Point(angle) - above.Point(angle)).Normalized);
                grid[row, side] = mesh.AddVertex(here.Point(angle), normal, Colour.White, Uv(angle, here.Y));
                if (row > 0 && side > 0 && above.Width > 0)
                {
                    mesh.AddTriangle(grid[row - 1, side - 1], grid[row - 1, side], grid[row, side]);
                }

                if (row > 0 && side > 0 && here.Width > 0)
                {
                    mesh.AddTriangle(grid[row - 1, side - 1], grid[row, side], grid[row, side - 1]);
                }
            }
        }
    }
}
