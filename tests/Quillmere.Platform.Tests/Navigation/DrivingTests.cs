/*
 * Drives cars over small lane networks in simulated time and fails on a touch, a jam or a wrong
 * place at the end. Grid and the circuit put their network into Navigation.Lanes while the run is
 * built, so the tests create the run first and add cars afterwards. They then tick the run
 * themselves or leave that to Until, and read positions off the agents. Contact is worked out here
 * by Touch from the discs that Discs lays along a car, not asked of the physics engine.
 */
namespace Quillmere.Platform.Tests;

public class DrivingTests
{
    [Theory]
    [InlineData(24, false)]
    [InlineData(24, true)]
    [InlineData(50, false)]
    public void Traffic_neither_touches_nor_jams_in_ten_minutes(int count, bool sharesWaypoints)
    {
        using var run = Grid();
        var places = Navigation.Lanes!.Places(every: 18).ToArray();
        var random = new Random(1);
        // The fixed seed repeats the same places and errands on a rerun. Cars are taken off the
        // front of one shuffled list, so no two start at the same place.
        random.Shuffle(places);
        var cars = places[..count].Select(place => Car(place.Position, place.Rotation)).ToArray();
        var (movedAt, facings) = (new float[count], cars.Select(car => car.Rotation).ToArray());
        var arrivals = 0;

        for (var tick = 0; tick < 600 * 60; tick++, run.Tick())
        {
            foreach (var (i, car) in cars.Index())
            {
                if (car.RemainingDistance < car.StoppingDistance)
                {
                    // With shared waypoints the draw is from the first three places, so all the
                    // cars keep converging on the same few spots.
                    car.SetDestination(places[random.Next(sharesWaypoints ? 3 : places.Length)].Position);
                    arrivals++;
                }

                movedAt[i] = car.Velocity.Length() > 1 ? Time.Now : movedAt[i];
                // Looking at cars[..i] tests a pair once instead of twice, and every sixth tick
                // means ten looks a second.
                var touches = tick % 6 == 0 && cars[..i].Any(other => Touch(car.Owner, other.Owner));
                // A car may queue for up to 45 s without exceeding speed 1. A turn of more than 3
                // degrees in one tick, 180 a second, counts as a snap.
                if (touches || Time.Now - movedAt[i] > 45 || facings[i].AngleTo(car.Rotation) > 3)
                {
                    Assert.Fail($"At {Time.Now} s, {car.Position}: touches {touches}, last moved at {movedAt[i]} s.");
                }

                facings[i] = car.Rotation;
            }
        }

        Assert.True(Navigation.Lanes.IsAllJoined);
        // This catches traffic that creeps along without jamming: 24 cars must make more than 168
        // arrivals.
        Assert.True(arrivals > count * 7, $"Only {arrivals} arrivals.");
    }

    /// <summary>It goes round a car left in its lane where there is room, and otherwise waits, never driving through.</summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-0.8f, 10, true)]
    [InlineData(0, 90, false)]
    public void A_car_keeps_right_and_gets_past_one_left_in_its_lane(float aside, float yaw, bool hasRoom)
    {
        using var run = Grid();
        var parked = new SceneObject("Parked") { Position = new(2.2f + aside, 0, 40), Euler = new(0, yaw, 0) };
        parked.Add(NavObstacle.ForCar());
        var car = Car(new(1, 0, 14), Quaternion.Identity);
        car.SetDestination(new(2, 0, 140));
        void NeverTouches() =>
            Assert.False(Touch(car.Owner, parked), $"It drives into the parked car at {car.Position}.");

        // At yaw 90 the parked car stands across the lane at Z 40, so the approaching car must
        // still be waiting short of it after a full minute.
        if (!hasRoom)
        {
            for (var tick = 0; tick < 60 * 60; tick++, run.Tick())
            {
                NeverTouches();
            }

            Assert.InRange(car.Position.Z, 30, 36);
            return;
        }

        run.Until(() => car.Position.Z > 120, "it is past", within: 30, eachTick: NeverTouches);
        // The lane runs at X 2.2, so having passed, the car must be back in it, although its
        // destination was given at X 2.
        Assert.Equal(2.2f, car.Position.X, 0.05f);
    }

    [Fact]
    public void Racers_run_side_by_side_and_the_faster_passes()
    {
        Vector3[] corners = [new(0, 0, -200), new(0, 0, 200), new(150, 0, 200), new(150, 0, -200)];
        using var run = TestRun.Of(() => Navigation.Lanes = LaneNetwork.OfTrack(corners, width: 14, isCircuit: true));
        // Two equals start 4 m abreast; the third starts 20 m behind one of them and is faster by
        // 10.
        NavAgent[] cars = [Racer(-2, 10, 18), Racer(2, 10, 18), Racer(2, -10, 28)];

        run.Until(
            () => cars[2].Position is { X: > 140, Z: < 0 },
            "the fastest is half round",
            within: 30,
            eachTick: () => Assert.False(Touch(cars[2].Owner, cars[0].Owner) || Touch(cars[2].Owner, cars[1].Owner))
        );

        Assert.True(cars[0].Position.Z > 30);
        Assert.Equal(4, Vector3.Distance(cars[0].Position, cars[1].Position), 0.3f);

        static NavAgent Racer(float x, float z, float speed)
        {
            var car = Car(new(x, 0, z), Quaternion.Identity);
            (car.Speed, car.Acceleration, car.Cornering) = (speed, 8, 14);
            car.SetDestination(new(150, 0, -60));
            return car;
        }
    }

    /// <summary>Three blocks by two, and a dead end.</summary>
    private static TestRun Grid() =>
        TestRun.Of(() =>
        {
            // Four columns by three rows of crossings stand 80 m apart, each offering a road right
            // and a road forward. The filter drops roads that leave the grid, except the one from
            // (240, 80) to (320, 80), which is the dead end.
            var roads =
                from column in Enumerable.Range(0, 4)
                from row in Enumerable.Range(0, 3)
                from way in new[] { Vector3.Right, Vector3.Forward }
                let start = new Vector3(column, 0, row) * 80
                let end = start + way * 80
                where end is { X: <= 240, Z: <= 160 } or { X: 320, Z: 80 }
                select (start, end);
            Navigation.Lanes = LaneNetwork.OfRoads(roads);
        });

    private static NavAgent Car(Vector3 at, Quaternion facing) =>
        new SceneObject("Car") { Position = at, Rotation = facing }.Add(NavAgent.ForCar(speed: 10));

    /// <summary>Each car is taken as three discs in a row.</summary>
    private static bool Touch(SceneObject car, SceneObject other) =>
        Vector3.Distance(car.Position, other.Position) < 5
        && Discs(car).Any(disc => Discs(other).Any(rival => Vector3.Distance(disc, rival) < 1.9f));

    /// <summary>
    /// The disc centres lie 1.25 m apart. Two cars in line therefore touch at 1.25 + 1.25 + 1.9 =
    /// 4.4 m, inside the 5 m at which Touch gives up early, so that shortcut misses no contact.
    /// </summary>
    private static Vector3[] Discs(SceneObject car) =>
        [car.ToWorld(Vector3.Back * 1.25f), car.Position, car.ToWorld(Vector3.Forward * 1.25f)];
}
