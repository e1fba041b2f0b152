/*
 * Plays the game without its window and checks the street crowd: how passers-by talk, flee, find
 * their way round obstacles and gather round the hero. Each test starts its own PlayRun, lets
 * simulated time go by with Pass, Until or Tick, and then reads the state of the scene. Crowd
 * searches the stage anew whenever it is enumerated, so tests that compare before and after keep a
 * list. Accost is the shared opening for tests that need one passer-by within the hero's reach.
 */
namespace Quillmere.Play.Tests;

public class CrowdTests
{
    /// <summary>
    /// Several tests change only its X, so their starting points lie on one line at Z -9.
    /// </summary>
    private static readonly Vector3 Avenue = new(60, 0.15f, -9);

    /// <summary>
    /// A lazy query: people who have come or gone since the last enumeration are taken into
    /// account. Those who stay put are left out, so that no posted figure is picked as a passer-by
    /// or counted in the crowd.
    /// </summary>
    private static IEnumerable<CivilianController> Crowd =>
        Stage.FindAll<CivilianController>().Where(person => !person.StaysPut);

    [Fact]
    public void A_passer_by_stops_to_talk_and_walks_on_when_skipped()
    {
        using var run = PlayRun.InCityAt(Avenue);
        var person = Accost(run);

        run.Tap(Key.E);
        run.Pass(3);
        run.AssertSees(person.Name);
        Assert.Contains(person.Conversations, run.Sees);
        Assert.InRange(person.agent.Velocity.Length(), 0, 0.05f);
        // The heading runs from the person to the hero, so this holds only if he has turned to
        // face him, give or take 10.
        Assert.InRange(Maths.AngleBetween(person.Owner.Yaw, (run.Hero.Position - person.Position).Heading), -10, 10);

        run.Tap(Key.Enter);
        // No time passes between the key and this check, so the skip must have ended the speech by
        // the time Tap returns.
        Assert.False(SpeechManager.instance!.IsSpeechActive());
        run.Until(() => person.agent.Velocity.Length() > 0.5f, "he walks on", within: 4.9f);
    }

    /// <summary>
    /// The one the story sends the hero to, the one he is talking to and the door he stands at keep the interact key
    /// while another passer-by brushes past.
    /// </summary>
    [Theory]
    [InlineData("baker")]
    [InlineData("friend")]
    [InlineData("door")]
    public void A_passer_by_who_brushes_past_does_not_take_the_interact_key_from_what_the_hero_is_at(string what)
    {
        var house = Places.HerosHouse;
        // The baker needs the scene in which the story begins; the other two cases need only a
        // place in the city.
        using var run = what switch
        {
            "baker" => PlayRun.Start(SceneNames.GamePlay),
            "door" => PlayRun.InCityAt(house.Doorstep.Position),
            _ => PlayRun.InCityAt(Avenue),
        };
        SceneObject thing;
        switch (what)
        {
            case "baker":
                thing = Stage.Find(StoryCast.Baker.Name)!;
                run.WalkUpTo(thing);
                break;
            case "door":
                // The doorway itself is the goal, and stopping 0.8 short of it must already make
                // the door the interacted item. The check for a DoorScript below rules out that a
                // passer-by was picked up instead.
                run.WalkStraightTo(house.Doorway.Position, near: 0.8f);
                thing = run.Hero.InteractedItem!;
                Assert.NotNull(thing.Find<DoorScript>());
                break;
            default:
                thing = Accost(run).Owner;
                run.Tap(Key.E);
                break;
        }

        // In the friend case the nearest passer-by is the one in conversation, so he has to be
        // excluded before the nearest is chosen.
        var stranger = Crowd.Where(each => each.Owner != thing).MinBy(each => run.DistanceTo(each.Position))!;
        stranger.agent.Warp(run.Hero.Position + run.Hero.Owner.Right * 0.7f);
        run.Pass(0.5f);
        // Guards the next check: had the stranger walked off, the hero would keep his item without
        // any rival for it.
        Assert.InRange(run.DistanceTo(stranger.Position), 0, 1.5f);
        Assert.Same(thing, run.Hero.InteractedItem);
        if (what == "baker")
        {
            // Nine seconds after the stranger arrived, the key must still open the baker's speech,
            // which the speaker's name on the panel proves.
            run.Pass(8.5f);
            run.Tap(Key.E);
            run.Pass(0.5f);
            Assert.Equal(thing.Name, SpeechManager.instance!.Text_Speaker.Text);
        }
    }

