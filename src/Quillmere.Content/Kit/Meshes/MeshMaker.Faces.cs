namespace Quillmere.Content;

public sealed partial class MeshMaker
{
    /// <summary>A flat face, convex or not, whose corners run clockwise as seen from its front.</summary>
    public void Face(Colour colour, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Outlines.Normal(corners);
        if (normal.Vanishes)
        {
            return;
        }

        var first = vertices.Count;
        foreach (var corner in corners)
        {
            AddVertex(corner, normal, colour);
        }

        foreach (var (a, b, c) in Outlines.Triangulate(corners, normal))
        {
            AddTriangle(first + a, first + b, first + c);
        }
    }

    /// <summary>A flat face that looks roughly the given way, however its corners run.</summary>
    public void FaceTowards(Vector3 direction, Colour colour, params Span<Vector3> corners)
    {
        if (Vector3.Dot(Outlines.Normal(corners), direction) < 0)
        {
            corners.Reverse();
        }

        Face(colour, corners);
    }

    /// <summary>A rectangle that shows a part of the texture, upright and unmirrored to one who faces it.</summary>
    public void Picture(
        Vector3 centre,
        Vector2 size,
        Vector3 facing,
        Rect? uv = null,
        Colour? tint = null,
        Vector3? up = null
    )
    {
        var view = Quaternion.Facing(-facing, up ?? Vector3.Up);
        var part = uv ?? Rect.Unit;
        var first = vertices.Count;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
        {
            var offset = new Vector3((corner.X - 0.5f) * size.X, (0.5f - corner.Y) * size.Y, 0);
            AddVertex(centre + view * offset, facing, tint ?? Colour.White, part.Min + corner * part.Size);
        }

        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }

    /// <summary>A level rectangle that faces up.</summary>
    public void Floor(Vector3 centre, Vector2 size, Colour colour) =>
        Picture(centre, size, Vector3.Up, new Rect(PlainUv.X, PlainUv.Y, 0, 0), colour, Vector3.Forward);

    /// <summary>A flat round face.</summary>
    public void Disc(Vector3 centre, float radius, Vector3 facing, Colour colour, int sides = 12) =>
        FaceTowards(facing, colour, Outlines.Circle(radius, Sides(sides)).Placed(centre, Quaternion.Facing(facing)));
}
