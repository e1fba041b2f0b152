/*
 * Puts together the creatures that can be flown. AddCreature does the shared work: it dresses a
 * rig with a model, seats a rider, and adds the collision ball and the flying system. The
 * controller comes after it, because it needs the Animator on the model's root and, for the eagle,
 * the wing tips. Duck and Dragon get theirs from Bird, while Eagle makes its own for the trails,
 * the speed lines and the button.
 */
namespace Quillmere.Content;

public static partial class Fleet
{
    private static BirdController Duck(SceneObject root)
    {
        var rig = new FlyerRig(root, camera: new(0, 2.4f, -7), Sounds.Wings);
        var model = AddCreature(rig, DuckModel.Build, radius: 1, speed: 15);
        return Bird(rig, model, Sounds.BirdCall, pitch: 1.5f);
    }

    private static BirdController Dragon(SceneObject root)
    {
        var rig = new FlyerRig(root, camera: new(0, 6, -21), Sounds.Wings, tilt: 7);
        var model = AddCreature(rig, DragonModel.Build, radius: 2.3f, speed: 28);
        return Bird(rig, model, Sounds.DragonCall, pitch: 0.7f);
    }

    private static EagleController Eagle(SceneObject root, UiButton flyButton)
    {
        var rig = new FlyerRig(root, camera: new(0, 3, -12), Sounds.Wings);

        // It sits back from its root, so that its talons are where the rules hang a load.
        var model = AddCreature(rig, EagleModel.Build, radius: 1.8f, speed: 19, setBack: 1.6f);
        // The controller starts disabled, and the button's click is tied to its TakeOff below.
        // WingTips holds the left tip first and the right second, the order in which
        // WingedRig.AddWings returns them, and the two trails rely on that.
        var eagle = rig.Control(
            new EagleController
            {
                Enabled = false,
                springArmTransform = rig.Arm,
                characterCamera = rig.Camera,
                audioSource = rig.Voice,
                animator = model.Root.Get<Animator>(),
                Call = Sounds.EagleCall,
                leftWingTrailRenderer = model.WingTips[0].AddVapour(0.16f),
                rightWingTrailRenderer = model.WingTips[1].AddVapour(0.16f),
                speedLineParticleRenderer = AddSpeedLines(rig.Mesh),
                FlyBtn = flyButton.Owner,
            },
            topSpeed: 60
        );
        flyButton.Clicked += eagle.TakeOff;
        return eagle;
    }

    private static BirdController Bird(FlyerRig rig, FlyerModel model, SoundClip call, float pitch)
    {
        var bird = rig.Control(
            new BirdController
            {
                springArmTransform = rig.Arm,
                characterCamera = rig.Camera,
                audioSource = rig.Voice,
                animator = model.Root.Get<Animator>(),
                Call = call,
            },
            topSpeed: 60
        );
        // Both ends of the range are multiplied, so their ratio stays the same: the duck sounds
        // half as high again at 1.5, and the dragon lower at 0.7.
        var voice = rig.Root.Get<SpeedPitch>();
        (voice.Lowest, voice.Highest) = (voice.Lowest * pitch, voice.Highest * pitch);
        return bird;
    }

    private static FlyerModel AddCreature(
        FlyerRig rig,
        Func<SceneObject, FlyerModel> looks,
        float radius,
        float speed,
        float setBack = 0
    )
    {
        // The model's origin is at its soles, so lowering it by the radius stands it at the foot
        // of a ball centred on the root. A larger creature needs a larger radius, or its feet and
        // the ball's foot part company.
        var model = rig.Dress(looks, new(0, -radius, -setBack));
        rig.Carry(model, Clips.RideMotorbike);
        HandHeadingTo(rig.Mesh, rig);
        AddBall(rig, radius).Friction = 0;
        // Without gravity the body does not sink of itself, so height is left to the flying
        // system. The gliders keep the body's own setting.
        rig.Body.UsesGravity = false;
        rig.Body.Damping = 2;
        // The speeds are multiples of the one given. The duck's 15 makes a maximum of 25.5 and a
        // dive of 45; the eagle's 19 makes 32.3 and 57. The other numbers are shared, so a change
        // to one alters all the creatures.
        rig.Root.Add(
            new CreatureFlyingSystem
            {
                creatureRigidbody = rig.Body,
                rootTransform = rig.Root,
                meshRootTransform = rig.Mesh,
                cameraTransform = rig.Camera.Owner,

                // At the camera's own height, so that it flies level when the view is level.
                cameraLookAtMeshOffsetY = rig.Camera.Owner.LocalPosition.Y,
                normalFlyingSpeed = speed,
                maximumFlyingSpeed = speed * 1.7f,
                maximumDivingSpeed = speed * 3,
                slowDownAcceleration = speed,
                decelerationAfterDiving = 9,
                airDrag = 20,
                meshHorizontalTurningSpeed = 3.5f,
                meshMaximumTurningRotationZ = 32,
                staminaDecreaseSpeed = 0.3f,
                staminaDecreaseSpeedWhenBoosting = 1.5f,
                staminaRecoverySpeed = 12,
                currentCarryingWeight = 1,
                maximumCarryingWeight = 8,
            }
        );
        return model;
    }

    /// <summary>
    /// The lines start on a flat sheet 22 ahead and run back at 70 for half a second. They cover 35
    /// and so die 13 behind the mesh, having passed the camera's subject on the way. About 35 are
    /// alive at once, from 70 a second for 0.5 seconds. The emitter is off until something enables
    /// it.
    /// </summary>
    private static ParticleEmitter AddSpeedLines(SceneObject mesh) =>
        mesh.AddChild("Speed lines", Vector3.Forward * 22)
            .Add(
                new ParticleEmitter
                {
                    Material = Materials.Smoke,
                    Enabled = false,
                    FollowsObject = true,
                    Box = new(24, 14, 0),
                    Direction = Vector3.Back,
                    Spread = 0,
                    Rate = 70,
                    Speed = 70,
                    Lifetime = 0.5f,
                    FadeIn = 0.3f,
                    Size = 0.07f,
                    Streak = 0.07f,
                }
            );
}
