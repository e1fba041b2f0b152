namespace Quillmere.Desktop;

/// <param name="gap">It is not ready until this many seconds after the last interstitial.</param>
internal sealed class HouseFullScreenAd(AdFormat format, string unit, float gap) : HouseAd(format, unit), IFullScreenAd
{
    public bool IsReady => IsLoaded && (gap == 0 || AdStage.Current.SinceLastInterstitial >= gap);

    public void Show()
    {
        if (IsReady)
        {
            IsLoaded = false;
            AdStage.Current.Enqueue(this);
        }
        else
        {
            Listener.DisplayFailed?.Invoke("NotReady");
        }
    }
}
