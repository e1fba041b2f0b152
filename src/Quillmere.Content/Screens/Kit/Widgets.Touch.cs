namespace Quillmere.Content;

// Controls for thumbs: steering at the bottom left, everything else at the bottom right.
public static partial class Widgets
{
    /// <summary>A sheet that shows in the touch layout alone.</summary>
    public static SceneObject TouchControls(this SceneObject parent) =>
        parent.Sheet("Touch controls").ShownIf(Input.TouchLayout);

    /// <summary>A round control that holds a key, or moves an axis, for as long as it is touched.</summary>
    public static UiHold HoldButton(
        this SceneObject parent,
        string label,
        Texture icon,
        Key key = Key.None,
        Axis? axis = null,
        float value = 1,
        float size = 96
    ) =>
        parent
            .IconButton(label, icon, size: size)
            .Holding(
                new()
                {
                    Key = key,
                    Axis = axis,
                    AxisValue = value,
                }
            );

    /// <summary>Makes a button act while it is held, and without its click.</summary>
    public static UiHold Holding(this UiButton button, UiHold hold)
    {
        button.Clicked = null;
        return button.Owner.Add(hold);
    }

    /// <summary>"Left" and "Right", on the horizontal axis unless another is named.</summary>
    public static (UiHold Left, UiHold Right) SteeringArrows(this SceneObject parent, Axis? axis = null)
    {
        var row = parent.Row(24).At(Anchor.BottomLeft, 40, 40);
        return (
            row.HoldButton("Left", Icons.Left, axis: axis ?? Axis.Horizontal, value: -1, size: 120),
            row.HoldButton("Right", Icons.Right, axis: axis ?? Axis.Horizontal, size: 120)
        );
    }

    /// <summary>"Brake" and "Go", on the vertical axis unless another is named.</summary>
    public static (UiHold Brake, UiHold Go) Pedals(this SceneObject parent, Axis? axis = null)
    {
        var row = parent.Row(24, Anchor.Bottom).At(Anchor.BottomRight, 40, 40);
        return (Pedal("Brake", 112, 104, Theme.Danger, -1), Pedal("Go", 96, 160, Theme.Good, 1));

        UiHold Pedal(string label, float width, float height, Colour colour, float value)
        {
            var pedal = row.Box(label, width, height);
            pedal.Add(
                new UiImage
                {
                    Sprite = Shapes.Raised,
                    Corner = 28,
                    Colour = colour.WithAlpha(0.85f),
                }
            );
            for (var y = 20; y < height - 48; y += 20)
            {
                pedal.Box("Tread", width - 40, 8).At(Anchor.Top, 0, y).Backed(Theme.Ink.WithAlpha(0.35f), 4);
            }

            pedal.Text(label).Bolded().At(Anchor.Bottom, 0, 14);
            return pedal.Clickable(null).Holding(new() { Axis = axis ?? Axis.Vertical, AxisValue = value });
        }
    }

    /// <summary>A stick that moves two axes. It stands at the bottom left until it is placed elsewhere.</summary>
    public static UiStick Stick(this SceneObject parent, string label, Axis? horizontal, Axis? vertical)
    {
        var well = parent.StickWell(label).Owner.At(Anchor.BottomLeft, 56, 56);
        return well.Add(
            new UiStick
            {
                Knob = well.StickKnob().Rect,
                Horizontal = horizontal,
                Vertical = vertical,
            }
        );
    }

    public static UiImage StickWell(this SceneObject parent, string name)
    {
        var well = parent.Box(name, 160, 160);
        var disc = well.Add(new UiImage { Sprite = Shapes.Disc, Colour = Theme.Ink.WithAlpha(0.45f) });
        well.Add(new UiImage { Sprite = Shapes.Ring, Colour = Theme.Paper.WithAlpha(0.55f) });
        return disc;
    }

    public static UiImage StickKnob(this SceneObject parent) =>
        parent.Icon(Shapes.Disc, 72, Theme.Paper.WithAlpha(0.9f));
}
