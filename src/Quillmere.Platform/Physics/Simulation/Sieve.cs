namespace Quillmere.Platform;

/// <summary>Which colliders a query cares for.</summary>
/// <param name="Except">A body whose own colliders are passed over.</param>
/// <param name="FirmOnly">Passes over colliders that give way.</param>
internal readonly record struct Sieve(
    LayerMask? Layers,
    bool Triggers = false,
    Body? Except = null,
    bool FirmOnly = false
)
{
    public bool Passes(Collider collider) =>
        (Triggers || !collider.IsTrigger)
        && (Layers?.Contains(collider.Owner.Layer) ?? true)
        && (Except is null || collider.Carrier != Except)
        && !(FirmOnly && collider.IsSoft);
}
