/*
 * Builds a one-room house into a plot: Build chooses the colours, raises four walls, closes them
 * with a roof, lays the floor and then furnishes. Wall works in a frame moved to the wall's outer
 * face, so z = 0 is outdoors and z = -Thickness is the paper indoors. It pieces each wall together
 * through Stretch and Glazed, leaving a doorway in side 0, and every stretch adds its solid along
 * with its faces.
 */
namespace Quillmere.Content;

/// <summary>A house that can be entered: one tall room, with space for the camera.</summary>
internal static class Cottage
{
    public const float DoorWidth = 1.7f;
    public const float DoorHeight = 2.6f;

    private const float Height = 3.9f;
    private const float Thickness = 0.3f;
    private const float HalfWidth = House.Width / 2;
    private const float HalfDepth = House.Depth / 2;

    public static void Build(Plot plot, House house)
    {
        // A locked house is blue even if it is also the hero's, as that test comes first.
        var (facade, paper, tiles) =
            house.IsLocked ? (Facades.Blue, (Colour)0xC5D6DE, Palette.Slate)
            : house == Places.HerosHouse ? (Facades.White, (Colour)0xF3E2BE, Masonry.TileColours[1])
            : (Facades.Rose, (Colour)0xD3E0C3, Masonry.TileColours[2]);
        plot.OnEachSide(side => Wall(plot, facade, paper, side));
        // This solid is not drawn; the ceiling that is seen is the slab that Roof lays at the same
        // height.
        plot.Block(Solid.Wall(new(0, Height, 0), new(House.Width, 0.3f, House.Depth)));
        // The ridge is as long as the eaves, so the roof narrows only in depth and Roof closes
        // both ends with gables.
        plot.Roof(new(House.Width + 1, House.Depth + 1), new(House.Width + 1, 0), Height, 4, tiles, facade.Wall);
        // Shares z = -1 with the fireplace in Furnish, so move the two together.
        plot.Chimney(new(5.4f, Height + 1.5f, -1), 3.4f);
        Gardens.Porch(plot, HalfDepth, tiles);
        plot.Lay(new(0xC29562), 0, 0, House.Width, House.Depth);
        for (var z = 0.4f - HalfDepth; z < HalfDepth; z += 0.4f)
        {
            plot.Mark(0, z, House.Width, 0.025f, Palette.Wood);
        }

        Furnish(plot);
    }

    private static void Wall(Plot plot, Facade facade, Colour paper, int side)
    {
        var (length, reach) = side % 2 == 0 ? (House.Width, HalfDepth) : (House.Depth, HalfWidth);
        using var _ = plot.At(0, reach);
        Stretch(plot, 0, length, Facade.Module, Height, facade.Wall, paper);
        if (side != 0)
        {
            Glazed(plot, facade, paper, 0, length);
        }
        else
        {
            // Half of what the doorway leaves. With a length of 12, a wing is 5.15 wide and
            // centred 3.425 from the middle, so it runs from the door's edge at 0.85 to the corner
            // at 6.
            var wing = (length - DoorWidth) / 2;
            Stretch(plot, 0, DoorWidth, DoorHeight, Facade.Module, facade.Wall, paper);
            Glazed(plot, facade, paper, (length - wing) / 2, wing);
            Glazed(plot, facade, paper, (wing - length) / 2, wing);
            // Each post overlaps the opening by 0.02 and stands 0.07 proud of both wall faces, so
            // that no faces coincide.
            plot.Trim.Mirrored(() =>
                plot.Trim.Block(
                    new(DoorWidth / 2 + 0.08f, 0, -Thickness / 2),
                    new(0.2f, DoorHeight, 0.44f),
                    Palette.Chalk
                )
            );
            plot.Trim.Block(
                new(0, DoorHeight - 0.02f, -Thickness / 2),
                new(DoorWidth + 0.36f, 0.2f, 0.44f),
                Palette.Chalk
            );
        }

        // Side 2 is turned by 180 degrees, so -0.2 here is 0.2 in Furnish, between the two
        // seascapes on that wall.
        foreach (
            var x in side == 1 ? [-3.2f]
            : side == 2 ? [-0.2f]
            : new[] { -3f, 3 }
        )
        {
            plot.Trim.Picture(new(x, 2, -Thickness - 0.03f), new(1.9f), Vector3.Back, Fittings.Outlook.Uv);
        }
    }

    private static void Glazed(Plot plot, Facade facade, Colour paper, float x, float length)
    {
        plot.Windows(facade, new(x, 0, 0), length, 1);
        // No outer face is asked for, as Windows has already drawn one in the same plane.
        Stretch(plot, x, length, 0, Facade.Module, null, paper);
        plot.Trim.Block(new(x, 0, -Thickness), new(length - 0.3f, 0.9f, 0.06f), paper.Darker(0.22f));
    }

    private static void Stretch(
        Plot plot,
        float x,
        float length,
        float bottom,
        float top,
        Colour? outside,
        Colour paper
    )
    {
        Vector2[] face =
        [
            new(x - length / 2, bottom),
            new(x + length / 2, bottom),
            new(x + length / 2, top),
            new(x - length / 2, top),
        ];
        plot.Block(Solid.Wall(new(x, bottom, -Thickness / 2), new(length, top - bottom, Thickness)));
        plot.Trim.FaceTowards(Vector3.Back, paper, face.AtZ(-Thickness));
        if (outside is { } colour)
        {
            plot.Shell.FaceTowards(Vector3.Forward, colour, face.AtZ(0));
        }
    }

    private static void Furnish(Plot plot)
    {
        plot.Put(Furnishings.Rug, 2.8f, -1);
        plot.Put(Furnishings.Fireplace, 5.75f, -1, 270);
        plot.Put(Furnishings.Sofa, 3, -3.9f);
        plot.Put(Furnishings.Bookcase, -1.7f, -4.25f);
        plot.Put(Furnishings.BedsideLamp, -5.17f, -4.1f);
        plot.Put(Furnishings.Table, -3.9f, 2.5f);
        plot.Put(Furnishings.Kitchen, 4.2f, 4.15f, 180);
        plot.Put(StreetFurniture.Planter, 5.4f, -3.9f, scale: 0.9f);
        plot.Trim.Picture(
            new(3, 2.3f, Thickness + 0.03f - HalfDepth),
            new(1.8f, 1.2f),
            Vector3.Forward,
            Fittings.Seascape.Uv
        );
        plot.Trim.Picture(
            new(-4, 2.4f, Thickness + 0.03f - HalfDepth),
            new(1.2f, 0.8f),
            Vector3.Forward,
            Fittings.Seascape.Uv
        );
        plot.Lights.Turned(
            new(0, Height - 0.25f, 0),
            Palette.Lamplight,
            8,
            new(0, 0),
            new(0.3f, 0.07f),
            new(0.45f, 0.25f)
        );
        // Four beams, at -4.8, -1.6, 1.6 and 4.8, which leave the lamp at 0 clear between the
        // middle two.
        for (var x = -4.8f; x < 5; x += 3.2f)
        {
            plot.Trim.Block(new(x, Height - 0.22f, 0), new(0.25f, 0.22f, House.Depth - 0.4f), Palette.Wood);
        }
    }
}
