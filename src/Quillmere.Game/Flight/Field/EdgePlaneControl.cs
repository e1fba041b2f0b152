/*
 * Moves the plane along its nose at a constant speed while the propeller runs, and lets six held
 * keys turn it. Each of those keys goes through Answer in every frame, held or not, because a key
 * that is not held is what draws its surfaces back. Turning does not look at propRunning, so
 * StuntFlight switches the whole component off along with the propeller.
 */
namespace Quillmere.Game;

/// <summary>A stunt plane that flies on by itself, and that keys turn about each of its axes.</summary>
public sealed class EdgePlaneControl : Component
{
    public const float Speed = 40;

    private const float TurnRate = 200;
    private const float SurfaceRate = 100;
    private const float PropellerRate = 5000;

    public required SceneObject plane;
    public required SceneObject propOff;
    public required SceneObject propOn;
    public required SceneObject smoke;

    /// <summary>The ailerons.</summary>
    public required SceneObject WingFR;

    public required SceneObject WingFL;

    /// <summary>The elevators.</summary>
    public required SceneObject WingBR;

    public required SceneObject WingBL;
    public required SceneObject tail;
    public bool propRunning = true;
    public bool smokeIsOn;

    /// <summary>
    /// StuntFlight also calls this straight after it changes propRunning, so the swap need not wait
    /// for a frame of this component.
    /// </summary>
    public void ShowPropeller()
    {
        propOff.SetActive(!propRunning);
        propOn.SetActive(propRunning);
    }

    protected override void OnFrame()
    {
        ShowPropeller();
        if (propRunning)
        {
            propOn.Turn(0, PropellerRate * Time.Delta, 0);
            plane.Position += plane.Forward * Speed * Time.Delta;
        }

        Answer(Key.Up, Vector3.Right, (WingBR, -Vector3.Right), (WingBL, -Vector3.Right));
        Answer(Key.Down, -Vector3.Right, (WingBR, Vector3.Right), (WingBL, Vector3.Right));
        Answer(Key.Left, Vector3.Forward, (WingFR, -Vector3.Right), (WingFL, Vector3.Right));
        Answer(Key.Right, -Vector3.Forward, (WingFR, Vector3.Right), (WingFL, -Vector3.Right));
        Answer(Key.A, -Vector3.Up, (tail, Vector3.Up));
        Answer(Key.D, Vector3.Up, (tail, -Vector3.Up));
        if (Input.WasPressed(Key.S))
        {
            smokeIsOn = !smokeIsOn;
            smoke.SetActive(smokeIsOn);
        }
    }

    private static void Spin(SceneObject part, Vector3 rate) =>
        part.Turn(rate.X * Time.Delta, rate.Y * Time.Delta, rate.Z * Time.Delta);

    /// <summary>A held key deflects its surface up to a stop. One that is not held draws it back to the middle.</summary>
    private static void Deflect(SceneObject surface, Vector3 way, bool isHeld)
    {
        // Each way passed in is a unit vector along X or Y, so the sum of the two is its sign, and
        // the dot product with its absolute value picks out the surface's angle on that axis.
        var sign = way.X + way.Y;
        var angle = Maths.AngleBetween(0, Vector3.Dot(surface.LocalEuler, Vector3.Abs(way)));
        // A held key stops at 35 degrees, but the opposite bounds reach a little farther to take
        // up the last step. From 34, a frame of 0.02 seconds adds 2 and gives 36: too far to go
        // on, yet below 40, so letting go still draws it back. Near the middle, two opposite keys
        // that are both up cancel each other out between -1 and 1.
        var (from, to) = (isHeld, sign > 0) switch
        {
            (true, true) => (-38, 35),
            (true, false) => (-35, 40),
            (false, true) => (-1, 40),
            (false, false) => (-38, 1),
        };
        if (angle >= from && angle <= to)
        {
            Spin(surface, way * (isHeld ? SurfaceRate : -SurfaceRate));
        }
    }

    private void Answer(Key key, Vector3 axis, params ReadOnlySpan<(SceneObject Surface, Vector3 Way)> surfaces)
    {
        var isHeld = Input.IsHeld(key);
        if (isHeld)
        {
            Spin(plane, axis * TurnRate);
        }

        foreach (var (surface, way) in surfaces)
        {
            Deflect(surface, way, isHeld);
        }
    }
}
