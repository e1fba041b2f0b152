namespace Quillmere.Play.Tests;

public sealed class MissionTests
{
    /// <summary>From the middle of a race's road to the middle of the barrier at either side.</summary>
    private const float Barrier = RaceCourse.Width / 2 + RaceCourse.BarrierSetback;

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    public void A_mission_is_entered_by_its_marker_lost_retried_won_and_left(int index, bool touch)
    {
        var (scene, offer, _, spot) = CityMissions.Markers[index];
        using var run = PlayRun.InCityAt(spot.Offset(0, 0, -8).Position, touch);
        run.WalkTo(spot.Position, orUntil: () => run.Sees(offer));
        run.StartMission(PlayRun.MarkerOf(scene));
        Assert.Contains(run.Analytics, line => line.Contains($"Mission Enter{scene}"));

        var course = scene == SceneNames.Desert ? RaceCourse.Dunes : RaceCourse.Circuit;
        if (scene != SceneNames.ParkingZone)
        {
            // A driver who dawdles at 6 m/s is still on the road when the time runs out.
            run.Until(() => run.Sees("GO!"), "the lights are green", within: 6);
            run.DriveThrough(PlayRun.RacingLine(course), speed: 6, orUntil: () => run.Sees("Time’s up"));
        }

        run.Until(() => run.Sees("Time’s up"), "the time has run out", within: 70);
        Assert.False(run.Sees("You made it!") || run.Sees("Parked!"));
        var loads = Scenes.LoadCount;
        run.UseButton("Retry", PlayRun.RetryKey);
        run.Until(() => Scenes.LoadCount > loads && Scenes.CurrentName == scene, "it starts afresh", within: 4);
        run.AssertSees("Time: 60");

        if (scene == SceneNames.ParkingZone)
        {
            run.Park();
        }
        else
        {
            run.Race(course);
            Assert.True(Stage.Find<CarRaceManager>()!.timer > 0);
        }

        run.UseButton("Back to the city", PlayRun.CityKey);
        run.Until(() => Scenes.CurrentName == SceneNames.GamePlay, "he is back in the city", within: 5);
        run.Pass(1.2f);
        Assert.InRange(run.DistanceTo(spot.Position), 2, 9);
        Assert.False(run.Sees(offer));
        Assert.Same(run.Hero.Owner, Stage.FindTagged(Tags.Player));
    }

    [Fact]
    public void A_race_ranks_its_cars_and_a_late_finish_does_not_win_it()
    {
        using var run = PlayRun.Start(SceneNames.RacingTrack);
        var race = Stage.Find<CarRaceManager>()!;
        var twin = race.aiCars.Single(car => car.Name == race.activePlayerCar!.Name);
        Assert.False(twin.IsSwitchedOn);
        Assert.Equal(3, race.aiCars.Count(car => car.IsSwitchedOn));
        run.Until(() => run.Sees("GO!"), "the lights are green", within: 6);
        Assert.True(race.raceActive && !race.activePlayerCar!.Get<Body>().IsKinematic);

        // He lifts off, so that the time runs out before he reaches the line: the barriers would carry a car held at
        // full throttle round the bends and home.
        run.WorkCar(1, 0, seconds: 8);
        run.WorkCar(0, 0);
        Assert.Contains("Player (", race.positionsText!.Text);
        Assert.Equal(4, race.positionsText.Text.Split('\n').Length);
        Assert.StartsWith("You’re in ", race.rankText!.Text);
        Assert.All(race.aiCars.Where(car => car.IsSwitchedOn), car => Assert.True(car.Position.Z > 60, car.Name));

        run.Until(() => !race.raceActive, "the time has run out", within: 60);
        race.activePlayerCar!.SetPose(RaceCourse.Circuit.Finish + Vector3.Back * 6, Quaternion.Identity);
        race.activePlayerCar.Get<Body>().Velocity = Vector3.Forward * 10;
        run.Pass(2);
        Assert.True(run.Sees("Time’s up") && !run.Sees("You made it!"));
    }

