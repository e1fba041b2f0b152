namespace Quillmere.Content;

/// <summary>The showcase's flyers, each put together from its looks, its flight model and its controller.</summary>
public static partial class Fleet
{
    public static FlyerController Build(Stand stand, FlyersScreen screen)
    {
        var root = new SceneObject(stand.Name) { Position = stand.Position, Rotation = Quaternion.FromYaw(stand.Yaw) };
        FlyerController flyer = stand.Id switch
        {
            FlyerId.Duck => Duck(root),
            FlyerId.Eagle => Eagle(root, screen.FlyButton),
            FlyerId.Dragon => Dragon(root),
            FlyerId.Airliner => Airliner(root),
            FlyerId.Jet => Jet(root),
            FlyerId.Helicopter => Helicopter(root),
            FlyerId.Drone => Drone(root),
            FlyerId.FlyingCar => FlyingCar(root),
            FlyerId.JetPack => JetPack(root),
            FlyerId.Parachute => Parachute(root),
            FlyerId.Glider => HangGlider(root),
            FlyerId.AerialScrew => AerialScrew(root),
            FlyerId.PaperAeroplane => PaperAeroplane(root),
            _ => throw new ArgumentOutOfRangeException(nameof(stand)),
        };
        flyer.joystick = screen.Stick;
        return flyer;
    }

    /// <summary>Makes a flyer's body a ball that rests on the spot where its root was placed.</summary>
    private static SphereCollider AddBall(FlyerRig rig, float radius)
    {
        rig.Root.Position += Vector3.Up * radius;
        return rig.Root.Add(new SphereCollider { Radius = radius });
    }

    /// <summary>For a model that reads a part's local heading as the world's, and so needs an unturned root.</summary>
    private static void HandHeadingTo(SceneObject part, FlyerRig rig)
    {
        var heading = rig.Root.Rotation;
        rig.Root.Rotation = Quaternion.Identity;
        part.Rotation = rig.Arm.Rotation = heading;
    }
}
