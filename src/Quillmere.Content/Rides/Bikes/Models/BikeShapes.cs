namespace Quillmere.Content;

/// <summary>What two-wheelers are made of.</summary>
internal static class BikeShapes
{
    private const float FarthestDistance = 130;

    /// <summary>A tyre on a rim and spokes, which spins about x.</summary>
    public static Mesh Wheel(float radius, float tyre, int spokes, float spoke, Colour rim) =>
        MeshMaker.MakeWithFar(mesh =>
        {
            var inner = radius - 2 * tyre;
            using var _ = mesh.At(Vector3.Zero, new Vector3(0, 0, 90));
            mesh.Torus(radius - tyre, tyre, Palette.Rubber, sides: 18);
            mesh.Torus(inner, tyre * 0.45f, rim, sides: 18, section: 4);
            mesh.Cylinder(Vector3.Down * tyre, Vector3.Up * tyre, radius * 0.22f, Palette.Steel);
            mesh.Around(Vector3.Up, spokes, _ => mesh.Cylinder(Vector3.Zero, new(inner, 0, 0), spoke, rim, 3));
        });

    /// <summary>An arch over a wheel, between two angles that count forwards from the top.</summary>
    public static void Mudguard(
        this MeshMaker mesh,
        Vector3 hub,
        float radius,
        float width,
        (float From, float To) sweep,
        Colour colour
    ) =>
        mesh.Loft(
            [
                .. Enumerable
                    .Range(0, 6)
                    .Select(step => Quaternion.FromEuler(Maths.Lerp(sweep.From, sweep.To, step / 5f), 0, 0))
                    .Select(turn =>
                        Outlines.Ellipse(new(width / 2, width / 5), 6).Placed(hub + turn * Vector3.Up * radius, turn)
                    ),
            ],
            colour,
            smooth: true
        );

    /// <summary>Lays a texture on all that is made so far, as seen from the side with the front to the right.</summary>
    public static void PaintFromSide(this MeshMaker mesh, float length, float height) =>
        mesh.Retexture(point => new(0.5f + point.Z / length, 1 - point.Y / height));

    /// <summary>A child that is placed and turned in another object's space.</summary>
    public static SceneObject AddPoint(this SceneObject parent, string name, SceneObject space, Vector3 at)
    {
        var point = parent.AddChild(name);
        point.SetPose(space.ToWorld(at), space.Rotation);
        return point;
    }

    /// <summary>Places for a rider's limbs, by the right hand's and the right foot's on the whole machine.</summary>
    public static IKPointsClass Holds(SceneObject steering, Vector3 hand, SceneObject frame, Vector3 foot) =>
        new(
            steering.AddPoint("Right grip", frame, hand),
            steering.AddPoint("Left grip", frame, hand with { X = -hand.X }),
            frame.AddChild("Right peg", foot),
            frame.AddChild("Left peg", foot with { X = -foot.X })
        );

    /// <summary>Leaves the whole model undrawn where it would be a speck.</summary>
    public static TwoWheeler SeenFromNearby(this TwoWheeler model) => model.SeenWithin(FarthestDistance);

    public static TwoWheeler SeenWithin(this TwoWheeler model, float distance)
    {
        model.Body.FindAllBelow<MeshView>().ForEach(view => view.FarthestDistance = distance);
        return model;
    }
}