    /// <summary>A driver who keeps to a town's pace gets home in the minute, and so does the fastest of the others.</summary>
    [Theory]
    [InlineData(SceneNames.RacingTrack)]
    [InlineData(SceneNames.Desert)]
    public void A_careful_driver_wins_the_race_in_time_and_the_leading_opponent_finishes_too(string scene)
    {
        using var run = PlayRun.Start(scene);
        var course = scene == SceneNames.Desert ? RaceCourse.Dunes : RaceCourse.Circuit;
        var race = Stage.Find<CarRaceManager>()!;
        run.Until(() => run.Sees("GO!"), "the lights are green", within: 6);
        var go = Time.Now;

        run.DriveThrough(PlayRun.RacingLine(course), speed: 12, orUntil: () => run.Sees("You made it!"));
        run.AssertSees("You made it!");
        Assert.InRange(race.timer, 5, 60);

        var end = course.Heading(course.Line.Count - 1);
        run.Until(
            () => race.aiCars.Any(car => car.IsSwitchedOn && Vector3.Dot(car.Position - course.Finish, end) > 0),
            "the first of the others has crossed the line",
            within: go + race.timeLimit - Time.Now
        );
    }

    /// <summary>
    /// Someone new to the game, who steers by taps toward the road ahead as he sees it and lifts off for the bends, gets
    /// home in time, with a quick hand or a slow one, in whichever car he is given.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.RacingTrack, 1, 0.3f, 0.5f)]
    [InlineData(SceneNames.RacingTrack, 2, 0.3f, 0.5f)]
    [InlineData(SceneNames.RacingTrack, 2, 0.45f, 0.35f)]
    [InlineData(SceneNames.RacingTrack, 2, 0.3f, 0.7f)]
    [InlineData(SceneNames.Desert, 1, 0.45f, 0.7f)]
    [InlineData(SceneNames.Desert, 2, 0.45f, 0.7f)]
    public void A_newcomer_who_steers_by_taps_wins_the_race(string scene, int seed, float tap, float reaction)
    {
        using var run = PlayRun.Start(scene, seed: seed);
        var course = scene == SceneNames.Desert ? RaceCourse.Dunes : RaceCourse.Circuit;
        var race = Stage.Find<CarRaceManager>()!;
        run.Until(() => run.Sees("GO!"), "the lights are green", within: 6);
        run.DriveByTaps(course, until: () => !race.raceActive, race.timeLimit + 1, tap, reaction);
        var car = race.activePlayerCar!;
        Assert.True(run.Sees("You made it!"), $"The {car.Name} stands at {car.Position} as the time runs out.");
    }

    /// <summary>
    /// A car that runs wide in a bend and meets the barrier, at a glance or nose first, with W held and the wheel straight
    /// or turned back toward the road, glances off or slides along it and goes on round the bend, losing a little speed.
    /// </summary>
    [Theory]
    [InlineData(1, 15, false)]
    [InlineData(1, 15, true)]
    [InlineData(1, 45, false)]
    [InlineData(1, 45, true)]
    [InlineData(2, 15, false)]
    [InlineData(3, 45, false)]
    [InlineData(3, 45, true)]
    public void A_car_that_meets_the_barrier_in_a_bend_carries_on_round_it(int corner, float angle, bool turnsAway)
    {
        using var run = PlayRun.Start(SceneNames.RacingTrack);
        var course = RaceCourse.Circuit;
        var race = Stage.Find<CarRaceManager>()!;
        run.Until(() => run.Sees("GO!"), "the lights are green", within: 6);
        foreach (var other in race.aiCars)
        {
            other.SetActive(false);
        }

        // Four metres short of the barrier on the outside of the bend, running wide toward it.
        List<Vector3> line = [.. course.Line];
        var bend = line.IndexOf(line.MinBy(point => (point - course.Corners[corner]).Flat.Length()));
        var outward = (line[bend] - (line[bend - 3] + line[bend + 3]) / 2).Flat.Normalized;
        var along = course.Heading(bend);
        var heading = (
            along * MathF.Cos(angle * MathF.PI / 180) + outward * MathF.Sin(angle * MathF.PI / 180)
        ).Normalized;
        var car = race.activePlayerCar!;
        car.SetPose(line[bend] + outward * (Barrier - 4), Quaternion.FromYaw(heading.Heading));
        car.Get<Body>().Velocity = heading * 14;
        var away = Vector3.Dot(car.Right, outward) > 0 ? -1 : 1;
        var from = Progress(course, car.Position);

        // Turned away, the wheel is held until he sees the car point along the road again.
        run.WorkCar(1, turnsAway ? away : 0, seconds: 1.5f);
        run.WorkCar(1, 0, seconds: 3.5f);
        run.WorkCar(0, 0);
        var gone = Progress(course, car.Position) - from;
        Assert.True(
            gone > 40 && run.CarSpeed > 5,
            $"In 5 s the car went {gone:F0} m on and runs at {run.CarSpeed:F1} m/s."
        );
    }

