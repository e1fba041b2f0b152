namespace Marrowfen;

public sealed partial class HeroController
{
    private const float SeatedCameraHeight = 1.75f;
    private const float WalkingCameraHeight = 1;
    private const float NearCameraDistance = 8;
    private const float FarCameraDistance = 18;

    /// <summary>The vehicle that the hero sits in.</summary>
    public SeatingVehicle? Seat { get; private set; }

    public bool IsSeated => Seat is not null;

    /// <summary>Where he is to be met: himself, or the ride that he steers, which bears his tag while he is away on it.</summary>
    /// <remarks>His own object stays behind, switched off, where he took a ride from the director.</remarks>
    public SceneObject PresentBody => Owner.IsActive ? Owner : Stage.FindTagged(Tags.Player) ?? Owner;

    public HelicopterController? currentHelicopterController => Seat as HelicopterController;

    public AirplaneController? currentAirplaneController => Seat as AirplaneController;

    /// <summary>Drops all that belongs to walking, so that none of it is still there when he gets off.</summary>
    public void PrepareToRide()
    {
        ForgetSurroundings();
        Hud?.HideInteractionText(forRiding: true);
        thirdPersonController.Rest();
        isFalling = false;
    }

    /// <param name="vehicle">What he gets on.</param>
    /// <param name="isMotor">He sits on it for all to see, where he would otherwise vanish inside.</param>
    public void GetOnVehicle(SeatingVehicle vehicle, bool isMotor)
    {
        PrepareToRide();
        Seat = vehicle;
        SetMobile(false);
        Owner.SetParent(vehicle.Owner);
        Owner.LocalPosition = Vector3.Zero;
        OrbitCamera?.Follow(
            vehicle.Owner,
            SeatedCameraHeight,
            isMotor ? NearCameraDistance : FarCameraDistance,
            Layers.ViewObstacles
        );
        if (isMotor)
        {
            heroAnimator.SetTrigger(AnimatorNames.Ride);
        }
        else
        {
            bodyVisual.SetActive(false);
        }

        Hud?.OffButtons();
        Hud?.Button_Interact.SetActive(true);
    }

    public void GetOutVehicle(SceneObject gettingOutPoint, bool isMotor)
    {
        Owner.SetParent(null);
        Owner.SetPose(gettingOutPoint.Position, Quaternion.Identity);
        Seat = null;
        OrbitCamera?.Follow(playerCameraRoot, WalkingCameraHeight, NearCameraDistance, Layers.ViewObstacles);
        Hud?.OnButtons();
        SetMobile(Health > 0);
        Hud?.HideInteractionText(forRiding: false);
        GameManager.CaptureCursor();
        if (isMotor)
        {
            heroAnimator.SetTrigger(AnimatorNames.GoOut);
        }
        else
        {
            bodyVisual.SetActive(true);
        }
    }

    /// <summary>Deals the hero his whole health, which he shrugs off only in the moment after another blow.</summary>
    public void DieInCrash() => GetDamagePlayer(Health);
}