    /// <summary>The two-wheelers that wait on the pavement are walked round, never into, by two minutes of passers-by.</summary>
    [Theory]
    [InlineData("Motorbike")]
    [InlineData("Bicycle")]
    [InlineData("Scooter")]
    public void Passers_by_keep_clear_of_the_bikes_that_stand_on_the_pavement(string name)
    {
        var stand = name switch
        {
            "Motorbike" => Places.MotorbikeStand,
            "Bicycle" => Places.BicycleStand,
            _ => Places.ScooterStand,
        };
        using var run = PlayRun.InCityAt(stand.Offset(0, 0.2f, 5).Position);
        // More than one obstacle may bear the name, so the one nearest to the stand is taken.
        var bike = Stage
            .FindAll<NavObstacle>()
            .Where(ride => ride.Owner.Name == name)
            .MinBy(ride => Vector3.Distance(ride.Position, stand.Position))!;
        var (nearest, who) = (float.MaxValue, "");
        // 1200 steps of 0.1 s make the two minutes; a passer-by is measured often enough that he
        // cannot cross the bike between two samples unseen.
        for (var tick = 0; tick < 120 * 10; tick++)
        {
            run.Pass(0.1f);
            foreach (var person in Crowd)
            {
                // Turning the offset by the inverse rotation puts it in the bike's own axes, with
                // its length along Z, however the bike stands.
                var local = bike.Owner.Rotation.Inverted * (person.Position - bike.Position).Flat;
                // The distance to the bike's middle line, a segment and not a point. With a Length
                // of 2, someone at X 0.5 and Z 1.4 is measured to (0, 1), which gives about 0.64;
                // at Z 0.3 he is measured straight across, which gives 0.5.
                var gap = Vector2.Distance(
                    new(local.X, local.Z),
                    new(0, Maths.Clamp(local.Z, -bike.Length / 2, bike.Length / 2))
                );
                (nearest, who) = gap < nearest ? (gap, $"{person.Name} at {person.Position}") : (nearest, who);
            }
        }

        Assert.True(nearest > bike.Radius + 0.2f, $"{who} came within {nearest:F2} m of the {name}'s middle line.");
    }

    [Fact]
    public void A_passer_by_flees_from_a_blow_and_leaves_one_coin_when_killed()
    {
        using var run = PlayRun.InCityAt(Avenue);
        run.Tap(Key.Digit1);
        var person = Accost(run);
        // The talk is opened first, so the blow strikes a man who is standing in conversation.
        run.Tap(Key.E);

        run.Tap(Key.MouseLeft);
        run.Until(() => person.agent.Velocity.Length() > 3.9f, "he runs", within: 3);
        // The exact health shows what the blow cost him, and the flag that he is running because
        // he flees.
        Assert.Equal((65, true), (person.Health, person.isEscaping));

        // Counted beforehand, because the test looks only at how many coins the death adds.
        var coins = Stage.FindAll<CashScript>().Count;
        // With 65 left, the first 500 kills him. The second strikes a dead man and must not drop
        // another coin.
        person.GetDamage(500, Vector3.Zero);
        person.GetDamage(500, Vector3.Zero);
        Assert.Equal(coins + 1, Stage.FindAll<CashScript>().Count);
        run.Pass(5.1f);
        Assert.False(person.Exists());
    }

    /// <summary>
    /// Each is dealt damage equal to his whole health, which would kill an ordinary person. A
    /// second later he must have health left and be within 0.3 of his post, neither fled nor
    /// knocked away.
    /// </summary>
    [Fact]
    public void Those_whom_the_story_needs_survive_and_stay_at_their_posts()
    {
        using var run = PlayRun.InCityAt(Avenue);
        foreach (var (who, post) in StoryCast.Posts)
        {
            var person = Stage.Find(who.Name)!.Get<Human>();
            person.GetDamage(person.Health, Vector3.Zero);
            run.Pass(1);
            Assert.True(person.Health > 0);
            Assert.True(
                Vector3.Distance(person.Position, post.Position) < 0.3f,
                $"{who.Name} is at {person.Position}."
            );
        }
    }

    [Fact]
    public void In_ten_minutes_downtown_the_street_is_never_empty_and_nobody_is_stuck_adrift_or_inside_another()
    {
        using var run = PlayRun.InCityAt(Avenue);
        // Where each person was when he last counted as moved, and when that was.
        var lastMoved = new Dictionary<CivilianController, (Vector3 Place, float Time)>();
        var inSight = new List<int>();
        for (var second = 0; second < 600; second++)
        {
            run.Pass(1);
            // Fixed as a list for this second, because the check for overlaps below goes through
            // it once more for every walker.
            var crowd = Crowd.Where(person => person.Appearance!.IsActive).ToList();
            foreach (var person in crowd)
            {
                // Distance is taken from the stored place, not from the last second. Someone who
                // covers 0.6 m and then 0.5 m in one direction counts as moved after the second
                // step, at 1.1 m, while one who shuffles on the spot keeps his old time and is
                // stuck after 20 s.
                if (!lastMoved.TryGetValue(person, out var last) || Vector3.Distance(last.Place, person.Position) > 1)
                {
                    lastMoved[person] = last = (person.Position, Time.Now);
                }

                var where = $"{person.Name} at {person.Position}, after {second} s,";
                Assert.True(Time.Now - last.Time < 20, $"{where} is stuck.");
                Assert.True(Navigation.TryFindNearest(person.Position, 0.4f, out _), $"{where} is off the surface.");
                // Only a person with a path is held to this, but he is compared with everybody,
                // including those who stand.
                Assert.False(
                    person.hasPath
                        && crowd.Any(other => other != person && other.Owner.DistanceTo(person.Owner) < 0.25f),
                    $"{where} is inside another."
                );
            }

            var eye = run.Hero.Position + Vector3.Up * 1.7f;
            inSight.Add(
                crowd.Count(person => !Physics.Linecast(eye, person.Position + Vector3.Up, out _, Layers.SightBlockers))
            );
        }

        // The least of the 600 counts, so a single second with fewer than five people in sight
        // fails the test.
        Assert.InRange(inSight.Min(), 5, 40);
    }

