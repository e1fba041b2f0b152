using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quillmere.Platform;

/// <summary>An impulse on a body along one line, which a solver refines round by round.</summary>
internal struct Thrust
{
    private readonly RigidBody rigid;
    private readonly Vector3 direction;
    private readonly Vector3 arm;
    private readonly Vector3 motion;
    private readonly Vector3 spin;

    /// <param name="lever">From the centre of mass to where the impulse acts.</param>
    /// <param name="guess">The impulse that <see cref="Resume"/> starts with.</param>
    public Thrust(Body body, Vector3 direction, Vector3 lever, float guess)
    {
        (rigid, this.direction, Impulse) = (body.Rigid!, direction, guess);
        arm = Vector3.Cross(lever, direction);
        (motion, spin) = (body.MotionFrom(direction), body.SpinFrom(arm));
        Response = MathF.Max(Vector3.Dot(direction, motion) + Vector3.Dot(arm, spin), 1e-6f);
    }

    public float Impulse { get; private set; }

    /// <summary>The speed gained per unit of impulse.</summary>
    public float Response { get; }

    /// <summary>How fast the point moves along the line.</summary>
    public readonly float Speed =>
        Vector3.Dot(direction, rigid.Data.Velocity) + Vector3.Dot(arm, rigid.Data.AngularVelocity);

    public readonly void Resume() => Apply(Impulse);

    /// <summary>Adds to the impulse, keeping the sum within bounds.</summary>
    public void Add(float change, float least, float most)
    {
        var sum = Maths.Clamp(Impulse + change, least, most);
        Apply(sum - Impulse);
        Impulse = sum;
    }

    private readonly void Apply(float impulse)
    {
        ref var data = ref rigid.Data;
        data.Velocity += (JVector)(motion * impulse);
        data.AngularVelocity += (JVector)(spin * impulse);
    }
}
