/*
 * Turns a CarModel into the objects that scenes use, each as a Template whose callback fits out
 * the object it is given. The driven and self-driving cars share AddBody and differ in what moves
 * them: wheels and a StreetCar for one, a NavAgent for the other. Standing cars and wrecks have
 * only a collider, an obstacle and a body. AddHealth links the kinds, by giving a car the wreck of
 * its own model to leave behind.
 */
namespace Quillmere.Content;

/// <summary>A model of car in each of its parts: driven, standing, steered by its own driver, and wrecked.</summary>
public static class Cars
{
    /// <summary>
    /// The gap under the collider of a car that moves. For a box whose top is at 1.3, AddCollider
    /// gives a height of 1.0 centred at 0.8, so it runs from 0.3 up and the wheels can carry the
    /// car.
    /// </summary>
    private const float Clearance = 0.3f;

    /// <summary>The player's car, in any scene. Disable its <see cref="StreetCar"/> to hold it on the brakes.</summary>
    public static Template Drivable(this CarModel model, Action<SceneObject>? equip = null) =>
        new(
            model.Body.Name,
            owner =>
            {
                owner.Tag = Tags.Player;
                // The wheels come first because the controller, the rescue and, through the car,
                // the tyre smoke all use this one array.
                var wheels = model.AddChassis(owner);
                var car = owner.Add(new StreetCar { Handling = model.Body.Handling, Wheels = wheels });
                owner.Add(new CarRescue { Wheels = wheels });
                model.AddHealth(owner, CarHealth.Typeofcar.playerCar, 100);
                model.AddEffects(owner, car);
                // Last, so that the caller finds the car complete.
                equip?.Invoke(owner);
            }
        );

    /// <summary>A car that only stands there, until it is shoved.</summary>
    public static Template Standing(this CarModel model) =>
        new(
            model.Body.Name,
            car =>
            {
                car.Tag = Tags.Car;
                // The moving parts it returns are dropped: the tyres never turn, and the brake
                // lamps stay off as Show leaves them.
                model.Show(car);
                // With no wheels to hold it up, the car rests on its collider, which therefore
                // reaches down to the ground.
                model.AddCollider(car, clearance: 0).Friction = 0.7f;
                car.Add(new Body { Mass = model.Body.Handling.Mass * 0.7f, CentreOfMass = new(0, 0.3f, 0) });
                car.Add(model.Obstacle());
            }
        );

    /// <summary>A car that keeps to the scene's lanes. Give its <see cref="CarAI"/> waypoints before its first frame.</summary>
    public static Template SelfDriving(this CarModel model, float speed) =>
        new(model.Body.Name, car => model.AddDriver(car, speed));

    public static Template Wreck(this CarModel model) =>
        new(
            "Wreck",
            wreck =>
            {
                model.ShowBurnt(wreck);
                // The burnt shell has no tyres, so the box begins at the sill and the wreck
                // settles on its floor.
                model.AddCollider(wreck, model.Body.Sill);
                wreck.Add(model.Obstacle());
                wreck.Add(
                    new Body
                    {
                        Mass = 500,
                        MaxAngularSpeed = 1.6f,
                        Velocity = Vector3.Up * 3,
                    }
                );
                wreck.Add(new CarDestroyer { force = 100_000 });
                var fire = wreck.AddChild("Fire", Vector3.Up * 0.8f);
                // Negative gravity makes it rise. About 12 × 2.4 = 29 puffs are alive at once and
                // 40 × 0.6 = 24 flames, both within the limit of 40 that Smoke sets.
                fire.Add(Smoke(Palette.Iron, rate: 12, size: 1.4f, lifetime: 2.4f)).Gravity = -2;
                var flames = fire.Add(Smoke(Palette.Orange, rate: 40, size: 1.1f, lifetime: 0.6f));
                (flames.Material, flames.Gravity, flames.Radius, flames.Growth) = (Materials.Veil, -12, 1.4f, 0.4f);
                // Goes off while the wreck is being built, so the wreck must already be at its
                // place by then.
                Effects.Explosion.Create(wreck.Position + Vector3.Up);
            }
        );

