/*
 * Paints a picture of the island from above on the processor, and shows it with the districts'
 * names on the map's own layers. Paint projects the meshes' triangles onto the sheet, sorts them
 * into bands of rows, fills the bands in parallel and fades the edges into the sea. The pixels and
 * the heights share one index, y * Width + x, and a pixel goes to the highest triangle over it, or
 * to the later of two equally high. The order of the pieces therefore has to survive each parallel
 * step.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillmere.Content;

/// <summary>The island as seen from straight above, with its districts named: what the map's cameras draw.</summary>
internal sealed class IslandMap
{
    private const float PixelsPerMetre = 2;

    private static readonly int Width = (int)(Places.Island.Width * PixelsPerMetre);
    private static readonly int Height = (int)(Places.Island.Height * PixelsPerMetre);
    /// <summary>
    /// Used for the empty sheet, the faded edge and the floor round it, which have to match for the
    /// edge to stay unseen.
    /// </summary>
    private static readonly Colour Sea = 0x2492B8;
    private static readonly Vector3 ToLight = new Vector3(-0.4f, 0.8f, 0.45f).Normalized;

    /// <summary>So many rows of the sheet are filled at a time, each band on its own thread.</summary>
    private const int BandHeight = 64;

    private readonly Pixel[] pixels = new Pixel[Width * Height];
    private readonly float[] heights = new float[Width * Height];

    /// <summary>
    /// Props count only if they have a FarMesh, but it is their full mesh that is painted. Each
    /// piece's triangles are stored under its own index, so the order holds whichever thread
    /// finishes first.
    /// </summary>
    public static Texture Paint(IEnumerable<Mesh> meshes, PropBatch props)
    {
        (Mesh Mesh, Spot Spot, float Scale)[] pieces =
        [
            .. meshes.Select(mesh => (mesh, default(Spot), 1f)),
            .. props
                .Placed.Where(item => item.Prop.FarMesh is not null)
                .Select(item => (item.Prop.Mesh, item.Spot, item.Scale)),
        ];
        var projected = new List<Triangle>[pieces.Length];
        Parallel.For(0, pieces.Length, i => projected[i] = Project(pieces[i]));
        var map = new IslandMap();
        // Lower than any ground, so the first triangle over a pixel is accepted even below a
        // height of 0.
        Array.Fill(map.heights, float.MinValue);
        Array.Fill(map.pixels, Sea);
        // A pixel's colour depends only on the triangles over it, taken in order, so bands of rows can be filled apart.
        var bands = InBands(projected);
        Parallel.For(0, bands.Length, band => map.FillBand(bands[band], band * BandHeight));
        map.FadeEdges();
        return new(Width, Height, map.pixels);
    }

    /// <summary>
    /// The floor, the picture and the names lie 3, 2 and 1 below zero, so that from above each
    /// covers the one before.
    /// </summary>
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
            // The sheet of 160 by 30 has the same proportions as the label's 384 by 72 pixels;
            // change one alone and the lettering is stretched.
            Flat(names, Sheet(district.Label.Flat + Vector3.Down, new(160, 30)), label, Blending.Transparent);
        }
    }

    private static Lazy<(District, Texture)[]> Labels { get; } =
        new(() => [.. Places.Districts.Select(district => (district, Label(district.Name)))]);

    /// <summary>
    /// The same words are drawn twice, first dark and heavy, then white and thin, which leaves a
    /// dark outline. The order matters.
    /// </summary>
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

    /// <summary>
    /// Twice the signed area of the triangle from, to and (x, y). The sign tells on which side of
    /// the line the point lies, and 0 means on it.
    /// </summary>
    private static float Cross(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    // So that the sheet's edge does not show against the open sea.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FadeEdges()
    {
        // In pixels, so 35 metres. A pixel on the very edge becomes pure sea, and one 35 pixels in
        // is half sea and half picture.
        const int Margin = 70;
        for (var y = 0; y < Height; y++)
        {
            var fromTopOrBottom = Math.Min(y, Height - 1 - y);
            for (var x = 0; x < Width; x++)
            {
                // Skips the untouched middle of the row. The sheet must be at least twice the
                // margin wide, or x would jump backwards.
                if (fromTopOrBottom >= Margin && x == Margin)
                {
                    // The middle of the row is further in than the margin.
                    x = Width - Margin;
                }

                var inset = Math.Min(Math.Min(x, Width - 1 - x), fromTopOrBottom);
                if (inset < Margin)
                {
                    var at = y * Width + x;
                    pixels[at] = Colour.Lerp(Sea, pixels[at].ToColour(), inset / (float)Margin);
                }
            }
        }
    }

    /// <summary>The mesh's triangles that face up enough to be seen from above, on the sheet.</summary>
    private static List<Triangle> Project((Mesh Mesh, Spot Spot, float Scale) piece)
    {
        var (mesh, spot, scale) = piece;
        var triangles = new List<Triangle>();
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
            // The first corner's normal decides for the whole triangle, and walls and undersides
            // drop out here.
            if (a.Normal.Y > 0.05f)
            {
                // One light serves all three corners, from 0.1 facing away to 1.1 facing the
                // light. Fill cuts off what goes above full brightness.
                var light = new Vector4(new Vector3(0.6f + 0.5f * Vector3.Dot(turn * a.Normal, ToLight)), 1);
                Vector4 Lit(Vertex vertex) => vertex.Colour.ToColour().ToVector() * light;
                triangles.Add(new(OnSheet(a), OnSheet(b), OnSheet(c), Lit(a), Lit(b), Lit(c)));
            }
        }

        return triangles;
    }

    /// <summary>Each band's triangles, in the order in which they were drawn.</summary>
    private static List<Triangle>[] InBands(List<Triangle>[] triangles)
    {
        // Rounded up, so that a last, shorter band takes the remaining rows: a height of 1000
        // would need 16 bands.
        var bands = new List<Triangle>[(Height + BandHeight - 1) / BandHeight];
        for (var band = 0; band < bands.Length; band++)
        {
            bands[band] = [];
        }

        foreach (var list in triangles)
        {
            foreach (var triangle in list)
            {
                var (a, b, c) = (triangle.A.Y, triangle.B.Y, triangle.C.Y);
                // A triangle goes into each band it touches: rows 60 to 130 put it in bands 0, 1
                // and 2. One that lies just off the sheet may still land in the first or last
                // band, where Fill finds no rows for it.
                var top = Math.Max((int)MathF.Min(a, MathF.Min(b, c)), 0) / BandHeight;
                var bottom = Math.Min((int)MathF.Max(a, MathF.Max(b, c)), Height - 1) / BandHeight;
                for (var band = top; band <= bottom; band++)
                {
                    bands[band].Add(triangle);
                }
            }
        }

        return bands;
    }

    private void FillBand(List<Triangle> triangles, int top)
    {
        var bottom = Math.Min(top + BandHeight, Height) - 1;
        // Walks the list's own storage by reference to avoid copying the large structs, so nothing
        // may be added to the list meanwhile.
        foreach (ref readonly var triangle in CollectionsMarshal.AsSpan(triangles))
        {
            Fill(triangle, top, bottom);
        }
    }

    // Fills the triangle's pixels in rows top to bottom, inclusive.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(in Triangle triangle, int top, int bottom)
    {
        var (a, b, c, atA, atB, atC) = triangle;
        var area = Cross(a, b, c.X, c.Y);
        var min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new(Width - 1, Height - 1, 0));
        // A triangle seen edge-on has an area of 0 and is skipped, as the weights below are
        // divided by it.
        for (var y = Math.Max((int)min.Y, top); y <= max.Y && y <= bottom && area != 0; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                // The weights of a and b at the pixel's middle; w is what remains for c. With
                // corners (0, 0), (4, 0) and (0, 4), the area is 16 and pixel (0, 0) gets 0.75,
                // 0.125 and 0.125. Dividing by the signed area makes the weights positive inside,
                // whichever way the corners run.
                var (u, v) = (Cross(b, c, x + 0.5f, y + 0.5f) / area, Cross(c, a, x + 0.5f, y + 0.5f) / area);
                var (w, at) = (1 - u - v, y * Width + x);
                var height = a.Z * u + b.Z * v + c.Z * w;
                // The small allowance below 0 keeps rounding from leaving gaps along edges that
                // two triangles share.
                if (u > -1e-4f && v > -1e-4f && w > -1e-4f && height >= heights[at])
                {
                    // Capped at 1 before scaling, since a brighter value would not fit in a byte.
                    var colour = Vector4.Min(atA * u + atB * v + atC * w, Vector4.One) * 255;
                    (heights[at], pixels[at]) = (height, new((byte)colour.X, (byte)colour.Y, (byte)colour.Z, 255));
                }
            }
        }
    }

    /// <summary>A triangle on the sheet: its corners in pixels, with their height as z, and their lit colours.</summary>
    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, Vector4 AtA, Vector4 AtB, Vector4 AtC);
}
