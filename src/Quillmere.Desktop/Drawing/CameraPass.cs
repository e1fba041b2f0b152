using Rlgl = Raylib_cs.Rlgl;

namespace Quillmere.Desktop;

/// <summary>Draws one camera's picture: its shadows, what is solid, the sky, and then what is clear.</summary>
internal sealed partial class CameraPass(GpuStore gpu) : IDisposable
{
    /// <summary>A solid this large for its distance is likely to hide much of what lies behind it...</summary>
    private const float OccluderSize = 0.3f;

    /// <summary>...when it is this near. Seen from farther, as from the air, it hides little.</summary>
    private const float OccluderReach = 50;

    /// <summary>How often the software renderer is told to start on the solids' pixels.</summary>
    private const int TrianglesBetweenStarts = 10000;

    /// <summary>Where shadows give way to clouds, they begin to fade at this much cloud, and are gone at the second.</summary>
    private static readonly Interval CloudThatFadesShadows = (0.25f, 0.75f);

    private readonly Daylight daylight = new();
    private readonly Lamps lamps = new();
    private readonly Skyline skyline = new();
    private readonly List<Sighting> inRange = [];
    private readonly List<Sighting> inView = [];
    private ShadowMap? shadowMap;
    private ShadowMap? shadows;
    private Viewpoint view;
    private Interval haze;
    private int viewNumber;

    public void Draw(Camera camera, uint framebuffer, Rect area)
    {
        viewNumber++;
        daylight.Read(Atmosphere.Current);
        haze = HazeOf(camera);
        Sighting.Gather(camera, inRange);
        ChooseWhatShows(camera);
        lamps.Choose(view, camera.Orthographic ? 0 : Effort.Current.Lamps);
        gpu.Bind(TextureSlots.Noise, NoiseTexture.Shared);
        shadows = null;
        Begin(framebuffer, area, camera.Background);
        DrawOccluders();

        // The software renderer lays the occluders' depth on its own threads while this one draws the shadow map, and
        // the first solid that reads the map waits for both: so it waits for less.
        var shadowStrength = ShadowStrength();
        if (!camera.Orthographic && inView.Count > 0 && shadowStrength > 0)
        {
            shadows = DrawShadows(Viewpoint.Of(camera, camera.Near), shadowStrength);
            Resume(framebuffer, area);
        }

        var next = 0;
        var filling = new FillingInSteps(gpu, TrianglesBetweenStarts);
        while (next < inView.Count && !inView[next].IsClear)
        {
            next = DrawFrom(next);
            filling.AfterDraw();
        }

        Rlgl.DisableDepthMask();
        if (camera.Background is null)
        {
            DrawSky(camera);
        }

        Rlgl.EnableColorBlend();
        while (next < inView.Count)
        {
            next = DrawFrom(next);
        }

        Rlgl.EnableDepthMask();
    }

    public void Dispose() => shadowMap?.Dispose();

