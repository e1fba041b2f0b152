/*
 * Assembles a rideable bicycle from its model, a physics body, two sprung wheels and a rider, and
 * separately a camera rig that trails it. Building goes in order, because the wheels need the
 * model's visuals, the controller needs the wheels, and the rider needs the controller. Small live
 * callbacks then carry steering, spring travel, sound and the glimmer from the controller's state
 * to the scene. The bicycle is returned parked.
 */
namespace Quillmere.Content;

/// <summary>The bicycle, with its rider and its camera.</summary>
internal static class Bicycles
{
    /// <summary>
    /// Used for both the body and Sag, so the resting height follows a change of weight. Each
    /// spring gives 80 * 9.81 / 2 / 9000, about 0.044.
    /// </summary>
    private const float Mass = 80;
    private const float SpringLength = 0.34f;
    private const float Stiffness = 9000;

    /// <summary>How far each spring gives under the weight.</summary>
    private const float Sag = Mass * 9.81f / 2 / Stiffness;

    /// <summary>
    /// Returns with the body kinematic, the controller and rescue disabled and the rider hidden.
    /// Starting a ride means switching these over, which is why the caller gets both the bicycle
    /// and its rider.
    /// </summary>
    public static (Bicycle Bicycle, SceneObject Rider) Build(Spot spot, Material paint)
    {
        var owner = RideFittings.Stand("Bicycle", spot, Tags.Bicycle);
        var model = BicycleModel.Build(owner, paint);
        owner.Add(
            new Body
            {
                Mass = Mass,
                IsKinematic = true,
                Damping = 0.25f,
                AngularDamping = 8,
            }
        );
        owner.AddTwoWheelerBulk(0.5f, 1.8f);
        var bicycle = owner.Add(
            new Bicycle
            {
                Enabled = false,
                frontWheel = AddWheel(owner, 0.48f, model.FrontWheel),
                rearWheel = AddWheel(owner, -0.48f, model.RearWheel),
                mainPedal = model.Body.FindChild(BicycleModel.Crank)!,
                handle = model.Steering,
                initialHandleRotationX = BicycleModel.Rake,
                centerOfMassTransform = owner.AddChild("Centre of mass", Vector3.Up * 0.2f),
                stuntCenterOfMassTransform = owner.AddChild("Stunt centre of mass", Vector3.Up * 0.6f),
                steeringCurve = new((0, 0), (0.5f, 0.6f), (1, 1)),
                disableCounterSteering = true,
                maxSteerAngle = 13,
                steeringSpeed = 10,
                pedalRotationSpeed = 2.4f,
                pedalTorque = 150,
                sprintTorque = 200,
                brakeTorque = 170,
                reverseTorque = 70,
                reverseSpeedMultiplier = 0.25f,
                wheelieTorque = 720,
                hopChargeRate = 900,
                maxHopForce = 420,
                leanAmount = 18,
                leanMultiplier = 1.2f,
            }
        );
        var fork = bicycle.frontWheel;
        // Turns the front wheel's own object with the steering angle, so that the wheel controller
        // on it points where the bicycle is steered.
        fork.Owner.Add(new Live(() => fork.Owner.LocalEuler = new(0, fork.CurrentSteerAngle, 0)));
        owner.Add(new CarRescue { Wheels = [bicycle.frontWheel, bicycle.rearWheel], Enabled = false });
        var rider = AddRider(bicycle, model);
        var (glimmer, freewheel) = (
            owner.AddGlimmer(Palette.Yellow, 0.8f),
            rider.AddLoop(Sounds.Bicycle, 0, playsWhenEnabled: true)
        );
        owner.Add(
            new Live(() =>
            {
                // The glimmer shows only while nobody is riding, taking the controller's enabled
                // flag as the sign.
                glimmer.SetActive(!bicycle.Enabled);
                // Volume climbs to 0.5 at speed 8 and stays there, while pitch goes on rising: 0.6
                // at rest, 1.6 at speed 14.
                freewheel.Volume = Maths.Clamp01(bicycle.rb.Speed / 8) * 0.5f;
                freewheel.Pitch = 0.6f + bicycle.rb.Speed / 14;
            })
        );
        return (bicycle, rider);
    }

