/*
 * Puts together the powered craft, each from a rig, a model, a collider, a flying system and a
 * controller. Aeroplane serves the airliner and the jet. AddHull serves whatever turns about the
 * middle of its box: the flying car directly, and the helicopter and drone by way of
 * AddRotorcraft. The jet pack stands apart, since its model is worn by a person and its collider
 * is a capsule. Each path moves or fills the root so that the collider's foot and the model's
 * origin agree.
 */
namespace Quillmere.Content;

public static partial class Fleet
{
    /// <summary>
    /// The power that the jet pack, the rotorcraft and the flying car start with. Aeroplane does
    /// not set currentPower.
    /// </summary>
    private const float FullPower = 800;

    /// <summary>A person under a jet pack, with the controller that flies him. He is the pilot, unless he is the hero.</summary>
    public static HumanoidAircraftController JetPack(SceneObject root, bool isHero = false)
    {
        var rig = new FlyerRig(root, camera: new(0, 0.9f, -5), Sounds.JetPack);
        // One flag drives both ways: true leads from Proud to Hover and false leads back. Winged
        // creatures have a separate flag for each way instead.
        var moves = new StateMachine()
            .With(Clips.Proud, Clips.Hover)
            .Way(Clips.Proud.Name, Clips.Hover.Name, When.True(FlightNames.IdleToFly))
            .Way(Clips.Hover.Name, Clips.Proud.Name, When.False(FlightNames.IdleToFly));
        var wearer = rig.Mesh.AddChild("Wearer");
        var figure = isHero ? People.Hero(wearer, [moves]) : People.Person(wearer, Townsfolk.Pilot, [moves]);
        // The lambda ignores the parent that Dress offers and builds the pack on the figure's
        // back, so that it moves with the body. The figure therefore has to exist first.
        var pack = rig.Dress(_ => JetPackModel.Build(figure.Back));
        HandHeadingTo(rig.Roll, rig);
        rig.Arm.LocalPosition = Vector3.Up * 1.3f;
        rig.Body.Damping = 0.45f;
        // The root is at the wearer's feet: a height of 1.8 centred at 0.9 spans from 0 to 1.8
        // above it. A new height needs a centre of half as much.
        root.Add(
            new CapsuleCollider
            {
                Radius = 0.4f,
                GivesWay = false,
                Height = 1.8f,
                Centre = Vector3.Up * 0.9f,
                Friction = 0,
            }
        );
        var flight = root.Add(
            new HumanoidAircraftFlyingSystem
            {
                humanoidAircraftRigidbody = rig.Body,
                rootTransform = root,
                rollRootTransform = rig.Roll,
                meshRootTransform = rig.Mesh,
                springArmTransform = rig.Arm,
                springArmLocalReferenceTransform = rig.Arm.AddChild("Reference"),
                normalFlyingSpeed = 22,
                maximumFlyingSpeed = 40,
                boostAcceleration = 16,
                slowDownAcceleration = 26,
                maximumMeshPitchAngle = 35,
                meshPitchTurningRecoverySmoothingFactor = 3,
                meshRollTurningRecoverySmoothingFactor = 3,
                currentPower = FullPower,
            }
        );
        // The wearer hovers when off the ground, and also on it while the flying speed is above
        // zero. He goes back to standing only when both have ended. The lambda holds the flying
        // system, which is why that is added first.
        root.Add(
            new Live(() => figure.Animator.SetBool(FlightNames.IdleToFly, flight.inAir || flight.flyingSpeed > 0))
        );
        // The thrust is in proportion to the body's mass, so it pushes a light and a heavy wearer
        // alike, with an acceleration of 21. The mass is read once, here, so a later change to it
        // does not alter the thrust.
        return rig.Control(
            new HumanoidAircraftController
            {
                springArmTransform = rig.Arm,
                characterCamera = rig.Camera,
                audioSource = rig.Voice,
                jetPackParticleSystem = JetPackModel.AddThrust(pack),
                verticalBoostThrust = rig.Body.Mass * 21,
            },
            topSpeed: 40
        );
    }

