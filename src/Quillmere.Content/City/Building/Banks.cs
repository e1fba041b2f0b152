namespace Quillmere.Content;

/// <summary>The sloping stone banks round a flight of steps out of the water.</summary>
internal static class Banks
{
    /// <summary>
    /// How much a bank falls for each metre away from its flight: gentle enough, beside the flight's own slope, to be walked
    /// and swum up.
    /// </summary>
    private const float Fall = 0.65f;

    private const float Cell = 0.5f;

    [Flags]
    public enum Sides
    {
        Left = 1,
        Right = 2,

        /// <summary>Beyond the flight's top, along the wall that it runs down.</summary>
        Beyond = 4,
    }

    extension(Plot plot)
    {
        /// <summary>
        /// A bank that falls away from the given sides of a flight laid by <c>Steps</c>, down to the flight's foot. A
        /// swimmer who comes at the flight from the side, or along the wall from beyond its top, rises up the bank onto
        /// the flight instead of being held against its sheer side. Where a boat passes close by, <paramref name="widest"/>
        /// keeps the bank narrower, falling the same way but ending short of its foot.
        /// </summary>
        public void WadingBank(
            float width,
            float length,
            float drop,
            Sides sides,
            Colour colour,
            float widest = float.PositiveInfinity
        )
        {
            var reach = MathF.Min(MathF.Ceiling(drop / Fall / Cell) * Cell, widest);
            var (from, to) = (sides.HasFlag(Sides.Left) ? -reach : 0, sides.HasFlag(Sides.Right) ? reach : 0);
            var before = sides.HasFlag(Sides.Beyond) ? -reach : 0;
            for (var x = from - width / 2; x < to + width / 2 - 1e-3f; x += Cell)
            {
                for (var z = before; z < length - 1e-3f; z += Cell)
                {
                    var isOnFlight = x > -width / 2 - 1e-3f && x + Cell < width / 2 + 1e-3f && z > -1e-3f;
                    if (!isOnFlight)
                    {
                        Patch(plot, x, z, (width, length, drop), colour);
                    }
                }
            }
        }
    }

    private static void Patch(
        Plot plot,
        float x,
        float z,
        (float Width, float Length, float Drop) flight,
        Colour colour
    )
    {
        Vector3 Corner(float cx, float cz) => new(cx, Height(cx, cz, flight), cz);
        var (a, b, c, d) = (Corner(x, z), Corner(x + Cell, z), Corner(x + Cell, z + Cell), Corner(x, z + Cell));
        if (MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)) <= -flight.Drop + 1e-3f)
        {
            return;
        }

        foreach (var maker in (MeshMaker[])[plot.Shell, plot.Slopes])
        {
            maker.FaceTowards(Vector3.Up, colour, a, b, c);
            maker.FaceTowards(Vector3.Up, colour, a, c, d);
        }
    }

    /// <summary>The flight's own even slope at its nearest point, less the fall over the way from there.</summary>
    private static float Height(float x, float z, (float Width, float Length, float Drop) flight)
    {
        var along = Maths.Clamp(z, 0, flight.Length);
        var away = new Vector2(MathF.Max(MathF.Abs(x) - flight.Width / 2, 0), along - z).Length();
        return MathF.Max(-flight.Drop * along / flight.Length - Fall * away, -flight.Drop);
    }
}
