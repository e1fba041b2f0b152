namespace Quillmere.Content;

// What is only looked at.
public static partial class Widgets
{
    /// <summary>One line, or several with breaks, in a rectangle that fits it.</summary>
    public static UiText Text(
        this SceneObject parent,
        string text = "",
        Colour? colour = null,
        float size = Theme.TextSize
    ) =>
        parent
            .Box("Text")
            .Add(
                new UiText
                {
                    Text = text,
                    Size = size,
                    Colour = colour ?? Theme.Paper,
                    SizesRect = true,
                }
            );

    public static UiText Title(this SceneObject parent, string text = "", Colour? colour = null) =>
        parent.Text(text, colour, Theme.TitleSize).Bolded();

    public static UiText Note(this SceneObject parent, string text = "", Colour? colour = null) =>
        parent.Text(text, colour ?? Theme.Muted, Theme.NoteSize);

    /// <summary>The game's name, as large as it stands on the menus and over a loading scene.</summary>
    public static UiText Wordmark(this SceneObject parent) => parent.Text("Quillmere", size: 88).Bolded().Outlined();

    /// <summary>Text that wraps at a width, and grows as tall as it needs.</summary>
    public static UiText Paragraph(this SceneObject parent, string text, float width, Colour? colour = null)
    {
        var paragraph = parent.Text(text, colour).Sized(width, 0);
        paragraph.Wraps = true;
        return paragraph;
    }

    public static UiText Bolded(this UiText text)
    {
        text.Bold = true;
        return text;
    }

    /// <summary>For text that stands over the world with nothing behind it.</summary>
    public static UiText Outlined(this UiText text)
    {
        text.Outline = Theme.Ink;
        return text;
    }

    public static UiText Aligned(this UiText text, Vector2 alignment)
    {
        text.Alignment = alignment;
        return text;
    }

    public static UiImage Icon(this SceneObject parent, Texture? sprite, float size = 32, Colour? colour = null) =>
        parent
            .Box("Icon", size, size)
            .Add(
                new UiImage
                {
                    Sprite = sprite,
                    Colour = colour ?? Colour.White,
                    NeedsSprite = true,
                }
            );

    /// <summary>Fills its parent with a colour, and may cover the buttons beneath.</summary>
    public static UiImage Veil(this SceneObject parent, string name, Colour colour, bool blocks = false) =>
        parent.Sheet(name).Add(new UiImage { Colour = colour, Blocks = blocks });

    /// <summary>A bar in its track. What is returned is the part that fills; place the track, its parent.</summary>
    public static UiImage Bar(this SceneObject parent, float width, float height, Colour colour, out SceneObject track)
    {
        track = parent.Box("Bar", width, height).Backed(Theme.Ink, height / 2);
        var bar = track.Box("Fill").Stretch(2, 2).Backed(colour, height / 2).Get<UiImage>();
        bar.FillDirection = height > width ? FillDirection.Upwards : FillDirection.Rightwards;
        return bar;
    }

    /// <summary>A bar for a row or a column, which does the placing.</summary>
    public static UiImage Bar(this SceneObject parent, float width, float height, Colour colour) =>
        parent.Bar(width, height, colour, out _);

    /// <summary>A row on a rounded strip of glass, which grows with what it holds.</summary>
    public static SceneObject Pill(this SceneObject parent, string name, Colour? colour = null, float height = 40) =>
        parent.Row(name: name).Sized(0, height).Padded(MathF.Min(16, height / 3), 0).Backed(colour, height / 2);

    /// <summary>An icon and a number in a pill, such as the player's coins.</summary>
    public static UiText Counter(this SceneObject parent, Texture icon, out SceneObject pill, string text = "0")
    {
        pill = parent.Pill("Counter");
        pill.Icon(icon, 28);
        return pill.Text(text).Bolded();
    }

    /// <summary>A small count or word on its parent's top right corner.</summary>
    public static UiText Badge(this SceneObject parent, string text = "", Colour? colour = null) =>
        parent
            .Pill("Badge", colour ?? Theme.Accent, 22)
            .At(Anchor.TopRight, -4, -4)
            .Note(text, Theme.On(colour ?? Theme.Accent))
            .Bolded();
}
