namespace Quillmere.Platform;

/// <summary>An advertisement that fills the screen. Each load is good for one showing.</summary>
public interface IFullScreenAd
{
    AdListener Listener { get; set; }

    bool IsReady { get; }

    void Load();

    void Show();

    void Destroy();
}
