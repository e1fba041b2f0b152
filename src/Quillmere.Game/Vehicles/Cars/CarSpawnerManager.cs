/*
 * Starts by switching off the cars in carList, then wakes twice a second to switch cars on, in
 * list order, until activeCars holds maxCarActive. DeactivateCar and ReactivateCar take a car out
 * and bring it back between passes, and manuallyDisabled keeps the passes off those taken out by
 * hand.
 */
namespace Quillmere.Game;

/// <summary>Keeps a bounded number of the parked cars switched on, but never the one that the hero has taken.</summary>
public sealed class CarSpawnerManager : Component
{
    private const float Period = 0.5f;

    public List<SceneObject> carList = [];
    public int maxCarActive = 10;

    private readonly List<SceneObject> activeCars = [];
    private readonly HashSet<SceneObject> manuallyDisabled = [];

    public void DeactivateAll(List<SceneObject> cars)
    {
        cars.Where(car => car.Exists()).SetActive(false);
        activeCars.Clear();
        manuallyDisabled.Clear();
    }

    public void HandleSpawning()
    {
        // Cars destroyed or switched off elsewhere give up their places before the count is
        // compared.
        activeCars.RemoveAll(static car => !car.Exists() || !car.IsActive);
        foreach (var car in carList)
        {
            if (activeCars.Count < maxCarActive && car.Exists() && !car.IsActive && !manuallyDisabled.Contains(car))
            {
                car.SetActive(true);
                activeCars.Add(car);
            }
        }
    }

    /// <summary>
    /// Without manualControl the car may be switched on again by the next pass.
    /// </summary>
    public void DeactivateCar(SceneObject? car, bool manualControl)
    {
        if (car.Exists())
        {
            car.SetActive(false);
            activeCars.Remove(car);
            if (manualControl)
            {
                manuallyDisabled.Add(car);
            }
        }
    }

    /// <summary>
    /// The limit is not checked here; at or above it, HandleSpawning adds none until the count
    /// falls.
    /// </summary>
    public void ReactivateCar(SceneObject? car)
    {
        if (car.Exists())
        {
            manuallyDisabled.Remove(car);
            car.SetActive(true);
            if (!activeCars.Contains(car))
            {
                activeCars.Add(car);
            }
        }
    }

    protected override void OnFirstFrame()
    {
        DeactivateAll(carList);
        Run(ManageCars());
    }

    private IEnumerable<Wait> ManageCars()
    {
        while (true)
        {
            HandleSpawning();
            yield return Wait.Seconds(Period);
        }
    }
}