    /// <summary>Gives the scene its tyre marks. It needs one such object, whatever rides there.</summary>
    public static void AddSkidMarks()
    {
        // The component and the view get the same mesh, which starts empty: marks written to it
        // are what the scene shows.
        var (owner, mesh) = (new SceneObject("Skid marks"), new Mesh([], []));
        owner.Add(new ZerrinSkidmarks { Mesh = mesh });
        owner.Show(mesh, Rubber);
    }

    // A mark is only as opaque as half its tyre's slip, which would hardly show on asphalt.
    private static Material Rubber { get; } =
        new()
        {
            Shading = Shading.Unlit,
            Blending = Blending.Transparent,
            DoubleSided = true,
            Colour = Colour.White.WithAlpha(1.3f),
        };

    /// <summary>
    /// Fits out a car that drives itself, and hands back its tyres and driver for callers with more
    /// to add. It gives the car no CarHealth; that takes a call to AddHealth.
    /// </summary>
    internal static (SceneObject[] Tyres, CarAI Driver) AddDriver(this CarModel model, SceneObject car, float speed)
    {
        var body = model.Body;
        car.Tag = Tags.Car;
        var (tyres, brakeLamps) = model.Show(car);
        // Kinematic, because the agent moves the car and physics must not push it about. It gets
        // no Wheel parts either, so RollingWheels turns the tyres for show, from the radius and
        // the wheelbase.
        model.AddBody(car).IsKinematic = true;
        // The engine's sound has a source on a child of its own, which leaves this one free for
        // other clips.
        car.Add(
            new SoundSource
            {
                IsInWorld = true,
                Volume = 0.5f,
                Pitch = body.Handling.Voice,
            }
        );
        car.Add(
            new RollingWheels
            {
                Agent = car.Add(NavAgent.ForCar(speed, body.Length, body.Width)),
                Tyres = tyres,
                BrakeLamps = brakeLamps,
                Engine = car.AddChild("Engine")
                    .Add(
                        new SoundSource
                        {
                            Clip = Sounds.CarEngine,
                            Loops = true,
                            IsInWorld = true,
                            Volume = 0.25f,
                            FarDistance = 30,
                        }
                    ),
                Radius = body.WheelRadius,
                Wheelbase = body.Wheelbase,
            }
        );
        return (
            tyres,
            car.Add(
                new CarAI
                {
                    ExplosinParticle = Effects.Explosion,
                    hornClip = Sounds.Horn,
                    detectionRange = 7,
                }
            )
        );
    }

    /// <summary>
    /// Hangs a wheel on each hub and keeps the order of Hubs, front pair first. AddEffects relies
    /// on that when it takes the rear pair by index.
    /// </summary>
    internal static Wheel[] AddWheels(this CarModel model, SceneObject car) =>
        [
            .. model.Body.Hubs.Select(hub =>
            {
                var (owner, mass) = (car.AddChild("Wheel", hub), model.Body.Handling.Mass);
                // Spring and damper grow with the mass, so heavy and light cars sink and sway
                // alike. A mass of 1000 gives 20,000 and 2200 for each wheel.
                var wheel = owner.Add(
                    new Wheel
                    {
                        Radius = model.Body.WheelRadius,
                        Spring = mass * 20,
                        Damper = mass * 2.2f,
                    }
                );
                wheel.ForwardFriction = new(0.4f, 1, 0.8f, 0.8f, Stiffness: 2);
                // A body's grip counts only sideways; the stiffness along the car is the same for
                // all models.
                wheel.SidewaysFriction = new(0.14f, 1, 0.6f, 0.85f, model.Body.Handling.Grip);
                owner.Add(new WheelSkidmarks { startSlipValue = 0.2f });
                return wheel;
            }),
        ];

