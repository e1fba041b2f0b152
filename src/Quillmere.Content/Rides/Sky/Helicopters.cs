namespace Quillmere.Content;

/// <summary>What both of the city's helicopters are made of.</summary>
internal static class Helicopters
{
    private const float BlurringSpeed = 500;

    public static RotorFlight Equip(SceneObject root, FlyerModel model)
    {
        root.Layer = Layers.Vehicles;
        root.Add(new BoxCollider { Size = new(2.2f, 2.8f, 4.6f), Centre = Vector3.Up * 1.4f });
        root.Add(new Floats { Waterline = Places.SeaLevel - 0.4f });
        var flight = new RotorFlight
        {
            HelicopterModel = root.Add(
                new Body
                {
                    Mass = 1500,
                    AngularDamping = 3,
                    Frozen = FrozenAxes.Pitch | FrozenAxes.Roll,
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
            TurnForce = 8,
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
