namespace Quillmere.Desktop;

internal enum Smoothing
{
    None,
    Filtered,
    Multisampled,
}

/// <summary>A picture of the window's size that the world is drawn into, to reach the window with smooth edges.</summary>
internal interface ICanvas : IDisposable
{
    uint Framebuffer { get; }

    void CopyToWindow(GpuStore gpu);
}
