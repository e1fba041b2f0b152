/*
 * Builds the chase camera and the driving screen for a street car. Neither is handed a car: both
 * ask StreetCar.Driven through a callback each time, so they carry over when another car is driven
 * and cope when none is.
 */
namespace Quillmere.Content;

/// <summary>The camera and the screen of whichever street car is driven. They serve with or without a director.</summary>
public static class CarViews
{
    public static SceneObject Camera()
    {
        // Both the boom's reach and the lens's starting place, so that the lens begins where the
        // boom would hold it.
        var reach = new Vector3(0, 1.7f, -7.2f);
        var rig = new SceneObject("Car camera");
        var arm = rig.AddChild("Arm", at: Vector3.Up * 1.5f);
        var lens = arm.AddChild("Boom")
            .Add(new CameraBoom { Reach = reach, Follows = () => StreetCar.Driven?.Owner })
            .Owner.AddChild("Lens", reach, euler: new(11, 0, 0));
        lens.Tag = Tags.MainCamera;
        // The initialiser runs before the outer Add, so the follower and the camera are already in
        // place when ChaseCamera joins them.
        rig.Add(
            new ChaseCamera
            {
                Pivot = rig.Add(new FollowTargetCamera { PositionFolowForce = 22, RotationFolowForce = 5.5f }),
                Arm = arm,
                Lens = lens.Add(new Camera { Sees = Layers.SeenInPlay }),
            }
        );
        return rig;
    }

    /// <param name="getOut">What the way out does, where there is one.</param>
    public static SceneObject Screen(Action? getOut = null)
    {
        var screen = Widgets.Canvas("Car screen", Order.Ride);
        // Reads 0 while nobody drives.
        screen.Speedometer(() => StreetCar.Driven?.Speed ?? 0);
        screen.KeyHints(
            new("Drive", Key.W),
            new("Brake, reverse", Key.S),
            new("Steer", Key.A, Key.D),
            new("Handbrake", StreetCar.HandbrakeKey),
            new("Horn", StreetCar.HornKey),
            new("Look back", ChaseCamera.LookBackKey)
        );

        // The buttons hold down the same key constants that the hints name, so a key changed in
        // StreetCar changes in both.
        var touch = screen.TouchControls();
        touch.SteeringArrows();
        touch.Pedals();
        touch
            .HoldButton("Handbrake", Icons.Handbrake, StreetCar.HandbrakeKey, size: 88)
            .At(Anchor.BottomRight, 172, 168);
        touch.HoldButton("Horn", Icons.Horn, StreetCar.HornKey, size: 72).At(Anchor.BottomRight, 296, 48);
        if (getOut is not null)
        {
            screen.ExitButton("Get out", getOut);
        }

        return screen;
    }
}
