namespace Quillmere.Content;

/// <summary>
/// A piece of the island under construction, whose buildings are drawn together. All is given in the current frame,
/// which <see cref="At(Spot)"/> moves for the length of a <c>using</c> block.
/// </summary>
internal sealed class Plot(int seed)
{
    /// <summary>Walls and roofs, which are seen from any distance.</summary>
    public MeshMaker Shell { get; } = new() { PlainUv = CityAtlas.PlainUv };

    /// <summary>What the sun sees in place of the shell's pieced walls: one plain face for each.</summary>
    public MeshMaker Caster { get; } = new();

    /// <summary>Awnings, cornices and the like, which are seen only from near.</summary>
    public MeshMaker Trim { get; } = new() { PlainUv = CityAtlas.PlainUv };

    /// <summary>What shines at night in its own colours.</summary>
    public MeshMaker Lights { get; } = new();

    /// <summary>Markings on the ground. They must not overlap each other.</summary>
    public MeshMaker Paint { get; } = new();

    /// <summary>Solid faces that are not drawn, for what is no box: roofs and ramps.</summary>
    public MeshMaker Slopes { get; } = new();

    private readonly List<(int First, int End)> standsInFor = [];

    public List<Solid> Solids { get; } = [];
    public List<PlacedProp> Props { get; } = [];
    public List<Bounds> Bulks { get; } = [];
    public List<Patch> Patches { get; } = [];
    public List<(Vector3 Centre, float Radius)> Pools { get; } = [];
    public Random Random { get; } = new(seed);

    /// <summary>From how far its markings are seen.</summary>
    public float PaintDistance { get; set; } = 200;

    public Spot Frame { get; private set; }

    public Scope At(float x, float z, float yaw = 0) => At(new Spot(x, 0, z, yaw));

    public Scope At(Spot spot)
    {
        MeshMaker[] makers = [Shell, Caster, Trim, Lights, Paint, Slopes];
        var scope = new Scope(this, Frame, [.. makers.Select(maker => maker.At(spot.Position, spot.Rotation))]);
        Frame = InWorld(spot);
        return scope;
    }

    /// <summary>Builds something on each of four sides in turn: north, east, south and west.</summary>
    public void OnEachSide(Action<int> build)
    {
        for (var side = 0; side < 4; side++)
        {
            using var _ = At(0, 0, side * 90);
            build(side);
        }
    }

    public void Put(Prop prop, float x, float z, float yaw = 0, float scale = 1) =>
        Put(prop, new Spot(x, 0, z, yaw), scale);

    public void Put(Prop prop, Spot spot, float scale = 1)
    {
        var placed = InWorld(spot);
        Props.Add(new(prop, placed, scale));
        if (prop.Pool is var (centre, radius))
        {
            Pools.Add((placed.Position + placed.Rotation * centre, radius));
        }
    }

    /// <summary>Puts something that grows, turned and sized by chance.</summary>
    public void Plant(Prop prop, float x, float z, float y = 0) =>
        Put(
            prop,
            new Spot(x, y, z, Random.Next(4) * 90 + (prop.Solids.Count > 0 ? Random.Next(3) * 30 : 0)),
            Random.Between(0.85f, 1.2f)
        );

    /// <summary>Sets lengths of fence end to end, as many as fit.</summary>
    public void Fence(Prop fence, Vector2 from, Vector2 to)
    {
        var count = (int)(Vector2.Distance(from, to) / Fences.Length + 0.01f);
        var step = (to - from).Normalized * Fences.Length;
        for (var i = 0; i < count; i++)
        {
            var at = from + step * (i + 0.5f);
            Put(fence, at.X, at.Y, new Vector3(step.X, 0, step.Y).Heading - 90);
        }
    }

    /// <summary>
    /// Lets a plain shape cast the shadow of the shell's triangles from <paramref name="firstPieced"/> on, which
    /// it must cover exactly, face for face.
    /// </summary>
    public void CastPlainly(int firstPieced, Action<MeshMaker> plain)
    {
        standsInFor.Add((firstPieced, Shell.TriangleCount));
        plain(Caster);
    }

    /// <summary>
    /// The finished shell as the sun sees it: its pieced walls cast plainly, and without what faces down. None if it
    /// has no pieced walls.
    /// </summary>
    public Mesh? ShadowOf(Mesh shell)
    {
        if (Caster.TriangleCount == 0)
        {
            return null;
        }

        var made = new MeshMaker();
        made.Add(
            shell.Keeping(triangle =>
                !standsInFor.Any(range => range.First <= triangle && triangle < range.End) && !FacesDown(triangle)
            )
        );
        made.Add(Caster.ToMesh());
        return made.ToMesh();

        // The sun is always above, so it never lights what faces straight down.
        bool FacesDown(int triangle)
        {
            foreach (var corner in shell.Indices.Slice(triangle * 3, 3))
            {
                if (shell.Vertices[corner].Normal.Y >= -0.99f)
                {
                    return false;
                }
            }

            return true;
        }
    }

    public void Block(Solid solid) => Solids.Add(solid.Placed(Frame));

    /// <summary>The bulk of a building at the origin, which blocks the way and hides what lies behind it.</summary>
    public void Building(Vector3 size)
    {
        var solid = Solid.Wall(default, size).Placed(Frame);
        Solids.Add(solid);
        Bulks.Add(Bounds.Around(solid.Centre, Vector3.Abs(Frame.Rotation * size)));
    }

    /// <summary>A solid box in one colour.</summary>
    public void Mass(Vector3 foot, Vector3 size, Colour colour, SolidKind kind = SolidKind.Wall)
    {
        Shell.Block(foot, size, colour);
        Block(Solid.Wall(foot, size) with { Kind = kind });
    }

    /// <summary>Covers a rectangle of level ground, in place of what was laid there before.</summary>
    public void Lay(Surface surface, float x, float z, float width, float depth)
    {
        var centre = InWorld(new(x, 0, z)).Position;
        var half = Vector3.Abs(Frame.Rotation * new Vector3(width, 0, depth)) / 2;
        Patches.Add(new(new(centre.X - half.X, centre.Z - half.Z, 2 * half.X, 2 * half.Z), centre.Y, surface));
    }

    public void Mark(float x, float z, float width, float depth, Colour colour) =>
        Paint.Floor(new(x, 0.01f, z), new(width, depth), colour);

    /// <summary>Throws a pool of light on the ground at night.</summary>
    public void Light(float x, float z, float radius) => Pools.Add((InWorld(new(x, 0, z)).Position, radius));

    private Spot InWorld(Spot spot) => Frame.Offset(spot.Position.X, spot.Position.Y, spot.Position.Z, spot.Yaw);

    public readonly struct Scope(Plot plot, Spot outer, MeshMaker.Scope[] inner) : IDisposable
    {
        public void Dispose()
        {
            plot.Frame = outer;
            Array.ForEach(inner, scope => scope.Dispose());
        }
    }
}
