/*
 * Builds the jet's mesh once, in a static field, and Build hangs that shared mesh on a parent
 * together with the flames, seat and wing vapour, which are scene objects of their own. The nose
 * points towards positive z. DescribeSide writes out the half at positive x, and Mirrored repeats
 * it on the other side, so a change there shows on both wings.
 */
namespace Quillmere.Content;

/// <summary>A twin-finned display jet in red and white, 13 m long.</summary>
public static class JetModel
{
    /// <summary>
    /// Height of the fuselage's centre line above the model's origin. CityAircraft lowers the model
    /// by an equal 1.8 to bring this line onto the craft's root, so the two constants have to
    /// change together.
    /// </summary>
    private const float Axis = 1.8f;

    private static readonly Mesh Body = MeshMaker.Make(mesh =>
    {
        mesh.Hull(
            [
                new(-5.2f, Axis, 0.9f, 0.4f),
                new(-2, Axis, 1.15f, 0.62f),
                new(1, Axis, 0.85f, 0.66f),
                new(3.6f, Axis, 0.6f, 0.58f),
                new(5.4f, Axis - 0.12f, 0.38f, 0.36f),
                new(7.2f, Axis - 0.25f, 0.02f, 0.02f),
            ],
            (band, height) =>
                band == 4 ? Palette.Iron
                : height < -0.3f || height > 0.9f ? Palette.Chalk
                : Palette.Red
        );
        mesh.Hull(
            [
                new(0.4f, Axis + 0.55f, 0.15f, 0.1f),
                new(1.8f, Axis + 0.6f, 0.42f, 0.48f),
                new(3.1f, Axis + 0.55f, 0.42f, 0.52f),
                new(4.5f, Axis + 0.35f, 0.12f, 0.1f),
            ],
            (band, _) => band == 0 ? Palette.Chalk : Palette.Glass
        );
        mesh.Undercarriage(new(0, Axis, 3.9f), 0.26f);
        mesh.Mirrored(() => DescribeSide(mesh));
    });

    public static FlyerModel Build(SceneObject parent)
    {
        var root = parent.AddPart("Jet model", Body, material: Materials.Glossy);
        // The flames sit at z -5.9, just behind the pipes that DescribeSide ends at -5.8, and 0.5
        // to either side, in line with them.
        var flames = root.AddEffect("Afterburners", new(0, Axis, -5.9f));
        foreach (var side in (float[])[-1, 1])
        {
            flames.AddChild("Flame", Vector3.Right * 0.5f * side).AddFlame(Vector3.Back, 1.1f, 3, Palette.Orange);
        }

        // CityAircraft switches the effects by index, flames at 0 and vapour at 1, so their order
        // matters.
        return new(root)
        {
            Seat = root.AddChild("Seat", new(0, Axis, 2.5f)),
            Effects = [flames, root.AddWingVapour(new(4.9f, Axis, -3.4f), 0.18f)],
        };
    }

    private static void DescribeSide(MeshMaker mesh)
    {
        // Each section's z less its length gives a nearly straight trailing edge: 3.4 - 6.6 = -3.2
        // at the root and -2.15 - 1.2 = -3.35 at the tip.
        mesh.Wing(
            [
                new(new(0.4f, Axis, 3.4f), 6.6f, 0.3f),
                new(new(1.4f, Axis, 0.9f), 4.1f, 0.3f),
                new(new(3.3f, Axis, -0.8f), 2.5f, 0.2f),
                new(new(3.9f, Axis, -1.35f), 2, 0.16f),
                new(new(4.8f, Axis, -2.15f), 1.2f, 0.1f),
            ],
            Palette.Red,
            Palette.Red,
            Palette.Chalk,
            Palette.Blue
        );
        mesh.Tube(
            [new(4.85f, Axis, -3.4f), new(4.85f, Axis, -1.6f), new(4.85f, Axis, -1)],
            0.12f,
            Palette.Chalk,
            6,
            0.03f
        );
        mesh.Wing([new(new(0.8f, Axis, -3.8f), 1.8f, 0.16f), new(new(2.8f, Axis, -5.4f), 0.7f, 0.08f)], Palette.Red);
        mesh.Fin(
            new(0.8f, Axis + 0.3f, -2.6f),
            [
                new(Vector3.Zero, 2.4f, 0.18f),
                new(new(1.5f, 0, -1.4f), 1.4f, 0.12f),
                new(new(2.2f, 0, -2.05f), 0.9f, 0.08f),
            ],
            16,
            Palette.Chalk,
            Palette.Red
        );
        mesh.Box(new(0.9f, Axis - 0.42f, 0), new(0.66f, 0.62f, 3.2f), Palette.Chalk, 0.12f);
        mesh.Box(new(0.9f, Axis - 0.42f, 1.58f), new(0.44f, 0.4f, 0.08f), Palette.Rubber);
        mesh.Cylinder(new(0.5f, Axis, -4.4f), new(0.5f, Axis, -5.8f), 0.52f, Palette.Iron, 10, 0.38f);
        mesh.Undercarriage(new(1.3f, Axis, -1.6f), 0.34f);
    }
}
