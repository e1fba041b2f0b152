/*
 * Puts together the craft that glide: a parachute, a hang glider, a paper aeroplane and an aerial
 * screw. AddGlider does the work common to them all, and Glider adds the usual controller on top.
 * AerialScrew calls AddGlider directly, because its controller is of another type and needs a
 * rotor from the model.
 */
namespace Quillmere.Content;

public static partial class Fleet
{
    private const float GliderTopSpeed = 35;

    private static GliderController Parachute(SceneObject root) =>
        Glider(new(root, camera: new(0, 3.6f, -12), Sounds.Wind), ParachuteModel.Build, Clips.Hover, agility: 330);

    private static GliderController HangGlider(SceneObject root)
    {
        // The rig is made apart from the call to Glider so that its mesh can be tipped first.
        // AddGlider turns the arm but not the mesh, so the tilt outlasts it.
        var rig = new FlyerRig(root, camera: new(0, 2.4f, -9), Sounds.Wind);

        // Parked nose down, it shows the walker its sail and not merely its edge.
        rig.Mesh.LocalEuler = new(17, 0, 0);
        return Glider(rig, HangGliderModel.Build, Clips.FlyProne, agility: 280);
    }

    private static GliderController PaperAeroplane(SceneObject root) =>
        Glider(
            new(root, camera: new(0, 3, -9), Sounds.Wind),
            PaperAeroplaneModel.Build,
            Clips.RideCoaster,
            agility: 380
        );

    private static ViteAereaController AerialScrew(SceneObject root)
    {
        var rig = new FlyerRig(root, camera: new(0, 3, -12), Sounds.Propeller);
        var model = AddGlider(rig, AerialScrewModel.Build, Clips.Proud, agility: 280);
        // The controller takes the first rotor, so the model has to supply at least one or the
        // index fails.
        return rig.Control(
            new ViteAereaController
            {
                springArmTransform = rig.Arm,
                characterCamera = rig.Camera,
                audioSource = rig.Voice,
                wingTransform = model.Rotors[0],
            },
            GliderTopSpeed
        );
    }

    private static GliderController Glider(FlyerRig rig, Func<SceneObject, FlyerModel> looks, Clip pose, float agility)
    {
        // The model that comes back is not needed, since this controller takes its parts from the
        // rig alone.
        AddGlider(rig, looks, pose, agility);
        return rig.Control(
            new GliderController
            {
                springArmTransform = rig.Arm,
                characterCamera = rig.Camera,
                audioSource = rig.Voice,
            },
            GliderTopSpeed
        );
    }

    private static FlyerModel AddGlider(FlyerRig rig, Func<SceneObject, FlyerModel> looks, Clip pose, float agility)
    {
        // One radius serves both the ball and the drop of the model, which keeps the model's
        // origin at the foot of the ball. Change it here and the two stay in step.
        const float Radius = 1;
        var model = rig.Dress(looks, Vector3.Down * Radius);
        rig.Carry(model, pose);
        AddBall(rig, Radius).Friction = 1;
        rig.Arm.LocalEuler = new(8, 0, 0);
        // Only turningSpeed differs from craft to craft, from 280 for the hang glider and the
        // screw to 380 for the paper aeroplane. The other settings are common to all four.
        rig.Root.Add(
            new GliderFlyingSystem
            {
                gliderRigidbody = rig.Body,
                rootTransform = rig.Root,
                rollRootTransform = rig.Roll,
                meshRootTransform = rig.Mesh,
                turningSpeed = agility,
                meshPitchTurningSpeed = 40,
                divingStartAngle = 18,
                maximumDivingSpeed = 45,
                decelerationAfterDiving = 0.8f,
                lookUpAngle = 6,
                currentCarryingWeight = 8,
            }
        );
        return model;
    }
}
