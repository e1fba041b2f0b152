using System.Runtime.InteropServices;

namespace Quillmere.Platform;

/// <summary>Quads that face one camera, four vertices to each.</summary>
public sealed class QuadList
{
    private readonly List<Vertex> vertices = [];

    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Restart(Vector3 eye, Quaternion view)
    {
        vertices.Clear();
        (Eye, Right, Up) = (eye, view * Vector3.Right, view * Vector3.Up);
    }

    /// <summary>Half the width of a band that runs this way through a point, and shows its face.</summary>
    public Vector3 Across(Vector3 point, Vector3 direction, float width) =>
        Vector3.Cross(direction, Eye - point).Normalized * (width / 2);

    /// <summary>A quad that shows the whole texture.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Colour colour) =>
        Add(new BandEdge(centre + up, right, colour, 0), new BandEdge(centre - up, right, colour, 1));

    public void Add(in BandEdge from, in BandEdge to)
    {
        vertices.Add(new(from.Centre - from.Across, Vector3.Up, new(0, from.V), from.Colour));
        vertices.Add(new(from.Centre + from.Across, Vector3.Up, new(1, from.V), from.Colour));
        vertices.Add(new(to.Centre + to.Across, Vector3.Up, new(1, to.V), to.Colour));
        vertices.Add(new(to.Centre - to.Across, Vector3.Up, new(0, to.V), to.Colour));
    }
}

/// <summary>One end of a quad, and the row of the texture that lies on it.</summary>
public readonly record struct BandEdge(Vector3 Centre, Vector3 Across, Pixel Colour, float V);
