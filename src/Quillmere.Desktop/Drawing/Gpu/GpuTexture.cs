/*
 * Copies a texture's pixels to the graphics card and sets how they are sampled. A camera's texture
 * then gets a framebuffer that draws into it, and any other gets smaller copies for use at a
 * distance. GpuStore keeps these objects in a cache and binds them by Id, while the static methods
 * take a bare id and so serve textures that have no GpuTexture.
 */
using Raylib_cs;

namespace Quillmere.Desktop;

/// <summary>A texture in the graphics card's memory. A camera's texture can also be drawn into.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    public GpuTexture(Texture texture)
    {
        fixed (Pixel* pixels = texture.Pixels)
        {
            Id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, 1);
        }

        // Sets a filter that needs no smaller copies. A camera's texture keeps it, as it has a
        // single level and would count as incomplete under a mipmap filter.
        SetSampling(Id, texture.Repeats);
        if (texture is CameraTexture)
        {
            Framebuffer = CreateFramebuffer(texture);
        }
        else
        {
            AddSmallerCopies(texture);
        }
    }

    public uint Id { get; }

    /// <summary>
    /// Stays 0 for a texture that is not a camera's, which Dispose takes to mean that there is
    /// nothing to free.
    /// </summary>
    public uint Framebuffer { get; }

    public static void SetSampling(uint id, bool repeats)
    {
        var wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    /// <summary>Samples the smaller copies as every texture does: cheaply where the processor draws.</summary>
    public static void SampleSmallerCopies(uint id)
    {
        // The cheaper filter reads one level of the copies, where the other blends two.
        if (Gl.IsSoftware)
        {
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
        }
        else
        {
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_MIP_LINEAR);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_FILTER_ANISOTROPIC, 8);
        }
    }

    public static void Bind(int slot, uint id)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(id);
        // Going back to slot 0 keeps later texture calls that name no slot from changing this one.
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose()
    {
        Rlgl.UnloadTexture(Id);
        if (Framebuffer != 0)
        {
            // Raylib frees the attached depth buffer as well, which is why its id is not kept.
            Rlgl.UnloadFramebuffer(Framebuffer);
        }
    }

    private void AddSmallerCopies(Texture texture)
    {
        int levels;
        Rlgl.GenTextureMipmaps(Id, texture.Width, texture.Height, Format, &levels);
        SampleSmallerCopies(Id);
    }

    private uint CreateFramebuffer(Texture texture)
    {
        // A texture may be copied in the middle of a picture, on its first use, so the framebuffer
        // being drawn into has to be bound again afterwards.
        var previous = Rlgl.GetActiveFramebuffer();
        var framebuffer = Rlgl.LoadFramebuffer();
        var depth = Gl.CreateRenderbuffer(texture.Width, texture.Height, samples: 0, forDepth: true);
        Rlgl.FramebufferAttach(
            framebuffer,
            Id,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.FramebufferAttach(
            framebuffer,
            depth,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Renderbuffer,
            0
        );
        Rlgl.EnableFramebuffer(previous);
        return framebuffer;
    }
}
