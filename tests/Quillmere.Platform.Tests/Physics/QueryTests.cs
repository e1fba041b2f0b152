namespace Quillmere.Platform.Tests;

public class QueryTests
{
    [Fact]
    public void Casts_skip_triggers_other_layers_and_what_they_start_inside()
    {
        using var run = TestRun.Of();
        Yard.Block(default, Vector3.One);
        var zone = Yard.Block(new(0, 0, 3), Vector3.One);
        zone.IsTrigger = true;
        var person = Yard.Person(new(0, -1, 6));
        person.Owner.Layer = 3;
        Yard.Block(new(0, 0, 9), Vector3.One);

        Assert.True(Physics.Raycast(default, new(0, 0, 7), out var hit));
        Assert.Same(person, hit.Collider);
        Near.Equal(new(0, 0, 5.7f), hit.Point);
        Near.Equal(Vector3.Back, hit.Normal);
        Assert.True(Physics.Raycast(default, Vector3.Forward, out hit, triggers: true));
        Assert.Same(zone, hit.Collider);
        Assert.True(Physics.SphereCast(default, 0.4f, Vector3.Forward, out hit, 20, LayerMask.Of(0)));
        Assert.Equal(8.1f, hit.Distance, 0.002f);
        Assert.False(Physics.Linecast(default, new(0, 0, 5.6f), out _));
        Assert.Equal([person], Physics.OverlapSphere(new(0, 0, 4), 2));
        Assert.False(Physics.Overlaps(new(0.9f, 0.9f, 9), 0.5f));
    }

    [Fact]
    public void Queries_see_a_move_a_new_scale_and_a_switch_at_once()
    {
        using var run = TestRun.Of();
        var (hinge, door) = (new SceneObject("Hinge"), Yard.Block(new(0, 0, 5), Vector3.One));
        door.Owner.SetParent(hinge);
        float Towards(Vector3 way) => Physics.Raycast(default, way, out var hit) ? MathF.Round(hit.Distance, 2) : -1;

        Assert.Equal(4.5f, Towards(Vector3.Forward));
        hinge.Turn(0, 90, 0);
        Assert.Equal((-1, 4.5f), (Towards(Vector3.Forward), Towards(Vector3.Right)));
        hinge.LocalScale = new(2);
        Assert.Equal(9, Towards(Vector3.Right));
        hinge.SetActive(false);
        Assert.Equal(-1, Towards(Vector3.Right));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 20)]
    public void A_mesh_is_met_at_its_triangles_or_at_its_hull(bool convex, float height)
    {
        using var run = TestRun.Of();
        Yard.Terrain((x, _) => MathF.Abs(x) / 2).IsConvex = convex;

        Assert.True(Physics.Raycast(new(4, 30, 0), Vector3.Down, out var hit));
        Near.Equal(new(4, height, 0), hit.Point, 0.01f);
        Assert.True(Physics.SphereCast(new(4, 30, 0), 0.1f, Vector3.Down, out hit));
        Near.Equal(new(4, height, 0), hit.Point, 0.06f);
    }
}
