/*
 * Builds an airship from two meshes that all its copies share. Build shows the hull, hangs a
 * propeller at either engine, hands both to a running Blimp script and adds a collider.
 */
namespace Quillmere.Content;

/// <summary>A striped airship, 44 m long, with a gondola and two propellers. Its origin is in the envelope's middle.</summary>
public static class BlimpModel
{
    /// <summary>
    /// The right-hand engine. It must stay above Body, since static fields are set in textual order
    /// and Body's mesh reads it.
    /// </summary>
    private static readonly Vector3 Engine = new(3.2f, -7.4f, -1.5f);
    private static readonly Mesh Blades = Airframes.Blades(3, 1.3f, 0.25f, Palette.Red);

    private static readonly Mesh Body = MeshMaker.Make(mesh =>
    {
        (float Z, float Radius)[] girths =
        [
            (-24, 0.2f),
            (-20, 2.4f),
            (-13, 5),
            (-4, 6.6f),
            (5, 6.8f),
            (12, 5.8f),
            (17, 3.7f),
            (19.4f, 1.6f),
            (20, 0.1f),
        ];
        // Nine girths make eight bands, numbered from 0 at the tail: 0, 6 and 7 are red, and the
        // rest are chalk with a teal stripe at mid-height.
        mesh.Hull(
            [.. girths.Select(at => new Airframes.Frame(at.Z, 0, at.Radius, at.Radius))],
            (band, height) =>
                band is 0 or > 5 ? Palette.Red
                : MathF.Abs(height) < 0.2f ? Palette.Teal
                : Palette.Chalk,
            sides: 16
        );
        mesh.Around(
            Vector3.Forward,
            4,
            _ => mesh.Wing([new(new(2, 0, -12), 9, 0.6f), new(new(7.2f, 0, -17.5f), 4.5f, 0.3f)], Palette.Red)
        );
        // The top is at -7.6 + 1.2 = -6.4, inside the hull's radius of about 6.7 here, so no gap
        // shows.
        mesh.Box(new(0, -7.6f, 2), new(2.8f, 2.4f, 9), Palette.Yellow, 0.6f);
        mesh.Box(new(0, -7.4f, 3), new(2.9f, 0.8f, 6), Palette.Glass);
        mesh.Mirrored(() =>
        {
            mesh.Cord(Engine with { X = 1 }, Engine, Palette.Iron, 0.15f);
            mesh.Ball(Engine + Vector3.Forward * 0.9f, new Vector3(0.5f, 0.5f, 1), Palette.Iron);
        });
    });

    public static void Build(SceneObject craft)
    {
        craft.Show(Body, Materials.Glossy);
        var right = craft.AddPropeller(Blades, Engine, Vector3.Right);
        var left = craft.AddPropeller(Blades, Engine with { X = -Engine.X }, Vector3.Right);
        craft.Add(
            new Blimp
            {
                engenOn = true,
                prop1 = right.Sharp,
                prop1Blured = right.Blurred,
                prop2 = left.Sharp,
                prop2Blured = left.Blurred,
            }
        );
        // The quarter turn lays the upright capsule along the hull.
        craft.AddChild("Envelope", euler: new(90, 0, 0)).Add(new CapsuleCollider { Radius = 6.4f, Height = 38 });
    }
}
