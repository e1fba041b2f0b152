using static Quillmere.Play.Tests.CityFlyer;

namespace Quillmere.Play.Tests;

public sealed class RotorSweepTests
{
    /// <summary>Clear of the cabin's side, but well within the reach of the blades.</summary>
    private const float Aside = 3;

    private const float WalkingPace = 1.5f;

    /// <summary>The south walls of the middle and top tiers of the green tower north of the hotel.</summary>
    private const float GreenTowerMiddle = -33.6f,
        GreenTowerTop = -30.4f;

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

    /// <summary>
    /// Coming down beside the tower north of the hotel, with the blades' tips over one of its roofs: its ledge at 36 m, or
    /// its top under the eaves of its pyramid, where newcomers hung in the air. The blades that meet the roof's edge push
    /// the helicopter off it, and it comes on down past the roof, with its pilot unhurt.
    /// </summary>
    [Theory]
    [InlineData(GreenTowerMiddle, 0)]
    [InlineData(GreenTowerMiddle, 90)]
    [InlineData(GreenTowerTop, 0)]
    [InlineData(GreenTowerTop, 90)]
    public void A_helicopter_that_comes_down_with_its_blades_over_a_roof_slides_off_its_edge(float wall, float yaw)
    {
        const float Overhang = 2.2f;

        using var run = Aviator.Boarded(Helicopter, out var aviator);
        aviator.ClimbTo(20);
        var craft = aviator.Craft;
        var edge = Places.FlatRoof.Position with { Z = wall };
        Assert.True(
            Physics.Raycast(edge + Vector3.Forward * 0.25f + Vector3.Up * 100, Vector3.Down, out var roof, 100)
        );

        // Its hub half a metre over the roof, and its lift a little short of its weight, as a pilot sinks it slowly.
        var hover = roof.Point.Y - HelicopterModel.RotorHub.Y + 0.5f;
        aviator.SetLever(hover + BearsItsWeight - 10);
        craft.SetPose(
            edge + Vector3.Back * (HelicopterModel.RotorReach - Overhang) + Vector3.Up * (hover - edge.Y),
            Quaternion.FromYaw(yaw)
        );
        craft.Get<Body>().Velocity = Vector3.Zero;

        run.Until(
            () => craft.Position.Y + HelicopterModel.RotorHub.Y < roof.Point.Y - 1,
            () =>
                $"it comes down past the roof at {roof.Point.Y:0.0} m, not hanging at {craft.Position.Y:0.0} m by its blades",
            within: 8
        );
        Assert.Equal(run.Hero.TotalHealth, run.Hero.Health);
    }

    /// <summary>
    /// Blades that touch the side of a roof have not landed the helicopter: flown slowly into the green tower's top, level
    /// with its roof, it stops there and still turns away at once.
    /// </summary>
    [Fact]
    public void A_helicopter_whose_blades_touch_the_side_of_a_roof_still_steers()
    {
        var wall = Places.FlatRoof.Position with { Z = GreenTowerTop };
        using var run = Aviator.Boarded(Helicopter, out var aviator);
        aviator.ClimbTo(20);
        var craft = aviator.Craft;
        var body = craft.Get<Body>();
        Assert.True(Physics.Raycast(wall + new Vector3(0, 100, 0.25f), Vector3.Down, out var roof, 100));

        var hover = roof.Point.Y - 0.5f - HelicopterModel.RotorHub.Y;
        aviator.SetLever(hover + BearsItsWeight);
        craft.SetPose(wall with { Y = hover } + Vector3.Back * (HelicopterModel.RotorReach + 2), Quaternion.Identity);
        body.Velocity = Vector3.Zero;
        var hasMoved = false;
        run.Until(
            () => hasMoved && Vector3.Dot(body.Velocity, craft.Forward) <= 0,
            "its blades have met the roof",
            within: 8,
            () =>
            {
                var pace = Vector3.Dot(body.Velocity, craft.Forward);
                hasMoved |= pace > WalkingPace / 2;
                aviator.Work(0, 0, ahead: pace < WalkingPace);
            }
        );

        Assert.InRange(wall.Z - craft.Position.Z, HelicopterModel.RotorReach - 0.3f, HelicopterModel.RotorReach + 0.5f);

        aviator.Work(0, 1);
        var heading = craft.Yaw;
        run.Pass(1);
        Assert.True(
            Maths.AngleBetween(heading, craft.Yaw) > 15,
            $"It turned {Maths.AngleBetween(heading, craft.Yaw):0} degrees."
        );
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
