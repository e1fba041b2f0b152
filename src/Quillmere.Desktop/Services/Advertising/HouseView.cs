/*
 * Keeps a picture on the stage just while the view is both loaded and visible. Setting IsVisible,
 * the end of loading and Destroy all lead to Refresh, which builds or removes the picture to
 * match, so showing may come before or after loading.
 */
namespace Quillmere.Desktop;

/// <summary>A banner or a rectangle, with another advertisement each time that it appears.</summary>
internal sealed class HouseView(AdFormat format, string unit, AdSize size) : HouseAd(format, unit), IAdView
{
    private SceneObject? shown;

    public AdPosition Position
    {
        get;
        set
        {
            field = value;
            shown.OrNull()?.At(AnchorOf(value));
        }
    }

    public bool IsVisible
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public override void Destroy()
    {
        base.Destroy();
        // Must follow the base call, which clears IsLoaded; otherwise Refresh would leave the
        // picture up.
        Refresh();
    }

    protected override void OnLoaded()
    {
        // A view that is already visible appears, and reports its impression, before the listener
        // hears Loaded.
        Refresh();
        base.OnLoaded();
    }

    private static Vector2 AnchorOf(AdPosition position) =>
        position switch
        {
            AdPosition.Top => Anchor.Top,
            AdPosition.TopLeft => Anchor.TopLeft,
            AdPosition.TopRight => Anchor.TopRight,
            AdPosition.BottomLeft => Anchor.BottomLeft,
            AdPosition.BottomRight => Anchor.BottomRight,
            _ => Anchor.Bottom,
        };

    private void Refresh()
    {
        if (!IsLoaded || !IsVisible)
        {
            shown.OrNull()?.Destroy();
            shown = null;
        }
        else if (shown is null && !Stage.IsClosing)
        {
            var stage = AdStage.Current;
            shown = HouseAdViews
                .Build(stage.Views, stage.NextBlurb(), size, () => Listener.Clicked?.Invoke())
                .At(AnchorOf(Position));
            // Reached only for a newly built picture: setting IsVisible to true twice counts once,
            // but hiding and showing again counts anew.
            RecordImpression();
        }
    }
}
