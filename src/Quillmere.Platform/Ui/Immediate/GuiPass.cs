/*
 * Gathers the quads and pointer targets of immediate drawing in a picture of its own, which
 * UiState.Compose puts over the canvases. Begin must come before a tick's first draw, or the last
 * tick's drawing would stay. A button learns how the pointer treats it from the router, which goes
 * by the picture composed before.
 */
namespace Quillmere.Platform;

/// <summary>What <see cref="Gui"/> has drawn in this tick.</summary>
internal sealed class GuiPass
{
    private const float TextSize = 20;
    private const float Corner = 12;

    private static readonly Colour ButtonColour = ((Colour)0x2F4A6D).WithAlpha(0.92f);
    private static readonly Texture Plate = new Painter(48, 48).Circle(24, 24, 24, Colour.White).ToTexture();

    // The same texts come in the same order tick after tick, so each finds its layout done.
    private readonly List<TextLayout> layouts = [];
    /// <summary>
    /// Index of the next layout to use. The list outlives Begin and grows to the most texts drawn
    /// in one tick.
    /// </summary>
    private int layoutsUsed;

    public Matrix3x2 Placing = Matrix3x2.Identity;

    public UiPicture Picture { get; } = new();

    public void Begin()
    {
        Picture.Clear();
        (Placing, layoutsUsed) = (Matrix3x2.Identity, 0);
    }

    public void DrawTexture(Rect area, Texture texture, Colour tint)
    {
        var style = StyleOf(area);
        Picture.Add(style, style.Frame.Area, new Rect(0, 1, 1, -1), texture, tint);
    }

    public void DrawText(Rect area, string text)
    {
        if (layoutsUsed == layouts.Count)
        {
            layouts.Add(new());
        }

        var layout = layouts[layoutsUsed++];
        layout.Update(text, TextSize, area.Size, wraps: true, bold: false);
        Picture.AddText(StyleOf(area), layout, Anchor.Centre, Colour.White, Colour.Black.WithAlpha(0.4f));
    }

    public UiTarget DrawButton(Rect area, string text)
    {
        var style = StyleOf(area);
        // With no owner, IsSameAs goes by the frame: a button that moves or turns between ticks
        // counts as another one.
        var target = new UiTarget(null, style.Frame, style.Clip, text);
        var colour =
            Ui.State.Pointers.IsPressing(target) ? ButtonColour.Darker(0.2f)
            : target.IsSameAs(Ui.State.Pointers.Hovered) ? ButtonColour.Lighter(0.15f)
            : ButtonColour;
        Picture.Targets.Add(target);
        Picture.AddSliced(style, style.Frame.Area, Corner, Plate, colour);
        DrawText(area.Inset(4), text);
        return target;
    }

    /// <summary>
    /// Flips y from top-down to bottom-up: on a screen 1080 high, an area from 10 to 50 lands at
    /// 1030 to 1070.
    /// </summary>
    private UiStyle StyleOf(Rect area) =>
        UiStyle.Plain with
        {
            Frame = new(Placing, area with { Y = Screen.Height - area.Max.Y }),
        };
}
