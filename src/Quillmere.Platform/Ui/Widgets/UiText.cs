namespace Quillmere.Platform;

/// <summary>
/// Text in its rectangle, shrunk if it would not fit. It knows line breaks, &lt;b&gt;, and &lt;color=…&gt; with a name
/// or #RRGGBB.
/// </summary>
public sealed class UiText : UiWidget
{
    public string Text = "";
    public Colour Colour = Colour.White;
    public float Size = 20;
    public Vector2 Alignment = Anchor.Centre;
    public bool Wraps;
    public bool Bold;

    /// <summary>The colour of a rim and a shadow, which keep the text legible over the world.</summary>
    public Colour Outline;

    /// <summary>The rectangle takes the text's size; only its height, if the text wraps.</summary>
    public bool SizesRect;

    private readonly TextLayout layout = new();

    /// <summary>The text without its tags.</summary>
    public string PlainText => TextLayout.Strip(Text);

    /// <summary>Shows a whole number, and makes a new string only if it differs from the one shown.</summary>
    public void Show(int number)
    {
        if (!int.TryParse(Text, out var shown) || shown != number)
        {
            Text = number.ToString();
        }
    }

    internal override void Arrange()
    {
        if (SizesRect)
        {
            layout.Update(Text, Size, new(Wraps ? Rect.Area.Width : float.MaxValue, float.MaxValue), Wraps, Bold);
            Rect.Size = new(Wraps ? Rect.Size.X : layout.Extent.X, layout.Extent.Y);
        }
    }

    internal override void Draw(in UiStyle style, UiPicture picture)
    {
        if (!SizesRect)
        {
            layout.Update(Text, Size, style.Frame.Area.Size, Wraps, Bold);
        }

        picture.AddText(style, layout, Alignment, Colour, Outline);
    }
}
