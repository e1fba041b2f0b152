/*
 * Builds a car's meshes from the few measurements in its CarBody, with x to the side, y up and z
 * towards the nose. Shell, Distant, Tyres, Lamps and BrakeLamps each go to MeshMaker as a
 * callback, which CarModel has run when it first needs that mesh. The bodywork is a loft through
 * cross-sections: Stations picks the places, FloorAt and Section shape each one, and Glasshouse
 * stands the cabin on the beltline. Flank and the lamps are described at positive x and mirrored.
 * Neighbouring parts meet because they use the same insets and heights, so a change to one has to
 * be followed through in the others.
 */
namespace Quillmere.Content;

/// <summary>Makes the meshes of a car from the lines of its body.</summary>
internal sealed class Coachbuilder(CarBody body, Colour paint)
{
    /// <summary>How far the middle of bonnet and boot stands above the beltline.</summary>
    public const float Crown = 0.04f;

    /// <summary>
    /// Serves both as the depth of the bodywork's rounded edge and as the inset of the cabin's
    /// foot, so Section, Glasshouse and Flank move together.
    /// </summary>
    private const float Shoulder = 0.1f;
    private const float Taper = 0.12f;
    private const float RoofInset = 0.24f;
    private const float TyreWidth = 0.28f;

    private static readonly Colour TailLamp = 0xD42A2F;

    /// <summary>One tyre, made once for both the fine and the coarse tyres.</summary>
    private Mesh? wheel;

    private float Half => body.Width / 2;
    /// <summary>
    /// The wheel's radius with 0.06 of air round it. The stations, the floor and the skirts are
    /// measured from it too.
    /// </summary>
    private float Arch => body.WheelRadius + 0.06f;
    private float BumperHeight => body.Sill + 0.12f;

    public void Shell(MeshMaker maker)
    {
        Bodywork(maker, Stations(arches: true), arches: true);
        Glasshouse(maker);
        // Fills the view through the arches. At the default sizes it is 1.86 - 0.56 = 1.3 wide, so
        // its sides at 0.65 stop just short of the tyres, which begin at 0.82 - 0.14 = 0.68. Its
        // length, 2.6 + 0.86 = 3.46, reaches the outer edges of both arches.
        var floor = new Vector3(
            body.Width - 2 * TyreWidth,
            body.WheelRadius * 2 - body.Sill,
            body.Wheelbase + 2 * Arch
        );
        maker.Block(new(0, body.Sill - 0.01f, 0), floor, Palette.Rubber);
        Ends(maker);
        maker.Mirrored(() => Flank(maker));
        body.Trimmings?.Invoke(maker, paint);
        maker.ShadeFoot(0.7f, 0.35f);
    }

    /// <summary>The whole car, wheels too, as it is seen from down the street.</summary>
    public void Distant(MeshMaker maker)
    {
        Bodywork(maker, Stations(arches: false), arches: false);
        Glasshouse(maker);
        // With no arches to sit in, a wheel shows because it stands out: its outer end is at 0.82
        // + 0.14 = 0.96, and the default side at 0.93.
        foreach (var hub in body.Hubs)
        {
            var axle = Vector3.Right * TyreWidth / 2;
            maker.Cylinder(hub - axle, hub + axle, body.WheelRadius, Palette.Rubber, 6);
        }
    }

    /// <summary>A tyre on each hub, which follows the bone after the first with the same index.</summary>
    public void Tyres(MeshMaker maker)
    {
        wheel ??= MeshMaker.MakeWithFar(Wheel);
        foreach (var (index, hub) in body.Hubs.Index())
        {
            // Bone 0 is the car, so hub 0 follows bone 1. CarModel lists its bones in the order of
            // Hubs as well, and a tyre would follow the wrong wheel if the two orders differed.
            var bone = (byte)(index + 1);
            maker.Skin = _ => new(bone, bone, 0);
            // Ends with each turn of the loop, so that the next hub is again measured from the
            // car.
            using var _ = maker.At(hub);
            maker.Add(wheel);
        }
    }

    /// <summary>
    /// Turned round the y axis, then tipped a quarter turn about z so that the axle lies along x.
    /// Both faces get the same disc and spokes, so one mesh fits either side of the car.
    /// </summary>
    private void Wheel(MeshMaker maker)
    {
        var (tread, rim, side) = (body.WheelRadius * 1.02f, body.WheelRadius * 0.62f, TyreWidth / 2);
        using var _ = maker.At(Vector3.Zero, new Vector3(0, 0, 90));
        maker.Lathe(
            [
                new(rim, -side),
                new(tread - 0.04f, -side),
                new(tread, 0.05f - side),
                new(tread, side - 0.05f),
                new(tread - 0.04f, side),
                new(rim, side),
            ],
            Palette.Rubber,
            sides: 14
        );
        foreach (var face in new[] { Vector3.Up, Vector3.Down })
        {
            // Covers the hole that the lathe leaves inside the rim. The disc lies 0.004 outside
            // the tyre and the spokes 0.01, which keeps the surfaces from flickering through each
            // other.
            maker.Disc(face * (side + 0.004f), rim, face, Palette.Steel.Lighter(0.3f), 14);
            maker.Around(
                Vector3.Up,
                5,
                _ =>
                {
                    var level = face * (side + 0.01f);
                    maker.FaceTowards(
                        face,
                        Palette.Iron,
                        [
                            level + new Vector3(0, 0, 0.25f) * rim,
                            level + new Vector3(0.3f, 0, 0.8f) * rim,
                            level + new Vector3(-0.3f, 0, 0.8f) * rim,
                        ]
                    );
                }
            );
        }
    }

