using System.Runtime.CompilerServices;

namespace Quillmere.Content;

/// <summary>The island as seen from straight above, with its districts named: what the map's cameras draw.</summary>
internal sealed class IslandMap
{
    private const float PixelsPerMetre = 2;

    private static readonly int Width = (int)(Places.Island.Width * PixelsPerMetre);
    private static readonly int Height = (int)(Places.Island.Height * PixelsPerMetre);
    private static readonly Colour Sea = 0x2492B8;
    private static readonly Vector3 ToLight = new Vector3(-0.4f, 0.8f, 0.45f).Normalized;

    private readonly Pixel[] pixels = new Pixel[Width * Height];
    private readonly float[] heights = new float[Width * Height];

    public static Texture Paint(IEnumerable<Mesh> meshes, PropBatch props)
    {
        var map = new IslandMap();
        Array.Fill(map.heights, float.MinValue);
        Array.Fill(map.pixels, Sea);
        foreach (var mesh in meshes)
        {
            map.Draw(mesh, default, 1);
        }

        foreach (var (prop, spot, scale) in props.Placed.Where(item => item.Prop.FarMesh is not null))
        {
            map.Draw(prop.Mesh, spot, scale);
        }

        map.FadeEdges();
        return new(Width, Height, map.pixels);
    }

    public static void Show(SceneObject island, Texture picture)
    {
        var map = island.AddChild("Map");
        map.Layer = Layers.Map;
        var centre = new Vector3(Places.Island.Centre.X, 0, Places.Island.Centre.Y);
        Flat(
            map,
            MeshMaker.Make(maker => maker.Floor(centre + Vector3.Down * 3, new(4 * Places.WorldReach), Sea)),
            null
        );
        Flat(map, Sheet(centre + Vector3.Down * 2, Places.Island.Size), picture);
        var names = map.AddChild("Names");
        names.Layer = Layers.MapNames;
        foreach (var (district, label) in Labels.Value)
        {
            Flat(names, Sheet(district.Label.Flat + Vector3.Down, new(160, 30)), label, Blending.Transparent);
        }
    }

    private static Lazy<(District, Texture)[]> Labels { get; } =
        new(() => [.. Places.Districts.Select(district => (district, Label(district.Name)))]);

    private static Texture Label(string name) =>
        new Painter(384, 72)
            .Text(name, 192, 34, 44, 0x26344A, maxWidth: 370, weight: 4.5f)
            .Text(name, 192, 34, 44, Colour.White, maxWidth: 370, weight: 0.4f)
            .ToTexture();

    private static Mesh Sheet(Vector3 centre, Vector2 size) =>
        MeshMaker.Make(maker => maker.Picture(centre, size, Vector3.Up, up: Vector3.Forward));

    private static void Flat(SceneObject map, Mesh mesh, Texture? picture, Blending blending = Blending.Opaque) =>
        map.Show(
            mesh,
            new()
            {
                Shading = Shading.Unlit,
                MainTexture = picture,
                Blending = blending,
            }
        ).CastsShadow = false;

    private static float Cross(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    // So that the sheet's edge does not show against the open sea.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FadeEdges()
    {
        const float Margin = 70;
        for (var i = 0; i < pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, Width);
            var inset = Math.Min(Math.Min(x, Width - 1 - x), Math.Min(y, Height - 1 - y));
            if (inset < Margin)
            {
                pixels[i] = Colour.Lerp(Sea, pixels[i].ToColour(), inset / Margin);
            }
        }
    }

    private void Draw(Mesh mesh, Spot spot, float scale)
    {
        var turn = spot.Rotation;
        Vector3 OnSheet(Vertex vertex)
        {
            var point = spot.Position + turn * vertex.Position * scale;
            return new(
                (point.X - Places.Island.X) * PixelsPerMetre,
                (Places.Island.Max.Y - point.Z) * PixelsPerMetre,
                point.Y
            );
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (
                mesh.Vertices[mesh.Indices[i]],
                mesh.Vertices[mesh.Indices[i + 1]],
                mesh.Vertices[mesh.Indices[i + 2]]
            );
            if (a.Normal.Y > 0.05f)
            {
                var light = new Vector4(new Vector3(0.6f + 0.5f * Vector3.Dot(turn * a.Normal, ToLight)), 1);
                Vector4 Lit(Vertex vertex) => vertex.Colour.ToColour().ToVector() * light;
                Fill(OnSheet(a), OnSheet(b), OnSheet(c), Lit(a), Lit(b), Lit(c));
            }
        }
    }

    // The points are in pixels, with their height as z.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Vector3 a, Vector3 b, Vector3 c, Vector4 atA, Vector4 atB, Vector4 atC)
    {
        var area = Cross(a, b, c.X, c.Y);
        var min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new(Width - 1, Height - 1, 0));
        for (var y = (int)min.Y; y <= max.Y && area != 0; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var (u, v) = (Cross(b, c, x + 0.5f, y + 0.5f) / area, Cross(c, a, x + 0.5f, y + 0.5f) / area);
                var (w, at) = (1 - u - v, y * Width + x);
                var height = a.Z * u + b.Z * v + c.Z * w;
                if (u > -1e-4f && v > -1e-4f && w > -1e-4f && height >= heights[at])
                {
                    var colour = Vector4.Min(atA * u + atB * v + atC * w, Vector4.One) * 255;
                    (heights[at], pixels[at]) = (height, new((byte)colour.X, (byte)colour.Y, (byte)colour.Z, 255));
                }
            }
        }
    }
}
