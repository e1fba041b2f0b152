/*
 * Checks that a palm's collider follows its bending trunk. The test places one palm, finds the
 * middle of the drawn trunk at levels half a metre apart, and asks physics for a solid at each.
 */
namespace Quillmere.Play.Tests;

public sealed class TrunkTests
{
    /// <summary>Below the lowest frond, so that only the trunk is drawn at these heights.</summary>
    private const float BelowTheFronds = 5.6f;

    [Fact]
    public void A_palm_is_solid_all_the_way_up_its_bending_trunk_so_that_nothing_flies_through_it()
    {
        using var run = TestRun.Of(() =>
        {
            var batch = new PropBatch();
            // At the origin, points taken from the mesh can serve as points in the world.
            batch.Put(Trees.Palm, new Spot(0, 0, 0, 0));
            batch.Build();
        });
        run.Tick();

        for (var height = 0.5f; height < BelowTheFronds; height += 0.5f)
        {
            var bark = Bark(Trees.Palm.Mesh, height);
            Assert.True(
                Physics.Overlaps(bark, 0.05f, LayerMask.Of(Layers.Furniture)),
                $"The trunk drawn at {bark} is not solid."
            );
        }
    }

    /// <summary>The middle of where the drawn trunk crosses a level.</summary>
    private static Vector3 Bark(Mesh mesh, float height)
    {
        var (sum, count) = (Vector3.Zero, 0);
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            for (var side = 0; side < 3; side++)
            {
                var a = vertices[indices[i + side]].Position;
                var b = vertices[indices[i + (side + 1) % 3]].Position;
                // True only when the ends lie strictly on opposite sides of the level, so the
                // heights differ and the division below is never by zero.
                if ((a.Y - height) * (b.Y - height) < 0)
                {
                    (sum, count) = (sum + Vector3.Lerp(a, b, (height - a.Y) / (b.Y - a.Y)), count + 1);
                }
            }
        }

        // Stops before a division by zero when no edge crosses the level.
        Assert.True(count > 0, $"Nothing is drawn at {height} m.");
        return sum / count;
    }
}
