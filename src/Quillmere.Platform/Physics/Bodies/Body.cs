namespace Quillmere.Platform;

/// <summary>
/// Lets forces and contacts move an object, with the colliders at and below it. Writing the object's pose teleports
/// it. It may be read and set at any time, also before it runs.
/// </summary>
public sealed partial class Body : Component
{
    public Vector3 Velocity;

    /// <summary>In radians per second, about the world's axes.</summary>
    public Vector3 AngularVelocity;

    /// <summary>Each step scales the velocity by 1 / (1 + damping × step).</summary>
    public float Damping;

    public float AngularDamping = 0.05f;

    /// <summary>In radians per second.</summary>
    public float MaxAngularSpeed = 7;

    /// <summary>However fast it goes, it passes through nothing.</summary>
    public bool IsContinuous = true;

    private Vector3? chosenCentre;
    private Push steadyPush;
    private Push suddenPush;

    public float Mass
    {
        get;
        set => Retune(ref field, MathF.Max(value, 1e-4f));
    } = 1;

    public bool UsesGravity
    {
        get;
        set => Retune(ref field, value);
    } = true;

    public FrozenAxes Frozen
    {
        get;
        set => Retune(ref field, value);
    }

    /// <summary>Only the rules move it, and nothing pushes it aside. Becoming so stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                if (value)
                {
                    Velocity = AngularVelocity = default;
                }

                ChangeRole();
            }
        }
    }

    /// <summary>From the object's origin, along its axes. Until it is set, the middle of the solid colliders.</summary>
    public Vector3 CentreOfMass
    {
        get => chosenCentre ?? Extent().Centre;
        set => Retune(ref chosenCentre, value);
    }

    public Vector3 WorldCentreOfMass => Position + Rotation * (Rigid is null || isMassStale ? CentreOfMass : Pivot);

    public float Speed => Velocity.Length();

    /// <summary>The velocity of a point in the world that moves with the body.</summary>
    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCentreOfMass);

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force) =>
        Add(new Push(kind == ForceKind.Acceleration ? force * Mass : force, default), kind);

    public void AddLocalForce(Vector3 force, ForceKind kind = ForceKind.Force) => AddForce(Rotation * force, kind);

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        if (kind == ForceKind.Acceleration)
        {
            torque = Rotation * (Inertia(Extent()) * (Rotation.Inverted * torque));
        }

        Add(new Push(default, torque), kind);
    }

    public void AddLocalTorque(Vector3 torque, ForceKind kind = ForceKind.Force) => AddTorque(Rotation * torque, kind);

    /// <summary>Pushes at a point in the world, which also turns the body.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force)
    {
        force *= kind == ForceKind.Acceleration ? Mass : 1;
        Add(new Push(force, Vector3.Cross(point - WorldCentreOfMass, force)), kind);
    }

    private void Add(Push push, ForceKind kind)
    {
        if (!IsKinematic && Owner.IsActive)
        {
            ref var sum = ref kind == ForceKind.Impulse ? ref suddenPush : ref steadyPush;
            sum = new Push(sum.Along + push.Along, sum.About + push.About);
        }
    }

    private void Retune<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            ReviewShape();
        }
    }

    private readonly record struct Push(Vector3 Along, Vector3 About);
}
