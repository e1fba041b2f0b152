using Raylib_cs;

namespace Quillmere.Desktop;

/// <summary>A picture with several samples to each pixel, which smooths the edges of all that is drawn into it.</summary>
internal sealed class SmoothCanvas : IDisposable
{
    private const int Samples = 4;

    private readonly uint colour;

    public SmoothCanvas(int width, int height)
    {
        const FramebufferAttachTextureType kind = FramebufferAttachTextureType.Renderbuffer;
        (Width, Height) = (width, height);
        colour = Gl.CreateRenderbuffer(width, height, Samples, forDepth: false);
        var depth = Gl.CreateRenderbuffer(width, height, Samples, forDepth: true);
        Rlgl.FramebufferAttach(Framebuffer, colour, FramebufferAttachType.ColorChannel0, kind, 0);
        Rlgl.FramebufferAttach(Framebuffer, depth, FramebufferAttachType.Depth, kind, 0);
    }

    public uint Framebuffer { get; } = Rlgl.LoadFramebuffer();
    public int Width { get; }
    public int Height { get; }

    public void CopyToWindow()
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        Gl.CopyColour(Width, Height);
    }

    // Raylib frees a framebuffer's depth along with it.
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(Framebuffer);
        Gl.DeleteRenderbuffer(colour);
    }
}