    /// <summary>
    /// The cars keep driving once the race is over: one held at full throttle past the line stays on the course, straight
    /// on or aimed into a corner.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.RacingTrack, 0, 0)]
    [InlineData(SceneNames.RacingTrack, 7, 0)]
    [InlineData(SceneNames.RacingTrack, 6, 10)]
    [InlineData(SceneNames.RacingTrack, -6, -12)]
    [InlineData(SceneNames.Desert, 0, 0)]
    [InlineData(SceneNames.Desert, 7, 20)]
    [InlineData(SceneNames.Desert, -7, -20)]
    public void A_car_run_on_past_the_line_is_held_by_the_barrier_across_the_road_s_end(
        string scene,
        float aside,
        float yaw
    )
    {
        using var run = PlayRun.Start(scene);
        var course = scene == SceneNames.Desert ? RaceCourse.Dunes : RaceCourse.Circuit;
        var car = Stage.Find<CarRaceManager>()!.activePlayerCar!;
        run.Until(() => run.Sees("GO!"), "the lights are green", within: 6);
        car.SetPose(course.Finish + new Vector3(aside, 0, -10), Quaternion.FromYaw(yaw));
        car.Get<Body>().Velocity = car.Forward * 25;

        run.WorkCar(1, 0, seconds: 6);
        run.AssertSees("You made it!");
        // Against the row across the end, within the drawn barriers: nothing short of them, a gantry's post among
        // them, holds it up on the way.
        var end = course.Line[^1];
        var gap = end.Z - car.Position.Z;
        Assert.True(
            gap is > 0 and < 4 && MathF.Abs(car.Position.X - end.X) < Barrier,
            $"The car stands at {car.Position}, {gap:F1} m short of the barrier across the end of the road at {end}."
        );
    }

