namespace Quillmere.Platform;

/// <summary>
/// Questions about what stands where. They see every pose as it is now, look at all layers unless given a mask, and
/// skip triggers unless asked. A cast skips a collider that it starts inside.
/// </summary>
public static class Physics
{
    internal const float FarthestReach = 10_000;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Every collider that is switched on, triggers too.</summary>
    public static Roster<Collider> Colliders => Simulation.Current.Colliders;

    private static Space Space => Simulation.Current.UpToDateSpace();

    /// <summary>For the rest of the run, a layer has neither contacts nor triggers with those others.</summary>
    public static void Ignore(int layer, LayerMask others) => Simulation.Current.Layers.Part(layer, others);

    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out Hit hit,
        float distance = FarthestReach,
        LayerMask? layers = null,
        bool triggers = false
    ) => Space.Raycast(new Ray(origin, direction.Normalized), distance, new(layers, triggers), out hit);

    public static bool Raycast(
        Ray ray,
        out Hit hit,
        float distance = FarthestReach,
        LayerMask? layers = null,
        bool triggers = false
    ) => Raycast(ray.Origin, ray.Direction, out hit, distance, layers, triggers);

    public static bool Linecast(
        Vector3 from,
        Vector3 to,
        out Hit hit,
        LayerMask? layers = null,
        bool triggers = false
    ) => Raycast(from, to - from, out hit, Vector3.Distance(from, to), layers, triggers);

    /// <param name="except">A body whose own colliders the sphere passes through.</param>
    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out Hit hit,
        float distance = FarthestReach,
        LayerMask? layers = null,
        bool triggers = false,
        Body? except = null
    ) =>
        Space.SphereCast(
            new Ray(origin, direction.Normalized),
            radius,
            distance,
            new(layers, triggers, except),
            out hit
        );

    /// <summary>Whether any collider reaches into a sphere.</summary>
    public static bool Overlaps(Vector3 centre, float radius, LayerMask? layers = null, bool triggers = false) =>
        Space.Overlapping(Solid.Rounded(centre, default, radius), new(layers, triggers)).Count > 0;

    /// <summary>The colliders that reach into a sphere; in the given list, which is cleared first, or a new one.</summary>
    public static List<Collider> OverlapSphere(
        Vector3 centre,
        float radius,
        LayerMask? layers = null,
        bool triggers = false,
        List<Collider>? into = null
    )
    {
        into ??= [];
        into.Clear();
        foreach (var piece in Space.Overlapping(Solid.Rounded(centre, default, radius), new(layers, triggers)))
        {
            if (!into.Contains(piece.Collider))
            {
                into.Add(piece.Collider);
            }
        }

        return into;
    }
}
