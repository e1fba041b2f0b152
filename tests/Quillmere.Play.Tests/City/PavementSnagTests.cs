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

    /// <summary>The gardens' street fences stand a little inside their blocks.</summary>
    private const float GardenFence = StreetPlan.RoadWidth / 2 + StreetPlan.PavementWidth + 0.4f;

    private static readonly (int Column, int Row)[] Gardens = [(0, 1), (0, 2), (0, 3), (1, 3), (2, 3)];

    private readonly List<Collider> near = [];

    /// <summary>The city with no one about, so that only what stands still can hold him.</summary>
    private static PlayRun EmptyCity()
    {
        var run = PlayRun.InCityAt(Places.Start.Position);
        foreach (var spawner in Stage.FindAll<WaveSpawner>())
        {
            spawner.Owner.SetActive(false);
        }

        foreach (var person in Stage.FindAll<Mortal>())
        {
            person.Owner.SetActive(false);
        }

        return run;
    }

    /// <summary>
    /// A newcomer runs at the marker with W and Shift held, or along the shops. Whether he runs at a slant into the
    /// shop fronts and garden fences and along them, or weaves across the pavement between them and the kerb's lamps,
    /// planters and benches, he slides along and round the tables, planters and hedges he meets: nothing on any
    /// pavement holds him for more than a moment.
    /// </summary>
    [Fact]
    public void A_hero_who_runs_at_a_slant_along_a_pavement_is_never_held_by_what_stands_on_it()
    {
        using var run = EmptyCity();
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

    /// <summary>
    /// One who runs almost straight at a garden's street fence, as at a marker beyond it, slides along it past the
    /// hedges between the gardens, whose ends do not stand proud of the fence.
    /// </summary>
    [Fact]
    public void A_hero_who_runs_almost_straight_at_the_garden_fences_slides_along_them()
    {
        using var run = EmptyCity();
        var half = StreetPlan.BlockSize / 2 - StreetPlan.PavementWidth - 0.8f;
        var caught = new List<string>();
        foreach (var street in StreetPlan.Kerbs.Where(kerb => kerb.From.Z == kerb.To.Z))
        {
            var block = street.Middle.Offset(StreetPlan.Pitch / 2, 0, 0).Position;
            if (
                Array.Exists(
                    Gardens,
                    garden => Vector3.Distance(StreetPlan.Block(garden.Column, garden.Row), block) < 1
                )
            )
            {
                caught.Add(RunAlong(run, "at the fences", street.Middle, half, FrontSide - 0.6f, GardenFence, 75));
            }
        }

        caught.RemoveAll(string.IsNullOrEmpty);
        Assert.True(caught.Count == 0, $"Caught {caught.Count} times:\n{string.Join("\n", caught)}");
    }

    /// <summary>In the courts behind the shops, the bins and benches by the walls leave room to pass behind them.</summary>
    [Fact]
    public void A_hero_who_runs_at_a_slant_along_the_walls_of_a_court_is_never_held()
    {
        using var run = EmptyCity();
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
            within: 4 * half / (6.5f * Maths.Cos(slant)),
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
