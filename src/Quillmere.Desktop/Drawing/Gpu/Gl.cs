using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>The few OpenGL calls that Raylib does not pass on. They need the window to be open.</summary>
internal static unsafe class Gl
{
    public const int Texture2D = 0x0DE1;
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    public const int ColourBuffer = 0x4000;
    public const int DepthBuffer = 0x100;

    private const int PolygonOffsetFill = 0x8037;
    private const int Renderbuffer = 0x8D41;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    private static readonly nint DrawElements = Find("glDrawElements");
    private static readonly nint ClearBuffers = Find("glClear");
    private static readonly nint PolygonOffset = Find("glPolygonOffset");
    private static readonly nint BlitFramebuffer = Find("glBlitFramebuffer");
    private static readonly nint Enable = Find("glEnable");
    private static readonly nint ColourMask = Find("glColorMask");
    private static readonly nint FlushQueue = Find("glFlush");
    private static readonly nint Disable = Find("glDisable");

    /// <summary>The processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware { get; } = RendererName().Contains("llvmpipe");

    public static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
        {
            return address;
        }

        var finder = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        return ((delegate* unmanaged<string, nint>)NativeLibrary.GetExport(Library, finder))(name);
    }

    /// <summary>Draws the bound vertex array, whose indices have 32 bits.</summary>
    public static void DrawTriangles(int indexCount)
    {
        const int triangles = 4;
        const int unsignedInt = 0x1405;
        ((delegate* unmanaged<int, int, int, nint, void>)DrawElements)(triangles, indexCount, unsignedInt, 0);
    }

    public static void Clear(int buffers) => ((delegate* unmanaged<int, void>)ClearBuffers)(buffers);

    /// <summary>Starts the drawing of what has been asked for so far, without waiting for it.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)FlushQueue)();

    /// <summary>Lets what is drawn change the colour, or only the depth.</summary>
    public static void WriteColour(bool isWritten)
    {
        var on = isWritten ? (byte)1 : (byte)0;
        ((delegate* unmanaged<byte, byte, byte, byte, void>)ColourMask)(on, on, on, on);
    }

    /// <summary>Pushes what is drawn away from the eye, by its slope and by steps of the depth buffer.</summary>
    public static void OffsetDepth(float slope, float steps)
    {
        ((delegate* unmanaged<int, void>)(slope == 0 && steps == 0 ? Disable : Enable))(PolygonOffsetFill);
        ((delegate* unmanaged<float, float, void>)PolygonOffset)(slope, steps);
    }

    /// <summary>Makes sampling the bound depth texture tell how much of a spot is lit.</summary>
    public static void CompareDepthWhenSampling()
    {
        const int compareMode = 0x884C;
        const int compareToTexture = 0x884E;
        ((delegate* unmanaged<int, int, int, void>)Find("glTexParameteri"))(Texture2D, compareMode, compareToTexture);
    }

    /// <summary>Says that the bound framebuffer has depth alone.</summary>
    public static void UseNoColourBuffer()
    {
        ((delegate* unmanaged<int, void>)Find("glDrawBuffer"))(0);
        ((delegate* unmanaged<int, void>)Find("glReadBuffer"))(0);
    }

    /// <summary>Copies from the framebuffer that is bound for reading to the one that is bound for drawing.</summary>
    public static void CopyColour(int width, int height)
    {
        const int nearest = 0x2600;
        var blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)BlitFramebuffer;
        blit(0, 0, width, height, 0, 0, width, height, ColourBuffer, nearest);
    }

    public static uint CreateRenderbuffer(int width, int height, int samples, bool forDepth)
    {
        const int rgba8 = 0x8058;
        const int depth24 = 0x81A6;
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"))(1, &id);
        ((delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer"))(Renderbuffer, id);
        var allocate = (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
        allocate(Renderbuffer, samples, forDepth ? depth24 : rgba8, width, height);
        return id;
    }

    public static void DeleteRenderbuffer(uint id) =>
        ((delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers"))(1, &id);

    private static string RendererName()
    {
        const int renderer = 0x1F01;
        return Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)Find("glGetString"))(renderer)) ?? "";
    }
}
