namespace Quillmere.Content;

/// <summary>A flying ground in the flyers' valley: hoops for the drone, and a strip for the stunt plane.</summary>
public static class DroneFieldScene
{
    public static void Build()
    {
        Valley.Build();
        DroneGrounds.Build();
        SkyTraffic.Circle(new(0, 90, 560), radius: 150, speed: 8, BlimpModel.Build);
        SkyTraffic.Circle(new(0, 60, 520), radius: -210, speed: 30, craft => LightPlanes.Tourer(craft, running: true));

        var camera = Hoverers.AddCamera("Drone camera", distance: 6.5f);
        var (drone, skin) = AddDrone(camera);
        var (stunts, plane) = AddStuntPlane();
        var screen = new DroneFieldScreen(drone, skin, plane);
        DroneGrounds.AddCourse(drone.Owner, screen.Tally);
        var crafts = new SceneObject("Craft switch").Add(
            new CraftSwitch
            {
                Drone = drone,
                WithDrone = [camera.Owner, screen.ForDrone],
                WithPlane = [stunts, screen.ForPlane],
            }
        );
        screen.Change += crafts.Change;
        crafts.Owner.Add(new Live(() => Cursor.Release()));
    }

    private static (DroneMovementScript Drone, TextureSetVehicles Skin) AddDrone(CameraScript camera)
    {
        var root = new SceneObject("Drone") { Position = DroneGrounds.Pad + Vector3.Up * 1.5f };
        var tilted = root.AddChild("Tilt");
        var tumbling = tilted.AddChild("Tricks", Vector3.Up * 0.7f);
        var model = DroneModel.Build(tumbling.AddChild("Model", Vector3.Down * 0.7f));
        model.Effects.SetActive(true);
        const float Frame = 0.9f;
        var drone = Hoverers.Equip(root, tilted, camera, Sounds.Drone, radius: Frame);
        DroneModel.AddRotorSweeps(model);

        // The middle of its round frame, so that the rotors, which tilt, do not shift its balance.
        root.Get<Body>().CentreOfMass = Vector3.Up * Frame;
        (drone.maxForwardSpeed, drone.movementForwardSpeed, drone.sideMovementAmount) = (9, 350, 200);
        drone.slowDownTime = 0.6f;
        drone.animatedModel = Hoverers.AddTricks(tumbling);
        root.Add(new ElisaScript { elisa = [.. model.Rotors.Select(Blade)], atWhatSpeedsShowWingtipVortices = 12 });
        return (drone, Paintwork.Drone.Dress(Palette.Chalk, Palette.Teal, model.Root));
    }

    /// <summary>Hangs a rotor on an upright hub, which sheds its vortex.</summary>
    private static SceneObject Blade(SceneObject rotor)
    {
        var hub = rotor.Parent!.AddChild("Hub", rotor.LocalPosition);
        rotor.SetParent(hub);
        hub.Add(
            new ParticleEmitter
            {
                Material = Materials.Smoke,
                Rate = 50,
                Radius = 0.4f,
                Speed = 0,
                Lifetime = 0.25f,
                Size = 0.3f,
                StartColour = Colour.White.WithAlpha(0),
            }
        );
        return hub;
    }

    /// <summary>The plane flies while the first of these is active.</summary>
    private static (SceneObject Stunts, EdgePlaneControl Plane) AddStuntPlane()
    {
        var start = DroneGrounds.Strip + Vector3.Up * LightPlanes.Stance;
        var plane = LightPlanes.Stunt(new SceneObject("Stunt plane") { Position = start });
        var pivot = new SceneObject("Stunt camera").Hidden();
        FlyerRig.AddCamera(pivot, Vector3.Back * 11);

        // The pivot rides just behind the plane, so that the boom draws the camera in before a hill can hide it.
        var view = pivot.Add(new CameraFollow { target = plane.Owner, offset = new(0, 0.5f, -3.2f) });
        pivot.Add(
            new StuntFlight
            {
                Plane = plane,
                Strip = new SceneObject("Start of the strip") { Position = start },
                Engine = pivot.Add(
                    new SoundSource
                    {
                        Clip = Sounds.Propeller,
                        Loops = true,
                        Volume = 0.6f,
                    }
                ),
                Explosion = Effects.Explosion,
                View = view,
            }
        );
        return (pivot, plane);
    }
}
