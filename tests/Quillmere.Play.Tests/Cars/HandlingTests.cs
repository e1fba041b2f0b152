namespace Quillmere.Play.Tests;

public sealed class HandlingTests
{
    public static TheoryData<int> Models => [.. Enumerable.Range(0, CarModels.Summoned.Count)];

    private static StreetCar Car => StreetCar.Driven!;

    [Theory]
    [MemberData(nameof(Models))]
    public void Probe(int model)
    {
        using var run = OnOpenGround(model);
        var o = $"{Car.Owner.Name}\n";
        void Trace(string what, float seconds, params Key[] keys)
        {
            run.Press(keys);
            o += what + ": ";
            for (var i = 0; i < 8; i++)
            {
                run.Pass(seconds / 8);
                o += $"v{Car.Speed:0} w{Car.Owner.Get<Body>().AngularVelocity.Y * 57:0} s{Car.SlideAngle:0} r{Maths.AngleBetween(0, Car.Owner.Euler.Z):0} y{Car.Owner.Yaw:0}| ";
            }
            o += "\n";
            run.Release(keys);
        }
        Trace("go", 8, Key.W);
        Trace("right", 2, Key.W, Key.D);
        Trace("left", 2, Key.W, Key.A);
        Trace("free", 1, Key.W);
        Trace("brake+turn", 1, Key.S, Key.D);
        Trace("turn", 2, Key.D);
        Trace("go", 1.6f, Key.W);
        Trace("hand", 0.8f, Key.Space, Key.D);
        Trace("out", 1.6f, Key.W);
        Trace("hand", 2.4f, Key.Space, Key.D, Key.W);
        Trace("back", 4, Key.S, Key.D);
        File.WriteAllText($"/tmp/carprobe{model}", o);
    }

    private static TestRun OnOpenGround(int model) =>
        TestRun.Of(() =>
        {
            new SceneObject("Ground").Add(new BoxCollider { Centre = new(0, -5, 0), Size = new(3000, 10, 3000) });
            Cars.AddSkidMarks();
            CarModels.Summoned[model].Drivable().Create(Vector3.Zero);
        });
}