    /// <summary>
    /// A car steered off the road, from the grid, on either side of a bend, along a straight or at the line, is held at
    /// the kerb by the barrier, so no one races on the grass; and the line, which spans the road, is crossed there.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.RacingTrack, 420, 1, 60, 0)]
    [InlineData(SceneNames.RacingTrack, 300, -1, 30, 22)]
    [InlineData(SceneNames.RacingTrack, 300, 1, 30, 22)]
    [InlineData(SceneNames.RacingTrack, 190, 1, 20, 22)]
    [InlineData(SceneNames.RacingTrack, 100, -1, 30, 22)]
    [InlineData(SceneNames.RacingTrack, 100, 1, 45, 22)]
    [InlineData(SceneNames.RacingTrack, 40, -1, 15, 22)]
    [InlineData(SceneNames.Desert, 300, 1, 30, 22)]
    [InlineData(SceneNames.Desert, 100, -1, 30, 22)]
    [InlineData(SceneNames.Desert, 40, 1, 15, 22)]
    public void A_car_steered_off_the_road_is_held_at_the_kerb(
        string scene,
        float shortOfTheLine,
        int side,
        float angle,
        float speed
    )
    {
        using var run = PlayRun.Start(scene);
        var course = scene == SceneNames.Desert ? RaceCourse.Dunes : RaceCourse.Circuit;
        var race = Stage.Find<CarRaceManager>()!;
        run.Until(() => run.Sees("GO!"), "the lights are green", within: 6);
        foreach (var other in race.aiCars)
        {
            other.SetActive(false);
        }

        var (at, along) = PointAlong(course, Progress(course, course.Finish) - shortOfTheLine);
        var heading = Quaternion.FromYaw(along.Heading + side * angle);
        var car = race.activePlayerCar!;
        car.SetPose(at + Vector3.Cross(Vector3.Up, along) * side * 3, heading);
        car.Get<Body>().Velocity = heading * Vector3.Forward * speed;

        // The wheel turned off the road for a second, then straight, and the pedal held down.
        var (widest, driven) = (0f, 0f);
        run.Until(
            () => driven > 6,
            "he has driven off the road and on",
            within: 7,
            () =>
            {
                widest = MathF.Max(widest, Wide(course, car.Position));
                run.WorkCar(1, driven < 1 ? side : 0);
                driven += Time.Delta;
            }
        );
        run.WorkCar(0, 0);

        var kerb = RaceCourse.Width / 2 + RaceCourse.KerbWidth;
        Assert.True(
            widest < kerb,
            $"The car's middle came {widest:F1} m from the road's; its kerb ends at {kerb:F1} m."
        );
        var crossed = Progress(course, car.Position) > Progress(course, course.Finish);
        Assert.True(
            crossed == run.Sees("You made it!"),
            $"The car stands at {car.Position}, past the line: {crossed}."
        );
    }

    /// <summary>
    /// Whatever a car runs into at the edge of the course is there to be seen, and where barrier is seen, a car meets
    /// it: looking out from the road to either side, all along it, and toward the ends and into their corners, the
    /// barrier that is drawn and the face that stops a car stand together.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.RacingTrack)]
    [InlineData(SceneNames.Desert)]
    public void The_barrier_a_car_meets_is_the_barrier_that_is_drawn(string scene)
    {
        // The drawn barrier's sloping sides stand a little before and behind the face at the height of a car's flank.
        const float Together = 0.2f,
            Reach = 30;
        using var run = PlayRun.Start(scene);
        var course = scene == SceneNames.Desert ? RaceCourse.Dunes : RaceCourse.Circuit;
        var race = Stage.Find<CarRaceManager>()!;

        // Out of the way of the looks across the grid.
        foreach (var car in race.aiCars.Concat(race.playerCars))
        {
            car.SetActive(false);
        }

        var apart = new List<string>();
        foreach (var (from, toward) in Looks(course))
        {
            var (origin, way) = (from + Vector3.Up * 0.5f, toward.Normalized);
            var solid = Physics.Raycast(origin, way, out var hit, Reach) ? hit.Distance : (float?)null;
            var seen = Sight.Distance(origin, way, Reach);

            // Measured across the face, so that a look that meets it aslant does not make a small step look large.
            if (
                solid is null
                || seen is null
                || MathF.Abs((solid - seen).Value * Vector3.Dot(way, hit.Normal)) > Together
            )
            {
                apart.Add($"from {from} toward {way}: solid at {solid:F2}, drawn at {seen:F2}");
            }
        }

        Assert.True(apart.Count == 0, $"{apart.Count} looks part: {string.Join("; ", apart.Take(6))}");
    }

