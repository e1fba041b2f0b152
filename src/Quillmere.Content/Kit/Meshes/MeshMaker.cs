using System.Runtime.CompilerServices;

namespace Quillmere.Content;

/// <summary>
/// Builds a mesh from coloured shapes. Shapes are given in the current frame, which <see cref="At"/> moves for the
/// length of a <c>using</c> block.
/// </summary>
public sealed partial class MeshMaker
{
    /// <summary>A coarse mesh is kept only if it saves at least this share of the triangles.</summary>
    private const float LeastSaving = 0.15f;

    private static readonly ConditionalWeakTable<Mesh, Mesh> Coarser = [];

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<BoneWeight> weights = [];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private Matrix4x4 normalFrame = Matrix4x4.Identity;
    private bool isMirrored;

    /// <summary>Where in the texture the plain shapes lie, so that they can share a mesh with pictured ones.</summary>
    public Vector2 PlainUv { get; set; }

    /// <summary>Gives each new vertex its bones, by its position in the finished mesh.</summary>
    public Func<Vector3, BoneWeight>? Skin { get; set; }

    public int TriangleCount => indices.Count / 3;

    /// <summary>Rounds have half their sides, and boxes no bevels: the same shapes, for a view from afar.</summary>
    public bool IsCoarse { get; private init; }

    public static Mesh Make(Action<MeshMaker> describe)
    {
        var maker = new MeshMaker();
        describe(maker);
        return maker.ToMesh();
    }

    /// <summary>Makes a mesh, and a coarse one that <see cref="Materials.Show"/> draws in its place from afar.</summary>
    public static Mesh MakeWithFar(Action<MeshMaker> describe)
    {
        var mesh = Make(describe);
        var coarse = new MeshMaker { IsCoarse = true };
        describe(coarse);
        if (coarse.TriangleCount <= mesh.TriangleCount * (1 - LeastSaving))
        {
            Coarser.AddOrUpdate(mesh, coarse.ToMesh());
        }

        return mesh;
    }

    /// <summary>The coarse mesh made with this one, if any.</summary>
    public static Mesh? FarMeshOf(Mesh mesh) => Coarser.TryGetValue(mesh, out var far) ? far : null;

    public Mesh ToMesh() => new([.. vertices], [.. indices]) { Weights = weights.Count > 0 ? [.. weights] : null };

    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null) =>
        At(position, Quaternion.FromEuler(euler), scale);

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var scope = new Scope(this, frame);
        SetFrame(
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromQuaternion(rotation)
                * Matrix4x4.CreateTranslation(position)
                * frame
        );
        return scope;
    }

    /// <summary>Makes some shapes, and then their mirror image across x = 0.</summary>
    public void Mirrored(Action describe)
    {
        describe();
        using (At(Vector3.Zero, scale: new(-1, 1, 1)))
        {
            describe();
        }
    }

    /// <summary>Makes some shapes several times over, evenly turned about an axis.</summary>
    public void Around(Vector3 axis, int count, Action<int> describe)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, Quaternion.About(axis, 360f * i / count)))
            {
                describe(i);
            }
        }
    }

    /// <summary>Copies a finished mesh in.</summary>
    public void Add(Mesh mesh, Colour? tint = null)
    {
        mesh = IsCoarse ? FarMeshOf(mesh) ?? mesh : mesh;
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            AddVertex(
                vertex.Position,
                vertex.Normal,
                tint is { } by ? vertex.Colour.ToColour() * by : vertex.Colour,
                vertex.Uv
            );
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }
    }

    /// <summary>Changes the colour of every vertex so far.</summary>
    public void Recolour(Func<Vertex, Colour> colourOf)
    {
        for (var i = 0; i < vertices.Count; i++)
        {
            vertices[i] = vertices[i] with { Colour = colourOf(vertices[i]) };
        }
    }

    /// <summary>Gives every vertex so far its place in the texture, by its position.</summary>
    public void Retexture(Func<Vector3, Vector2> uvOf)
    {
        for (var i = 0; i < vertices.Count; i++)
        {
            vertices[i] = vertices[i] with { Uv = uvOf(vertices[i].Position) };
        }
    }

    /// <summary>Darkens all that is made so far where it nears y = 0, so that it seems to stand on the ground.</summary>
    public void ShadeFoot(float height, float darkness = 0.25f) =>
        Recolour(vertex => vertex.Colour.ToColour().Darker(darkness * Maths.Share(height, 0, vertex.Position.Y)));

    public int AddVertex(Vector3 position, Vector3 normal, Pixel colour, Vector2? uv = null)
    {
        var placed = Vector3.Transform(position, frame);
        vertices.Add(new(placed, Vector3.TransformNormal(normal, normalFrame).Normalized, uv ?? PlainUv, colour));
        if (Skin is not null)
        {
            weights.Add(Skin(placed));
        }

        return vertices.Count - 1;
    }

    /// <summary>So many sides to a round, or fewer in a coarse mesh, though never so few that it looks flat.</summary>
    public int Sides(int sides) => IsCoarse && sides > 4 ? Math.Max(4, sides / 2) : sides;

    public void AddTriangle(int a, int b, int c) => indices.AddRange([a, isMirrored ? c : b, isMirrored ? b : c]);

    private void SetFrame(Matrix4x4 next)
    {
        frame = next;
        isMirrored = frame.GetDeterminant() < 0;
        normalFrame = Matrix4x4.Invert(frame, out var inverse) ? Matrix4x4.Transpose(inverse) : frame;
    }

    public readonly struct Scope(MeshMaker maker, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => maker.SetFrame(outer);
    }
}
