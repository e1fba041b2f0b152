/*
 * Assembles the rideable scooter from its model, physics, sounds and controller. Build makes the
 * model and tyres first, because the controller is handed references to them, and the seat zone
 * and rig last, because they need the controller. The hubs that the controller moves are plain
 * objects apart from both tyres and model; ScooterRig carries their pose over to the model.
 */
namespace Quillmere.Content;

/// <summary>The simple motorbike, on which the hero sits as he is.</summary>
internal static class Scooters
{
    /// <summary>
    /// Shared by the controller's brake force and the tyres' starting brake torque, so a new
    /// scooter stands with its brakes on.
    /// </summary>
    private const float Brakes = 420;

    public static BikeController Build(Spot spot, SceneObject enterButton)
    {
        var scooter = RideFittings.Stand("Scooter", spot);
        var model = ScooterModel.Build(scooter);
        var (front, rear) = (AddTyre(scooter, ScooterModel.FrontHub), AddTyre(scooter, ScooterModel.RearHub));
        var exhaust = model.Body.AddExhaust(ScooterModel.Exhaust);
        // A scooter nobody rides should not smoke, so the exhaust waits for the controller.
        exhaust.PlaysWhenEnabled = false;
        // With roll frozen, physics cannot tip the scooter over; any lean is only shown, on the
        // model's body.
        scooter.Add(
            new Body
            {
                Mass = 220,
                Damping = 0.38f,
                AngularDamping = 5,
                Frozen = FrozenAxes.Roll,
            }
        );
        scooter.AddTwoWheelerBulk(0.6f, 1.8f);
        var controller = scooter.Add(
            new BikeController
            {
                frontWheelCollider = front,
                rearWheelCollider = rear,
                frontWheelTransform = scooter.AddChild("Front hub", ScooterModel.FrontHub),
                rearWheelTransform = scooter.AddChild("Rear hub", ScooterModel.RearHub),
                bodyVisual = model.Body,
                playerGetInPoint = model.Seat,
                playerGetOutPoint = scooter.AddChild("Step", new(-1, 0.2f, 0)),
                Rescue = scooter.Add(new CarRescue { Wheels = [front, rear] }),
                smokeParticles = [exhaust],
                engineSound = scooter.AddLoop(Sounds.MotorbikeLow, 0.45f),
                audioSource_Horn = scooter.Add(
                    new SoundSource
                    {
                        Clip = Sounds.Horn,
                        Pitch = 1.5f,
                        Volume = 0.5f,
                    }
                ),
                motorForce = 380,
                brakeForce = Brakes,
                engineBraking = 25,
                maxSteerAngle = 13,
                maxLeanAngle = 42,
                pitchChangeSpeed = 0.8f,
            }
        );
        scooter.Add(
            new SeatZone
            {
                Vehicle = controller,
                EnterButton = enterButton,
                particle = scooter.AddGlimmer(Palette.Yellow, 0.9f),
            }
        );
        scooter.Add(new ScooterRig { Scooter = controller, Model = model });
        return controller;
    }

    /// <summary>
    /// Makes one wheel collider on a child of its own at the hub, so front and rear differ only in
    /// place.
    /// </summary>
    private static Wheel AddTyre(SceneObject scooter, Vector3 hub) =>
        scooter
            .AddChild("Tyre", hub)
            .Add(
                new Wheel
                {
                    Radius = ScooterModel.WheelRadius,
                    Spring = 14000,
                    Damper = 1500,
                    BrakeTorque = Brakes,
                    ForwardFriction = new(0.4f, 1, 0.8f, 0.7f, 1.8f),
                    SidewaysFriction = new(0.2f, 1, 0.5f, 0.85f, 2),
                }
            );
}
