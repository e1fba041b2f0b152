/*
 * Builds the visible boat: a hull and a windscreen as shared meshes, and empty objects for the
 * seat and the two propellers. The meshes are made once, and Build hangs them under a parent. Seat
 * and propellers are children of the hull, so they follow when the hull bobs or banks. The record
 * hands these parts to the code that moves them; it has no physics of its own.
 */
namespace Quillmere.Content;

/// <summary>A runabout with a planked foredeck, a windscreen and two outboard motors. Its origin is on the waterline.</summary>
public sealed record BoatModel(
    SceneObject Body,
    SceneObject Seat,
    SceneObject LeftPropeller,
    SceneObject RightPropeller
)
{
    public const float DeckHeight = 0.7f;
    public const float Stern = -2.6f;

    /// <summary>The deck's edge, seen from above.</summary>
    public static readonly Vector2[] Plan = Outlines.Symmetric(
        new(1, Stern),
        new(1.15f, -1),
        new(1.12f, 0.7f),
        new(0.85f, 2),
        new(0.42f, 2.9f),
        new(0.03f, 3.4f)
    );

    /// <summary>
    /// Height of the cockpit floor, on which the seats and the dashboard stand.
    /// </summary>
    private const float Sole = 0.25f;

    /// <summary>
    /// The middle of the right motor's cowl, a little behind the stern. The left one is its mirror
    /// image, and the propellers take their x and z from it.
    /// </summary>
    private static readonly Vector3 Motor = new(0.45f, 0.85f, Stern - 0.25f);
    private static readonly Mesh Blades = Airframes.Blades(3, 0.2f, 0.11f, Palette.Mustard);

    private static readonly Mesh Hull = MeshMaker.MakeWithFar(mesh =>
    {
        Colour[] strakes =
        [
            Palette.Iron,
            Palette.Chalk,
            Palette.Red,
            Palette.Chalk,
            Palette.Wood.Lighter(0.2f),
            Palette.Cream,
        ];
        // Six points, as in Plan, so that the loft can join deck edge to cockpit rim point by
        // point.
        Vector2[] cockpit = Outlines.Symmetric(
            new(0.8f, -2.2f),
            new(0.92f, -1),
            new(0.9f, 0.3f),
            new(0.7f, 0.7f),
            new(0.4f, 0.8f),
            new(0.03f, 0.85f)
        );
        // Seven rings leave six bands between them, one for each colour in strakes. The rings
        // climb the outside from the keel to the deck's edge, go inward to the cockpit's rim, and
        // then drop to its floor, so the fifth band is the wooden deck and the sixth the cockpit's
        // inner wall.
        mesh.Loft(
            [
                Ring(0.2f, 0.7f, -0.45f),
                Ring(0.8f, 0.84f, 0.02f),
                Ring(0.9f, 0.91f, 0.26f),
                Ring(0.98f, 0.98f, 0.56f),
                Plan.AtY(DeckHeight),
                cockpit.AtY(DeckHeight + 0.08f),
                cockpit.AtY(Sole),
            ],
            (band, _) => strakes[band]
        );
        // The first point is repeated at the end to close the rail into a loop.
        mesh.Tube([.. Plan.AtY(DeckHeight), Plan.AtY(DeckHeight)[0]], 0.045f, Palette.Steel, 4);
        mesh.Beam(
            new(0, DeckHeight + 0.085f, 0.85f),
            new(0, DeckHeight + 0.01f, 3.3f),
            new(0.2f, 0.02f),
            Palette.Chalk
        );
        mesh.Block(new(0, Sole, -1.85f), new(1.6f, 0.3f, 0.6f), Palette.Red, 0.08f);
        mesh.Block(new(0, Sole, -2.12f), new(1.6f, 0.68f, 0.2f), Palette.Red, 0.08f);
        mesh.Block(new(0, Sole, 0.55f), new(1.5f, 0.6f, 0.4f), Palette.Wood, 0.06f);
        mesh.Mirrored(() =>
        {
            mesh.Block(new(0.45f, Sole, -0.3f), new(0.56f, 0.32f, 0.5f), Palette.Red, 0.07f);
            mesh.Block(new(0.45f, Sole, -0.58f), new(0.56f, 0.75f, 0.16f), Palette.Red, 0.07f);
            mesh.Box(Motor, new(0.42f, 0.5f, 0.6f), Palette.Iron, 0.11f);
            // A hundredth larger than the cowl in width and depth, so the red band stands proud of
            // it instead of sharing its faces.
            mesh.Box(Motor, new(0.43f, 0.08f, 0.61f), Palette.Red, 0.03f);
            mesh.Beam(Motor, Motor with { Y = -0.3f }, new(0.12f, 0.22f), Palette.Steel);
            mesh.Tube(
                [new(0.95f, 0.75f, -0.2f), new(0.85f, 1.22f, 0.4f), new(0, 1.27f, 0.62f)],
                0.025f,
                Palette.Steel,
                4
            );
        });
        // Shifts and tilts what is drawn from here to the end of the lambda: the steering wheel,
        // its column and a spoke. It comes after the mirrored block, so there is one wheel only,
        // in front of the seat.
        using var _ = mesh.At(new(0.45f, 0.97f, 0.17f), new Vector3(-65, 0, 0));
        mesh.Torus(0.17f, 0.022f, Palette.Rubber, 12, 4);
        mesh.Cylinder(Vector3.Zero, Vector3.Down * 0.3f, 0.03f, Palette.Steel, 5);
        mesh.Cord(Vector3.Left * 0.17f, Vector3.Right * 0.17f, Palette.Steel);

        // Lengths are scaled from the stern, not the middle, so the transom stays upright while
        // the bow draws in: at length 0.7 the tip moves from 3.4 to 1.6.
        static Vector3[] Ring(float width, float length, float y) =>
            [.. Plan.Select(point => new Vector3(point.X * width, y, Stern + (point.Y - Stern) * length))];
    });

    /// <summary>
    /// A mesh of its own because it needs a see-through material. Its upper edge uses the same
    /// points as the hull's steel frame, so the two must be changed together.
    /// </summary>
    private static readonly Mesh Windscreen = MeshMaker.Make(mesh =>
        mesh.Mirrored(() =>
        {
            var glass = Palette.DustyBlue.Lighter(0.4f).WithAlpha(0.45f);
            mesh.Face(
                glass,
                new(0, 1.27f, 0.62f),
                new(0.85f, 1.22f, 0.4f),
                new(0.9f, 0.75f, 0.75f),
                new(0, 0.75f, 1.05f)
            );
            mesh.Face(glass, new(0.85f, 1.22f, 0.4f), new(0.95f, 0.75f, -0.2f), new(0.9f, 0.75f, 0.75f));
        })
    );

    private static readonly Material Pane = new()
    {
        Blending = Blending.Transparent,
        Gloss = 1,
        DoubleSided = true,
    };

    public static BoatModel Build(SceneObject parent, float waterline = 0)
    {
        var body = parent.AddPart("Hull", Hull, Vector3.Up * waterline, Materials.Glossy);
        body.Show(Windscreen, Pane);
        return new(
            body,
            body.AddChild("Seat", new(0.45f, 0.57f, -0.3f)),
            AddPropeller(-Motor.X),
            AddPropeller(Motor.X)
        );

        // The blades are turned on a child, which leaves the shaft's own rotation free for whoever
        // spins it.
        SceneObject AddPropeller(float x)
        {
            var shaft = body.AddChild("Propeller", new(x, -0.15f, Motor.Z - 0.16f));
            shaft.AddChild("Blades", euler: new(90, 0, 0)).Show(Blades);
            return shaft;
        }
    }
}
