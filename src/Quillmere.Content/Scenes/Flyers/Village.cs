/*
 * Describes a windmill and its cottages as one mesh, the sails as another, and places both at a
 * given centre. Plots is the shared layout: Houses draws a cottage on each plot and Build puts a
 * solid on the same plots, so what is seen and what blocks stay together. Only the sails move, by
 * a looping clip.
 */
namespace Quillmere.Content;

/// <summary>Two rings of cottages round a windmill.</summary>
public static class Village
{
    private const float MillHeight = 22;

    private static readonly Vector3 Cottage = new(11, 5.5f, 8);
    /// <summary>
    /// One full turn in 9 seconds; 360 degrees looks the same as 0, so the loop has no jump.
    /// </summary>
    private static readonly Clip Turning = new Clip("Turning", 9, loops: true).Turn(Clip.Self, t => new(0, 0, 360 * t));

    /// <summary>
    /// Even plots lie 33 from the mill and odd ones 52, each twisted by 0, 7 or 14 degrees: plot 5
    /// is 52 away with a yaw of 112.5 + 14 = 126.5. Houses reads the plots while static fields are
    /// being set, so they stay above it.
    /// </summary>
    private static readonly Spot[] Plots =
    [
        .. Enumerable
            .Range(0, 16)
            .Select(i => new Spot(
                Quaternion.FromYaw(22.5f * i) * Vector3.Back * (i % 2 == 0 ? 33 : 52),
                22.5f * i + i % 3 * 7
            )),
    ];

    private static readonly Mesh Houses = MeshMaker.Make(mesh =>
    {
        // The fixed seed gives the same colours on each run; adding a plot or a pick changes those
        // that follow.
        var random = new Random(2);
        mesh.Lathe(
            [new(6, 0), new(3.8f, MillHeight), new(4.4f, MillHeight), new(0, MillHeight + 6)],
            (band, _) => band == 0 ? Palette.Chalk : Palette.Terracotta,
            8,
            smooth: false
        );
        foreach (var plot in Plots)
        {
            using var _ = mesh.At(plot.Position, plot.Rotation);
            DescribeCottage(
                mesh,
                random.Pick(Palette.Cream, Palette.Mustard, Palette.DustyBlue, Palette.Chalk),
                random.Pick(Palette.Terracotta, Palette.Slate)
            );
        }
    });

    private static readonly Mesh Sails = MeshMaker.Make(mesh =>
        mesh.Around(
            Vector3.Forward,
            4,
            _ =>
            {
                mesh.Beam(Vector3.Zero, Vector3.Up * 14, new(0.5f), Palette.Wood);
                mesh.Box(new(1.6f, 8.5f, 0), new(2.8f, 11, 0.15f), Palette.Cream);
            }
        )
    );

    public static void Build(SceneObject parent, Vector3 centre)
    {
        var village = parent.AddPart("Village", Houses, centre);
        // The sails hang on the side that faces the promenade line, and 5.8 out clears the cap,
        // whose radius is 4.4.
        village
            .AddPart("Sails", Sails, new(0, MillHeight - 1, centre.Z > Stands.Promenade ? -5.8f : 5.8f))
            .Add(Animator.Playing(Turning));
        // A cottage's solid is 7.5 high, which stops short of the roof ridge at 9.5.
        Solid.AddAll(
            village,
            Plots
                .Select(plot => Solid.Wall(Vector3.Zero, Cottage + Vector3.Up * 2).Placed(plot))
                .Append(Solid.Wall(Vector3.Zero, new(9, MillHeight + 3, 9)))
        );
    }

    private static void DescribeCottage(MeshMaker mesh, Colour wall, Colour roof)
    {
        var (eaves, front) = (Cottage.Y, Cottage.Z / 2);
        mesh.Block(Vector3.Zero, Cottage, wall);
        mesh.ExtrudeX([new(-front - 0.7f, eaves), new(0, eaves + 4), new(front + 0.7f, eaves)], -6, 6, roof);
        // Starts at 7.5, inside the roof, so no gap shows under it on the slope.
        mesh.Block(new(3, eaves + 2, 1), new(1, 3, 1), Palette.Rock);
        // Two turns about the upright axis give front and back the same door and windows, so
        // either may face the mill.
        mesh.Around(
            Vector3.Up,
            2,
            _ =>
            {
                // Held 0.05 off the wall, since two surfaces in one plane would flicker.
                mesh.Picture(new(0, 1.3f, front + 0.05f), new(1.4f, 2.6f), Vector3.Forward, tint: Palette.Wood);
                mesh.Mirrored(() =>
                    mesh.Picture(new(3.2f, 2.8f, front + 0.05f), new(1.7f), Vector3.Forward, tint: Palette.Glass)
                );
            }
        );
    }
}
