using Raylib_cs;
using Mesh = Quillmere.Platform.Mesh;

namespace Quillmere.Desktop;

/// <summary>What the sun sees of the ground in front of a camera.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const float Depth = 900;
    private const float LowestGround = -6;
    private const float ReachPerHeight = 2.4f;
    private const float ReachStep = 1.4f;
    private const float FarthestReach = 340;

    /// <summary>
    /// A shadow shows only an outline, and a soft one, so the simpler mesh of a person or a car serves for it from
    /// nearer by (<see cref="Effort.SmallShadowsCoarseness"/>). Not so for a tree or a block: its simple shape would
    /// stand out of the detailed one and darken it.
    /// </summary>
    private const float LargestWithCoarseOutline = 6;

    /// <summary>
    /// The software renderer is told to start filling the map this often, and once more at its end: the first solid
    /// that is shaded waits until it is full.
    /// </summary>
    private const int TrianglesBetweenStarts = 4000;

    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint texture;
    private Vector3 centre;
    private Vector3 toSun;
    private Viewpoint cameraView;
    private Viewpoint sunView;
    private float texel;
    private int widenings;

    public ShadowMap(int size)
    {
        Size = size;
        texture = Rlgl.LoadTextureDepth(size, size, false);
        GpuTexture.SetSampling(texture, repeats: false);
        Rlgl.EnableTexture(texture);
        Gl.CompareDepthWhenSampling();
        Rlgl.DisableTexture();
        Rlgl.FramebufferAttach(
            framebuffer,
            texture,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.EnableFramebuffer(framebuffer);
        Gl.UseNoColourBuffer();
    }

    public int Size { get; }

    /// <summary>From 0, where the shadows do not show, to 1.</summary>
    public float Strength { get; set; } = 1;

    /// <summary>Turns the map to the sun, over what the camera looks at.</summary>
    public void Aim(in Viewpoint view, Vector3 toSun, float leastReach)
    {
        (cameraView, this.toSun) = (view, toSun);
        var reach = ReachFrom(view.Eye.Y, leastReach);
        var turn = Quaternion.Facing(-toSun);
        var wanted = view.Eye + view.Rotation * Vector3.Forward * reach * 0.7f;
        texel = 2 * reach / Size;

        // Moving by whole texels keeps the shadows' edges from crawling.
        centre += turn * (Vector3.Round(turn.Inverted * (wanted - centre) / texel) * texel);
        centre = centre.AllFinite ? centre : Vector3.Zero;
        var toClip =
            Matrix4x4.CreateTranslation(view.Eye - centre)
            * Matrix4x4.CreateFromQuaternion(turn.Inverted)
            * Matrix4x4.CreateScale(1 / reach, 1 / reach, 2 / Depth);
        sunView = new(view.Eye, turn, toClip);
    }

    /// <param name="smallReach">How far from the camera small things, such as people and cars, still cast.</param>
    /// <param name="smallCoarseness">They cast a simpler mesh, as if they were this many times as far away.</param>
    public void Draw(List<Sighting> sightings, float smallReach, float smallCoarseness, GpuStore gpu)
    {
        GpuTexture.Bind(TextureSlots.Shadow, 0);
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Gl.Clear(Gl.DepthBuffer);
        Gl.OffsetDepth(slope: 1.6f, steps: 200);
        var filling = new FillingInSteps(gpu, TrianglesBetweenStarts);
        foreach (var sighting in sightings)
        {
            if (sighting.Visual is MeshView { CastsShadow: true } caster && Matters(sighting.Bounds))
            {
                var isSmall = sighting.Bounds.Size.Length() < LargestWithCoarseOutline;
                if (!isSmall || sighting.Distance < smallReach)
                {
                    Draw(caster, caster.ShadowMesh ?? sighting.MeshOf(caster, isSmall ? smallCoarseness : 1), gpu);
                }
            }

            filling.AfterDraw();
        }

        Gl.OffsetDepth(0, 0);
        if (Gl.IsSoftware)
        {
            Gl.Flush();
        }

        GpuTexture.Bind(TextureSlots.Shadow, texture);
    }

    /// <summary>Whether a shadow can fall on anything within some bounds.</summary>
    public bool Covers(Bounds bounds) => sunView.Sees(bounds);

    public void Tell(ShaderProgram program)
    {
        program.Set(
            "toShadowMap",
            sunView.ToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f))
        );
        program.Set("shadowTexel", texel);
        program.Set("shadowStep", 1f / Size);
        program.Set("shadowStrength", Strength);
    }

    public void Dispose() => Rlgl.UnloadFramebuffer(framebuffer);

    // From the air the map covers more. It changes in steps, and reluctantly, since each change shows.
    private float ReachFrom(float height, float leastReach)
    {
        var wanted = MathF.Log(Math.Clamp(height * ReachPerHeight, 1, FarthestReach) / leastReach, ReachStep);
        if (MathF.Abs(wanted - widenings) > 0.8f)
        {
            widenings = Math.Max(0, (int)MathF.Round(wanted));
        }

        return leastReach * MathF.Pow(ReachStep, widenings);
    }

    private bool Matters(Bounds caster)
    {
        var isLevelGround = caster.Max.Y < 0.3f && caster.Size.X * caster.Size.Z > 100 && caster.Size.Y < 3;
        return !isLevelGround
            && caster.Size.Length() > 5 * texel
            && Covers(caster)
            && cameraView.Sees(WithShadow(caster));
    }

    // No ground lies much below the sea's level, so a shadow ends there at the latest.
    private Bounds WithShadow(Bounds caster)
    {
        var fall = -toSun * (MathF.Max(0, caster.Max.Y - LowestGround) / toSun.Y);
        return caster.Including(caster.Min + fall).Including(caster.Max + fall);
    }

    private void Draw(MeshView caster, Mesh mesh, GpuStore gpu)
    {
        var features = Placement.FeaturesOf(caster, mesh);
        if (caster.Material is { Blending: Blending.Cutout, MainTexture: { } holes })
        {
            features |= Features.Cutout;
            gpu.Bind(TextureSlots.Main, holes);
        }

        var program = gpu.Use("shadow", features);
        program.Set("toClip", sunView.ToClip);
        Placement.Tell(program, caster, mesh, sunView);
        gpu.Draw(mesh);
    }
}
