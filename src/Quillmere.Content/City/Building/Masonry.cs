namespace Quillmere.Content;

/// <summary>The parts of which the city's buildings are made.</summary>
internal static class Masonry
{
    public static readonly Colour RoofFelt = 0x8E949C;
    public static readonly Colour[] TileColours = [Palette.Slate.Lighter(0.1f), 0xC4694A, 0x7286A0, 0xA85A48, 0xD3855A];
    public static readonly Colour[] DoorColours = [0xC9503F, 0x3F7FA6, 0x3F8A68, 0xE0B04A, 0x4A5568];

    private const float Module = Facade.Module;

    extension(Plot plot)
    {
        /// <summary>A wall of windows that faces +z, pieced so that no two storeys look quite alike.</summary>
        public void Windows(Facade facade, Vector3 foot, float width, int storeys)
        {
            var bays = Math.Max(1, (int)MathF.Round(width / Module));
            var pieced = plot.Shell.TriangleCount;
            for (var storey = 0; storey < storeys; storey += facade.Storeys / 2)
            {
                for (var bay = 0; bay < bays; bay += facade.Bays)
                {
                    var piece = new Vector2(
                        Math.Min(facade.Bays, bays - bay),
                        Math.Min(facade.Storeys / 2, storeys - storey)
                    );
                    var first = new Vector2(
                        plot.Random.Next(facade.Bays - (int)piece.X + 1),
                        plot.Random.Next(facade.Storeys - (int)piece.Y + 1)
                    );
                    var uv = facade.Panel.Part(
                        first.X / facade.Bays,
                        first.Y / facade.Storeys,
                        piece.X / facade.Bays,
                        piece.Y / facade.Storeys
                    );
                    plot.Shell.Picture(
                        foot
                            + new Vector3(
                                ((bay + piece.X / 2) / bays - 0.5f) * width,
                                (storey + piece.Y / 2) * Module,
                                0
                            ),
                        piece * new Vector2(width / bays, Module),
                        Vector3.Forward,
                        plot.Random.OneIn(2) ? uv : uv with { X = uv.Max.X, Width = -uv.Width }
                    );
                }
            }

            var height = storeys * Module;
            plot.CastPlainly(
                pieced,
                wall => wall.Picture(foot + new Vector3(0, height / 2, 0), new(width, height), Vector3.Forward)
            );
        }

        /// <summary>Builds on each side of a convex plan, in a frame that faces out from its middle, given its length.</summary>
        public void OnEachWall(Vector2[] plan, Action<float> build)
        {
            for (var i = 0; i < plan.Length; i++)
            {
                var (from, to) = (plan[i], plan[(i + 1) % plan.Length]);
                using var _ = plot.At(
                    (from.X + to.X) / 2,
                    (from.Y + to.Y) / 2,
                    new Vector3(to.Y - from.Y, 0, from.X - to.X).Heading
                );
                build(Vector2.Distance(from, to));
            }
        }

        /// <summary>Storeys of windows all round a plan. Gives the height of their top.</summary>
        public float Storeys(Facade facade, Vector2[] plan, float bottom, int count)
        {
            plot.OnEachWall(plan, length => plot.Windows(facade, new(0, bottom, 0), length, count));
            return bottom + count * Module;
        }

        /// <summary>A flat roof within a parapet that juts out over the walls.</summary>
        public void Parapet(Vector2[] plan, float height, Colour colour, float rise = 0.7f)
        {
            Vector2[] Grown(float by) => [.. plan.Select(point => point + point.Normalized * by)];
            plot.Shell.Loft(
                [
                    plan.AtY(height - 0.3f),
                    Grown(0.5f).AtY(height + 0.1f),
                    Grown(0.5f).AtY(height + rise),
                    Grown(-0.4f).AtY(height + rise),
                    Grown(-0.4f).AtY(height),
                ],
                colour,
                capped: false
            );
            plot.Shell.FaceTowards(Vector3.Up, RoofFelt, plan.AtY(height));
        }

