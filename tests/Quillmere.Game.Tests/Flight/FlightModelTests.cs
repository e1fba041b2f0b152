/*
 * Flies several kinds of craft in one small scene and compares their speed, heading and climb with
 * worked numbers. The constructor builds the shared nodes: a root with the body, a roll node that
 * carries the mesh, and an arm used for the camera. A test adds one flying system to the root,
 * mostly through a factory method, gives it input and lets time pass with Tick or Pass before it
 * reads the result. The test framework makes a new instance for each case, so no craft or speed
 * carries over to the next.
 */
namespace Quillmere.Game.Tests;

public sealed class FlightModelTests : IDisposable
{
    /// <summary>
    /// Set by a field initialiser, and so before the constructor body creates its first scene
    /// object.
    /// </summary>
    private readonly TestRun run = TestRun.Of();
    private readonly SceneObject root;
    private readonly SceneObject roll;
    private readonly SceneObject mesh;
    private readonly SceneObject arm;
    private readonly Body body;

    public FlightModelTests()
    {
        root = new("Flyer");
        roll = root.AddChild("Roll");
        mesh = roll.AddChild("Mesh");
        arm = root.AddChild("Arm");
        // Without gravity, a rise or fall in these tests comes from the flying system alone.
        body = root.Add(new Body { UsesGravity = false });
    }

    /// <summary>
    /// A ground speed of exactly 80 is enough; at 79.5 TakeOff returns false and the body stays
    /// where it is.
    /// </summary>
    [Theory]
    [InlineData(79.5f, false, 0)]
    [InlineData(80, true, 80)]
    public void An_aeroplane_must_exceed_its_take_off_speed(float groundSpeed, bool flies, float speed)
    {
        var aeroplane = Aeroplane();
        Assert.Equal(flies, aeroplane.TakeOff(groundSpeed));
        run.Pass(1);
        Near.Equal(Vector3.Forward * speed, body.Velocity, 0.3f);
    }

    /// <summary>
    /// Each row is one more second of the same flight, so their order matters. Speed changes by 15
    /// a second between 80 and 110. Power starts at 1000 and drains by 0.25 a second with boost and
    /// 0.1 without, even while the speed is still coming down.
    /// </summary>
    [Fact]
    public void Boost_ramps_the_speed_up_and_down_and_drains_more_power()
    {
        var aeroplane = Aeroplane();
        aeroplane.TakeOff(80);
        foreach (
            var (boosting, speed, power) in ((bool, float, float)[])
                [
                    (true, 95, 999.75f),
                    (true, 110, 999.5f),
                    (true, 110, 999.25f),
                    (false, 95, 999.15f),
                    (false, 80, 999.05f),
                    (false, 80, 998.95f),
                ]
        )
        {
            aeroplane.boosting = boosting;
            run.Pass(1);
            Assert.Equal(speed, aeroplane.currentFlyingSpeed, 0.01f);
            Assert.Equal(power, aeroplane.currentPower, 0.02f);
        }
    }

    /// <summary>
    /// Empty power halves the speed of 80 to 40, but only if power is counted at all. A load of
    /// 5000 leaves six tenths of it, 48, and a negative load does not make the craft faster.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, 40)]
    [InlineData(false, 0, 0, 80)]
    [InlineData(true, 1000, 5000, 48)]
    [InlineData(true, 1000, -10, 80)]
    public void Spent_power_and_a_load_slow_it(bool usesPower, float power, float added, float speed)
    {
        var aeroplane = Aeroplane();
        (aeroplane.calculatePowerConsumption, aeroplane.currentPower) = (usesPower, power);
        aeroplane.AddWeight(added);
        aeroplane.TakeOff(80);
        // One tick is enough, as the slower speed applies at once and is not eased in.
        run.Tick();
        Assert.Equal(speed, aeroplane.flyingSpeed, 0.02f);
    }

    /// <summary>
    /// One second passes from a heading of 0, so the heading equals the turning rate. A bank of -30
    /// gives 25 × 30 / 180, about 4.17 degrees; -200 is past the half turn and gives 25 × -20 /
    /// 180, about -2.78, to the other side.
    /// </summary>
    [Theory]
    [InlineData(-30, 25f * 30 / 180)]
    [InlineData(-200, 25f * -20 / 180)]
    public void Banking_turns_an_aeroplane(float bank, float degreesPerSecond)
    {
        var aeroplane = Aeroplane();
        aeroplane.TakeOff(80);
        aeroplane.targetMeshLocalRotationZ = bank;
        run.Pass(1);
        Assert.Equal(degreesPerSecond, root.Forward.Heading, 0.01f);
    }

    /// <summary>
    /// The first two rows cross north over a gap of 20: half of it takes 350 to 0, and a quarter
    /// takes 10 down to 5. The others go straight up: a tenth of 100 gives 110, and a tenth of 190
    /// gives 119. In increaseAngle the crossing rows leave the eased step, the others the whole
    /// gap, with its sign turned for 190.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 0.5f, 0, 10)]
    [InlineData(10, 350, 0.25f, 5, 5)]
    [InlineData(100, 200, 0.1f, 110, 100)]
    [InlineData(100, 290, 0.1f, 119, -190)]
    public void A_creature_eases_its_angles_across_north(float from, float to, float share, float result, float step)
    {
        var creature = Creature();
        Assert.Equal(result, creature.RotationLerp(from, to, share), 0.001f);
        Assert.Equal(step, creature.increaseAngle, 0.001f);
    }

