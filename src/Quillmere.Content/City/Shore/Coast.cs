/*
 * Builds the ring of land and sea around the level ground from a closed loop of cross-sections.
 * Onwards fills the gaps between the hand-set Landmarks to make Stations; Land and Sea turn each
 * station into a row of coloured points, and Ribbon joins neighbouring rows, the last to the
 * first, with triangles. Ribbon pairs points by index, so one mesh's rows must be equally long.
 * Countryside plants by the same stations through Meadow, whose heights also shape the land mesh,
 * so the two agree.
 */
namespace Quillmere.Content;

/// <summary>The meadows, hills and beaches that run all round the level land, and the sea beyond them.</summary>
internal static class Coast
{
    /// <summary>The level land, as (x, z).</summary>
    public static readonly Rect Flats = Rect.Between(new(-280, -190), new(330, 300));

    /// <summary>
    /// The least spacing aimed at between stations, measured out at the beach's far edge, where
    /// they fan apart most.
    /// </summary>
    private const float StepLength = 13;
    private const float BeachWidth = 16;

    private static readonly Colour Shallows = 0x6FDCD2;
    private static readonly Colour Deeps = 0x2492B8;

    // Anticlockwise from the south-west, along the edge of the level land.
    private static readonly Station[] Landmarks =
    [
        new(new(-280, 0, -190), 190, 50, 6),
        new(new(-215, 0, -190), 180, 6),
        new(new(-150, 0, -190), 180, 0.5f),
        new(new(-90, 0, -190), 180, 0.5f),
        new(new(-26, 0, -190), 180, 8),
        new(new(-22, 0, -190), 180, 0, Slope: 0),
        new(new(212, 0, -190), 180, 0, Slope: 0),
        new(new(216, 0, -190), 180, 6),
        new(new(280, 0, -190), 175, 30, 2),
        new(new(330, 0, -190), 160, 14),
        new(new(330, 0, -190), 105, 16),
        new(new(330, 0, -110), 90, 46, 4),
        new(new(330, 0, -20), 90, 6),
        new(new(330, 0, 70), 90, 22, 1),
        new(new(330, 0, 180), 90, 62, 9),
        new(new(330, 0, 300), 75, 14),
        new(new(330, 0, 300), 10, 10),
        new(new(200, 0, 300), 0, 42, 3),
        new(new(70, 0, 300), 0, 8),
        new(new(-90, 0, 300), 0, 52, 6),
        new(new(-280, 0, 300), -15, 10),
        new(new(-280, 0, 300), -75, 14),
        new(new(-280, 0, 220), -90, 36, 1),
        new(new(-280, 0, 120), -90, 112, 25),
        new(new(-280, 0, 30), -90, 86, 14),
        new(new(-280, 0, -50), -90, 30, 2),
        new(new(-280, 0, -130), -92, 70, 9),
        new(new(-280, 0, -190), -115, 72, 11),
    ];

    /// <summary>
    /// Has to stay below Landmarks: static initialisers run in the order they are written, and
    /// Onwards reads that array.
    /// </summary>
    public static IReadOnlyList<Station> Stations { get; } = [.. Landmarks.SelectMany((_, i) => Onwards(i))];

    public static Mesh Land() => Ribbon(station => station.Section());

    public static Mesh Sea() => Ribbon(station => station.Waters());

    /// <summary>A point of the meadow, by a station's number and a share of the way to the beach.</summary>
    public static Vector3 Meadow(int station, float share) => Stations[station].Meadow(share);

    /// <summary>
    /// Stops short of the next landmark, which yields itself as its own first station; the modulo
    /// leads the last landmark back to the first. Two landmarks with one Edge but different
    /// headings fan round a corner.
    /// </summary>
    private static IEnumerable<Station> Onwards(int landmark)
    {
        var (from, to) = (Landmarks[landmark], Landmarks[(landmark + 1) % Landmarks.Length]);
        // The division rounds down: from x = -150 to -90 is 60 m, so 4 steps of 15 m. Landmarks 4
        // m apart, as at the quay's ends, would give none, hence the floor of 1, which makes the
        // change from beach to wall abrupt.
        var steps = Math.Max(
            1,
            (int)(Vector3.Distance(from.Out(from.Reach + BeachWidth), to.Out(from.Reach + BeachWidth)) / StepLength)
        );
        return Enumerable.Range(0, steps).Select(step => from.Towards(to, step / (float)steps));
    }

    private static Mesh Ribbon(Func<Station, (Vector3 Point, Colour Colour)[]> sectionOf) =>
        MeshMaker.Make(maker =>
        {
            var sections = Stations.Select(sectionOf).ToArray();
            for (var i = 0; i < sections.Length; i++)
            {
                var (here, next) = (sections[i], sections[(i + 1) % sections.Length]);
                for (var band = 0; band < here.Length - 1; band++)
                {
                    // The corner order makes normals point up on level ground, given that the
                    // stations run anticlockwise. Reversing either one alone would turn the land
                    // face down.
                    Facet(maker, here[band], next[band], next[band + 1]);
                    Facet(maker, here[band], next[band + 1], here[band + 1]);
                }
            }
        });

