/*
 * Swaps a parked street car for a drivable copy and back. EnterCar checks the chosen index and the
 * hero, then DriveOff hides the parked car, creates the copy in its place and gives the view to
 * the car's camera and screen. ExitCar reverses this and moves the parked car to where the copy
 * stopped. Between the two calls takenCar and activeCar hold the pair.
 */
namespace Marrowfen;

// The street cars: a parked one is swapped for a drivable copy, and back.
public sealed partial class GameManager
{
    private static readonly Vector3 CarDoor = new(1.75f, 0.5f, 0);

    /// <summary>The drivable cars. A parked car's zone, or its place among the dummies, says which it becomes.</summary>
    public List<Template?> braskCars = [];

    public List<SceneObject> dummyCars = [];
    public CarSpawnerManager? carManager;

    public SceneObject CarCamera = null!;
    public SceneObject CarCanvas = null!;

    private SceneObject? takenCar;

    public SceneObject? activeCar { get; private set; }

    /// <summary>The story's steps that are done by getting into a marked car.</summary>
    private static bool IsCarWanted => ObjectiveManager.instance?.CurrentObjectiveIndex is 3 or 9;

    public void EnterCar()
    {
        // The index is -1 while no car is chosen, as ExitCar leaves it, and that must be ruled out
        // before it is used on the list below.
        if (!braskCars.Holds(currentCarIndex) || !CanBoard)
        {
            return;
        }

        FreeCursor();
        Fade.SetActive(true);
        // While the stored flag is 0 no advertisement is offered. The flag then becomes 1, even if
        // no car turns out to be near, so later attempts do offer one.
        if (Store.GetInt(StoredKeys.FreeCar) != 0)
        {
            OfferAdvertisement();
        }

        Store.SetInt(StoredKeys.FreeCar, 1);
        if (Hero.triggeredCar.OrNull() is not { } car)
        {
            // The cursor was freed above for driving, so an entry that fails must capture it
            // again; a successful one leaves that to ResumeWalking.
            CaptureCursor();
        }
        else if (braskCars[currentCarIndex] is not { } template)
        {
            Log.Error("Selected Brask Car prefab is null!");
            CaptureCursor();
        }
        else
        {
            DriveOff(car, template);
        }
    }

    public void ExitCar()
    {
        if (!activeCar.Exists() || !takenCar.Exists())
        {
            return;
        }

        Fade.SetActive(true);
        // Settling comes first because the hero's place beside the car is worked out from where it
        // stands.
        activeCar.Find<CarRescue>()?.Settle();
        var door = Alighting.Beside(activeCar, CarDoor);
        activeCar.SetActive(false);
        activeCar.Destroy();
        takenCar.SetPose(activeCar.Position, activeCar.Rotation);
        takenCar.Find<DummyCarSetting>()?._outofcar = true;
        takenCar.SetActive(true);
        carManager?.ReactivateCar(takenCar);
        ResumeWalking(door, activeCar.Yaw, CarCamera, CarCanvas);
        CompleteUi.SetActive(true);
        (activeCar, takenCar, currentCarIndex) = (null, null, -1);
        AnalyticsManager.instance?.LogEvent("Car Exit");
    }

    public void SpawnCarBtn(int index) => SpawnDummyNearPlayer(dummyCars, index, "car");

    public void SpawnDummyCarNearPlayer(int dummyIndex)
    {
        // BringNearHero refuses when the hero cannot board or the car is gone, and then the
        // earlier choice of car stands.
        if (dummyCars.Holds(dummyIndex) && BringNearHero(dummyCars[dummyIndex]))
        {
            Choose(dummyCars[dummyIndex], dummyIndex, "car");
            AnalyticsManager.instance?.LogEvent($"Car Enter{dummyIndex}");
            Log.Info("Dummy car spawned near player.");
        }
    }

    private void DriveOff(SceneObject car, Template template)
    {
        takenCar = car;
        // The parked car is hidden before the copy is created at the very same pose, so the two
        // are not active there together.
        car.SetActive(false);
        carManager?.DeactivateCar(car, manualControl: true);
        activeCar = template.Create(car.Position, car.Rotation);
        if (IsCarWanted && car.Find<ObjectiveChecker>() is { } checker)
        {
            checker.Collected();
            car.Find<Target>()?.Enabled = false;
        }

        StopWalking(CarCamera, CarCanvas);
        CompleteUi.SetActive(false);
        AnalyticsManager.instance?.LogEvent($"Car Enter{activeCar}");
    }
}
