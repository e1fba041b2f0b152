/*
 * Models the things that the hero wears, draws their icons and hangs them on a figure. The list
 * pairs each id with a mesh and an icon painter, once, when the class is initialised;
 * WithAccessories then puts those meshes on a figure's sockets, hidden, and hands the parts to a
 * loader under the same ids. Mesh and icon are separate drawings that share only colours, so a
 * change of shape in one has to be repeated in the other.
 */
using static Quillmere.Game.AccessoryManager;

namespace Quillmere.Content;

/// <summary>Something that the hero can wear, modelled about its socket: the shoulder for a pet, else the neck.</summary>
public sealed record Accessory(string Id, string Name, AccessoryType Kind, Mesh Mesh, Action<Painter> PaintIcon)
{
    /// <summary>
    /// Drawn when first asked for and then kept, so the painter does not run again at later reads.
    /// </summary>
    public Texture Icon => field ??= Icons.Draw(PaintIcon);
}

public static class Accessories
{
    private static readonly Colour Gold = 0xFFC933;
    private static readonly Colour[] Petals = [Palette.Pink, Palette.Yellow, Palette.Chalk];

    /// <summary>The way that a necklace hangs: round the nape, and down over the chest.</summary>
    private static readonly Vector3[] Drape =
    [
        new(0, 0.02f, -0.085f),
        new(0.075f, 0.02f, -0.06f),
        new(0.1f, 0.015f, 0.01f),
        new(0.09f, -0.025f, 0.09f),
        new(0.06f, -0.085f, 0.135f),
        new(0, -0.135f, 0.15f),
    ];

    /// <summary>
    /// Static initialisers run from the top down, and the modelling methods handed over here read
    /// Gold, Petals and Drape, so this has to stay below them.
    /// </summary>
    public static IReadOnlyList<Accessory> All { get; } =
    [
        new("medallion", "Medallion", AccessoryType.Necklace, MeshMaker.Make(Medallion), PaintMedallion),
        new("garland", "Garland", AccessoryType.Necklace, MeshMaker.Make(Garland), PaintGarland),
        new("parrot", "Parrot", AccessoryType.ShoulderProp, MeshMaker.Make(Parrot), PaintParrot),
        new("crab", "Crab", AccessoryType.ShoulderProp, MeshMaker.Make(Crab), PaintCrab),
        Scarf("sailor-scarf", "Sailor's scarf", Palette.Blue, Palette.Chalk),
        Scarf("sunset-scarf", "Sunset scarf", Palette.Orange, Palette.Yellow),
    ];

    /// <summary>Gives a figure all of them, of which it shows those that the player has put on.</summary>
    public static Figure WithAccessories(this Figure figure)
    {
        figure.Body.Add(new PlayerAccessoryLoader { accessories = [.. All.Select(Attach)] });
        return figure;

        PlayerAccessoryLoader.AccessoryItem Attach(Accessory accessory)
        {
            // Necklaces and mufflers both go to the neck; a new kind would land there too unless
            // it is given a case.
            var socket = accessory.Kind == AccessoryType.ShoulderProp ? figure.Shoulder : figure.Neck;
            return new(accessory.Id, accessory.Kind, socket.AddPart(accessory.Name, accessory.Mesh).Hidden());
        }
    }

    private static void Medallion(MeshMaker maker)
    {
        // Drape follows one side only, and begins and ends at x = 0, so that its mirror image
        // meets it at the nape and on the chest.
        maker.Mirrored(() => maker.Tube(Drape, 0.009f, Gold, 5));
        maker.Cylinder(new(0, -0.18f, 0.14f), new(0, -0.18f, 0.162f), 0.052f, Gold, 12);
        maker.Ball(new(0, -0.18f, 0.162f), new Vector3(0.03f, 0.03f, 0.012f), Palette.Teal);
    }

    private static void Garland(MeshMaker maker) =>
        maker.Mirrored(() =>
        {
            // Eleven places come from the six points: an even i is a point itself, an odd one the
            // middle of two. So i = 3 lies between points 1 and 2, and the last, i = 10, takes
            // point 5 twice and stays in range.
            for (var i = 0; i < 2 * Drape.Length - 1; i++)
            {
                var place = (Drape[i / 2] + Drape[(i + 1) / 2]) / 2 * 1.1f;
                maker.Ball(place, 0.029f, Petals[i % Petals.Length], 5, smooth: false);
            }
        });

    private static void Parrot(MeshMaker maker)
    {
        // The placement lasts until the method returns, when the using disposes it, so it must
        // come before the parts that it is to shift and turn.
        using var _ = maker.At(new(-0.02f, 0, 0), new Vector3(0, -15, 0));
        maker.Ball(new(0, 0.085f, 0), new Vector3(0.05f, 0.08f, 0.055f), Palette.Green);
        maker.Ball(new(0, 0.18f, 0.02f), 0.044f, Palette.Red);
        maker.Tube([new(0, 0.185f, 0.05f), new(0, 0.18f, 0.085f), new(0, 0.15f, 0.095f)], 0.02f, Gold, 5, 0);
        maker.Beam(new(0, 0.06f, -0.04f), new(0, -0.07f, -0.15f), new(0.04f, 0.012f), Palette.Red);
        maker.Mirrored(() =>
        {
            maker.Ball(new(0.045f, 0.08f, -0.015f), new Vector3(0.018f, 0.06f, 0.042f), Palette.Blue, 6);
            maker.Ball(new(0.028f, 0.193f, 0.05f), 0.008f, Palette.Rubber, 5);
        });
    }

