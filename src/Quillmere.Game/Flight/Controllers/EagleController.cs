/*
 * Adds a launch on enabling, dive effects and one carried load to the shared creature flight.
 * Enabling activates the eagle if needed, then takes off, or, if it is already flying, drops the
 * load and flies on. Parking drops the load, lands and disables it. Grab parents the load's body
 * to the mesh and adds its weight to the model; Drop reverses this, and targetGrabObjectRigidbody
 * records which state holds.
 */
namespace Quillmere.Game;

/// <summary>Flies the eagle, which launches itself whenever it is enabled, and carries off a load that it touches.</summary>
public sealed class EagleController : CreatureController
{
    private const float LoadWeight = 3;
    private const float ZoomOutFactor = 0.95f;
    private const float ZoomInFactor = 0.5f;
    private static readonly Vector3 Talons = new(0, -2.25f, -2.172f);

    public required Visual leftWingTrailRenderer;
    public required Visual rightWingTrailRenderer;
    public required Visual speedLineParticleRenderer;

    /// <summary>Shown while the eagle stands on the ground after a landing.</summary>
    public required SceneObject FlyBtn;

    public float normalCameraY = 3;
    public float normalCameraZ = -12;
    public float divingZoomOutY = 3;
    public float divingZoomOutZ = -15;

    public Body? targetGrabObjectRigidbody;

    public bool isGrabbing => targetGrabObjectRigidbody is not null;

    protected override float TouchSteering => Input.Value(Axis.MouseX);

    public override void Activate()
    {
        base.Activate();
        FlyBtn.SetActive(false);
        // Enabling can run OnEnabled, which finds activated already set by the base call and so
        // does not activate again.
        Enabled = true;
    }

    /// <summary>A parked eagle is disabled, since enabling it is what launches it.</summary>
    public override void Park()
    {
        // Comes before the base restores the parked pose, which would carry a load still attached
        // back with the eagle.
        Drop();
        base.Park();
        // Hides the button again, because the base's Park goes through Land, which shows it.
        FlyBtn.SetActive(false);
        Enabled = false;
    }

    public override void TakeOff()
    {
        base.TakeOff();
        creatureFlyingSystem.FlyForward();
        FlyBtn.SetActive(false);
    }

    public void Drop()
    {
        // Does nothing without a load, so callers need not check first.
        if (targetGrabObjectRigidbody is { } load)
        {
            load.Owner.SetParent(null);
            (load.UsesGravity, load.IsKinematic) = (true, false);
            targetGrabObjectRigidbody = null;
            Model.currentCarryingWeight -= LoadWeight;
        }
    }

    public void DivingLogic()
    {
        var isDiving = takeOff && creatureFlyingSystem.diving;
        var camera = characterCamera.Owner;
        // At 0.02 s a dive closes 1.9% of the gap and the return 1%, so the camera pulls out
        // almost twice as fast as it comes back.
        camera.LocalPosition = isDiving
            ? Maths.Lerp(camera.LocalPosition, new(0, divingZoomOutY, divingZoomOutZ), ZoomOutFactor * Time.Delta)
            : Maths.Lerp(camera.LocalPosition, new(0, normalCameraY, normalCameraZ), ZoomInFactor * Time.Delta);
        ShowGliding(isDiving);
        ShowSpeed(isDiving);
    }

    protected override void OnEnabled()
    {
        ShowSpeed(false);
        if (!activated)
        {
            Activate();
        }

        if (takeOff)
        {
            Drop();
            creatureFlyingSystem.FlyForward();
        }
        else
        {
            TakeOff();
        }
    }

    protected override void OnContactBegan(Contact contact)
    {
        // While a load is held the base is skipped too, so touching a road does not land the
        // eagle.
        if (isGrabbing)
        {
            return;
        }

        base.OnContactBegan(contact);
        if (contact.Other.Owner.Name == FlightNames.Weight)
        {
            Grab(contact.Other.Owner.Get<Body>());
        }
    }

    /// <summary>
    /// In the air space only lets go of the load; on the ground it launches.
    /// </summary>
    protected override void OnSpaceReleased()
    {
        if (takeOff)
        {
            Drop();
        }
        else
        {
            TakeOff();
        }
    }

    protected override void Animate() => DivingLogic();

    protected override void Land()
    {
        base.Land();
        FlyBtn.SetActive(true);
        ShowSpeed(false);
    }

    private void Grab(Body load)
    {
        targetGrabObjectRigidbody = load;
        // Motion is cleared before the body turns kinematic, so no old velocity is left for when
        // Drop frees it.
        load.Velocity = load.AngularVelocity = Vector3.Zero;
        (load.UsesGravity, load.IsKinematic) = (false, true);
        load.Owner.SetParent(Model.meshRootTransform);
        // Set after parenting, since the offset is measured from the mesh root.
        load.Owner.LocalPosition = Talons;
        // Must add the same amount that Drop subtracts, or the carried weight would drift with
        // each load.
        Model.currentCarryingWeight += LoadWeight;
    }

    private void ShowSpeed(bool shown) =>
        leftWingTrailRenderer.Enabled = rightWingTrailRenderer.Enabled = speedLineParticleRenderer.Enabled = shown;
}