    /// <summary>From the road's middle out to both sides each metre, and from near each end toward it, and its corners.</summary>
    private static IEnumerable<(Vector3 From, Vector3 Toward)> Looks(RaceCourse course)
    {
        var line = course.Line;
        for (var i = 0; i + 1 < line.Count; i++)
        {
            var leg = line[i + 1] - line[i];
            var across = Vector3.Cross(Vector3.Up, leg.Flat.Normalized);
            // Half a metre into each leg, so that no look runs exactly along the joint of two lengths of face.
            for (var along = 0.5f; along < leg.Length(); along += 1)
            {
                var at = line[i] + leg.Normalized * along;
                if (Vector3.Distance(at, line[0]) > 0.5f && Vector3.Distance(at, line[^1]) > 0.5f)
                {
                    yield return (at, across);
                    yield return (at, -across);
                }
            }
        }

        foreach (
            var (end, beyond) in new[] { (line[0], -course.Heading(0)), (line[^1], course.Heading(line.Count - 1)) }
        )
        {
            var side = Vector3.Cross(Vector3.Up, beyond);
            for (var aside = 1 - Barrier; aside <= Barrier - 1; aside += 1)
            {
                yield return (end - beyond * 8 + side * aside, beyond);
            }

            foreach (var corner in new[] { -1, 1 })
            {
                for (var back = 1f; back <= 8; back += 1)
                {
                    yield return (end - beyond * back + side * corner * (Barrier - 1 - back), beyond + side * corner);
                }
            }
        }
    }

    /// <summary>How far a place is from the middle line of the road, to either side.</summary>
    private static float Wide(RaceCourse course, Vector3 at)
    {
        var line = course.Line;
        var nearest = float.MaxValue;
        for (var i = 0; i + 1 < line.Count; i++)
        {
            var leg = line[i + 1] - line[i];
            var share = Math.Clamp(Vector3.Dot(at - line[i], leg) / leg.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, (line[i] + leg * share - at).Flat.Length());
        }

        return nearest;
    }

    /// <summary>The point of the road's middle line so far along it, and the way along the road there.</summary>
    private static (Vector3 At, Vector3 Along) PointAlong(RaceCourse course, float distance)
    {
        var line = course.Line;
        for (var i = 0; i + 1 < line.Count; i++)
        {
            var leg = line[i + 1] - line[i];
            if (distance <= leg.Length())
            {
                return (line[i] + leg.Normalized * distance, leg.Flat.Normalized);
            }

            distance -= leg.Length();
        }

        return (line[^1], course.Heading(line.Count - 1));
    }

    /// <summary>How far along the road a place is, measured at the nearest point of its middle line.</summary>
    private static float Progress(RaceCourse course, Vector3 at)
    {
        var line = course.Line;
        var (best, travelled, along) = (float.MaxValue, 0f, 0f);
        for (var i = 0; i + 1 < line.Count; i++)
        {
            var leg = line[i + 1] - line[i];
            var share = Math.Clamp(Vector3.Dot(at - line[i], leg) / leg.LengthSquared(), 0, 1);
            var off = (line[i] + leg * share - at).Flat.Length();
            if (off < best)
            {
                (best, along) = (off, travelled + share * leg.Length());
            }

            travelled += leg.Length();
        }

        return along;
    }

    [Fact]
    public void The_race_s_clock_stands_alone_in_its_box_until_the_start_and_the_standing_joins_it_then()
    {
        using var run = PlayRun.Start(SceneNames.RacingTrack);
        var race = Stage.Find<CarRaceManager>()!;
        run.Until(() => run.Sees("3"), "the count is at 3", within: 6);
        run.AssertSees("Time: 60");
        Assert.False(race.rankText!.Owner.IsActive || race.positionsText!.Owner.IsActive);

        run.Until(() => run.Sees("GO!"), "the lights are green", within: 6);
        run.Pass(0.2f);
        Assert.True(race.rankText.Owner.IsActive && race.positionsText.Owner.IsActive);
        run.AssertSees("You’re in ");
    }

    /// <summary>The offer of a mission comes wherever its column of light falls on the hero, not only at its middle.</summary>
    [Fact]
    public void A_mission_is_offered_at_the_edge_of_its_beacon()
    {
        var (_, offer, _, spot) = CityMissions.Markers[0];
        using var run = PlayRun.InCityAt(spot.Offset(-8, 0, 0).Position);
        run.WalkStraightTo(spot.Offset(-2.2f, 0, 0).Position, near: 0.2f);
        run.Pass(0.3f);
        run.AssertSees(offer);
    }

