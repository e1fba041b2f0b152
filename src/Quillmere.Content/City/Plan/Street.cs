namespace Quillmere.Content;

/// <summary>A two-way road between neighbouring crossings.</summary>
public readonly record struct Street(Vector3 From, Vector3 To)
{
    /// <summary>Its middle, facing along it.</summary>
    public Spot Middle => new((From + To) / 2, (To - From).Heading);

    public Street Reversed => new(To, From);

    /// <summary>Its two ends: the record's own text would print <see cref="Reversed"/>, whose own reversal prints it again.</summary>
    public override string ToString() => $"the street from {From} to {To}";

    /// <summary>The middle of the parking bay at the kerb on its right, some way along from its middle.</summary>
    public Spot BayAt(float along) => Middle.Offset(StreetPlan.BayOffset, 0, along);
}
