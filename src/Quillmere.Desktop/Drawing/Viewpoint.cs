/*
 * Holds an eye, its rotation and the matrix from eye-relative space to clip space, and tests
 * bounds against the volume this matrix spans. Both the camera's view and the sun's are such
 * viewpoints, and ToClip must give depth from -w to w for the test to hold.
 */
namespace Quillmere.Desktop;

/// <summary>A place to draw from. <see cref="ToClip"/> takes points that are measured from the eye.</summary>
internal readonly record struct Viewpoint(Vector3 Eye, Quaternion Rotation, Matrix4x4 ToClip, bool IsUpsideDown = false)
{
    /// <summary>
    /// Turns depth from 0..w into -w..w, as z' = 2z - w.
    /// </summary>
    private static readonly Matrix4x4 ToOpenGlDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    /// <summary>
    /// Each row here is a column of ToClip, so its dot product with a point gives one clip
    /// coordinate. It is worked out on construction only; a "with" that changes ToClip would keep
    /// the old planes.
    /// </summary>
    private readonly Matrix4x4 planes = Matrix4x4.Transpose(ToClip);

    /// <summary>OpenGL fills a texture from its last row up, so a camera with one draws upside down.</summary>
    public static Viewpoint Of(Camera camera, float near)
    {
        var height = 2 * camera.OrthographicSize;
        var fieldOfView = Math.Clamp(camera.FieldOfView, 1, 179) * Maths.ToRadians;
        var far = MathF.Max(camera.Far, near + 1);
        var lens = camera.Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(height * camera.Aspect, height, near, far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView, camera.Aspect, MathF.Max(near, 0.01f), far);
        var isUpsideDown = camera.Target is not null;
        var toClip =
            Matrix4x4.CreateFromQuaternion(camera.Rotation.Inverted)
            * lens
            * ToOpenGlDepth
            * Matrix4x4.CreateScale(1, isUpsideDown ? -1 : 1, 1);
        return new(camera.Position, camera.Rotation, toClip, isUpsideDown);
    }

    public bool Sees(Bounds bounds)
    {
        var centre = new Vector4(bounds.Centre - Eye, 1);
        var half = new Vector4(bounds.Size / 2, 0);
        return Between(planes.X, planes.W) && Between(planes.Y, planes.W) && Between(planes.Z, planes.W);

        bool Between(Vector4 axis, Vector4 limit) => Inside(limit + axis) && Inside(limit - axis);

        // Tests the corner farthest along the plane's normal, so bounds that straddle a plane
        // count as seen.
        bool Inside(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