    /// <summary>
    /// A hero who walks through a mission's marker and on, the camera following him through its column of light, never
    /// has the column drawn round the lens, where it would wash the whole picture purple; once the camera is past, it
    /// is lit again.
    /// </summary>
    [Fact]
    public void A_mission_s_column_of_light_is_put_out_while_the_camera_passes_through_it()
    {
        const float ColumnRadius = 2.25f;
        var (scene, _, _, spot) = CityMissions.Markers[0];
        using var run = PlayRun.InCityAt(spot.Offset(0, 0, -3).Position);
        var marker = PlayRun.MarkerOf(scene).Owner;
        var column = marker.FindChild("Column")!;
        var (inside, drawnRound) = (0, 0);
        run.WalkStraightTo(
            spot.Offset(0, 0, 16).Position,
            orUntil: () =>
            {
                if ((marker.Position - Camera.Main!.Position).Flat.Length() < ColumnRadius)
                {
                    (inside, drawnRound) = (inside + 1, drawnRound + (column.IsActive ? 1 : 0));
                }

                return false;
            }
        );

        Assert.True(inside > 0, "The camera never came through the column.");
        Assert.True(drawnRound == 0, $"For {drawnRound} of {inside} frames the column stood round the lens.");
        run.Pass(0.5f);
        Assert.True(column.IsActive);
    }

    [Theory]
    [InlineData(SceneNames.RacingTrack)]
    [InlineData(SceneNames.ParkingZone)]
    public void A_mission_paused_with_time_left_says_so_and_not_that_time_ran_out(string scene)
    {
        using var run = PlayRun.Start(scene);
        run.Pass(7);
        run.UseButton("Pause", Key.Escape);
        run.Until(() => run.Sees("Paused"), "the mission is paused");
        Assert.False(run.Sees("Time’s up"));
        run.AssertSees("Retry");
    }

    [Theory]
    [InlineData(1, "1st")]
    [InlineData(2, "2nd")]
    [InlineData(3, "3rd")]
    [InlineData(4, "4th")]
    [InlineData(11, "11th")]
    [InlineData(12, "12th")]
    [InlineData(13, "13th")]
    [InlineData(21, "21st")]
    [InlineData(22, "22nd")]
    [InlineData(101, "101st")]
    [InlineData(111, "111th")]
    [InlineData(0, "0")]
    public void Places_are_named_in_order(int place, string name) => Assert.Equal(name, CarRaceManager.Ordinal(place));

    [Theory]
    [InlineData("IsCompleteAds", true, true)]
    [InlineData("IsFailAds", true, false)]
    [InlineData("IsCompleteAds", false, false)]
    public void A_won_mission_brings_an_interstitial_where_its_flag_asks(string flag, bool parks, bool shows)
    {
        var remote = FixedSettings.With($"{flag} IsShowInterstitialAds SecondNetAppOpen");
        using var run = PlayRun.Start(SceneNames.ParkingZone, store: PlayRun.Consenting(), remote: remote);
        run.Pass(1);

        if (parks)
        {
            run.Park();
        }
        else
        {
            run.Until(() => run.Sees("Time’s up"), "the time has run out", within: 62);
        }

        run.Pass(0.5f);
        Assert.Equal(shows, run.SeesFullScreenAd);
    }

    [Fact]
    public void A_car_half_in_its_bay_is_not_parked()
    {
        using var run = PlayRun.Start(SceneNames.ParkingZone);
        var parking = Stage.Find<CarParkingManager>()!;
        var car = parking.activePlayerCar!;
        car.SetPose(ParkingScene.Bay.Position + Vector3.Back * 2.5f, ParkingScene.Bay.Rotation);
        run.Pass(3);
        Assert.False(parking.carParked);
        car.SetPose(ParkingScene.Bay.Position + Vector3.Up * 0.2f, ParkingScene.Bay.Rotation * Quaternion.FromYaw(12));
        run.Pass(1);
        Assert.True(parking.carParked && run.Sees("Parked!"));
        var left = parking.timer;
        run.Pass(1);
        Assert.Equal(left, parking.timer);
    }
}
