namespace Quillmere.Play.Tests;

public class StoryTests
{
    private const int Takings = 1;
    private const int Brawl = 2;
    private const int Spotted = 6;
    private const int StakeOut = 5;
    private const int Quay = 6;
    private const int Van = 3;
    private const int KeyFound = 8;
    private const int Dare = 19;
    private const int AlongTheShore = 16;
    private const int HotelRoof = 18;
    private const int Funfair = 14;

    /// <summary>Outside the funfair's gate, on the way from downtown.</summary>
    private static readonly Vector3 FunfairGate = new(206, 0, -80);

    private static readonly Spot Shallows = new(-100, Places.SeaLevel, -215);
    private const int ChainLength = 22;

    public static TheoryData<int> EveryObjective => [.. Enumerable.Range(0, ChainLength)];

    [Fact]
    public void A_new_player_plays_the_story_from_the_consent_screen_through_every_objective_to_its_restart()
    {
        using var run = PlayRun.Start(SceneNames.Consent);
        run.AnswersBreaks = true;
        run.Pass(3);
        run.Tap(Key.Enter);
        run.AwaitScene(SceneNames.MainMenu);
        run.Follow("Claim", "Play", "The city");
        run.AwaitScene(SceneNames.Selection);
        run.Follow("Select", "Play");
        run.AwaitScene(SceneNames.GamePlay);
        var chain = run.Chain;
        Assert.Equal(ChainLength, chain.Objectives.Count);
        Assert.Equal(5, chain.Objectives.DistinctBy(objective => objective.ObjectiveType).Count());
        run.Tap(Key.Digit1);

        foreach (var index in Enumerable.Range(0, ChainLength))
        {
            var (city, objective) = (run.Chain, run.Chain.Objective_Current!);
            Assert.Equal(index, city.CurrentObjectiveIndex);
            run.AssertSees(objective.Description);
            Assert.Equal(objective.RelatedObjectName, TargetPointer.Instance!.PointedTarget!.Name);
            var coins = Coins.Balance;
            run.DoObjective();
            if (run.Chain == city)
            {
                run.AssertSees("Well done!");
            }

            Assert.True(Coins.Balance >= coins + objective.CoinAmount);
            Assert.Empty(run.Foes);

            // A done objective leaves no marker behind, on its own object or on whoever sent the hero to it.
            if (run.Chain == city && city.Objective_Current is { } next)
            {
                string[] marked = [next.RelatedObjectName, next.Speecher];
                Assert.All(
                    Stage.FindAll<Target>(includeInactive: true),
                    mark => Assert.Contains(mark.Owner.Name, marked)
                );
            }
        }

        var last = run.Chain;
        run.Until(() => run.Chain != last, "the city is loaded anew");
        Assert.Equal(0, run.Chain.CurrentObjectiveIndex);
    }

    /// <summary>A game saved at any step, with the hero at home, can be played on to the end of that step.</summary>
    [Theory]
    [MemberData(nameof(EveryObjective))]
    public void A_game_saved_at_any_objective_can_be_played_on(int stored)
    {
        var store = new SettingsStore();
        store.SetInt(StoredKeys.Objective, stored);
        if (stored > KeyFound)
        {
            store.SetString(StoredKeys.Keys, "1");
        }

        using var run = PlayRun.InCityAt(Places.Start.Position, store: store);
        run.Tap(Key.Digit1);
        var resumed = run.Chain.CurrentObjectiveIndex;
        Assert.Equal(stored == 7 ? 6 : stored, resumed);
        var objective = run.Chain.Objective_Current!;
        run.AssertSees(objective.Description);
        Assert.Equal(objective.RelatedObjectName, TargetPointer.Instance!.PointedTarget!.Name);

        run.DoObjective();
        if (resumed == ChainLength - 1)
        {
            run.Until(() => run.Chain.CurrentObjectiveIndex == 0, "the story begins again");
        }
        else
        {
            Assert.Equal(resumed + 1, run.Chain.CurrentObjectiveIndex);
        }
    }

    /// <summary>
    /// The dare is done, and saved, as its race begins, so a player who quits during the race goes on after it. A race run
    /// before its time leaves the story where it was.
    /// </summary>
    [Theory]
    [InlineData(Van, Van)]
    [InlineData(Dare, Dare + 1)]
    public void A_game_quit_during_a_race_resumes_beside_the_marker_at_the_objective_after_the_last_done(
        int stored,
        int resumed
    )
    {
        using var folder = new TemporaryFolder();
        var store = OnDisk();
        store.SetInt(StoredKeys.Objective, stored);
        var (scene, offer, _, spot) = CityMissions.Markers[0];
        using (var race = PlayRun.InCityAt(spot.Offset(-8, 0, 0).Position, store: store))
        {
            race.WalkTo(spot.Position, orUntil: () => race.Sees(offer));
            race.StartMission(PlayRun.MarkerOf(scene));
            race.Pass(1);
        }

        Assert.Equal(resumed, OnDisk().GetInt(StoredKeys.Objective));
        using var run = PlayRun.Start(SceneNames.GamePlay, store: OnDisk());
        run.Pass(1.1f);
        var objective = run.Chain.Objective_Current!;
        Assert.Equal(resumed, run.Chain.CurrentObjectiveIndex);
        run.AssertSees(objective.Description);
        Assert.Equal(objective.RelatedObjectName, TargetPointer.Instance!.PointedTarget!.Name);
        Assert.InRange(run.DistanceTo(spot.Position), 2, 9);

        SettingsStore OnDisk() => new(new SettingsFile(folder.Path, (_, line) => Assert.Fail(line)));
    }

