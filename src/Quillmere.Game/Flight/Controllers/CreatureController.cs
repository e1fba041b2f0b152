/*
 * Turns keys, mouse or stick into operations on a creature's flight model and keeps its animator
 * and sound in step. An active frame reads input, animates and then turns the camera, so the
 * camera comes last, unlike in the base class. TakeOff and Land are the two transitions that
 * subclasses extend; touching a road or parking leads to Land. Airflow triggers set stopFlying on
 * entry and clear it on exit.
 */
namespace Quillmere.Game;

/// <summary>Flies a winged creature, which is steered by looking, lands on touching a road, and rests in rising air.</summary>
public abstract class CreatureController : FlyerController
{
    private const float StickForward = 0.01f;
    private const float StickBrake = -0.85f;

    public required Animator animator;

    /// <summary>The cry with which it takes to the air.</summary>
    public SoundClip? Call;

    public float springArmSmoothingFactor = 0.25f;

    public CreatureFlyingSystem creatureFlyingSystem => (CreatureFlyingSystem)Model;

    /// <summary>What the model is told of a horizontal drag in the touch layout.</summary>
    protected abstract float TouchSteering { get; }

    public override void Activate()
    {
        base.Activate();
        // The base starts the sound regardless; this silences a creature that is standing.
        audioSource.SetPlaying(takeOff);
    }

    public override void Park()
    {
        base.Park();
        // Landing after the base has parked also returns the animator to idle and runs the
        // subclass's own Land.
        Land();
    }

    public virtual void TakeOff()
    {
        creatureFlyingSystem.TakeOff();
        ShowFlying(true);
        audioSource.Play();
        audioSource.PlayOnce(Call);
    }

    /// <summary>
    /// The button only launches; landing comes from touching a road.
    /// </summary>
    public override void TakeOffOrLand() => TakeOff();

    public float GetStaminaPercentage() => creatureFlyingSystem.staminaPercentage;

    public override float GetPowerPercentage() => GetStaminaPercentage();

    protected override void OnContactBegan(Contact contact)
    {
        // Contacts while standing are ignored, so Land does not run again on the ground.
        if (takeOff && IsRoad(contact))
        {
            Land();
        }
    }

    protected override void OnTriggerEntered(Collider other)
    {
        // Of yields null for a trigger that is no airflow, which is then ignored.
        if (Airflow.Of(other) is { } airflow)
        {
            airflow.Lift(creatureFlyingSystem);
            creatureFlyingSystem.stopFlying = true;
        }
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (Airflow.Of(other) is not null)
        {
            creatureFlyingSystem.EndAirflowForce();
            creatureFlyingSystem.stopFlying = false;
        }
    }

    protected override void Control()
    {
        ReadInput();
        Animate();
        TurnCamera();
    }

    protected override void TurnCamera()
    {
        if (!mobileInputControl)
        {
            var lag = springArmSmoothingFactor * Time.Delta;
            // The blend starts at the creature, so a small lag holds the arm close: at 0.02 s the
            // factor is 0.005, and a gap of 10 shrinks to 0.05. The base call below then swings
            // the arm from there.
            springArmTransform.Position = Maths.Lerp(Position, springArmTransform.Position, lag);
        }
        else if (CameraArm.IsDragged)
        {
            // In the touch layout a drag steers the creature as well as turning the camera.
            creatureFlyingSystem.AddYawInput(TouchSteering);
        }

        base.TurnCamera();
    }

    protected override void ReadKeys()
    {
        if (Input.WasReleased(Key.Space))
        {
            OnSpaceReleased();
        }

        // W takes precedence when both keys are held.
        if (Input.IsHeld(Key.W))
        {
            creatureFlyingSystem.FlyForward();
        }
        else if (Input.IsHeld(Key.S))
        {
            creatureFlyingSystem.SlowDown();
        }
        else if (Input.WasReleased(Key.S))
        {
            creatureFlyingSystem.StopSlowingDown();
        }

        creatureFlyingSystem.AddYawInput(Input.Value(Axis.MouseX));
        ReadBoostKey();
    }

    protected override void ReadStick(Joystick stick)
    {
        // A stick at 0.5 flies forward, -0.9 brakes, and -0.4 ends the braking.
        if (stick.inputAxisY > StickForward)
        {
            creatureFlyingSystem.FlyForward();
        }
        else if (stick.inputAxisY < StickBrake)
        {
            creatureFlyingSystem.SlowDown();
        }
        else if (stick.inputAxisY > StickBrake)
        {
            creatureFlyingSystem.StopSlowingDown();
        }
    }

    protected abstract void OnSpaceReleased();

    protected abstract void Animate();

    protected virtual void Land()
    {
        Model.Land();
        ShowFlying(false);
        animator.SetBool(FlightNames.FlyToGlide, false);
        audioSource.Stop();
    }

    protected void ShowGliding(bool gliding)
    {
        animator.SetBool(FlightNames.FlyToGlide, gliding);
        animator.SetBool(FlightNames.GlideToFly, !gliding);
    }

    /// <summary>
    /// Both idle flags are the inverse of flying, so a landing can reach idle from the flying or
    /// the gliding pose.
    /// </summary>
    private void ShowFlying(bool flying)
    {
        animator.SetBool(FlightNames.IdleToFly, flying);
        animator.SetBool(FlightNames.FlyToIdle, !flying);
        animator.SetBool(FlightNames.GlideToIdle, !flying);
    }
}
