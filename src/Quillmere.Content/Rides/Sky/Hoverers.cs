/*
 * Fits out a hovering craft in separate steps. AddCamera makes the camera rig, and Equip hands its
 * script to a new drone script along with the body, collider and sound. AddTricks puts an animator
 * on a model, and these animators share the one state machine in Tricks. The caller tunes the
 * returned drone script and connects the animator to it.
 */
namespace Quillmere.Content;

/// <summary>The body, the rules and the camera of what flies like a drone.</summary>
internal static class Hoverers
{
    private static readonly StateMachine Tricks = DescribeTricks();

    public static CameraScript AddCamera(string name, float distance)
    {
        var pivot = new SceneObject(name);
        // The height grows with the distance: at 6.5 it is 0.6 + 0.12 × 6.5 = 1.38.
        var trail = pivot.Add(new CameraScript { positionBehindDrone = Vector3.Up * (0.6f + 0.12f * distance) });
        // The target is looked up at each call, because the camera is made before there is a drone
        // to follow.
        FlyerRig.AddCamera(pivot, Vector3.Back * distance, follows: () => trail.target);
        return trail;
    }

    /// <param name="root">Its origin is at its feet.</param>
    /// <param name="model">What tilts.</param>
    public static DroneMovementScript Equip(
        SceneObject root,
        SceneObject model,
        CameraScript camera,
        SoundClip voice,
        float radius
    )
    {
        root.Layer = Layers.Vehicles;
        // Physics may move the root but not turn it, so tilting is left to the model.
        root.Add(new Body { Mass = 10, Frozen = FrozenAxes.Rotation });
        // The centre is raised by the radius, so the sphere's lowest point is the root's origin.
        root.Add(
            new SphereCollider
            {
                Radius = radius,
                Centre = Vector3.Up * radius,
                Friction = 0,
            }
        );
        root.AddChild(FlightNames.DroneSound)
            .Add(
                new SoundSource
                {
                    Clip = voice,
                    Loops = true,
                    PlaysWhenEnabled = true,
                    Volume = 0.5f,
                    IsInWorld = true,
                }
            );
        var drone = root.Add(
            new DroneMovementScript
            {
                droneObject = model,
                mainCamera = camera,
                mobile_turned_on = Input.TouchLayout,
                buttonTexture = FlightWidgets.DroneButton,
                upButton = Key.PadRightTrigger,
                downButton = Key.PadLeftTrigger,
                forceUpHover = 230,
                forceDownHover = -30,
                rotationAmount = 1.6f,
            }
        );
        root.Add(new DroneLayoutSwitch { Drone = drone });
        return drone;
    }

    /// <summary>Answers the trick keys: it rolls an object right round, or on to its side.</summary>
    public static Animator AddTricks(SceneObject model) => model.Add(new Animator(Tricks));

    private static StateMachine DescribeTricks()
    {
        // The bob rises from 0 to 0.12 half-way and returns to 0, so the loop closes without a
        // jump.
        var resting = new Clip("Resting", 2.4f, loops: true).Move(
            Clip.Self,
            t => Vector3.Up * 0.06f * (1 - Maths.Cos(360 * t))
        );
        var moving = new Clip("Moving", 1, loops: true);
        var machine = new StateMachine()
            .With(resting, moving)
            .Way([resting.Name], moving.Name, 0.3f, When.False(AnimatorNames.DroneIdle))
            .Way([moving.Name], resting.Name, 0.3f, When.True(AnimatorNames.DroneIdle));
        foreach (
            var (twirlName, passageName, sign) in ((string, string, float)[])
                [
                    (AnimatorNames.TwirlLeft, AnimatorNames.LeftPassage, 1),
                    (AnimatorNames.TwirlRight, AnimatorNames.RightPassage, -1),
                ]
        )
        {
            var twirl = new Clip(twirlName, 0.7f).Turn(Clip.Self, t => new(0, 0, sign * 360 * Maths.Ease(t)));
            var passage = new Clip(passageName, 1, loops: true).Turn(Clip.Self, _ => new(0, 0, sign * 75));
            // Each trick's state name is also the flag that starts it. A twirl leaves when its
            // clip ends, but a passage holds its 75 degree roll until its flag is false. Both
            // return to Moving, from which DroneIdle leads on to Resting.
            machine
                .With(twirl, passage)
                .Way([resting.Name, moving.Name], twirl.Name, 0.05f, When.True(twirl.Name))
                .Way([twirl.Name], moving.Name, 0.05f, When.Ended)
                .Way([resting.Name, moving.Name], passage.Name, 0.25f, When.True(passage.Name))
                .Way([passage.Name], moving.Name, 0.25f, When.False(passage.Name));
        }

        return machine;
    }
}
