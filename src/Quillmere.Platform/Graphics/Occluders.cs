namespace Quillmere.Platform;

/// <summary>A scene's buildings, as boxes that stand on the ground. What lies wholly behind them is not drawn.</summary>
public sealed class Occluders
{
    public Bounds[] Boxes = [];

    public static Occluders Current => PerScene.Get<Occluders>();
}
