namespace Marrowfen;

// What all changes between walking and riding share.
public sealed partial class GameManager
{
    /// <summary>Answered by every enter and exit button. No ride uses it for anything else.</summary>
    public const Key RideKey = Key.V;

    public required SceneObject Player;
    public required SceneObject MainCamera;
    public required SceneObject MainCanvas;
    public required SceneObject GunsCanvas;
    public required SceneObject CompleteUi;
    public required SceneObject Fade;

    public SceneObject? entryCarButtonUI;
    public SceneObject? enterBikeBtn;
    public SceneObject? BicyleEnter;
    public SceneObject? Helibtn;

    /// <summary>Every button that offers a ride. A hero who boards leaves no trigger, so they are hidden for him.</summary>
    public List<SceneObject> EnterButtons = [];

    public int currentCarIndex = -1;
    public int currentBikeIndex = -1;
    public int currentFlyIndex = -1;
    public int currentEagleIndex = -1;
    public int currentHeliIndex = -1;

    /// <summary>The hero is away on a ride, or seated in one.</summary>
    public bool IsRiding => !Player.IsActive || Hero.IsSeated;

    /// <summary>The hero is on his feet: not riding, dead or asleep.</summary>
    public bool CanBoard => !IsRiding && Hero.thirdPersonController.Enabled;

    private HeroController Hero => Player.Get<HeroController>();

    /// <summary>Brings one of some parked rides to the hero, and makes it the chosen one of its type.</summary>
    public void SpawnDummyNearPlayer(IReadOnlyList<SceneObject> dummies, int index, string type)
    {
        if (dummies.Count == 0)
        {
            Log.Warning("Dummy list is empty for: " + type);
        }
        else if (!dummies.Holds(index))
        {
            Log.Warning($"Invalid index {index} for type {type}");
        }
        else if (BringNearHero(dummies[index]))
        {
            Choose(dummies[index], index, type);
            Log.Info(type + " dummy spawned near player.");
        }
    }

    public static void OfferAdvertisement()
    {
        if (RemoteConfigurationSetting.IsOtherAds)
        {
            Ads_Manager.instance?.ShowInterstitial();
        }
    }

    private void Choose(SceneObject dummy, int index, string type)
    {
        switch (type)
        {
            case "car":
                (Hero.triggeredCar, currentCarIndex) = (dummy, index);
                break;
            case "bike":
                (Hero.triggeredBike, currentBikeIndex) = (dummy, index);
                break;
            case "fly":
                (Hero.triggeredFlyPlayer, currentFlyIndex) = (dummy, index);
                break;
            case "eagle":
                (Hero.triggeredEagle, currentEagleIndex) = (dummy, index);
                break;
        }
    }

    /// <summary>Sets a ride down at an offset in the hero's axes, unless he is in no state to take it.</summary>
    private bool BringNearHero(SceneObject ride, Vector3? offset = null)
    {
        if (!CanBoard || !ride.Exists())
        {
            return false;
        }

        GameCanvas_Controller.instance?.Click_CloseInventory();
        ride.SetPose(Player.ToWorld(WithRoom(offset ?? new(2, 0.1f, 0))), Quaternion.FromYaw(Player.Yaw));
        ride.SetActive(true);
        return true;
    }

    /// <summary>The offset itself where a car would fit there; otherwise his other side, or a little ahead or behind.</summary>
    private Vector3 WithRoom(Vector3 offset)
    {
        var choices =
            from ahead in new[] { 0, 2, -2, 4, -4 }
            from side in new[] { 1, -1 }
            select new Vector3(offset.X * side, offset.Y, offset.Z + ahead);
        return choices.FirstOrDefault(choice => IsClear(choice + new Vector3(0, 1.15f, 0)), offset);

        bool IsClear(Vector3 middle) =>
            !Physics.Linecast(Player.ToWorld(Vector3.Up), Player.ToWorld(middle), out _, Layers.SightBlockers)
            && !new[] { -1.5f, -0.5f, 0.5f, 1.5f }.Any(along =>
                Physics.Overlaps(Player.ToWorld(middle + Vector3.Forward * along), 1, Layers.Ground)
            );
    }

    /// <summary>Takes the hero, his camera and his screens away, and shows a ride's own.</summary>
    private void StopWalking(params ReadOnlySpan<SceneObject> rideViews)
    {
        Hero.PrepareToRide();
        ShowWalking(false, rideViews);
        GameCanvas_Controller.instance?.OffButtons();
    }

    /// <summary>Sets the hero down, and hides a ride's camera and screens for his own.</summary>
    private void ResumeWalking(Vector3 position, float yaw, params ReadOnlySpan<SceneObject> rideViews)
    {
        Player.SetPose(position, Quaternion.FromYaw(yaw));
        ShowWalking(true, rideViews);
        GameCanvas_Controller.instance?.OnButtons();
        CaptureCursor();
    }

    private void ShowWalking(bool walking, ReadOnlySpan<SceneObject> rideViews)
    {
        foreach (var view in (ReadOnlySpan<SceneObject>)[Player, MainCanvas, MainCamera, GunsCanvas])
        {
            view.SetActive(walking);
        }

        foreach (var view in rideViews)
        {
            view.SetActive(!walking);
        }
    }
}