    /// <summary>
    /// Gives each triangle vertices of its own with one shared normal, so the slopes look faceted
    /// rather than smooth.
    /// </summary>
    private static void Facet(MeshMaker maker, params (Vector3 Point, Colour Colour)[] corners)
    {
        var normal = Vector3.Cross(corners[1].Point - corners[0].Point, corners[2].Point - corners[0].Point).Normalized;
        // Where the quay has neither meadow nor beach, several points of a section coincide, and
        // triangles without area have no normal to give.
        if (!normal.Vanishes)
        {
            var added = Array.ConvertAll(
                corners,
                corner => maker.AddVertex(corner.Point, normal, corner.Colour, Textures.GroundUv(corner.Point))
            );
            maker.AddTriangle(added[0], added[1], added[2]);
        }
    }

    /// <summary>A cut through the coast, from the edge of the level land outwards.</summary>
    /// <param name="Reach">The width of the meadow.</param>
    /// <param name="Slope">1 for a beach, 0 for a quay's sheer wall.</param>
    internal readonly record struct Station(Vector3 Edge, float Heading, float Reach, float Hill = 0, float Slope = 1)
    {
        /// <summary>
        /// Shares of Hill at six evenly spaced rings across the meadow. Both ends are 0, so that it
        /// meets the level land and the beach without a step.
        /// </summary>
        private static readonly float[] Rise = [0, 0.4f, 0.95f, 1, 0.45f, 0];

        public bool IsBathingBeach => Edge is { Z: -190, X: > -220 and < 0 };

        public Vector3 Out(float distance, float height = 0) =>
            Edge + Quaternion.FromYaw(Heading) * new Vector3(0, height, distance);

        /// <summary>
        /// Heading needs a lerp that knows angles: the loop closes from -115 to 190, which is 55
        /// degrees the short way but 305 by plain subtraction.
        /// </summary>
        public Station Towards(Station next, float share) =>
            new(
                Maths.Lerp(Edge, next.Edge, share),
                Maths.LerpAngle(Heading, next.Heading, share),
                Maths.Lerp(Reach, next.Reach, Maths.Ease(share)),
                Maths.Lerp(Hill, next.Hill, Maths.Ease(share)),
                Maths.Lerp(Slope, next.Slope, share)
            );

        /// <summary>
        /// Takes a share from 0 to 1. With a Reach of 112 and a Hill of 25, a share of 0.5 falls
        /// midway between rings 2 and 3: 56 m out and 0.975 * 25 = 24.4 m up. Capping the ring lets
        /// a share of 1 use the last pair.
        /// </summary>
        public Vector3 Meadow(float share)
        {
            var along = share * (Rise.Length - 1);
            var ring = Math.Min((int)along, Rise.Length - 2);
            return Out(Reach * share, Hill * Maths.Lerp(Rise[ring], Rise[ring + 1], along - ring));
        }

        /// <summary>
        /// Six points of meadow, then four of shore. On a full beach those four lie 1.5, 12, 16 and
        /// 44 m past the meadow, the third exactly at sea level; at Slope 0 they all drop to the
        /// sea bed directly below the edge.
        /// </summary>
        public (Vector3, Colour)[] Section()
        {
            var sand = Slope == 0 ? Palette.Rock : Palette.Sand;
            // A lambda in a struct can't capture this, so it works on a copy.
            var (self, grass) = (this, IsBathingBeach ? sand : Palette.Grass);
            return
            [
                .. Rise.Select(
                    (rise, ring) =>
                        (self.Meadow(ring / (Rise.Length - 1f)), Colour.Lerp(grass, 0xA9C765, rise * self.Hill / 22))
                ),
                // A quay's wall is one sheer face, its other corners down on the sea bed: a row of them part way
                // down, or along its top, would catch someone who climbs steps along it.
                (Out(Reach + 1.5f * Slope, Maths.Lerp(Places.SeaBed, -0.1f, Slope)), sand),
                (Out(Reach + (BeachWidth - 4) * Slope, Maths.Lerp(Places.SeaBed, -0.85f, Slope)), sand),
                (
                    Out(Reach + BeachWidth * Slope, Maths.Lerp(Places.SeaBed, Places.SeaLevel, Slope)),
                    sand.Darker(0.14f)
                ),
                (Out(Reach + 44 * Slope, Places.SeaBed), sand.Darker(0.2f)),
            ];
        }

        /// <summary>
        /// Distances must grow from point to point or the water folds over itself. The widest
        /// Reach, 112, puts the fourth point at 158, inside the fixed 170; on a beach, a Reach
        /// above 124 would pass it.
        /// </summary>
        public (Vector3, Colour)[] Waters()
        {
            // The line where Section meets sea level. The first point lies 3 m inside it, so the
            // water runs in under the land and leaves no gap.
            var shore = Reach + BeachWidth * Slope;
            var foam = Colour.Lerp(Palette.Sea, Colour.White, Slope);
            // Taken from the edge's bearing from the origin, not the station's heading, so the far
            // rim is a circle and stations sharing a corner meet there.
            var horizon = Quaternion.FromYaw(Edge.Heading) * Vector3.Forward * 4000;
            return
            [
                (Out(shore - 3, Places.SeaLevel), foam),
                (Out(shore + 0.8f, Places.SeaLevel), foam),
                (Out(shore + 2.2f, Places.SeaLevel), Colour.Lerp(Palette.Sea, Shallows, Slope)),
                (Out(shore + 30, Places.SeaLevel), Palette.Sea),
                (Out(170, Places.SeaLevel), Deeps),
                (horizon with { Y = Places.SeaLevel }, Deeps),
            ];
        }
    }
}
