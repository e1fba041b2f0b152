/*
 * Lays out one house advertisement from a blurb, as a row or a column to suit its shape, and shows
 * the blurb's tip once it is clicked.
 */
namespace Quillmere.Content;

/// <summary>House advertisements as banners and rectangles.</summary>
public static class HouseAdViews
{
    public static SceneObject Build(SceneObject canvas, Blurb blurb, AdSize size, Action clicked)
    {
        // 320 by 50 is a banner, as 320 > 100; 300 by 250 is not.
        var isBanner = size.Width > 2 * size.Height;
        var view = canvas.Box(isBanner ? "Banner advertisement" : "Rectangle advertisement", size.Width, size.Height);
        view.Backed(blurb.Colour, 8);
        if (!isBanner)
        {
            view.Icon(Shapes.Glow, 200, Colour.White.WithAlpha(0.4f)).At(Anchor.Centre, 0, 28);
        }

        var content = isBanner ? view.Row(12) : view.Column(4);
        content.Icon(blurb.Picture, isBanner ? size.Height - 8 : 136);
        var words = content.Column(0, isBanner ? Anchor.Left : Anchor.Centre);
        words.Text(blurb.Name, size: isBanner ? 17 : 28).Bolded();
        var line = words.Note(blurb.Slogan, Theme.Paper);
        view.Pill("Mark", Theme.Accent, 18).At(Anchor.TopRight, 4, 4).Text("Ad", Theme.Ink, 12).Bolded();
        // The caller's action runs first, so if it throws, the slogan stays.
        view.Clickable(clicked + (() => line.Text = blurb.Tip)).IsStill = true;
        return view;
    }
}
