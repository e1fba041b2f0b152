/*
 * Tries the spawners and the route line on a bare field instead of in the city. Field lays the
 * ground, bakes the walk surface, makes a player at the origin and then asks the test for its
 * subject. Each test lets time pass, moves or switches off the player where it needs to, and
 * counts what stands on the stage by the template's name. The stage is shared static state, so a
 * run has to be disposed before the next one begins.
 */
namespace Quillmere.Play.Tests;

public class SpawnerTests
{
    private static readonly Template Pawn = new("Pawn", _ => { });

    /// <summary>
    /// Read afresh from the stage at each use, and includes those switched off, so tests can tell a
    /// pawn that is inactive from one that is gone.
    /// </summary>
    private static List<SceneObject> Pawns => [.. Stage.Objects.ToList().Where(each => each.Name == Pawn.Name)];

    /// <summary>
    /// The counts are taken 5, 20 and 66 seconds into the run; civilians, for example, go from 5 to
    /// 10 and then stay at their cap of 10.
    /// </summary>
    [Theory]
    [InlineData(nameof(CivilianSpawner), 5, 10, 10)]
    [InlineData(nameof(EnemySpawner), 0, 3, 6)]
    [InlineData(nameof(Qel_EnemyManager), 3, 6, 10)]
    public void Waves_fill_up_to_the_cap_and_those_left_behind_are_removed(string kind, int first, int second, int cap)
    {
        using var run = Field(player => Spawner(kind, player));
        run.Pass(5);
        Assert.Equal(first, Pawns.Count);
        run.Pass(15);
        Assert.Equal(second, Pawns.Count);
        run.Pass(46);
        Assert.Equal(cap, Pawns.Count);

        // Lifting the player 600 m leaves every pawn far behind at once, whichever way it had
        // wandered.
        Stage.FindTagged(Tags.Player)!.Position = Vector3.Up * 600;
        run.Pass(1.1f);
        Assert.Empty(Pawns);
    }

    /// <summary>Waves that come before the last has filled in overlap, and together still keep to the cap.</summary>
    [Fact]
    public void Passers_by_of_overlapping_waves_keep_to_the_cap()
    {
        using var run = Field(_ => new CivilianSpawner
        {
            civilianPrefabs = [Pawn],
            spawnRange = 20,
            spawnDelay = 3,
            waveInterval = 4,
        });
        // The peak is taken tick by tick, since a brief overshoot could be gone by the end.
        // Expecting exactly 10 also shows that the cap is reached.
        var most = 0;
        for (var tick = 0; tick < 60 / Engine.TickLength; tick++)
        {
            run.Tick();
            most = Math.Max(most, Pawns.Count);
        }

        Assert.Equal(10, most);
    }

    [Fact]
    public void Enemies_are_switched_off_while_the_player_is_away_and_no_more_come()
    {
        using var run = Field(player => Spawner(nameof(EnemySpawner), player));
        run.Pass(20);

        Stage.FindTagged(Tags.Player)!.SetActive(false);
        run.Pass(20);

        // The three values check two things: the pawns of the first 20 seconds still exist but are
        // off, and no fourth has joined them.
        Assert.Equal([false, false, false], Pawns.Select(pawn => pawn.IsActive));
    }

    [Fact]
    public void A_listed_character_who_is_gone_is_replaced_by_the_next()
    {
        using var run = Field(_ => new SpawnerManager
        {
            npcList = [.. Enumerable.Range(0, 4).Select(_ => Pawn.Create())],
            maxNPCActive = 2,
        });
        run.Tick();
        Assert.Equal([true, true, false, false], Pawns.Select(pawn => pawn.IsActive));

        // With the first gone, the list reads second, third, fourth: the third is switched on to
        // keep two active, and the fourth goes on waiting.
        Pawns[0].Destroy();
        run.Pass(0.6f);
        Assert.Equal([true, true, false], Pawns.Select(pawn => pawn.IsActive));
    }

