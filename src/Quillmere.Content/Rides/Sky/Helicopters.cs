namespace Quillmere.Content;

/// <summary>What both of the city's helicopters are made of.</summary>
internal static class Helicopters
{
    private const float BlurringSpeed = 500;

    /// <summary>The cabin and skids, and the boom with its fin and tail rotor behind them.</summary>
    private static readonly Vector3 Cabin = new(2.2f, 2.8f, 4.6f);

    private static readonly Vector3 CabinCentre = Vector3.Up * Cabin.Y / 2;
    private static readonly Vector3 Tail = new(0.9f, 1.8f, 4.4f);
    private static readonly Vector3 TailCentre = new(0, 2.15f, -Cabin.Z / 2 - Tail.Z / 2);

    private static readonly Bounds Airframe = Bounds
        .Around(CabinCentre, Cabin)
        .Including(TailCentre - Tail / 2)
        .Including(TailCentre + Tail / 2);

    /// <summary>What the body's mass fills: the airframe and the disc that the main rotor sweeps.</summary>
    private static readonly Vector3 Extent = Airframe
        .Including(HelicopterModel.RotorHub - new Vector3(HelicopterModel.RotorReach, 0, HelicopterModel.RotorReach))
        .Including(HelicopterModel.RotorHub + new Vector3(HelicopterModel.RotorReach, 0, HelicopterModel.RotorReach))
        .Size;

    /// <summary>
    /// The body's mass fills the box round its solids, so the tail and the rotor make it slower to turn; the turn
    /// grows by as much, so that it handles as a cabin alone did.
    /// </summary>
    private static readonly float TurnForce =
        8 * (Extent.X * Extent.X + Extent.Z * Extent.Z) / (Cabin.X * Cabin.X + Cabin.Z * Cabin.Z);

    public static RotorFlight Equip(SceneObject root, FlyerModel model)
    {
        root.Layer = Layers.Vehicles;
        root.Add(new BoxCollider { Size = Cabin, Centre = CabinCentre });
        root.Add(new BoxCollider { Size = Tail, Centre = TailCentre });

        HelicopterModel.AddRotorSweep(root);
        root.Add(new Floats { Waterline = Places.SeaLevel - 0.4f });
        var flight = new RotorFlight
        {
            HelicopterModel = root.Add(
                new Body
                {
                    Mass = 1500,
                    AngularDamping = 3,
                    Frozen = FrozenAxes.Pitch | FrozenAxes.Roll,

                    // The middle of the airframe: the rotor's wide disc weighs next to nothing.
                    CentreOfMass = Airframe.Centre,
                }
            ),
            MainRotorController = model
                .Rotors[0]
                .Add(new HeliRotorController { RotateAxis = HeliRotorController.Axis.Z }),
            SubRotorController = model
                .Rotors[1]
                .Add(new HeliRotorController { RotateAxis = HeliRotorController.Axis.Z }),
            HelicopterSound = root.Add(
                new SoundSource
                {
                    Clip = Sounds.Rotor,
                    Loops = true,
                    Volume = 0.6f,
                }
            ),
            TurnForce = TurnForce,
            turnTiltForcePercent = 1.8f,

            // The push ahead goes along the nose, so a steeper tilt would drive it into the ground.
            ForwardTiltForce = 8,
            TurnTiltForce = 18,
        };
        root.Add(
            new Live(() =>
            {
                foreach (var blur in model.Effects)
                {
                    blur.SetActive(flight.MainRotorController.RotarSpeed > BlurringSpeed);
                }
            })
        );
        return flight;
    }
}
