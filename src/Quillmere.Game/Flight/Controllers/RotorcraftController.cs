/*
 * Flies a helicopter's model from keys, on-screen buttons, mouse or stick. Climbing, turning and
 * moving all pass through TakeOff, which does nothing in the air, so any of them lifts a grounded
 * craft first. A drag adds up over successive reads and its running total is the horizontal input,
 * until EndDrag clears it. Control replaces the base version: it turns the camera, reads input,
 * spins the rotors, then settles a craft that is still down.
 */
namespace Quillmere.Game;

/// <summary>Flies a craft on rotors, which lifts off at any input and travels the way the mouse or the stick is dragged.</summary>
public abstract class RotorcraftController : FlyerController
{
    /// <summary>A steering drag, of the mouse or of the stick, is under way.</summary>
    public bool draggingMouse;

    private Vector2 accumulatedDrag;
    /// <summary>
    /// Set by the first take-off or landing and not cleared here. Until then ShowsLandFace trusts
    /// ReadsTakenOffAtFirst instead of the real flag.
    /// </summary>
    private bool hasTakenOffOrLanded;

    /// <summary>What its take-off flag reads before its first take-off or landing.</summary>
    protected virtual bool ReadsTakenOffAtFirst => false;

    public override bool ShowsLandFace => !(hasTakenOffOrLanded ? takeOff : ReadsTakenOffAtFirst);

    public HelicopterFlyingSystem helicopterFlyingSystem => (HelicopterFlyingSystem)Model;

    protected override bool TurnsCameraAboutItsOwnAxesByTouch => true;

    public void TakeOff()
    {
        if (!takeOff)
        {
            helicopterFlyingSystem.TakeOff();
            SetHovering(true);
            hasTakenOffOrLanded = true;
        }
    }

    public override void TakeOffOrLand()
    {
        if (takeOff)
        {
            Model.Land();
            SetHovering(false);
            hasTakenOffOrLanded = true;
        }
        else
        {
            TakeOff();
        }
    }

    public override void Park()
    {
        // Ends the drag before parking, or the next flight would start from the old total.
        EndDrag();
        base.Park();
    }

    public void Ascend() => Climb(1);

    public void Descend() => Climb(-1);

    public override void MobilePointUp() => Ascend();

    public override void MobilePointDown() => Descend();

    public override void MobileStopAscendOrDescend() => helicopterFlyingSystem.VerticalSlowDown();

    public override void MobileTurnLeft() => Turn(-1);

    public override void MobileTurnRight() => Turn(1);

    protected override void Control()
    {
        // A mouse drag steers the craft, so the camera holds still for it; with mobile input the
        // two do not compete.
        if (mobileInputControl || !draggingMouse)
        {
            TurnCamera();
        }

        ReadInput();
        SpinRotors();
        // Tested after the input is read, so a craft that has just lifted off is not settled in
        // the same pass.
        if (!takeOff)
        {
            helicopterFlyingSystem.Settle();
        }
    }

    protected override void ReadKeys()
    {
        if (Input.WasReleased(Key.Space))
        {
            TakeOffOrLand();
        }

        if (KeyPair.Held(Key.A, Key.D) is { } right)
        {
            OnDirectionKey(right, 0);
            Turn(right);
        }

        if (KeyPair.Held(Key.W, Key.S, firstValue: 1) is { } up)
        {
            OnDirectionKey(0, up);
            Climb(up);
        }

        if (KeyPair.WasEitherReleased(Key.W, Key.S))
        {
            helicopterFlyingSystem.VerticalSlowDown();
        }

        // The press itself counts as a drag, even with no movement, so a click alone lifts a
        // grounded craft off.
        if (draggingMouse || Input.WasPressed(Key.MouseLeft))
        {
            Drag(Vector2.Clamp(CameraArm.MouseDrag, -Vector2.One, Vector2.One));
        }

        // Comes after Drag, so the movement of the frame in which the button is let go still
        // counts before the total is cleared.
        if (draggingMouse && !Input.IsHeld(Key.MouseLeft))
        {
            EndDrag();
        }

        ReadBoostKey();
    }

    protected override void ReadStick(Joystick stick)
    {
        if (stick.isMoving)
        {
            Drag(new(stick.inputAxisX, stick.inputAxisY));
        }
        else if (draggingMouse)
        {
            EndDrag();
        }
    }

    /// <summary>What a held key does besides turning or climbing.</summary>
    protected virtual void OnDirectionKey(float right, float forward) { }

    /// <summary>Turns each rotor about its own forward axis.</summary>
    protected abstract void SpinRotors();

    protected void Move(float right, float forward)
    {
        TakeOff();
        helicopterFlyingSystem.AddHorizontalInput(right, forward);
    }

    private void Climb(float value)
    {
        // Descending comes through here too, so on the ground it also starts a take-off.
        TakeOff();
        helicopterFlyingSystem.AddVerticalInput(value);
    }

    private void Turn(float value)
    {
        TakeOff();
        helicopterFlyingSystem.AddYawInput(value);
    }

    private void Drag(Vector2 by)
    {
        draggingMouse = true;
        // Drags of 0.5 and then 1 to the right send 0.5 and then 1.5. The mouse's clamp limits
        // each step to 1 per axis, not this total.
        accumulatedDrag += by;
        Move(accumulatedDrag.X, accumulatedDrag.Y);
    }

    private void EndDrag()
    {
        (draggingMouse, accumulatedDrag) = (false, Vector2.Zero);
        helicopterFlyingSystem.StopYawInput();
    }
}
