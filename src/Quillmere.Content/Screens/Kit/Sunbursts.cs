/*
 * Paints one white picture of rays, shared by all the images made here; each image tints it with
 * its own colour and gets a component that sets its turn from the clock.
 */
namespace Quillmere.Content;

public static class Sunbursts
{
    private const int Rays = 14;
    private const float TurnRate = 8;

    private static readonly Texture Picture = new Painter(512, 512)
        .Shade(
            (point, _) =>
            {
                var offset = point / 256 - Vector2.One;
                // The factor of distance keeps a ray's soft edge about 256 / (12 * 14) = 1.5
                // pixels wide from centre to rim.
                var ray = Maths.Clamp01(
                    0.5f + 12 * offset.Length() * MathF.Sin(Rays * MathF.Atan2(offset.Y, offset.X))
                );
                return Colour.White.WithAlpha(Maths.Ease(1 - offset.Length()) * (0.3f + 0.7f * ray));
            }
        )
        .ToTexture();

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static UiImage Sunburst(this SceneObject parent, float size, Colour colour)
    {
        var rays = parent.Icon(Picture, size, colour);
        rays.Owner.Add(new Turning());
        return rays;
    }

    private sealed class Turning : Component, IRunsWhileHeld
    {
        protected override void OnFrame() => Owner.LocalEuler = new(0, 0, Time.Real * TurnRate % 360);
    }
}
