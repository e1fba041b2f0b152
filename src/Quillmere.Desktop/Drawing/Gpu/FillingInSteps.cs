namespace Quillmere.Desktop;

/// <summary>
/// The software renderer fills pixels only once it is told to start. Told each time that so many more triangles have
/// been handed to it, it fills them on its own threads while this one goes on with the rest.
/// </summary>
internal struct FillingInSteps(GpuStore gpu, int trianglesBetweenStarts)
{
    private int startedAt = gpu.Triangles;

    public void AfterDraw()
    {
        if (Gl.IsSoftware && gpu.Triangles - startedAt > trianglesBetweenStarts)
        {
            Gl.Flush();
            startedAt = gpu.Triangles;
        }
    }
}
