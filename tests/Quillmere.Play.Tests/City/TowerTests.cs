namespace Quillmere.Play.Tests;

public sealed class TowerTests
{
    /// <summary>
    /// Looks down onto each block of towers find no solid above what is drawn there: no cut corner of a tower, nor the
    /// shoulder of a dome, on which a helicopter would come to rest in the air.
    /// </summary>
    [Theory]
    [InlineData("the hotel's", 4, 1)]
    [InlineData("the banks'", 4, 2)]
    [InlineData("the exchange's", 3, 2)]
    [InlineData("the offices'", 3, 3)]
    public void No_tower_is_solid_above_what_is_drawn_of_it(string block, int column, int row)
    {
        const float Above = 120,
            Together = 0.3f;
        using var run = PlayRun.Start(SceneNames.GamePlay);

        var (centre, half) = (StreetPlan.Block(column, row), StreetPlan.PlotSize / 2);
        var apart = new List<string>();
        for (var x = -half; x <= half; x++)
        {
            for (var z = -half; z <= half; z++)
            {
                var origin = centre + new Vector3(x, Above, z);
                if (!Physics.Raycast(origin, Vector3.Down, out var solid, Above, Layers.Scenery))
                {
                    continue;
                }

                var seen = Sight.Distance(origin, Vector3.Down, Above) ?? Above;
                if (solid.Distance < seen - Together)
                {
                    apart.Add(
                        $"at {origin.X:0} {origin.Z:0} solid at {solid.Point.Y:0.0} m, drawn at {Above - seen:0.0} m"
                    );
                }
            }
        }

        Assert.True(
            apart.Count == 0,
            $"In {block} block, {apart.Count} looks part: {string.Join("; ", apart.Take(8))}"
        );
    }
}
