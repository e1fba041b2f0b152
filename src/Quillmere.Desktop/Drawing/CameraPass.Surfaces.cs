/*
 * Draws the sightings that CameraPass has sorted, turning each material into shader features and
 * uniforms. Draw calls DrawFrom in a loop, and the index it returns is where the next call starts.
 * Meshes go one at a time, while neighbouring quads are gathered into one batch; both get their
 * program from Prepare. Draw must first have set the view, haze, daylight, lamps, shadows and view
 * number, which are only read here.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Quillmere.Desktop;

internal sealed partial class CameraPass
{
    private readonly QuadList quads = new();

    /// <summary>Draws one sighting, or a run of them that can go together, and returns the index of the next.</summary>
    private int DrawFrom(int index)
    {
        var sighting = inView[index];
        var isDecal = sighting.Visual.Material.IsDecal;
        // The depth offset draws a decal nearer, so that it doesn't flicker against the surface it
        // lies on. One flag serves a whole run of quads, since they share a material.
        if (isDecal)
        {
            Gl.OffsetDepth(slope: -1, steps: -4);
        }

        var count = sighting.Visual is MeshView shown ? DrawMesh(shown, sighting) : DrawQuadsFrom(index);
        if (isDecal)
        {
            // The offset is lasting graphics state and would shift whatever is drawn next.
            Gl.OffsetDepth(0, 0);
        }

        return index + count;
    }

    private int DrawMesh(MeshView shown, in Sighting sighting)
    {
        var mesh = sighting.MeshOf(shown);
        var features = Placement.FeaturesOf(shown, mesh) | LightingOf(shown.Material, sighting.Bounds);
        Placement.Tell(Prepare(shown.Material, shown.Tint, features), shown, mesh, view);
        gpu.Draw(mesh);
        return 1;
    }

    /// <summary>
    /// The visual at first must be a QuadVisual, so that the run holds at least one and Draw's loop
    /// moves on. Only neighbours join, which keeps the sorted order: materials A, A, B, A make runs
    /// of 2, 1 and 1.
    /// </summary>
    private int DrawQuadsFrom(int first)
    {
        var leader = inView[first].Visual;
        var next = first;
        quads.Restart(view.Eye, view.Rotation, view.ToClip);
        while (
            next < inView.Count
            && inView[next].Visual is QuadVisual visual
            && visual.Material == leader.Material
            && visual.GetType() == leader.GetType()
        )
        {
            visual.LayOut(quads);
            next++;
        }

        var isSpots = leader is ParticleEmitter { Material.MainTexture: null };
        var features =
            (isSpots ? Features.RoundSpot : Features.None)
            | (leader.Material.Shading == Shading.Unlit ? Features.None : Features.Lit);
        // Shifts positions to be relative to the eye: with the eye at x = 500, a corner at 503
        // lands at 3.
        Prepare(leader.Material, Colour.White, features).Set("model", Matrix4x4.CreateTranslation(-view.Eye));
        Rlgl.DisableBackfaceCulling();
        gpu.Draw(quads);
        return next - first;
    }

    private Features LightingOf(Material material, Bounds bounds)
    {
        if (material.Shading == Shading.Unlit)
        {
            return Features.None;
        }

        var isWater = material.Shading == Shading.Water;
        // Null shadows, as when the camera is orthographic or cloud has faded them out, count as
        // covering nothing.
        var isShadowed = shadows?.Covers(bounds) ?? false;
        return Features.Lit
            | If(isWater, Features.Water)
            | If(!isWater && material.Gloss > 0, Features.Glossy)
            | If(material.DoubleSided, Features.TwoSided)
            | If(isShadowed, Features.Shadowed)
            | (isShadowed && !isWater ? ShadowTapsOf(Effort.Current.ShadowTaps) : Features.None)
            | If(lamps.Reach(bounds), Features.Lamplit);
    }

    /// <summary>
    /// Leaves the program in use with its material set, so callers need only add their own
    /// placement. Binding textures is part of choosing features here: a glow of zero leaves the
    /// glow map unbound and both glow features off.
    /// </summary>
    private ShaderProgram Prepare(Material material, Colour tint, Features features)
    {
        var glow = Daylight.Rgb(material.Emission) * (material.GlowsOnlyAtNight ? daylight.NightGlow : 1);
        var glowMap = glow == Vector3.Zero ? null : material.GetTexture(Material.EmissionMap);
        features |=
            If(material.Blending == Blending.Cutout, Features.Cutout)
            | If(material.Blending == Blending.Transparent, Features.Blended)
            | If(material.Blending == Blending.Additive, Features.Additive)
            | If(glow != Vector3.Zero, Features.Glowing)
            | If(Bind(TextureSlots.Glow, glowMap), Features.GlowMapped)
            | If(Bind(TextureSlots.Main, material.MainTexture), Features.Textured);

        var program = gpu.Use("surface", features);
        // Uniforms stay with a program, so the view's values are sent once per program in each
        // Draw, which raises viewNumber.
        if (program.ViewNumber != viewNumber)
        {
            TellOfView(program);
        }

        if ((features & Features.Lamplit) != 0)
        {
            lamps.Tell(program);
        }

        program.Set("tint", (material.Colour * tint).ToVector());
        program.Set("textureOffset", material.TextureOffset);
        program.Set("gloss", material.Gloss);
        program.Set("glow", glow);
        return program;
    }

    /// <summary>
    /// Later changes to the view or shadows would not reach a program already told, so Draw settles
    /// both before its first solid.
    /// </summary>
    private void TellOfView(ShaderProgram program)
    {
        program.ViewNumber = viewNumber;
        program.Set("toClip", view.ToClip);
        program.Set("eye", view.Eye);
        program.Set("hazeStart", haze.Min);
        // A haze from 100 to 300 gives 0.005. HazeOf keeps the start at or below half the end, so
        // a positive end never divides by zero.
        program.Set("hazePerMetre", 1 / (haze.Max - haze.Min));
        daylight.Tell(program);
        shadows?.Tell(program);
    }

    /// <summary>
    /// With null the slot keeps its earlier texture, and the false result keeps the feature that
    /// would read it switched off.
    /// </summary>
    private bool Bind(int slot, Texture? texture)
    {
        if (texture is not null)
        {
            gpu.Bind(slot, texture);
        }

        return texture is not null;
    }

    /// <summary>
    /// Rounds down to a supported count: 3 taps become two, and 1 needs no feature.
    /// </summary>
    private static Features ShadowTapsOf(int taps) =>
        taps switch
        {
            >= 4 => Features.FourShadowTaps,
            >= 2 => Features.TwoShadowTaps,
            _ => Features.None,
        };

    private static Features If(bool isNeeded, Features feature) => isNeeded ? feature : Features.None;
}
