/*
 * Makes headgear as pieces for the head. Most hats are profiles of radius and height turned round
 * an axis and passed to Hat, which sets their zero height at the rim, tips them back and builds
 * them when the mesh is asked for. Peak adds the visor that two of them share. Goggles and
 * headphones skip Hat, so their positions are measured on the body itself, and they are marked as
 * details.
 */
namespace Quillmere.Content;

/// <summary>What is worn on the head.</summary>
internal static class Hats
{
    /// <summary>A soft cap, whose peak is turned so many degrees from the front.</summary>
    public static Piece Cap(Colour cloth, Colour peak, float turned = 0) =>
        Hat(
            (mesh, sides) =>
            {
                mesh.Lathe([new(0.152f, 0), new(0.142f, 0.06f), new(0.09f, 0.112f), new(0, 0.128f)], cloth, sides);
                // The turn holds until the end of the function, so the crown has to be made before
                // it and the peak after. At 180 degrees the peak points backwards.
                using var _ = mesh.At(default, new Vector3(0, turned, 0));
                Peak(mesh, peak, 0.26f);
            }
        );

    /// <summary>An officer's cap, with a flat top and a badge.</summary>
    public static Piece Peaked(Colour top, Colour band) =>
        Hat(
            (mesh, sides) =>
            {
                // Row 0 is the upright strip up to 0.05, which carries the band; above it the
                // crown flares from 0.146 to 0.185.
                mesh.Lathe(
                    [new(0.146f, 0), new(0.146f, 0.05f), new(0.185f, 0.105f), new(0, 0.135f)],
                    (row, _) => row == 0 ? band : top,
                    sides
                );
                Peak(mesh, Palette.Rubber, 0.22f);
                // The badge faces slightly downwards to match the flare, and at z = 0.166 it
                // stands 2 cm clear of the crown's radius at that height.
                mesh.Disc(new(0, 0.05f, 0.166f), 0.026f, new(0, -0.3f, 1), Palette.Yellow, 6);
            }
        );

    /// <summary>A hat with a brim, a band and a crown of some height.</summary>
    public static Piece Brimmed(Colour felt, Colour band, float brim, float height) =>
        Hat(
            (mesh, sides) =>
                mesh.Lathe(
                    [
                        new(0.1f, 0),
                        new(brim, 0),
                        new(0.144f, 0.02f),
                        new(0.142f, 0.06f),
                        new(0.11f + height * 0.15f, height),
                        new(0, height + 0.01f),
                    ],
                    (row, _) => row == 2 ? band : felt,
                    sides
                )
        );

    /// <summary>
    /// Above the upright band, every other side is a little darker, which suggests pleats without
    /// more geometry.
    /// </summary>
    public static Piece Toque() =>
        Hat(
            (mesh, sides) =>
                mesh.Lathe(
                    [new(0.144f, 0), new(0.14f, 0.1f), new(0.195f, 0.16f), new(0.175f, 0.23f), new(0, 0.26f)],
                    (row, side) => Palette.Chalk.Darker(row > 0 ? side % 2 * 0.06f : 0),
                    sides
                )
        );

    /// <summary>
    /// Rows 0 and 1 are the turned-up cuff and the small ledge on top of it, both darker than the
    /// rest.
    /// </summary>
    public static Piece Beanie(Colour wool) =>
        Hat(
            (mesh, sides) =>
                mesh.Lathe(
                    [new(0.154f, -0.01f), new(0.152f, 0.04f), new(0.138f, 0.045f), new(0.1f, 0.125f), new(0, 0.155f)],
                    (row, _) => wool.Darker(row < 2 ? 0.18f : 0),
                    sides
                )
        );

    /// <summary>Goggles, pushed up on the forehead.</summary>
    public static Piece Goggles() =>
        new(
            (mesh, _) =>
                mesh.Mirrored(() =>
                {
                    var (back, front) = (new Vector3(0.046f, 1.745f, 0.1f), new Vector3(0.056f, 1.765f, 0.156f));
                    mesh.Cylinder(back, front, 0.046f, Palette.Mustard);
                    // The lens lies 4 per cent of the barrel's length beyond its front end, about
                    // 2 mm, so that the two surfaces do not coincide and flicker.
                    mesh.Disc(front + (front - back) * 0.04f, 0.035f, front - back, 0x9FE0F0, 8);
                })
        )
        {
            IsDetail = true,
        };

    public static Piece Headphones(Colour shell) =>
        new(
            (mesh, _) =>
                mesh.Mirrored(() =>
                {
                    mesh.Cylinder(new(0.13f, 1.62f, 0), new(0.195f, 1.62f, 0), 0.058f, shell, 8, 0.046f);
                    // The headband ends at x = 0, where it meets its mirror image over the crown.
                    mesh.Tube(
                        [new(0.18f, 1.65f, 0), new(0.165f, 1.76f, 0), new(0.09f, 1.832f, 0), new(0, 1.845f, 0)],
                        0.018f,
                        shell,
                        4
                    );
                })
        )
        {
            IsDetail = true,
        };

    /// <summary>Hats are described from the middle of their rim, and sit tipped back to leave the brows free.</summary>
    private static Piece Hat(Action<MeshMaker, int> describe) =>
        new(
            (mesh, sides) =>
            {
                // The placement must be in force while describe runs and is undone on leaving.
                // Height 0 in a hat's profile thus lands at about 1.705 on the body, and the hat
                // is widened slightly, a little more from front to back than across.
                using var _ = mesh.At(new(0, 1.705f, -0.002f), new Vector3(-8, 0, 0), new(1.02f, 1, 1.04f));
                describe(mesh, sides);
            }
        );

    /// <summary>
    /// Reach is measured from the middle of the hat, not from its rim: 0.26 on a cap of radius
    /// 0.152 sticks out by about 11 cm. The rear corners, 0.125 across and 0.06 forward, are some
    /// 0.139 from the middle and so are hidden inside the crown.
    /// </summary>
    private static void Peak(MeshMaker mesh, Colour colour, float reach) =>
        mesh.ExtrudeY(
            Outlines.Symmetric(new(0.06f, reach), new(0.115f, reach - 0.05f), new(0.125f, 0.06f)),
            0,
            0.014f,
            colour
        );
}
