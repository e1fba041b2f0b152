/*
 * Makes the motorbike's meshes once and has Build assemble them for each bike. Coordinates are
 * those of the whole bike, with z forwards and the ground at y 0, apart from the wheel, bars and
 * fork legs, which are drawn about the hub they hang from. The parts are split by material and by
 * movement: painted panels, glossy machinery, glowing lamps, and what turns with the steering.
 * Motorbikes uses the public points to place tyres, smoke, flames and the brake light.
 */
namespace Quillmere.Content;

/// <summary>A sports bike with a fairing. Its body's origin is under the rear wheel, on which it rears up.</summary>
public static class MotorbikeModel
{
    public const float WheelRadius = 0.33f;

    public static readonly Vector3 FrontHub = new(0, WheelRadius, 0.76f);
    public static readonly Vector3 RearHub = new(0, WheelRadius, -0.72f);
    public static readonly Vector3 Exhaust = new(0.2f, 0.56f, -1.02f);
    public static readonly Vector3 TailLamp = new(0, 0.93f, -1.04f);

    private const float Rake = -24;
    /// <summary>
    /// Measured up the steering axis from the front hub, where the steering has its origin.
    /// </summary>
    private const float ForkLength = 0.72f;

    /// <summary>A pale tint, so that the screen reads as clear, not as a dark dome that could be a rider's knee.</summary>
    private static readonly Colour SmokedScreen = Palette.DustyBlue;

    private static readonly Vector3 Grip = new(0.3f, 1.06f, 0.3f);
    private static readonly Vector3 Peg = new(0.24f, 0.36f, -0.16f);

    /// <summary>How far out a footpeg reaches, past the edge of the sole on it, so that it is seen under the foot.</summary>
    private const float PegEnd = 0.36f;
    private static readonly Mesh Wheel = BikeShapes.Wheel(WheelRadius, 0.075f, 5, 0.028f, Palette.Steel);

    /// <summary>
    /// Panels are white so that the livery's colours show unchanged.
    /// </summary>
    private static readonly Mesh Panels = MeshMaker.MakeWithFar(mesh =>
    {
        var white = Colour.White;
        // In a hull's rings the first number is the place along z and the second the height: the
        // tail's ring at -1.04, 0.95 lies by TailLamp.
        mesh.Hull(
            [
                new(-0.12f, 0.82f, 0.1f, 0.05f),
                new(0.04f, 0.86f, 0.2f, 0.15f),
                new(0.3f, 0.85f, 0.21f, 0.16f),
                new(0.44f, 0.83f, 0.12f, 0.1f),
            ],
            white
        );
        mesh.Hull(
            [
                new(-1.04f, 0.95f, 0.07f, 0.04f),
                new(-0.7f, 0.87f, 0.17f, 0.1f),
                new(-0.5f, 0.74f, 0.17f, 0.08f),
                new(-0.1f, 0.7f, 0.15f, 0.08f),
            ],
            white
        );
        mesh.Hull(
            [
                new(0.42f, 0.88f, 0.25f, 0.17f),
                new(0.66f, 0.9f, 0.23f, 0.15f),
                new(0.86f, 0.87f, 0.14f, 0.09f),
                new(0.96f, 0.84f, 0.05f, 0.04f),
            ],
            white
        );
        // The outline of a side panel, with z first and height second.
        Vector2[] flank =
        [
            new(0.66f, 0.86f),
            new(0.44f, 0.56f),
            new(0.36f, 0.22f),
            new(-0.2f, 0.2f),
            new(0.1f, 0.42f),
            new(0.16f, 0.76f),
        ];
        // Joins the outline at x 0.15 to an outer copy that leans out as it rises: at height 0.2
        // it is at x 0.17, and at 0.86 at about 0.27.
        mesh.Mirrored(() =>
            mesh.Loft(
                [flank.AtX(0.15f), [.. flank.Select(point => new Vector3(0.14f + point.Y * 0.15f, point.Y, point.X))]],
                white
            )
        );
        // Must follow all the panels, as it covers what is already made. The length of 2.2 takes
        // in z from -1.1 to 1.1, so the tail at -1.04 and the nose at 0.96 both fall inside the
        // texture.
        mesh.PaintFromSide(2.2f, 1.25f);
    });

