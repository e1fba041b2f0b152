namespace Quillmere.Platform;

/// <summary>A banner or a rectangle. It is seen while it is loaded and visible.</summary>
public interface IAdView
{
    AdListener Listener { get; set; }

    AdPosition Position { get; set; }

    bool IsVisible { get; set; }

    void Load();

    void Destroy();
}
