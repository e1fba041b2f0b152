/*
 * Checks that the simpler meshes of people and cars have fewer triangles than the detailed ones
 * and hardly stand out of what is shown. The test makes the hero, the other characters and each
 * car model, then pairs every small shadow caster's mesh with its far and outline meshes. Each
 * simpler mesh's bounds are held against the joint bounds of all the views under the same root.
 */
namespace Quillmere.Play.Tests;

public sealed class SmallCasterTests
{
    /// <summary>How far a simpler mesh may stand out of the detailed one: less than the smallest shadow map's texel.</summary>
    private const float Overhang = 0.03f;

    [Fact]
    public void The_simpler_meshes_that_people_and_cars_cast_their_shadows_with_keep_inside_them()
    {
        using var run = TestRun.Of(() =>
        {
            People.Hero(new("Hero"));
            foreach (var look in Heroes.All.Concat(Townsfolk.Notables).Concat(Townsfolk.Crowd))
            {
                People.Civilian(new(look.Name), look);
            }

            // Distinct shows a model once even if it is both parked and in traffic.
            foreach (var model in CarModels.Parked.Concat(CarModels.Traffic).Distinct())
            {
                model.Show(new("Car"));
            }
        });
        var views = Visual.All.ToList().OfType<MeshView>().ToList();
        // The limit on the diagonal of the bounds keeps larger meshes out; a view whose simpler
        // mesh is missing, or is the detailed mesh itself, adds no pair.
        var casters = views
            .Where(view => view.CastsShadow && view.Mesh.Bounds.Size.Length() < 6)
            .SelectMany(view =>
                new[] { view.FarMesh, view.OutlineMesh }
                    .Where(simpler => simpler is not null && simpler != view.Mesh)
                    .Select(simpler => (view.Owner.Root, view.Mesh, Simpler: simpler!))
            )
            .ToList();

        // The tyres are drawn apart from a car's shell, and cast nothing of their own: the simpler shell holds them.
        Bounds Shown(SceneObject root) =>
            views
                .Where(view => view.Owner.Root == root)
                .Aggregate(
                    Bounds.Empty,
                    (shown, view) => shown.Including(view.Mesh.Bounds.Min).Including(view.Mesh.Bounds.Max)
                );

        Assert.True(casters.Count >= 20, $"{casters.Count} simpler meshes.");
        Assert.All(
            casters,
            caster =>
            {
                var (shown, cast) = (Shown(caster.Root), caster.Simpler.Bounds);
                // Positive on an axis where the simpler mesh stands out at either end: a low edge
                // at -1.02 against -1.00 gives 0.02, which Overhang allows.
                var over = Vector3.Max(shown.Min - cast.Min, cast.Max - shown.Max);
                Assert.True(caster.Simpler.TriangleCount < caster.Mesh.TriangleCount, caster.Root.Name);
                Assert.True(
                    MathF.Max(over.X, MathF.Max(over.Y, over.Z)) <= Overhang,
                    $"{caster.Root.Name}: {cast} stands out of {shown}."
                );
            }
        );
    }
}
