/*
 * Makes the bicycle's meshes once, as static fields shared by all bicycles, and Build hangs them
 * on a new tree of objects. The handle carries the front axle and wheel, the crank carries both
 * pedals, and both hang from the body. Points are given in the body's space, with z forwards and
 * the ground at y 0, while the bars, fork legs, cranks and pedals are drawn about their own
 * pivots. Static fields are set from top to bottom, so a field worked out from another must stand
 * below it.
 */
namespace Quillmere.Content;

/// <summary>A bicycle with a diamond frame and a sprung fork.</summary>
public static class BicycleModel
{
    public const float WheelRadius = 0.34f;
    public const float Rake = -20;
    public const string Crank = "Crank";

    private const float CrankLength = 0.15f;
    private const float HeadHeight = 0.6f;

    private static readonly Vector3 FrontHub = new(0, WheelRadius, 0.56f);
    private static readonly Vector3 RearHub = new(0, WheelRadius, -0.54f);
    private static readonly Vector3 Bracket = new(0, 0.3f, -0.08f);
    private static readonly Vector3 Saddle = new(0, 0.86f, -0.25f);

    /// <summary>
    /// Where the rider's seat is, sunk into the saddle as the seat of his trousers takes the narrow saddle into itself,
    /// so that he comes only a little way up off it when he stands on the pedals to sprint.
    /// </summary>
    private static readonly Vector3 SeatInSaddle = Saddle + Vector3.Down * 0.03f;
    private static readonly Vector3 Grip = new(0.27f, 1.1f, 0.3f);
    /// <summary>
    /// Goes 0.6 up the raked steering axis from the front hub. A turn of -20 leans that axis back,
    /// so the head comes to about y 0.90, z 0.35.
    /// </summary>
    private static readonly Vector3 Head = FrontHub + Quaternion.FromEuler(Rake, 0, 0) * Vector3.Up * HeadHeight;
    private static readonly Mesh Wheel = BikeShapes.Wheel(WheelRadius, 0.032f, 10, 0.007f, Palette.Steel);

    private static readonly Mesh Frame = MeshMaker.MakeWithFar(mesh =>
    {
        // The points where tubes meet: the cluster is 78% of the way from bracket to saddle, at
        // about y 0.74, and the crown is 75% of the way from front hub to head, at about y 0.76.
        var (cluster, crown) = (Vector3.Lerp(Bracket, Saddle, 0.78f), Vector3.Lerp(FrontHub, Head, 0.75f));
        foreach (var (from, to) in new[] { (Bracket, cluster), (cluster, Head), (Bracket, crown), (crown, Head) })
        {
            mesh.Cylinder(from, to, 0.033f, Colour.White, 6);
        }

        mesh.Mirrored(() =>
        {
            mesh.Cylinder(cluster, RearHub with { X = 0.06f }, 0.018f, Colour.White, 5);
            mesh.Cylinder(Bracket, RearHub with { X = 0.06f }, 0.02f, Colour.White, 5);
        });
        mesh.Mudguard(RearHub, WheelRadius + 0.03f, 0.1f, (-80, 35), Colour.White);
        // Must come last, since it covers what is already made. Over a length of 1.9, the wide
        // stripe of a banded skin, 60 to 70 of 128, falls between about z -0.06 and 0.09.
        mesh.PaintFromSide(1.9f, 1.2f);
    });

    /// <summary>
    /// Kept apart from Frame so that these parts hold their own colours whatever skin the frame
    /// wears.
    /// </summary>
    private static readonly Mesh Fittings = MeshMaker.MakeWithFar(mesh =>
    {
        mesh.Cylinder(Bracket, Saddle, 0.018f, Palette.Steel, 5);
        mesh.Hull(
            [new(-0.39f, 0.86f, 0.08f, 0.02f), new(-0.3f, 0.86f, 0.11f, 0.04f), new(-0.1f, 0.86f, 0.03f, 0.02f)],
            Palette.Rubber,
            8
        );
        mesh.Box(new(0, 0.52f, -0.89f), new(0.06f, 0.09f, 0.04f), Palette.Red);
        // The two runs of the chain, 0.1 above and below the bracket and 0.05 above and below the
        // rear hub, narrowing towards the back.
        mesh.Cord(Bracket + new Vector3(0.06f, 0.1f, 0), RearHub + new Vector3(0.05f, 0.05f, 0), Palette.Iron, 0.008f);
        mesh.Cord(
            Bracket + new Vector3(0.06f, -0.1f, 0),
            RearHub + new Vector3(0.05f, -0.05f, 0),
            Palette.Iron,
            0.008f
        );
    });

