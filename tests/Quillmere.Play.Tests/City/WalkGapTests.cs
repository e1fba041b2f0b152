namespace Quillmere.Play.Tests;

public sealed class WalkGapTests
{
    /// <summary>The hero's girth, with the skin that he keeps from walls.</summary>
    private const float Girth = 2 * (0.3f + 0.02f);

    /// <summary>Two solids closer than this stand flush, as a wall's pieces do: he cannot set a foot between them.</summary>
    private const float Flush = 0.1f;

    /// <summary>
    /// Where people walk, no two solids that stand in his way leave a slot between them that is too narrow for the hero:
    /// he could run into it and stick, running in place, between a hedge and a fence or a bin and a wall.
    /// </summary>
    [Fact]
    public void No_slot_along_the_walks_is_too_narrow_for_the_hero_to_pass()
    {
        using var run = PlayRun.Start(SceneNames.GamePlay);
        var footprints = Stage
            .FindAll<BoxCollider>()
            .Where(box => !box.IsTrigger && box.Body is null && box.Owner.Layer != Layers.Map)
            .Select(Footprint.Of)
            .Where(print => print.Low < print.Ground + 0.4f && print.High > print.Ground + 0.35f)
            .ToArray();
        var cells = footprints
            .Index()
            .SelectMany(entry => entry.Item.Cells().Select(cell => (cell, entry.Index)))
            .ToLookup(pair => pair.cell, pair => pair.Index);
        var slots = new List<string>();
        for (var i = 0; i < footprints.Length; i++)
        {
            foreach (var j in footprints[i].Cells().SelectMany(cell => cells[cell]).Distinct().Where(j => j > i))
            {
                var (a, b) = (footprints[i], footprints[j]);
                if (MathF.Abs(a.Ground - b.Ground) > 0.3f)
                {
                    continue;
                }

                var (gap, middle) = Footprint.Gap(a, b);
                if (
                    gap is > Flush and < Girth
                    && Navigation.TryFindNearest(new(middle.X, a.Ground, middle.Y), 0.4f, out _)
                    && !Physics.Overlaps(new(middle.X, a.Ground + 0.6f, middle.Y), 0.02f)
                )
                {
                    slots.Add($"{gap:0.00} m at ({middle.X:0.0}, {middle.Y:0.0}): {a} by {b}");
                }
            }
        }

        Assert.True(slots.Count == 0, $"{slots.Count} slots:\n{string.Join("\n", slots.Take(60))}");
    }

    /// <summary>
    /// A hero who lands on a street bin or a flower pot slides off it by himself, rather than being left to run in place
    /// on top; a bench beside it may still hold him.
    /// </summary>
    [Theory]
    [InlineData(0.55f, 1f)]
    [InlineData(0.95f, 0.8f)]
    public void The_hero_slides_off_a_bin_or_a_pot_that_he_lands_on(float width, float height)
    {
        using var run = PlayRun.Start(SceneNames.GamePlay);
        var top = Stage
            .FindAll<BoxCollider>()
            .Where(box => box.Size == new Vector3(width, height, width) && box.Owner.Scale == Vector3.One)
            .Select(box => box.Owner.ToWorld(box.Centre) + Vector3.Up * height / 2)
            .First(point => Navigation.TryFindNearest(point with { Y = point.Y - height }, 1.5f, out _));
        run.Hero.Position = top + Vector3.Up * 0.3f;
        run.Pass(2);
        var off = Vector3.Distance(run.Hero.Position.Flat, top.Flat);
        Assert.True(off > width / 2, $"He stands at {run.Hero.Position}, on the top at {top}.");
    }

    private sealed record Footprint(string Name, Vector2 Centre, Vector2 Across, Vector2 Along, float Low, float High)
    {
        private const float CellSize = 4;

        public float Ground => Low;

        public override string ToString() =>
            $"{Name} {2 * Across.Length():0.00}x{2 * Along.Length():0.00}x{High - Low:0.00} at ({Centre.X:0.0}, {Centre.Y:0.0})";

        public static Footprint Of(BoxCollider box)
        {
            var owner = box.Owner;
            var half = Vector3.Abs(box.Size * owner.Scale) / 2;
            var centre = owner.ToWorld(box.Centre);
            var right = (owner.Rotation * Vector3.Right).Flat;
            var forward = (owner.Rotation * Vector3.Forward).Flat;
            return new(
                owner.Path,
                new(centre.X, centre.Z),
                new Vector2(right.X, right.Z).Normalized * half.X,
                new Vector2(forward.X, forward.Z).Normalized * half.Z,
                centre.Y - half.Y,
                centre.Y + half.Y
            );
        }

        private Vector2[] Corners =>
            [Centre + Across + Along, Centre + Across - Along, Centre - Across - Along, Centre - Across + Along];

        public IEnumerable<(int, int)> Cells()
        {
            var reach = MathF.Abs(Across.X) + MathF.Abs(Along.X) + Girth;
            var depth = MathF.Abs(Across.Y) + MathF.Abs(Along.Y) + Girth;
            for (var x = (int)MathF.Floor((Centre.X - reach) / CellSize); x <= (Centre.X + reach) / CellSize; x++)
            {
                for (var z = (int)MathF.Floor((Centre.Y - depth) / CellSize); z <= (Centre.Y + depth) / CellSize; z++)
                {
                    yield return (x, z);
                }
            }
        }

        /// <summary>The narrowest distance between two footprints that do not overlap, and where it lies.</summary>
        public static (float Gap, Vector2 Middle) Gap(Footprint a, Footprint b)
        {
            var best = (Gap: float.PositiveInfinity, Middle: Vector2.Zero);
            foreach (var (from, to) in new[] { (a, b), (b, a) })
            {
                var corners = to.Corners;
                foreach (var point in from.Corners)
                {
                    if (to.Holds(point))
                    {
                        return (0, point);
                    }

                    for (var k = 0; k < 4; k++)
                    {
                        var near = Nearest(point, corners[k], corners[(k + 1) % 4]);
                        var distance = Vector2.Distance(point, near);
                        if (distance < best.Gap)
                        {
                            best = (distance, (point + near) / 2);
                        }
                    }
                }
            }

            return best;
        }

        private bool Holds(Vector2 point)
        {
            var offset = point - Centre;
            return Project(offset, Across) <= 1 && Project(offset, Along) <= 1;
        }

        private static float Project(Vector2 offset, Vector2 axis) =>
            axis.LengthSquared() > 0 ? MathF.Abs(Vector2.Dot(offset, axis) / axis.LengthSquared()) : 0;

        private static Vector2 Nearest(Vector2 point, Vector2 from, Vector2 to)
        {
            var line = to - from;
            var share =
                line.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(point - from, line) / line.LengthSquared(), 0, 1) : 0;
            return from + line * share;
        }
    }
}