    private static AircraftController Airliner(SceneObject root)
    {
        var rig = new FlyerRig(root, camera: new(0, 9, -36), Sounds.Jet, tilt: 5);
        var airliner = Aeroplane(rig, AirlinerModel.Build, hull: new(3.6f, 5, 22), agility: 1);
        // The airliner and the jet share one sound, and this range sets the airliner's apart. The
        // values replace the range outright, where Bird multiplies it.
        root.Get<SpeedPitch>().Lowest = 0.6f;
        root.Get<SpeedPitch>().Highest = 0.95f;
        return airliner;
    }

    private static AircraftController Jet(SceneObject root)
    {
        var jet = Aeroplane(
            new(root, camera: new(0, 3.6f, -19), Sounds.Jet, tilt: 4),
            JetModel.Build,
            hull: new(2.6f, 2.8f, 11),
            agility: 1.6f
        );
        // Aeroplane has no parameter for this speed and leaves it alone, so the jet sets its own
        // once the controller is made.
        jet.aircraftFlyingSystem.maximumFlyingSpeed = 140;
        return jet;
    }

    private static AircraftController Aeroplane(
        FlyerRig rig,
        Func<SceneObject, FlyerModel> looks,
        Vector3 hull,
        float agility
    )
    {
        // The root is raised by the height of the runway's start and the model lowered by as much,
        // so the model's origin stays where the root first stood while the craft turns about a
        // point above it.
        var height = Manager.RunwayStart.Y;
        rig.Root.Position += Vector3.Up * height;
        rig.Dress(looks, Vector3.Down * height);
        // The centre is set so that the box's foot is at -height, level with the model's origin.
        // The airliner's hull is 5 high, so its box reaches from -height to 5 - height.
        rig.Root.Add(
            new BoxCollider
            {
                Size = hull,
                Centre = Vector3.Up * (hull.Y / 2 - height),
                Friction = 0,
            }
        );
        // Agility scales pitch and roll in full but turning only in part. At 1 they are 20, 36 and
        // 210; at the jet's 1.6 they are 32, 57.6 and 234.
        rig.Root.Add(
            new AircraftFlyingSystem
            {
                aircraftRigidbody = rig.Body,
                rootTransform = rig.Root,
                rollRootTransform = rig.Roll,
                meshRootTransform = rig.Mesh,
                turningSpeed = 170 + 40 * agility,
                maximumMeshYawAngle = 14,
                meshYawTurningSpeed = 30,
                meshPitchTurningSpeed = 20 * agility,
                meshRollTurningSpeed = 36 * agility,
                meshRollTurningSmoothingFactor = 3,
                powerDecreaseSpeed = 0.6f,
                powerDecreaseSpeedWhenBoosting = 3,
            }
        );
        return rig.Control(
            new AircraftController
            {
                springArmTransform = rig.Arm,
                characterCamera = rig.Camera,
                audioSource = rig.Voice,
                groundTurningSpeed = 28,
                slowDownAccelerationAfterLanding = 14,
            },
            topSpeed: 120
        );
    }

    private static HelicopterController1 Helicopter(SceneObject root)
    {
        var rig = new FlyerRig(root, camera: new(0, 3, -14), Sounds.Rotor);
        var model = AddRotorcraft(rig, HelicopterModel.Build, hull: new(3, 2.6f, 3), speed: 34);
        HelicopterModel.AddRotorSweep(model.Root);
        // The model has to list its top rotor first and its tail rotor second, for the controller
        // tells them apart by place alone.
        return rig.Control(
            new HelicopterController1
            {
                springArmTransform = rig.Arm,
                characterCamera = rig.Camera,
                audioSource = rig.Voice,
                topRotorTransform = model.Rotors[0],
                tailRotorTransform = model.Rotors[1],
            },
            topSpeed: 70
        );
    }

    private static DroneController Drone(SceneObject root)
    {
        var rig = new FlyerRig(root, camera: new(0, 1.6f, -6), Sounds.Drone);
        var model = AddRotorcraft(rig, DroneModel.Build, hull: new(2.4f, 1, 2.4f), speed: 26);
        DroneModel.AddRotorSweeps(model);
        // The controller gets all the rotors together, so their order does not matter here as it
        // does for the helicopter.
        return rig.Control(
            new DroneController
            {
                springArmTransform = rig.Arm,
                characterCamera = rig.Camera,
                audioSource = rig.Voice,
                rotorTransforms = model.Rotors,
            },
            topSpeed: 45
        );
    }

