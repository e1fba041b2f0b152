/*
 * Hangs six striped balloons in the air as solid obstacles. The table pairs each place with a mesh
 * that Striped makes once, and Build gives each balloon a fixed collider and a swaying envelope.
 */
namespace Quillmere.Content;

/// <summary>Hot-air balloons that hang over the valley, to fly round.</summary>
public static class Balloons
{
    private static readonly (Vector3 Place, Mesh Mesh)[] All =
    [
        (new(-150, 70, 590), Striped(Palette.Red, Palette.Yellow)),
        (new(10, 135, 680), Striped(Palette.Blue, Palette.Chalk)),
        (new(260, 110, 760), Striped(Palette.Purple, Palette.Pink)),
        (new(-260, 85, 130), Striped(Palette.Teal, Palette.Yellow)),
        (new(30, 95, 60), Striped(Palette.Orange, Palette.Chalk)),
        (new(-40, 210, 1250), Striped(Palette.Green, Palette.Chalk)),
    ];

    public static void Build(SceneObject parent)
    {
        foreach (var (place, mesh) in All)
        {
            var balloon = parent.AddChild("Balloon", place);
            // Matches the envelope at its widest, 9. Only the child part sways, so the collider
            // keeps still.
            balloon.Add(new SphereCollider { Radius = 9 });
            balloon.AddPart("Envelope", mesh).Sway(new(1, 20, 2), period: 14);
        }
    }

    private static Mesh Striped(Colour first, Colour second) =>
        MeshMaker.Make(mesh =>
        {
            // Twelve gores, an even number, let the two colours alternate all the way round
            // without a matching pair at the seam.
            mesh.Lathe(
                [new(1.6f, -12), new(6.5f, -6), new(9, -1), new(8.8f, 3), new(6.2f, 7), new(2.5f, 9), new(0, 9.3f)],
                (_, gore) => gore % 2 == 0 ? first : second,
                12
            );
            mesh.Box(new(0, -15.2f, 0), new(2.2f, 1.6f, 2.2f), Palette.Wood);
            // Each cord starts just below the basket's rim, at -14.4, and ends just above the
            // envelope's mouth, at -12, so no gap shows.
            mesh.Around(Vector3.Up, 4, _ => mesh.Cord(new(1, -14.5f, 1), new(1.1f, -11.8f, 1.1f), Palette.Iron, 0.06f));
        });
}
