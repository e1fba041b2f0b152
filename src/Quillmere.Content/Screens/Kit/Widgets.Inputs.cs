/*
 * Builds the controls that a player sets or browses with: sliders, toggles, dropdowns, form lines,
 * scrolling lists and tabs. Each method puts together child rectangles from the other widget
 * methods, then adds a component to the outer one and hands it the parts it has to move, show or
 * fill. The order matters for that reason: the parts must exist before the component that takes
 * them. Tabs have no such component and work directly on their pages.
 */
namespace Quillmere.Content;

public static partial class Widgets
{
    private const float FieldWidth = 224;

    /// <summary>A slider, which is upright if it is taller than it is wide.</summary>
    public static UiSlider Slider(
        this SceneObject parent,
        string label,
        float min = 0,
        float max = 1,
        float width = FieldWidth,
        float height = 40
    )
    {
        var box = parent.Box(label, width, height);
        // The track is 14 thick across the longer side, so the default 224 by 40 gives a bar of
        // 224 by 14. Bar compares the same two sides to choose whether it fills upwards or
        // rightwards.
        var fill = height > width ? box.Bar(14, height, Theme.Accent) : box.Bar(width, 14, Theme.Accent);
        var handle = box.Icon(Shapes.Disc, 32, Theme.Ink).Owner;
        // A pale disc of 26 on the dark one of 32 leaves a rim of 3. It is a child of the handle,
        // so it moves along.
        handle.Icon(Shapes.Disc, 26, Theme.Paper);
        return box.Add(
            new UiSlider
            {
                Min = min,
                Max = max,
                Fill = fill,
                Handle = handle.Rect,
            }
        );
    }

    public static UiToggle Toggle(this SceneObject parent, string label, bool isOn = false)
    {
        var box = parent.Box(label, 80, 36);
        // With null the click does nothing but play the sound. The toggle's state is left to the
        // component added next.
        box.Clickable(null);
        return box.Add(
            new UiToggle
            {
                IsOn = isOn,
                ShownWhenOn = State("On", Theme.Good, Anchor.Right, Anchor.Left),
                ShownWhenOff = State("Off", Theme.Ink, Anchor.Left, Anchor.Right),
            }
        );

        // Builds the look of one state as a sheet over the whole toggle, so both lie in the same
        // place and one is to be shown at a time. The knob of 28, inset by 4, leaves 4 on the far
        // side of the height of 36.
        SceneObject State(string word, Colour colour, Vector2 knobSide, Vector2 wordSide)
        {
            var state = box.Sheet(word).Backed(colour, 18);
            state.Icon(Shapes.Disc, 28, Theme.Paper).At(knobSide, 4);
            state.Note(word, Theme.Paper).At(wordSide, 14);
            return state;
        }
    }

    public static UiDropdown Dropdown(this SceneObject parent, string label, params string[] options)
    {
        var button = parent.Button(label, colour: Theme.Card, width: FieldWidth, height: 48);
        button.Label = label;
        button.Owner.Icon(Icons.Down, 20).At(Anchor.Right, 14, 2);

        var popup = Canvas("Options", Order.Popup, button.Owner).Hidden();
        // A click beside the options lands here and closes them. At twice the screen's size it
        // still reaches the edges when its centre is not the screen's.
        var outside = popup.Box("Close options", 2 * Screen.Width, 2 * Screen.Height);
        outside.Add(new UiButton { Clicked = () => popup.SetActive(false), IsStill = true });
        var rows = popup.Column(4).Padded(8, 8).At(Anchor.Top, 0, 52).Backed(Theme.Ink);
        var row = new Template(
            "Option",
            option =>
            {
                // A Box brings its own rectangle, but here the option has to be given one. Its
                // width of 208 and the column's padding of 8 on both sides add up to the button's
                // 224.
                option.Add(new UiRect { Size = new(FieldWidth - 16, 40) });
                option.Backed(Theme.Card, 8).Clickable(null).Caption = option.Text();
            }
        );
        return button.Owner.Add(
            new UiDropdown
            {
                Options = [.. options],
                Popup = popup,
                Rows = rows,
                Row = row,
            }
        );
    }

    /// <summary>A line of a form: its name on the left. Put the control in it, <c>At(Anchor.Right)</c>.</summary>
    public static SceneObject Field(this SceneObject parent, string name, Texture? icon = null, float width = 480)
    {
        var line = parent.Box($"{name} field", width, 48);
        line.Icon(icon, 28, Theme.Muted).At(Anchor.Left);
        // The icon is 28 wide, so 40 leaves a gap of 12 before the name. Without an icon the name
        // starts at the edge.
        line.Text(name).At(Anchor.Left, icon is null ? 0 : 40);
        return line;
    }

    /// <summary>A window on a grid that scrolls. What is returned is the grid; place the window.</summary>
    public static SceneObject ScrollList(
        this SceneObject parent,
        float width,
        float height,
        out SceneObject window,
        int perRow = 1,
        float gap = 8
    )
    {
        window = parent.Box("List", width, height);
        // At sets the pivot to the top as well, so the grid grows downwards from the window's
        // upper edge as rows are added.
        var content = window.Grid(perRow, gap, Anchor.TopLeft).Padded(0, 8).At(Anchor.Top);
        var thumb = window.Box("Scroll bar", 6, height).At(Anchor.Right).Sheet("Thumb").Backed(Theme.Muted, 3);
        window.Add(new UiGroup { Clips = true });
        window.Add(new UiScrollList { Content = content.Rect, Thumb = thumb.Rect });
        return content;
    }

    /// <summary>A tab in a row of them. It shows its page, hides the page's siblings, and is lit while the page shows.</summary>
    public static UiButton Tab(
        this SceneObject row,
        string label,
        SceneObject page,
        Texture? icon = null,
        float width = 160
    )
    {
        var tab = row.Button(label, Open, Theme.Card, icon: icon, width: width, height: 48);
        var light = tab.Owner.Box("Light", width - 32, 4).At(Anchor.Bottom, 0, -8).Backed(Theme.Accent, 2);
        // The look is read from the page itself, not set in Open, so a tab needs no word from its
        // neighbours when one of them hides its page.
        tab.Owner.Add(
            new Live(() =>
            {
                light.SetActive(page.IsSwitchedOn);
                tab.Owner.Get<UiImage>().Colour = page.IsSwitchedOn ? Theme.Action : Theme.Card;
            })
        );
        return tab;

        // The page needs a parent before this runs, and that parent should hold pages alone, since
        // each other child is switched off. Nothing opens a page while the tabs are built, so the
        // caller decides which one shows first.
        void Open()
        {
            foreach (var sibling in page.Parent!.Children)
            {
                sibling.SetActive(sibling == page);
            }
        }
    }
}
