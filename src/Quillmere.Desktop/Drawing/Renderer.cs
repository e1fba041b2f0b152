/*
 * Draws one picture from the running cameras, either straight into the window or into a smoothing
 * canvas that is copied there at the end. Each picture first fits the canvas to the current effort
 * and letterbox, then sorts the cameras, and then hands them one by one to a shared CameraPass.
 * Raylib's own drawing relies on state that the passes change, so that state is put back last.
 */
using Raylib_cs;

namespace Quillmere.Desktop;

/// <summary>Draws the world as the running cameras see it.</summary>
internal sealed class Renderer(GpuStore gpu) : IDisposable
{
    private readonly CameraPass pass = new(gpu);
    private readonly List<Camera> cameras = [];
    private ICanvas? canvas;
    private (Smoothing, Letterbox) canvasKind;

    /// <summary>Fills the window, and leaves it ready for Raylib's own flat drawing.</summary>
    public void Draw(Letterbox box)
    {
        gpu.BeginPicture();
        FitCanvas(box);
        ListCameras();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableDepthTest();

        // Framebuffer 0 is the window itself, used when no smoothing asks for a canvas.
        var screen = canvas?.Framebuffer ?? 0;
        Rlgl.EnableFramebuffer(screen);
        if (!FirstFillsWindow(box))
        {
            Rlgl.ClearColor(0, 0, 0, 255);
            Gl.Clear(Gl.ColourBuffer);
        }

        foreach (var camera in cameras)
        {
            if (camera.Target is { } target)
            {
                // A camera with a texture measures its rectangle in that texture's own pixels, so
                // the letterbox has no part in it.
                pass.Draw(camera, gpu.Textures[target].Framebuffer, camera.PixelRect);
            }
            else
            {
                pass.Draw(camera, screen, box.ToPixels(camera.PixelRect));
            }
        }

        Rlgl.DisableDepthTest();
        canvas?.CopyToWindow(gpu);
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
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    // Where such a camera shows nothing, it shows its background or the sky, so no pixel is left to clear.
    private bool FirstFillsWindow(Letterbox box) =>
        cameras.Find(static camera => camera.Target is null) is { } first
        && box.ToPixels(first.PixelRect) == new Rect(0, 0, box.Width, box.Height);

    /// <summary>
    /// The lowest possible rank puts textures before even a screen camera of negative depth.
    /// </summary>
    private static int Rank(Camera camera) => camera.Target is null ? camera.Depth : int.MinValue;

    private void FitCanvas(Letterbox box)
    {
        var smoothing = Effort.Current.Smoothing;
        // Both parts count: a resized window needs a new canvas as much as a change of smoothing
        // does.
        if (canvasKind == (smoothing, box))
        {
            return;
        }

        canvasKind = (smoothing, box);
        canvas?.Dispose();
        canvas = smoothing switch
        {
            Smoothing.Filtered => new FilteredCanvas(box),
            Smoothing.Multisampled => new MultisampledCanvas(box),
            _ => null,
        };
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
                // The strict comparison leaves cameras of equal rank in the order of Camera.All.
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
            // Goes from the first screen camera up to, but not including, the last that fills.
            // With textures at 0 and 1, screen cameras at 2 to 4 and the filling one at 3, it
            // removes only 2. Texture cameras stay, as they lie before the range.
            cameras.RemoveRange(firstOnScreen, lastToFill - firstOnScreen);
        }
    }
}