        /// <summary>
        /// A tiled roof that narrows from its eaves to its top: hipped, pointed or flat-topped. Where it does not
        /// narrow, it has a gable in the wall's colour.
        /// </summary>
        public void Roof(Vector2 eaves, Vector2 top, float height, float rise, Colour tiles, Colour wall = default)
        {
            const float Thickness = 0.25f;
            plot.Shell.Block(new(0, height, 0), new(eaves.X, Thickness, eaves.Y), Palette.Chalk);
            var (low, high) = (
                Outlines.Rectangle(eaves).AtY(height + Thickness),
                Outlines.Rectangle(top).AtY(height + rise)
            );
            plot.Slopes.FaceTowards(Vector3.Down, tiles, Outlines.Rectangle(eaves).AtY(height));
            for (var side = 0; side < 4; side++)
            {
                var next = (side + 1) % 4;
                var outwards = (low[side] + low[next]).Flat.Normalized;
                plot.Slopes.FaceTowards(outwards, tiles, low[side], low[next], high[next], high[side]);
                if (Vector3.Dot(low[side] - high[side], outwards) > 0.01f)
                {
                    plot.Shell.Clad(Fittings.Tiles, tiles, low[side], low[next], high[next], high[side]);
                    continue;
                }

                var inset = outwards * -0.2f;
                plot.Shell.FaceTowards(outwards, wall, low[side] + inset, low[next] + inset, high[side] + inset);
                plot.Trim.Disc(
                    high[side] with { Y = height + rise * 0.42f } + inset * 0.8f,
                    0.55f,
                    outwards,
                    Palette.Chalk,
                    8
                );
                plot.Trim.Disc(
                    high[side] with { Y = height + rise * 0.42f } + inset * 0.6f,
                    0.4f,
                    outwards,
                    Palette.Glass,
                    8
                );
                plot.Trim.Rod(low[side], high[side], 0.18f, Palette.Chalk, 4);
                plot.Trim.Rod(low[next], high[side], 0.18f, Palette.Chalk, 4);
            }

            if (top.X * top.Y > 0)
            {
                plot.Shell.FaceTowards(Vector3.Up, tiles.Darker(0.1f), high);
                plot.Slopes.FaceTowards(Vector3.Up, tiles, high);
            }
        }

        public void Chimney(Vector3 foot, float height)
        {
            plot.Shell.Turned(foot, 0xAD6650, 4, new(0.7f, 0), new(0.7f, height), new(0, height));
            plot.Trim.Post(foot + Vector3.Up * height, 0.55f, 0.24f, Palette.Cream, 5, 0.18f);
        }

        /// <summary>A painted front door that stays shut, facing +z.</summary>
        public void FrontDoor(Vector3 foot)
        {
            plot.Trim.Block(foot, new(1.9f, 2.85f, 0.2f), Palette.Chalk);
            plot.Trim.Picture(
                foot + new Vector3(0, 1.3f, 0.12f),
                new(1.4f, 2.5f),
                Vector3.Forward,
                Fittings.Door.Uv,
                plot.Random.Pick(DoorColours)
            );
        }

        /// <summary>A name board that faces +z, and also -z if it stands free.</summary>
        public void Sign(Panel sign, Vector3 centre, float width, bool bothSides = false)
        {
            var size = sign.Size * (width / sign.Size.X);
            plot.Shell.Box(centre, new(size.X + 0.2f, size.Y + 0.2f, 0.2f), Palette.Iron);
            foreach (var facing in bothSides ? [Vector3.Forward, Vector3.Back] : new[] { Vector3.Forward })
            {
                plot.Shell.Picture(centre + facing * 0.16f, size, facing, sign.Uv);
            }
        }

        /// <summary>A name board on two pillars, to pass under along z.</summary>
        public void Gateway(Panel sign, float span, float height, Colour pillars)
        {
            var width = MathF.Min(span, 9);
            plot.Sign(sign, new(0, height, 0), width, bothSides: true);
            plot.Shell.Box(new(0, height, 0), new(span, 0.3f, 0.15f), Palette.Iron);
            foreach (var x in (float[])[-span / 2, span / 2])
            {
                plot.Shell.Turned(
                    new(x, 0, 0),
                    pillars,
                    8,
                    new(0.42f, 0),
                    new(0.4f, 1),
                    new(0.24f, 1.2f),
                    new(0.2f, height + 0.6f),
                    new(0.4f, height + 0.9f),
                    new(0, height + 1.5f)
                );
                plot.Block(Solid.Slim(0.7f, height, 0.7f, new(x, 0, 0)));
            }
        }

