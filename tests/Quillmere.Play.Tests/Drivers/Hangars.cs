namespace Quillmere.Play.Tests;

/// <summary>The hangars of a flying field, as the camera sees them.</summary>
public static class Hangars
{
    /// <summary>The step at the foot of a side wall, the one solid of its shape on each side.</summary>
    private static readonly Vector3 SideWall = Aerodrome
        .Hangar.Solids.First(solid =>
            solid.Centre.X > 0 && solid.Size.Z >= 24 && solid.Centre.Y < solid.Size.Y / 2 + 0.01f
        )
        .Size;
    private const float Height = 11;

    /// <summary>
    /// Where each hangar lies across the picture, from left to right, as shares of its width. A hangar's side walls' feet are
    /// its only solids of their shape, and each pair of neighbours holds one hangar.
    /// </summary>
    /// <param name="wallsApartAlongX">Whether a hangar's two side walls stand apart along x, or else along z.</param>
    public static (float Left, float Right)[] AcrossThePicture(bool wallsApartAlongX)
    {
        var sides = Stage
            .FindAll<BoxCollider>()
            .Where(box => box.Size == SideWall)
            .Select(box => box.Owner.ToWorld(box.Centre))
            .OrderBy(centre => wallsApartAlongX ? centre.X : centre.Z)
            .ToArray();
        var (wall, length) = (SideWall.X / 2 + 0.2f, SideWall.Z / 2);
        var camera = Camera.Main!;
        return
        [
            .. sides
                .Chunk(2)
                .Select(pair =>
                {
                    var (first, second) = (pair[0], pair[1]);
                    var corners =
                        from x in wallsApartAlongX
                            ? new[] { first.X - wall, second.X + wall }
                            : new[] { first.X - length, first.X + length }
                        from y in new[] { 0, Height }
                        from z in wallsApartAlongX
                            ? new[] { first.Z - length, first.Z + length }
                            : new[] { first.Z - wall, second.Z + wall }
                        select camera.WorldToViewport(new(x, y, z));
                    Assert.All(corners, corner => Assert.True(corner.Z > 0, "A hangar lies behind the camera."));
                    return (Left: corners.Min(corner => corner.X), Right: corners.Max(corner => corner.X));
                })
                .OrderBy(span => span.Left),
        ];
    }
}
