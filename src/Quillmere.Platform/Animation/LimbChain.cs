namespace Quillmere.Platform;

/// <summary>An arm or a leg: two bones, and the hand or foot at their end.</summary>
public sealed record LimbChain(SceneObject Upper, SceneObject Lower, SceneObject End)
{
    /// <summary>Where the elbow or knee points, in the upper bone's space.</summary>
    public Vector3 Bend { get; init; } = Vector3.Forward;

    /// <summary>The palm or sole, in the end's space.</summary>
    public Vector3 Contact { get; init; }

    /// <summary>How the end is turned from the goal that it holds.</summary>
    public Quaternion Grip { get; init; } = Quaternion.Identity;

    /// <summary>Where the middle joint of two bones lies when their end is at, or stretched towards, a goal.</summary>
    public static Vector3 MiddleJoint(Vector3 root, Vector3 goal, float upper, float lower, Vector3 bend)
    {
        var direction = (goal - root).Normalized;
        var distance = Maths.Clamp(Vector3.Distance(root, goal), MathF.Abs(upper - lower) + 0.001f, upper + lower);
        var along = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        var aside = MathF.Sqrt(MathF.Max(0, upper * upper - along * along));
        return root + direction * along + bend.OnPlane(direction).Normalized * aside;
    }

    public void Reach(Vector3 position, Quaternion rotation, float weight = 1)
    {
        var endRotation = Maths.Lerp(End.Rotation, rotation * Grip, weight);
        var goal = Maths.Lerp(End.Position, position - endRotation * (Contact * End.Scale), weight);
        var root = Upper.Position;
        var middle = MiddleJoint(root, goal, Upper.DistanceTo(Lower), Lower.DistanceTo(End), Upper.Rotation * Bend);
        Upper.Rotation = Quaternion.Between(Lower.Position - root, middle - root) * Upper.Rotation;
        Lower.Rotation = Quaternion.Between(End.Position - middle, goal - middle) * Lower.Rotation;
        End.Rotation = endRotation;
    }
}
