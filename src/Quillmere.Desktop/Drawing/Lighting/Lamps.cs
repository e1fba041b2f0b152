/*
 * Narrows the lights down in two stages. Choose keeps the nearest point lights that a view can
 * see, and Reach then picks those that touch one thing's bounds, writing them to arrays that Tell
 * passes to a program. Each Reach overwrites the one before, so Tell has to follow the Reach it
 * belongs to.
 */
namespace Quillmere.Desktop;

/// <summary>The point lights that matter most to one view, and those among them that reach one thing.</summary>
internal sealed class Lamps
{
    /// <summary>
    /// The length of both arrays. Reach does not check it, so the count given to Choose must not be
    /// higher.
    /// </summary>
    private const int Most = 8;
    private const float FarthestSeen = 140;

    private readonly List<(Light Light, float Distance)> chosen = [];
    private readonly Vector4[] places = new Vector4[Most];
    private readonly Vector4[] colours = new Vector4[Most];
    private Vector3 eye;
    private float cutOff;
    private int reaching;

    public void Choose(in Viewpoint view, int count)
    {
        eye = view.Eye;
        chosen.Clear();
        foreach (var light in Light.All)
        {
            var distance = Vector3.Distance(light.Position, eye);
            if (
                light is { Kind: LightKind.Point, Intensity: > 0, Range: > 0 }
                && distance < FarthestSeen
                && view.Sees(Bounds.Around(light.Position, new Vector3(light.Range * 2)))
            )
            {
                chosen.Add((light, distance));
            }
        }

        chosen.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        // The distance of the nearest lamp left out, read before the list is cut. Reach fades
        // lamps over its last quarter: for 40, between 30 and 40.
        cutOff = chosen.Count > count ? chosen[count].Distance : FarthestSeen;
        if (chosen.Count > count)
        {
            chosen.RemoveRange(count, chosen.Count - count);
        }
    }

    /// <summary>Picks the lamps that reach into some bounds, and says whether there are any.</summary>
    public bool Reach(Bounds bounds)
    {
        reaching = 0;
        foreach (var (light, distance) in chosen)
        {
            if (Vector3.Distance(bounds.Nearest(light.Position), light.Position) < light.Range)
            {
                // A lamp fades before a nearer one takes its place.
                var strength = light.Intensity * Maths.Share(cutOff, cutOff * 0.75f, distance);
                // Places are relative to the eye. The fourth number turns a squared distance into
                // a share of the squared range: a range of 5 gives 0.04, and 25 * 0.04 is 1 at the
                // edge.
                places[reaching] = new(light.Position - eye, 1 / (light.Range * light.Range));
                colours[reaching++] = light.Colour.ToVector() * strength;
            }
        }

        return reaching > 0;
    }

    public void Tell(ShaderProgram program)
    {
        program.Set("lampCount", reaching);
        program.Set("lampPlaces", places.AsSpan(0, reaching));
        program.Set("lampColours", colours.AsSpan(0, reaching));
    }
}