    [Theory]
    [InlineData(Van, Van, true)]
    [InlineData(7, 6, true)]
    [InlineData(-1, -1, false)]
    [InlineData(99, 99, false)]
    public void A_saved_game_resumes_at_its_objective(int stored, int resumed, bool isShown)
    {
        using var run = PlayRun.AtObjective(stored, Places.Start.Position);

        Assert.Equal((resumed, resumed), (run.Chain.CurrentObjectiveIndex, run.Store.GetInt(StoredKeys.Objective)));
        Assert.Equal(isShown, run.Chain.ObjectivePanel.IsActive);
        Assert.Equal(stored == Brawl + 1, Stage.Find("Gift") is not null);
    }

    [Fact]
    public void A_find_counts_once_and_leaving_the_city_counts_nothing()
    {
        using var run = PlayRun.AtObjective(Takings, Places.Start.Position);
        var objective = run.Chain.Objective_Current!;
        var find = PlayRun.FindsOf(objective)[0];

        var left = objective.R_ObjectiveAmount - 1;

        find.Collected();
        find.Owner.Destroy();
        run.Tick();
        Assert.Equal(left, objective.ObjectiveAmount);

        Scenes.Load(SceneNames.GamePlay);
        run.Pass(2);
        Assert.Equal((left, 0), (objective.ObjectiveAmount, Coins.Balance));
    }

    /// <summary>The box and the arrow are on the thing itself, which hovers, rather than on the ground beneath it.</summary>
    [Fact]
    public void The_marker_of_a_trail_of_finds_stands_on_the_first_that_is_still_to_be_taken()
    {
        using var run = PlayRun.AtObjective(Takings, Places.Start.Position);
        var objective = run.Chain.Objective_Current!;
        var mark = Stage.Find(objective.RelatedObjectName)!;
        var finds = PlayRun.FindsOf(objective);
        Near.Equal(finds[0].Position, mark.Position, 0.05f);

        run.Hero.Position = finds[1].Position.Flat;
        run.Until(() => !finds[1].Exists(), "the second is taken");
        Assert.Equal((true, false), (finds[0].Exists(), finds[1].Exists()));
        Near.Equal(finds[0].Position, mark.Position, 0.05f);

        run.Hero.Position = finds[0].Position.Flat;
        run.Until(() => !finds[0].Exists(), "the first is taken");
        run.Pass(0.1f);
        Near.Equal(finds[2].Position, mark.Position, 0.05f);
        Assert.Equal(mark, TargetPointer.Instance!.PointedTarget);
    }

    /// <summary>How far from a thing to be taken nothing may stand, so that he can step up to it from any side.</summary>
    private const float RoomRoundAFind = 1.6f;

    /// <summary>
    /// Each coin of the baker's takings lies in the open: no wall, corner, post, tree, planter or table stands within
    /// a stride of it, it hovers over ground that he can stand on, and no loose change that does not count lies
    /// among the coins or at the baker's feet, where it would pass for the start of the trail.
    /// </summary>
    [Fact]
    public void The_takings_lie_in_the_open_with_no_loose_change_among_them()
    {
        using var run = PlayRun.AtObjective(Takings, Places.Start.Position);
        var finds = PlayRun.FindsOf(run.Chain.Objective_Current!);
        var solids = LayerMask.Of(Layers.World, Layers.Furniture);
        foreach (var find in finds)
        {
            var below = find.Position + Vector3.Down * Pickups.Height;
            Assert.True(Navigation.TryFindNearest(below, 0.3f, out _), $"Nobody can stand under the coin at {below}.");
            foreach (var height in (float[])[0.3f, 1, 1.7f])
            {
                for (var way = 0f; way < 360; way += 22.5f)
                {
                    var (start, ray) = (below + Vector3.Up * height, new Vector3(Maths.Sin(way), 0, Maths.Cos(way)));
                    if (Physics.Raycast(start, ray, out var hit, RoomRoundAFind, solids))
                    {
                        Assert.Fail($"{hit.Object.Name} stands {hit.Distance:0.00} m from the coin at {below}.");
                    }
                }
            }
        }

        var near = finds.Select(find => find.Position).Append(StoryCast.Posts[StoryCast.Baker].Position).ToList();
        var strays = Stage
            .FindAll<CashScript>()
            .Where(cash => cash.Owner.Find<ObjectiveChecker>() is null)
            .Where(cash => near.Any(spot => (cash.Position - spot).Flat.Length() < 8))
            .Select(cash => cash.Position);
        Assert.True(!strays.Any(), $"Loose change that is no part of the takings lies at {string.Join(", ", strays)}.");
    }

