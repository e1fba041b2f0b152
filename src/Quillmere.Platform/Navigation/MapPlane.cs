namespace Quillmere.Platform;

/// <summary>Navigation works on the map, where x is east and y is north.</summary>
internal static class MapPlane
{
    extension(Vector3 point)
    {
        public Vector2 OnMap => new(point.X, point.Z);
    }

    extension(Vector2 vector)
    {
        public Vector2 TurnedRight => new(vector.Y, -vector.X);

        public Vector3 InSpace(float height = 0) => new(vector.X, height, vector.Y);

        /// <summary>How far another vector reaches to the right of this one, times this one's length.</summary>
        public float Across(Vector2 other) => vector.Y * other.X - vector.X * other.Y;

        public float Along(Vector2 other) => vector.X * other.X + vector.Y * other.Y;

        public Vector2 Within(Vector2 min, Vector2 max) => Vector2.MinNative(Vector2.MaxNative(vector, min), max);
    }
}
