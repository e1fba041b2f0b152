namespace Quillmere.Content;

/// <summary>The parts of a house that the scene gives their rules.</summary>
/// <param name="Hinge">
/// Shut at a local yaw of 0, and open inwards at <see cref="OpenYaw"/>, folded back against the front wall so that nobody
/// can stand behind it. It carries the leaf and its collider.
/// </param>
/// <param name="Doorway">Stands in the middle of the threshold, facing out.</param>
/// <param name="Bed">Stands on the floor under the bed's middle, and is solid.</param>
public sealed record Home(House House, SceneObject Hinge, SceneObject Doorway, SceneObject Bed)
{
    public const float OpenYaw = 170;

    /// <summary>How far inside the front the hinge stands: just clear of the frame, so that the leaf folds flat to the wall.</summary>
    private const float HingeDepth = 0.43f;

    /// <summary>Within this many degrees of shut or open, the leaf stands still and is solid.</summary>
    private const float RestTolerance = 1;

    private static readonly Vector3 LeafSize = new(Cottage.DoorWidth, Cottage.DoorHeight, 0.1f);
    private static readonly Vector3 LeafCentre = LeafSize with { Z = 0 } / 2;

    private static readonly Mesh Leaf = MeshMaker.Make(maker =>
    {
        using var _ = maker.At(LeafCentre);
        maker.Box(default, LeafSize, Palette.Red.Darker(0.1f));
        maker.Mirrored(() =>
        {
            maker.Box(new(0.36f, -0.6f, 0), new(0.5f, 0.9f, 0.14f), Palette.Red.Darker(0.25f), 0.02f);
            maker.Box(new(0.36f, 0.6f, 0), new(0.5f, 0.9f, 0.12f), 0xA9D3E6);
        });
        maker.Ball(new(0.7f, -0.1f, 0), new Vector3(0.06f, 0.06f, 0.15f), Palette.Yellow, 6);
    });

    internal static Home Build(SceneObject island, House house)
    {
        var doorway = island.AddChild($"{house.Name} doorway", house.Doorway.Position, new(0, house.Doorway.Yaw, 0));
        var hinge = doorway.AddPart("Door", Leaf, new(-Cottage.DoorWidth / 2, 0, -HingeDepth));
        hinge.Layer = Layers.Furniture;
        var leaf = hinge.Add(new BoxCollider { Centre = LeafCentre, Size = LeafSize });

        // A swinging leaf passes through whoever stands in its way, so that it sweeps nobody into the wall behind it.
        hinge.Add(new Live(() => leaf.Enabled = IsAtRest(hinge.LocalEuler.Y)));

        var bed = island.AddChild($"{house.Name} bed", house.Bed.Position, new(0, house.Bed.Yaw, 0));
        bed.Layer = Layers.Furniture;
        bed.Show(Furnishings.Bed).FarthestDistance = 40;
        bed.Add(new BoxCollider { Centre = Vector3.Up * Furnishings.BedSize.Y / 2, Size = Furnishings.BedSize });

        island
            .AddChild("Ceiling lamp", house.Spot.Position + Vector3.Up * 3)
            .Add(
                new Light
                {
                    Colour = Palette.Lamplight,
                    Range = 8.5f,
                    Intensity = 0.9f,
                }
            );
        return new(house, hinge, doorway, bed);
    }

    private static bool IsAtRest(float yaw) =>
        MathF.Abs(Maths.AngleBetween(yaw, 0)) < RestTolerance
        || MathF.Abs(Maths.AngleBetween(yaw, OpenYaw)) < RestTolerance;
}