    /// <summary>
    /// The takings lie in one line from the baker towards the park. A newcomer who has heard him out, having come to
    /// him from the hero's gate or from the far end of the street, and who then only heads for the marker, holding the
    /// key that walks, takes each coin in turn and is held by nothing on the way.
    /// </summary>
    [Theory]
    [InlineData(-135, 9)]
    [InlineData(-80, -9)]
    public void A_newcomer_who_heads_for_the_marker_from_the_baker_takes_the_takings_in_one_line_without_being_held(
        float comesFromX,
        float comesFromZ
    )
    {
        using var run = PlayRun.AtObjective(0, new(comesFromX, StreetPlan.KerbHeight, comesFromZ));
        run.DoObjective();
        Assert.Equal(Takings, run.Chain.CurrentObjectiveIndex);
        var objective = run.Chain.Objective_Current!;
        var park = Places.Park.Centre.Position;
        var (from, mark) = (run.Hero.Position, Stage.Find(objective.RelatedObjectName)!);
        var held = new List<string>();
        foreach (var find in PlayRun.FindsOf(objective))
        {
            Near.Equal(find.Position, mark.Position, 0.05f);
            Assert.True(
                (find.Position - park).Flat.Length() < (from - park).Flat.Length(),
                $"The coin at {find.Position} lies no nearer the park than {from}."
            );
            var heldFor = 0f;
            run.Until(
                () => !find.Exists(),
                $"the coin at {find.Position} is taken by a hero who heads for it from {from}",
                within: 3 + (find.Position - from).Flat.Length() / 2,
                () =>
                {
                    var off = PlayRun.ViewAngleTo(mark.Position);
                    run.TurnView(off with { Y = 0 });
                    run.Press(Key.W);
                    var ahead = (mark.Position - run.Hero.Position).Flat.Normalized;
                    var pace = Vector3.Dot(run.Hero.Owner.Get<CharacterController>().Velocity.Flat, ahead);
                    var isAmongPeople = Physics.Overlaps(
                        run.Hero.Position + Vector3.Up,
                        1.2f,
                        LayerMask.Of(Layers.People)
                    );
                    var isHeld = pace < run.Hero.Speed / 2 && MathF.Abs(off.X) < 20 && !isAmongPeople;
                    heldFor = isHeld ? heldFor + Time.Delta : 0;
                    if (heldFor > 0.25f)
                    {
                        held.Add($"{run.Hero.Position} on the way to {find.Position}");
                        heldFor = float.MinValue;
                    }
                }
            );
            from = find.Position;
            run.Tick();
        }

        run.Release(Key.W);
        Assert.True(held.Count == 0, $"Held at {string.Join("; ", held)}.");
    }

    [Fact]
    public void A_watch_counts_each_second_that_the_hero_stays_and_no_report_of_another_name_or_kind_counts()
    {
        using var run = PlayRun.AtObjective(StakeOut, Places.Start.Position);
        var (chain, objective) = (run.Chain, run.Chain.Objective_Current!);
        var count = chain.Text_ObjectiveCountDown!;
        var coins = Coins.Balance;
        Assert.False(chain.CheckObjectiveStatus("Somebody else", ObjectiveType.Time));
        Assert.False(chain.CheckObjectiveStatus(objective.RelatedObjectName, ObjectiveType.Go));
        Assert.Equal("5", count.Text);

        var post = Stage.Find(objective.RelatedObjectName)!.Position;
        run.WalkTo(post, orUntil: () => count.Text == "4");
        run.Pass(1.5f);
        Assert.Equal("3", count.Text);

        run.Hero.Position = Places.Start.Position;
        run.Pass(3);
        Assert.Equal("3", count.Text);

        run.Hero.Position = post;
        run.Pass(0.1f);
        Assert.Equal("2", count.Text);
        run.Pass(2.1f);
        Assert.Equal((true, coins + objective.CoinAmount), (objective.isDone, Coins.Balance));
    }

    /// <summary>
    /// A newcomer in the park faces whoever comes and swings, with no more craft than that: each thief comes at him from
    /// ahead, stops at arm's length, shows and sounds every blow that lands, and the three go down before he does.
    /// </summary>
    [Fact]
    public void A_newcomer_who_faces_the_park_thieves_and_swings_beats_all_three()
    {
        using var run = PlayRun.AtObjective(Brawl, new(-120, StreetPlan.KerbHeight, -92));
        var objective = run.Chain.Objective_Current!;
        run.Tap(Key.Digit1);
        run.WalkTo(Places.Park.Centre.Position, near: 6);
        var (closest, knocks, swing) = (float.MaxValue, 0, 0);
        Vector3? cameFrom = null;
        run.Until(
            () => objective.isDone,
            () => $"the thieves are beaten, by a hero of {run.Hero.Health}",
            within: 120,
            () =>
            {
                Assert.True(run.Hero.Health > 0, "The newcomer fell.");
                if (run.Foes.FirstOrDefault() is not { } foe)
                {
                    run.Release(Key.W, Key.MouseLeft);
                    return;
                }

                cameFrom ??= foe.Position - run.Hero.Position;
                var gap = Vector3.Distance(foe.Position.Flat, run.Hero.Position.Flat);
                closest = MathF.Min(closest, gap);
                knocks += Stage.Find("Knock") is null ? 0 : 1;
                run.TurnView(PlayRun.ViewAngleTo(foe.Position + Vector3.Up));
                run.Engine.Feed.SetKey(Key.W, gap > 2);
                run.Engine.Feed.SetKey(Key.MouseLeft, swing++ % 20 < 3);
            }
        );

        // The hero's and the thief's bodies are 0.3 m and 0.35 m round.
        Assert.InRange(closest, 0.64f, 30);

        // He comes down from Market Street, to the north, and meets the first of them ahead of him.
        Assert.True(
            Vector3.Dot(cameFrom!.Value, Vector3.Back) > 0,
            $"The first thief turned up at {cameFrom} from him."
        );
        Assert.True(knocks > 0, "No landed blow was shown.");
    }