    private static FlyerModel AddRotorcraft(
        FlyerRig rig,
        Func<SceneObject, FlyerModel> looks,
        Vector3 hull,
        float speed
    )
    {
        var model = AddHull(rig, looks, hull, friction: 1);
        // The top horizontal speed is 1.8 times the normal one: 61.2 for the helicopter's 34 and
        // 46.8 for the drone's 26. Climbing, tilt and power are the same for both, so a change
        // here reaches the two of them.
        rig.Root.Add(
            new HelicopterFlyingSystem
            {
                rootRigidbody = rig.Body,
                rootTransform = rig.Root,
                rollRootTransform = rig.Roll,
                meshRootTransform = rig.Mesh,
                springArmTransform = rig.Arm,
                springArmLocalReferenceTransform = rig.Arm.AddChild("Reference"),
                normalHorizontalFlyingSpeed = speed,
                maximumHorizontalFlyingSpeed = speed * 1.8f,
                horizontalBoostAcceleration = 15,
                normalVerticalFlyingSpeed = 11,
                maximumVerticalFlyingSpeed = 22,
                meshYawTurningSmoothingFactor = 4,
                maximumMeshPitchAngle = 18,
                maximumMeshRollAngle = 20,
                meshPitchTurningRecoverySmoothingFactor = 1.5f,
                meshRollTurningRecoverySmoothingFactor = 1.5f,
                currentPower = FullPower,
                powerDecreaseSpeed = 0.5f,
                powerDecreaseSpeedWhenBoosting = 2.5f,
            }
        );
        return model;
    }

    private static FlyingCarController FlyingCar(SceneObject root)
    {
        var rig = new FlyerRig(root, camera: new(0, 2.4f, -8.5f), Sounds.CarEngine, tilt: 5);
        // AddHull gives back the model, which Carry needs to seat the driver. The friction is 0,
        // where rotorcraft have 1, so that the box does not drag while the car drives along the
        // ground.
        rig.Carry(AddHull(rig, FlyingCarModel.Build, hull: new(3.2f, 1.2f, 3.2f), friction: 0), Clips.Drive);
        root.Add(
            new FlyingVehicleFlyingSystem
            {
                flyingVehicleRigidbody = rig.Body,
                rootTransform = root,
                rollRootTransform = rig.Roll,
                meshRootTransform = rig.Mesh,
                normalGroundForwardSpeed = 26,
                maximumGroundForwardSpeed = 38,
                groundBackwardSpeed = 10,
                normalForwardSpeed = 42,
                maximumForwardSpeed = 70,
                boostAcceleration = 15,
                backwardSpeed = 15,
                meshYawTurningSpeed = 55,
                meshYawTurningSmoothingFactor = 4,
                meshPitchTurningSpeed = 35,
                meshRollTurningRecoverySmoothingFactor = 2,
                currentPower = FullPower,
                powerDecreaseSpeed = 0.5f,
                powerDecreaseSpeedWhenBoosting = 2.5f,
            }
        );
        return rig.Control(
            new FlyingCarController
            {
                springArmTransform = rig.Arm,
                characterCamera = rig.Camera,
                audioSource = rig.Voice,
            },
            topSpeed: 45
        );
    }

    /// <summary>The body of a craft that turns above its root. It is square, and weighted so as to fall on its feet.</summary>
    private static FlyerModel AddHull(FlyerRig rig, Func<SceneObject, FlyerModel> looks, Vector3 hull, float friction)
    {
        // Half the hull's height does three jobs. The root goes up by it, so that a box centred
        // there rests where the root stood; the model goes down by it, to the foot of the box; and
        // the centre of mass goes there too, so that the weight rights a tipped craft. For the
        // helicopter's 2.6 it is 1.3. The caller has to give equal X and Z for the hull to be
        // square.
        var half = Vector3.Up * hull.Y / 2;
        // This adds to the position and does not set it, so AddHull is to be called once for each
        // rig.
        rig.Root.Position += half;
        rig.Root.Add(new BoxCollider { Size = hull, Friction = friction });
        rig.Body.CentreOfMass = -half;
        rig.FollowHeading();
        return rig.Dress(looks, -half);
    }
}
