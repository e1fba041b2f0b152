/*
 * Puts together complete motorbikes: model, tyres, physics, sounds, particles and the BikeControl
 * that drives them. Sports, Police and ForBays differ in livery and extras but all go through
 * Build, which takes a prepared scene object and fills it. Build leaves a bike parked: its body is
 * kinematic, and its control, rescue, exhaust and engine sounds are disabled, so starting a ride
 * means switching them on. Moving parts are shared by reference between the model, the wheels and
 * the control.
 */
namespace Quillmere.Content;

/// <summary>The motorbikes with a gearbox and a boost, and their rider.</summary>
internal static class Motorbikes
{
    /// <summary>The drive's fixed forces, its engine brake and its downforce, suit no less. It feels light for all that.</summary>
    private const float Mass = 4000;

    /// <summary>
    /// The rider is switched off as the last step, so a new copy stays out of sight until it is
    /// activated.
    /// </summary>
    public static readonly Template Rider = new(
        "Biker",
        rider =>
        {
            var body = rider.AddChild("Biker's body");
            People.Hero(body, Moves.Biker).AddRagdoll();
            rider.Add(new BikeAnimation { player = body });
            rider.SetActive(false);
        }
    );

    /// <summary>
    /// Starts silent and empty: the skid loop has volume 0 and the emitter does not play on being
    /// enabled. It is lowered by 0.2 from wherever the copy is placed.
    /// </summary>
    private static readonly Template TyreSmoke = new(
        "Tyre smoke",
        smoke =>
        {
            smoke.LocalPosition += Vector3.Down * 0.2f;
            smoke.AddLoop(Sounds.Skid, 0);
            smoke.Add(
                new ParticleEmitter
                {
                    Material = Materials.Smoke,
                    PlaysWhenEnabled = false,
                    Rate = 40,
                    Lifetime = new(0.5f, 0.9f),
                    Spread = 50,
                    Size = 0.35f,
                    Growth = 3,
                    StartColour = Palette.Chalk.WithAlpha(0.4f),
                }
            );
        }
    );

    /// <summary>
    /// White, so that a tint gives its colour. One mesh serves the red and blue lamps, both housing
    /// and flash.
    /// </summary>
    private static readonly Mesh Beacon = MeshMaker.MakeWithFar(mesh =>
        mesh.Box(Vector3.Zero, new(0.15f, 0.1f, 0.15f), Colour.White, 0.03f)
    );

    private static readonly Mesh Panniers = MeshMaker.MakeWithFar(mesh =>
        mesh.Mirrored(() =>
        {
            mesh.Box(new(0.29f, 0.8f, -0.78f), new(0.2f, 0.3f, 0.44f), Palette.Chalk, 0.05f);
            // The band is 0.01 wider and longer than the box, so it stands out 0.005 from each
            // face instead of being buried in it.
            mesh.Box(new(0.29f, 0.8f, -0.78f), new(0.21f, 0.09f, 0.45f), Palette.Blue, 0.02f);
        })
    );

    /// <summary>
    /// No livery is passed, so the bike starts in the first of Liveries.Motorbike, the same array
    /// the texture changer is given.
    /// </summary>
    public static BikeControl Sports(Spot spot, int index)
    {
        var (bike, model) = Build(RideFittings.Stand("Motorbike", spot, Tags.Bike), index, livery: null);
        bike.Owner.Add(new BikeTextureChanger { bikeRenderer = model.Paintwork, bikeTextures = Liveries.Motorbike });
        return bike;
    }

    /// <summary>
    /// A sports bike for a bay to put out, which is seen only as near as the parked ones. Each copy takes the next
    /// paint, so that making one rolls no dice. The inventory does not summon it, so it has no index.
    /// </summary>
    public static Template ForBays(string name)
    {
        // The count is kept by the template and shared by its copies: the first four take paints 0
        // to 3 and the fifth goes back to 0. Another call to ForBays starts its own count.
        var made = 0;
        return new(
            name,
            bike =>
            {
                var livery = Liveries.Motorbike[made++ % Liveries.Motorbike.Length];
                // SeenWithin comes after Build because the model has already set a distance of its
                // own, which this replaces.
                Build(bike.AsRide(Tags.Bike), index: -1, livery).Model.SeenWithin(ParkedBikes.Sight);
            }
        );
    }

