/*
 * Checks the solids that MeshMaker builds by measuring them, not by comparing vertices. Solids
 * holds a recipe under each name, because InlineData takes only constants, and the theories look
 * recipes up by name. Enclosed does the measuring for both the full mesh and its far mesh.
 */
namespace Quillmere.Play.Tests;

public class MeshMakerTests
{
    /// <summary>
    /// An L with an inward corner at (1, 1) and an area of 3. Extruded from 1 to -1 it encloses 3 *
    /// 2 = 6.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    private static readonly Dictionary<string, Action<MeshMaker>> Solids = new()
    {
        ["box"] = maker => maker.Box(Vector3.One, new(1, 2, 3), Colour.White),
        ["mirrored box"] = maker =>
            maker.Mirrored(() => maker.Box(Vector3.One, new(1, 2, 3), Colour.White, bevel: 0.01f)),
        ["concave slab"] = maker => maker.ExtrudeX(Ell, 1, -1, Colour.White),
        ["ball"] = maker => maker.Ball(Vector3.One, 1, Colour.White, sides: 48),
        ["cone"] = maker => maker.Cylinder(Vector3.Up, Vector3.Down * 2, 1, Colour.White, sides: 48, endRadius: 0),
        ["torus"] = maker => maker.Torus(2, 0.5f, Colour.White, sides: 48, section: 48),
    };

    /// <summary>
    /// Round solids fall a little short of the exact volume because their sides are flat: the cone
    /// of radius 1 and height 3 has 3.13, not pi. The mirrored box counts twice, 2 * 6, and its
    /// bevel takes off far less than the tolerance.
    /// </summary>
    [Theory]
    [InlineData("box", 6)]
    [InlineData("mirrored box", 12)]
    [InlineData("concave slab", 6)]
    [InlineData("ball", 4.17f)]
    [InlineData("cone", 3.13f)]
    [InlineData("torus", 9.81f)]
    public void A_solid_is_closed_and_faces_outwards(string solid, float volume) =>
        Assert.Equal(volume, Enclosed(MeshMaker.Make(Solids[solid])), 0.03f);

    [Theory]
    [InlineData("box", false)]
    [InlineData("mirrored box", true)]
    [InlineData("ball", true)]
    [InlineData("cone", true)]
    [InlineData("torus", true)]
    public void A_far_mesh_keeps_the_shape_in_fewer_triangles_where_it_saves_some(string solid, bool hasFarMesh)
    {
        var mesh = MeshMaker.MakeWithFar(Solids[solid]);
        var far = MeshMaker.FarMeshOf(mesh);

        Assert.Equal(hasFarMesh, far is not null);
        if (far is not null)
        {
            Assert.InRange(far.TriangleCount, 1, mesh.TriangleCount * 0.6f);
            Assert.Equal(1, Enclosed(far) / Enclosed(mesh), 0.05f);
            Assert.InRange(Vector3.Distance(far.Bounds.Min, mesh.Bounds.Min), 0, 0.05f);
        }
    }

    /// <summary>Asserts that every face looks outwards, and gives the volume inside.</summary>
    private static float Enclosed(Mesh mesh)
    {
        var enclosed = 0f;
        foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var facing = Vector3.Cross(
                corners[1].Position - corners[0].Position,
                corners[2].Position - corners[0].Position
            );
            // Zero is let through, so a triangle without area does not fail.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, facing) >= 0));
            // The signed volume of the tetrahedron from the origin to this face. Over a closed
            // mesh the parts outside cancel, wherever the origin lies; a missing or flipped face
            // generally spoils the sum.
            enclosed += Vector3.Dot(corners[0].Position, facing) / 6;
        }

        return enclosed;
    }
}
