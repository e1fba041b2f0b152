namespace Marrowfen;

// The motorbikes and the bicycle, which stay in the world and take a rider in the hero's place.
public sealed partial class GameManager
{
    /// <summary>Along the world's axes, whichever way the bike faces.</summary>
    private static readonly Vector3 BesideBike = new(1.5f, 1, 0);

    private static readonly Vector3 BesideBicycle = new(1, 0.5f, 0);

    public List<SceneObject> AllBikes = [];

    /// <summary>A motorbike's rider, who is switched off until the bike calls for him.</summary>
    public Template? Driver;

    public BikeCamera? BikeCam;

    /// <summary>The motorbike's camera and its screen.</summary>
    public SceneObject[] BikeViews = [];

    public SceneObject? Bicyle;

    /// <summary>The bicycle's rider, its camera and its screen.</summary>
    public SceneObject[] BicycleViews = [];

    private SceneObject? BikeRider;

    public SceneObject? Currentbike { get; private set; }

    public void EnterBike()
    {
        if (!CanBoard || Hero.triggeredBike.OrNull() is not { } bike)
        {
            return;
        }

        Fade.SetActive(true);
        OfferAdvertisement();
        MountBike(bike);
        StopWalking(BikeViews);
        CompleteUi.SetActive(false);
        AnalyticsManager.instance?.LogEvent($"Bike Enter{bike}");
    }

    public void ExitBike()
    {
        if (Currentbike.OrNull() is not { } bike)
        {
            return;
        }

        Fade.SetActive(true);
        ParkBike(bike);
        ResumeWalking(Alighting.Beside(bike, Quaternion.FromYaw(-bike.Yaw) * BesideBike), bike.Yaw, BikeViews);
        CompleteUi.SetActive(true);
    }

    /// <summary>Goes straight from the motorbike that is ridden to another.</summary>
    public void ChangeBike(SceneObject other)
    {
        if (Currentbike.OrNull() is { } bike && bike != other)
        {
            Fade.SetActive(true);
            ParkBike(bike);
            MountBike(other);
        }
    }

    public void GetBicycle()
    {
        if (!CanBoard || !Bicyle.Exists())
        {
            return;
        }

        Fade.SetActive(true);
        OfferAdvertisement();
        Bicyle.SetActive(true);
        StopWalking(BicycleViews);
        SetInMotion(Bicyle.Get<Bicycle>(), true);
        AnalyticsManager.instance?.LogEvent($"Bicycle Enter{Bicyle}");
    }

    public void OutBicycle()
    {
        if (Bicyle.OrNull()?.Get<Bicycle>() is { Enabled: true } bicycle)
        {
            Fade.SetActive(true);
            SetInMotion(bicycle, false);
            ResumeWalking(Alighting.Beside(bicycle.Owner, BesideBicycle), bicycle.Owner.Yaw, BicycleViews);
        }
    }

    public void SpawnBikeBtn(int index) => SpawnDummyNearPlayer(AllBikes, index, "bike");

    public void SpawnDummyCycleNearPlayer(int dummyIndex)
    {
        if (Bicyle is not null && BringNearHero(Bicyle))
        {
            UpdateCycleView(dummyIndex);
            Log.Info("Bicycle dummy spawned near player.");
        }
    }

    /// <summary>A two-wheeler is kinematic once parked, so it must first stand upright on dry ground.</summary>
    private static void SetInMotion(Component drive, bool moving)
    {
        var rescue = drive.Owner.Get<CarRescue>();
        if (!moving)
        {
            rescue.Settle();
            drive.Owner.Euler = drive.Owner.Euler with { Z = 0 };
        }

        drive.Enabled = rescue.Enabled = moving;
    }

    private void MountBike(SceneObject bike)
    {
        var control = bike.Get<BikeControl>();
        Currentbike = bike;
        control.player = BikeRider = Driver?.Create(control.playerpos.Position, control.playerpos.Rotation, bike);
        bike.SetActive(true);
        SetInMotion(control, true);
        BikeCam?.target = bike;
        BikeCam?.BikerMan = BikeRider;
    }

    private void ParkBike(SceneObject bike)
    {
        var control = bike.Get<BikeControl>();
        control.KillEngine();
        SetInMotion(control, false);
        bike.Find<PoliceLights>()?.activeLight = false;
        BikeRider?.Destroy();
        Currentbike = BikeRider = null;
    }
}