    public static BikeControl Police(Spot spot, int index)
    {
        var (bike, model) = Build(RideFittings.Stand("Police bike", spot, Tags.Bike), index, Liveries.Police);
        // The seat's parent is the model's frame, so panniers and beacons hung there rear up with
        // the bike.
        var frame = model.Seat.Parent!;
        frame.Show(Panniers, Materials.Glossy);
        var siren = bike.Owner.AddLoop(Sounds.Siren, 0.35f);
        // The siren is a loop that starts muted, in step with activeLight being false.
        siren.Muted = true;
        bike.Owner.Add(
            new PoliceLights
            {
                activeLight = false,
                policeAudioSource = siren,
                policeAudioClips = [Sounds.Siren],
                RedLights = [AddBeacon(frame, -0.29f, Palette.Red)],
                BlueLights = [AddBeacon(frame, 0.29f, Palette.Blue)],
            }
        );
        // Needed again here: the model set its viewing distance before the panniers and beacons
        // were added, and the setting reaches just the views that exist when it is made.
        model.SeenFromNearby();
        return bike;
    }

    /// <summary>
    /// Expects a bike object that stands in place and carries its tag. Returns the model too, so
    /// callers can reach its paintwork, seat and views.
    /// </summary>
    private static (BikeControl Control, TwoWheeler Model) Build(SceneObject bike, int index, Texture? livery)
    {
        var model = MotorbikeModel.Build(bike, livery);
        var frame = model.Seat.Parent!;
        var glimmer = bike.AddGlimmer(Palette.Yellow, 0.9f);
        var exhaust = frame.AddExhaust(MotorbikeModel.Exhaust);
        // The front wheel comes first and steers; the rear one drives. CarRescue below takes its
        // colliders by these indexes. Each entry pairs the wheel that is seen with a separate tyre
        // that touches the road.
        WheelComponent[] wheels =
        [
            new()
            {
                wheel = model.FrontWheel,
                axle = model.FrontWheel.Parent!,
                collider = AddTyre(bike, MotorbikeModel.FrontHub),
                maxSteer = 32,
            },
            new()
            {
                wheel = model.RearWheel,
                axle = model.RearWheel.Parent!,
                collider = AddTyre(bike, MotorbikeModel.RearHub),
                drive = true,
            },
        ];
        exhaust.Enabled = false;
        // Gives the visible wheels solid spheres of their own, disabled while the tyres do the
        // work.
        Array.ForEach(
            wheels,
            each => each.wheel.Add(new SphereCollider { Radius = MotorbikeModel.WheelRadius, Enabled = false })
        );
        bike.Add(new Body { Mass = Mass, IsKinematic = true });
        bike.AddTwoWheelerBulk(0.56f, 2);
        bike.Add(new BikeTrigger { bikeIndex = index, particle = glimmer });
        bike.Add(
            new CarRescue
            {
                Wheels = [wheels[0].collider, wheels[1].collider],
                StoodUpByRider = true,
                Enabled = false,
            }
        );
        // The initialiser also builds things: its helper calls add sounds, flames, views and a
        // light to the bike. The control itself is added at the end, when all it refers to exists.
        var control = new BikeControl
        {
            Enabled = false,
            bikeSetting = Tuning(bike, model),
            bikeSounds = AddSounds(bike),
            bikeParticles = new(TyreSmoke, AddFlame(frame, 1), AddFlame(frame, -1)),
            wheels = wheels,
            setting = new(MotorbikeModel.WheelRadius, Distance: 0.26f),
            brakeLight = frame
                .AddChild("Brake light", MotorbikeModel.TailLamp + Vector3.Back * 0.1f)
                .Add(
                    new Light
                    {
                        Colour = Palette.Red.Darker(0.75f),
                        Intensity = 0,
                        Range = 2,
                    }
                ),
            playerpos = model.Seat,
            IKPoints = model.Holds,
            eventPoint = bike.AddChild("Nose", new(0, 0.8f, 1)),
            crashSound = bike.Add(new SoundSource { Clip = Sounds.Crash }),
            smokeParticles = [exhaust],
            _partic = glimmer,
        };
        return (bike.Add(control), model);
    }