    public static SceneObject Camera(Bicycle bicycle)
    {
        // Given to both the boom and the lens, so the lens starts at the end of the boom's full
        // reach.
        var reach = new Vector3(1.1f, 0.9f, -3.6f);
        var rig = new SceneObject("Bicycle camera").Hidden();
        var pivot = rig.Add(
            new FollowTargetCamera
            {
                Target = bicycle.Owner,
                PositionFolowForce = 11,
                RotationFolowForce = 4,
            }
        );
        var boom = rig.AddChild("Boom", Vector3.Up * 1.4f)
            .Add(new CameraBoom { Reach = reach, Follows = () => bicycle.Owner })
            .Owner;
        var lens = boom.AddChild("Lens", reach, euler: new(12, 0, 0));
        lens.Tag = Tags.MainCamera;
        lens.Add(new Camera { Sees = Layers.SeenInPlay });
        rig.Add(new Live(CatchUpIfLost));
        return rig;

        void CatchUpIfLost()
        {
            // The rig eases after the bicycle and can be left behind by a sudden move; beyond 4
            // units it is told to catch up.
            if (rig.DistanceTo(bicycle.Owner) > 4)
            {
                pivot.CatchUp();
            }
        }
    }

    /// <summary>
    /// Mounts the wheel at the spring's length less its sag, about 0.296 up, which is the height
    /// the loaded spring settles to. The visual must already have a parent, since the follower is
    /// attached to that.
    /// </summary>
    private static WheelController AddWheel(SceneObject bicycle, float z, SceneObject visual)
    {
        var wheel = bicycle
            .AddChild("Wheel", new(0, SpringLength - Sag, z))
            .Add(
                new WheelController
                {
                    wheelVisual = visual,
                    wheelRadius = BicycleModel.WheelRadius,
                    raycastStartOffset = 0.4f,
                    suspensionRestDistance = SpringLength,
                    suspensionTravel = 0.2f,
                    suspensionStiffness = Stiffness,
                    suspensionDamper = 520,
                }
            );
        var spring = wheel.Owner.AddChild("Spring");
        // Subtracting the sag makes the offset zero at rest, so the visual moves only for bumps
        // and unloading: a compression of 0.1 lifts the spring by about 0.056.
        spring.Add(new Live(() => spring.LocalPosition = Vector3.Up * (wheel.CurrentSuspensionCompression - Sag)));
        visual.Parent!.Add(new FollowSpringPos { spring = spring, springMultiplier = 0.8f });
        return wheel;
    }

    /// <summary>
    /// Seats a hidden rider on the model. The spine and head targets hang from the rider and are
    /// shared by the rig and the IK handler, so both work on the same objects; the rig has to be
    /// made first.
    /// </summary>
    private static SceneObject AddRider(Bicycle bicycle, TwoWheeler model)
    {
        var rider = model.Seat.AddChild("Cyclist").Hidden();
        var person = rider.AddChild("Model");
        var figure = People.Hero(person, Clips.RideBicycle);
        var rig = person.Add(
            new CyclistRig
            {
                Bicycle = bicycle,
                Spine = figure[Bone.Spine],
                Head = figure[Bone.Head],
                SpineTarget = rider.AddChild("Spine target"),
                HeadTarget = rider.AddChild("Head target"),
                Holds = model.Holds,
                Footrest = model.Body.AddChild("Footrest", new(-0.28f, 0.06f, -0.2f), new(30, 0, 0)),
            }
        );
        bicycle.Owner.Add(
            new IKHandler
            {
                characterModel = person,
                // The one model wears whichever hero is chosen.
                players = [person],
                spineTargets = [rig.SpineTarget],
                headTargets = [rig.HeadTarget],
                horizontalHeadInputMultiplier = 2,
            }
        );
        return rider;
    }
}
