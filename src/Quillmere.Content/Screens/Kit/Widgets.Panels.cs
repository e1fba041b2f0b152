namespace Quillmere.Content;

public static partial class Widgets
{
    /// <summary>A column on a solid, shadowed plate, which grows with what it holds.</summary>
    public static SceneObject Panel(this SceneObject parent, string name = "Panel", float gap = 16)
    {
        var panel = parent.Column(gap, name: name).Padded(32, 24);
        panel.Add(
            new UiImage
            {
                Sprite = Shapes.Glow,
                Corner = 56,
                Inset = -24,
                Colour = Colour.Black.WithAlpha(0.45f),
            }
        );
        panel.Add(
            new UiImage
            {
                Sprite = Shapes.Round,
                Corner = 24,
                Colour = Theme.Panel,
                Blocks = true,
            }
        );
        panel.Add(
            new UiImage
            {
                Sprite = Shapes.Border,
                Corner = 24,
                Colour = Theme.Card.Lighter(0.1f),
            }
        );
        return panel;
    }

    /// <summary>
    /// A titled panel over a veil that covers all beneath. What is returned is the whole, which starts hidden; its
    /// contents go in the body, a column.
    /// </summary>
    public static SceneObject Dialog(this SceneObject parent, string title, out SceneObject body, Texture? icon = null)
    {
        var dialog = parent.Veil(title, Theme.Ink.WithAlpha(0.55f), blocks: true).Owner.Hidden();
        body = dialog.Panel().Popping();
        var heading = body.Row(12);
        if (icon is not null)
        {
            heading.Icon(icon, 40, Icons.IsSign(icon) ? Theme.Accent : null);
        }

        heading.Title(title);
        return dialog;
    }

    /// <summary>A cross on a panel's top right corner.</summary>
    public static UiButton CloseButton(this SceneObject panel, Action? clicked, Key key = Key.Escape) =>
        panel
            .Sheet("Corner")
            .IconButton("Close", Icons.Cross, clicked, key, 48, Theme.Danger)
            .At(Anchor.TopRight, -12, -12);

    /// <summary>The picture that covers everything while a scene loads. It starts hidden.</summary>
    public static LoadingScreen LoadingScreen(this SceneObject parent, string title = "Loading")
    {
        var panel = Canvas("Loading", Order.Loading, parent).Hidden();
        panel.Add(new LoadingCover());
        panel.Sheet("Harbour").Add(new UiImage { Sprite = HarbourPicture.Texture, Blocks = true });
        panel.Wordmark().At(Anchor.Top, 0, 96);
        var foot = panel.Column().At(Anchor.Bottom, 0, 48);
        foot.Text(title).Bolded();
        var bar = foot.Bar(560, 24, Theme.Accent);
        bar.Fill = 0;
        return new(panel, bar, foot.Text("0%"));
    }
}
