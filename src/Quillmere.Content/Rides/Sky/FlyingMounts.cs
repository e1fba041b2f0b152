/*
 * Sets up each mount in two roles: as it waits in the world, with a trigger, a boarding button and
 * an inventory card, and as it is flown. The jet pack and the creatures have a separate hidden
 * flyer for the second role, while the helicopter is itself what gets flown. Add runs once the HUD
 * exists and hands the flyers, cameras, controls and buttons to the director, which does the
 * swapping. Stand makes the waiting object for all four, and Creature holds what differs between
 * the eagle and the dragon.
 */
namespace Quillmere.Content;

/// <summary>The mounts for which the director swaps the hero: the jet pack, the eagle, the dragon and a helicopter.</summary>
public static class FlyingMounts
{
    public static readonly Spot JetPackPlace = new(80, StreetPlan.KerbHeight, -12, 270);
    public static readonly Spot EaglePlace = Places.Eyrie;
    public static readonly Spot DragonPlace = new(-92, 0, -186, 150);
    public static readonly Spot HelicopterPlace = new(-58, 0, 228, 120);

    private static readonly Mesh PackStand = MeshMaker.Make(mesh =>
        mesh.Lathe(
            [new(0.6f, 0), new(0.55f, 0.1f), new(0.08f, 0.16f), new(0.06f, 1)],
            (band, _) => band == 0 ? Palette.Yellow : Palette.Iron
        )
    );

    /// <summary>A standing eagle's body and head, and its spread wings from the height of a walker's chest.</summary>
    private static readonly Solid[] EagleBulk =
    [
        Solid.Slim(1.2f, 2.8f, 2.6f, new(0, 0, 0.1f)),
        Solid.Slim(7.4f, 1.9f, 1.8f, new(0, 1, -0.15f)),
    ];

    /// <summary>
    /// A standing dragon's body, legs and folded wings, and its neck; its head and raised wings are above a walker,
    /// so that only a camera minds them.
    /// </summary>
    private static readonly Solid[] DragonBulk =
    [
        Solid.Slim(2, 2.2f, 2.9f, new(0, 0, 0.05f)),
        Solid.Slim(0.8f, 1.5f, 1.4f, new(0, 1.3f, 2)),
        Solid.Wall(new(0, 1.9f, 2.5f), new(1.6f, 1.8f, 2.6f)) with
        {
            Kind = SolidKind.Canopy,
        },
        Solid.Wall(new(-2.9f, 2.3f, -0.4f), new(3.4f, 1.9f, 3.5f)) with
        {
            Kind = SolidKind.Canopy,
        },
        Solid.Wall(new(2.9f, 2.3f, -0.4f), new(3.4f, 1.9f, 3.5f)) with
        {
            Kind = SolidKind.Canopy,
        },
    ];

    /// <summary>
    /// Looked up at each use and not stored, so CityHud.Current has to be set before Add is called.
    /// </summary>
    private static CityHud Hud => CityHud.Current;

    public static void Add(GameManager director)
    {
        AddJetPack(director);
        // The eagle and the dragon share this camera and these controls. The camera has to be with
        // the director before AddCreature runs, since that takes its CameraScript from there.
        var camera = Hoverers.AddCamera("Eagle camera", distance: 11);
        director.EagleCamera = camera.Owner.Hidden();
        director.EagleControls = MountScreens.Eagle(director);
        AddCreature(
            director,
            new(
                "Eagle",
                Icons.Eagle,
                EagleModel.Build,
                0.8f,
                12,
                Sounds.EagleCall,
                (mount, _) => Solid.AddAll(mount, EagleBulk)
            ),
            EaglePlace
        );
        AddCreature(
            director,
            new(
                "Dragon",
                Icons.Dragon,
                DragonModel.Build,
                0.55f,
                20,
                Sounds.DragonCall,
                (mount, model) =>
                {
                    // The bulk goes on the unscaled mount, so its sizes hold as written whatever
                    // the creature's scale. The tail's solids go on the model instead.
                    Solid.AddAll(mount, DragonBulk);
                    DragonModel.AddTailSolids(model);
                }
            ),
            DragonPlace
        );
        AddHelicopter(director);
    }

