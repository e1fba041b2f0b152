using Rlgl = Raylib_cs.Rlgl;

namespace Quillmere.Desktop;

/// <summary>Blurs the finished picture along its edges, at a cost that does not grow with the scene.</summary>
internal sealed class FilteredCanvas(Letterbox box) : ICanvas
{
    private readonly GpuTexture picture = new(new CameraTexture(box.Width, box.Height));

    public uint Framebuffer => picture.Framebuffer;

    public void CopyToWindow(GpuStore gpu)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, box.Width, box.Height);
        Rlgl.DisableColorBlend();
        GpuTexture.Bind(TextureSlots.Main, picture.Id);
        gpu.Use("smooth", Features.None).Set("pixelSize", new Vector3(1f / box.Width, 1f / box.Height, 0));
        gpu.FillView();
    }

    public void Dispose() => picture.Dispose();
}
