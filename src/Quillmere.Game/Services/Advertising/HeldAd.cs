namespace Quillmere.Game;

/// <summary>The place of one full-screen advertisement of the second network, each load of which makes a new one.</summary>
internal sealed class HeldAd(AdFormat format)
{
    private static readonly TimeSpan APPOPEN_TIMEOUT = TimeSpan.FromHours(4);

    private IFullScreenAd? ad;
    private DateTime expireTime;

    public bool IsAvailable => ad is { IsReady: true } && Time.Date < expireTime;

    public void Load(string unit, AdListener listener)
    {
        Destroy();
        ad = OutsideServices.Current.SecondNetwork.CreateFullScreen(format, unit);
        ad.Listener = listener with
        {
            Loaded = () =>
            {
                expireTime = format == AdFormat.AppOpen ? Time.Date + APPOPEN_TIMEOUT : DateTime.MaxValue;
                listener.Loaded?.Invoke();
            },
        };
        ad.Load();
    }

    public void Show() => ad?.Show();

    /// <summary>Says whether there was one to destroy.</summary>
    public bool Destroy()
    {
        var held = ad;
        ad = null;
        held?.Destroy();
        return held is not null;
    }
}
