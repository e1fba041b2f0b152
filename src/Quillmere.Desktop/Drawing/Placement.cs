/*
 * Sets what the shader needs for one mesh before it is drawn: its model matrix or bones, and the
 * side to cull. Pass the same view and mesh to FeaturesOf and then Tell, since both test for a
 * skinned view with weights, and that choice decides whether the program reads "bones" or "model".
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Quillmere.Desktop;

/// <summary>Tells a shader where a mesh stands, or each of its bones, and which of its sides show.</summary>
internal static class Placement
{
    public static Features FeaturesOf(MeshView view, Mesh mesh) =>
        view is SkinnedMeshView && mesh.Weights is not null ? Features.Skinned : Features.None;

    public static void Tell(ShaderProgram program, MeshView view, Mesh mesh, in Viewpoint from)
    {
        if (view is SkinnedMeshView skinned && mesh.Weights is not null)
        {
            TellBones(program, skinned, from.Eye);
        }
        else
        {
            program.Set("model", SeenFrom(from.Eye, view.Owner));
        }

        if (view.Material.DoubleSided)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }

        // OpenGL takes anticlockwise corners for the front, which makes our backs its fronts.
        var scale = view.Owner.Scale;
        var isMirrored = scale.X * scale.Y * scale.Z < 0;
        Rlgl.EnableBackfaceCulling();
        // A mirroring scale and an upside-down picture each reverse the winding, so the two
        // together cancel out. Scale (-1, 1, 1) seen upright gives true == false, hence 1.
        Rlgl.SetCullFace(isMirrored == from.IsUpsideDown ? 0 : 1);
    }

    private static Matrix4x4 SeenFrom(Vector3 eye, SceneObject thing) =>
        thing.WorldMatrix with
        {
            Translation = thing.Position - eye,
        };

    private static void TellBones(ShaderProgram program, SkinnedMeshView view, Vector3 eye)
    {
        Span<Vector4> rows = stackalloc Vector4[view.Bones.Length * 3];
        for (var i = 0; i < view.Bones.Length; i++)
        {
            // Once transposed, the translation stands in the last column and the fourth row is a
            // constant 0, 0, 0, 1, so three rows carry a bone.
            var bone = Matrix4x4.Transpose(view.MeshToBone[i] * SeenFrom(eye, view.Bones[i]));
            (rows[i * 3], rows[i * 3 + 1], rows[i * 3 + 2]) = (bone.X, bone.Y, bone.Z);
        }

        program.Set("bones", rows);
    }
}
