/*
 * Checks how rigid bodies move under forces, come to rest, wake, carry adopted colliders and
 * repeat a run exactly. Each test builds a small scene from Yard, advances it by single ticks or
 * by seconds, and compares the pose with a value worked out by hand. An unchanged PoseVersion
 * serves as the sign that a resting body is not being moved at all, which a tolerance on its
 * position could not show.
 */
namespace Quillmere.Platform.Tests;

public class BodyTests
{
    [Theory]
    [InlineData(ForceKind.Force, 0.1f)]
    [InlineData(ForceKind.Acceleration, 1)]
    [InlineData(ForceKind.Impulse, 6)]
    public void Forces_and_gravity_act_in_the_next_step_and_damping_follows(ForceKind kind, float speed)
    {
        // One tick is a sixtieth of a second and the crate weighs 10. A force of 60 therefore adds
        // 60 / 10 / 60 = 0.1, an acceleration 60 / 60 = 1 and an impulse 60 / 10 = 6. Damping of 6
        // then divides the speed by 1 + 6 / 60 = 1.1, and the position moves by the new velocity,
        // not the old one.
        using var run = TestRun.Of();
        var crate = Yard.Crate(default);
        crate.Damping = 6;
        crate.AddForce(new(60, 0, 0), kind);
        run.Tick();

        Near.Equal(new Vector3(speed, -9.81f / 60, 0) / 1.1f, crate.Velocity);
        Near.Equal(crate.Velocity / 60, crate.Position);
    }

    [Fact]
    public void A_crate_comes_to_rest_and_falls_again_when_its_support_goes()
    {
        using var run = TestRun.Of(() => Yard.Ground());
        var table = Yard.Block(new(0, 1, 0), new(2, 2, 2));
        var crate = Yard.Crate(new(0, 3, 0));
        var witness = Witness.Of(crate);
        run.Pass(4);
        var pose = crate.Owner.PoseVersion;
        run.Pass(1);

        Near.Equal(new(0, 2.5f, 0), crate.Position, 0.03f);
        Assert.Equal(pose, crate.Owner.PoseVersion);

        // Nothing touches the crate itself here; losing its support has to be enough to wake it.
        table.Owner.Destroy();
        run.Pass(3);
        Near.Equal(new(0, 0.5f, 0), crate.Position, 0.05f);

        // Setting the position also has to wake it. In 0.2 s it falls about 0.2 m, from 30 to
        // 29.8.
        crate.Position = new(9, 30, 0);
        run.Pass(0.2f);
        Near.Equal(new(9, 29.8f, 0), crate.Position, 0.05f);
        // Moving the crate away reports a parting from the ground, but a support that was
        // destroyed reports none.
        Assert.Equal(["hit Block", "hit Ground", "part Ground"], witness.Heard);
    }

    [Fact]
    public void A_block_slid_along_by_the_rules_wakes_a_resting_crate_only_as_it_comes_to_it_and_shoves_it()
    {
        using var run = TestRun.Of(() => Yard.Ground());
        var crate = Yard.Crate(new(0, 0.5f, 0));
        var plough = Yard.Block(new(-3, 0.5f, 1.2f), Vector3.One);
        run.Pass(3);
        var pose = crate.Owner.PoseVersion;

        // The condition itself moves the block, 0.05 m each time it is asked, until X reaches 3.
        void Slide() => run.Until(() => (plough.Owner.Position += Vector3.Right * 0.05f).X >= 3, "it has gone by");
        Slide();
        // At Z 1.2 the two blocks, each 1 m wide, pass with 0.2 m between them, so the crate must
        // sleep on.
        Assert.Equal(pose, crate.Owner.PoseVersion);

        plough.Owner.Position = new(-3, 0.5f, 0);
        Slide();
        run.Pass(1);
        Assert.InRange(crate.Position.X, 3.4f, 4.5f);
        Near.Equal(new(crate.Position.X, 0.5f, 0), crate.Position, 0.1f);
    }