    /// <summary>
    /// Springs and dampers are multiples of Mass, here 240000 and 28000, so the ride keeps its feel
    /// if Mass changes; the brake and engine figures do not scale. The first gear is negative, and
    /// the rest fall from 12 to 4.2. If revs follow the ratio, changing up at 3500 from 12 to 8.6
    /// leaves about 2500, clear of the 2000 at which it changes down. The low view is fixed to the
    /// bike, while the rider's view moves with the seat.
    /// </summary>
    private static BikeSetting Tuning(SceneObject bike, TwoWheeler model) =>
        new()
        {
            MainBody = model.Body,
            bikeSteer = model.Steering,
            brakeSound = Sounds.Skid,
            cameraSwitchView =
            [
                bike.AddChild("Low view", new(0.9f, 1.1f, -2.9f), new(2, -6, 0)),
                model.Seat.AddChild("Rider's view", new(0, 0.66f, 0.2f), new(4, 0, 0)),
            ],
            shiftCentre = new(0, 0.2f, 0),
            springs = 60 * Mass,
            dampers = 7 * Mass,
            stiffness = 2.3f,
            slipBrake = 12,
            brakePower = 11000,
            bikePower = 160,
            shiftPower = 380,
            gears = [-4, 12, 8.6f, 6.6f, 5.2f, 4.2f],
            shiftUpRPM = 3500,
            shiftDownRPM = 2000,
            maxSteerAngle = 14,
            maxTurn = 3.4f,
            maxWheelie = 24,
            speedWheelie = 45,
            LimitBackwardSpeed = 12,
            LimitForwardSpeed = 125,
        };

    /// <summary>
    /// Hangs from the bike itself, not from the model's body, so the tyre stays on the road when
    /// the body rears. The hub's coordinates still fit, because the frame shares the bike's origin.
    /// </summary>
    private static Wheel AddTyre(SceneObject bike, Vector3 hub) => bike.AddChild("Tyre", hub).Add(new Wheel());

    private static BikeSounds AddSounds(SceneObject bike)
    {
        return new(
            Layer(Sounds.MotorbikeIdle),
            Layer(Sounds.MotorbikeLow),
            Layer(Sounds.MotorbikeHigh),
            bike.Add(new SoundSource { Clip = Sounds.Bump, Volume = 0.6f }),
            bike.AddLoop(Sounds.Boost, 0),
            bike.Add(new SoundSource { Clip = Sounds.GearChange, Volume = 0.5f })
        );

        // An engine layer loops at volume 0 and is disabled at once, so it keeps quiet while
        // parked. Enabling it starts the loop, and its volume then decides how much is heard.
        SoundSource Layer(SoundClip clip)
        {
            var layer = bike.AddLoop(clip, 0, playsWhenEnabled: true);
            layer.Enabled = false;
            return layer;
        }
    }

    private static ParticleEmitter AddFlame(SceneObject frame, float side)
    {
        // Multiplies part by part: a side of -1 turns the exhaust's x of 0.2 into -0.2 and leaves
        // height and length alone, which matches the mirrored pipes.
        var nozzle = frame.AddChild("Boost", MotorbikeModel.Exhaust * new Vector3(side, 1, 1));
        var flame = nozzle.AddFlame(new(0, 0.35f, -1), 0.26f, 0.8f, Palette.Orange);
        (flame.Rate, flame.Material) = (0, Materials.Veil);
        return flame;
    }

    /// <summary>
    /// Sits at y 0.99, just sunk into the pannier's top at 0.95. The dark housing is there whether
    /// lit or not, and the glowing flash, half as large again, hides it when shown. The light is on
    /// the same object as the flash, so switching that object turns glow and light on or off
    /// together.
    /// </summary>
    private static Light AddBeacon(SceneObject frame, float x, Colour colour)
    {
        var housing = frame.AddChild("Beacon", new(x, 0.99f, -0.86f));
        housing.Show(Beacon, Materials.Glossy).Tint = colour.Darker(0.3f);
        var flash = housing.AddChild("Flash");
        flash.LocalScale = new(1.5f);
        flash.Show(Beacon, Materials.Glowing).Tint = colour.Lighter(0.3f);
        return flash.Add(
            new Light
            {
                Colour = colour,
                Intensity = 2,
                Range = 7,
            }
        );
    }
}
