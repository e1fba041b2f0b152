using static Quillmere.Play.Tests.CityFlyer;

namespace Quillmere.Play.Tests;

public sealed class RotorSweepTests
{
    /// <summary>Clear of the cabin's side, but well within the reach of the blades.</summary>
    private const float Aside = 3;

    private const float WalkingPace = 1.5f;

    /// <summary>The rotor's value whose lift, at the ground, just bears the helicopter's weight.</summary>
    private const float BearsItsWeight = 98.1f;

    [Theory]
    [InlineData(Helicopter, false, false)]
    [InlineData(Helicopter, true, true)]
    [InlineData(AirTaxi, false, false)]
    [InlineData(AirTaxi, true, false)]
    public void The_blades_meet_a_trunk_beside_the_cabin_and_only_a_fast_meeting_wrecks_the_helicopter(
        CityFlyer flyer,
        bool fast,
        bool wrecks
    )
    {
        using var run = Aviator.Boarded(flyer, out var aviator);
        aviator.ClimbTo(40);
        var craft = aviator.Craft;
        var body = craft.Get<Body>();
        if (flyer == Helicopter)
        {
            // Its lift holds it where the rotor's value, less the fall that gravity makes, is its height.
            aviator.SetLever(craft.Position.Y + BearsItsWeight);
            run.Until(() => MathF.Abs(body.Velocity.Y) < 0.3f, "it hovers", within: 20);
        }

        var rotor = craft.FindChild("Main rotor")!;
        var trunk = new Trunk(craft.Position + Quaternion.FromYaw(craft.Yaw) * new Vector3(Aside, 0, fast ? 50 : 8));

        var nearest = float.PositiveInfinity;
        var wrecked = false;
        for (var flown = 0f; flown < 12 && !wrecked && !HasPassed(craft, trunk); flown += Engine.TickLength)
        {
            var pace = Vector3.Dot(body.Velocity, craft.Forward);
            aviator.Work(0, 0, ahead: fast || pace < WalkingPace);
            run.Tick();
            wrecked = run.Hero.Health == 0;
            if (!craft.IsDestroyed)
            {
                nearest = MathF.Min(nearest, trunk.GapTo(rotor));
            }
        }

        Assert.Equal(wrecks, wrecked);
        Assert.True(nearest > -0.3f, $"The blades swept {-nearest:0.00} m into the trunk.");
        Assert.True(nearest < 0.5f, $"The blades came no nearer than {nearest:0.00} m to the trunk.");
    }

    [Fact]
    public void An_air_taxi_that_stands_under_the_blades_of_the_parked_helicopter_takes_off_without_it()
    {
        var pad = Aviator.PlaceOf(Helicopter);
        using var run = PlayRun.InCityAt(pad.Offset(-8, 0.2f, 0).Position);
        var parked = new Aviator(run, Helicopter).Parked;
        run.Choose("Rides", "Air taxi");
        run.Pass(1);

        // Beside it, as one called from the inventory may stand: the cabins clear, the taxi's under the other's blades.
        var taxi = new Aviator(run, AirTaxi);
        taxi.Parked.SetPose(pad.Offset(HelicopterModel.RotorReach - 0.4f, 0, 0).Position, pad.Rotation);
        run.Pass(1);
        taxi.Board();
        taxi.ClimbTo(15);

        Assert.InRange(parked.Position.Y, -0.2f, 0.5f);
        Near.Equal(pad.Position.Flat, parked.Position.Flat, 0.5f);
    }

    [Fact]
    public void The_drones_blades_meet_a_trunk_beside_its_frame()
    {
        using var run = PlayRun.Start(SceneNames.DroneField);
        var drone = Stage.Find<DroneMovementScript>()!.Owner;
        run.Pass(1);
        var rotors = drone.SelfAndDescendants().Where(part => part.Name == "Rotor").ToList();

        // Clear of the round frame, but within the reach of the blades on that side.
        var trunk = new Trunk(drone.Position + drone.Forward * 6 + drone.Right * 1.25f);
        var nearest = float.PositiveInfinity;
        run.Press(Key.W);
        for (
            var flown = 0f;
            flown < 8 && Vector3.Dot(trunk.Position - drone.Position, drone.Forward) > -1;
            flown += Engine.TickLength
        )
        {
            run.Tick();
            nearest = MathF.Min(nearest, rotors.Min(rotor => trunk.GapTo(rotor, DroneModel.RotorReach)));
        }

        Assert.True(nearest > -0.15f, $"The blades swept {-nearest:0.00} m into the trunk.");
        Assert.True(nearest < 0.3f, $"The blades came no nearer than {nearest:0.00} m to the trunk.");
    }

    private static bool HasPassed(SceneObject craft, Trunk trunk) =>
        !craft.IsDestroyed && Vector3.Dot(trunk.Position - craft.Position, craft.Forward) < -1;
}
