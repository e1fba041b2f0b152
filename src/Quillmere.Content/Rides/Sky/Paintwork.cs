namespace Quillmere.Content;

/// <summary>Lets a model that is painted in plain colours wear skins, each of which replaces two of those colours.</summary>
internal sealed class Paintwork(
    TextureSetVehicles.VehicleType type,
    params (string Name, Colour Main, Colour Trim)[] coats
)
{
    public static readonly Paintwork Helicopter = new(
        TextureSetVehicles.VehicleType.Helicopter,
        ("Harbour air taxi", Palette.Blue, Palette.Chalk),
        ("Rescue air taxi", Palette.Red, Palette.Chalk),
        ("Jungle air taxi", Palette.Green, Palette.Yellow)
    );

    public static readonly Paintwork JetPack = new(
        TextureSetVehicles.VehicleType.Flycar,
        ("Rocket jet pack", Palette.Red, Palette.Iron),
        ("Comet jet pack", Palette.Purple, Palette.Yellow)
    );

    public static readonly Paintwork Drone = new(
        TextureSetVehicles.VehicleType.Drone,
        ("Snow", Palette.Chalk, Palette.Teal),
        ("Wasp", Palette.Yellow, Palette.Rubber),
        ("Berry", Palette.Purple, Palette.Pink)
    );

    private const int Cell = 16;

    private Mesh? skinned;

    /// <summary>Each has three cells: white for what keeps its colour, the main colour, and the trim.</summary>
    public Texture[] Skins { get; } =
    [
        .. coats.Select(coat =>
            new Painter(3 * Cell, Cell, Colour.White)
                .Rectangle(Cell, 0, Cell, Cell, coat.Main)
                .Rectangle(2 * Cell, 0, Cell, Cell, coat.Trim)
                .ToTexture()
        ),
    ];

    public IEnumerable<(string Name, Texture Picture)> Cards(Func<Colour, Texture> picture) =>
        coats.Select(coat => (coat.Name, picture(coat.Main)));

    /// <summary>Dresses copies of one model, in whose mesh the two colours mark the main paint and the trim.</summary>
    public TextureSetVehicles Dress(Colour main, Colour trim, params SceneObject[] models)
    {
        var material = new Material { Gloss = Materials.Glossy.Gloss };
        foreach (var view in models.Select(model => model.Get<MeshView>()))
        {
            (view.Mesh, view.Material) = (skinned ??= Skinned(view.Mesh, main, trim), material);
        }

        return new SceneObject($"{type} skin").Add(
            new TextureSetVehicles
            {
                type = type,
                Main = material,
                Skins = Skins,
            }
        );
    }

    private static Mesh Skinned(Mesh mesh, Pixel main, Pixel trim)
    {
        return new([.. mesh.Vertices.ToArray().Select(Map)], [.. mesh.Indices]);

        Vertex Map(Vertex vertex)
        {
            var cell =
                vertex.Colour == main ? 1
                : vertex.Colour == trim ? 2
                : 0;
            return vertex with { Uv = new((cell + 0.5f) / 3, 0.5f), Colour = cell == 0 ? vertex.Colour : Colour.White };
        }
    }
}
