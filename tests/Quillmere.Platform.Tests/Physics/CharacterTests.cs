/*
 * Moves a character controller against kerbs, walls, hills, people and a car, and checks where it
 * ends up. Most tests go through Walk, which ticks the run, moves the walker by one tick's share
 * of the velocity and insists that it is still on the ground. The downward part of those
 * velocities keeps it pressed to the ground. Several expected positions hold a 0.29 m gap between
 * the walker's middle and a wall.
 */
namespace Quillmere.Platform.Tests;

public class CharacterTests
{
    [Theory]
    [InlineData(0.15f, 0, 5, true)]
    [InlineData(0.3f, 0, 2, true)]
    [InlineData(0.3f, 4, 1, true)]
    [InlineData(0.3f, 0, 9, true)]
    [InlineData(0.5f, 0, 5, false)]
    public void A_kerb_is_climbed_but_a_low_wall_is_not(float height, float sideways, float forward, bool climbs)
    {
        using var run = TestRun.Of(() => Yard.Ground());
        // The block's near face is at Z 1 and its top at the given height. A walker that cannot
        // climb stops at 1 - 0.29 = 0.71, while one that can must lose no distance to the step.
        Yard.Block(new(0, height / 2, 51), new(100, height, 100));
        var walker = Yard.Walker();
        Walk(run, walker, new(sideways, -2, forward), 2);

        Near.Equal(new(sideways * 2, climbs ? height : 0, climbs ? forward * 2 : 0.71f), walker.Position, 0.1f);
    }

    [Fact]
    public void It_slides_along_a_wall_of_many_blocks_and_stops_in_a_corner()
    {
        using var run = TestRun.Of(() => Yard.Ground());
        for (var x = 0; x < 12; x++)
        {
            Yard.Block(new(x, 1.5f, 1.5f), new(1, 3, 1));
        }

        Yard.Block(new(10.5f, 1.5f, 0), new(1, 3, 9));
        var walker = Yard.Walker();
        // The wall takes away only the part of the motion that runs into it: 3 along X for 2 s
        // gives 6, and the reported velocity keeps that part alone. The seams between the blocks
        // must not catch it.
        Walk(run, walker, new(3, -2, 3), 2);
        Near.Equal(new(6, 0, 0.71f), walker.Position, 0.03f);
        Near.Equal(new(3, 0, 0), walker.Velocity, 0.01f);

        Walk(run, walker, new(3, -2, 3), 2);
        // The corner block's face is at X 10, so the walker ends at 10 - 0.29 = 9.71.
        Near.Equal(new(9.71f, 0, 0.71f), walker.Position, 0.03f);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(60, false)]
    public void It_walks_up_and_down_gentle_hills_without_leaving_the_ground(float slope, bool climbs)
    {
        using var run = TestRun.Of();
        var grade = MathF.Tan(slope * Maths.ToRadians);
        Yard.Terrain((_, z) => MathF.Max(0, z - 2) * grade);
        var walker = Yard.Walker();
        Walk(run, walker, new(0.3f, -2, 5), 2);
        // The slope starts at Z 2 and the walk reaches Z 10, so it climbs 8 times the grade, about
        // 6.7 m at 40 degrees. The climb must not slow the walk along Z.
        Assert.Equal(climbs ? 8 * grade : 0, walker.Position.Y, 0.3f);

        Walk(run, walker, new(0, -2, -5), 2.5f);
        Assert.Equal(0, walker.Position.Y, 0.02f);
    }

    [Fact]
    public void People_block_it_and_a_car_that_pins_it_to_a_wall_neither_traps_it_nor_pushes_it_through()
    {
        using var run = TestRun.Of(() => Yard.Ground());
        Yard.Person(new(0, 0, -2));
        var walker = Yard.Walker();
        Walk(run, walker, new(0, -2, -3), 1);
        Near.Equal(new(0, 0, -1.41f), walker.Position, 0.03f);

        Yard.Block(new(1, 2, 0), new(0.2f, 4, 40));
        var car = Yard.Crate(new(-6, 0.8f, -1.4f), new(4, 1.4f, 2));
        car.IsKinematic = true;
        // The loop ends with the car's front, 2 m ahead of its middle, at the wall's face at X
        // 0.9. The walker has no room left between them.
        while (car.Position.X < -1.1f)
        {
            car.Position += new Vector3(0.1f, 0, 0);
            Walk(run, walker, new(0, -2, 0), Engine.TickLength);
        }

        // The walker stays 0.29 m off the wall, overlapped by the car, and must still be able to
        // walk out along Z.
        Near.Equal(new(0.61f, 0, -1.41f), walker.Position, 0.05f);
        Walk(run, walker, new(0, -2, 3), 1);
        Assert.True(walker.Position.Z > 1);
    }

    /// <summary>It stands on an ordinary box; from one that gives no footing it slips off the nearer long side.</summary>
    [Theory]
    [InlineData(false, 0.2f, 0.2f, 1.1f)]
    [InlineData(true, 0.2f, 0.75f, 0)]
    [InlineData(true, -0.2f, -0.75f, 0)]
    public void A_top_that_gives_no_footing_is_slipped_off(bool footless, float across, float endsAcross, float endsAt)
    {
        using var run = TestRun.Of(() => Yard.Ground());
        // The box is 0.9 m wide, so a walker beside it stands about 0.75 m from its middle.
        // Starting 0.2 m to one side decides which way it slips.
        Yard.Block(new(0, 0.55f, 0), new(0.9f, 1.1f, 4)).GivesNoFooting = footless;
        var walker = Yard.Walker(new(across, 1.3f, 1));
        for (var tick = 0; tick < 90; tick++)
        {
            run.Tick();
            walker.Move(new Vector3(0, -4, 0) * Time.Delta);
        }

        Assert.True(walker.IsGrounded);
        Near.Equal(new(endsAcross, endsAt, 1), walker.Position, 0.12f);
    }

    private static void Walk(TestRun run, CharacterController walker, Vector3 velocity, float seconds)
    {
        // Rounding keeps a small float error in the division from costing a tick: 2 s has to be
        // 120 ticks, not 119.
        for (var tick = 0; tick < MathF.Round(seconds / Engine.TickLength); tick++)
        {
            run.Tick();
            walker.Move(velocity * Time.Delta);
            Assert.True(walker.IsGrounded, $"It lost the ground at {walker.Position}.");
        }
    }
}
