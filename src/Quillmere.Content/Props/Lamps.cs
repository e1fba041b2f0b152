/*
 * Describes lamps in up to three parts: a mesh for the body, a glow shown with the night material,
 * and a pool that says where light falls on the ground. Pool can only be set in the initialiser,
 * so it comes before Landmark and Glowing, which change that same prop and return it. Glass that
 * is drawn only in the glow is no part of the body's mesh.
 */
namespace Quillmere.Content;

public static class Lamps
{
    private static readonly Colour Enamel = 0x35504F;
    /// <summary>
    /// Stays above the props: Solid is a struct, so one made earlier would take a copy with no
    /// size. It stops at 4, even for the taller lamps.
    /// </summary>
    private static readonly Solid Pole = Solid.Post(0.26f, 4);

    /// <summary>An old-fashioned lantern on a post.</summary>
    public static readonly Prop Lantern = new Prop(
        "Lantern",
        maker =>
        {
            maker.Turned(
                default,
                Enamel,
                5,
                new(0.19f, 0),
                new(0.15f, 0.8f),
                new(0.07f, 1),
                new(0.05f, 3.7f),
                new(0.17f, 3.86f)
            );
            // The roof overlaps the glass, which runs from 3.85 to 4.43, and is wider than it, so
            // no gap shows.
            maker.Turned(new(0, 4.4f, 0), Enamel, 4, new(0.42f, 0), new(0, 0.35f));
        },
        Pole
    )
    {
        Pool = (Vector3.Zero, 7.5f),
    }.Glowing(maker => maker.Post(new(0, 3.85f, 0), 0.58f, 0.17f, Palette.Lamplight, 4, 0.33f));

    /// <summary>A tall lamp whose arm reaches forward over the road.</summary>
    public static readonly Prop Street = new Prop(
        "Street lamp",
        maker =>
        {
            maker.Turned(default, Palette.Slate, 5, new(0.17f, 0), new(0.1f, 1.2f), new(0.07f, 6.4f));
            maker.Rod(new(0, 6.35f, 0), new(0, 7.1f, 1.4f), 0.07f, Palette.Slate);
            maker.Box(new(0, 7.14f, 1.9f), new(0.5f, 0.14f, 1.2f), Palette.Slate);
        },
        Pole
    )
    {
        // Centred under the head, which the arm carries to z = 2, and not under the pole.
        Pool = (new(0, 0, 2), 9.5f),
    }.Glowing(maker => maker.Turned(new(0, 6.8f, 2), Palette.Lamplight, 4, new(0, 0), new(0.36f, 0.28f)));

    /// <summary>
    /// Being a landmark, it uses its full mesh from afar, where a batch would otherwise stop
    /// showing it.
    /// </summary>
    public static readonly Prop Floodlight = new Prop(
        "Floodlight",
        maker =>
        {
            maker.Post(default, 11, 0.22f, Palette.Steel, 5, 0.12f);
            maker.Box(new(0, 11.3f, 0), new(2.6f, 1, 0.4f), Palette.Iron);
        },
        Pole
    )
    {
        Pool = (new(0, 0, 9), 20),
    }
        .Landmark()
        .Glowing(maker => maker.Mirrored(() => maker.Box(new(0.62f, 11.3f, 0.2f), new(1, 0.7f, 0.2f), 0xFFF4D6)));

    /// <summary>A low light for the edge of a runway or a pad.</summary>
    public static readonly Prop Marker = new Prop(
        "Marker light",
        maker => maker.Post(default, 0.12f, 0.3f, Palette.Iron)
    ).Glowing(maker => maker.Post(new(0, 0.1f, 0), 0.45f, 0.32f, 0xBFE6FF, 4, 0));

    public static readonly Prop CrossingBeacon = new(
        "Crossing beacon",
        maker =>
        {
            // The radius does not change; the extra points only cut the pole into four bands of
            // 0.7 for the colours to alternate.
            maker.Lathe(
                [new(0.07f, 0), new(0.07f, 0.7f), new(0.07f, 1.4f), new(0.07f, 2.1f), new(0.07f, 2.8f)],
                (band, _) => band % 2 == 0 ? Palette.Iron : Palette.Chalk,
                4,
                capped: false
            );
            // Its lowest point is 3 - 0.24 * 0.92 = 2.78, just under the pole's top at 2.8, so it
            // covers the open end.
            maker.Lump(new(0, 3, 0), new(0.24f), 0xF5B041, 5, 2);
        },
        Pole
    );
}
