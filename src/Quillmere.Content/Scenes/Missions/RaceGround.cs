namespace Quillmere.Content;

/// <summary>Lays a race course: the country, the road with its kerbs and barriers, the grid, and the finish.</summary>
internal static class RaceGround
{
    private const float KerbWidth = RaceCourse.KerbWidth;

    private const float BarrierSetback = RaceCourse.BarrierSetback;
    private const float Lift = 0.02f;

    /// <summary>Each of a barrier's colours runs for half a length of barrier, as on the barriers elsewhere.</summary>
    private const float BarrierStretch = Fences.Length / 2;

    /// <summary>A barrier is drawn in parts of this many sections, about 80 m, so that what is out of sight is left out.</summary>
    private const int RingsToAMesh = 40;

    /// <summary>Painted, polished plastic: a car's flank slides along it.</summary>
    private const float BarrierGrip = 0.15f;

    /// <summary>From the middle of the road, beyond the barriers.</summary>
    private const float SceneryFrom = 20;
    private const float CountrySize = 3600;

    public static void Lay(RaceCourse course)
    {
        Sunlight.Add();
        (Atmosphere.Current.HazeStart, Atmosphere.Current.HazeEnd) = (300, 1700);
        var middle = (course.Line[0] + course.Line[^1]) / 2;
        var ground = new SceneObject("Ground") { Layer = Layers.World, Tag = Tags.Ground };
        ground.Show(MeshMaker.Make(mesh => mesh.Floor(middle, new(CountrySize), course.Ground))).CastsShadow = false;
        ground.Add(new BoxCollider { Centre = middle + Vector3.Down * 10, Size = new(CountrySize, 20, CountrySize) });
        ground.Show(MeshMaker.Make(mesh => Road(mesh, course))).CastsShadow = false;
        Hills(course, middle);

        var batch = new PropBatch();
        Scenery(batch, course);
        batch.Build(ground);
        Barriers(ground, course);
        BarrierFaces(ground, course);
        Gantry(course, course.Start, "Start");
        Gantry(course, course.Finish, "Finish");
        Navigation.Lanes = LaneNetwork.OfTrack(course.Corners, RaceCourse.Width, isCircuit: false);
    }

