using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Quillmere.Content;

/// <summary>
/// Small pictures, each painted on a square of 100 when it is first wanted. Signs are white, to be tinted; things and
/// rides have their own colours, which suit a dark ground.
/// </summary>
public static partial class Icons
{
    private static readonly Colour White = Colour.White;
    private static readonly ConcurrentDictionary<string, Texture> Painted = [];
    private static readonly ConcurrentDictionary<Texture, bool> Signs = [];

    public static bool IsSign(Texture icon) => Signs.ContainsKey(icon);

    /// <summary>Paints an icon of one's own, on the same square.</summary>
    public static Texture Draw(Action<Painter> paint, int pixels = 160) =>
        new Painter(pixels, pixels).At(0, 0, paint, scale: pixels / 100f).ToTexture();

    private static Texture Thing(Action<Painter> paint, [CallerMemberName] string name = "") =>
        Painted.GetOrAdd(name, static (_, paint) => Draw(paint), paint);

    private static Texture Sign(Action<Painter> paint, [CallerMemberName] string name = "")
    {
        var sign = Painted.GetOrAdd(name, static (_, paint) => Draw(paint, 96), paint);
        Signs.TryAdd(sign, true);
        return sign;
    }

    /// <summary>Paints in the same square, turned clockwise about its middle.</summary>
    private static Painter Turned(this Painter painter, float degrees, Action<Painter> paint) =>
        painter.With(Matrix3x2.CreateRotation(degrees * Maths.ToRadians, new(50)), paint);

    private static Painter Around(this Painter painter, int times, Action<Painter> paint)
    {
        for (var i = 0; i < times; i++)
        {
            painter.Turned(360f * i / times, paint);
        }

        return painter;
    }
}
