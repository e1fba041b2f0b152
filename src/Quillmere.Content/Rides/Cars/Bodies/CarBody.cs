namespace Quillmere.Content;

/// <summary>The shape of a car, and how a car of that shape drives.</summary>
public sealed record CarBody(string Name, Handling Handling)
{
    /// <summary>The top of the bodywork from tail to nose, as (z, y). The windows stand on it.</summary>
    public required Vector2[] Beltline { get; init; }

    public required Cabin Cabin { get; init; }
    public float Width { get; init; } = 1.86f;
    public float WheelRadius { get; init; } = 0.37f;
    public float Wheelbase { get; init; } = 2.6f;

    /// <summary>The height of the floor.</summary>
    public float Sill { get; init; } = 0.24f;

    public bool HasRoundLamps { get; init; }

    /// <summary>Adds what only this body has, given the colour of its paint.</summary>
    public Action<MeshMaker, Colour>? Trimmings { get; init; }

    public float Nose => Beltline[^1].X;
    public float Tail => Beltline[0].X;
    public float Length => Nose - Tail;

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public IEnumerable<Vector3> Hubs =>
        from end in new[] { 1, -1 }
        from side in new[] { -1, 1 }
        select new Vector3(side * (Width / 2 - 0.11f), WheelRadius, end * Wheelbase / 2);

    public float BeltAt(float z)
    {
        var next = Math.Max(1, Array.FindIndex(Beltline, point => point.X >= MathF.Min(z, Nose)));
        var (from, to) = (Beltline[next - 1], Beltline[next]);
        return Maths.Lerp(from.Y, to.Y, Maths.Share(from.X, to.X, z));
    }
}
