/*
 * Static fields hold a fixed platform and a sail that must turn on its own, and Build joins them
 * under the parent. The sail is described tipped by 90 degrees and Build tips its part back by as
 * much, so it stands upright while its own forward axis, about which rotors spin, lies along the
 * mast. If one of those turns changes, the other must change with it.
 */
namespace Quillmere.Content;

/// <summary>A spiral of linen on a mast, over a round wooden deck. The spiral is its one rotor.</summary>
public static class AerialScrewModel
{
    private const float Deck = 0.3f;
    private const float MastHead = 6.4f;

    private static readonly Mesh Platform = MeshMaker.Make(mesh =>
    {
        mesh.Lathe(
            [new(1.2f, 0), new(1.7f, Deck - 0.1f), new(1.7f, Deck)],
            (band, _) => Palette.Wood.Lighter(band * 0.2f),
            12,
            smooth: false
        );
        mesh.Cylinder(Vector3.Zero, Vector3.Up * MastHead, 0.11f, Palette.Wood, 8, 0.06f);
        mesh.Ball(Vector3.Up * MastHead, 0.15f, Palette.Yellow);
        using var _ = mesh.At(Vector3.Zero, new Vector3(0, 45, 0));
        mesh.Around(
            Vector3.Up,
            4,
            _ =>
            {
                mesh.Beam(new(1.55f, Deck, 0), new(0.05f, 2.9f, 0), new(0.1f), Palette.Wood.Darker(0.2f));
                mesh.Cylinder(new(0, 1.35f, 0), new(0.5f, 1.35f, 0), 0.04f, Palette.Mustard, 5);
            }
        );
    });

    private static readonly Mesh Sail = MeshMaker.Make(mesh =>
    {
        const int Steps = 26;
        using var _ = mesh.At(Vector3.Zero, new Vector3(90, 0, 0));
        var rim = Enumerable.Range(0, Steps + 1).Select(step => Rim((float)step / Steps)).ToArray();
        mesh.Tube(rim, 0.05f, Palette.Wood, 4);
        // There is one more rim point than there are panels, so the last pass, at 26, lays only a
        // cord; a panel there would read past the array.
        for (var i = 0; i <= Steps; i++)
        {
            if (i < Steps)
            {
                // Colours change every second panel, 0 and 1 pale, then 2 and 3 terracotta, so the
                // cords on even steps lie along the seams.
                var linen = i / 2 % 2 == 0 ? Palette.Cream.Lighter(0.4f) : Palette.Terracotta;
                mesh.FaceTowards(Vector3.Up, linen, Hub(rim[i]), rim[i], rim[i + 1], Hub(rim[i + 1]));
            }

            if (i % 2 == 0)
            {
                mesh.Cord(Hub(rim[i]), rim[i], Palette.Wood, 0.04f);
            }
        }

        static Vector3 Rim(float share) =>
            Quaternion.FromYaw(620 * share) * new Vector3(Maths.Lerp(3.7f, 1.3f, share), 2.9f * share, 0);

        static Vector3 Hub(Vector3 rim) => Vector3.Up * (rim.Y + 0.3f);
    });

    public static FlyerModel Build(SceneObject parent)
    {
        var root = parent.AddPart("Aerial screw model", Platform);
        // Raised by 2.9, the sail's inner edge climbs from 3.2 to 6.1, just short of the mast's
        // head at 6.4.
        var sail = root.AddPart("Sail", Sail, Vector3.Up * 2.9f, Materials.Thin);
        sail.LocalEuler = new(-90, 0, 0);
        return new(root) { Rotors = [sail], Seat = root.AddChild("Place", new(0, Deck, -0.85f)) };
    }
}