    /// <summary>
    /// The kept name "PAW" spares "Pawn", so a part of the name is enough and case does not matter.
    /// </summary>
    [Theory]
    [InlineData(79, "", 5)]
    [InlineData(80, "", 0)]
    [InlineData(80, "PAW", 5)]
    public void Pooled_things_come_out_at_sixty_metres_and_go_back_at_eighty(float away, string kept, int left)
    {
        using var run = Field(_ => new ProximitySpawner_Pooled
        {
            spawnPrefabs = [Pawn],
            spawnPoints =
            [
                .. Enumerable.Range(0, 40).Select(_ => new SceneObject("Point") { Position = Vector3.Right * 60 }),
            ],
            ignoreDespawnNames = kept == "" ? [] : [kept],
        });
        run.Pass(1);
        Assert.Equal(5, Pawns.Count(pawn => pawn.IsActive && pawn.Position.X == 60));

        // The points lie at X = 60, so 79 puts the player at X = -19, just within range, and 80
        // puts him at -20, where things go back.
        Stage.FindTagged(Tags.Player)!.Position = Vector3.Right * (60 - away);
        run.Pass(1);
        // The total stays 5 even when none is active, because pooled things are switched off
        // rather than destroyed.
        Assert.Equal((5, left), (Pawns.Count, Pawns.Count(pawn => pawn.IsActive)));
    }

    [Fact]
    public void Pooled_things_are_placed_by_dice_of_their_own_which_repeat_from_run_to_run()
    {
        static string Placed()
        {
            using var run = Field(_ => new ProximitySpawner_Pooled
            {
                spawnPrefabs = [Pawn, new("Rook", _ => { })],
                spawnPoints =
                [
                    .. Enumerable.Range(0, 10).Select(i => new SceneObject("Point") { Position = new(i, 0, 10) }),
                ],
            });
            run.Pass(1);
            // The shared dice still give the first number of seed 1, so the spawner has drawn
            // nothing from them.
            Assert.Equal(new Random(1).NextSingle(), Dice.Value);
            var placed = Stage.Objects.ToList().Where(each => each.IsActive && each.Name is "Pawn" or "Rook");
            // Sorting by X makes the text depend on what stands at which point, not on the order
            // of the stage.
            return string.Join(
                ' ',
                placed.OrderBy(each => each.Position.X).Select(each => $"{each.Name}{each.Position.X}")
            );
        }

        var first = Placed();
        // Without this, two runs that placed nothing would count as a match.
        Assert.NotEmpty(first);
        Assert.Equal(first, Placed());
    }

    /// <summary>
    /// The line goes in steps of 2 m and stops at 100 m: a target 200 m off gives 50 steps, hence
    /// 51 points. The row with the post does not use its number of points.
    /// </summary>
    [Theory]
    [InlineData(1.5f, false, 2, 1.5f)]
    [InlineData(200, false, 51, 100)]
    [InlineData(9, true, 0, 9)]
    public void The_route_line_steps_towards_its_target_and_round_a_post(float away, bool post, int points, float end)
    {
        using var run = Field(player =>
        {
            // Field calls this after baking, so the walk surface was made without the post. The
            // other rows add it with its collider disabled.
            new SceneObject("Post") { Position = new(0, 1, 3.5f) }.Add(
                new BoxCollider { Size = new(0.5f), Enabled = post }
            );
            return player
                .AddChild("Line")
                .Add(new LineView { Material = new() })
                .Owner.Add(new PlayerController { target = new("Goal") { Position = new(0, 0, away) } });
        });
        run.Tick();

        var line = Stage.Find<LineView>()!.Points;
        Assert.Equal(end, line[^1].Z, 0.01f);
        Assert.True(post ? line[2].X > 0.7f : line.Count == points);
    }

    /// <summary>
    /// Any kind other than the first two gives a Qel_EnemyManager, the only one here that is handed
    /// the player directly.
    /// </summary>
    private static WaveSpawner Spawner(string kind, SceneObject player) =>
        kind switch
        {
            nameof(CivilianSpawner) => new CivilianSpawner { civilianPrefabs = [Pawn], spawnRange = 20 },
            nameof(EnemySpawner) => new EnemySpawner { enemyPrefabs = [Pawn] },
            _ => new Qel_EnemyManager { enemyPrefabs = [Pawn], player = player },
        };

    private static TestRun Field(Func<SceneObject, Component> subject) =>
        TestRun.Of(() =>
        {
            // The box is 2 m high and centred 1 m down, so its top is at height 0. It must exist
            // before the bake, which makes the walk surface from what stands there.
            new SceneObject("Ground").Add(new BoxCollider { Centre = Vector3.Down, Size = new(60, 2, 60) });
            Navigation.Surface = WalkSurface.Bake(new() { Layers = LayerMask.All, Waterline = -5 });
            // A component that the test has already put on an object, as the route line is, stays
            // there; a loose one gets an object of its own.
            if (subject(new("Player") { Tag = Tags.Player }) is { Owner: null } loose)
            {
                new SceneObject("Subject").Add(loose);
            }
        });
}
