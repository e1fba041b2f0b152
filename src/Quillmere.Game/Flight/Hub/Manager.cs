namespace Quillmere.Game;

/// <summary>Runs the flyer showcase: it hands control from the walker to the flyer that he stands by, and back.</summary>
public sealed partial class Manager : Component
{
    public const float GliderLaunchSpeed = 10;

    public static readonly Vector3 RunwayStart = new(141, 2.5f, 507);
    public static readonly Vector3 JetPackPad = new(2.5f, 0, 407);
    public static readonly Vector3 GliderLaunch = new(100, 150, 460);

    public required IReadOnlyDictionary<FlyerId, FlyerController> Flyers;
    public required ThirdPersonCharacter thirdPersonCharacterController;

    /// <summary>The flyer that is flown, or else the one in whose zone the walker stands.</summary>
    public FlyerId possessedControllerId;

    /// <summary>The start screen has been clicked away.</summary>
    public bool enabledControl;

    /// <summary>The touch layout is on.</summary>
    public bool mobileInputControl;

    private FlyerId lastFlown;

    /// <summary>The flyer that the player has boarded, from the start of the glide to it until the reset.</summary>
    public FlyerController? Boarded { get; private set; }

    public void Select(FlyerId id)
    {
        // The walker comes back inside the zone that he boarded from, which is not walking into it.
        if (Boarded is null && !(resetCameraLogic && id == lastFlown))
        {
            ShowSelection(id);
        }
    }

    public void Deselect(FlyerId id)
    {
        if (Boarded is null && id == possessedControllerId)
        {
            ShowSelection(FlyerId.None);
        }
    }

    public void UseFlyer()
    {
        if (!thirdPersonCharacterController.activated || possessedControllerId == FlyerId.None)
        {
            return;
        }

        Boarded = Flyers[possessedControllerId];
        thirdPersonCharacterController.Deactivate();
        Boarded.Board();
        if (TakeOffPlace(possessedControllerId) is { } place)
        {
            Boarded.Owner.Position = place;
        }

        (enabledLenswick, resetCameraLogic) = (true, false);
        InitializeUI();
    }

    /// <summary>Hands control back to the walker, in the keyboard layout, and glides his camera back behind him.</summary>
    public void ResetCamera()
    {
        if (resetCameraLogic)
        {
            return;
        }

        if (possessedControllerId != FlyerId.None)
        {
            var flyer = Flyers[possessedControllerId];
            WalkerView.SetPose(flyer.characterCamera.Position, flyer.characterCamera.Rotation);
            if (flyer == Boarded)
            {
                flyer.Park();
            }
            else
            {
                flyer.Deactivate();
            }
        }

        // The glide to the flyer ends here: left running, it would pull against the glide back for good.
        (Boarded, lastFlown) = (null, possessedControllerId);
        (enabledLenswick, resetCameraLogic) = (false, true);
        ShowSelection(FlyerId.None);
        SetLayout(false);
        thirdPersonCharacterController.Activate();
    }

    /// <summary>Inverts the scene's layout, and the own layout of the flyer that is selected or flown.</summary>
    public void SwitchBetweenMobileAndPC()
    {
        if (possessedControllerId != FlyerId.None)
        {
            var flyer = Flyers[possessedControllerId];
            flyer.mobileInputControl = !flyer.mobileInputControl;
        }

        SetLayout(!mobileInputControl);
    }

    public void TakeOffOrLand() => Flown?.TakeOffOrLand();

    public void Boost() => Flown?.Boost();

    public void Drop() => (Flown as EagleController)?.Drop();

    // What the on-screen flight buttons ask of the flown flyer: the hold operations in every frame, the others once.
    public void MobileUp() => Flown?.MobilePointUp();

    public void MobileDown() => Flown?.MobilePointDown();

    public void MobileReleaseUp() => Flown?.MobileStopAscendOrDescend();

    public void MobileReleaseDown() => Flown?.MobileStopAscendOrDescend();

    public void MobileTurnLeft() => Flown?.MobileTurnLeft();

    public void MobileTurnRight() => Flown?.MobileTurnRight();

    public void MobileReleaseTurnLeft() => Flown?.MobileReleaseTurnLeft();

    public void MobileReleaseTurnRight() => Flown?.MobileReleaseTurnRight();

    public void MobileRollLeft() => Flown?.MobileRollLeft();

    public void MobileRollRight() => Flown?.MobileRollRight();

    /// <summary>The boarded flyer, once the camera has reached it and it answers to the controls.</summary>
    public FlyerController? Flown => Boarded is { activated: true } ? Boarded : null;

    protected override void OnFirstFrame()
    {
        BindButtons();
        foreach (var flyer in Flyers.Values)
        {
            flyer.Park();
        }

        ShowSelection(FlyerId.None);
        SetLayout(Input.TouchLayout);
    }

    protected override void OnFrame()
    {
        if (!enabledControl && Input.WasReleased(Key.MouseLeft))
        {
            enabledControl = true;
            Stage.Find(FlightNames.StartScreen)?.Destroy();
            SetLayout(mobileInputControl);
        }

        if (enabledLenswick)
        {
            LenswickLogic();
        }

        if (Input.WasReleased(Key.R))
        {
            ResetCamera();
        }

        if (resetCameraLogic)
        {
            ResetCameraLogic();
        }

        if (Input.WasReleased(Key.M))
        {
            SwitchBetweenMobileAndPC();
        }
        else if (Input.WasReleased(Key.H))
        {
            HideOrUnhideUI();
        }

        if (Boarded is not null)
        {
            ShowInstruments(Boarded);
        }
    }

    private static Vector3? TakeOffPlace(FlyerId id) =>
        id switch
        {
            FlyerId.Airliner or FlyerId.Jet => RunwayStart,
            FlyerId.JetPack => JetPackPad,
            >= FlyerId.Parachute => GliderLaunch,
            _ => null,
        };

    private void SetLayout(bool touch)
    {
        mobileInputControl = touch;

        // The walker keeps the cursor free, and yet the mouse must steer beyond the window's edge.
        Cursor.Unbounded = enabledControl && !touch;
        InitializeUI();
    }
}
