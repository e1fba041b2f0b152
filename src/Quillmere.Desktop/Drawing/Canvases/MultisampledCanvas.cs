using Raylib_cs;

namespace Quillmere.Desktop;

/// <summary>Keeps several samples for each pixel. It is the better way, but doubles a software renderer's work.</summary>
internal sealed class MultisampledCanvas : ICanvas
{
    private const int Samples = 4;

    private readonly Letterbox box;
    private readonly uint colour;

    public MultisampledCanvas(Letterbox box)
    {
        const FramebufferAttachTextureType kind = FramebufferAttachTextureType.Renderbuffer;
        this.box = box;
        colour = Gl.CreateRenderbuffer(box.Width, box.Height, Samples, forDepth: false);
        var depth = Gl.CreateRenderbuffer(box.Width, box.Height, Samples, forDepth: true);
        Rlgl.FramebufferAttach(Framebuffer, colour, FramebufferAttachType.ColorChannel0, kind, 0);
        Rlgl.FramebufferAttach(Framebuffer, depth, FramebufferAttachType.Depth, kind, 0);
    }

    public uint Framebuffer { get; } = Rlgl.LoadFramebuffer();

    public void CopyToWindow(GpuStore gpu)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        Gl.CopyColour(box.Width, box.Height);
    }

    // Raylib frees a framebuffer's depth along with it.
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(Framebuffer);
        Gl.DeleteRenderbuffer(colour);
    }
}
