/*
 * Walks agents over a surface baked from simple blocks and checks their routes, their spacing and
 * whether they arrive. Town lays the ground, lets the test add its blocks and then bakes, so walls
 * belong to the surface, while obstacles and people added later have to be avoided on the way.
 * Person puts a default agent on that surface, and the tests set its speed and destination before
 * they tick the run. Most limits are times or distances worked out from the geometry, so moving a
 * block usually means working out the limits again.
 */
namespace Quillmere.Platform.Tests;

public class WalkingTests
{
    [Fact]
    public void An_agent_walks_round_a_block_and_stops_short_with_its_path()
    {
        using var run = Town(() => Yard.Block(new(0, 5, 0), new(20, 10, 20)));
        var agent = Person(new(-15, 0, 1));
        var goal = new Vector3(15, 0, 1);
        agent.StoppingDistance = 1;
        agent.SetDestination(goal);

        // The block reaches 10 m from the middle, so 10.25 keeps the agent's centre a quarter of a
        // metre off its walls. The way round the nearer side is about 41 m.
        run.Until(
            () => Vector3.Distance(agent.Position, goal) < 1,
            "it arrives",
            within: 13.5f,
            eachTick: () => Assert.True(MathF.Max(MathF.Abs(agent.Position.X), MathF.Abs(agent.Position.Z)) >= 10.25f)
        );
        run.Pass(1);

        // Arriving does not drop the path, even a second later. The last leg runs from about
        // (10.25, 10.25) to (15, 1), a yaw of about 153 degrees, and the agent must still face
        // roughly that way.
        Assert.True(agent.HasPath);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.InRange(agent.RemainingDistance, 0.5f, 1);
        Assert.InRange(agent.Owner.Yaw, 120, 170);
    }

    [Theory]
    [InlineData("into the house", 0, 0, 0, true)]
    [InlineData("up the kerb", 20, 0.15f, 20, true)]
    [InlineData("up the ramp", -20, 1.65f, 17, true)]
    [InlineData("along the jetty", 0, 0.1f, 62, true)]
    [InlineData("onto the roof", 0, 3.3f, 0, false)]
    [InlineData("into the sea", 10, -0.6f, 62, false)]
    public void The_surface_holds_what_can_be_walked_to(string where, float x, float y, float z, bool isReachable)
    {
        // The ground ends at Z 50 and the jetty runs from Z 49 to 65, so it can be reached from
        // land. The sea bed's top is at -0.6, under the waterline of -0.3, and is therefore not
        // walkable. The ramp's upper face is at 1.65 where X is -20 and Z is 17.
        using var run = Town(
            () =>
            {
                House();
                Yard.Block(new(20, 0, 20), new(10, 0.3f, 10));
                Yard.Block(new(-20, 1.55f, 17), new(4, 0.2f, 16), new(-10, 0, 0));
                Yard.Block(new(0, 0, 57), new(3, 0.2f, 16));
                Yard.Block(new(0, -1.1f, 0), new(200, 1, 200));
            },
            waterline: -0.3f
        );

        var path = Navigation.FindPath(new(30, 0, 5), new(x, y, z), radius: 0.2f);

        Assert.True(isReachable == path is not null, where);
        // Without a path the expected height stands in for the found one, so this line tests only
        // the reachable cases: the path must end on the right level, not above or below it.
        Assert.Equal(y, path?[^1].Y ?? y, 0.1f);
    }

    [Fact]
    public void A_stroller_takes_the_crossing_and_a_runner_the_road()
    {
        // The crossing is a strip 3 m wide at X 15 and lies over the road strip, which is 14 m
        // wide along X.
        NavArea[] areas =
        [
            NavArea.Strip(new(-50, 0, 0), new(50, 0, 0), 14, 6),
            NavArea.Strip(new(15, 0, -7), new(15, 0, 7), 3, 1),
        ];
        using var run = Town(() => Yard.Block(new(0, 0, 17), new(90, 0.3f, 20)), areas);
        var (stroller, runner) = (Person(new(0, 0, -9)), Person(new(-3, 0, -9)));
        stroller.Speed = 1.2f;
        stroller.SetDestination(new(0, 0, 9));
        runner.SetDestination(new(-3, 0, 9));

        // Straight over it is 9 m to the middle. By the crossing it would be about twice that,
        // which does not fit in 3 s, so this limit proves that the runner went straight.
        run.Until(() => runner.Position.Z > 0, "the runner is halfway", within: 3);
        run.Until(() => stroller.Position.Z > 0, "the stroller is halfway", within: 22);

        // The crossing spans 15 plus or minus 1.5, so at the middle of the road the stroller must
        // be on it.
        Assert.InRange(stroller.Position.X, 13.5f, 16.5f);
        run.Until(
            () => Vector3.Distance(stroller.Position, new(0, 0.15f, 9)) < 0.1f,
            "it is on the far pavement",
            within: 22
        );
    }

