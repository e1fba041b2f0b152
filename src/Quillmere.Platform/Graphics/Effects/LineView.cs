namespace Quillmere.Platform;

/// <summary>Shows a line through points of the world.</summary>
public sealed class LineView : Band
{
    public List<Vector3> Points => Path;
}
