namespace Quillmere.Content;

/// <summary>
/// The city's screen. What stays while the player rides keeps to the top; the foot of the screen belongs to whatever
/// he controls. Other builders of the scene add to it through <see cref="Current"/>.
/// </summary>
public sealed class CityHud
{
    private readonly SceneObject canvas = Widgets.Canvas("HUD");

    public CityHud(HeroController hero)
    {
        PerScene.Set(this);
        var pointer = Markers.Build();
        var damage = canvas.Veil("Damage", Colour.Clear);
        damage.Sprite = Shapes.Vignette;
        MainCanvas = canvas.Sheet("Main canvas");
        var thumbs = new ThumbControls(MainCanvas, hero);
        Walking = MainCanvas.Sheet("Walking");
        Seated = MainCanvas.Sheet("Seated").Hidden();
        var weapons = new WeaponBar(Walking, hero);
        var seats = new SeatControls(Seated);
        var profile = new ProfileCorner(canvas);
        var notices = new Notices(canvas, MainCanvas);
        var menus = new PauseMenus(hero);
        PauseFoot = menus.PauseFoot;
        (Radar, Objective, Inventory) = (new(canvas), new(canvas), new(Walking, weapons.DrawButton));
        (GunsCanvas, Offers) = (weapons.Root, notices.Offers);
        Extras = Walking.Column(24, name: "Extras").At(Anchor.TopLeft, Theme.Margin, 232);
        Pointer = pointer;
        pointer.keepOff.AddRange([Extras.Rect, notices.Foot.Rect, thumbs.LeftAttack.Owner.Rect]);

        var curtains = Widgets.Canvas("Curtains", Order.Map);
        var loading = curtains.LoadingScreen();
        Fade = curtains.Veil("Fade", Theme.Ink).Owner.Hidden();
        Fade.Add(new FadeAway { Group = Fade.Add(new UiGroup()) });

        canvas.Add(
            new GameCanvas_Controller
            {
                Image_Health = profile.Health,
                Text_Coin = profile.Coins,
                Coins = profile.Purse,
                Text_Name = profile.Name,
                Image_Profile = profile.Portrait,
                InteractionText = notices.Interaction,
                Button_Interact = Input.TouchLayout ? thumbs.Interact : notices.InteractKey,
                Panel_Objective_Warning = notices.Warning,
                Panel_Warning = notices.LockedWarning,
                Image_Damage = damage,
                Damage_Effect_Color = Theme.Danger.WithAlpha(0.85f),
                Image_Sleeping = SleepCurtain(curtains),
                MianCanvas = Walking,
                BikeCarCanvas = Seated,
                Joystick = thumbs.Joystick,
                Touchpad = thumbs.Touchpad,
                Button_Jump = thumbs.Jump,
                // The hero has no shield, but his keys are wanted at just the times when its button would be.
                Button_Shield = WalkingHints(hero),
                Button_Hit = thumbs.Attack,
                Button_Hit2 = thumbs.LeftAttack,
                Button_Punch = thumbs.Punch,
                Aim = weapons.Cross,
                slider_Propeller = seats.Rotor,
                Slider_EnginePower = seats.Throttle,
                Button_WeaponOn = weapons.QuickDraw,
                Button_WeaponOff = weapons.Fists,
                Button_BaseballBat = weapons.Bat,
                Button_Pistol = weapons.Pistol,
                Button_Uzi = weapons.Uzi,
                counterText = weapons.QuickDrawCounter,
                counterText1 = weapons.UziCounter,
                IconPunch = Icons.Fist,
                IconBat = Icons.Bat,
                IconPistol = Icons.Pistol,
                IconUzi = Icons.Uzi,
                Panel_Inventory = Inventory.Panel,
                InventoryPanels = Inventory.Pages,
                Button_Pause = Radar.PauseButton,
                Panel_Pause = menus.Pause,
                Panel_Settings = menus.Settings,
                Panel_Revive = menus.Revive,
                Panel_GameOver = menus.GameOver,
                loadingPanel = loading.Panel,
                FillBar = loading.Bar,
                percentageText = loading.Percentage,
            }
        );
    }

    public static CityHud Current =>
        PerScene.Find<CityHud>() ?? throw new InvalidOperationException("This scene has no HUD yet.");

    /// <summary>Shows whenever the hero himself is in the scene: on foot, or seated in a vehicle.</summary>
    public SceneObject MainCanvas { get; }

    public SceneObject Walking { get; }

    /// <summary>Takes the place of <see cref="Walking"/> in the vehicles that ask for it.</summary>
    public SceneObject Seated { get; }

    public SceneObject GunsCanvas { get; }

    /// <summary>A column down the left side for round buttons, which the faster rides hide.</summary>
    public SceneObject Extras { get; }

    /// <summary>The objective's arrow; the marks keep off the panels listed in its <c>keepOff</c>.</summary>
    public TargetPointer Pointer { get; }

    /// <summary>Under the pause menu's buttons.</summary>
    public SceneObject PauseFoot { get; }

    /// <summary>A column low in the middle, where the buttons that offer a ride or a mission queue up.</summary>
    public SceneObject Offers { get; }

    public SceneObject Fade { get; }
    public RadarCorner Radar { get; }
    public ObjectiveBanner Objective { get; }
    public InventoryScreen Inventory { get; }

    /// <summary>The rules that the HUD's buttons call.</summary>
    internal static GameCanvas_Controller Rules => GameCanvas_Controller.instance!;

    /// <summary>Starts on the slow pictures in the background, so that they are done by the time the city is.</summary>
    public static void PaintAhead()
    {
        Task.Run(() => (Shapes.Disc, HarbourPicture.Texture));
        foreach (var look in Heroes.All)
        {
            Task.Run(() => look.Portrait);
        }
    }

    private static SceneObject SleepCurtain(SceneObject parent)
    {
        var curtain = parent.Veil("Sleeping", Theme.Ink).Owner.Hidden();
        curtain.Add(new UiEntrance { StartScale = 1 });
        var middle = curtain.Column(16);
        middle.Icon(Icons.Moon, 112);
        middle.Title("Sleeping…");
        return curtain;
    }

    private SceneObject WalkingHints(HeroController hero)
    {
        var onFoot = Walking.Sheet("On foot");
        var strip = onFoot.KeyHints(Hint.Wasd("Move"), new("Look"), new("Sprint", Key.LeftShift));
        var jump = strip.KeyHint(new("Jump", Key.Space));
        var draw = strip.KeyHint(new("Draw weapon", Key.Q));
        var (attack, aim) = (strip.KeyHint(new("Attack", Key.MouseLeft)), strip.KeyHint(new("Aim", Key.MouseRight)));
        strip.KeyHint(new("Pause", Key.Escape));
        strip.Add(
            new Live(() =>
            {
                jump.SetActive(!hero.thirdPersonController.isSwimming);
                draw.SetActive(jump.IsSwitchedOn && !hero.WeaponsonHands);
                attack.SetActive(hero.WeaponsonHands);
                aim.SetActive(hero.DrawnGun is not null);
            })
        );
        return onFoot;
    }
}