    /// <summary>
    /// The wreck is handed over as a template, so nothing of it is built until the car is
    /// destroyed.
    /// </summary>
    internal static void AddHealth(this CarModel model, SceneObject car, CarHealth.Typeofcar kind, float health) =>
        car.Add(
            new CarHealth
            {
                health = health,
                typeofcar = kind,
                RootObject = car,
                Destroyobject = model.Wreck(),
            }
        );

    private static Wheel[] AddChassis(this CarModel model, SceneObject car)
    {
        model.AddBody(car);
        return model.AddWheels(car);
    }

    /// <summary>
    /// What the driven and the self-driving car have in common: collider, obstacle and mass. It
    /// returns the body so that AddDriver can make it kinematic.
    /// </summary>
    private static Body AddBody(this CarModel model, SceneObject car)
    {
        // Slippery, so that it glances off a wall where it would otherwise stick.
        model.AddCollider(car, Clearance).Friction = 0.05f;
        car.Add(model.Obstacle());
        return car.Add(
            new Body
            {
                Mass = model.Body.Handling.Mass,
                CentreOfMass = new(0, 0.5f, 0),
                AngularDamping = 0.6f,
            }
        );
    }

    /// <summary>
    /// The car's footprint for those who find their way round it, taken from the body so that it
    /// fits any model.
    /// </summary>
    private static NavObstacle Obstacle(this CarModel model) => NavObstacle.ForCar(model.Body.Length, model.Body.Width);

    private static void AddEffects(this CarModel model, SceneObject owner, StreetCar car)
    {
        // Show is called here because the effects need the tyres and brake lamps that it returns.
        var (tyres, brakeLamps) = model.Show(owner);
        owner.AddSparks();
        // Needs the car's wheels to be set, as the smoke goes on those from index 2, the rear
        // pair. That smoke has a rate of 0 and the engine a volume of 0, so both start unnoticed.
        // The headlight is a single light 9 ahead of the car, which brightens the road and not the
        // bonnet.
        owner.Add(
            new StreetCarEffects
            {
                Car = car,
                Headlight = owner
                    .AddChild("Headlight", new(0, 2.2f, 9))
                    .Add(
                        new Light
                        {
                            Kind = LightKind.Point,
                            Colour = Palette.Lamplight,
                            Range = 16,
                            Intensity = 1.8f,
                        }
                    ),
                Tyres = tyres,
                BrakeLamps = brakeLamps,
                TyreSmoke =
                [
                    .. car.Wheels[2..]
                        .Select(wheel => wheel.Owner.Add(Smoke(Palette.Chalk, rate: 0, size: 0.6f, lifetime: 0.7f))),
                ],
                Engine = owner.Add(
                    new SoundSource
                    {
                        Clip = Sounds.CarEngine,
                        Loops = true,
                        PlaysWhenEnabled = true,
                        Volume = 0,
                    }
                ),
                Squeal = owner.Add(
                    new SoundSource
                    {
                        Clip = Sounds.Skid,
                        Loops = true,
                        Volume = 0,
                    }
                ),
                Horn = owner.Add(new SoundSource { Clip = Sounds.Horn, Volume = 0.6f }),
                Knocks = owner.Add(new SoundSource()),
                Bump = Sounds.Bump,
                Crash = Sounds.Crash,
            }
        );
    }

    /// <summary>
    /// The common ground of tyre smoke, wreck smoke and flames. Each call makes a new emitter, so a
    /// caller may change its gravity or material without touching the others.
    /// </summary>
    private static ParticleEmitter Smoke(Colour colour, float rate, float size, float lifetime) =>
        new()
        {
            Material = Materials.Smoke,
            Rate = rate,
            MaxParticles = 40,
            Lifetime = lifetime,
            Speed = new(0.6f, 1.8f),
            Spread = 35,
            Size = size,
            Growth = 2.6f,
            StartColour = colour.WithAlpha(0.45f),
        };
}
