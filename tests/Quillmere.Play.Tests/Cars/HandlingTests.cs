/*
 * Drives cars over bare ground with held keys and checks their speed, slide, heading and skid
 * marks. Each test first makes its run with OnOpenGround, which lays the ground, the skid marks
 * and one car, and only then reads Car and SkidTriangles, which look up the live objects afresh at
 * each use.
 */
namespace Quillmere.Play.Tests;

public sealed class HandlingTests
{
    public static TheoryData<int> Models => [.. Enumerable.Range(0, CarModels.Summoned.Count)];

    private static StreetCar Car => StreetCar.Driven!;

    private static int SkidTriangles => Stage.Find<ZerrinSkidmarks>()!.Mesh.TriangleCount;

    [Theory]
    [MemberData(nameof(Models))]
    public void A_car_holds_the_road_at_full_lock_at_its_top_speed_and_in_reverse(int model)
    {
        using var run = OnOpenGround(model);
        run.Hold(10, Key.W);
        // As a share of the model's own top speed, one range serves fast and slow cars alike.
        Assert.InRange(Car.Speed / Car.Handling.TopSpeed, 0.93f, 1);
        run.Hold(2, Key.W, Key.D);
        run.Hold(2, Key.W, Key.A);
        Assert.InRange(Car.SlideAngle, -8, 8);
        Assert.True(Car.Owner.Up.Y > 0.99f);
        Assert.Equal(0, SkidTriangles);

        // Speed is signed, so backing at 8 to 11 reads as -11 to -8.
        run.Hold(8, Key.S, Key.D);
        Assert.InRange(Car.Speed, -11, -8);
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void The_handbrake_swings_a_car_round_a_corner_and_marks_the_road(int model)
    {
        using var run = OnOpenGround(model);
        run.Press(Key.W);
        run.Until(() => Car.Speed > 20, "it is up to speed");
        run.Release(Key.W);
        run.Hold(0.8f, Key.Space, Key.D);
        run.Hold(1.2f, Key.W);

        Assert.InRange(Car.Owner.Yaw, 70, 130);
        Assert.InRange(Car.SlideAngle, -3, 3);
        Assert.True(Car.Speed > 9 && SkidTriangles > 50);
    }

    [Theory]
    [InlineData(3, 20)]
    [InlineData(25, 20)]
    [InlineData(25, 90)]
    public void A_kerb_neither_stops_nor_throws_the_lowest_car(float speed, float angle)
    {
        using var run = OnOpenGround(CarModels.Summoned.Index().MinBy(each => each.Item.Body.Sill).Index);
        // The box is centred at ground height, so only half of its doubled height shows as a kerb.
        // Its near face runs through z = 12, and an angle of 90 sets it square across the car's
        // way.
        new SceneObject("Pavement") { Position = new(0, 0, 12), Euler = new(0, 90 - angle, 0) }.Add(
            new BoxCollider { Centre = new(0, 0, 100), Size = new(400, 2 * StreetPlan.KerbHeight, 200) }
        );
        Car.Owner.Get<Body>().Velocity = Vector3.Forward * speed;
        run.Hold(3, Key.W);

        Assert.InRange(Car.Position.Y, 0.1f, 0.2f);
        Assert.True(Car.Speed > 16 && Car.Owner.Forward.Z > 0.99f);
    }

    private static TestRun OnOpenGround(int model) =>
        TestRun.Of(() =>
        {
            Yard.Ground();
            Cars.AddSkidMarks();
            CarModels.Summoned[model].Drivable().Create(Vector3.Zero);
        });
}