    public void Lamps(MeshMaker maker) =>
        maker.Mirrored(() =>
        {
            var head = new Vector3(Half - 0.36f, body.BeltAt(body.Nose) - 0.13f, body.Nose);
            if (body.HasRoundLamps)
            {
                maker.Cylinder(head - Vector3.Forward * 0.1f, head + Vector3.Forward * 0.04f, 0.125f, 0xFFF3CF, 10);
            }
            else
            {
                maker.Box(head with { Y = head.Y + 0.03f }, new(0.36f, 0.13f, 0.06f), 0xFFF3CF);
            }

            RearLamp(maker, TailLamp, 0);
        });

    public void BrakeLamps(MeshMaker maker) => maker.Mirrored(() => RearLamp(maker, 0xFF4B3E, 0.02f));

    /// <summary>
    /// The swell is added to all three sizes. Brake lamps use 0.02 and so stand 0.01 proud of the
    /// dull lamp all round, hiding it while they are shown.
    /// </summary>
    private void RearLamp(MeshMaker maker, Colour colour, float swell) =>
        maker.Box(
            new(Half - 0.37f, body.BeltAt(body.Tail) - 0.15f, body.Tail),
            new Vector3(0.38f, 0.14f, 0.06f) + new Vector3(swell),
            colour
        );

    /// <summary>The places along the car at which its section is drawn.</summary>
    private IEnumerable<float> Stations(bool arches)
    {
        // Seven angles, in degrees, round each half circle. Their cosines crowd the stations
        // towards the arch's steep ends: round an axle at 1.3 with an arch of 0.43 they fall at
        // 1.73, 1.69, 1.53, 1.3 and so on down to 0.87.
        var overWheels =
            from axle in new[] { -body.Wheelbase / 2, body.Wheelbase / 2 }
            from angle in new[] { 0, 25, 58, 90, 122, 155, 180 }
            select axle + Maths.Cos(angle) * Arch;
        // The two extra stations mark where Section begins to narrow the body. Without them the
        // taper would spread to the nearest point of the beltline.
        var lines = body.Beltline.Select(point => point.X).Concat([body.Tail + 0.25f, body.Nose - 0.25f]);
        // The loft runs from tail to nose, so the mixed places are sorted, and a place named twice
        // gives one section.
        return (arches ? lines.Concat(overWheels) : lines).Order().Distinct();
    }

    private void Bodywork(MeshMaker maker, IEnumerable<float> stations, bool arches) =>
        maker.Loft([.. stations.Select(z => Section(z, arches ? FloorAt(z) : body.Sill + 0.05f))], paint, smooth: true);

    /// <summary>
    /// The height of the bodywork's lower edge: the sill, or the half circle over a wheel. Right
    /// over the axle that is 0.37 + 0.43 = 0.8 at the default sizes.
    /// </summary>
    private float FloorAt(float z)
    {
        // Taking the size of z first folds the rear axle onto the front one, so one distance
        // serves both.
        var fromAxle = MathF.Abs(MathF.Abs(z) - body.Wheelbase / 2);
        // The margin settles the arch's two end stations, where rounding could fall either way:
        // they get the sill and not the height of the hub.
        return fromAxle < Arch - 0.001f ? body.WheelRadius + MathF.Sqrt(Arch * Arch - fromAxle * fromAxle) : body.Sill;
    }

    private Vector3[] Section(float z, float floor)
    {
        // Narrows the last 0.25 at either end. A half width of 0.93 becomes 0.87 halfway along
        // that stretch and 0.81 at the very end.
        var half = Half - Taper * Maths.Share(0.25f, 0, MathF.Min(body.Nose - z, z - body.Tail));
        var belt = body.BeltAt(z);
        // Keeps the points in rising order where an arch reaches a low beltline. With both at 0.8,
        // the bottom goes to 0.75 and the shoulder to 0.77, still under the belt.
        var bottom = MathF.Min(floor, belt - 0.05f);
        return Outlines
            .Symmetric(
                new(half, bottom),
                new(half, MathF.Max(bottom + 0.02f, belt - Shoulder)),
                new(half - Shoulder * 0.8f, belt),
                new(half * 0.5f, belt + Crown)
            )
            .AtZ(z);
    }

