/*
 * Computes blends, wrapped angles and step-limited or damped moves from the arguments alone,
 * except that SmoothDamp also reads Time.Delta and keeps its speed in the caller's velocity. Angle
 * work rests on AngleBetween, and that on Wrap, so LerpAngle, ApproachAngle and SmoothDampAngle
 * cross 0 by the short way. Their results stay near the starting angle and are not brought back
 * into [0, 360). The scalar and angle forms of SmoothDamp both end in the Vector3 one, so a change
 * there reaches all three.
 */
namespace Quillmere.Platform;

/// <summary>Clamps and easings. Angles are in degrees, and every blend clamps its factor to [0, 1].</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>Where the bounds are crossed, the lower one is tested first.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static int Clamp(int value, int min, int max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);

    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float share) => from + (to - from) * Clamp01(share);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float share) => from + (to - from) * Clamp01(share);

    public static Quaternion Lerp(Quaternion from, Quaternion to, float share) =>
        Quaternion.Lerp(from, to, Clamp01(share));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float share) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(share)));

    /// <summary>
    /// From 350 to 10 at a half, the turn is 20 and the result 360, not 0.
    /// </summary>
    public static float LerpAngle(float from, float to, float share) => from + AngleBetween(from, to) * Clamp01(share);

    /// <summary>How far along the way from one value to another a third lies, in [0, 1].</summary>
    public static float Share(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>An S-curve over [0, 1] that starts and ends at rest.</summary>
    public static float Ease(float share)
    {
        // Outside [0, 1] the cubic would turn back on itself. A share of 0.25 gives 0.0625 * 2.5 =
        // 0.156.
        share = Clamp01(share);
        return share * share * (3 - 2 * share);
    }

    /// <summary>The value brought into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        // Floor rounds down for negatives too: -30 in 360 gives -30 + 360 = 330. The length must
        // be positive.
        var wrapped = value - MathF.Floor(value / length) * length;
        // A tiny negative value can round up to the length itself, which the range excludes, so it
        // becomes 0.
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float AngleBetween(float from, float to)
    {
        var turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>
    /// The last step lands on the target exactly, so callers may compare for equality. From 10 to 4
    /// by 2.5 it goes 7.5, 5, 4.
    /// </summary>
    public static float Approach(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    public static float ApproachAngle(float from, float to, float maxStep) =>
        Approach(from, from + AngleBetween(from, to), maxStep);

    public static Vector3 Approach(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        // The test for zero matters only when maxStep is negative; it keeps the division below
        // from giving NaN.
        return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
    }

    public static Quaternion Approach(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = from.AngleTo(to);
        // A step longer than the angle gives a share above 1, which Slerp clamps, so the turn ends
        // at its target.
        return angle == 0 ? to : Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>A critically damped approach over this tick, which never passes its target.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime)
    {
        // The floor keeps omega finite when smoothTime is zero.
        var omega = 2 / MathF.Max(smoothTime, 0.0001f);
        var x = omega * Time.Delta;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var travel = (velocity + omega * change) * Time.Delta;
        velocity = (velocity - omega * travel) * decay;
        var result = target + (change + travel) * decay;
        // A positive product means that the result lies beyond the target as seen from the current
        // point.
        if (Vector3.Dot(target - current, result - target) <= 0)
        {
            return result;
        }

        // Speed left over here would carry the next tick past the target.
        velocity = Vector3.Zero;
        return target;
    }

    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime)
    {
        var speed = new Vector3(velocity, 0, 0);
        var result = SmoothDamp(new Vector3(current, 0, 0), new Vector3(target, 0, 0), ref speed, smoothTime);
        velocity = speed.X;
        return result.X;
    }

    public static float SmoothDampAngle(float current, float target, ref float velocity, float smoothTime) =>
        SmoothDamp(current, current + AngleBetween(current, target), ref velocity, smoothTime);
}