    /// <summary>
    /// Positive pitch points the nose down. Level flight loses 5 a second, and a climb of 20
    /// degrees loses 5 × sin 20° more, 6.71 in all. A dive gains speed only beyond 30 degrees,
    /// hence the rows on either side of it. Braking ends at 0 and does not run backwards.
    /// </summary>
    [Theory]
    [InlineData(0, 200, false, 195)]
    [InlineData(-20, 200, false, 193.29f)]
    [InlineData(29.9f, 10, false, 10)]
    [InlineData(30.1f, 10, false, 26.91f)]
    [InlineData(0, 3, true, 0)]
    public void A_creatures_speed_follows_its_pitch(float pitch, float speed, bool brakes, float afterASecond)
    {
        var creature = Creature();
        mesh.LocalEuler = new(pitch, 0, 0);
        // Comes before the speed is set, so that the second under test starts from the row's own
        // speed.
        creature.TakeOff();
        (creature.currentFlyingSpeed, creature.slowingDown) = (speed, brakes);
        run.Pass(1);
        Assert.Equal(afterASecond, creature.currentFlyingSpeed, 0.02f);
    }

    /// <summary>
    /// The smaller drag is ignored and the craft flies straight on; the larger one turns both its
    /// path and its mesh to the view.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 0)]
    [InlineData(0.03f, 90)]
    public void A_creature_takes_up_the_view_at_a_large_enough_drag(float drag, float heading)
    {
        var creature = Creature();
        creature.TakeOff();
        // Puts the camera to the craft's left, so that the view across the craft runs along +x, a
        // heading of 90.
        arm.LocalPosition = new(-10, 0.5f, 0);
        creature.AddYawInput(drag);
        run.Pass(4);
        Assert.Equal(heading, body.Velocity.Heading, 0.1f);
        Assert.Equal(heading, mesh.Forward.Heading, 0.1f);
    }

    [Fact]
    public void Lift_builds_up_in_rising_air_and_fades_after_it()
    {
        var glider = Glider();
        glider.lookUpAngle = 0;
        new Airflow().Lift(glider);
        run.Pass(0.5f);
        Assert.Equal(40, body.Velocity.Y, 0.01f);
        run.Pass(0.5f);
        Assert.Equal(50, body.Velocity.Y, 0.01f);

        // Lift fades by 15 a second: 50 becomes 35 after one second, and the remaining 35 need
        // about 2.33 more, within the 2.5 allowed below.
        glider.EndAirflowForce();
        run.Pass(1);
        Assert.Equal(35, body.Velocity.Y, 0.01f);
        run.Pass(2.5f);
        Assert.Equal(0, body.Velocity.Y, 0.01f);
    }

    /// <summary>
    /// A glider that can dive keeps its height when level; one that cannot sinks at 0.1. At 45
    /// degrees the speed grows by 9.8 × sin 45° a second, so two seconds take it from 10 to 23.86.
    /// </summary>
    [Theory]
    [InlineData(0, true, 10, 0)]
    [InlineData(0, false, 10, -0.1f)]
    [InlineData(45, true, 23.86f, -22.63f)]
    public void A_glider_holds_its_height_unless_it_dives(float pitch, bool canDive, float speed, float climb)
    {
        var glider = Glider();
        (glider.canDive, glider.targetMeshLocalRotationX) = (canDive, pitch);
        // The mesh is turned at once along with its target, so that the dive lasts the full two
        // seconds.
        mesh.LocalEuler = new(pitch, 0, 0);
        run.Pass(2);
        Assert.Equal(speed, glider.flyingSpeed, 0.02f);
        Assert.Equal(climb, body.Velocity.Y, 0.02f);

        // Level again, the glider must lose what it gained in the dive and return to the 10 it
        // took off with.
        glider.targetMeshLocalRotationX = 0;
        run.Pass(9);
        Assert.Equal(10, glider.flyingSpeed, 0.05f);
    }

    [Fact]
    public void A_flying_car_reverses_to_its_limit_steers_as_a_car_does_and_brakes()
    {
        var car = root.Add(
            new FlyingVehicleFlyingSystem
            {
                flyingVehicleRigidbody = body,
                rootTransform = root,
                rollRootTransform = roll,
                meshRootTransform = mesh,
            }
        );
        car.TakeOff();
        car.AddForwardInput(-1);
        // In reverse, steering right turns the nose left, at 30 degrees a second: four seconds
        // give -120. The throttle was given only once and holds meanwhile.
        Repeat(4, () => car.AddYawInput(1));
        Assert.Equal(-30, car.currentSpeed);
        Assert.Equal(-120, car.targetMeshLocalRotationY, 0.1f);

        // Braking takes off 25 a second, so -30 reaches -15 after 0.6 seconds and 0 after 1.2. The
        // last check comes at 1.3, to show that it stops at 0 and does not run on forwards.
        car.StopMovingForward();
        run.Pass(0.6f);
        Assert.Equal(-15, car.currentSpeed, 0.01f);
        run.Pass(0.7f);
        Assert.Equal(0, car.currentSpeed);
    }

