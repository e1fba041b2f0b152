using Raylib_cs;

namespace Quillmere.Desktop;

/// <summary>The process's one window, which shows the run on its thread.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Quillmere";

    private readonly GpuStore gpu;
    private readonly Renderer renderer;
    private readonly UiRenderer screen;

    /// <summary>Opens the window. Where none can be had, it says so and ends the process.</summary>
    public GameWindow(WindowSize size, bool fullscreen = false, bool waitsForMonitor = true)
    {
        RaylibLog.Listen();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (waitsForMonitor ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(size.Width, size.Height, Title);
        ClientArea.Adopt();
        Raylib.SetWindowMinSize(WindowSize.Least.Width, WindowSize.Least.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        if (Gl.IsSoftware)
        {
            NativeHeap.KeepFreedMemory();
        }

        gpu = new();
        renderer = new(gpu);
        screen = new(gpu);
    }

    public Letterbox Box => new(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));

    /// <summary>The world's triangles in the last picture, those of its shadows included.</summary>
    public int Triangles => gpu.Triangles;

    public int Draws => gpu.Draws;

    /// <summary>The screen's draws in the last picture, drawn over the world's.</summary>
    public int ScreenDraws => screen.Draws;

    /// <summary>Draws the current run, out of sight until <see cref="Show"/>.</summary>
    public void Draw()
    {
        Raylib.BeginDrawing();
        renderer.Draw(Box);
        screen.Draw(Box);
        Rlgl.DrawRenderBatchActive();
    }

    public void Show() => Raylib.SwapScreenBuffer();

    /// <summary>Writes what has been drawn, and not yet shown, as a PNG.</summary>
    /// <remarks>
    /// Raylib's own capture of the screen counts the window's size in scaled points, and so on a display scaled to
    /// 150 % it reads half as much again as the picture holds: the picture is read at the size that it was drawn.
    /// </remarks>
    public unsafe void Save(string file)
    {
        var (width, height) = (Box.Width, Box.Height);
        var picture = new Image
        {
            Data = Rlgl.ReadScreenPixels(width, height),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        int length;
        fixed (byte* kind = ".png"u8)
        {
            var png = Raylib.ExportImageToMemory(picture, (sbyte*)kind, &length);
            var bytes = new ReadOnlySpan<byte>(png, length).ToArray();
            Raylib.MemFree(png);
            Raylib.UnloadImage(picture);
            File.WriteAllBytes(file, bytes);
        }
    }

    public void Dispose()
    {
        screen.Dispose();
        renderer.Dispose();
        gpu.Dispose();
        Raylib.CloseWindow();
    }
}
