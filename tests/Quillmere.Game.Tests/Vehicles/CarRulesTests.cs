/*
 * Checks how cars take damage, ram people, blow up, get replaced at the kerb and leave skid marks.
 * Car, Person and Rushing build the actors, and a run then moves time on so that bodies meet and
 * components update. Wrecked cars leave a copy of the Wreck template, which the tests count by its
 * tag. Rushing things start 2 m behind the origin and drive forward, so whatever stands at the
 * origin is hit.
 */
namespace Quillmere.Game.Tests;

public sealed class CarRulesTests
{
    /// <summary>
    /// The tag is the same text as the template's name, which lets Wrecks search by Wreck.Name.
    /// Change one without the other and the count stays at zero.
    /// </summary>
    private static readonly Template Wreck = new("Wreck", wreck => wreck.Tag = "Wreck");

    private static int Wrecks => Stage.FindAllTagged(Wreck.Name).Count;

    [Fact]
    public void A_car_that_is_shot_twice_in_one_frame_is_wrecked_once()
    {
        using var run = TestRun.Of();
        var (parked, driven) = (Car(CarHealth.Typeofcar.CarDummy), new SceneObject("Traffic car"));
        driven.Add(NavAgent.ForCar(10));
        foreach (
            var car in new ICarDamage[] { parked, driven.Add(new CarAI { ExplosinParticle = Wreck, Health = 100 }) }
        )
        {
            // The count is taken afresh for each car, because the wreck of the first still stands
            // when the second is shot.
            var before = Wrecks;
            car.GetDamage(99);
            Assert.Equal(before, Wrecks);
            car.GetDamage(1);
            // The blow before this one used up the last of the 100 health. No tick has passed
            // since, so this one reaches a car that is already wrecked and must not leave a second
            // wreck.
            car.GetDamage(1);
            Assert.Equal(before + 1, Wrecks);
        }

        // Both objects are looked for after a tick, once their removal has gone through.
        run.Tick();
        Assert.False(parked.Exists() || driven.Exists());
    }

    [Theory]
    [InlineData(CarHealth.Typeofcar.TrafficCars, 3, 0)]
    [InlineData(CarHealth.Typeofcar.TrafficCars, 4, 1)]
    [InlineData(CarHealth.Typeofcar.CarDummy, 5, 0)]
    public void Only_traffic_is_wrecked_by_ramming_and_by_the_fourth_blow(
        CarHealth.Typeofcar kind,
        int blows,
        int wrecks
    )
    {
        using var run = TestRun.Of();
        var car = Car(kind);
        for (var i = 0; i < blows; i++)
        {
            // At 8 m/s the rammer covers 4 m in the half second, enough to reach the car from 2 m
            // away. It is destroyed afterwards so that the next one starts clear and strikes a
            // separate blow.
            var rammer = Rushing(new SceneObject("Rammer") { Tag = Tags.Player }, speed: 8);
            run.Pass(0.5f);
            rammer.Destroy();
        }

        // A wrecked car is switched off, so it is active exactly when no wreck was left. Traffic
        // stands three blows and goes at the fourth, while the dummy outlasts five.
        Assert.Equal((wrecks, wrecks == 0), (Wrecks, car.Owner.IsActive));
    }

    [Theory]
    [InlineData(9.5f, false, 100)]
    [InlineData(10.5f, false, 0)]
    [InlineData(10.5f, true, 100)]
    public void A_car_kills_whoever_it_meets_at_speed_and_only_the_dead_are_no_obstacle(
        float speed,
        bool sturdy,
        int healthLeft
    )
    {
        using var run = TestRun.Of();
        // The sturdy walker ignores damage, which separates being hit at a deadly speed from being
        // dead.
        var walker = sturdy ? Person(Tags.Character, Vector3.Zero, new Sturdy()) : Person(Tags.Character, Vector3.Zero);
        var car = Rushing(new SceneObject("Car"), speed);
        car.Add(new CarHealth { Destroyobject = Wreck, RootObject = car });
        run.Pass(0.5f);
        // A collider turned into a trigger no longer blocks the car. That may happen to the dead
        // alone: the sturdy one, hit at 10.5 m/s, keeps 100 health and stays solid.
        Assert.Equal((healthLeft, healthLeft == 0), (walker.Health, walker.Owner.Get<CapsuleCollider>().IsTrigger));
    }

    [Fact]
    public void A_car_shot_to_pieces_leaves_a_wreck_that_stands_square_to_the_world()
    {
        using var run = TestRun.Of();
        var car = Car(CarHealth.Typeofcar.CarDummy);
        // The car is turned by 70° so that a wreck which copied its rotation would fail the check
        // below.
        car.Owner.Rotation = Quaternion.FromEuler(0, 70, 0);
        car.GetDamage(100);
        var wreck = Stage.FindAllTagged(Wreck.Name).Single();
        Assert.Equal(Quaternion.Identity, wreck.Rotation);
    }

    [Fact]
    public void The_charge_goes_off_once_and_spares_the_townsfolk()
    {
        using var run = TestRun.Of();
        // The walker stands nearer to the car's path than the enemy does, so distance cannot be
        // what spares him.
        var (enemy, walker) = (Person(Tags.Enemy, new(4, 0, 5)), Person(Tags.Character, new(3, 0, 5)));
        // In two seconds at 20 m/s the car goes from z = -2 to about z = 38, past this enemy too.
        // He lives because the charge has gone off by then.
        var later = Person(Tags.Enemy, new(4, 0, 30));
        var car = Rushing(new SceneObject("Car"), speed: 20);
        car.Add(
            new CarDamager
            {
                enemyLayer = LayerMask.All,
                explosionEffect = Wreck,
                explosionSound = car.Add(new SoundSource()),
            }
        );
        run.Pass(2);
        Assert.Equal((0, 100, 100, 1), (enemy.Health, walker.Health, later.Health, Wrecks));
    }