    /// <summary>
    /// A newcomer who comes up from the jetty with the uzi drawn, faces whichever gunman he sees and fires in bursts, with
    /// no cover and no craft, beats the two on the quay before they beat him.
    /// </summary>
    [Fact]
    public void A_newcomer_who_faces_the_quay_gunmen_and_fires_beats_both()
    {
        using var run = PlayRun.AtObjective(Spotted, Places.Jetty.Offset(-8, 0, 0).Position);
        var objective = run.Chain.Objective_Current!;
        run.Tap(Key.Digit3);
        run.WalkTo(Places.Harbour.FreeSpots[1].Position, near: 8, orUntil: () => run.Foes.Any());
        var trigger = 0;
        run.Until(
            () => objective.isDone,
            () =>
                $"the gunmen are beaten, by a hero of {run.Hero.Health} at {run.Hero.Position}, {run.Foes.Count()} left",
            within: 120,
            () =>
            {
                Assert.True(run.Hero.Health > 0, "The newcomer fell.");
                if (run.Foes.FirstOrDefault() is not { } foe)
                {
                    run.Engine.Feed.SetKey(Key.MouseLeft, false);
                    return;
                }

                run.Engine.Feed.SetKey(Key.W, false);
                run.Engine.Feed.SetKey(Key.MouseRight, true);
                run.TurnView(PlayRun.ViewAngleTo(foe.Position + Vector3.Up * 1.2f));
                run.Engine.Feed.SetKey(Key.MouseLeft, trigger++ % 30 < 12);
            }
        );
    }

    /// <summary>
    /// A newcomer who comes in by the funfair's gate with the bat drawn goes at whichever Magpie he sees and swings, and
    /// looks round only when he sees none: the gang turn up ahead of him, one at a time, and go down before he does.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_newcomer_who_goes_at_the_funfair_magpies_he_sees_and_swings_beats_all_three(int seed)
    {
        using var run = PlayRun.AtObjective(Funfair, FunfairGate, seed);
        var objective = run.Chain.Objective_Current!;
        run.Tap(Key.Digit1);
        run.WalkTo(Places.Funfair.Centre.Position, near: 2, orUntil: () => run.Foes.Any());
        // He comes in eastwards, up the avenue from the gate.
        var (arrival, swing) = (Vector3.UnitX, 0);
        Vector3? cameFrom = null;
        run.Until(
            () => objective.isDone,
            () => $"the Magpies are beaten, by a hero of {run.Hero.Health} at {run.Hero.Position}",
            within: 150,
            () =>
            {
                AssertStillStanding(run, objective);
                var seen = run.Foes.FirstOrDefault(foe => Sees(run, foe.Position));
                if (seen is null)
                {
                    run.Release(Key.W, Key.MouseLeft);
                    run.MoveMouse(run.Foes.Any() ? 1.5f : 0, 0);
                    return;
                }

                cameFrom ??= seen.Position - run.Hero.Position;
                var gap = run.DistanceTo(seen.Position);
                run.TurnView(PlayRun.ViewAngleTo(seen.Position + Vector3.Up));
                var isFaced =
                    MathF.Abs(
                        Maths.AngleBetween(run.Hero.Owner.Forward.Heading, (seen.Position - run.Hero.Position).Heading)
                    ) < 30;
                run.Engine.Feed.SetKey(Key.W, gap > 1.2f || !isFaced);
                run.Engine.Feed.SetKey(Key.MouseLeft, gap < 3 && swing++ % 20 < 3);
            }
        );

        Assert.True(Vector3.Dot(cameFrom!.Value.Flat.Normalized, arrival) > 0.7f, $"The first came at {cameFrom}.");
    }

