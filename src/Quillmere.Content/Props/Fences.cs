namespace Quillmere.Content;

/// <summary>Lengths of fence, which run along x and can be set end to end.</summary>
public static class Fences
{
    public const float Length = 4;

    /// <summary>How far a barrier's solid reaches either side of its line, and how high it stands.</summary>
    public const float BarrierReach = 0.25f,
        BarrierHeight = 0.9f;

    public static readonly Prop Picket = new(
        "Picket fence",
        maker =>
        {
            for (var x = -1.8f; x < 2; x += 0.4f)
            {
                maker.Sheet(
                    Palette.Chalk,
                    new(x - 0.12f, 0, 0),
                    new(x - 0.1f, 0.9f, 0),
                    new(x + 0.1f, 0.9f, 0),
                    new(x + 0.12f, 0, 0)
                );
            }

            maker.Rod(new(-2, 0.62f, -0.05f), new(2, 0.62f, -0.05f), 0.06f, Palette.Chalk);
        },
        Solid.Slim(Length, 0.9f, 0.2f)
    );

    public static readonly Prop Hedge = new Prop(
        "Hedge",
        maker =>
        {
            maker.ExtrudeX(Outlines.Symmetric(new(0.45f, 0), new(0.5f, 0.85f), new(0.3f, 1.1f)), -2, 2, 0x55964F);
            maker.ShadeFoot(0.9f);
        },
        Solid.Footless(Length, 1.1f, 0.9f)
    ).FromAfar(maker => maker.Rod(new(-2, 0.4f, 0), new(2, 0.4f, 0), 0.7f, 0x55964F));

    public static readonly Prop Paddock = Rails("Paddock fence", Palette.Wood, 0.08f);
    public static readonly Prop Railing = Rails("Railing", Palette.Iron, 0.04f);

    /// <summary>A barrier's cross-section, as (across, up) from the foot of its line.</summary>
    public static readonly Vector2[] BarrierSection = Outlines.Symmetric(
        new(0.35f, 0),
        new(0.14f, 0.35f),
        new(0.12f, BarrierHeight)
    );

    /// <summary>The colours that take turns along a barrier, each for half a length.</summary>
    public static readonly Colour[] BarrierColours = [Palette.Chalk, 0xCF5A4C];

    public static readonly Prop Barrier = new Prop(
        "Barrier",
        DrawBarrier,
        Solid.Slim(Length, BarrierHeight, 2 * BarrierReach)
    ).Landmark();

    private static void DrawBarrier(MeshMaker maker)
    {
        maker.ExtrudeX(BarrierSection, -2, 0, BarrierColours[0]);
        maker.ExtrudeX(BarrierSection, 0, 2, BarrierColours[1]);
    }

    private static Prop Rails(string name, Colour colour, float thickness) =>
        new(
            name,
            maker =>
            {
                maker.Mirrored(() => maker.Post(new(1, 0, 0), 1.05f, thickness * 1.3f, colour));
                maker.Rod(new(-2, 1.05f, 0), new(2, 1.05f, 0), thickness * 1.3f, colour, 4);
                maker.Rod(new(-2, 0.55f, 0), new(2, 0.55f, 0), thickness, colour);
            },
            Solid.Slim(Length, 1.1f, 0.2f)
        );
}