    /// <summary>
    /// These parts keep their own colours under any livery.
    /// </summary>
    private static readonly Mesh Machinery = MeshMaker.MakeWithFar(mesh =>
    {
        mesh.Box(new(0, 0.46f, 0.04f), new(0.29f, 0.46f, 0.62f), Palette.Iron, 0.07f);
        mesh.Cylinder(new(-0.18f, 0.42f, -0.08f), new(0.18f, 0.42f, -0.08f), 0.12f, Palette.Steel, 10);
        mesh.Hull(
            [new(-0.62f, 0.87f, 0.12f, 0.05f), new(-0.42f, 0.79f, 0.17f, 0.06f), new(-0.08f, 0.79f, 0.12f, 0.05f)],
            Palette.Rubber,
            8
        );
        mesh.Hull(
            [new(0.5f, 1.07f, 0.15f, 0.11f), new(0.64f, 1.02f, 0.15f, 0.1f), new(0.82f, 0.93f, 0.07f, 0.04f)],
            SmokedScreen,
            8
        );
        mesh.Box(TailLamp, new(0.16f, 0.06f, 0.05f), Palette.Red, 0.015f);
        mesh.Beam(new(0, 0.88f, -0.95f), new(0, 0.7f, -1.1f), new(0.16f, 0.02f), Palette.Chalk);
        mesh.Mirrored(() =>
        {
            mesh.Beam(new(0.12f, 0.44f, -0.2f), RearHub with { X = 0.11f }, new(0.04f, 0.09f), Palette.Steel);
            mesh.Tube([new(0.14f, 0.24f, -0.1f), new(0.2f, 0.3f, -0.5f), Exhaust], 0.035f, Palette.Steel, 8, 0.075f);
            // Closes the pipe's mouth with a dark disc, set just behind its end so that the two
            // faces do not coincide.
            mesh.Disc(Exhaust + new Vector3(0, 0.003f, -0.006f), 0.05f, new(0, 0.45f, -0.9f), Palette.Rubber, 8);
            mesh.Cylinder(Peg with { X = 0.1f }, Peg with { X = PegEnd }, 0.02f, Palette.Iron, 4);
            mesh.Cord(new(0.18f, 0.98f, 0.62f), new(0.32f, 1.14f, 0.58f), Palette.Iron);
            mesh.Ball(new(0.35f, 1.15f, 0.58f), new Vector3(0.07f, 0.04f, 0.025f), Palette.Iron, 6);
        });
    });

    /// <summary>
    /// A mesh of its own, because Build shows it with a glowing material and the rest of the frame
    /// with others.
    /// </summary>
    private static readonly Mesh Lamps = MeshMaker.MakeWithFar(mesh =>
        mesh.Mirrored(() =>
            mesh.Ball(new(0.085f, 0.87f, 0.86f), new Vector3(0.06f, 0.04f, 0.06f), Palette.Lamplight, 6)
        )
    );

    private static readonly Mesh Bars = MeshMaker.MakeWithFar(mesh =>
        mesh.Mirrored(() =>
        {
            // The steering's space starts at FrontHub and leans by Rake, so the offset is turned
            // back by -Rake to make the drawn grip land on Grip.
            var grip = Quaternion.FromEuler(-Rake, 0, 0) * (Grip - FrontHub);
            // The upper tubes reach down to 0.2 and the thinner legs in ForkLegs up to 0.36, so
            // they overlap by 0.16 and the joint stays covered as the axle moves.
            mesh.Cylinder(new(0.1f, 0.2f, 0), new(0.1f, ForkLength, 0), 0.033f, Palette.Mustard, 6);
            mesh.Tube([new(0, ForkLength, 0), grip with { X = 0.16f }, grip with { X = 0.3f }], 0.018f, Palette.Steel);
            mesh.Cylinder(grip with { X = 0.245f }, grip with { X = 0.36f }, 0.027f, Palette.Rubber, 6);
        })
    );

    private static readonly Mesh ForkLegs = MeshMaker.MakeWithFar(mesh =>
    {
        mesh.Mirrored(() => mesh.Cylinder(new(0.1f, -0.03f, 0), new(0.1f, 0.36f, 0), 0.025f, Palette.Steel, 6));
        // Centred on zero because this mesh hangs on the front axle, so the mudguard rises and
        // falls with the wheel.
        mesh.Mudguard(Vector3.Zero, WheelRadius + 0.03f, 0.19f, (-30, 70), Palette.Iron);
    });

    public static TwoWheeler Build(SceneObject parent, Texture? livery = null)
    {
        var body = parent.AddChild("Main body", RearHub with { Y = 0 });
        // Undoes the body's offset of z -0.72, so the frame's origin is the bike's own again and
        // the points above can be used as they stand. Parts that should rear up must hang from the
        // frame or the body.
        var frame = body.AddPart("Frame", Machinery, -body.LocalPosition, Materials.Glossy);
        frame.Show(Lamps, Materials.Glowing);
        // Each bike gets a new material, so a change of skin on one leaves the others alone.
        // Without a livery it wears the first of Liveries.Motorbike.
        var paint = frame.Show(Panels, new() { Gloss = 0.6f, MainTexture = livery ?? Liveries.Motorbike[0] });
        // The steering starts at the front hub, so the front axle below it needs no offset.
        var steering = frame.AddChild("Steering", FrontHub, new(Rake, 0, 0)).Show(Bars, Materials.Glossy).Owner;
        return new TwoWheeler(
            body,
            steering,
            steering.AddPart("Front axle", ForkLegs).AddPart("Front wheel", Wheel),
            frame.AddChild("Rear axle", RearHub).AddPart("Rear wheel", Wheel),
            frame.AddChild("Seat", new(0, 0.82f, -0.28f), new(8, 0, 0)),
            BikeShapes.Holds(steering, Grip, frame, Peg),
            [paint]
        ).SeenFromNearby();
    }
}