    [Fact]
    public void Clearing_the_path_resumes_a_stopped_agent_and_a_warp_keeps_its_errand()
    {
        using var run = Town();
        var agent = Person(Vector3.Zero);
        agent.SetDestination(new(10, 0, 0));
        // Stopping leaves the destination set but holds the agent where it is; ClearPath then has
        // to undo both.
        agent.IsStopped = true;
        run.Pass(1);
        Assert.Equal(Vector3.Zero, agent.Position);

        agent.ClearPath();
        Assert.False(agent.HasPath || agent.IsStopped);

        agent.SetDestination(new(10, 0, 0));
        // The ground ends at X 50, so a warp to 90 is refused. The second warp starts 1 m above
        // the ground and is accepted, and the agent walks the 8 m to its old destination without
        // being given it again.
        Assert.False(agent.Warp(new(90, 0, 0)));
        Assert.True(agent.Warp(new(10, 1, 8)));
        run.Until(() => Vector3.Distance(agent.Position, new(10, 0, 0)) < 0.1f, "it arrives", within: 4);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(4.4f, 0, false)]
    [InlineData(4.4f, 90, false)]
    [InlineData(4.4f, 40, false)]
    [InlineData(4.4f, 90, true)]
    public void People_step_round_what_stands_in_their_way(float length, float yaw, bool againstWall)
    {
        // Against the wall, the block's near face is at X 2.4, which closes that side of an
        // obstacle lying across the way. In the other cases the wall is moved off to X 30.
        using var run = Town(() => Yard.Block(new(againstWall ? 2.9f : 30, 1, 0), new(1, 2, 30)));
        var obstacle = new SceneObject("Obstacle") { Euler = new(0, yaw, 0) }.Add(
            new NavObstacle { Length = length, Radius = 0.9f }
        );
        var agent = Person(new(0, 0, -8));
        agent.Speed = 1.2f;
        agent.SetDestination(new(0, 0, 8));

        // The straight walk of 15.8 m takes about 13 s at 1.2, so 18 s allows a short detour and
        // 26 s a longer one. The distance is taken from the obstacle's middle: its radius of 0.9
        // plus 0.25 for the walker.
        run.Until(
            () => agent.Position.Z > 7.8f,
            "it is past",
            within: againstWall ? 26 : 18,
            eachTick: () => Assert.True(Vector3.Distance(agent.Position, obstacle.Position) > 1.15f)
        );
    }

    [Theory]
    [InlineData(1.2f)]
    [InlineData(4)]
    public void A_crowd_that_shares_a_doorway_and_its_targets_keeps_moving_and_apart(float speed)
    {
        using var run = Town(() =>
        {
            House();
            for (var post = 0; post < 60; post++)
            {
                // Ten posts to a row, six rows, each turned differently. Post 37 is in column 7 of
                // row 3, so it stands at X 13, Z 17.
                Yard.Block(new(post % 10 * 5 - 22, 1, 8 + post / 10 * 3), new(0.8f, 2, 0.8f), new(0, post * 17, 0));
            }
        });
        // Forty people share six targets. The first is inside the house, so its doorway is used in
        // both directions.
        Vector3[] targets =
        [
            new(0, 0, 1),
            new(-25, 0, 28),
            new(25, 0, 28),
            new(20, 0, -10),
            new(-20, 0, -10),
            new(0, 0, 30),
        ];
        var crowd = Enumerable.Range(0, 40).Select(i => Person(new(i - 20, 0, -15))).ToArray();
        var (setOutAt, random) = (new float[crowd.Length], new Random(1));
        var (nearest, brushes) = (float.MaxValue, 0);
        run.Tick();

        for (var tick = 0; tick < 600 * 60; tick++, run.Tick())
        {
            foreach (var (i, agent) in crowd.Index())
            {
                // The first tick hands out the first errands. After that, coming within 1 m of the
                // target draws the next one and restarts the clock.
                if (tick == 0 || Vector3.Distance(agent.Position, agent.Destination) < 1)
                {
                    (agent.Speed, agent.StoppingDistance, setOutAt[i]) = (speed, 1, Time.Now);
                    agent.SetDestination(targets[random.Next(targets.Length)]);
                }

                // The longest walk is 75 m, and the doorway has a queue.
                if (Time.Now - setOutAt[i] > 50 + 75 / speed)
                {
                    // The limit is 112.5 s at speed 1.2 and 68.75 s at speed 4.
                    Assert.Fail($"Stuck at {agent.Position} on the way to {agent.Destination}.");
                }

                // Each person is measured against those before them in the array, so a pair counts
                // once. On ticks that are not sampled the gap is 9, far above both limits, and
                // changes neither verdict.
                var gap =
                    tick % 10 == 0 && i > 0
                        ? crowd[..i].Min(other => Vector3.Distance(other.Position, agent.Position))
                        : 9;
                (nearest, brushes) = (MathF.Min(nearest, gap), brushes + (gap < 0.5f ? 1 : 0));
            }
        }

        Assert.True(nearest > 0.32f, $"Two came within {nearest} m.");
        // Sampling every tenth of 36,000 ticks gives 3,600 looks at 40 people. The limit of 1,440
        // allows brushes in one percent of them.
        Assert.True(brushes < 40 * 3600 / 100, $"Shoulders brushed {brushes} times.");
    }

