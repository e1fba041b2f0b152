namespace Quillmere.Play.Tests;

public sealed class PavementSnagTests
{
    /// <summary>Longer than this without getting a stride further, with the keys held, and he is caught.</summary>
    private const float Moment = 0.5f,
        Stride = 0.3f;

    /// <summary>From a street's middle: the kerb row, and the shop fronts and garden fences.</summary>
    private const float KerbSide = StreetPlan.RoadWidth / 2 + 0.5f,
        FrontSide = StreetPlan.RoadWidth / 2 + StreetPlan.PavementWidth - 0.4f;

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
        var caught = new List<string>();
        var near = new List<Collider>();
        foreach (var street in StreetPlan.Kerbs)
        {
            foreach (var (slant, weaves) in new[] { (15f, false), (20f, true) })
            {
                var middle = street.Middle;
                var half = StreetPlan.BlockSize / 2 - StreetPlan.PavementWidth - 0.8f;
                var start = middle.Offset(weaves ? KerbSide + 0.1f : FrontSide - 1, 0, -half).Position;
                run.Hero.Position = start with { Y = StreetPlan.KerbHeight + 0.05f };
                run.Tick();
                var (heading, lastStride, held) = (middle.Yaw + slant, run.Hero.Position, 0f);
                run.Press(Key.W, Key.LeftShift);
                run.Until(
                    () => Vector3.Dot(run.Hero.Position - middle.Position, middle.Forward) > half || held > Moment,
                    () => $"he has run from {street.From} towards {street.To}, not stood at {run.Hero.Position}",
                    within: 4 * half / 6.5f,
                    () =>
                    {
                        var across = Vector3.Dot(run.Hero.Position - middle.Position, middle.Rotation * Vector3.Right);
                        // Where no front holds him, he turns back to the pavement rather than run into the block.
                        var (inner, outer) = weaves ? (KerbSide, FrontSide) : (FrontSide - 0.6f, FrontSide + 0.3f);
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
                if (held > Moment)
                {
                    var by = near.Where(collider => collider.Owner != run.Hero.Owner).Select(Describe);
                    caught.Add(
                        $"{(weaves ? "weaving" : "along the fronts")} at {run.Hero.Position}: {string.Join(", ", by)}"
                    );
                }
            }
        }

        Assert.True(caught.Count == 0, $"Caught {caught.Count} times:\n{string.Join("\n", caught)}");
    }

    private static bool IsSomeone(Collider collider) =>
        collider.Body is not null || (collider is CapsuleCollider && collider.Owner.Name != Qel_EnemyManager.HeroName);

    private static string Describe(Collider collider) =>
        collider is BoxCollider box
            ? $"{box.Owner.Path} {box.Size * box.Owner.Scale} at {box.Owner.ToWorld(box.Centre)}"
            : collider.Owner.Path;
}