    private static void Begin(uint framebuffer, Rect area, Colour? background)
    {
        var (x, y, width, height) = ((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        Pixel fill = background ?? Colour.Black;
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(x, y, width, height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, width, height);
        Rlgl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        Gl.Clear(background is null ? Gl.DepthBuffer : Gl.DepthBuffer | Gl.ColourBuffer);
        Rlgl.DisableScissorTest();
        Rlgl.DisableColorBlend();
    }

    private static void Resume(uint framebuffer, Rect area)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
    }

    // The air is clearer from above, and thicker in rain. It always hides where the camera's range ends.
    private Interval HazeOf(Camera camera)
    {
        if (camera.Background is not null || camera.Orthographic)
        {
            return (1e8f, 2e8f);
        }

        var atmosphere = Atmosphere.Current;
        var height = MathF.Max(0, camera.Position.Y);
        var end = MathF.Min(atmosphere.HazeEnd * (1 - 0.55f * daylight.Overcast) + 3 * height, camera.Far);
        return (MathF.Min(atmosphere.HazeStart * (1 - 0.9f * daylight.Overcast) + height, end / 2), end);
    }

    private void ChooseWhatShows(Camera camera)
    {
        view = Viewpoint.Of(camera, camera.Near);
        var heightPerMetre = camera.Orthographic ? 0 : 2 * MathF.Tan(camera.FieldOfView / 2 * Maths.ToRadians);
        var smallestPerMetre = Effort.Current.SmallestSeen * heightPerMetre;
        var nearest = 10f;
        skyline.SeeFrom(camera.Position, camera.Orthographic ? [] : Occluders.Current.Boxes);
        inView.Clear();
        foreach (var sighting in inRange)
        {
            if (
                view.Sees(sighting.Bounds)
                && sighting.Bounds.Size.Length() >= sighting.Distance * smallestPerMetre
                && !skyline.Hides(sighting.Bounds)
            )
            {
                inView.Add(sighting);
                nearest = MathF.Min(nearest, sighting.Distance);
            }
        }

        inView.Sort(Sighting.InDrawingOrder);

        // With nothing close by, the near plane can move out, and the depth of far things grows much finer.
        if (!camera.Orthographic)
        {
            view = Viewpoint.Of(camera, MathF.Max(camera.Near, nearest * 0.4f));
        }
    }

    // A building seen from its foot hides many others, and the software renderer shades only what passes the depth
    // test. With their depth laid first, the pixels that they hide cost nothing, even those of other walls in their mesh.
    private void DrawOccluders()
    {
        var left = Effort.Current.OccluderTriangles;
        if (left == 0)
        {
            return;
        }

        Gl.WriteColour(false);
        for (var i = 0; i < inView.Count && inView[i].Turn == Turn.Solid; i++)
        {
            var sighting = inView[i];
            if (
                sighting.Visual is MeshView { Material.Blending: Blending.Opaque } shown and not SkinnedMeshView
                && sighting.Distance < OccluderReach
                && sighting.Bounds.Size.Length() >= OccluderSize * MathF.Max(sighting.Distance, 1)
                && sighting.MeshOf(shown) is var mesh
                && mesh.TriangleCount <= left
            )
            {
                left -= mesh.TriangleCount;
                var program = gpu.Use("surface", Features.DepthOnly);
                if (program.ViewNumber != viewNumber)
                {
                    TellOfView(program);
                }

                Placement.Tell(program, shown, mesh, view);
                gpu.Draw(mesh);
            }
        }

        Gl.WriteColour(true);
    }

    private float ShadowStrength() =>
        Effort.Current.ShadowsUnderCloud
            ? 1
            : 1 - Maths.Ease(Maths.Share(CloudThatFadesShadows.Min, CloudThatFadesShadows.Max, daylight.Overcast));

    /// <param name="seen">What the camera sees, as far in as it can.</param>
    private ShadowMap DrawShadows(in Viewpoint seen, float strength)
    {
        var effort = Effort.Current;
        if (shadowMap?.Size != effort.ShadowMapSize)
        {
            shadowMap?.Dispose();
            shadowMap = new(effort.ShadowMapSize);
        }

        shadowMap.Aim(seen, daylight.ToSun, Atmosphere.Current.ShadowReach * effort.ShadowReach);
        shadowMap.Strength = strength;
        shadowMap.Draw(inRange, effort.SmallShadowsReach, effort.SmallShadowsCoarseness, gpu);
        return shadowMap;
    }

    private void DrawSky(Camera camera)
    {
        var half = MathF.Tan(camera.FieldOfView / 2 * Maths.ToRadians);
        var spread = Matrix4x4.CreateScale(half * camera.Aspect, view.IsUpsideDown ? -half : half, 1);
        var program = gpu.Use("sky", daylight.Night > 0.2f ? Features.Starry : Features.None);
        daylight.Tell(program);
        program.Set("toSight", spread * Matrix4x4.CreateFromQuaternion(view.Rotation));
        gpu.FillView();
    }
}
