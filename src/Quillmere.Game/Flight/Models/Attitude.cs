namespace FlyingSystem;

/// <summary>The ways in which flight models turn a flyer's parts. A factor is the share of the way per second.</summary>
public static class Attitude
{
    private const float LevellingFactor = 2;

    /// <summary>The angle between two headings, across north where one lies on either side of it.</summary>
    public static float DeltaAngle(float angle1, float angle2) =>
        angle1 > 270 && angle2 < 90 ? angle2 + 360 - angle1
        : angle1 < 90 && angle2 > 270 ? angle1 + 360 - angle2
        : MathF.Abs(angle2 - angle1);

    extension(SceneObject part)
    {
        public void EaseTo(float pitch, float yaw, float roll, float factor) =>
            part.LocalRotation = Maths.Lerp(
                part.LocalRotation,
                Quaternion.FromEuler(pitch, yaw, roll),
                factor * Time.Delta
            );

        public void EaseHeading(float yaw, float factor) => part.EaseTo(0, yaw, part.LocalEuler.Z, factor);

        public void EaseBank(float roll, float factor) => part.EaseTo(0, part.LocalEuler.Y, roll, factor);

        public void EasePitch(float pitch, float factor) => part.EaseTo(pitch, 0, 0, factor);

        /// <summary>Eases out pitch and bank, and keeps the heading.</summary>
        public void EaseLevel() => part.EaseBank(0, LevellingFactor);

        /// <summary>Changes the heading as rudder and bank ask, and gives that demand in degrees.</summary>
        public float TurnByDemand(float yawTarget, float bankTarget, float turningSpeed)
        {
            var demand = yawTarget - bankTarget;
            if (MathF.Abs(demand) > 180)
            {
                demand = -demand % 180;
            }

            part.Turn(0, turningSpeed * Maths.Clamp(demand / 180, -1, 1) * Time.Delta, 0);
            return demand;
        }
    }
}
