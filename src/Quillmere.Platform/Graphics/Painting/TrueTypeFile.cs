/*
 * Turns a character into a drawable glyph by reading the font's big-endian tables straight from
 * the byte array. The constructor notes where each table starts, and the rest finds its data by
 * adding fixed offsets to those positions. Read maps the letter to a glyph index, looks up its
 * advance, and gathers its contours, which are either simple outlines or composites that call back
 * into Contours for their parts. A matrix travels down that recursion, so points come out already
 * scaled and placed.
 */
using System.Text;

namespace Quillmere.Platform;

/// <summary>Reads outlines and advances from a trusted TrueType file. Hints and kerning are ignored.</summary>
internal sealed class TrueTypeFile
{
    private readonly byte[] bytes;
    private readonly Dictionary<string, int> tables = [];
    private readonly float unit;

    public TrueTypeFile(byte[] bytes)
    {
        this.bytes = bytes;
        // The table records start at byte 12 and take 16 bytes each: a four-letter tag first, and
        // the table's position in the file at +8.
        for (var record = 12; record < 12 + 16 * UInt16(4); record += 16)
        {
            tables[Encoding.ASCII.GetString(bytes, record, 4)] = Int32(record + 8);
        }

        // The head table holds the font's units per em at +18, so multiplying by this makes one em
        // equal to 1.
        unit = 1f / UInt16(tables["head"] + 18);
    }

    [Flags]
    private enum PointFlags : byte
    {
        OnCurve = 1,
        ShortX = 2,
        ShortY = 4,
        Repeats = 8,
        SameX = 16,
        SameY = 32,
    }

    [Flags]
    private enum PartFlags
    {
        WideOffsets = 1,
        OneScale = 8,
        MoreFollow = 32,
        TwoScales = 64,
        Matrix = 128,
    }