    [Theory]
    [InlineData(-8.4f)]
    [InlineData(-8.2f)]
    [InlineData(-8)]
    public void A_stroller_gets_past_the_police_bike_where_it_stands_beside_a_bench(float lane)
    {
        using var run = PlayRun.InCityAt(Avenue with { X = 40 });
        var bike = Places.PoliceBikeStand.Position;
        // The bike's Z cancels out, so the stroller starts at world Z equal to lane, 6 short of
        // the bike.
        var walker = new SceneObject("Stroller") { Position = bike + new Vector3(-6, 0, lane - bike.Z) }.Add(
            new NavAgent { Speed = 1.15f }
        );
        run.Tick();
        walker.SetDestination(bike + new Vector3(8, 0, -0.2f));

        // From 6 before the bike to 7 beyond it is 13 m, about 11.3 s at 1.15 m/s. That leaves
        // under 4 s for the detour.
        run.Until(() => walker.Position.X > bike.X + 7, "he is past", within: 15);
    }

    [Fact]
    public void The_crowd_keeps_to_its_cap_and_follows_the_hero_across_town()
    {
        using var run = PlayRun.InCityAt(Avenue);
        var spawner = Stage.Find<CivilianSpawner>()!;
        run.Pass(3);
        // Holds on to the people themselves, so that each can be asked after the move whether he
        // still exists.
        var before = Crowd.ToList();
        Assert.InRange(spawner.CountAliveCivilians(), 30, spawner.maxCivilians);

        run.Hero.Position = Places.Start.Position;
        run.Pass(4);

        // All but two of the earlier crowd must be gone, so the people counted next are nearly all
        // newcomers.
        Assert.Equal(2, before.Count(person => person.Exists()));
        Assert.InRange(Crowd.Count(person => run.DistanceTo(person.Position) < 85), 15, 40);
    }

    [Fact]
    public void While_the_hero_drives_the_crowd_is_left_as_it_is_and_it_comes_round_him_again_on_foot()
    {
        using var run = PlayRun.InCityAt(Avenue);
        var spawner = Stage.Find<CivilianSpawner>()!;
        run.Choose("Rides", "Saloon");
        run.Pass(0.5f);
        run.GetInto(run.Hero.triggeredCar!);
        run.Pass(3);
        // Taken once the hero is at the wheel, so nothing that changed while he got in is held
        // against the crowd.
        var before = Crowd.ToList();
        var count = spawner.CountAliveCivilians();
        Assert.InRange(count, 30, spawner.maxCivilians);

        PlayRun.SetDown(run.Car, Places.Start);
        run.Pass(4);
        Assert.Equal(count, spawner.CountAliveCivilians());
        // An equal count alone would also fit a crowd that had been exchanged, so each person is
        // checked too.
        Assert.All(before, person => Assert.True(person.Exists()));

        run.GetOutOfCar();
        run.Pass(4);
        // Leaving the car must bring about the same exchange as moving the hero on foot does, down
        // to the two who remain.
        Assert.Equal(2, before.Count(person => person.Exists()));
        Assert.InRange(Crowd.Count(person => run.DistanceTo(person.Position) < 85), 15, 40);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void On_a_run_through_downtown_several_people_are_always_in_the_picture(int seed)
    {
        using var run = PlayRun.InCityAt(Avenue with { X = -30 }, seed: seed);
        var counts = new List<int>();
        // Gives 18 counts, at X -20, -10 and so on up to 150, each taken where the hero arrives.
        for (var x = -20; x <= 150; x += 10)
        {
            run.WalkTo(Avenue with { X = x }, near: 2);
            counts.Add(Crowd.Count(IsInPicture));
        }

        Assert.True(counts.Min() >= 3, string.Join(' ', counts));
    }

    /// <summary>
    /// Judges by the head, 1.6 above the person's position. Z above 0 excludes those behind the
    /// camera and below 60 those too far off to matter, and the line from the camera must meet
    /// nothing that blocks sight.
    /// </summary>
    private static bool IsInPicture(CivilianController person)
    {
        var head = person.Position + Vector3.Up * 1.6f;
        return Camera.Main!.WorldToViewport(head) is { X: > 0 and < 1, Z: > 0 and < 60 }
            && !Physics.Linecast(Camera.Main.Position, head, out _, Layers.SightBlockers);
    }

    /// <summary>
    /// Lets four seconds pass so that the street has filled, and only then picks the nearest and
    /// walks the hero up to him. With an empty crowd there is nobody to return and the call throws.
    /// </summary>
    private static CivilianController Accost(PlayRun run)
    {
        run.Pass(4);
        var person = Crowd.MinBy(each => run.DistanceTo(each.Position))!;
        run.WalkUpTo(person.Owner);
        return person;
    }
}
