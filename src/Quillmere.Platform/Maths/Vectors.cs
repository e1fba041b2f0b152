namespace Quillmere.Platform;

/// <summary>Directions of our left-handed space, and vector operations that never give NaN.</summary>
public static class Vectors
{
    private const float Vanishing = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        public Vector3 Normalized => vector.Length() is var length and > Vanishing ? vector / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        /// <summary>The yaw of something that faces this way, in (-180, 180].</summary>
        public float Heading => MathF.Atan2(vector.X, vector.Z) * Maths.ToDegrees;

        public bool Vanishes => vector.LengthSquared() < Vanishing * Vanishing;

        public bool AllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        public Vector3 Limited(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;

        /// <summary>What is left of the vector in the plane with this unit normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);

        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.ToDegrees;

        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(vector, other)) < 0 ? -vector.AngleTo(other) : vector.AngleTo(other);
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is var length and > Vanishing ? vector / length : Vector2.Zero;

        public bool Vanishes => vector.LengthSquared() < Vanishing * Vanishing;

        public Vector2 Limited(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;
    }
}
