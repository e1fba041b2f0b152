/*
 * Checks particle emitters, trails and the list of quads they are drawn from. Emitters and trails
 * are placed in a run and judged by count, emptiness or world bounds after time has passed.
 * QuadList needs no run: Restart must give it the view before Add can decide whether a quad is
 * seen.
 */
namespace Quillmere.Platform.Tests;

public class EffectTests
{
    [Theory]
    [InlineData(true, 30, true)]
    [InlineData(false, 15, false)]
    public void An_emitter_makes_its_burst_and_its_rate_for_one_round_or_for_ever(bool loops, int made, bool playsOn)
    {
        using var run = TestRun.Of();
        var emitter = Place(
            new()
            {
                Material = new(),
                Burst = 5,
                Rate = 10.5f,
                Lifetime = 9,
                Loops = loops,
            }
        );

        run.Pass(1.98f);
        // One round gives the burst of 5 and 10 whole particles from a rate of 10.5, so 15. The
        // looping emitter is into its second round: two bursts and 20 from the rate make 30.
        Assert.Equal(made, emitter.Count);
        Assert.Equal(playsOn, emitter.IsPlaying);

        emitter.Stop();
        // Stopping ends the making, not the particles, so the wait has to outlast their 9 second
        // lifetime.
        run.Pass(9.1f);
        Assert.True(emitter.IsEmpty);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 100)]
    public void Particles_fall_and_stay_behind_unless_they_follow_their_object(bool follows, float x)
    {
        using var run = TestRun.Of();
        var emitter = Place(
            new()
            {
                Material = new(),
                Speed = 0,
                Gravity = 10,
                Lifetime = 2,
                FollowsObject = follows,
            }
        );

        emitter.Emit(1);
        emitter.Position = new(100, 0, 0);
        run.Pass(1);

        // Falling from rest for one second at 10 covers ½ × 10 × 1² = 5. The slack allows for
        // moving in ticks.
        Assert.InRange(Vector3.Distance(new(x, -5, 0), emitter.WorldBounds.Centre), 0, 0.1f);
    }

    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(0, 0, -10, false)]
    [InlineData(10.6f, 0, 10, true)]
    [InlineData(10.9f, 0, 10, false)]
    [InlineData(0, 6.2f, 10, true)]
    [InlineData(0, -6.4f, 10, false)]
    [InlineData(0, 0, 101, false)]
    public void Only_the_quads_that_a_camera_can_see_are_laid_out(float x, float y, float z, bool isSeen)
    {
        // Looking along +z from the origin, 60° high at 16:9, as far as 100 m, with depth from -w to w.
        var toClip =
            Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 3, 16 / 9f, 0.3f, 100)
            * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
        var quads = new QuadList();
        quads.Restart(Vector3.Zero, Quaternion.Identity, toClip);

        // The two vectors are half sides. At a depth of 10 the view reaches 5.77 up and 10.26
        // across, so a quad centred at 10.6 still shows its inner edge at 10.1, while one at 10.9
        // begins at 10.4.
        quads.Add(new(x, y, z), new(0.5f, 0, 0), new(0, 0.5f, 0), Colour.White);

        Assert.Equal(isSeen ? 4 : 0, quads.Vertices.Length);
    }

    [Fact]
    public void Particles_neither_allocate_nor_touch_the_games_dice()
    {
        using var run = TestRun.Of(seed: 7);
        Place(new() { Material = new(), Rate = 500 });
        // Two seconds go by before measuring, so that what is set up once is not counted.
        run.Pass(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Pass(2);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Equality with the first draw of a new generator on the same seed shows that no particle
        // drew from the main dice.
        Assert.Equal(new Random(7).NextSingle(), Dice.Value);
    }

    [Fact]
    public void A_trail_spans_its_lifetimes_travel_and_fades_when_it_stops_emitting()
    {
        using var run = TestRun.Of();
        var trail = new SceneObject("Wing tip").Add(
            new Trail
            {
                Material = new(),
                Width = 0,
                Lifetime = 0.5f,
            }
        );

        run.Until(
            () => trail.Position.Z >= 30,
            "it has flown",
            eachTick: () => trail.Position += new Vector3(0, 0, 0.25f)
        );
        Assert.Equal(30, trail.WorldBounds.Max.Z, 0.01f);
        // Half a second is 30 ticks at 0.25 m each, so the tail lies 7.5 m behind 30.
        Assert.Equal(22.5f, trail.WorldBounds.Min.Z, 0.6f);

        trail.Emitting = false;
        run.Pass(0.6f);
        Assert.True(trail.IsEmpty);
    }

    private static ParticleEmitter Place(ParticleEmitter emitter) => new SceneObject("Effect").Add(emitter);
}
