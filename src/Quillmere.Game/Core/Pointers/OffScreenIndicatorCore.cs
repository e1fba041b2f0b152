namespace Ferrand.OffScreenIndicator;

public static class OffScreenIndicatorCore
{
    public static Vector3 GetScreenPosition(Camera camera, Vector3 position) => camera.WorldToScreen(position);

    public static bool IsTargetVisible(Vector3 screenPoint) =>
        screenPoint is { Z: > 0, X: > 0 and < Screen.Width, Y: > 0 and < Screen.Height };

    /// <summary>
    /// Where the line towards a screen point meets a rectangle of the given half-size round the centre, and the line's
    /// angle in radians. For a point straight behind the camera the line leads down.
    /// </summary>
    public static (Vector2 Position, float Angle) GetArrowIndicatorPositionAndAngle(
        Vector3 screenPoint,
        Vector2 screenCentre,
        Vector2 screenBounds
    )
    {
        var offset = (new Vector2(screenPoint.X, screenPoint.Y) - screenCentre) * (screenPoint.Z < 0 ? -1 : 1);
        offset = offset.Vanishes ? -Vector2.UnitY : offset;
        var reach = Vector2.Abs(offset) / screenBounds;
        return (screenCentre + offset / MathF.Max(reach.X, reach.Y), MathF.Atan2(offset.Y, offset.X));
    }
}