    private static readonly Mesh Bars = MeshMaker.MakeWithFar(mesh =>
    {
        // The bars are drawn in the handle's space, which starts at Head and leans by Rake.
        // Turning the offset back by -Rake makes the drawn grip land on Grip once Build places the
        // handle.
        var grip = Quaternion.FromEuler(-Rake, 0, 0) * (Grip - Head);
        mesh.Cylinder(Vector3.Down * 0.18f, Vector3.Up * 0.15f, 0.02f, Palette.Steel, 6);
        // Outside the mirrored part, so there is one ball, at x -0.12.
        mesh.Ball(grip + new Vector3(-0.39f, 0.035f, 0), 0.035f, Palette.Yellow, 6);
        mesh.Mirrored(() =>
        {
            mesh.Tube([Vector3.Up * 0.14f, grip with { X = 0.13f }, grip], 0.016f, Palette.Steel);
            mesh.Cylinder(grip with { X = 0.2f }, grip with { X = 0.34f }, 0.024f, Palette.Rubber, 6);
            mesh.Tube([Vector3.Down * 0.16f, new(0.06f, -0.2f, 0), new(0.06f, -0.44f, 0)], 0.024f, Palette.Iron);
        });
    });

    /// <summary>
    /// Drawn from the front axle, 0.6 below the head, so the tops reach -0.3 on the steering axis.
    /// The sleeves in Bars come down to -0.44, and that overlap of 0.14 hides the joint as the axle
    /// moves.
    /// </summary>
    private static readonly Mesh ForkLegs = MeshMaker.MakeWithFar(mesh =>
        mesh.Mirrored(() => mesh.Cylinder(new(0.06f, 0, 0), new(0.06f, 0.3f, 0), 0.016f, Palette.Steel, 5))
    );

    private static readonly Mesh Cranks = MeshMaker.MakeWithFar(mesh =>
    {
        mesh.Cylinder(new(0.05f, 0, 0), new(0.07f, 0, 0), 0.11f, Palette.Steel, 10);
        // Two copies about the forward axis are half a turn apart, which puts the arms' ends where
        // Build hangs the pedals, at pedal and -pedal.
        mesh.Around(
            Vector3.Forward,
            2,
            _ => mesh.Beam(new(0.08f, 0, 0), new(0.09f, CrankLength, 0), new(0.025f), Palette.Iron)
        );
    });

    private static readonly Mesh Pedal = MeshMaker.MakeWithFar(mesh =>
        mesh.Box(Vector3.Down * 0.015f, new(0.11f, 0.025f, 0.09f), Palette.Rubber)
    );

    /// <summary>
    /// A given paint is worn as it is, so the caller can change it later; without one, the bicycle
    /// gets a material of its own with the first skin. The grips are placed by the body's
    /// coordinates but belong to the steering, so the hands follow the bars.
    /// </summary>
    public static TwoWheeler Build(SceneObject parent, Material? paint = null)
    {
        var body = parent.AddPart("Bicycle body", Fittings);
        var steering = body.AddChild("Handle", Head, new(Rake, 0, 0)).Show(Bars, Materials.Glossy).Owner;
        var crank = body.AddPart(Crank, Cranks, Bracket);
        var pedal = new Vector3(0.14f, CrankLength, 0);
        return new TwoWheeler(
            body,
            steering,
            steering.AddPart("Front axle", ForkLegs, Vector3.Down * HeadHeight).AddPart("Front wheel", Wheel),
            body.AddChild("Rear axle", RearHub).AddPart("Rear wheel", Wheel),
            body.AddChild("Seat", SeatInSaddle),
            new(
                steering.AddPoint("Right grip", body, Grip),
                steering.AddPoint("Left grip", body, Grip with { X = -Grip.X }),
                crank.AddPart("Right pedal", Pedal, pedal),
                crank.AddPart("Left pedal", Pedal, -pedal)
            ),
            [body.Show(Frame, paint ?? new() { MainTexture = Liveries.BicycleSkins[0] })]
        ).SeenFromNearby();
    }
}