        /// <summary>Flags and bulbs on a sagging line.</summary>
        public void Bunting(Vector3 from, Vector3 to)
        {
            Colour[] colours = [0xE5655A, Palette.Chalk, 0xF2C14E, 0x58A8C9, 0x74B87A];
            var count = (int)(Vector3.Distance(from, to) / 0.75f);
            Vector3 Along(float i) =>
                Vector3.Lerp(from, to, i / count) + Vector3.Down * (Maths.Sin(180 * i / count) * count * 0.03f);
            for (var i = 0; i < count; i++)
            {
                plot.Trim.Sheet(
                    colours[i % colours.Length],
                    Along(i),
                    Along(i + 1),
                    Along(i + 0.5f) + Vector3.Down * 0.55f
                );
                if (i % 4 == 1)
                {
                    plot.Lights.Turned(Along(i), Palette.Lamplight, 3, new(0, -0.22f), new(0.12f, 0));
                }
            }
        }

        /// <summary>A wedge that rises along +z from the origin.</summary>
        public void Wedge(float width, float length, float rise, Colour colour)
        {
            var bottom = MathF.Min(0, rise) - 0.3f;
            Vector2[] side = [new(0, 0), new(length, rise), new(length, bottom), new(0, bottom)];
            plot.Shell.ExtrudeX(side, -width / 2, width / 2, colour);
            plot.Slopes.ExtrudeX(side, -width / 2, width / 2, colour);
        }

        /// <summary>
        /// A flight of steps down along +z from the origin to a foot below the origin. Feet take it as the even slope
        /// through the middle of its treads, so a swimmer climbs it as he would a slipway.
        /// </summary>
        /// <param name="wall">
        /// The side, left or right, that runs along a wall, if any. The slope's seam between its two halves meets that
        /// side at the foot: where it met it near the top, someone who climbed pressed to the wall caught on it there.
        /// </param>
        public void Steps(float width, float length, float drop, Colour colour, Banks.Sides wall = 0)
        {
            const float Footing = 0.3f;
            var count = (int)MathF.Ceiling(drop / 0.24f);
            var (tread, rise) = (length / count, drop / count);
            for (var i = 0; i < count; i++)
            {
                var top = (i + 0.5f) * rise;
                plot.Shell.Block(
                    new(0, -drop - Footing, (i + 0.5f) * tread),
                    new(width, drop + Footing - top, tread),
                    i % 2 == 0 ? colour : colour.Lighter(0.1f)
                );
            }

            // The body lies a little below the slope that is walked, so that only the slope's own seam is met.
            const float Under = 0.02f;
            Vector2[] side =
            [
                new(0, -Under),
                new(length, -drop - Under),
                new(length, -drop - Footing),
                new(0, -drop - Footing),
            ];
            plot.Slopes.ExtrudeX(side, -width / 2, width / 2, colour);

            var (left, right) = (-width / 2, width / 2);
            var (topLeft, topRight) = (new Vector3(left, 0, 0), new Vector3(right, 0, 0));
            var (footLeft, footRight) = (new Vector3(left, -drop, length), new Vector3(right, -drop, length));
            var (from, to) = wall.HasFlag(Banks.Sides.Left) ? (topRight, footLeft) : (topLeft, footRight);
            var (beside, across) = wall.HasFlag(Banks.Sides.Left) ? (footRight, topLeft) : (topRight, footLeft);
            plot.Slopes.FaceTowards(Vector3.Up, colour, from, beside, to);
            plot.Slopes.FaceTowards(Vector3.Up, colour, from, to, across);
        }
    }

    /// <summary>A face, given anticlockwise from its bottom left, that shows a panel at about its own scale.</summary>
    public static void Clad(this MeshMaker maker, Panel panel, Colour tint, params Vector3[] corners)
    {
        var along = corners[1] - corners[0];
        var normal = Vector3.Cross(corners[3] - corners[0], along).Normalized;
        var up = Vector3.Cross(along, normal).Normalized;
        var span = Vector2.Max(panel.Size, new(along.Length(), Vector3.Dot(corners[3] - corners[0], up)));
        var added = Array.ConvertAll(
            corners,
            corner =>
            {
                var offset = corner - corners[0];
                var share = new Vector2(
                    Vector3.Dot(offset, along.Normalized) / span.X,
                    1 - Vector3.Dot(offset, up) / span.Y
                );
                return maker.AddVertex(corner, normal, tint, panel.Uv.Min + share * panel.Uv.Size);
            }
        );
        maker.AddTriangle(added[0], added[3], added[1]);
        if (corners[2] != corners[3])
        {
            maker.AddTriangle(added[1], added[3], added[2]);
        }
    }
}
