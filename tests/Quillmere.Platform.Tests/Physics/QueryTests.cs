/*
 * Checks what casts and overlap queries find, and that they see the scene as it stands at that
 * moment. The tests place colliders of known size, so the expected hits are plain sums of
 * positions and half sizes. Two of them move colliders and ask again before the next tick, so a
 * query that waited for the physics step to catch up would fail.
 */
namespace Quillmere.Platform.Tests;

public class QueryTests
{
    [Fact]
    public void Casts_skip_triggers_other_layers_what_they_start_inside_and_a_body_they_are_told_to()
    {
        using var run = TestRun.Of();
        Yard.Block(default, Vector3.One);
        var zone = Yard.Block(new(0, 0, 3), Vector3.One);
        zone.IsTrigger = true;
        var person = Yard.Person(new(0, -1, 6));
        person.Owner.Layer = 3;
        var cart = Yard.Block(new(0, 0, 9), Vector3.One).Owner.Add(new Body { IsKinematic = true });

        // The ray starts inside the first block and crosses the trigger at Z 3, and must skip
        // both. It meets the person, 0.3 m in radius, at 6 - 0.3 = 5.7.
        Assert.True(Physics.Raycast(default, new(0, 0, 7), out var hit));
        Assert.Same(person, hit.Collider);
        Near.Equal(new(0, 0, 5.7f), hit.Point);
        Near.Equal(Vector3.Back, hit.Normal);
        Assert.True(Physics.Raycast(default, Vector3.Forward, out hit, triggers: true));
        Assert.Same(zone, hit.Collider);
        // The mask leaves out the person on layer 3, so the sphere goes on to the cart's face at
        // 8.5 and stops its own radius short: 8.1.
        Assert.True(Physics.SphereCast(default, 0.4f, Vector3.Forward, out hit, 20, LayerMask.Of(0)));
        Assert.Equal(8.1f, hit.Distance, 0.002f);
        Assert.False(Physics.SphereCast(default, 0.4f, Vector3.Forward, out _, 20, LayerMask.Of(0), except: cart));
        // The line ends 0.1 m before the person's surface.
        Assert.False(Physics.Linecast(default, new(0, 0, 5.6f), out _));
        Assert.Equal([person], Physics.OverlapSphere(new(0, 0, 4), 2));
        // The sphere's bounding box overlaps the block, but the block's edge is 0.4 m away along
        // both X and Y, about 0.57 m in all, which is more than the radius.
        Assert.False(Physics.Overlaps(new(0.9f, 0.9f, 9), 0.5f));
    }

    [Fact]
    public void Queries_see_a_move_a_new_scale_and_a_switch_at_once()
    {
        using var run = TestRun.Of();
        var (hinge, door) = (new SceneObject("Hinge"), Yard.Block(new(0, 0, 5), Vector3.One));
        door.Owner.SetParent(hinge);
        // A miss gives -1, which no real distance can be, and rounding lets the distances be
        // compared exactly.
        float Towards(Vector3 way) => Physics.Raycast(default, way, out var hit) ? MathF.Round(hit.Distance, 2) : -1;

        Assert.Equal(4.5f, Towards(Vector3.Forward));
        hinge.Turn(0, 90, 0);
        Assert.Equal((-1, 4.5f), (Towards(Vector3.Forward), Towards(Vector3.Right)));
        // Doubling the hinge's scale doubles both the door's offset and its size, so the near face
        // moves from 4.5 to 9.
        hinge.LocalScale = new(2);
        Assert.Equal(9, Towards(Vector3.Right));
        hinge.SetActive(false);
        Assert.Equal(-1, Towards(Vector3.Right));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_collider_moved_about_by_the_rules_is_met_where_it_stands_and_nowhere_else(bool isTrigger)
    {
        using var run = TestRun.Of();
        var cart = Yard.Block(default, new(2, 1, 1), name: "Cart");
        cart.IsTrigger = isTrigger;
        var (at, yaw) = (Vector3.Zero, 0f);
        // The cart is 1 m long each way from its middle. A sphere of 0.05 at 1.06 comes no nearer
        // than 1.01, so it must find nothing at either end.
        var ends = (Vector3 way) => Physics.OverlapSphere(at + way * 1.06f, 0.05f, triggers: true).Count;
        var met = (Vector3 point) => Physics.Raycast(point + Vector3.Up * 5, Vector3.Down, out _, triggers: true);

        // It creeps on, turns where it stands, backs away and leaps, as the rules move a person or a car.
        (Vector3 Move, float Turn)[] steps =
        [
            .. Enumerable.Repeat((Vector3.Right * 0.03f, 0f), 40),
            .. Enumerable.Repeat((Vector3.Zero, 9f), 10),
            .. Enumerable.Repeat((Vector3.Back * 0.05f, 0f), 20),
            (new Vector3(30, 0, 7), 0f),
        ];
        foreach (var (move, turn) in steps)
        {
            var from = at;
            (at, yaw) = (at + move, yaw + turn);
            cart.Owner.SetPose(at, Quaternion.FromEuler(0, yaw, 0));
            var along = cart.Owner.Right;

            Assert.True(met(at + along * 0.95f) && met(at - along * 0.95f));
            Assert.False(met(at + along * 1.05f) || met(at - along * 1.05f));
            Assert.Equal((1, 0, 0), (Physics.OverlapSphere(at, 0.1f, triggers: true).Count, ends(along), ends(-along)));
            // After a short step the cart still covers the place it came from. Only the last leap
            // takes it clear, and then nothing may be left behind there.
            Assert.Equal(Vector3.Distance(from, at) > 1.1f, !met(from));
            // The tick comes after the checks, so they see the new pose before any step has run.
            run.Tick();
        }
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 20)]
    public void A_mesh_is_met_at_its_triangles_or_at_its_hull(bool convex, float height)
    {
        using var run = TestRun.Of();
        // The mesh is a valley that rises half a metre for each metre from the middle, so at X 4
        // it is 2 m high. A convex hull fills the valley up to the rim, at 20.
        Yard.Terrain((x, _) => MathF.Abs(x) / 2).IsConvex = convex;

        Assert.True(Physics.Raycast(new(4, 30, 0), Vector3.Down, out var hit));
        Near.Equal(new(4, height, 0), hit.Point, 0.01f);
        Assert.True(Physics.SphereCast(new(4, 30, 0), 0.1f, Vector3.Down, out hit));
        // The looser tolerance is for the slope: a sphere of 0.1 touches it about 0.05 m to the
        // side of its middle.
        Near.Equal(new(4, height, 0), hit.Point, 0.06f);
    }
}