    private static void AddJetPack(GameManager director)
    {
        // The hidden hero is stored with the director and equipped in the same step, so PlayerFly
        // and the flyer's owner belong to one object.
        var flyer = Fleet.JetPack(director.PlayerFly = new SceneObject("Flying hero").Hidden(), isHero: true);
        flyer.Owner.Tag = Tags.Player;
        flyer.Owner.Add(new Floats { Waterline = Places.SeaLevel - 0.5f });
        flyer.humanoidAircraftFlyingSystem.calculatePowerConsumption = false;
        director.GameController = new SceneObject("Jet pack pilot").Hidden();
        director.GameController.Add(new JetPackPilot { Flyer = flyer });
        director.FlyControls = MountScreens.JetPack(director, flyer);

        var mount = Stand("Jet pack", Tags.Fly, Icons.JetPack, JetPackPlace, reach: 2.6f);
        mount.Show(PackStand);
        var pack = mount.AddChild("Pack", Vector3.Up * 1.3f);
        pack.LocalScale = new(1.3f);
        pack.Add(new Turntable { DegreesPerSecond = Vector3.Up * 50 });
        // The worn pack is found by its name among the flyer's parts. First throws if there is
        // none, so the flyer has to be built before this line and to carry a pack named by
        // JetPackModel.
        var worn = flyer.Owner.SelfAndDescendants().First(part => part.Name == JetPackModel.Name);
        // The pack on the stand and the worn one are dressed together, so that a chosen skin is
        // the same before and after boarding.
        Hud.OfferSkins(
            Paintwork.JetPack.Dress(Palette.Red, Palette.Iron, JetPackModel.Build(pack).Root, worn),
            Paintwork.JetPack.Cards(paint =>
                Icons.Draw(p => p.Circle(50, 50, 48, paint).Paste(Icons.JetPack, new(16, 16, 68, 68)))
            )
        );
        mount.Add(
            new FlyTrigger
            {
                enterFlyBtn = Hud.RideOffer(director, "Put on jet pack", Icons.JetPack, director.GetFly),
                particle = mount.AddGlimmer(Palette.Yellow, 0.9f),
            }
        );
        Hud.Inventory.Rides.Card("Jet pack", Icons.JetPack, () => director.SpawnDummyNearPlayer([mount], 0, "fly"));
    }

    private static void AddCreature(GameManager director, Creature creature, Spot place)
    {
        // Read before the flown creature is added below, so it is the place that creature will
        // take: 0 for the eagle, 1 for the dragon.
        var index = director.PlayerEagle.Count;
        var mount = Stand(creature.Name, Tags.Eagle, creature.Icon, place, reach: 4.5f);
        // Dress runs first, as an argument, so the model is already on the mount when Solidify
        // receives both.
        creature.Solidify(mount, creature.Dress(mount));
        mount.Add(
            new EagleTrigger
            {
                FlyIndex = index,
                enterFlyBtn = Hud.RideOffer(
                    director,
                    $"Ride the {creature.Name.ToLowerInvariant()}",
                    creature.Icon,
                    Ride
                ),
                particle = mount.AddGlimmer(Palette.Yellow, 2.5f),
            }
        );
        // The waiting and the flown creature go into their lists in step, so that one index finds
        // both.
        director.DummyEagle.Add(mount);
        director.PlayerEagle.Add(Flown(creature, director.EagleCamera.Get<CameraScript>()));
        Hud.Inventory.Rides.Card(creature.Name, creature.Icon, () => director.SpawnEagleBtn(index));

        // The hero may stand by both creatures at once, and then the button decides.
        void Ride()
        {
            (HeroController.instance!.triggeredEagle, director.currentEagleIndex) = (mount, index);
            // Called last, after the mount and the index are set, so that the director swaps to
            // the creature whose button was pressed.
            director.GetFlyEagle();
        }
    }

    /// <summary>
    /// Makes the hidden copy that carries the hero. Root, tilt, tricks and model are nested, so
    /// that leaning and tumbling each turn an object of their own and add up without overwriting
    /// one another.
    /// </summary>
    private static SceneObject Flown(Creature creature, CameraScript camera)
    {
        var root = new SceneObject($"Flown {creature.Name}").Hidden();
        var tilted = root.AddChild("Tilt");
        var tumbling = tilted.AddChild("Tricks");
        var model = creature.Dress(tumbling);
        var saddle = model.Seat!.AddChild("Rider");
        // Undoes the creature's scale, so that the rider keeps a person's size: on the dragon 0.55
        // * (1 / 0.55) = 1.
        saddle.LocalScale = new(1 / creature.Scale);
        People.Hero(saddle, Clips.RideMotorbike);
        // The creature calls each time it is shown, which is when the hero mounts it.
        root.Add(new SoundSource { Clip = creature.Call, PlaysWhenEnabled = true });
        root.Add(new Floats { Waterline = Places.SeaLevel });

        var drone = Hoverers.Equip(root, tilted, camera, Sounds.Wings, radius: 1.3f);
        (drone.maxForwardSpeed, drone.animatedModel) = (creature.Speed, Hoverers.AddTricks(tumbling));
        var wings = model.Root.Get<Animator>();
        root.Add(
            new Live(() =>
            {
                // K is the key for flying down, so the wings are held still in a descent and beat
                // otherwise. The two glide flags are kept opposite, so that the animator has one
                // way to go at a time.
                var isGliding = drone.Held.HasFlag(DroneControls.K);
                wings.SetBool(FlightNames.IdleToFly, true);
                wings.SetBool(FlightNames.FlyToGlide, isGliding);
                wings.SetBool(FlightNames.GlideToFly, !isGliding);
            })
        );
        return root;
    }

