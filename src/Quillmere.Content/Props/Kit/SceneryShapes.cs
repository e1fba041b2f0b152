/*
 * Adds cheap shapes to MeshMaker, made from its Lathe, Loft and face calls. The poles, bars and
 * turned shapes are left uncapped, so a caller must bury an open end in another part or draw it to
 * a point. Shapes that stand on a foot move the maker's origin there only until the method
 * returns. Lump is uneven, yet repeats exactly for the same arguments.
 */
namespace Quillmere.Content;

/// <summary>Shapes that scenery uses by the thousand, with no triangle that would not be seen.</summary>
public static class SceneryShapes
{
    extension(MeshMaker maker)
    {
        /// <summary>An upright pole with open ends.</summary>
        public void Post(
            Vector3 foot,
            float height,
            float radius,
            Colour colour,
            int sides = 4,
            float? topRadius = null
        )
        {
            using var _ = maker.At(foot);
            // Up to five sides keep hard edges, and six or more are shaded as round. Without a top
            // radius the pole is straight.
            maker.Lathe([new(radius, 0), new(topRadius ?? radius, height)], colour, sides, sides > 5, capped: false);
        }

        /// <summary>A thin bar with open ends.</summary>
        public void Rod(Vector3 from, Vector3 to, float radius, Colour colour, int sides = 3)
        {
            // Both ends share one turn, so the bar does not twist. The two points must differ, or
            // there is no direction to face.
            var (section, turn) = (Outlines.Circle(radius, sides), Quaternion.Facing(to - from));
            maker.Loft([section.Placed(from, turn), section.Placed(to, turn)], colour, capped: false);
        }

        /// <summary>A faceted turned shape, standing on a point.</summary>
        public void Turned(Vector3 foot, Colour colour, int sides, params Vector2[] profile)
        {
            using var _ = maker.At(foot);
            maker.Lathe(profile, colour, sides, smooth: false, capped: false);
        }

        /// <summary>A faceted turned shape whose sides take two colours by turns.</summary>
        public void Striped(Vector3 foot, Colour first, Colour second, int sides, params Vector2[] profile)
        {
            using var _ = maker.At(foot);
            // An even count of sides is needed for a clean pattern: with 5, sides 4 and 0 are
            // neighbours and both take the first colour.
            maker.Lathe(profile, (_, side) => side % 2 == 0 ? first : second, sides, smooth: false, capped: false);
        }

        /// <summary>A face that is seen from both sides.</summary>
        public void Sheet(Colour colour, params Vector3[] corners)
        {
            maker.Face(colour, corners);
            // The same corners in reverse order face the other way.
            maker.Face(colour, [.. Enumerable.Reverse(corners)]);
        }

        /// <summary>An uneven faceted ball, lighter above than below: foliage, or a boulder.</summary>
        public void Lump(Vector3 centre, Vector3 radii, Colour colour, int sides = 6, int rings = 3, int seed = 0)
        {
            // The seed comes from the centre's X and Y, so lumps on one prop differ without being
            // told to, while those that differ only in Z need their own seed. A centre of (0, 3,
            // 0) adds 39. The order of the draws below is part of the shape: an extra draw changes
            // each point after it.
            var random = new Random(seed + (int)(centre.X * 71 + centre.Y * 13));
            var points = new Vector3[rings + 2][];
            for (var ring = 0; ring < points.Length; ring++)
            {
                // Goes from 0 at the bottom pole to 180 at the top; three rings give 0, 45, 90,
                // 135 and 180.
                var fromBelow = 180f * ring / (rings + 1);
                var isPole = ring == 0 || ring == rings + 1;
                points[ring] = new Vector3[sides];
                for (var side = 0; side < sides; side++)
                {
                    // Each row is turned half a side from the one below, 30 degrees for six sides,
                    // so that the facets interlock.
                    var round = 360f * (side + ring / 2f) / sides;
                    var reach = isPole ? 0 : Maths.Sin(fromBelow) * random.Between(0.92f, 1.16f);
                    var height = -Maths.Cos(fromBelow) * (isPole ? 0.92f : random.Between(0.9f, 1.1f));
                    points[ring][side] = new(Maths.Cos(round) * reach, height, Maths.Sin(round) * reach);
                }
            }

            for (var ring = 0; ring <= rings; ring++)
            {
                for (var side = 0; side < sides; side++)
                {
                    var next = (side + 1) % sides;
                    Facet(points[ring][side], points[ring][next], points[ring + 1][side]);
                    Facet(points[ring][next], points[ring + 1][next], points[ring + 1][side]);
                }
            }

            void Facet(Vector3 a, Vector3 b, Vector3 c)
            {
                // The points are still on a ball of radius about 1, so their mean points away from
                // the centre, and its height sets the shade whatever the radii. A height of -0.5
                // darkens by 0.09.
                var outwards = (a + b + c) / 3;
                var shade = outwards.Y > 0 ? colour.Lighter(outwards.Y * 0.13f) : colour.Darker(outwards.Y * -0.18f);
                maker.FaceTowards(outwards, shade, centre + a * radii, centre + b * radii, centre + c * radii);
            }
        }
    }
}
