using System.Runtime.InteropServices;

namespace Quillmere.Platform;

/// <summary>Quads that face one camera, four vertices to each. Those that the camera cannot see are left out.</summary>
public sealed class QuadList
{
    private readonly List<Vertex> vertices = [];
    private Matrix4x4 toClip;

    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <param name="toClip">Takes points measured from the eye to the camera's clip space, where depth runs from -w to w.</param>
    public void Restart(Vector3 eye, Quaternion view, in Matrix4x4 toClip)
    {
        vertices.Clear();
        (Eye, Right, Up, this.toClip) = (eye, view * Vector3.Right, view * Vector3.Up, toClip);
    }

    /// <summary>Half the width of a band that runs this way through a point, and shows its face.</summary>
    public Vector3 Across(Vector3 point, Vector3 direction, float width) =>
        Vector3.Cross(direction, Eye - point).Normalized * (width / 2);

    /// <summary>A quad that shows the whole texture.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Colour colour) =>
        Add(new BandEdge(centre + up, right, colour, 0), new BandEdge(centre - up, right, colour, 1));

    public void Add(in BandEdge from, in BandEdge to)
    {
        if (
            IsOutOfView(
                from.Centre - from.Across,
                from.Centre + from.Across,
                to.Centre + to.Across,
                to.Centre - to.Across
            )
        )
        {
            return;
        }

        vertices.Add(new(from.Centre - from.Across, Vector3.Up, new(0, from.V), from.Colour));
        vertices.Add(new(from.Centre + from.Across, Vector3.Up, new(1, from.V), from.Colour));
        vertices.Add(new(to.Centre + to.Across, Vector3.Up, new(1, to.V), to.Colour));
        vertices.Add(new(to.Centre - to.Across, Vector3.Up, new(0, to.V), to.Colour));
    }

    // Rain falls all round the camera, and most of it behind or beside the view.
    private bool IsOutOfView(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var (first, second) = (ClipSides(a) & ClipSides(b), ClipSides(c) & ClipSides(d));
        return (first & second) != 0;
    }

    /// <summary>The sides of the view volume that a point lies beyond, one bit to each.</summary>
    private int ClipSides(Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point - Eye, 1), toClip);
        return (clip.X < -clip.W ? 1 : 0)
            | (clip.X > clip.W ? 2 : 0)
            | (clip.Y < -clip.W ? 4 : 0)
            | (clip.Y > clip.W ? 8 : 0)
            | (clip.Z < -clip.W ? 16 : 0)
            | (clip.Z > clip.W ? 32 : 0);
    }
}

/// <summary>One end of a quad, and the row of the texture that lies on it.</summary>
public readonly record struct BandEdge(Vector3 Centre, Vector3 Across, Pixel Colour, float V);