    private static void AddHelicopter(GameManager director)
    {
        // One object both waits and flies here, so what happens to it in flight, such as where it
        // is left, holds for the waiting mount too.
        var root = director.Heli = Stand("Air taxi", Tags.Heli, Icons.Helicopter, HelicopterPlace, reach: 5.6f);
        var model = HelicopterModel.Build(root);
        var flight = Helicopters.Equip(root, model);
        (flight.HelicopterModel.Damping, flight.ForwardForce, flight.EffectiveHeight) = (1.3f, 34, 200);
        // Starts disabled. Whether this controller is enabled tells the two lines below if the
        // craft is being flown, for righting it and for its rotor sound.
        var controller = root.Add(new HelicopterController11 { Enabled = false, Flight = flight });
        root.Add(new SelfRighting(() => controller.Enabled));
        root.Add(new Live(() => flight.HelicopterSound.SetPlaying(controller.Enabled)));
        director.Helibtn = Hud.RideOffer(director, "Fly the air taxi", Icons.Helicopter, director.GetFlyHelicopter);
        root.Add(new HeliTrigger { enterFlyBtn = director.Helibtn });

        // The camera's pivot is an object apart from the craft, so it can trail behind its moves,
        // where a child would copy them rigidly.
        var pivot = director.Helicam = new SceneObject("Helicopter camera").Hidden();
        var follower = pivot.Add(
            new FollowTargetCamera
            {
                Target = root,
                PositionFolowForce = 12,
                RotationFolowForce = 3,
            }
        );
        // The arm is 2.6 up and tipped 12 degrees down, so 15 back along it puts the camera about
        // 2.6 + 15 * sin 12° = 5.7 above the pivot.
        var arm = pivot.AddChild("Arm", Vector3.Up * 2.6f, new(12, 0, 0));
        FlyerRig.AddCamera(arm, Vector3.Back * 15, follows: () => follower.Target);
        // The pivot is hidden until the ride, so the follower is told to catch up on the same
        // click that boards.
        director.Helibtn.Get<UiButton>().Clicked += follower.CatchUp;
        director.Helicontrol = MountScreens.Helicopter(director, controller);

        var skin = Paintwork.Helicopter.Dress(Palette.Yellow, Palette.Red, model.Root);
        (director.HeliMat, director.HeliTex) = (skin.Main, Paintwork.Helicopter.Skins);
        Hud.OfferSkins(skin, Paintwork.Helicopter.Cards(Icons.HelicopterIn));
        // The index is looked up at the click, so the craft comes in the skin that it wears then.
        Hud.Inventory.Rides.Card(
            "Air taxi",
            Icons.Helicopter,
            () => director.SpawnDummyHeliNearPlayer(Array.IndexOf(director.HeliTex, skin.Main.MainTexture))
        );
    }

    /// <summary>A mount as it waits in the world, with the zone in which it is offered.</summary>
    private static SceneObject Stand(string name, string tag, Texture icon, Spot place, float reach)
    {
        var mount = new SceneObject(name)
        {
            Tag = tag,
            Layer = Layers.Vehicles,
            Position = place.Position,
            Rotation = place.Rotation,
        };
        // The sphere is centred 1 above the mount's origin, so it covers a little less at that
        // level: a reach of 2.6 gives a circle of 2.4, as 2.6² - 1² = 2.4².
        mount.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = reach,
                Centre = Vector3.Up,
            }
        );
        mount.Add(new Roost { Waterline = Places.SeaLevel });
        mount.Add(new RadarItem { TargetType = Blips.Ride });
        // Once the mount is inactive, as when it is swapped for its flyer, the pin gets no
        // position.
        Hud.Radar.Map.Pin(name, Blips.Badge(icon, Palette.Blue), () => mount.IsActive ? mount.Position : null);
        return mount;
    }

    private sealed record Creature(
        string Name,
        Texture Icon,
        Func<SceneObject, FlyerModel> Looks,
        float Scale,
        int Speed,
        SoundClip Call,
        Action<SceneObject, FlyerModel> Solidify
    )
    {
        /// <summary>
        /// Called once for the waiting creature and once for the flown one, so each has a model of
        /// its own. The scale sits on a holder, which leaves the parent's other children at full
        /// size.
        /// </summary>
        public FlyerModel Dress(SceneObject parent)
        {
            var holder = parent.AddChild("Model");
            holder.LocalScale = new(Scale);
            return Looks(holder);
        }
    }
}
