/*
 * All that stays still is one body mesh, with DescribeSide giving the right-hand half of whatever
 * comes in pairs. The fans are separate parts that Build places on both sides, and a looping clip
 * turns them, so they are not listed as rotors for the flight rules to move. The wing vapour is
 * the only effect that boarding switches on.
 */
namespace Quillmere.Content;

/// <summary>A plump twin-engined airliner, 26 m long.</summary>
public static class AirlinerModel
{
    private const float Axis = 3.3f;

    private static readonly Vector3 Engine = new(4.6f, 1.55f, 3.2f);
    private static readonly Mesh Fan = Airframes.Blades(8, 0.78f, 0.26f, Palette.Steel);
    /// <summary>
    /// A whole turn to each loop, so the last pose matches the first and the fan does not jump.
    /// </summary>
    private static readonly Clip Spin = new Clip("Spin", 0.7f, loops: true).Turn(Clip.Self, t => new(0, 0, 360 * t));

    private static readonly Mesh Body = MeshMaker.Make(mesh =>
    {
        // The centre line rises by 1 towards the tail while the section shrinks, so the underside
        // climbs from 1.5 to 4 and the top hardly drops.
        mesh.Hull(
            [
                new(-13.5f, Axis + 1, 0.25f, 0.3f),
                new(-10.5f, Axis + 0.6f, 0.95f, 1.05f),
                new(-6.5f, Axis, 1.75f, 1.8f),
                new(8, Axis, 1.75f, 1.8f),
                new(9.9f, Axis - 0.05f, 1.58f, 1.65f),
                new(10.9f, Axis - 0.3f, 1.25f, 1.2f),
                new(11.9f, Axis - 0.5f, 0.8f, 0.75f),
                new(12.5f, Axis - 0.55f, 0.2f, 0.2f),
            ],
            (band, height) =>
                band == 4 && height > 0.3f ? Palette.Glass
                : height < -0.5f ? Palette.Blue
                : height < -0.2f ? Palette.Orange
                : Palette.Chalk,
            sides: 16
        );
        mesh.Fin(
            new(0, Axis + 1, -8),
            [
                new(Vector3.Zero, 4.8f, 0.5f),
                new(new(2.6f, 0, -2.2f), 3.4f, 0.35f),
                new(new(3.4f, 0, -2.9f), 3, 0.3f),
                new(new(5.2f, 0, -4.4f), 1.9f, 0.2f),
            ],
            0,
            Palette.Blue,
            Palette.Orange,
            Palette.Blue
        );
        // The nose gear stands on the centre line, so it stays out of the mirrored part, which
        // would describe it twice.
        mesh.Undercarriage(new(0, 2, 8.5f), 0.45f);
        mesh.Mirrored(() => DescribeSide(mesh));
    });

    public static FlyerModel Build(SceneObject parent)
    {
        var root = parent.AddPart("Airliner model", Body, material: Materials.Glossy);
        foreach (var side in (float[])[-1, 1])
        {
            // The fan sits 0.2 behind the intake's lip, at 1.65, and 0.12 ahead of the dark disc
            // at 1.33. Its reach of 0.78 clears the throat's 0.8.
            root.AddPart("Fan", Fan, new(Engine.X * side, Engine.Y, Engine.Z + 1.45f)).Add(Animator.Playing(Spin));
        }

        // This repeats the wing's last station: its Z of -3.9 less its chord of 0.7 gives -4.6,
        // the trailing edge. Move them together.
        return new(root) { Effects = [root.AddWingVapour(new(13, 4.6f, -4.6f), 0.3f)] };
    }

    private static void DescribeSide(MeshMaker mesh)
    {
        mesh.Wing(
            [
                new(new(1, 2.4f, 3.6f), 6, 0.8f),
                new(new(4.6f, 2.7f, 1.6f), 3.9f, 0.5f),
                new(new(12.3f, 3.4f, -2.6f), 1.6f, 0.2f),
                new(new(13, 4.6f, -3.9f), 0.7f, 0.2f),
            ],
            Palette.Steel.Lighter(0.4f),
            Palette.Steel.Lighter(0.5f),
            Palette.Orange
        );
        mesh.Wing(
            [new(new(0.4f, Axis + 0.8f, -9.9f), 2.8f, 0.35f), new(new(5, Axis + 1.2f, -12.5f), 1.1f, 0.15f)],
            Palette.Chalk
        );
        using (mesh.At(Engine))
        {
            // The last station steps back from 1.65 to 1.3, which folds the skin inwards and
            // leaves a hollow intake. Band 3 is its steel lip and band 4 its dark throat.
            mesh.Hull(
                [
                    new(-2.2f, 0, 0.2f, 0.2f),
                    new(-1.4f, 0, 0.6f, 0.6f),
                    new(0, 0, 0.98f, 0.98f),
                    new(1.3f, 0, 0.98f, 0.98f),
                    new(1.65f, 0, 0.88f, 0.88f),
                    new(1.3f, 0, 0.8f, 0.8f),
                ],
                (band, _) =>
                    band is 0 or 4 ? Palette.Iron
                    : band == 3 ? Palette.Steel
                    : Palette.Blue
            );
            mesh.Disc(new(0, 0, 1.33f), 0.82f, Vector3.Forward, Palette.Rubber);
            mesh.Beam(new(0, 0.85f, 0.3f), new(0, 0.9f, -2.6f), new(0.2f, 0.5f), Palette.Chalk);
        }

        mesh.Undercarriage(new(2.4f, 2.4f, -0.8f), 0.6f);
        // The fuselage keeps one width from -6.5 to 8, so a single X serves the whole row and the
        // door as well.
        for (var z = -5.2f; z < 6.5f; z += 0.9f)
        {
            mesh.Box(new(1.66f, Axis + 0.42f, z), new(0.12f, 0.5f, 0.42f), Palette.Glass);
        }

        mesh.Box(new(1.67f, Axis + 0.25f, 7.4f), new(0.14f, 1.3f, 0.75f), Palette.Steel);
    }
}
