/*
 * Builds the moored balloon and offers its skins to the player. The winch and colliders stay fixed
 * on the mooring, while the rigging sways and carries the envelope with it. One material links the
 * envelope to the skin setter, so a chosen skin shows without touching the mesh.
 */
namespace Quillmere.Content;

/// <summary>The hot-air balloon over the funfair, which wears the skin that the player chooses.</summary>
internal static class TetheredBalloon
{
    /// <summary>
    /// The envelope's widest girth, which also sets the collider's size and the scale of the
    /// texture.
    /// </summary>
    private const float Radius = 7;
    private const float RopeLength = 14;

    private static readonly Mesh Envelope = MeshMaker.Make(mesh =>
    {
        mesh.Lathe(
            [
                new(1.2f, 3.6f),
                new(3.4f, 6),
                new(5.8f, 9),
                new(Radius, 12.5f),
                new(6.6f, 15.5f),
                new(4.6f, 18),
                new(2, 19.2f),
                new(0, 19.5f),
            ],
            Colour.White,
            16
        );
        // The skin is projected straight down: X or Z of -7, 0 and 7 become 0, 0.5 and 1. Points
        // above one another therefore share a colour.
        mesh.Retexture(point => new Vector2(point.X, point.Z) / (2 * Radius) + new Vector2(0.5f));
    });

    private static readonly Mesh Rigging = MeshMaker.MakeWithFar(mesh =>
    {
        mesh.Cord(Vector3.Zero, Vector3.Up * RopeLength, Palette.Sand, 0.05f);
        // Until the lambda ends, heights are measured from the top of the rope, as they are for
        // the envelope.
        using var _ = mesh.At(Vector3.Up * RopeLength);
        mesh.Block(Vector3.Zero, new(1.9f, 1.2f, 1.9f), Palette.Wood, 0.12f);
        mesh.Block(Vector3.Up * 1.1f, new(2.1f, 0.18f, 2.1f), Palette.Wood.Darker(0.3f), 0.06f);
        mesh.Cylinder(Vector3.Up * 2.5f, Vector3.Up * 3.6f, 0.25f, Palette.Orange, 6, 0);
        // The cords end 0.85 × √2 ≈ 1.2 from the axis, which meets the rim of the envelope's
        // mouth.
        mesh.Around(Vector3.Up, 4, _ => mesh.Cord(new(0.9f, 1.2f, 0.9f), new(0.85f, 3.7f, 0.85f), Palette.Iron, 0.04f));
    });

    private static readonly Mesh Winch = MeshMaker.MakeWithFar(mesh =>
    {
        mesh.Block(Vector3.Zero, new(1.6f, 0.3f, 1.2f), Palette.Concrete, 0.06f);
        mesh.Cylinder(new(-0.5f, 0.65f, 0), new(0.5f, 0.65f, 0), 0.25f, Palette.Sand);
        mesh.Mirrored(() => mesh.Cylinder(new(0.5f, 0.65f, 0), new(0.6f, 0.65f, 0), 0.42f, Palette.Red, 10));
    });

    public static void Add(CityHud hud)
    {
        var mooring = new SceneObject("Tethered balloon") { Position = Places.Balloon.Position };
        var skin = new Material();
        mooring.Show(Winch);
        mooring.Add(new BoxCollider { Centre = Vector3.Up * 0.5f, Size = new(1.6f, 1, 1.2f) });
        // The centre is at 27, close to the envelope's widest point at 0.7 + 14 + 12.5 = 27.2.
        mooring.Add(new SphereCollider { Centre = Vector3.Up * (RopeLength + 13), Radius = Radius });
        var rope = mooring.AddPart("Rigging", Rigging, Vector3.Up * 0.7f);
        rope.AddPart("Envelope", Envelope, Vector3.Up * RopeLength, skin);
        rope.Sway(new(2, 12, 3), period: 13);
        // Cards carry only a name and a picture, so both lists of liveries must keep the same
        // order.
        hud.OfferSkins(
            mooring.Add(
                new TextureSetVehicles
                {
                    type = TextureSetVehicles.VehicleType.AirBalloon,
                    Main = skin,
                    Skins = Liveries.BalloonSkins,
                }
            ),
            Liveries.Balloon.Select(livery => (livery.Name, Picture(livery.Main, livery.Trim)))
        );
    }

    /// <summary>
    /// Later shapes cover earlier ones: the narrow ellipse of main colour splits the trim into two
    /// stripes.
    /// </summary>
    private static Texture Picture(Colour main, Colour trim) =>
        Icons.Draw(painter =>
            painter
                .Mirrored(50, half => half.Line(41, 72, 43, 86, 2, Theme.Paper))
                .Rectangle(40, 83, 20, 14, Palette.Wood, 3)
                .Polygon(main, 23, 54, 77, 54, 59, 75, 41, 75)
                .Circle(50, 36, 33, main)
                .Ellipse(50, 39, 20, 36, trim)
                .Ellipse(50, 39, 7, 36, main)
        );
}
