namespace Quillmere.Game;

/// <summary>Owns a flyer's camera and, while it is activated, turns the player's input into its model's operations.</summary>
public abstract partial class FlyerController : Component
{
    public required SceneObject springArmTransform;
    public required Camera characterCamera;

    /// <summary>The sound of its engine, its wings or the wind.</summary>
    public required SoundSource audioSource;

    public Joystick? joystick;

    public bool activated;
    public bool mobileInputControl;
    public float cameraSpeed = 300;
    public float mobileCameraSpeed = 300;

    public FlightModel Model => field ??= Owner.Get<FlightModel>();

    public bool boosting => Model.boosting;

    public bool takeOff => Model.inAir;

    /// <summary>The take-off button shows its land face. Each kind of flyer reads its own flag for it.</summary>
    public virtual bool ShowsLandFace => takeOff;

    protected Body rootRigidbody => field ??= Owner.Get<Body>();

    /// <summary>How far the camera's view is rolled.</summary>
    protected virtual float CameraRoll => 0;

    /// <summary>In the touch layout the arm is turned step by step about its own axes, by the pointer and each finger.</summary>
    protected virtual bool TurnsCameraAboutItsOwnAxesByTouch => false;

    public virtual void Activate()
    {
        activated = characterCamera.Enabled = true;
        rootRigidbody.IsKinematic = false;
        audioSource.Play();
    }

    public virtual void Deactivate()
    {
        activated = characterCamera.Enabled = false;
        audioSource.Stop();
    }

    public virtual void Boost() => Model.boosting = !Model.boosting;

    public virtual float GetFlyingSpeed() => Model.flyingSpeed;

    /// <summary>The share that is left of its power or its stamina.</summary>
    public virtual float GetPowerPercentage() => Model is PoweredFlightModel powered ? powered.powerPercentage : 1;

    public float GetWeightPercentage() => Model.weightPercentage;

    // What the on-screen flight buttons do. Each flyer answers those that it has.
    public virtual void TakeOffOrLand() { }

    public virtual void MobilePointUp() { }

    public virtual void MobilePointDown() { }

    public virtual void MobileStopAscendOrDescend() { }

    public virtual void MobileTurnLeft() { }

    public virtual void MobileTurnRight() { }

    public virtual void MobileReleaseTurnLeft() { }

    public virtual void MobileReleaseTurnRight() { }

    public virtual void MobileRollLeft() { }

    public virtual void MobileRollRight() { }

    protected static bool IsRoad(Contact contact) => contact.Other.Owner.Name == FlightNames.Road;

    protected override void OnFirstFrame()
    {
        if (activated)
        {
            Activate();
        }
    }

    protected sealed override void OnFrame()
    {
        if (activated)
        {
            Control();
        }
    }

    protected virtual void Control()
    {
        TurnCamera();
        ReadInput();
    }

    protected virtual void TurnCamera()
    {
        if (!mobileInputControl)
        {
            springArmTransform.Swing(CameraArm.MouseDrag, cameraSpeed, CameraRoll);
        }
        else if (TurnsCameraAboutItsOwnAxesByTouch)
        {
            springArmTransform.TurnBy(CameraArm.PointerDrag, mobileCameraSpeed);
            springArmTransform.TurnBy(CameraArm.FingerDrag, mobileCameraSpeed);
        }
        else
        {
            springArmTransform.Swing(CameraArm.PointerDrag, mobileCameraSpeed, CameraRoll);
        }
    }

    protected void ReadInput()
    {
        if (!mobileInputControl)
        {
            ReadKeys();
        }
        else if (joystick is not null)
        {
            ReadStick(joystick);
        }
    }

    protected abstract void ReadKeys();

    protected virtual void ReadStick(Joystick stick) { }

    protected void ReadBoostKey()
    {
        if (KeyPair.WasEitherReleased(Key.LeftShift, Key.RightShift))
        {
            Boost();
        }
    }

    /// <summary>Takes a hovering craft off gravity and keeps it level, or lets it fall freely again.</summary>
    protected void SetHovering(bool hovering)
    {
        rootRigidbody.UsesGravity = !hovering;
        rootRigidbody.Frozen = hovering ? FrozenAxes.Pitch | FrozenAxes.Roll : FrozenAxes.None;
    }
}