    /// <summary>The finish zone, across the road and a little beyond it.</summary>
    public static SceneObject FinishZone(RaceCourse course) =>
        new SceneObject("Finish line") { Position = course.Finish }
            .Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Centre = new(0, 2, 2),
                    Size = new(RaceCourse.Width + 2 * BarrierSetback, 4, 4),
                }
            )
            .Owner;

    private static void Road(MeshMaker mesh, RaceCourse course)
    {
        var line = course.Line;
        for (var i = 0; i + 1 < line.Count; i++)
        {
            var (a, b) = (line[i], line[i + 1]);
            var (ra, rb) = (Side(course, i), Side(course, i + 1));
            var half = RaceCourse.Width / 2;
            Strip(a, b, ra, rb, -half, half, course.Road, Lift);
            var kerb = i % 2 == 0 ? course.Verge : Palette.Chalk;
            Strip(a, b, ra, rb, -half - KerbWidth, -half, kerb, Lift * 1.5f);
            Strip(a, b, ra, rb, half, half + KerbWidth, kerb, Lift * 1.5f);
            if (i % 2 == 0)
            {
                Strip(a, b, ra, rb, -0.15f, 0.15f, Palette.Chalk.WithAlpha(1), Lift * 2);
            }
        }

        Chequers(mesh, course.Start);
        Chequers(mesh, course.Finish);

        void Strip(Vector3 a, Vector3 b, Vector3 ra, Vector3 rb, float from, float to, Colour colour, float up)
        {
            var lift = Vector3.Up * up;
            mesh.FaceTowards(
                Vector3.Up,
                colour,
                a + ra * from + lift,
                a + ra * to + lift,
                b + rb * to + lift,
                b + rb * from + lift
            );
        }
    }

    /// <summary>A chequered band across the road, as at the start and the finish.</summary>
    private static void Chequers(MeshMaker mesh, Vector3 at)
    {
        const float Square = 1;
        var columns = (int)(RaceCourse.Width / Square);
        for (var row = 0; row < 2; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var corner = at + new Vector3(-RaceCourse.Width / 2 + column * Square, Lift * 3, row * Square);
                var colour = (row + column) % 2 == 0 ? Palette.Chalk : Palette.Rubber;
                mesh.FaceTowards(
                    Vector3.Up,
                    colour,
                    corner,
                    corner + Vector3.Right * Square,
                    corner + new Vector3(Square, 0, Square),
                    corner + Vector3.Forward * Square
                );
            }
        }
    }

    private static Vector3 Side(RaceCourse course, int index) => Vector3.Cross(Vector3.Up, course.Heading(index));

    /// <summary>
    /// Both sides, and across both ends, so that no car leaves the course. Each run bends at every turn of its line, as
    /// the faces that a car meets do, so that the barrier stands where a car is stopped: no length of it cuts across a
    /// bend, runs on past an end or stops short of a corner.
    /// </summary>
    private static void Barriers(SceneObject ground, RaceCourse course)
    {
        var barriers = ground.AddChild("Barriers");
        foreach (var run in BarrierRuns(course))
        {
            var rings = BarrierRings(run);
            for (var from = 0; from + 1 < rings.Count; from += RingsToAMesh)
            {
                var part = rings.GetRange(from, Math.Min(RingsToAMesh + 1, rings.Count - from));
                barriers.Show(
                    MeshMaker.Make(mesh =>
                        mesh.Loft(
                            part.ConvertAll(ring => ring.Points),
                            (band, _) => Fences.BarrierColours[ColourAt((part[band].Along + part[band + 1].Along) / 2)]
                        )
                    )
                );
            }
        }
    }

    /// <summary>
    /// The lines that the barriers stand on: along either side, and across each end from corner to corner and on over
    /// the foot of the side, so that the corners are closed outside too.
    /// </summary>
    private static List<List<Vector3>> BarrierRuns(RaceCourse course)
    {
        var line = course.Line;
        var reach = RaceCourse.Width / 2 + BarrierSetback;
        List<List<Vector3>> runs = [];
        foreach (var side in new[] { -1, 1 })
        {
            runs.Add([.. line.Select((point, index) => point + Side(course, index) * reach * side)]);
        }

        foreach (var index in new[] { 0, line.Count - 1 })
        {
            var across = Side(course, index) * (reach + Fences.BarrierSection[0].X);
            runs.Add([line[index] - across, line[index] + across]);
        }

        return runs;
    }

    /// <summary>
    /// The barrier's section wherever a run changes colour or turns, with how far along the run it stands. At a turn the
    /// section is mitred, so that the lengths either side of it meet with neither a gap nor an overlap.
    /// </summary>
    private static List<(Vector3[] Points, float Along)> BarrierRings(List<Vector3> run)
    {
        const float Shortest = 0.05f;
        List<(Vector3[], float)> rings = [];
        var along = 0f;
        for (var i = 0; i + 1 < run.Count; i++)
        {
            var (a, b) = (run[i], run[i + 1]);
            var (leg, across) = (Vector3.Distance(a, b), Across(a, b));
            rings.Add((Ring(a, i == 0 ? across : Mitre(Across(run[i - 1], a), across)), along));
            var change = (MathF.Floor(along / BarrierStretch) + 1) * BarrierStretch;
            for (; change < along + leg - Shortest; change += BarrierStretch)
            {
                rings.Add((Ring(Vector3.Lerp(a, b, (change - along) / leg), across), change));
            }

            along += leg;
        }

        rings.Add((Ring(run[^1], Across(run[^2], run[^1])), along));
        return rings;

        static Vector3 Across(Vector3 from, Vector3 to) => Vector3.Cross(Vector3.Up, (to - from).Flat.Normalized);

        static Vector3 Mitre(Vector3 before, Vector3 after)
        {
            var between = (before + after).Normalized;
            return between / Vector3.Dot(between, after);
        }

        static Vector3[] Ring(Vector3 at, Vector3 across) =>
            [.. Fences.BarrierSection.Select(point => at + across * point.X + Vector3.Up * point.Y)];
    }

    private static int ColourAt(float along) => (int)(along / BarrierStretch) % Fences.BarrierColours.Length;

    /// <summary>
    /// What a car meets along each side: one slippery face, joined at each turn of the road with no corner standing
    /// proud, so that a car that runs wide glances off or slides along it and keeps going rather than catching on a
    /// joint between two lengths of barrier.
    /// </summary>
    private static void BarrierFaces(SceneObject ground, RaceCourse course)
    {
        const float Depth = 1;
        var line = course.Line;
        var face = RaceCourse.Width / 2 + BarrierSetback - Fences.BarrierReach;
        var faces = ground.AddChild("Barrier faces");
        faces.Layer = Layers.Furniture;
        foreach (var side in new[] { -1, 1 })
        {
            for (var i = 0; i + 1 < line.Count; i++)
            {
                var (a, b) = (line[i] + Side(course, i) * face * side, line[i + 1] + Side(course, i + 1) * face * side);
                var along = (b - a).Flat;
                var outward = Vector3.Cross(Vector3.Up, along.Normalized) * side;
                var length = along.Length();
                var piece = faces.AddChild(
                    "Barrier face",
                    (a + b) / 2 + outward * (Depth / 2),
                    new(0, along.Heading - 90, 0)
                );
                Face(piece, length);
            }
        }

        // Across both ends, wide enough to close the corners with the sides.
        foreach (
            var (end, beyond) in new[] { (line[0], -course.Heading(0)), (line[^1], course.Heading(line.Count - 1)) }
        )
        {
            var at = end + beyond * (Depth / 2 - Fences.BarrierReach);
            Face(faces.AddChild("Barrier face", at, new(0, beyond.Heading, 0)), 2 * (face + Depth));
        }

        void Face(SceneObject piece, float length) =>
            piece.Add(
                new BoxCollider
                {
                    Centre = Vector3.Up * Fences.BarrierHeight / 2,
                    Size = new(length, Fences.BarrierHeight, Depth),
                    Friction = BarrierGrip,
                }
            );
    }

    /// <summary>Scatters the country's plants and stones, clear of the road.</summary>
    private static void Scenery(PropBatch batch, RaceCourse course)
    {
        var random = new Random(course.Scene.Length);
        for (var i = 0; i < course.Line.Count; i += 1)
        {
            for (var copy = 0; copy < 2; copy++)
            {
                var side = Side(course, i) * (random.Next(2) == 0 ? -1 : 1);
                var at = course.Line[i] + side * (SceneryFrom + random.Between(0, 60));
                if (Clear(course, at))
                {
                    batch.Put(
                        course.Scenery[random.Next(course.Scenery.Count)],
                        new(at, random.Between(0, 360)),
                        random.Between(0.8f, 1.4f)
                    );
                }
            }
        }
    }

    private static bool Clear(RaceCourse course, Vector3 point)
    {
        foreach (var on in course.Line)
        {
            if (Vector3.Distance(on.Flat, point.Flat) < SceneryFrom)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Low hills round the horizon, so that the country has no edge.</summary>
    private static void Hills(RaceCourse course, Vector3 middle)
    {
        var random = new Random(7);
        var hills = new SceneObject("Hills");
        hills
            .Show(
                MeshMaker.Make(mesh =>
                {
                    for (var i = 0; i < 28; i++)
                    {
                        var bearing = 360f * i / 28 + random.Between(-4, 4);
                        var at = middle + Quaternion.FromYaw(bearing) * Vector3.Forward * random.Between(1100, 1400);
                        var radii = new Vector3(
                            random.Between(160, 260),
                            random.Between(50, 130),
                            random.Between(160, 260)
                        );
                        mesh.Ball(
                            at,
                            radii,
                            course.Ground.Darker(random.Between(0.05f, 0.2f)),
                            sides: 10,
                            smooth: false
                        );
                    }
                })
            )
            .CastsShadow = false;
    }

    /// <summary>
    /// An arch over the road, with its name on it. Its posts stand just behind the barriers, so that a car sliding along
    /// one at the line is not caught on a post.
    /// </summary>
    private static void Gantry(RaceCourse course, Vector3 at, string name)
    {
        var span = RaceCourse.Width / 2 + BarrierSetback + 0.7f;
        var gantry = new SceneObject($"{name} gantry") { Position = at };
        gantry.Show(
            MeshMaker.Make(mesh =>
            {
                mesh.Mirrored(() => mesh.Box(new(span, 3.5f, 0.5f), new(0.6f, 7, 0.6f), Palette.Iron, 0.05f));
                mesh.Box(new(0, 6.4f, 0.5f), new(2 * span + 0.6f, 1.4f, 0.4f), course.Verge, 0.08f);
                for (var x = -span + 0.8f; x < span - 0.4f; x += 1.6f)
                {
                    mesh.Box(new(x, 6.4f, 0.28f), new(0.8f, 0.7f, 0.05f), Palette.Chalk);
                }
            })
        );
        gantry.Add(new BoxCollider { Centre = new(span, 3.5f, 0.5f), Size = new(0.6f, 7, 0.6f) });
        gantry.Add(new BoxCollider { Centre = new(-span, 3.5f, 0.5f), Size = new(0.6f, 7, 0.6f) });
    }
}
