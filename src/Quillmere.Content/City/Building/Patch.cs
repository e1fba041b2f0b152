/*
 * Resolves overlapping ground rectangles: Inlay takes them in order, and a later patch replaces
 * what it covers of earlier ones, whatever their heights.
 */
namespace Quillmere.Content;

/// <summary>A rectangle of level ground, as (x, z).</summary>
internal readonly record struct Patch(Rect Area, float Height, Surface Surface)
{
    private const float Sliver = 0.01f;

    /// <summary>Cuts each patch out of those before it, so that none lies on another and flickers from afar.</summary>
    public static List<Patch> Inlay(IEnumerable<Patch> patches)
    {
        var laid = new List<Patch>();
        foreach (var patch in patches)
        {
            // Tests with a slightly smaller area, so that patches which merely touch are not cut.
            var hole = patch.Area.Inset(Sliver);
            var covered = laid.FindAll(below => below.Area.Overlaps(hole));
            laid.RemoveAll(below => below.Area.Overlaps(hole));
            laid.AddRange(covered.SelectMany(below => below.Without(patch.Area)));
            laid.Add(patch);
        }

        return laid;
    }

    private IEnumerable<Patch> Without(Rect hole)
    {
        var (min, max) = (Vector2.Max(Area.Min, hole.Min), Vector2.Min(Area.Max, hole.Max));
        // Strips before and beyond the hole at full width, then one on either side of it. A 10 by
        // 10 area with a central 2 by 2 hole leaves two of 10 by 4 and two of 4 by 2. Where the
        // hole reaches an edge, that strip is empty and is dropped below.
        Rect[] rest =
        [
            Rect.Between(Area.Min, new(Area.Max.X, min.Y)),
            Rect.Between(new(Area.X, max.Y), Area.Max),
            Rect.Between(new(Area.X, min.Y), new(min.X, max.Y)),
            Rect.Between(new(max.X, min.Y), new(Area.Max.X, max.Y)),
        ];
        var whole = this;
        return rest.Where(part => part.Width > Sliver && part.Height > Sliver)
            .Select(part => whole with { Area = part });
    }
}
