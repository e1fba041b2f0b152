/*
 * Gathers the drone's input into Held, the set of controls that the physics step acts on, and
 * eases a signed amount for each direction. Keys and controller are read per frame, and only by
 * the drone the camera follows; touches are read in the physics step instead. The same frame code
 * also drives the animator and the object shown during movement, for any enabled drone.
 */
using static Quillmere.Game.DroneControls;

namespace Quillmere.Game;

// Keys, a game controller, or eight buttons that the drone draws itself.
public sealed partial class DroneMovementScript
{
    private const float TrickTurn = 100;
    private const int FingersTracked = 2;

    /// <summary>
    /// DroneLayoutSwitch leaves the controller when these are held. J and L are not among them, so
    /// turning keys do not cause that switch.
    /// </summary>
    public static readonly NamedButton MovementKeys = new("Movement", [Key.W, Key.S, Key.A, Key.D, Key.I, Key.K]);

    /// <summary>The buttons are in percent of the screen, from its top left.</summary>
    public static readonly (DroneControls Control, Key Key, Rect Button)[] Layout =
    [
        (W, Key.W, new(10, 55, 14, 20)),
        (S, Key.S, new(10, 80, 14, 20)),
        (A, Key.A, new(0, 67.5f, 14, 20)),
        (D, Key.D, new(20, 67.5f, 14, 20)),
        (I, Key.I, new(76, 55, 14, 20)),
        (J, Key.J, new(66, 67.5f, 14, 20)),
        (K, Key.K, new(76, 80, 14, 20)),
        (L, Key.L, new(86, 67.5f, 14, 20)),
    ];

    public CameraScript? mainCamera;
    public Animator? animatedModel;

    /// <summary>Shown while it is moved.</summary>
    public SceneObject? objectToActivate;

    public bool mobile_turned_on;
    public bool joystick_turned_on;
    public Texture? buttonTexture;
    public Axis left_analog_x = Axis.Horizontal;
    public Axis left_analog_y = Axis.Vertical;
    public Axis right_analog_x = Axis.HorizontalRight;
    public Key downButton = Key.PadDown;
    public Key upButton = Key.PadUp;

    private float Vertical_W;
    private float Vertical_S;
    private float Horizontal_A;
    private float Horizontal_D;

    public DroneControls Held { get; private set; }

    /// <summary>
    /// Turning alone still counts as idle.
    /// </summary>
    public bool idle => !Any(Moving | Vertical);

    protected override void OnFrame()
    {
        objectToActivate?.SetActive(Any(Moving));
        Animate();
        // Without a camera this is also true, so such a drone reads neither keys nor controller.
        if (mainCamera?.target != Owner)
        {
            return;
        }

        // Moves just the wanted heading, which the physics step then eases towards. Pressing both
        // keys in one frame cancels out.
        wantedYRotation += (Input.WasPressed(Key.O) ? TrickTurn : 0) - (Input.WasPressed(Key.U) ? TrickTurn : 0);
        if (!mobile_turned_on)
        {
            Held = joystick_turned_on ? ReadController() : ReadKeyboard();
        }
    }

    protected override void OnGui()
    {
        // The time test hides the buttons while time stands still.
        if (mobile_turned_on && buttonTexture is not null && Time.Delta > 0)
        {
            foreach (var (_, _, button) in Layout)
            {
                DrawGUI.DrawTexture(button, buttonTexture);
            }
        }
    }

    private static DroneControls ReadKeyboard()
    {
        var held = None;
        foreach (var (control, key, _) in Layout)
        {
            held |= Input.IsHeld(key) ? control : None;
        }

        return held;
    }

    private bool Any(DroneControls controls) => (Held & controls) != None;

    private DroneControls ReadController() =>
        Input.RawValue(Axis.Vertical) switch
        {
            > 0 => W,
            < 0 => S,
            _ => None,
        }
        | Input.RawValue(Axis.Horizontal) switch
        {
            > 0 => D,
            < 0 => A,
            _ => None,
        }
        | (Input.IsHeld(upButton) ? I : None)
        | (Input.IsHeld(downButton) ? K : None);

    /// <summary>
    /// Rebuilds Held from nothing on each call, so a lifted finger lets go of its control. Touches
    /// past the first two are ignored.
    /// </summary>
    private void ReadTouches()
    {
        Held = None;
        for (var i = 0; i < Math.Min(Input.Touches.Count, FingersTracked); i++)
        {
            var touch = Input.Touches[i].Position;
            // Touch heights count from the bottom and the layout's from the top: on a screen 500
            // high, a touch at 100 becomes 400, which is 80 percent.
            var place = DrawGUI.Percentages(touch with { Y = Screen.Height - touch.Y });
            foreach (var (control, _, button) in Layout)
            {
                // Neighbouring buttons overlap, so one finger can hold two controls: a touch at
                // (12, 70) lies in both W and A and flies diagonally.
                Held |= button.Contains(place) ? control : None;
            }
        }
    }

    private void EaseAmounts()
    {
        if (joystick_turned_on)
        {
            // Both amounts of a pair take the same signed value, because Push uses just the one
            // whose control is held.
            Vertical_W = Vertical_S = Input.Value(left_analog_y);
            Horizontal_A = Horizontal_D = Input.Value(left_analog_x);
            return;
        }

        // Each step closes a share of the gap to the target: at 0.02 seconds that is a fifth, so W
        // goes 0, 0.2, 0.36. S and A aim at -1, which gives Push its direction.
        Vertical_W += ((Any(W) ? 1 : 0) - Vertical_W) * 10 * Time.Delta;
        Vertical_S += ((Any(S) ? -1 : 0) - Vertical_S) * 10 * Time.Delta;
        Horizontal_A += ((Any(A) ? -1 : 0) - Horizontal_A) * 10 * Time.Delta;
        Horizontal_D += ((Any(D) ? 1 : 0) - Horizontal_D) * 10 * Time.Delta;
    }

    // A twirl's flag stands for the one frame of its key's press.
    private void Animate()
    {
        animatedModel?.SetBool(AnimatorNames.DroneIdle, idle);
        animatedModel?.SetBool(AnimatorNames.TwirlLeft, Input.WasPressed(Key.U));
        animatedModel?.SetBool(AnimatorNames.TwirlRight, Input.WasPressed(Key.O));
        animatedModel?.SetBool(AnimatorNames.LeftPassage, Input.IsHeld(Key.Q));
        animatedModel?.SetBool(AnimatorNames.RightPassage, Input.IsHeld(Key.E));
    }
}
