namespace Quillmere.Game;

/// <summary>Turns the arm on which a flyer's or the walker's camera sits.</summary>
public static class CameraArm
{
    // At the vertical the heading would flip in every frame.
    private const float SteepestPitch = 85;

    /// <summary>The mouse's movement in this frame.</summary>
    public static Vector2 MouseDrag => new(Input.Value(Axis.MouseX), Input.Value(Axis.MouseY));

    /// <summary>The pointer is held on the half of the screen that steers the camera in the touch layout.</summary>
    public static bool IsDragged => Input.IsHeld(Key.MouseLeft) && IsOnCameraSide(Input.MousePosition);

    /// <summary>The movement of the pointer in this frame, if it drags the camera.</summary>
    public static Vector2 PointerDrag => IsDragged ? MouseDrag : Vector2.Zero;

    /// <summary>The movement, in screen points, of every finger on the camera's half of the screen.</summary>
    public static Vector2 FingerDrag
    {
        get
        {
            var drag = Vector2.Zero;
            for (var i = 0; i < Input.Touches.Count; i++)
            {
                if (Input.Touches[i] is { Phase: TouchPhase.Moved } touch && IsOnCameraSide(touch.Position))
                {
                    drag += touch.Delta;
                }
            }

            return drag;
        }
    }

    /// <summary>Turns the view rightwards and upwards, at so many degrees per second for each unit of drag.</summary>
    public static void Swing(this SceneObject arm, Vector2 drag, float speed, float roll = 0)
    {
        var (angles, turn) = (arm.Euler, drag * speed * Time.Delta);
        var pitch = Maths.Clamp(Maths.AngleBetween(0, angles.X) - turn.Y, -SteepestPitch, SteepestPitch);
        arm.Euler = new(pitch, angles.Y + turn.X, roll);
    }

    /// <summary>Turns the arm about its own up axis, then about its own right axis, so that its roll is its own.</summary>
    public static void TurnBy(this SceneObject arm, Vector2 drag, float speed)
    {
        var turn = drag * speed * Time.Delta;
        arm.Turn(0, turn.X, 0);
        arm.Turn(-turn.Y, 0, 0);
    }

    private static bool IsOnCameraSide(Vector2 point) => point.X > Screen.Size.X / 2;
}
