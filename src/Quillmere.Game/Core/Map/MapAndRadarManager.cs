namespace Marrowfen;

/// <summary>Keeps track of whatever the player controls, and opens and closes the map.</summary>
public sealed class MapAndRadarManager : Component
{
    public required SceneObject ButtonMap;
    public required SceneObject Panel_Map;
    public required SceneObject Panel_Radar;
    public required SceneObject TopDownCameraForMap;
    public bool ShowMapButtonOnUI = true;
    public bool ShowRadarOnUI = true;
    public Key KeyCode_Map = Key.M;

    public static MapAndRadarManager? Instance => Singleton.Of<MapAndRadarManager>();

    /// <summary>The hero, or the ride that carries his tag for him.</summary>
    public SceneObject? Actor
    {
        get => field.OrNull();
        private set;
    }

    public Camera? ActorCamera
    {
        get => field.OrNull();
        private set;
    }

    public void Click_Show_Map()
    {
        var opens = !Panel_Map.IsSwitchedOn;
        Panel_Map.SetActive(opens);
        TopDownCameraForMap.SetActive(opens);
        Panel_Radar.SetActive(ShowRadarOnUI && !opens);
        if (opens)
        {
            GameManager.FreeCursor();
        }
        else if (Time.Delta > 0 && GameCanvas_Controller.instance is not { Panel_Revive.IsActive: true })
        {
            // The camera turns and the hero strikes only with a captured mouse: left free in play, both would stop.
            // A panel below the map keeps the cursor it was given.
            GameManager.CaptureCursor();
        }
    }

    protected override void OnCreate() => Singleton.Publish(this);

    protected override void OnFirstFrame()
    {
        UpdateActorAndCamera();
        Panel_Radar.SetActive(ShowRadarOnUI);
        ButtonMap.SetActive(ShowMapButtonOnUI);
    }

    protected override void OnFrame()
    {
        UpdateActorAndCamera();
        if (Input.WasPressed(KeyCode_Map) && !LoadingCover.IsUp)
        {
            Click_Show_Map();
        }
    }

    private void UpdateActorAndCamera()
    {
        Actor = Stage.FindTagged(Tags.Player) ?? Actor;
        ActorCamera = Camera.MainOrAny ?? ActorCamera;
    }
}