    /// <summary>
    /// A newcomer who comes in by the funfair's gate turns to the nearest Magpie, walks up to a stride from him and swings
    /// the bat, or stands and fires the uzi at him, and is half a second late in all that he sees: where each stands, who
    /// is nearest, whether he is in reach. He keeps on after the first up to their gathering place, and turns as he
    /// fights, yet each of the three turns up alone, ahead of him and out of his reach, and they go down before he does.
    /// </summary>
    [Theory]
    [InlineData(Key.Digit1, 1)]
    [InlineData(Key.Digit1, 2)]
    [InlineData(Key.Digit1, 3)]
    [InlineData(Key.Digit1, 4)]
    [InlineData(Key.Digit1, 5)]
    [InlineData(Key.Digit1, 6)]
    [InlineData(Key.Digit3, 1)]
    [InlineData(Key.Digit3, 2)]
    [InlineData(Key.Digit3, 3)]
    [InlineData(Key.Digit3, 4)]
    public void A_slow_newcomer_who_turns_to_the_nearest_funfair_magpie_and_swings_or_fires_beats_all_three(
        Key weapon,
        int seed
    )
    {
        const float reaction = 0.5f;
        using var run = PlayRun.AtObjective(Funfair, FunfairGate, seed);
        var objective = run.Chain.Objective_Current!;
        run.Tap(weapon);
        var withBat = weapon == Key.Digit1;
        run.WalkTo(Places.Funfair.Centre.Position, near: 2, orUntil: () => run.Foes.Any());
        var (tick, mostAtOnce, nextLook) = (0, 0, 0f);
        var cameAt = new Dictionary<Enemy, (float Gap, float Off)>();
        Vector3? seenAt = null;
        run.Until(
            () => objective.isDone,
            () => $"the Magpies are beaten, by a hero of {run.Hero.Health} at {run.Hero.Position}",
            within: 150,
            () =>
            {
                AssertStillStanding(run, objective);
                mostAtOnce = Math.Max(mostAtOnce, run.Foes.Count());
                foreach (var foe in run.Foes)
                {
                    var way = (foe.Position - run.Hero.Position).Flat;
                    var look = Camera.Main!.Owner.Forward.Flat.Heading;
                    cameAt.TryAdd(foe, (way.Length(), MathF.Abs(Maths.AngleBetween(look, way.Heading))));
                }

                if (Time.Now >= nextLook)
                {
                    (nextLook, seenAt) = (Time.Now + reaction, run.Foes.FirstOrDefault()?.Position);
                }

                tick++;
                if (seenAt is not { } at)
                {
                    run.Release(Key.W, Key.MouseLeft, Key.MouseRight);
                    return;
                }

                var gap = run.DistanceTo(at);
                if (withBat)
                {
                    run.TurnView(PlayRun.ViewAngleTo(at + Vector3.Up));
                    run.Engine.Feed.SetKey(Key.W, gap > 2.1f);
                    run.Engine.Feed.SetKey(Key.MouseLeft, gap < 2.5f && tick % 30 < 3);
                }
                else
                {
                    run.Engine.Feed.SetKey(Key.MouseRight, true);
                    var off = PlayRun.ViewAngleTo(at + Vector3.Up * 1.2f);
                    run.TurnView(off);
                    run.Engine.Feed.SetKey(Key.MouseLeft, off.Length() < 2 && tick % 30 < 12);
                }
            }
        );

        Assert.Equal(1, mostAtOnce);
        Assert.Equal(3, cameAt.Count);
        Assert.All(cameAt.Values, came => Assert.True(came is { Gap: > 4, Off: < 45 }, $"One turned up at {came}."));
    }

    /// <summary>Fails, naming who is still up and where, once the newcomer has fallen.</summary>
    private static void AssertStillStanding(PlayRun run, ObjectiveItem objective) =>
        Assert.True(
            run.Hero.Health > 0,
            $"The newcomer fell at {run.Hero.Position}, with {objective.ObjectiveAmount} left: "
                + string.Join(
                    ", ",
                    run.Foes.Select(foe => $"{foe.GetType().Name} of {foe.Health} at {foe.Position}, {foe.status}")
                )
        );

    /// <summary>What is in the middle of the picture, or at his elbow.</summary>
    private static bool Sees(PlayRun run, Vector3 point)
    {
        if (run.DistanceTo(point) < 2.5f)
        {
            return true;
        }

        var view = Camera.Main!.Owner;
        var way = (point - view.Position).Flat;
        return MathF.Abs(Maths.AngleBetween(view.Forward.Flat.Heading, way.Heading)) < 40;
    }

    [Fact]
    public void The_gang_gives_an_arriving_hero_a_breath_comes_from_ahead_and_left_behind_are_no_kills()
    {
        var quay = Places.Harbour.FreeSpots[1].Position;
        using var run = PlayRun.AtObjective(Quay, quay);
        run.Pass(1.5f);
        Assert.Empty(run.Foes);
        run.Until(() => run.Foes.Any(), "the first has come");
        var first = run.Foes.ToList();
        var gathering = Stage.Find("Gathering")!.Position;
        Assert.InRange(Vector3.Distance(first[0].Position.Flat, gathering.Flat), 0, 7);

        first[0].agent.Warp(Places.Start.Position);
        run.Until(() => !first[0].Exists(), "the stray is removed");
        run.Hero.Position = Places.Start.Position;
        run.Pass(1);
        Assert.Empty(run.Foes);
        Assert.Equal(2, run.Chain.Objective_Current!.ObjectiveAmount);

        run.Hero.Position = quay;
        run.Until(() => run.Foes.Any(), "another has come");
    }