    [Theory]
    [InlineData(0.9f)]
    [InlineData(1.4f)]
    public void Two_who_meet_in_an_alley_get_past_each_other(float width)
    {
        using var run = Town(() =>
        {
            // The walls' inner faces are at X -0.05 and at width - 0.05, over Z -5 to 5. In the
            // narrow case the pair, both at X 0.4, meet head on in the middle of the alley.
            Yard.Block(new(-25.05f, 2, 0), new(50, 4, 10));
            Yard.Block(new(24.95f + width, 2, 0), new(50, 4, 10));
        });
        NavAgent[] pair = [Person(new(0.4f, 0, -7)), Person(new(0.4f, 0, 7))];
        foreach (var agent in pair)
        {
            agent.Speed = 1.2f;
            agent.SetDestination(agent.Position with { Z = -agent.Position.Z });
        }

        // Walking straight through takes about 11 s, so the rest of the 30 s is for one to give
        // way and start again.
        run.Until(
            () => pair[0].Position.Z > 6 && pair[1].Position.Z < -6,
            "one has backed out, and both are through",
            within: 30
        );
    }

    [Fact]
    public void Chasing_a_moving_target_round_walls_allocates_nothing()
    {
        using var run = Town(House);
        var agent = Person(new(0, 0, 12));
        agent.Speed = 0.5f;
        // The first chase is a warm-up: whatever is allocated once, on first use, is allocated
        // before the count is read. The second must then add not a single byte on this thread.
        Chase();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Chase();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Standing still would allocate nothing either, so the agent must have moved. Four seconds
        // at 0.5 is 2 m of walking from Z 12.
        Assert.True(agent.Position.Z < 11);

        void Chase()
        {
            for (var tick = 0; tick < 120; tick++, run.Tick())
            {
                // The target shifts at every tick, so the route is asked for anew each time. It
                // lies inside the house, whose door is on the far side from the agent.
                agent.SetDestination(new(tick / 60f, 0, 0));
            }
        }
    }

    private static TestRun Town(Action? build = null, NavArea[]? areas = null, float waterline = -5) =>
        TestRun.Of(() =>
        {
            Yard.Block(new(0, -1, 0), new(100, 2, 100));
            build?.Invoke();
            // Baking comes last because the surface has to take in the ground and the blocks that
            // build has just added.
            Navigation.Surface = WalkSurface.Bake(new() { Waterline = waterline, Areas = areas ?? [] });
        });

    /// <summary>Eight metres square, with a doorway of 1.4 m to the south.</summary>
    private static void House()
    {
        Yard.Block(new(0, 1.5f, 4), new(8, 3, 0.2f));
        Yard.Block(new(-4, 1.5f, 0), new(0.2f, 3, 8));
        Yard.Block(new(4, 1.5f, 0), new(0.2f, 3, 8));
        // These two pieces end at X -0.7 and 0.7, which leaves the 1.4 m doorway. The lintel below
        // starts at 2.2 m, high enough to walk under.
        Yard.Block(new(-2.35f, 1.5f, -4), new(3.3f, 3, 0.2f));
        Yard.Block(new(2.35f, 1.5f, -4), new(3.3f, 3, 0.2f));
        Yard.Block(new(0, 2.6f, -4), new(1.4f, 0.8f, 0.2f));
        Yard.Block(new(0, 3.15f, 0), new(9, 0.3f, 9));
    }

    private static NavAgent Person(Vector3 at) => new SceneObject("Person") { Position = at }.Add(new NavAgent());
}