    private static void Crab(MeshMaker maker)
    {
        using var _ = maker.At(new(-0.02f, 0.01f, 0), new Vector3(0, -25, 10));
        maker.Ball(new(0, 0.04f, 0), new Vector3(0.07f, 0.036f, 0.055f), Palette.Orange);
        maker.Mirrored(() =>
        {
            maker.Tube(
                [new(0.05f, 0.04f, 0.02f), new(0.085f, 0.06f, 0.05f), new(0.075f, 0.1f, 0.06f)],
                0.009f,
                Palette.Orange,
                4
            );
            maker.Ball(new(0.072f, 0.115f, 0.06f), new Vector3(0.022f, 0.03f, 0.016f), Palette.Red, 6);
            maker.Ball(new(0.022f, 0.088f, 0.03f), 0.016f, Palette.Chalk, 6);
            // The pupil is smaller than the white, and would be buried in it if it were not set
            // 0.013 further forward.
            maker.Ball(new(0.022f, 0.09f, 0.043f), 0.007f, Palette.Rubber, 5);
            // The legs splay as they reach out, because z grows along each: the one at -0.03
            // passes -0.042 and ends at -0.048, while the middle one, at 0, stays straight.
            foreach (var z in (float[])[-0.03f, 0, 0.025f])
            {
                maker.Tube(
                    [new(0.055f, 0.035f, z), new(0.09f, 0.03f, z * 1.4f), new(0.1f, -0.02f, z * 1.6f)],
                    0.006f,
                    Palette.Orange,
                    4
                );
            }
        });
    }

    /// <summary>
    /// The local functions capture both colours, so mesh and icon of a scarf match without being
    /// told so twice.
    /// </summary>
    private static Accessory Scarf(string id, string name, Colour wool, Colour stripe)
    {
        return new(id, name, AccessoryType.Muffler, MeshMaker.Make(Knit), Paint);

        void Knit(MeshMaker maker)
        {
            // Colours alternate from side to side, so the number of sides must be even; with 11,
            // the first and the last would meet as two sides of wool.
            maker.Lathe(
                [new(0.09f, -0.02f), new(0.125f, 0), new(0.12f, 0.04f), new(0.08f, 0.06f)],
                (_, side) => side % 2 == 0 ? wool : stripe,
                12
            );
            Tail(maker, new(0.06f, 0, 0.11f), new(0.1f, -0.28f, 0.165f));
            Tail(maker, new(-0.04f, 0, -0.12f), new(-0.08f, -0.34f, -0.165f));
        }

        void Tail(MeshMaker maker, Vector3 from, Vector3 to)
        {
            const int Bands = 5;
            var section = Outlines.Rectangle(new(0.075f, 0.028f));
            // Five bands need six rings, hence the extra one. Ring i lies i/5 of the way along,
            // and the cast to float matters: whole-number division would leave all but the last
            // ring at the start.
            var rings = Enumerable
                .Range(0, Bands + 1)
                .Select(i =>
                    Array.ConvertAll(section.AtY(0), corner => corner + Vector3.Lerp(from, to, i / (float)Bands))
                );
            maker.Loft([.. rings], (band, _) => band % 2 == 0 ? wool : stripe);
        }

        void Paint(Painter painter)
        {
            // The tail is painted first, so that the collar, which reaches down to 42, covers its
            // top at 30.
            painter.Rectangle(54, 30, 24, 64, wool, 4).Rectangle(10, 12, 80, 30, wool.Darker(0.1f), 15);
            for (var i = 0; i < 3; i++)
            {
                painter.Rectangle(25 + i * 21, 12, 8, 30, stripe).Rectangle(54, 50 + i * 15, 24, 7, stripe);
            }
        }
    }

    private static void PaintMedallion(Painter painter) =>
        painter
            .Curve(new(16, 6), new(50, 100), new(84, 6), 5, Gold)
            .Circle(50, 70, 25, Gold)
            .Circle(50, 70, 15, Palette.Teal)
            .Circle(45, 65, 4, Palette.Chalk);

    private static void PaintGarland(Painter painter)
    {
        // Nine flowers at 40 degrees close the circle. As nine is a multiple of the three petal
        // colours, the last flower, in chalk, differs from the first, in pink.
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (50 + 33 * Maths.Sin(i * 40), 50 + 35 * Maths.Cos(i * 40));
            painter.Star(x, y, 15, 10, 6, Petals[i % Petals.Length]).Circle(x, y, 4, Palette.Orange);
        }
    }

    private static void PaintParrot(Painter painter) =>
        painter
            .Polygon(Palette.Red, 34, 66, 48, 76, 18, 98)
            .Ellipse(50, 58, 21, 28, Palette.Green)
            .Ellipse(41, 60, 11, 21, Palette.Blue)
            .Polygon(Gold, 68, 14, 86, 24, 82, 42, 68, 33)
            .Circle(55, 24, 18, Palette.Red)
            .Circle(61, 21, 6, Palette.Chalk)
            .Circle(62, 21, 3, Palette.Rubber);

    /// <summary>
    /// Claws and legs come before the body, whose ellipse then hides their inner ends; the mouth
    /// has to follow the body to be seen.
    /// </summary>
    private static void PaintCrab(Painter painter) =>
        painter
            .Mirrored(
                50,
                half =>
                    half.Stroke(Palette.Orange, 5, 30, 56, 14, 46, 14, 32)
                        .Sector(15, 24, 13, 25, 335, Palette.Red)
                        .Stroke(Palette.Orange, 4, 28, 66, 10, 68, 6, 78)
                        .Stroke(Palette.Orange, 4, 32, 74, 20, 80, 18, 90)
                        .Circle(41, 37, 8, Palette.Chalk)
                        .Circle(41, 37, 4, Palette.Rubber)
            )
            .Ellipse(50, 63, 29, 20, Palette.Orange)
            .Arc(50, 58, 11, 130, 230, 3, Palette.Rubber);
}
