namespace Quillmere.Lab;

/// <summary>The hero's camera at the city's tightest places, on foot and on the rides that reach them.</summary>
public sealed class CameraViews : IGalleryViews
{
    /// <summary>Under the bakery's awning, at the foot of its shop front, facing out into the street.</summary>
    private static readonly Spot BakeryFront = new(-104, 0.15f, -10.75f, 0);

    /// <summary>On the jetty's deck, with his back to the harbour boat moored beside it.</summary>
    private static readonly Spot BesideTheBoat = new(61.75f, -0.5f, -220.4f, -90);

    /// <summary>On the helipad, with his back to the parked helicopter's cabin.</summary>
    private static readonly Spot BesideTheHelicopter = new(-83, 0, 196.45f, 180);

    public IEnumerable<View> Views =>
        [
            OnFoot("camera-bakery-window", BakeryFront.Offset(0, 0, 0, 180), 10),
            OnFoot("camera-bakery-wall", BakeryFront, 10),
            OnFoot("camera-bakery-wall-low", BakeryFront, -20),
            OnFoot("camera-jetty-boat", BesideTheBoat, -15),
            OnFoot("camera-helicopter", BesideTheHelicopter, 10),
            new("camera-tree", SceneNames.GamePlay, take => Stand(take, BesideATree(0.45f), 10)),
            new("camera-car-wall", SceneNames.GamePlay, CarAgainstTheWall),
            new("camera-helicopter-tree", SceneNames.GamePlay, HelicopterBesideATree),
        ];

    private static View OnFoot(string name, Spot spot, float pitch) =>
        new(name, SceneNames.GamePlay, take => Stand(take, spot, pitch));

    /// <summary>Stands him there, and swings the view round behind him, towards what his back is to.</summary>
    private static void Stand(Take take, Spot spot, float pitch)
    {
        take.Pass(0.5f);
        HeroController.instance!.Owner.SetPose(spot.Position, spot.Rotation);
        AdvancedTPSCamera.Instance!.SwingTowards(spot.Yaw, pitch, 1);
        take.Pass(1.5f);
    }

    private static void CarAgainstTheWall(Take take)
    {
        take.Pass(1.5f);
        GameManager.Instance!.SpawnCarBtn(1);
        GameManager.Instance.EnterCar();
        take.Pass(0.5f);
        var car = GameManager.Instance.activeCar!;
        car.SetPose(BakeryFront.Offset(0, 0, 2.8f).Position + Vector3.Up * 0.05f, BakeryFront.Rotation);
        car.Get<Body>().Velocity = Vector3.Zero;
        take.Pass(2.5f);
    }

    private static void HelicopterBesideATree(Take take)
    {
        take.Pass(1);
        var helicopter = Stage
            .FindAll<RadarItem>()
            .Single(blip => blip.Owner.Name == "Helicopter")
            .Owner.Get<HelicopterController>();
        helicopter.GetOn();
        take.Pass(0.5f);
        var spot = BesideATree(2.5f);
        helicopter.Owner.SetPose(spot.Position + Vector3.Up * 0.05f, spot.Rotation);
        helicopter.Owner.Get<Body>().Velocity = Vector3.Zero;
        AdvancedTPSCamera.Instance!.SwingTowards(spot.Yaw, 10, 1);
        take.Pass(2.5f);
    }

    /// <summary>Beside the trunk of the tree nearest the start, a gap from its bark, with his back to it.</summary>
    private static Spot BesideATree(float gap)
    {
        var trunk = Physics
            .Colliders.ToList()
            .Where(collider =>
                collider.Owner.Layer == Layers.Furniture && collider is BoxCollider && IsTrunk(collider.Bounds)
            )
            .Select(collider => collider.Bounds)
            .MinBy(bounds => Vector3.Distance(bounds.Centre, Places.Start.Position));
        var foot = trunk.Centre.Flat + Vector3.Right * (trunk.Size.X / 2 + gap);
        Physics.Raycast(foot + Vector3.Up * 30, Vector3.Down, out var ground, 60, LayerMask.Of(Layers.World));
        return new(ground.Point.X, ground.Point.Y, ground.Point.Z, 90);
    }

    private static bool IsTrunk(Bounds bounds)
    {
        var shape = Trees.Oak.Solids[0].Size;
        var ratio = bounds.Size / shape;
        return MathF.Abs(ratio.X - ratio.Y) < 0.01f && MathF.Abs(ratio.Z - ratio.Y) < 0.01f;
    }
}
