/*
 * Checks that each city block's separate shadow mesh stands in for the mesh it shows: same bounds,
 * fewer triangles and the same outline to the sun. The test builds the city, gathers the views
 * that have a shadow mesh, and for each sunlight direction makes one SunView of the shell and one
 * of the shadow. A SunView rasterises a mesh into a grid of nearest depths, and Compare counts the
 * cells where two grids differ. Both views must be made with the same direction, or their cells
 * would not line up.
 */
namespace Quillmere.Play.Tests;

public sealed class ShellShadowTests
{
    /// <summary>
    /// Side of a grid square, in the units of the mesh's positions.
    /// </summary>
    private const float Cell = 0.4f;

    /// <summary>Ways the sunlight falls: high, low, from each quarter, and straight down.</summary>
    private static readonly Vector3[] Sunlight =
    [
        new(0, -1, 0),
        new(-0.5f, -1, -0.3f),
        new(0.8f, -0.45f, 0.2f),
        new(-0.3f, -0.4f, 0.9f),
        new(0.2f, -0.6f, -0.7f),
    ];

    [Fact]
    public void The_city_s_blocks_cast_the_shadows_of_their_shells_in_fewer_triangles()
    {
        using var run = TestRun.Of(() => City.Build());
        var blocks = Visual.All.ToList().OfType<MeshView>().Where(view => view.ShadowMesh is not null).ToList();

        // Assert.All passes on an empty list, so this floor keeps the test from succeeding when
        // hardly any block has a shadow mesh.
        Assert.True(blocks.Count >= 15, $"{blocks.Count} blocks cast plainly.");
        var (cast, shown) = (
            blocks.Sum(view => view.ShadowMesh!.TriangleCount),
            blocks.Sum(view => view.Mesh.TriangleCount)
        );
        Assert.True(cast < shown * 0.85f, $"{cast} of {shown} triangles.");
        Assert.All(
            blocks,
            view =>
            {
                var (shell, shadow) = (view.Mesh, view.ShadowMesh!);
                Assert.True(shadow.TriangleCount < shell.TriangleCount);
                Assert.Equal(shell.Bounds, shadow.Bounds);
                foreach (var along in Sunlight)
                {
                    var (seen, cast) = (new SunView(shell, along.Normalized), new SunView(shadow, along.Normalized));

                    // The same outline, with no gap where light could pass, and nothing that stands out of the
                    // shell to darken it: wherever the sun meets the one, it meets the other at the same depth.
                    var (missing, extra, deeper, nearer) = seen.Compare(cast, tolerance: 0.02f);
                    // The division is of whole numbers: 1,000 lit cells allow 2 that differ, and
                    // fewer than 500 allow none.
                    Assert.True(
                        missing + extra + deeper + nearer <= seen.Count / 500,
                        $"Along {along}: {missing} cells lit only on the shell, {extra} only on the shadow, "
                            + $"{deeper} deeper, {nearer} nearer, of {seen.Count}."
                    );
                }
            }
        );
    }

    /// <summary>The nearest face that turns to the sun, on a grid of square cells across its light.</summary>
    private sealed class SunView
    {
        /// <summary>
        /// Distance along the light by cell; a smaller value is nearer the sun, and a cell with no
        /// entry met no face turned to it.
        /// </summary>
        private readonly Dictionary<(int, int), float> depths = [];

        public SunView(Mesh mesh, Vector3 along)
        {
            // Straight down, the cross product with Up would be zero and give no axis, so Right is
            // taken instead.
            var across = MathF.Abs(along.Y) > 0.9f ? Vector3.Right : Vector3.Cross(Vector3.Up, along).Normalized;
            var up = Vector3.Cross(along, across).Normalized;
            // X and Y come out in cells, but Z stays in the mesh's units, so Compare's tolerance
            // is a distance and not a share of a cell.
            Vector3 Flat(Vector3 point) =>
                new(Vector3.Dot(point, across) / Cell, Vector3.Dot(point, up) / Cell, Vector3.Dot(point, along));

            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var corners = mesh.Indices.Slice(i, 3);
                var normal =
                    mesh.Vertices[corners[0]].Normal
                    + mesh.Vertices[corners[1]].Normal
                    + mesh.Vertices[corners[2]].Normal;
                // Only the sign of the summed normals matters, so they need no scaling. Faces
                // turned from the sun or edge-on to it are left out.
                if (Vector3.Dot(normal, along) >= 0)
                {
                    continue;
                }

                var (a, b, c) = (
                    Flat(mesh.Vertices[corners[0]].Position),
                    Flat(mesh.Vertices[corners[1]].Position),
                    Flat(mesh.Vertices[corners[2]].Position)
                );
                Fill(a, b, c);
            }
        }

        public int Count => depths.Count;

        public (int Missing, int Extra, int Deeper, int Nearer) Compare(SunView other, float tolerance)
        {
            var (missing, deeper, nearer) = (0, 0, 0);
            foreach (var (cell, depth) in depths)
            {
                if (!other.depths.TryGetValue(cell, out var otherDepth))
                {
                    missing++;
                }
                else if (otherDepth > depth + tolerance)
                {
                    deeper++;
                }
                else if (otherDepth < depth - tolerance)
                {
                    nearer++;
                }
            }

            // The loop above visits this view's cells only, so those lit in the other view alone
            // are counted here.
            return (missing, other.depths.Keys.Count(cell => !depths.ContainsKey(cell)), deeper, nearer);
        }

        private void Fill(Vector3 a, Vector3 b, Vector3 c)
        {
            // Twice the triangle's signed area; its sign depends on the winding.
            var area = Side(a, b, c.X, c.Y);
            // A triangle seen edge-on covers no cell, and dividing by its area would spoil the
            // weights.
            if (MathF.Abs(area) < 1e-6f)
            {
                return;
            }

            for (
                var x = (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X)));
                x <= MathF.Max(a.X, MathF.Max(b.X, c.X));
                x++
            )
            {
                for (
                    var y = (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)));
                    y <= MathF.Max(a.Y, MathF.Max(b.Y, c.Y));
                    y++
                )
                {
                    // A cell is sampled at its centre, so a sliver that passes between centres
                    // leaves no depth.
                    var (px, py) = (x + 0.5f, y + 0.5f);
                    // Dividing by the signed area makes the weights positive inside for either
                    // winding. For corners (0,0), (4,0) and (0,4) the area is 16, and the centre
                    // (0.5, 0.5) gets 0.75, 0.125 and 0.125.
                    var (wa, wb, wc) = (
                        Side(b, c, px, py) / area,
                        Side(c, a, px, py) / area,
                        Side(a, b, px, py) / area
                    );
                    if (wa >= 0 && wb >= 0 && wc >= 0)
                    {
                        var depth = wa * a.Z + wb * b.Z + wc * c.Z;
                        if (!depths.TryGetValue((x, y), out var nearest) || depth < nearest)
                        {
                            depths[(x, y)] = depth;
                        }
                    }
                }
            }
        }

        /// <summary>
        /// Positive when the point lies to one side of the line, negative on the other, and zero on
        /// it.
        /// </summary>
        private static float Side(Vector3 from, Vector3 to, float x, float y) =>
            (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);
    }
}