    public Glyph Read(char letter)
    {
        var index = IndexOf(letter);
        // Only the first glyphs have an advance of their own, as many as hhea says at +34. Those
        // after them share the last one, hence the Min.
        var advance = UInt16(tables["hmtx"] + 4 * Math.Min(index, UInt16(tables["hhea"] + 34) - 1));
        // The negative Y scale turns the font's upward axis into one that points down.
        var contours = Contours(index, Matrix3x2.CreateScale(unit, -unit)).ToArray();
        // A glyph without an outline, such as a space, gets one point at zero here, because
        // Aggregate throws on an empty sequence.
        var points = contours.SelectMany(contour => contour).DefaultIfEmpty().ToList();
        return new(
            advance * unit,
            contours,
            Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max))
        );
    }

    /// <summary>
    /// Returns 0, the font's glyph for missing characters, when no segment covers the letter.
    /// </summary>
    private int IndexOf(char letter)
    {
        const int SegmentedFormat = 4;
        var cmap = tables["cmap"];
        var map = Enumerable
            .Range(0, UInt16(cmap + 2))
            .Select(record => cmap + Int32(cmap + 8 + 8 * record))
            .First(table => UInt16(table) == SegmentedFormat);

        // Four parallel columns: the segments' ends, starts, deltas and offsets. The last segment ends at 0xFFFF.
        var (column, end) = (UInt16(map + 6), map + 14);
        while (UInt16(end) < letter)
        {
            end += 2;
        }

        // Two bytes of padding follow the ends, which explains the + 2 in all three. The offset
        // stays a position because its value counts from where it is itself stored.
        var (start, delta, offset) = (UInt16(end + column + 2), Int16(end + 2 * column + 2), end + 3 * column + 2);
        // The casts to ushort make the sum wrap at 65536: letter 61441 with delta 4100 gives
        // 65541, and so glyph 5.
        return letter < start ? 0
            : UInt16(offset) == 0 ? (ushort)(letter + delta)
            : UInt16(offset + UInt16(offset) + 2 * (letter - start)) is > 0 and var index ? (ushort)(index + delta)
            : 0;
    }

    /// <summary>
    /// The short form of loca stores half the real offset, so it is doubled.
    /// </summary>
    private int Locate(int index) =>
        tables["glyf"]
        + (
            Int16(tables["head"] + 50) == 0 ? 2 * UInt16(tables["loca"] + 2 * index) : Int32(tables["loca"] + 4 * index)
        );

    private IEnumerable<Vector2[]> Contours(int index, Matrix3x2 placing)
    {
        // A glyph ends where the next begins, so equal positions mean that it has no outline. A
        // negative contour count marks a composite, and the data proper follows a header of 10
        // bytes.
        var at = Locate(index);
        return at == Locate(index + 1) ? []
            : Int16(at) < 0 ? Composite(at + 10, placing)
            : Simple(at + 10, Int16(at), placing);
    }

    private List<Vector2[]> Composite(int at, Matrix3x2 placing)
    {
        var contours = new List<Vector2[]>();
        for (var flags = PartFlags.MoreFollow; flags.HasFlag(PartFlags.MoreFollow); )
        {
            (flags, var index) = ((PartFlags)UInt16(at), UInt16(at + 2));
            var wide = flags.HasFlag(PartFlags.WideOffsets);
            Vector2 offset = wide ? new(Int16(at + 4), Int16(at + 6)) : new((sbyte)bytes[at + 4], (sbyte)bytes[at + 5]);
            at += wide ? 8 : 6;
            // Factor moves the position on as it reads, so the factors must be read in file order,
            // and after the offset has been passed.
            var part =
                flags.HasFlag(PartFlags.OneScale) ? Matrix3x2.CreateScale(Factor())
                : flags.HasFlag(PartFlags.TwoScales) ? Matrix3x2.CreateScale(Factor(), Factor())
                : flags.HasFlag(PartFlags.Matrix) ? new(Factor(), Factor(), Factor(), Factor(), 0, 0)
                : Matrix3x2.Identity;
            // The part's own scale and offset apply first, then the placing of the whole.
            contours.AddRange(Contours(index, part with { Translation = offset } * placing));
        }

        return contours;

        // A factor is a signed number with 14 binary places: 8192 stands for 0.5.
        float Factor() => Int16((at += 2) - 2) / 16384f;
    }

    private List<Vector2[]> Simple(int lastPoints, int count, Matrix3x2 placing)
    {
        var hints = lastPoints + 2 * count;
        var at = hints + 2 + UInt16(hints);
        var flags = new List<PointFlags>();
        // The two bytes before the hints' length hold the index of the last point, so one flag
        // more than that number is needed.
        while (flags.Count <= UInt16(hints - 2))
        {
            var flag = (PointFlags)bytes[at++];
            // A repeated flag is followed by a byte with the number of extra copies: 3 yields four
            // flags in all.
            flags.AddRange(Enumerable.Repeat(flag, 1 + (flag.HasFlag(PointFlags.Repeats) ? bytes[at++] : 0)));
        }

        // The Y values start where the X values end, so these two calls must keep their order.
        var xs = Coordinates(ref at, flags, PointFlags.ShortX, PointFlags.SameX);
        var ys = Coordinates(ref at, flags, PointFlags.ShortY, PointFlags.SameY);
        var points = xs.Zip(ys, (x, y) => Vector2.Transform(new(x, y), placing)).ToArray();
        var liesOn = flags.Select(flag => flag.HasFlag(PointFlags.OnCurve)).ToArray();
        var contours = new List<Vector2[]>();
        for (var (i, first) = (0, 0); i < count; i++)
        {
            var next = UInt16(lastPoints + 2 * i) + 1;
            contours.Add(Contour.Smooth(points.AsSpan(first..next), liesOn.AsSpan(first..next)));
            first = next;
        }

        return contours;
    }

    /// <summary>
    /// Each value is a step from the previous one. A short step is one byte with its sign in the
    /// other flag; otherwise that flag means no step and no bytes, and without it a signed two-byte
    /// step follows.
    /// </summary>
    private int[] Coordinates(ref int at, List<PointFlags> flags, PointFlags isShort, PointFlags sameOrPositive)
    {
        var values = new int[flags.Count];
        for (var (i, value) = (0, 0); i < values.Length; i++)
        {
            if (flags[i].HasFlag(isShort))
            {
                value += bytes[at++] * (flags[i].HasFlag(sameOrPositive) ? 1 : -1);
            }
            else if (!flags[i].HasFlag(sameOrPositive))
            {
                value += Int16(at);
                at += 2;
            }

            values[i] = value;
        }

        return values;
    }

    private int UInt16(int at) => bytes[at] << 8 | bytes[at + 1];

    private int Int16(int at) => (short)UInt16(at);

    private int Int32(int at) => UInt16(at) << 16 | UInt16(at + 2);
}
