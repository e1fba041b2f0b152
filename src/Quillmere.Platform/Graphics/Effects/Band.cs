namespace Quillmere.Platform;

/// <summary>A strip through points of the world. Its texture's rows follow its length.</summary>
public abstract class Band : QuadVisual
{
    public float StartWidth = 0.2f;
    public float EndWidth = 0.2f;
    public Colour StartColour = Colour.White;
    public Colour EndColour = Colour.White;

    /// <summary>It lies level, like paint on the ground, where it would otherwise face the camera.</summary>
    public bool LiesFlat;

    /// <summary>Sets both widths.</summary>
    public float Width
    {
        set => StartWidth = EndWidth = value;
    }

    public override bool IsEmpty => Path.Count < 2;

    public override Bounds WorldBounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var point in Path)
            {
                bounds = bounds.Including(point);
            }

            return Bounds.Around(bounds.Centre, bounds.Size + new Vector3(MathF.Max(StartWidth, EndWidth)));
        }
    }

    protected List<Vector3> Path { get; } = [];

    public override void LayOut(QuadList quads)
    {
        for (var i = 1; i < Path.Count; i++)
        {
            quads.Add(EdgeAt(i - 1, quads), EdgeAt(i, quads));
        }
    }

    /// <summary>How far a point is from the band's start to its end, in [0, 1].</summary>
    protected virtual float ShareAt(int index) => index / (Path.Count - 1f);

    private BandEdge EdgeAt(int index, QuadList quads)
    {
        var share = ShareAt(index);
        var width = Maths.Lerp(StartWidth, EndWidth, share);
        var direction = Path[Math.Min(index + 1, Path.Count - 1)] - Path[Math.Max(index - 1, 0)];
        var across = LiesFlat
            ? Vector3.Cross(Vector3.Up, direction).Normalized * (width / 2)
            : quads.Across(Path[index], direction, width);
        return new(Path[index], across, Colour.Lerp(StartColour, EndColour, share), share);
    }
}
