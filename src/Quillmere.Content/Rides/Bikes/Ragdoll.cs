/*
 * Gives a figure's bones the bodies, boxes and joints of a ragdoll, held still until something
 * lets them go. One table lists the parts and one method walks it from top to bottom. The order of
 * the table matters: a joint looks up the Body of the part above, so that part must have had its
 * own by then.
 */
namespace Quillmere.Content;

internal static class Ragdoll
{
    /// <summary>Each part by its bone, the part that it hangs from, its mass, and the box that it fills.</summary>
    private static readonly (Bone Bone, Bone? From, float Mass, float Middle, Vector3 Size)[] Parts =
    [
        (Bone.Hips, null, 16, 0, new(0.3f, 0.2f, 0.2f)),
        (Bone.Spine, Bone.Hips, 22, 0.22f, new(0.32f, 0.36f, 0.22f)),
        (Bone.Head, Bone.Spine, 6, 0.17f, new(0.24f)),
        .. from arm in new[] { Bone.LeftArm, Bone.RightArm }
        select (arm, (Bone?)Bone.Spine, 5f, -0.26f, new Vector3(0.09f, 0.5f, 0.09f)),
        .. from thigh in new[] { Bone.LeftThigh, Bone.RightThigh }
        select (thigh, (Bone?)Bone.Hips, 8f, -0.2f, new Vector3(0.13f, 0.36f, 0.13f)),
        .. from shin in new[] { Bone.LeftShin, Bone.RightShin }
        select (shin, (Bone?)(shin - 1), 5f, -0.24f, new Vector3(0.12f, 0.44f, 0.14f)),
    ];

    /// <summary>Gives a figure jointed bodies, which wait kinematic and with their colliders off.</summary>
    public static void AddRagdoll(this Figure figure)
    {
        foreach (var (bone, from, mass, middle, size) in Parts)
        {
            var part = figure[bone];
            part.Add(
                new Body
                {
                    Mass = mass,
                    IsKinematic = true,
                    AngularDamping = 2,
                }
            );
            // Middle shifts the box along the bone from its pivot: up for spine and head, down for
            // limbs, which hang from theirs.
            part.Add(
                new BoxCollider
                {
                    Centre = Vector3.Up * middle,
                    Size = size,
                    Enabled = false,
                }
            );
            if (from is { } upper)
            {
                // The hips have no upper part and so no joint; they are the root.
                part.Add(new Joint { Connected = figure[upper].Get<Body>() });
            }
        }
    }
}
