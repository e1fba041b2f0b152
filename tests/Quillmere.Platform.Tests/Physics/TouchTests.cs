/*
 * Checks which contacts and trigger visits are reported, to whom and how often, and whether fast
 * bodies are stopped by thin things. A Witness on either party records what it hears: names in
 * Heard, full hits in Blows, and ticks inside a trigger in Stays. The tests set something moving,
 * run until it has hit or passed, and then read the witnesses. The loops over starting points
 * shift where a fast body stands at the tick before the hit, because a gap may show from some
 * places and not from others.
 */
namespace Quillmere.Platform.Tests;

public class TouchTests
{
    [Theory]
    [InlineData("character")]
    [InlineData("dynamic")]
    [InlineData("kinematic")]
    [InlineData("trigger")]
    public void Both_sides_hear_of_a_visit_to_a_trigger(string kind)
    {
        using var run = TestRun.Of();
        var zone = Yard.Block(new(0, 0, 10), new(4, 4, 4), name: "Zone");
        zone.IsTrigger = true;
        var visitor = kind == "character" ? Yard.Walker() : Yard.Person(default);
        visitor.IsTrigger = kind == "trigger";
        var root = visitor.Owner;
        if (kind != "character")
        {
            // The collider becomes a child of the carrier that holds the body. The witness on the
            // carrier must still hear of the visit, while the zone is told the name of the
            // collider's own object.
            root = new SceneObject("Carrier");
            root.Add(new Body { UsesGravity = false, IsKinematic = kind == "kinematic" });
            visitor.Owner.SetParent(root);
        }

        var (inZone, onRoot) = (Witness.Of(zone), root.Add(new Witness()));
        run.Until(
            () => root.Position.Z > 20,
            "it has passed",
            eachTick: () => root.Position += new Vector3(0, 0, 0.5f)
        );

        Assert.Equal([$"enter {visitor.Owner.Name}", $"leave {visitor.Owner.Name}"], inZone.Heard);
        Assert.Equal(["enter Zone", "leave Zone"], onRoot.Heard);
        // The zone spans Z 8 to 12 and the visitor is about 0.3 m in radius. Moving by 0.5, it
        // overlaps at nine positions, from 8 to 12: the first is the enter, the other eight are
        // stays.
        Assert.Equal(8, inZone.Stays);
    }

    [Fact]
    public void Switching_off_raises_no_exit_and_switching_on_raises_an_enter()
    {
        using var run = TestRun.Of();
        var zone = Yard.Block(default, new(4, 4, 4));
        zone.IsTrigger = true;
        var (walker, witness) = (Yard.Walker(), Witness.Of(zone));
        run.Tick(3);
        walker.Enabled = false;
        run.Tick(3);
        walker.Enabled = true;
        run.Tick(3);
        walker.Owner.Destroy();
        run.Tick(3);

        // Neither switching the walker off nor destroying it while inside is heard as a leave.
        // Only the two enters remain, one for each time it was switched on.
        Assert.Equal(["enter Walker", "enter Walker"], witness.Heard);
    }

    [Theory]
    [InlineData(50, "Block")]
    [InlineData(500, "Block")]
    [InlineData(50, "Walker")]
    [InlineData(200, "Person")]
    public void A_bullet_meets_the_first_thing_in_its_way_at_its_true_speed(float speed, string target)
    {
        // At 500 the bullet covers over 8 m in a tick, far more than the 0.2 m thickness of the
        // wall, so checking only where it stands at each tick would miss it.
        for (var start = 0f; start < 1; start += 0.07f)
        {
            using var run = TestRun.Of();
            Yard.Block(new(0, 1, 10), new(9, 9, 0.2f));
            // The walker or person stands just in front of the wall. The bullet has to report that
            // one first, and not the wall behind.
            _ =
                target == "Walker" ? Yard.Walker(new(0, 0, 9.4f))
                : target == "Person" ? Yard.Person(new(0, 0, 9.4f))
                : null;
            var bullet = Yard.Bullet(new(0.1f, 1, start), new(0, 0, speed));
            var witness = Witness.Of(bullet);
            run.Until(() => witness.Blows.Count > 0, "it hits", within: 1);

            Assert.Equal([$"hit {target}"], witness.Heard);
            Near.Equal(new(0, 0, -speed), witness.Blows[0].RelativeVelocity);
            // The bullet flies 0.1 m off the middle line, so on a round body the normal points
            // slightly to the side and not straight back.
            Assert.True(witness.Blows[0].Normal.Z < -0.8f);
            run.Pass(0.5f);
            Assert.InRange(bullet.Position.Z, 0, 9.9f);
        }
    }