    [Fact]
    public void Another_parked_car_stands_in_for_the_one_that_the_hero_has_taken()
    {
        using var run = TestRun.Of();
        var cars = Enumerable.Range(0, 5).Select(index => new SceneObject($"{index}")).ToList();
        var kerbs = new SceneObject("Kerbs").Add(new CarSpawnerManager { carList = cars, maxCarActive = 2 });
        Assert.Equal("01", Shown());
        // Car 0 now counts as taken, so car 2 is switched on to bring the parked ones back to two.
        kerbs.DeactivateCar(cars[0], manualControl: true);
        Assert.Equal("12", Shown());
        cars[1].Destroy();
        Assert.Equal("23", Shown());
        // The returned car comes on beside 2 and 3, so three are active although maxCarActive is
        // 2.
        kerbs.ReactivateCar(cars[0]);
        Assert.Equal("023", Shown());

        string Shown()
        {
            // The manager is given 0.6 seconds to react before the cars are read. Exists is asked
            // before IsActive because car 1 is destroyed part of the way through.
            run.Pass(0.6f);
            return string.Concat(cars.Where(car => car.Exists() && car.IsActive).Select(car => car.Name));
        }
    }

    [Fact]
    public void The_oldest_skid_marks_make_way_for_new_ones()
    {
        using var run = TestRun.Of();
        var marks = new SceneObject("Marks").Add(new ZerrinSkidmarks { Mesh = new([], []) });
        var last = ZerrinSkidmarks.NoMark;
        for (var metre = 0; metre < 1500; metre++)
        {
            // Passing the last mark back in joins the new one to it; NoMark starts a fresh strip.
            last = marks.AddSkidMark(Vector3.Forward * metre, Vector3.Up, 1, last);
        }

        run.Tick(2);
        // Marks 477 to 1499 are left, which is 1023 marks with 1022 squares between them, at two
        // triangles a square.
        Assert.Equal(2 * 1022, marks.Mesh.TriangleCount);
        Assert.Equal((477, 1499), (marks.Mesh.Bounds.Min.Z, marks.Mesh.Bounds.Max.Z));
    }

    /// <summary>A wheel spinning against a wall feeds the mark the same point, give or take a millimetre.</summary>
    [Fact]
    public void A_wheel_that_spins_on_the_spot_lays_no_square_of_rubber()
    {
        using var run = TestRun.Of();
        var marks = new SceneObject("Marks").Add(new ZerrinSkidmarks { Mesh = new([], []) });
        var last = ZerrinSkidmarks.NoMark;
        for (var step = 0; step < 600; step++)
        {
            // Sine and cosine keep the shift within a millimetre on either axis, and the unlike
            // factors keep it from settling into a line.
            var jitter = new Vector3(MathF.Sin(step * 2.1f), 0, MathF.Cos(step * 3.7f)) * 0.001f;
            last = marks.AddSkidMark(Vector3.Forward * 5 + jitter, Vector3.Up, 1, last);
        }

        run.Tick(2);
        Assert.Equal(0, marks.Mesh.TriangleCount);

        // The strip must still be usable after the spin: from z = 5 to 6 and on to 7 makes two
        // squares, or four triangles.
        last = marks.AddSkidMark(Vector3.Forward * 6, Vector3.Up, 1, last);
        marks.AddSkidMark(Vector3.Forward * 7, Vector3.Up, 1, last);
        run.Tick(2);
        Assert.Equal(4, marks.Mesh.TriangleCount);
        // The width along x shows that the squares lie straight across the way of travel, not
        // skewed by the jitter.
        Assert.InRange(marks.Mesh.Bounds.Size.X, 0.27f, 0.28f);
    }

    /// <summary>
    /// There is no Body here, so the car stays put unless a test adds one. RootObject is the car
    /// itself.
    /// </summary>
    private static CarHealth Car(CarHealth.Typeofcar kind)
    {
        var car = new SceneObject("Car");
        car.Add(new BoxCollider());
        return car.Add(
            new CarHealth
            {
                health = 100,
                typeofcar = kind,
                Destroyobject = Wreck,
                RootObject = car,
            }
        );
    }

    /// <summary>
    /// Passing a kind puts a subclass such as Sturdy in place of the plain Human; either way health
    /// starts at 100.
    /// </summary>
    private static Human Person(string tag, Vector3 place, Human? kind = null)
    {
        var person = new SceneObject("Person") { Tag = tag, Position = place };
        person.Add(new CapsuleCollider());
        kind ??= new Human();
        kind.Health = 100;
        return person.Add(kind);
    }

    /// <summary>
    /// Sets the position itself, overriding any the caller gave. Gravity is off because there is no
    /// floor to hold the thing up.
    /// </summary>
    private static SceneObject Rushing(SceneObject thing, float speed)
    {
        thing.Position = Vector3.Back * 2;
        thing.Add(new BoxCollider());
        return thing.Add(new Body { UsesGravity = false, Velocity = Vector3.Forward * speed }).Owner;
    }

    /// <summary>One whom the story needs, who survives any blow.</summary>
    private sealed class Sturdy : Human
    {
        /// <summary>
        /// Leaving out the base call keeps Health as it was, whatever the blow.
        /// </summary>
        public override void GetDamage(int DamagePower, Vector3 point) { }
    }
}
