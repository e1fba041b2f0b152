namespace Quillmere.Platform;

/// <summary>The room that a banner or a rectangle takes, in screen points.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    public static AdSize Banner => new(320, 50);

    public static AdSize Smart => new(Screen.Width, 50);

    public static AdSize Leaderboard => new(728, 90);

    public static AdSize MediumRectangle => new(300, 250);

    /// <summary>A banner of the given width, as high as suits it.</summary>
    public static AdSize Adaptive(int width = Screen.Width) => new(width, Maths.Clamp(width / 16, 50, 90));
}