    /// <summary>Where the hero is likely to stand as each objective begins: where the one before it ended.</summary>
    private static readonly Dictionary<int, Vector3> RouteStarts = new()
    {
        [Brawl] = Places.Downtown.Centre.Position,
        [StakeOut] = Places.Harbour.FreeSpots[2].Position,
        [7] = new(76, 0, -167),
        [10] = Places.Beach.Offset(0, 0, -10).Position,
        [13] = Places.LockedHouse.Doorstep.Position,
        [AlongTheShore] = StoryCast.Posts[StoryCast.Showman].Position,
        [HotelRoof] = StoryCast.Posts[StoryCast.Pilot].Position,
        [21] = Places.Yard.FreeSpots[0].Position,
    };

    public static TheoryData<int> RoutedObjectives => [.. RouteStarts.Keys];

    /// <summary>Every stretch of the line lies on the walks, and it ends where the objective asks him to go first.</summary>
    [Theory]
    [MemberData(nameof(RoutedObjectives))]
    public void The_route_of_an_objective_keeps_to_the_walks_and_ends_at_its_goal(int index)
    {
        using var run = PlayRun.AtObjective(index, RouteStarts[index]);
        run.Pass(1);
        var goal = TargetPointer.Instance!.PointedTarget!;
        // Those to be reached aboard a ride lead to the ride first.
        SeatingVehicle? ride = index switch
        {
            AlongTheShore => Stage.Find<BoatController>(),
            HotelRoof => Stage.Find<HelicopterController>(),
            _ => null,
        };
        if (ride is not null)
        {
            Assert.InRange(Vector3.Distance(ride.Position, goal.Position), 0, 0.5f);
        }

        var route = RouteNow();
        Assert.InRange(Vector3.Distance(route[^1].Flat, goal.Position.Flat), 0, 6);
        AssertKeepsToTheWalks(route, run.Chain.Objective_Current!.Title);
    }

    /// <summary>Those that put him behind a wheel, each with the drive that follows.</summary>
    public static TheoryData<int> TakingsOfACar => [Van, 9];

    /// <summary>
    /// Once he is in the car, the line runs along the roads, and leaves them only on the last stretch to the goal, where
    /// the goal is nearer than any road; driven by, it brings him there. Out of the car, it keeps to the walks again.
    /// </summary>
    [Theory]
    [MemberData(nameof(TakingsOfACar))]
    public void The_route_of_a_drive_keeps_to_the_roads_and_on_foot_again_to_the_walks(int takingOfTheCar)
    {
        var near = takingOfTheCar == Van ? Places.Park.Centre : Places.Beach;
        using var run = PlayRun.AtObjective(takingOfTheCar, near.Position);
        run.DoObjective();
        var drive = run.Chain.Objective_Current!;
        var goal = Stage.Find(drive.RelatedObjectName)!.Position;
        run.Pass(1);

        var route = RouteNow();
        Assert.InRange(Distance(route[0], run.Car.Position), 0, 1);
        AssertKeepsToTheRoads(route, goal, drive.Title);

        var byTheLine = route.Where((point, i) => i == 0 || Distance(point, route[i - 1]) > 1).ToList();
        run.DriveThrough(byTheLine, speed: 12, orUntil: () => drive.isDone);
        Assert.True(drive.isDone, $"Driven by its line, \"{drive.Title}\" is not done at {run.Car.Position}.");

        run.StopCar();
        run.GetOutOfCar();
        run.Pass(1);
        AssertKeepsToTheWalks(RouteNow(), run.Chain.Objective_Current!.Title);
    }

    /// <summary>On two wheels, as in a car, the line keeps to the roads; the boat and the flyers have their own ways.</summary>
    [Theory]
    [InlineData("Motorbike")]
    [InlineData("Scooter")]
    [InlineData("Bicycle")]
    public void The_route_of_a_ride_on_two_wheels_keeps_to_the_roads(string name)
    {
        using var run = PlayRun.AtObjective(Brawl, Places.Start.Position);
        PlayRun.SetDown(run.GetOn(name), new(-130, 0, -StreetPlan.LaneOffset, 90));
        run.Pass(1);
        AssertKeepsToTheRoads(RouteNow(), Places.Park.Centre.Position, run.Chain.Objective_Current!.Title);
    }

