namespace Quillmere.Content;

public static partial class Widgets
{
    /// <summary>A button with a caption. The colour says what kind it is: see <see cref="Theme"/>.</summary>
    public static UiButton Button(
        this SceneObject parent,
        string label,
        Action? clicked = null,
        Colour? colour = null,
        Key key = Key.None,
        Texture? icon = null,
        float width = 288,
        float height = 56
    )
    {
        var face = colour ?? Theme.Action;
        var box = parent.Box(label, width, height);
        box.Add(
            new UiImage
            {
                Sprite = Shapes.Raised,
                Corner = 16,
                Colour = face,
            }
        );
        var (left, right) = (icon is null ? 12 : 48, ShowsKeycap(key) ? KeycapWidth(key) + 16 : 12);
        if (icon is not null)
        {
            box.Icon(icon, 28, Icons.IsSign(icon) ? Theme.On(face) : null).At(Anchor.Left, 14, 2);
        }

        if (ShowsKeycap(key))
        {
            box.Keycap(key).At(Anchor.Right, 12, 2);
        }

        // The caption keeps to the button's middle wherever there is room for that.
        var caption = box.Text(label, Theme.On(face)).Bolded();
        var isRoomy = Font.Standard.Measure(label) * caption.Size * 1.08f < width - 2 * MathF.Max(left, right);
        caption.Stretch(isRoomy ? MathF.Max(left, right) : (left + right) / 2).Rect.AnchoredPosition = new(
            isRoomy ? 0 : (left - right) / 2,
            2
        );
        var button = box.Clickable(clicked, key);
        button.Caption = caption;
        return button;
    }

    /// <summary>A round button, of glass unless a colour is named. Its key hangs from its lower edge.</summary>
    public static UiButton IconButton(
        this SceneObject parent,
        string label,
        Texture? icon,
        Action? clicked = null,
        Key key = Key.None,
        float size = 56,
        Colour? colour = null
    )
    {
        var box = parent.Box(label, size, size);
        var face = colour ?? Theme.Glass;
        box.Add(new UiImage { Sprite = Shapes.Disc, Colour = face });
        box.Add(new UiImage { Sprite = Shapes.Ring, Colour = Theme.Paper.WithAlpha(0.55f) });
        var tint = icon is not null && Icons.IsSign(icon) ? Theme.On(face) : Colour.White;
        box.Add(
            new UiImage
            {
                Sprite = icon,
                Colour = tint,
                Inset = size * 0.2f,
                NeedsSprite = true,
            }
        );
        if (ShowsKeycap(key))
        {
            box.Keycap(key).At(Anchor.Bottom, 0, -16);
        }

        return box.Clickable(clicked, key);
    }

    /// <summary>The picture on an <see cref="IconButton"/>.</summary>
    public static UiImage Picture(this UiButton button) => button.Owner.Components.OfType<UiImage>().Last();

    /// <summary>A tile with a picture over its name. Add a <see cref="Badge"/> to its owner for a count or a price.</summary>
    public static UiButton Card(
        this SceneObject parent,
        string label,
        Texture? picture,
        Action? clicked = null,
        Key key = Key.None,
        float width = 144,
        float height = 144
    )
    {
        var box = parent.Box(label, width, height);
        box.Add(
            new UiImage
            {
                Sprite = Shapes.Raised,
                Corner = 20,
                Colour = Theme.Card,
            }
        );
        box.Icon(picture, MathF.Min(width - 24, height - 52)).At(Anchor.Centre, 0, 16);
        if (ShowsKeycap(key))
        {
            box.Keycap(key).At(Anchor.TopLeft, 8, 8);
        }

        var button = box.Clickable(clicked, key);
        button.Caption = box.Text(label, size: height < 128 ? Theme.NoteSize : Theme.TextSize)
            .Sized(width - 16, 28)
            .At(Anchor.Bottom, 0, 10);
        return button;
    }

    /// <summary>A button for what the player stands next to, such as a ride. It starts hidden.</summary>
    public static UiButton Offer(this SceneObject parent, string label, Texture icon, Action? clicked, Key key) =>
        parent.Button(label, clicked, Theme.Accent, key, icon, 256).Hidden();

    /// <summary>Makes any rectangle a button that is heard when it fires.</summary>
    public static UiButton Clickable(this SceneObject box, Action? clicked, Key key = Key.None) =>
        box.Add(new UiButton { Key = key, Clicked = ClickSound.Play + clicked });

    /// <summary>For a key that the rules read themselves: the button shows it, and does not fire on it.</summary>
    public static UiButton KeyOnlyShown(this UiButton button)
    {
        button.KeyIsOnlyShown = true;
        return button;
    }
}
