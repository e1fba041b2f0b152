namespace Quillmere.Content;

/// <summary>What every flyer's rules need of its object: a body, the parts that its model turns, a camera and a voice.</summary>
public sealed class FlyerRig
{
    /// <summary>How fast the camera turns with the mouse, on foot in the showcase as in the air.</summary>
    public const float LookSpeed = 130;

    private readonly List<SceneObject> crew = [];

    /// <param name="root">The flyer's own object.</param>
    /// <param name="camera">Where the camera sits on its arm.</param>
    /// <param name="voice">The sound that loops while it flies.</param>
    /// <param name="tilt">How far the camera looks down, to keep a long tail in view.</param>
    public FlyerRig(SceneObject root, Vector3 camera, SoundClip voice, float tilt = 0)
    {
        Root = root;
        root.Layer = Layers.Vehicles;
        Body = root.Add(
            new Body
            {
                Mass = 80,
                Frozen = FrozenAxes.Rotation,
                AngularDamping = 8,
            }
        );
        Roll = root.AddChild("Roll root");
        Mesh = Roll.AddChild("Mesh root");
        Arm = root.AddChild("Camera mount").AddChild("Camera arm");
        Camera = AddCamera(Arm, camera);
        Camera.Enabled = false;
        Camera.Owner.LocalEuler = new(tilt, 0, 0);
        Voice = root.Add(
            new SoundSource
            {
                Clip = voice,
                Loops = true,
                Volume = 0.7f,
            }
        );
    }

    public SceneObject Root { get; }
    public Body Body { get; }
    public SceneObject Roll { get; }
    public SceneObject Mesh { get; }
    public SceneObject Arm { get; }
    public Camera Camera { get; }
    public SoundSource Voice { get; }

    /// <summary>A main camera on an arm, which draws in where anything solid is in its way.</summary>
    /// <param name="follows">The ride that it follows, where the arm is not carried by it.</param>
    public static Camera AddCamera(SceneObject arm, Vector3 at, float scale = 1, Func<SceneObject?>? follows = null)
    {
        var boom = arm.AddChild("Camera boom");
        boom.LocalScale = new(scale);
        boom.Add(
            new CameraBoom
            {
                Reach = at,
                FullScale = scale,
                Follows = follows,
            }
        );
        var eye = boom.AddChild("Camera", at);
        eye.Tag = Tags.MainCamera;
        return eye.Add(
            new Camera
            {
                Near = 0.3f,
                Far = Valley.ViewDistance,
                Sees = Layers.SeenInPlay,
            }
        );
    }

    /// <summary>Gives it its looks, with the model's origin at a point of the mesh root.</summary>
    public FlyerModel Dress(Func<SceneObject, FlyerModel> build, Vector3 at = default)
    {
        var model = build(Mesh.AddChild("Model", at));
        crew.AddRange(model.Effects);
        return model;
    }

    /// <summary>Shows the hero on the model's seat, or else at its origin, while the flyer is boarded.</summary>
    public Figure Carry(FlyerModel model, Clip pose)
    {
        var rider = (model.Seat ?? model.Root).AddEffect("Rider");
        crew.Add(rider);
        return People.Hero(rider, pose);
    }

    /// <summary>Makes the camera's arm turn with the roll root's heading.</summary>
    public void FollowHeading() => Arm.Parent!.Add(new HeadingFollower { Leader = Roll });

    /// <summary>Adds the controller, after the flight model, with the settings that all flyers share.</summary>
    /// <param name="topSpeed">The speed at which its voice is highest.</param>
    public T Control<T>(T controller, float topSpeed)
        where T : FlyerController
    {
        controller.ShownWhenBoarded = [.. crew];
        controller.cameraSpeed = LookSpeed;

        // These count a finger's drag in screen points as well, which are ten to the unit of a mouse axis.
        var countsFingers = controller is RotorcraftController or FlyingCarController or HumanoidAircraftController;
        controller.mobileCameraSpeed = countsFingers && Input.TouchLayout ? LookSpeed / 10 : LookSpeed;
        Root.Add(controller);
        Root.Add(new SpeedPitch { Flyer = controller, TopSpeed = topSpeed });
        return controller;
    }
}
