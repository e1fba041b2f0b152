namespace Quillmere.Content;

internal static class Propellers
{
    /// <summary>A still propeller and a blurred one, facing ahead. The blurred one is to be spun about the given axis of its own.</summary>
    public static (SceneObject Sharp, SceneObject Blurred) AddPropeller(
        this SceneObject craft,
        Mesh blades,
        Vector3 at,
        Vector3 axis
    )
    {
        var blurred = craft.AddEffect("Blurred propeller", at);
        blurred.LocalRotation = Quaternion.Facing(axis).Inverted;
        blurred.AddRotor("Blades", blades, Vector3.Zero, axis).Children[0].SetActive(true);
        return (craft.AddPart("Propeller", blades, at), blurred);
    }
}