    [Fact]
    public void A_kinematic_body_stands_until_it_is_let_go_and_takes_adopted_colliders_along()
    {
        using var run = TestRun.Of(() => Yard.Ground());
        var crate = Yard.Crate(new(0, 6, 0));
        crate.IsKinematic = true;
        var stand = Yard.Block(new(0, 5, 0), new(3, 1, 3));
        run.Pass(1);
        Near.Equal(new(0, 6, 0), crate.Position);

        // Once adopted, the stand is part of the falling body. Its underside is 1.5 m below the
        // crate's middle, which is the height at which the crate then rests.
        stand.Owner.SetParent(crate.Owner);
        crate.IsKinematic = false;
        run.Pass(3);
        Near.Equal(new(0, 1.5f, 0), crate.Position, 0.05f);
    }

    [Fact]
    public void Frozen_turns_are_about_the_bodys_own_axes_and_a_wholly_frozen_body_is_a_wall()
    {
        using var run = TestRun.Of(() => Yard.Ground());
        var top = Yard.Crate(new(0, 9, 0));
        (top.UsesGravity, top.Frozen, top.Rotation) = (false, FrozenAxes.Roll, Quaternion.FromYaw(90));
        // At yaw 90 the crate's own forward axis lies along the world's X, so this torque is pure
        // roll and must be held. Frozen about world axes, the crate would tip over.
        top.AddTorque(new(5, 0, 0), ForceKind.Impulse);
        // The post starts 0.05 m deep in the ground, yet it may be neither lifted out nor pushed
        // along by the ram. Its near face at X 4.5 stops the ram's middle at about 4.
        var post = Yard.Crate(new(5, 0.45f, 0));
        post.Frozen = FrozenAxes.All;
        var ram = Yard.Crate(new(3, 0.5f, 0), mass: 100);
        ram.Velocity = new(10, 0, 0);
        run.Pass(1);

        Near.Equal(Vector3.Up, top.Owner.Up);
        Near.Equal(new(5, 0.45f, 0), post.Position);
        Assert.InRange(ram.Position.X, 3, 4.05f);
    }

    [Theory]
    [InlineData(false, 5.3f)]
    [InlineData(true, 5.3f)]
    [InlineData(false, 26.5f)]
    [InlineData(true, 26.5f)]
    public void A_sliding_crate_does_not_snag_on_the_seams_of_a_floor(bool ofTriangles, float speed)
    {
        using var run = TestRun.Of();
        // The blocks are 2 m long and meet end to end, so the slide crosses a seam every 2 m.
        Collider[] floor = ofTriangles
            ? [Yard.Terrain((_, _) => 0)]
            : [.. Enumerable.Range(0, 20).Select(i => Yard.Block(new(0, -0.5f, i * 2), new(9, 1, 2)))];
        var crate = Yard.Crate(new(0.3f, 0.5f, 0));
        crate.Owner.Get<Collider>().Friction = 0;
        run.Pass(0.5f);
        crate.Velocity = new(0, 0, speed);
        // With no friction the crate keeps its speed, so either speed must cover the same 26.5 m:
        // in 5 s or in 1 s.
        run.Pass(26.5f / speed);

        Near.Equal(new(0.3f, 0.5f, 26.5f), crate.Position, 0.5f);
    }

    [Fact]
    public void Two_runs_with_one_seed_and_input_end_in_the_same_state()
    {
        static Matrix4x4[] Play(int seed)
        {
            using var run = TestRun.Of(() => Yard.Ground(), seed: seed);
            Body[] heap =
            [
                .. Enumerable
                    .Range(0, 30)
                    .Select(i => Yard.Crate(new(Dice.Range(-1f, 1f), 1 + i * 1.1f, Dice.Range(-1f, 1f)))),
            ];
            run.Pass(2);
            heap[0].AddForce(new(200, 0, 0), ForceKind.Impulse);
            run.Pass(3);
            return [.. heap.Select(crate => crate.Owner.WorldMatrix)];
        }

        // The matrices are compared without tolerance, so the smallest drift between two runs
        // fails. The other seed shows that the comparison can tell two heaps apart.
        Assert.Equal(Play(7), Play(7));
        Assert.NotEqual(Play(7), Play(8));
    }
}
