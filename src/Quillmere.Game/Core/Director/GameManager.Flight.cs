/*
 * Puts the hero on and off the flying mounts. The flying person and the eagles each have a waiting
 * figure in the world and a separate flown one: entering hides the first and shows the second, and
 * leaving puts the first back where the flight ended. The helicopter is a single object whose
 * controller is switched on and off, which also tells whether it is being flown. Entries go
 * through BeginFlight and StopWalking, exits through ResumeWalking.
 */
namespace Marrowfen;

// The flying mounts: the flying person, the eagles and the helicopter.
public sealed partial class GameManager
{
    private static readonly Vector3 MountSide = new(1.5f, 0.5f, 0);

    /// <summary>In the world's axes.</summary>
    private static readonly Vector3 HeliSide = new(5, 1, 0);

    public SceneObject PlayerFly = null!;
    public SceneObject GameController = null!;
    public SceneObject FlyControls = null!;

    /// <summary>The eagles that are flown. Each stands in the world as the dummy of the same index.</summary>
    public List<SceneObject> PlayerEagle = [];

    public List<SceneObject> DummyEagle = [];
    public SceneObject EagleCamera = null!;
    public SceneObject EagleControls = null!;

    public SceneObject Heli = null!;
    public SceneObject Helicam = null!;
    public SceneObject Helicontrol = null!;

    /// <summary>The eagle that is being flown.</summary>
    public SceneObject? activeFly { get; private set; }

    public void GetFly()
    {
        // The mount is checked before BeginFlight, because that call already starts the fade and
        // may show an advertisement.
        if (Hero.triggeredFlyPlayer.OrNull() is not { } mount || !BeginFlight())
        {
            return;
        }

        PlayerFly.SetPose(Player.Position + Vector3.Up * 2, Player.Rotation);
        mount.SetActive(false);
        StopWalking(PlayerFly, GameController, FlyControls);
        AnalyticsManager.instance?.LogEvent($"Flying Player Enter{PlayerFly}");
    }

    public void ExitFly()
    {
        if (!PlayerFly.IsActive || Hero.triggeredFlyPlayer.OrNull() is not { } mount)
        {
            return;
        }

        Fade.SetActive(true);
        // Keeps only the heading of the visible mesh and drops any tilt. This must come before the
        // lines below, which place the hero and the waiting mount by this rotation.
        PlayerFly.Rotation = Quaternion.FromYaw(PlayerFly.Get<FlightModel>().meshRootTransform.Yaw);
        ResumeWalking(Alighting.Beside(PlayerFly, MountSide), PlayerFly.Yaw, PlayerFly, GameController, FlyControls);
        // Hiding the flown figure in the step before does not matter here: only its position and
        // rotation are read.
        LeaveMount(mount, PlayerFly);
        currentFlyIndex = -1;
    }

    public void GetFlyEagle()
    {
        if (Hero.triggeredEagle.OrNull() is not { } mount || !PlayerEagle.Holds(currentEagleIndex) || !BeginFlight())
        {
            return;
        }

        // Holsters a drawn weapon, or draws one, for the time in the saddle.
        Hero.GetActionOnWeapon();
        var eagle = activeFly = PlayerEagle[currentEagleIndex];
        mount.SetActive(false);
        // Starts three units above the waiting eagle, and Launch is then given that eagle's
        // heading.
        eagle.Position = mount.Position + Vector3.Up * 3;
        eagle.Get<DroneMovementScript>().Launch(mount.Yaw);
        StopWalking(eagle, EagleCamera, EagleControls);
        AnalyticsManager.instance?.LogEvent($"Flying Things Enter{eagle}");
    }

    public void ExitFlyEagle()
    {
        if (activeFly is not { } eagle || Hero.triggeredEagle.OrNull() is not { } mount)
        {
            return;
        }

        Fade.SetActive(true);
        // The hero is set down facing opposite to the eagle's yaw: 90 for the eagle gives 270 for
        // him.
        ResumeWalking(Alighting.Beside(eagle, MountSide), eagle.Yaw + 180, eagle, EagleCamera, EagleControls);
        LeaveMount(mount, eagle);
        (activeFly, currentEagleIndex) = (null, -1);
    }

    public void GetFlyHelicopter()
    {
        if (BeginFlight())
        {
            Hero.GetActionOnWeapon();
            // The enabled controller doubles as the sign that the helicopter is in use, which
            // ExitFlyHelicopter tests. The body must stop being kinematic for physics to move it.
            Heli.Get<HelicopterController11>().Enabled = true;
            Heli.Get<Body>().IsKinematic = false;
            StopWalking(Helicam, Helicontrol);
            AnalyticsManager.instance?.LogEvent($"Helicopter Flying Enter{Heli}");
        }
    }

    public void ExitFlyHelicopter()
    {
        if (Heli.Get<HelicopterController11>() is { Enabled: true } controller)
        {
            Fade.SetActive(true);
            controller.Enabled = false;
            // HeliSide is in the world's axes, so it is first turned back by the helicopter's yaw,
            // by -90 for a yaw of 90, to cancel the turn that the ride's own axes would add.
            var side = Alighting.Beside(Heli, Quaternion.FromYaw(-Heli.Yaw) * HeliSide);
            ResumeWalking(side, Heli.Yaw, Helicam, Helicontrol);
            currentHeliIndex = -1;
        }
    }

    public void SpawnEagleBtn(int index) => SpawnDummyNearPlayer(DummyEagle, index, "eagle");

    public void SpawnDummyHeliNearPlayer(int dummyIndex)
    {
        if (BringNearHero(Heli, new(3, 0.65f, 3)))
        {
            // Placing the helicopter sets only its pose, so speed left from before is cleared to
            // keep it from drifting off.
            Heli.Get<Body>().Velocity = Vector3.Zero;
            UpdateHeliView(dummyIndex);
            Log.Info("Heli dummy spawned near player.");
        }
    }

    /// <summary>
    /// The mount is posed and settled while still hidden, and shown last, so it does not appear at
    /// its old place first.
    /// </summary>
    private static void LeaveMount(SceneObject mount, SceneObject flown)
    {
        mount.SetPose(flown.Position, flown.Rotation);
        mount.Find<Roost>()?.Settle();
        mount.SetActive(true);
    }

    private bool BeginFlight()
    {
        if (CanBoard)
        {
            Fade.SetActive(true);
            OfferAdvertisement();
        }

        // Asked afresh after the fade and the advertisement, rather than remembered from the test
        // above.
        return CanBoard;
    }
}
