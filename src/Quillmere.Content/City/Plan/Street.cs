namespace Quillmere.Content;

/// <summary>A two-way road between neighbouring crossings.</summary>
public readonly record struct Street(Vector3 From, Vector3 To)
{
    /// <summary>Its middle, facing along it.</summary>
    public Spot Middle => new((From + To) / 2, (To - From).Heading);

    public Street Reversed => new(To, From);
}
