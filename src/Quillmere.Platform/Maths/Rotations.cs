namespace Quillmere.Platform;

/// <summary>
/// Rotations in degrees. Euler angles are (pitch, yaw, roll) and apply roll, then pitch, then yaw: positive pitch
/// lowers the nose, positive yaw turns right, positive roll lifts the right side. In <c>a * b</c>, b acts first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion FromEuler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion FromYaw(float yaw) => Quaternion.FromEuler(0, yaw, 0);

        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.Vanishes
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.Up);

        /// <summary>Looks along a direction; along zero it is the identity.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x.Vanishes)
            {
                return Quaternion.Between(Vector3.Forward, z);
            }

            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest rotation that turns one direction onto another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var (start, end) = (from.Normalized, to.Normalized);
            var alignment = Vector3.Dot(start, end);
            if (alignment > -0.999999f)
            {
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(start, end), 1 + alignment));
            }

            return Quaternion.About(
                Vector3.Cross(start, MathF.Abs(start.Y) < 0.9f ? Vector3.Right : Vector3.Forward)
                    is { Vanishes: false } side
                    ? side
                    : Vector3.Up,
                180
            );
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each in [0, 360), with the pitch within 90° of level.</summary>
        public Vector3 Euler
        {
            get
            {
                var (right, up, forward) = (
                    rotation * Vector3.Right,
                    rotation * Vector3.Up,
                    rotation * Vector3.Forward
                );
                var level = forward.Flat.Length();
                var pitch = MathF.Atan2(-forward.Y, level);
                return level < 0.0005f
                    ? new(Reading(pitch), Reading(MathF.Atan2(-right.Z, right.X)), 0)
                    : new(
                        Reading(pitch),
                        Reading(MathF.Atan2(forward.X, forward.Z)),
                        Reading(MathF.Atan2(right.Y, up.Y))
                    );
            }
        }

        public float AngleTo(Quaternion other)
        {
            var turn = rotation.Inverted * other;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.ToDegrees;
        }
    }

    // Rounding noise just below zero would otherwise read as almost 360.
    private static float Reading(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Maths.Wrap(radians * Maths.ToDegrees, 360);
}
