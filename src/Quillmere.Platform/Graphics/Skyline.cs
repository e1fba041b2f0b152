/*
 * Keeps a table of slopes, one row per reach and one column per bearing, that is filled for one
 * eye position and then queried. SeeFrom must run first and again whenever the eye or the
 * buildings change, since Hides compares against the eye and slopes it left behind. Both go
 * through BearingsOf to find the columns that a box covers.
 */
using System.Runtime.CompilerServices;

namespace Quillmere.Platform;

/// <summary>
/// Tells what a scene's buildings hide, so that it need not be drawn. For each bearing round the eye it notes how
/// steeply one must look up to see over the buildings within each of a few distances.
/// </summary>
public sealed class Skyline
{
    /// <summary>
    /// This must stay a power of two, because masking with Bearings - 1 wraps a bearing round the
    /// circle, negative ones too: -1 becomes 1023.
    /// </summary>
    private const int Bearings = 1024;
    private const float BearingsPerDegree = Bearings / 360f;

    /// <summary>
    /// These must ascend, as both loops over the rings stop at the first that is out of range.
    /// </summary>
    private static readonly float[] Reaches = [12, 25, 45, 70, 100, 150, 220];
    private static readonly Vector2[] Ways =
    [
        .. Enumerable
            .Range(0, Bearings)
            .Select(i => (i + 0.5f) / BearingsPerDegree)
            .Select(yaw => new Vector2(Maths.Sin(yaw), Maths.Cos(yaw))),
    ];

    private readonly float[] slopes = new float[Reaches.Length * Bearings];
    private Vector3 eye;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void SeeFrom(Vector3 point, ReadOnlySpan<Bounds> buildings)
    {
        eye = point;
        Array.Fill(slopes, float.MinValue);
        foreach (var building in buildings)
        {
            // A building whose footprint holds the eye has no positive entry distance for Raise to
            // divide by.
            if (DistanceTo(building) > 0)
            {
                Raise(building);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Hides(Bounds bounds)
    {
        var nearest = DistanceTo(bounds);
        if (nearest < Reaches[0])
        {
            return false;
        }

        // Picks the farthest reach that does not pass the box, so that only buildings in front of
        // it count: at 50 away, the ring of 45.
        var ring = Reaches.Length - 1;
        while (Reaches[ring] > nearest)
        {
            ring--;
        }

        var rise = bounds.Max.Y - eye.Y;
        // A top above the eye looks steepest from its nearest point, one below it from its
        // farthest. With a rise of -2, a distance of 40 and a diagonal of 10, that is -2 / 50.
        var slope = rise / (rise > 0 ? nearest : nearest + bounds.Size.Flat.Length());
        var (first, last) = BearingsOf(bounds);
        for (var bearing = first - 1; bearing <= last + 1; bearing++)
        {
            // A bearing without buildings still holds float.MinValue, so it hides nothing.
            if (slope >= slopes[ring * Bearings + (bearing & (Bearings - 1))])
            {
                return false;
            }
        }

        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Raise(Bounds building)
    {
        var (min, max) = (building.Min - eye, building.Max - eye);
        var (first, last) = BearingsOf(building);
        for (var unwrapped = first; unwrapped <= last; unwrapped++)
        {
            var bearing = unwrapped & (Bearings - 1);
            var (toMin, toMax) = (new Vector2(min.X, min.Z) / Ways[bearing], new Vector2(max.X, max.Z) / Ways[bearing]);
            var (entries, exits) = (Vector2.MinNative(toMin, toMax), Vector2.MaxNative(toMin, toMax));
            var entry = MathF.Max(entries.X, entries.Y);
            // The ray along the middle of an outermost bearing can miss the box.
            if (entry > MathF.Min(exits.X, exits.Y))
            {
                continue;
            }

            // A building entered at 30 counts for the reaches of 45 and beyond. With its top 15
            // above the eye it raises them to at least 0.5.
            for (var ring = Reaches.Length - 1; ring >= 0 && Reaches[ring] >= entry; ring--)
            {
                ref var slope = ref slopes[ring * Bearings + bearing];
                slope = MathF.Max(slope, max.Y / entry);
            }
        }
    }

    private float DistanceTo(Bounds bounds) => (bounds.Nearest(eye) - eye).Flat.Length();

    /// <summary>
    /// The results are not wrapped, so First never exceeds Last and callers must mask them. Offsets
    /// are taken from the middle's heading, which keeps a box that straddles heading zero in one
    /// piece.
    /// </summary>
    private (int First, int Last) BearingsOf(Bounds bounds)
    {
        var middle = (bounds.Centre - eye).Heading;
        var (left, right) = (0f, 0f);
        for (var i = 0; i < 4; i++)
        {
            var corner = new Vector3(i < 2 ? bounds.Min.X : bounds.Max.X, 0, i % 2 == 0 ? bounds.Min.Z : bounds.Max.Z);
            var offset = Maths.AngleBetween(middle, (corner - eye).Heading);
            (left, right) = (MathF.Min(left, offset), MathF.Max(right, offset));
        }

        return (
            (int)MathF.Floor((middle + left) * BearingsPerDegree),
            (int)MathF.Floor((middle + right) * BearingsPerDegree)
        );
    }
}
