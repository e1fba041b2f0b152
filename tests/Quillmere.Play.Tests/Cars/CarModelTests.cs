/*
 * Checks the tyres of each summonable car model: that every vertex belongs to a wheel hub, and
 * that the simpler mesh for distance keeps the shape of the near one. Both meshes come from the
 * single skinned view that Show puts below the car.
 */
namespace Quillmere.Play.Tests;

public sealed class CarModelTests : IDisposable
{
    private readonly TestRun run = TestRun.Of();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Each_tyre_turns_on_its_own_hub_and_from_down_the_street_keeps_its_round_in_fewer_triangles()
    {
        Assert.All(
            CarModels.Summoned,
            model =>
            {
                var car = new SceneObject(model.Body.Name);
                var (hubs, _) = model.Show(car);
                var tyres = car.FindAllBelow<SkinnedMeshView>().Single();
                var (near, far) = (tyres.Mesh, tyres.FarMesh!);

                // The car is bone 0 and the hubs follow, which is why the loop below subtracts one
                // to get from bone to hub.
                Assert.Equal([car, .. hubs], tyres.Bones);
                foreach (var mesh in new[] { near, far })
                {
                    for (var i = 0; i < mesh.Vertices.Length; i++)
                    {
                        var hub = hubs[mesh.Weights![i].First - 1].LocalPosition;
                        // The extra tenth leaves room for the tyre's width, as its edge lies
                        // farther from the hub's centre than its radius.
                        Assert.InRange(
                            Vector3.Distance(mesh.Vertices[i].Position, hub),
                            0,
                            model.Body.WheelRadius * 1.1f
                        );
                    }
                }

                Assert.InRange(far.TriangleCount, 1, near.TriangleCount * 0.6f);
                // A round of half the sides reaches a little less far between its corners, and covers nine tenths of it.
                var corners = model.Body.WheelRadius * 0.1f;
                Near.Equal(near.Bounds.Min, far.Bounds.Min, corners);
                Near.Equal(near.Bounds.Max, far.Bounds.Max, corners);
                var likeness = new Silhouette(far, Vector3.Right, 0.01f).Likeness(new(near, Vector3.Right, 0.01f));
                Assert.True(likeness > 0.85f, $"{model.Body.Name}'s tyres are only {likeness:P0} alike from the side.");
            }
        );
    }
}
