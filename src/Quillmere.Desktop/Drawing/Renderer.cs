using Raylib_cs;

namespace Quillmere.Desktop;

/// <summary>Draws the world as the running cameras see it.</summary>
internal sealed class Renderer(GpuStore gpu) : IDisposable
{
    private readonly CameraPass pass = new(gpu);
    private readonly List<Camera> cameras = [];
    private SmoothCanvas? canvas;

    /// <summary>Fills the window, and leaves it ready for Raylib's own flat drawing.</summary>
    public void Draw(Letterbox box)
    {
        gpu.BeginPicture();
        FitCanvas(box);
        ListCameras();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableDepthTest();

        var screen = canvas?.Framebuffer ?? 0;
        Rlgl.EnableFramebuffer(screen);
        Rlgl.ClearColor(0, 0, 0, 255);
        Gl.Clear(Gl.ColourBuffer);
        foreach (var camera in cameras)
        {
            if (camera.Target is { } target)
            {
                pass.Draw(camera, gpu.Textures[target].Framebuffer, camera.PixelRect);
            }
            else
            {
                pass.Draw(camera, screen, box.ToPixels(camera.PixelRect));
            }
        }

        canvas?.CopyToWindow();
        RestoreRaylibsState(box);
    }

    public void Dispose()
    {
        pass.Dispose();
        canvas?.Dispose();
    }

    private static void RestoreRaylibsState(Letterbox box)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.DisableVertexArray();
        Rlgl.Viewport(0, 0, box.Width, box.Height);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private static int Rank(Camera camera) => camera.Target is null ? camera.Depth : int.MinValue;

    private void FitCanvas(Letterbox box)
    {
        var isWanted = Effort.Current.SmoothEdges;
        if (!isWanted || (canvas?.Width, canvas?.Height) != (box.Width, box.Height))
        {
            canvas?.Dispose();
            canvas = isWanted ? new(box.Width, box.Height) : null;
        }
    }

    // Those with a texture come first, since the others may show it. A camera that fills the screen hides all before it.
    private void ListCameras()
    {
        cameras.Clear();
        foreach (var camera in Camera.All)
        {
            if (camera.Sees != LayerMask.None && camera.PixelRect is { Width: >= 1, Height: >= 1 })
            {
                var at = cameras.Count;
                while (at > 0 && Rank(cameras[at - 1]) > Rank(camera))
                {
                    at--;
                }

                cameras.Insert(at, camera);
            }
        }

        var firstOnScreen = cameras.FindIndex(static camera => camera.Target is null);
        var lastToFill = cameras.FindLastIndex(static camera => camera.Target is null && camera.Viewport == Rect.Unit);
        if (lastToFill >= 0)
        {
            cameras.RemoveRange(firstOnScreen, lastToFill - firstOnScreen);
        }
    }
}