    private static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a.Flat, b.Flat);

    /// <summary>
    /// It ends at the goal, and leaves the carriageway only on the last stretch to it, where the goal is nearer than any
    /// road.
    /// </summary>
    private static void AssertKeepsToTheRoads(List<Vector3> route, Vector3 goal, string title)
    {
        var lastStretch = StreetPlan.Streets.Min(street => Distance(OnTheMiddle(street, goal), goal)) + 1;
        Assert.InRange(Distance(route[^1], goal), 0, 6);
        foreach (var point in Along(route).Where(point => Distance(point, goal) > lastStretch))
        {
            Assert.True(
                StreetPlan.Streets.Any(street =>
                    Distance(OnTheMiddle(street, point), point) <= StreetPlan.RoadWidth / 2
                ),
                $"The route to \"{title}\" leaves the road at {point}."
            );
        }

        static Vector3 OnTheMiddle(Street street, Vector3 point) =>
            Vector3.Clamp(point, Vector3.Min(street.From, street.To), Vector3.Max(street.From, street.To));
    }

    private static List<Vector3> RouteNow() =>
        [
            .. Stage
                .Find<RouteGuide>()!
                .Legs.Where(leg => leg.target is not null)
                .SelectMany(leg => leg.worldLine.Points),
        ];

    /// <summary>Points along a line, half a metre apart.</summary>
    private static IEnumerable<Vector3> Along(List<Vector3> line)
    {
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            for (var t = 0f; t <= 1; t += 0.5f / MathF.Max(1, Vector3.Distance(from, to)))
            {
                yield return Vector3.Lerp(from, to, t);
            }
        }
    }

    private static void AssertKeepsToTheWalks(List<Vector3> route, string title)
    {
        foreach (var point in Along(route))
        {
            Assert.True(
                Navigation.TryFindNearest(point, 1, out var ground) && (ground - point).Flat.Length() < 0.5f,
                $"The route to \"{title}\" leaves the walks at {point}."
            );
        }
    }

    /// <summary>The talks that a saved game can resume at; one saved at the harbour master resumes at the fight before him.</summary>
    public static TheoryData<int> Talks => [0, 13, 15, 17, 20, 21];

    /// <summary>
    /// Whoever the story sends him to waits at his post, in the city's bustle, while the hero walks up and hears him
    /// out, and the arrow is on him until he has had his say.
    /// </summary>
    [Theory]
    [MemberData(nameof(Talks))]
    public void A_story_person_stands_still_under_his_marker_while_the_hero_comes_up_and_talks(int index)
    {
        using var run = PlayRun.AtObjective(index, Places.Start.Position);
        var objective = run.Chain.Objective_Current!;
        var person = Stage.Find(objective.Speecher)!;
        var post = person.Position;
        Assert.True(Navigation.TryFindNearest(post + new Vector3(8, 0, 0), 6, out var near));
        run.Hero.Position = near;
        run.Pass(5);
        Assert.InRange(Vector3.Distance(person.Position, post), 0, 0.1f);

        run.WalkUpTo(person);
        run.Until(
            () => objective.isDone,
            "he has had his say",
            within: 20,
            () =>
            {
                if (objective.SpeecIndex < objective.Speeches.Count)
                {
                    Assert.Same(person, TargetPointer.Instance!.PointedTarget);
                }

                Assert.InRange(Vector3.Distance(person.Position, post), 0, 0.1f);
                run.Tap(Key.E);
            }
        );
    }

    /// <summary>
    /// While the baker speaks, the talk prompt and the scooter's offer beside him give way to the panel, which says
    /// that there is more to hear until his last line: at the story's first talk, and at its last, after which the
    /// story begins again with him.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(21)]
    public void A_talk_of_several_lines_says_there_is_more_and_keeps_the_offers_off_the_panel(int index)
    {
        var baker = StoryCast.Posts[StoryCast.Baker].Position;
        using var run = PlayRun.AtObjective(index, baker + new Vector3(-4, 0, 0));
        var objective = run.Chain.Objective_Current!;
        run.AssertSees(objective.Description);
        Assert.Contains("talk until", objective.Description);
        run.WalkUpTo(Stage.Find(objective.Speecher)!);
        run.AssertSees("PRESS BUTTON TO TALK");

        for (var line = 1; line <= objective.Speeches.Count; line++)
        {
            run.Tap(Key.E);
            run.Until(() => !SpeechManager.instance!.IsTyping, "he has read the line to its end", within: 5);
            Assert.True(run.Sees(objective.Speecher), $"Line {line} is not shown.");
            Assert.Equal(line < objective.Speeches.Count, run.Sees("Talk on: there is more"));
            Assert.False(run.Sees("PRESS BUTTON TO TALK") || run.Sees("Ride scooter"));
        }

        // After the first talk he may talk on; after the last, the story has begun again.
        run.Until(() => !run.Sees("Skip"), "the panel has closed", within: 10);
        run.AssertSees(index == 0 ? "PRESS BUTTON TO TALK" : run.Chain.Objective_Current!.Description);
    }

    /// <summary>
    /// A newcomer who keeps pressing E at the showman reads each of his lines typed out in full before the next, and
    /// the last one, which tells him where to go, stays up its eight seconds rather than giving way to small talk.
    /// </summary>
    [Fact]
    public void An_eager_press_of_the_interact_key_loses_no_line_of_a_story_talk()
    {
        const int Showman = 15;
        using var run = PlayRun.AtObjective(Showman, Places.Start.Position);
        var objective = run.Chain.Objective_Current!;
        var person = Stage.Find(objective.Speecher)!;
        Assert.True(Navigation.TryFindNearest(person.Position + new Vector3(6, 0, 0), 6, out var near));
        run.Hero.Position = near;
        run.Pass(1);
        run.WalkUpTo(person);
        var speech = SpeechManager.instance!;
        var read = new List<string>();
        var (lastFrom, lastTo) = (float.NaN, float.NaN);
        for (var tick = 0; tick < 20 * 60; tick++)
        {
            if (tick % 20 == 0 && run.Hero.InteractedItem == person)
            {
                run.Tap(Key.E);
            }
            else
            {
                run.Tick();
            }

            var shown = speech.IsSpeechActive() ? speech.Text_SpeechText.Text : "";
            if (objective.Speeches.Contains(shown) && read.LastOrDefault() != shown)
            {
                read.Add(shown);
            }

            if (read.Count == objective.Speeches.Count - 1 || read.Count == objective.Speeches.Count)
            {
                (lastFrom, lastTo) =
                    objective.Speeches[^1].StartsWith(shown) && shown.Length > 0
                        ? (float.IsNaN(lastFrom) ? Time.Now : lastFrom, Time.Now)
                        : (lastFrom, lastTo);
            }
        }

        Assert.Equal(objective.Speeches, read);
        Assert.InRange(lastTo - lastFrom, 7.8f, 8.1f);
    }

    /// <summary>The errand of the shore leads to the boat; a swimmer in its zone counts for nothing, the boat does.</summary>
    [Fact]
    public void The_shore_errand_leads_to_the_boat_and_counts_only_aboard_it()
    {
        using var run = PlayRun.AtObjective(AlongTheShore, Places.Beach.Position);
        var objective = run.Chain.Objective_Current!;
        var mark = Stage.Find(objective.RelatedObjectName)!;
        var boat = Stage.Find<BoatController>()!;
        Assert.InRange(Vector3.Distance(mark.Position, boat.Position), 0, 0.5f);

        run.WalkStraightTo(Shallows.Position with { Y = 0 }, orUntil: () => objective.isDone);
        Assert.True(run.Hero.thirdPersonController.isSwimming);
        run.Pass(2);
        Assert.False(objective.isDone);

        run.StepDown();
        run.DoObjective();
        Assert.True(objective.isDone);
    }

    /// <summary>
    /// A hero who brings the boat to the beach and gets off short of the ring, on the sand or in the shallows, is led on
    /// into it, and wades ashore through it to finish the errand.
    /// </summary>
    [Fact]
    public void A_hero_who_beaches_the_boat_short_of_the_ring_wades_on_into_it()
    {
        using var run = PlayRun.AtObjective(AlongTheShore, Places.Jetty.Offset(-8, 0, 0).Position);
        var objective = run.Chain.Objective_Current!;
        var mark = Stage.Find(objective.RelatedObjectName)!;
        run.GetOn("Boat");
        run.DismissAd();
        var (offshore, shortOfIt) = (new Vector3(0, 0, -30), Shallows.Position + new Vector3(14, 0, 4));
        run.DriveThrough([run.Car.Position + offshore, shortOfIt + offshore, shortOfIt], speed: 12, near: 3);
        run.StopCar();
        run.GetOff();
        Assert.False(objective.isDone);
        Assert.InRange((run.Hero.Position - Shallows.Position).Flat.Length(), 10, 22);

        run.Pass(0.5f);
        Assert.InRange((mark.Position - Shallows.Position).Flat.Length(), 0, 0.5f);
        run.WalkStraightTo(Shallows.Position, orUntil: () => objective.isDone);
        run.Until(() => objective.isDone, "he has waded into the ring", within: 5);
    }

    /// <summary>
    /// The helicopter set down on the hotel's roof finishes the errand with the hero still aboard, as its words ask; he
    /// need not get out. Hovering high over the roof does not count.
    /// </summary>
    [Fact]
    public void A_helicopter_landed_on_the_hotel_roof_finishes_the_errand_with_him_aboard()
    {
        using var run = PlayRun.AtObjective(HotelRoof, StoryCast.Posts[StoryCast.Pilot].Position);
        var objective = run.Chain.Objective_Current!;
        var flight = new Aviator(run, CityFlyer.Helicopter);
        flight.Board();
        run.DismissAd();
        flight.ClimbTo(Aviator.AboveTheTowers);
        run.HoverOver(flight, Places.FlatRoof.Position with { Y = Aviator.AboveTheTowers });
        Assert.False(objective.isDone);

        flight.Land();
        run.Until(() => objective.isDone, "the landing on the roof has counted", within: 3);
        Assert.True(GameManager.Instance!.IsRiding);
    }

    [Fact]
    public void The_route_runs_from_the_hero_to_the_target_through_no_wall()
    {
        using var run = PlayRun.AtObjective(Brawl, Places.Downtown.Centre.Position);
        var legs = Stage.Find<RouteGuide>()!.Legs.Where(leg => leg.target is not null).ToList();
        var route = legs.SelectMany(leg => leg.worldLine.Points).ToList();

        Assert.InRange(run.DistanceTo(route[0]), 0, 0.5f);
        Assert.InRange(Vector3.Distance(route[^1], Places.Park.Centre.Position), 0, 1);
        Assert.All(route.Zip(route.Skip(1)), step => Assert.True(legs[0].IsPathClear(step.First, step.Second)));
        Assert.Equal(route.Count, legs.Sum(leg => leg.mapLine!.Points.Count));
    }
}