    /// <summary>Its four corners are the pillars, and the panes lie between them.</summary>
    private void Glasshouse(MeshMaker maker)
    {
        var cabin = body.Cabin;
        var roof = cabin.RoofPaint ?? paint;
        // Follows the beltline from point to point, 0.01 beneath it so that no gap shows between
        // glass and bodywork.
        var foot = Ring(cabin.Foot, Half - Shoulder, z => body.BeltAt(z) - 0.01f);
        var eaves = Ring(cabin.Roof, Half - RoofInset, _ => cabin.Height - 0.09f);
        var top = Ring((cabin.Roof.Min + 0.14f, cabin.Roof.Max - 0.18f), Half - RoofInset - 0.1f, _ => cabin.Height);
        // Cutting the corners gives each ring eight sides, in which the even ones are pillars and
        // the odd ones panes. The ends stay open, as the bodywork closes the foot and the next
        // loft carries on from the eaves.
        maker.Loft([foot, eaves], (_, side) => side % 2 == 0 ? roof : Palette.Glass, capped: false);
        maker.Loft([eaves, top], roof, smooth: true);

        static Vector3[] Ring(Interval run, float half, Func<float, float> heightAt) =>
            [
                .. Outlines
                    .Rectangle(new(half * 2, run.Max - run.Min), cut: 0.085f)
                    .Moved(0, (run.Min + run.Max) / 2)
                    .Select(point => new Vector3(point.X, heightAt(point.Y), point.Y)),
            ];
    }

    private void Ends(MeshMaker maker)
    {
        foreach (var (end, outwards) in new[] { (body.Nose, 1), (body.Tail, -1) })
        {
            // Centred 0.06 inside the end and 0.32 deep, so it stands 0.1 beyond it. The front
            // number plate below is set at that same 0.1.
            var bumper = new Vector3(0, BumperHeight, end - outwards * 0.06f);
            var finish = body.HasRoundLamps ? Palette.Steel : Palette.Iron;
            maker.Box(bumper, new(body.Width - 0.04f, 0.19f, 0.32f), finish, bevel: 0.05f);
        }

        var grille = body.BeltAt(body.Nose) - 0.13f;
        maker.Box(new(0, grille, body.Nose), new(body.Width - 1.16f, 0.16f, 0.04f), Palette.Rubber);
        maker.Box(new(0, grille, body.Nose), new(body.Width - 1.2f, 0.025f, 0.06f), Palette.Steel);
        maker.Box(new(0, BumperHeight, body.Nose + 0.1f), new(0.42f, 0.11f, 0.02f), Palette.Chalk);
        maker.Box(new(0, body.BeltAt(body.Tail) - 0.2f, body.Tail), new(0.42f, 0.13f, 0.03f), Palette.Chalk);
        // The exhaust, on one side only, since Ends is not mirrored. It ends 0.13 behind the tail,
        // 0.03 past the bumper.
        maker.Cylinder(
            new(0.55f, body.Sill, body.Tail + 0.3f),
            new(0.55f, body.Sill, body.Tail - 0.13f),
            0.05f,
            Palette.Steel,
            6
        );
    }

    private void Flank(MeshMaker maker)
    {
        var cabin = body.Cabin;
        foreach (var z in cabin.Pillars)
        {
            // Runs from the foot to the eaves of the glasshouse, so both ends repeat the insets
            // and the height used there.
            var (from, to) = (
                new Vector3(Half - Shoulder, body.BeltAt(z), z),
                new Vector3(Half - RoofInset, cabin.Height - 0.09f, z)
            );
            maker.Tube([from, to], 0.045f, cabin.RoofPaint ?? paint, sides: 4);
        }

        // A dark surround with the rear lamp's centre. It is wider and taller than the lamp but
        // half as deep, so the lamp stands out of it.
        maker.Box(
            new(Half - 0.37f, body.BeltAt(body.Tail) - 0.15f, body.Tail),
            new(0.44f, 0.2f, 0.03f),
            Palette.Rubber
        );
        var hinge = cabin.Foot.Max - 0.22f;
        // The door handle goes just ahead of the last pillar listed, or near the back of the cabin
        // where a body has none.
        var latch = cabin.Pillars.Length > 0 ? cabin.Pillars[^1] : cabin.Foot.Min + 0.1f;
        maker.Box(new(Half + 0.05f, body.BeltAt(hinge) + 0.08f, hinge), new(0.22f, 0.13f, 0.09f), paint, bevel: 0.03f);
        maker.Box(new(Half, body.BeltAt(latch) - 0.17f, latch + 0.2f), new(0.04f, 0.035f, 0.17f), Palette.Steel);
        // Fits between the arches with 0.02 to spare at each end: 2.6 - 0.86 - 0.04 = 1.7 by
        // default.
        var skirt = new Vector3(0.05f, 0.09f, body.Wheelbase - 2 * Arch - 0.04f);
        maker.Block(new(Half, body.Sill - 0.01f, 0), skirt, Palette.Iron);
    }
}
