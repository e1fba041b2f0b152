using System.Runtime.InteropServices;

namespace Quillmere.Game;

/// <summary>Draws all tyre marks of a scene, from a ring of the newest sections.</summary>
public sealed class ZerrinSkidmarks : Component
{
    /// <summary>As the section that another continues: none, so a new mark begins.</summary>
    public const int NoMark = -1;

    private const int maxMarks = 1024;

    /// <summary>The shortest step, as a share of the mark's width, that a mark is continued by.</summary>
    private const float ShortestStep = 0.25f;

    /// <summary>This component's own, shown on its object.</summary>
    public required Mesh Mesh;

    public float markWidth = 0.275f;
    public float groundOffset = 0.02f;

    private readonly markSection[] skidmarks = new markSection[maxMarks];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private int numMarks;
    private bool updated;

    /// <summary>Adds a section to a mark, and returns the index by which to continue it.</summary>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex)
    {
        if (intensity < 0)
        {
            return NoMark;
        }

        var section = new markSection(pos + normal * groundOffset, normal, MathF.Min(intensity, 1), lastIndex);
        if (lastIndex != NoMark)
        {
            ref var previous = ref skidmarks[lastIndex % maxMarks];

            // A wheel that spins where it stands, as against a wall, would lay section upon section about one point,
            // each turned its own way by the jitter, until they fill a black square: the mark waits for it to move on.
            if (Vector3.Distance(section.pos, previous.pos) < markWidth * ShortestStep)
            {
                return lastIndex;
            }

            var across = Vector3.Cross(section.pos - previous.pos, normal).Normalized * markWidth / 2;
            (section.posl, section.posr) = (section.pos + across, section.pos - across);
            if (previous.lastIndex == NoMark)
            {
                (previous.posl, previous.posr) = (section.posl, section.posr);
            }
        }

        skidmarks[numMarks % maxMarks] = section;
        updated = true;
        return numMarks++;
    }

    protected override void OnCreate() => Singleton.Publish(this);

    protected override void OnFirstFrame()
    {
        Position = Vector3.Zero;
        foreach (var wheel in Stage.FindAll<Wheel>().Where(wheel => wheel.Owner.Find<WheelSkidmarks>() is null))
        {
            wheel.Owner.Add(new WheelSkidmarks());
        }
    }

    protected override void AfterFrame()
    {
        if (updated)
        {
            updated = false;
            Rebuild();
        }
    }

    private void Rebuild()
    {
        vertices.Clear();
        indices.Clear();
        foreach (var section in skidmarks.AsSpan(0, Math.Min(numMarks, maxMarks)))
        {
            if (section.lastIndex != NoMark && section.lastIndex > numMarks - maxMarks)
            {
                var v = vertices.Count;
                AddEdge(skidmarks[section.lastIndex % maxMarks], 0);
                AddEdge(section, 1);
                indices.AddRange([v, v + 2, v + 1, v + 2, v + 3, v + 1]);
            }
        }

        Mesh.Rewrite(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
    }

    private void AddEdge(in markSection section, float along)
    {
        var colour = Colour.Black.WithAlpha(section.intensity);
        vertices.Add(new(section.posl, section.normal, new(0, along), colour));
        vertices.Add(new(section.posr, section.normal, new(1, along), colour));
    }

    private record struct markSection(
        Vector3 pos,
        Vector3 normal,
        float intensity,
        int lastIndex,
        Vector3 posl = default,
        Vector3 posr = default
    );
}
