/*
 * Calls OpenGL through function pointers, found when the class is first used, to define, read and
 * write one level of a texture at a time. UiSheet allocates its levels once, then reads other
 * textures' levels and writes its own. Each call binds the texture it is given and then binds 0,
 * so a binding made beforehand does not outlast it.
 */
namespace Quillmere.Desktop;

/// <summary>Reads and writes the smaller copies of a texture, which Raylib leaves to itself.</summary>
internal static unsafe class TextureLevels
{
    private const int Rgba = 0x1908;
    private const int Rgba8 = 0x8058;
    private const int Bytes = 0x1401;
    private const int MaxLevel = 0x813D;

    private static readonly nint Bind = Gl.Find("glBindTexture");
    private static readonly nint Define = Gl.Find("glTexImage2D");
    private static readonly nint Write = Gl.Find("glTexSubImage2D");
    private static readonly nint Read = Gl.Find("glGetTexImage");
    private static readonly nint Parameter = Gl.Find("glTexParameteri");

    /// <summary>Makes room for the smaller copies, down to the level given, and samples none beyond it.</summary>
    public static void Allocate(uint id, int width, int height, int lastLevel)
    {
        Use(id);
        // Level 0 must exist already. A side of 2048 with a last level of 5 gives 1024 down to 64.
        for (var level = 1; level <= lastLevel; level++)
        {
            var allocate = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Define;
            allocate(Gl.Texture2D, level, Rgba8, width >> level, height >> level, 0, Rgba, Bytes, null);
        }

        ((delegate* unmanaged<int, int, int, void>)Parameter)(Gl.Texture2D, MaxLevel, lastLevel);
        Use(0);
    }

    /// <summary>
    /// The buffer must hold the whole level, as the call takes no length.
    /// </summary>
    public static void ReadLevel(uint id, int level, Pixel* pixels)
    {
        Use(id);
        ((delegate* unmanaged<int, int, int, int, void*, void>)Read)(Gl.Texture2D, level, Rgba, Bytes, pixels);
        Use(0);
    }

    /// <summary>
    /// Position and size count texels of this level, not of level 0.
    /// </summary>
    public static void WriteLevel(uint id, int level, int x, int y, int width, int height, Pixel* pixels)
    {
        Use(id);
        var write = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Write;
        write(Gl.Texture2D, level, x, y, width, height, Rgba, Bytes, pixels);
        Use(0);
    }

    private static void Use(uint id) => ((delegate* unmanaged<int, uint, void>)Bind)(Gl.Texture2D, id);
}
