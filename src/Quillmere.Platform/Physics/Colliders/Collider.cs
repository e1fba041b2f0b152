namespace Quillmere.Platform;

/// <summary>
/// A shape that blocks, or as a trigger only notices. It belongs to the nearest <see cref="Platform.Body"/> at or
/// above its object; without one it stays wherever its object is put.
/// </summary>
public abstract partial class Collider : Component
{
    public float Friction = 0.6f;

    /// <summary>The share of its speed that a body keeps when it rebounds.</summary>
    public float Bounce;

    private bool? givesWay;

    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The shape's middle, in its object's space.</summary>
    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>
    /// A moving body hears of the contact but is not stopped by it, as a car is not by a person. Unless set, it holds
    /// for capsules of a person's size.
    /// </summary>
    public bool GivesWay
    {
        get => givesWay ?? IsPersonShaped;
        set => givesWay = value;
    }

    /// <summary>Characters find no footing on it, and slip off its top: a hedge, say, or the cap of a hydrant.</summary>
    public bool GivesNoFooting;

    public virtual Body? Body => Owner.FindAbove<Body>();

    /// <summary>The box in the world that holds the shape.</summary>
    public Bounds Bounds => Outline(Owner.Scale).Placed(Position, Rotation).Bounds;

    private protected virtual bool IsPersonShaped => false;

    /// <summary>The shape as one convex solid in its object's frame, for an object of that scale.</summary>
    internal abstract Solid Outline(Vector3 scale);

    /// <summary>The convex parts of a shape that need not be convex as long as no moving body carries it.</summary>
    private protected virtual IEnumerable<Solid> Parts(Vector3 scale) => [Outline(scale)];

    private protected void Reshape<T>(ref T measure, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(measure, value))
        {
            measure = value;
            Rebuild();
        }
    }
}
