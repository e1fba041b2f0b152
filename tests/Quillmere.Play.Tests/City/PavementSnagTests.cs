namespace Quillmere.Play.Tests;

public sealed class PavementSnagTests
{
    /// <summary>Longer than this without getting a stride further, with the keys held, and he is caught.</summary>
    private const float Moment = 0.5f,
        Stride = 0.3f;

    /// <summary>From a street's middle: the kerb row, and the shop fronts and garden fences.</summary>
    private const float KerbSide = StreetPlan.RoadWidth / 2 + 0.5f,
        FrontSide = StreetPlan.RoadWidth / 2 + StreetPlan.PavementWidth - 0.4f;

    /// <summary>From the middle of an old-town block to the walls round its court, behind houses 9.6 m deep.</summary>
    private const float CourtWall = StreetPlan.PlotSize / 2 - 9.6f;

    private static readonly (int Column, int Row)[] Terraces = [(1, 1), (2, 1), (1, 2), (2, 2), (2, 0), (3, 0), (4, 0)];

    private readonly List<Collider> near = [];

    /// <summary>
    /// A newcomer runs at the marker with W and Shift held, or along the shops. Whether he runs at a slant into the
    /// shop fronts and garden fences and along them, or weaves across the pavement between them and the kerb's lamps,
    /// planters and benches, he slides along and round the tables, planters and hedges he meets: nothing on any
    /// pavement holds him for more than a moment. People in his way may, and are not counted.
    /// </summary>
    [Fact]
    public void A_hero_who_runs_at_a_slant_along_a_pavement_is_never_held_by_what_stands_on_it()
    {
        using var run = PlayRun.InCityAt(Places.Start.Position);
        var half = StreetPlan.BlockSize / 2 - StreetPlan.PavementWidth - 0.8f;
        var caught = new List<string>();
        foreach (var street in StreetPlan.Kerbs)
        {
            caught.AddRange([
                RunAlong(run, "along the fronts", street.Middle, half, FrontSide - 0.6f, FrontSide + 0.3f, 15),
                RunAlong(run, "weaving", street.Middle, half, KerbSide, FrontSide, 20),
            ]);
        }

        caught.RemoveAll(string.IsNullOrEmpty);
        Assert.True(caught.Count == 0, $"Caught {caught.Count} times:\n{string.Join("\n", caught)}");
    }

    /// <summary>In the courts behind the shops, the bins and benches by the walls leave room to pass behind them.</summary>
    [Fact]
    public void A_hero_who_runs_at_a_slant_along_the_walls_of_a_court_is_never_held()
    {
        using var run = PlayRun.InCityAt(Places.Start.Position);
        var caught = new List<string>();
        foreach (var (column, row) in Terraces)
        {
            for (var side = 0; side < 4; side++)
            {
                var middle = new Spot(StreetPlan.Block(column, row), side * 90 - 90);
                var found = RunAlong(run, "in a court", middle, CourtWall - 1, CourtWall - 1, CourtWall - 0.1f, 15);
                caught.Add(found);
            }
        }

        caught.RemoveAll(string.IsNullOrEmpty);
        Assert.True(caught.Count == 0, $"Caught {caught.Count} times:\n{string.Join("\n", caught)}");
    }

    /// <summary>
    /// Runs him with W and Shift from one end to the other of a line, seen from its middle, at a slant towards the
    /// right and back whenever he is outside the band between <paramref name="inner"/> and <paramref name="outer"/>;
    /// where no wall holds him at the far side of the band, that is where he turns back. Says where he was caught.
    /// </summary>
    private string RunAlong(PlayRun run, string how, Spot middle, float half, float inner, float outer, float slant)
    {
        var right = middle.Rotation * Vector3.Right;
        run.Hero.Position = middle.Offset(inner + 0.1f, 0, -half).Position + Vector3.Up * 0.2f;
        run.Tick();
        var (heading, lastStride, held) = (middle.Yaw + slant, run.Hero.Position, 0f);
        run.Press(Key.W, Key.LeftShift);
        run.Until(
            () => Vector3.Dot(run.Hero.Position - middle.Position, middle.Forward) > half || held > Moment,
            () => $"he has run {how} past {middle.Position}, not stood at {run.Hero.Position}",
            within: 4 * half / 6.5f,
            () =>
            {
                var across = Vector3.Dot(run.Hero.Position - middle.Position, right);
                heading =
                    across > outer ? middle.Yaw - slant
                    : across < inner ? middle.Yaw + slant
                    : heading;
                AdvancedTPSCamera.Instance!.SwingTowards(heading, 10, 1);
                Physics.OverlapSphere(run.Hero.Position + Vector3.Up * 0.6f, 0.45f, into: near);
                (lastStride, held) =
                    Vector3.Distance(run.Hero.Position, lastStride) > Stride || near.Exists(IsSomeone)
                        ? (run.Hero.Position, 0)
                        : (lastStride, held + Time.Delta);
            }
        );
        run.Release(Key.W, Key.LeftShift);
        run.Tick();
        var by = near.Where(collider => collider.Owner != run.Hero.Owner).Select(Describe);
        return held > Moment ? $"{how} at {run.Hero.Position}: {string.Join(", ", by)}" : "";
    }

    private static bool IsSomeone(Collider collider) =>
        collider.Body is not null || (collider is CapsuleCollider && collider.Owner.Name != Qel_EnemyManager.HeroName);

    private static string Describe(Collider collider) =>
        collider is BoxCollider box
            ? $"{box.Owner.Path} {box.Size * box.Owner.Scale} at {box.Owner.ToWorld(box.Centre)}"
            : collider.Owner.Path;
}
