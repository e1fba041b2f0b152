namespace Marrowfen;

/// <summary>Directs the city scene: the control layout and its keys, the skins, and every change of ride.</summary>
public sealed partial class GameManager : Component
{
    private const float MissionsHiddenFor = 10;
    private const float MusicVolume = 0.05f;

    public ControllerType controllerType;
    public Key Keycode_Interact = Key.E;
    public Key Keycode_WeaponDraw = Key.Q;
    public Key Keycode_Sprint = Key.LeftShift;
    public Key Keycode_Jump = Key.Space;
    public Key Keycode_Inventory = Key.Tab;
    public Key Keycode_Horn = Key.H;

    public required SoundSource ClickSource;
    public required SoundSource MusicSource;
    public List<SceneObject> Missions = [];

    public static GameManager? Instance => Singleton.Of<GameManager>();

    /// <summary>The keyboard layout is in use.</summary>
    public static bool UsesKeyboard => Instance?.controllerType is null or ControllerType.KeyboardMouse;

    /// <summary>Gives the mouse back to the camera, in the layout where it steers one, unless the map has it.</summary>
    public static void CaptureCursor()
    {
        if (UsesKeyboard && MapAndRadarManager.Instance is not { Panel_Map.IsActive: true })
        {
            Cursor.Capture();
        }
    }

    public static void FreeCursor() => Cursor.Release(CursorMode.Confined);

    public void MissionOn() => Missions.SetActive(true);

    protected override void OnCreate() => Singleton.Publish(this);

    protected override void OnEnabled()
    {
        Missions.SetActive(false);
        After(MissionsHiddenFor, MissionOn);
        Store.SetFloat(StoredKeys.Music, MusicVolume);
        ClickSource.Volume = Store.GetFloat(StoredKeys.Sound);
        MusicSource.Volume = Store.GetFloat(StoredKeys.Music);
    }

    protected override void OnFirstFrame()
    {
        Time.Scale = 1;
        if (UsesKeyboard)
        {
            GameCanvas_Controller.instance?.Configure_For_PCConsole();
            Cursor.Capture();
        }
        else
        {
            GameCanvas_Controller.instance?.Configure_For_Mobile();
            FreeCursor();
        }
    }
}
