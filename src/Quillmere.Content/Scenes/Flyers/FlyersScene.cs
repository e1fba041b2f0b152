/*
 * Puts the showcase together in order of need. The scenery comes first, then the screen and the
 * walker, then the fleet, which needs the screen, and the manager, which needs all three. Last,
 * each stand gets a trigger zone that ties its flyer's id to the manager.
 */
namespace Quillmere.Content;

/// <summary>The showcase: thirteen flyers in a row on an airfield, and a walker who may board any of them.</summary>
public static class FlyersScene
{
    private const float WalkingSpeed = 7.5f;

    // Brings him to rest within a few steps once nobody steers him.
    private const float WalkerDrag = 3;

    public static void Build()
    {
        Valley.Build();
        FlyersField.Build();
        Thermals.Build();
        Pumpkins.Build();

        var screen = new FlyersScreen();
        // Mode 1 starts him at x -46 and 2 at 28; any other value falls back to -110.
        var walker = AddWalker(Stands.StartFor(SettingsStore.Current.GetInt(StoredKeys.Mode)));
        GazeBoard.Build(walker);
        // Ids must be unique in Stands.All, as a repeated key throws here.
        var flyers = Stands.All.ToDictionary(stand => stand.Id, stand => Fleet.Build(stand, screen));
        // Closes a loop: the manager takes the walker, whose own manager stays null until this
        // assignment, after Add has returned.
        var manager = walker.manager = new SceneObject(FlightNames.Hub).Add(
            new Manager
            {
                Flyers = flyers,
                thirdPersonCharacterController = walker,
                Hud = screen.Hud,
            }
        );
        foreach (var stand in Stands.All)
        {
            var zone = new SceneObject($"{stand.Name} zone") { Position = stand.Position };
            // The same radius that FlyersField paints, so the circle on the ground shows where
            // boarding begins.
            zone.Add(new SphereCollider { Radius = stand.Radius, IsTrigger = true });
            zone.Add(new TriggerVolume { manager = manager, flyerId = stand.Id });
        }
    }

    private static ThirdPersonCharacter AddWalker(Vector3 start)
    {
        var walker = new SceneObject(FlightNames.Walker) { Position = start, Layer = Layers.Hero };
        // Arm and figure are siblings, so turning one leaves the other as it was.
        var arm = walker.AddChild("Camera arm", Vector3.Up, new(2, 0, 0));
        var figure = walker.AddChild("Figure");
        // Centred at half its height, the capsule has its foot at the walker's origin. Without
        // friction, it is the body's damping that stops him.
        figure.Add(
            new CapsuleCollider
            {
                Radius = 0.35f,
                Height = 1.8f,
                Centre = Vector3.Up * 0.9f,
                Friction = 0,
            }
        );
        var body = People.Hero(figure);
        return walker.Add(
            new ThirdPersonCharacter
            {
                manager = null!,
                characterBody = walker.Add(
                    new Body
                    {
                        Mass = 75,
                        Frozen = FrozenAxes.Rotation,
                        Damping = WalkerDrag,
                    }
                ),
                springArmTransform = arm,
                characterCamera = FlyerRig.AddCamera(arm, ThirdPersonCharacter.CameraRest, scale: 0.65f),
                Figure = body.Body,
                Animator = body.Animator,
                characterMovementSpeed = WalkingSpeed,
                cameraSpeed = FlyerRig.LookSpeed,
            }
        );
    }
}
