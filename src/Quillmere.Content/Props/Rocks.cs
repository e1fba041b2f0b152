/*
 * Builds rock props from flattened lumps: the two large ones share a recipe that takes only a name
 * and a colour, while the small stone declares no solid.
 */
namespace Quillmere.Content;

public static class Rocks
{
    public static readonly Prop Boulder = Cluster("Boulder", Palette.Rock);
    public static readonly Prop Sandstone = Cluster("Sandstone", 0xCF9666);

    public static readonly Prop Stone = new(
        "Stone",
        maker => maker.Lump(new(0, 0.1f, 0), new(0.5f, 0.32f, 0.4f), Palette.Rock, 5, 2)
    );

    /// <summary>
    /// The box spans heights -0.6 to 1.5, inside the lumps' outline, whose top reaches 1.9.
    /// </summary>
    private static Prop Cluster(string name, Colour colour) =>
        new Prop(
            name,
            maker =>
            {
                maker.Lump(new(0, 0.5f, 0), new(1.6f, 1.4f, 1.3f), colour, 5);
                maker.Lump(new(1.3f, 0.1f, 0.6f), new(0.9f, 0.75f, 0.9f), colour.Darker(0.08f), 5, 2);
            },
            Solid.Wall(new(0.1f, -0.6f, 0), new(2.4f, 2.1f, 1.9f))
        ).FromAfar(maker => maker.Turned(default, colour, 4, new(2, -0.6f), new(1.3f, 1.3f), new(0, 1.8f)));
}