    [Theory]
    [InlineData("Walker", false)]
    [InlineData("Person", false)]
    [InlineData("Crate", true)]
    public void A_car_runs_through_a_person_but_not_through_a_parked_car(string obstacle, bool stops)
    {
        using var run = TestRun.Of();
        var at = new Vector3(0, 0, 10);
        Component victim =
            obstacle == "Walker" ? Yard.Walker(at)
            : obstacle == "Person" ? Yard.Person(at)
            : Yard.Crate(at + Vector3.Up, new(2, 1.4f, 4));
        // A victim without a body is left as it is; one with a body is made kinematic, so that the
        // car cannot push it away.
        victim.Owner.Find<Body>()?.IsKinematic = true;
        var car = Yard.Crate(new(0, 1, 0), new(2, 1.4f, 4), 1200);
        (car.UsesGravity, car.Velocity) = (false, new(0, 0, 15));
        var (driver, struck) = (Witness.Of(car), Witness.Of(victim));
        run.Pass(1);

        // Both sides get exactly one blow, each with the other's velocity relative to its own,
        // hence the opposite signs. Running on through a person must neither repeat the blow nor
        // slow the car by more than 1.
        Near.Equal(new(0, 0, -15), Assert.Single(driver.Blows).RelativeVelocity);
        Near.Equal(new(0, 0, 15), Assert.Single(struck.Blows).RelativeVelocity);
        Assert.Equal(stops ? 0 : 15, car.Velocity.Z, 1f);
    }

    [Theory]
    [InlineData(45, 0.2f)]
    [InlineData(500, 30)]
    public void A_fast_vehicle_is_stopped_by_a_thin_post_or_wall(float speed, float width)
    {
        for (var start = 0f; start < 1; start += 0.13f)
        {
            using var run = TestRun.Of();
            // The post is off the car's middle line, from X 0.3 to 0.5, but within its half width
            // of 0.9. Even at 45 the car moves 0.75 m in a tick, more than the post's thickness.
            Yard.Block(new(0.4f, 0, 20), new(width, 9, 0.2f));
            var car = Yard.Crate(new(0, 0, start), new(1.8f, 1.1f, 4.2f), 1200);
            (car.UsesGravity, car.Velocity) = (false, new(0, 0, speed));
            var witness = Witness.Of(car);
            run.Until(() => witness.Blows.Count > 0, "it hits", within: 1);
            run.Tick(2);

            Near.Equal(new(0, 0, -speed), witness.Blows[0].RelativeVelocity);
            // Dividing by the speed puts both cases on one scale: the car may keep at most a fifth
            // of its speed and hardly bounce.
            Assert.InRange(car.Velocity.Z / speed, -0.05f, 0.2f);
        }
    }

    [Fact]
    public void Layers_that_ignore_each_other_neither_block_nor_tell()
    {
        using var run = TestRun.Of(() => Yard.Ground());
        Physics.Ignore(6, LayerMask.Of(0));
        var crate = Yard.Crate(Vector3.Up);
        crate.Owner.Layer = 6;
        var witness = Witness.Of(crate);
        run.Pass(2);

        // Falling freely for 2 s takes the crate almost 20 m down, so ending below -10 means that
        // the ground did not hold it.
        Assert.True(crate.Position.Y < -10);
        Assert.Empty(witness.Heard);
    }
}
