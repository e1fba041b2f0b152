/*
 * Pictures the cars, first as models in the studio and then in the city, where scripts drive,
 * skid, wreck and take them. Each city script first lets the game run for 1.5 seconds, then acts
 * through the game's own managers and keys. Skid builds on DriveOff, so a change to the start of
 * the drive moves the skid as well.
 */
namespace Quillmere.Lab;

public sealed class CarGalleryViews : IGalleryViews
{
    public IEnumerable<View> Views =>
        [
            .. CarModels.Summoned.SelectMany(Portraits),
            new("driving", SceneNames.GamePlay, take => DriveOff(take, seconds: 3)),
            new("driving-touch", SceneNames.GamePlay, take => DriveOff(take, seconds: 3)) { TouchLayout = true },
            new("driving-night", SceneNames.GamePlay, take => DriveOff(take, seconds: 3)) { Stored = Night },
            new("driving-skid", SceneNames.GamePlay, Skid),
            new("driving-taken", SceneNames.GamePlay, TakeFromTraffic),
            new("driving-taken-touch", SceneNames.GamePlay, TakeFromTraffic) { TouchLayout = true },
            new("driving-wreck", SceneNames.GamePlay, Wreck),
            new("driving-inventory", SceneNames.GamePlay, OpenInventory),
        ];

    private static GameManager Director => GameManager.Instance!;

    private static IEnumerable<View> Portraits(CarModel model)
    {
        // The first word of the body's name, in lower case, names both pictures, so two summoned
        // models need different first words to be told apart.
        var name = "car-" + model.Body.Name.Split(' ')[0].ToLowerInvariant();
        yield return View.InStudio(name, car => model.Show(car));
        yield return View.InStudio(name + "-rear", car => model.Show(car), yaw: 140);
    }

    private static void Night(SettingsStore store)
    {
        store.SetInt(StoredKeys.IsNight, 1);
        // The time is stored in seconds: 23 * 3600 is 82800, eleven at night.
        store.SetFloat(StoredKeys.SavedTime, 23 * 3600);
    }

    private static void DriveOff(Take take, float seconds)
    {
        take.Pass(1.5f);
        Director.SpawnCarBtn(1);
        Director.EnterCar();
        // Moved only once the hero is in it, onto a lane of the street along X and facing down it,
        // so that the run starts from the same place each time.
        Director.activeCar!.SetPose(new(-120, 0, -StreetPlan.LaneOffset), Quaternion.FromYaw(90));
        take.Hold(seconds, Key.W);
    }

    private static void Skid(Take take)
    {
        DriveOff(take, seconds: 3.6f);
        take.Hold(0.8f, Key.Space, Key.A);
        take.Hold(0.3f, Key.W);
        // Read after the skid, because the camera is placed around where the car has ended up.
        var car = Director.activeCar!.Position;
        take.Look(car + new Vector3(-16, 7, -6), car - new Vector3(4, 0, 2));
    }

    private static void TakeFromTraffic(Take take)
    {
        take.Pass(1.5f);
        Stage.Find<CarController>()!.GetOn();
        take.Hold(1.5f, Key.W);
    }

    private static void Wreck(Take take)
    {
        take.Pass(1.5f);
        var car = Director.carManager!.carList[0];
        take.Look(car.ToWorld(new(-8, 3, 8)), car.Position + Vector3.Up);
        car.Get<CarHealth>().GetDamage(1000);
        take.Pass(2.6f);
    }

    private static void OpenInventory(Take take)
    {
        take.Pass(1.5f);
        // The panel has to be opened first, since Click throws when no button on the screen has
        // that label.
        take.Tap(Key.Tab);
        take.Click("Rides");
        take.Pass(0.5f);
    }
}