    /// <summary>
    /// The craft itself keeps facing +z. With the camera turned by 180 degrees its right is the
    /// craft's left, so both the bank and the travel change sign.
    /// </summary>
    [Theory]
    [InlineData(0, -25, 1)]
    [InlineData(180, 25, -1)]
    public void A_helicopter_travels_and_banks_to_the_cameras_right(float view, float bank, float east)
    {
        var helicopter = Helicopter();
        arm.Euler = new(0, view, 0);
        helicopter.AddHorizontalInput(1, 0);
        run.Pass(3);
        Assert.Equal(bank, helicopter.targetMeshLocalRotationZ);
        Near.Equal(Vector3.Right * east * 60 * 0.6f, body.Velocity, 0.1f);
    }

    /// <summary>
    /// The limit is 20 either way, and 35 when sinking with boost. A single input keeps working
    /// until VerticalSlowDown, after which the climb must be exactly 0.
    /// </summary>
    [Theory]
    [InlineData(1, false, 20)]
    [InlineData(-1, false, -20)]
    [InlineData(-1, true, -35)]
    public void A_helicopter_climbs_and_sinks_at_its_limit_and_then_holds_its_height(
        float input,
        bool boosts,
        float climb
    )
    {
        var helicopter = Helicopter();
        helicopter.boosting = boosts;
        helicopter.AddVerticalInput(input);
        run.Pass(1.5f);
        Assert.Equal(climb, body.Velocity.Y, 0.01f);

        helicopter.VerticalSlowDown();
        run.Pass(1.5f);
        Assert.Equal(0, body.Velocity.Y);
    }

    /// <summary>
    /// The camera looks down by 30 degrees. Hovering splits the speed of 12 into a fall of 12 × sin
    /// 30° = 6 and 12 × cos 30° = 10.39 ahead; otherwise all 12 go ahead. An input of 0.005 is too
    /// small to count.
    /// </summary>
    [Theory]
    [InlineData(0.005f, true, 0, 0)]
    [InlineData(1, false, 0, 12)]
    [InlineData(1, true, -6, 10.39f)]
    public void A_jet_pack_follows_the_cameras_pitch_only_while_hovering(
        float input,
        bool hovers,
        float climb,
        float ahead
    )
    {
        var person = root.Add(
            new HumanoidAircraftFlyingSystem
            {
                humanoidAircraftRigidbody = body,
                rootTransform = root,
                rollRootTransform = roll,
                meshRootTransform = mesh,
                springArmTransform = arm,
                springArmLocalReferenceTransform = arm.AddChild("Reference"),
                calculateCarryingWeight = false,
                hoverMode = hovers,
            }
        );
        arm.Euler = new(30, 0, 0);
        Repeat(1, () => person.AddPitchInput(input));
        Near.Equal(new(0, climb, ahead), body.Velocity, 0.02f);
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Gives the input anew before every tick, as a held control would, at sixty ticks to the
    /// second.
    /// </summary>
    private void Repeat(int seconds, Action input)
    {
        for (var tick = 0; tick < 60 * seconds; tick++)
        {
            input();
            run.Tick();
        }
    }

    /// <summary>
    /// Leaves the aeroplane on the ground, as its tests choose the take-off speed or set its load
    /// first.
    /// </summary>
    private AircraftFlyingSystem Aeroplane() =>
        root.Add(
            new AircraftFlyingSystem
            {
                aircraftRigidbody = body,
                rootTransform = root,
                rollRootTransform = roll,
                meshRootTransform = mesh,
            }
        );

    private CreatureFlyingSystem Creature() =>
        root.Add(
            new CreatureFlyingSystem
            {
                creatureRigidbody = body,
                rootTransform = root,
                meshRootTransform = mesh,
                cameraTransform = arm,
            }
        );

    /// <summary>
    /// Returns the glider already in flight at a speed of 10, the figure that its tests reckon
    /// from.
    /// </summary>
    private GliderFlyingSystem Glider()
    {
        var glider = root.Add(
            new GliderFlyingSystem
            {
                gliderRigidbody = body,
                rootTransform = root,
                rollRootTransform = roll,
                meshRootTransform = mesh,
                calculateCarryingWeight = false,
            }
        );
        glider.TakeOff(10);
        return glider;
    }

    private HelicopterFlyingSystem Helicopter()
    {
        var helicopter = root.Add(
            new HelicopterFlyingSystem
            {
                rootRigidbody = body,
                rootTransform = root,
                rollRootTransform = roll,
                meshRootTransform = mesh,
                springArmTransform = arm,
                springArmLocalReferenceTransform = arm.AddChild("Reference"),
                currentPower = 800,
            }
        );
        helicopter.TakeOff();
        return helicopter;
    }
}
