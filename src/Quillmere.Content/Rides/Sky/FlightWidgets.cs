namespace Quillmere.Content;

/// <summary>What the screens of things that fly have in common.</summary>
internal static class FlightWidgets
{
    /// <summary>What a drone draws over each of its eight buttons.</summary>
    public static Texture DroneButton { get; } =
        new Painter(179, 144).Ring(89.5f, 72, 52, 2, Theme.Paper.WithAlpha(0.35f)).ToTexture();

    /// <summary>Shows how fast a craft really goes, and its height.</summary>
    /// <remarks>The speed is measured from the way it has come, so that a craft held up by a wall reads 0 and not the
    /// velocity that its controls keep asking of its body.</remarks>
    public static void Instruments(this SceneObject screen, Func<SceneObject?> craft)
    {
        var panel = screen.Box("Instruments", 152, 84).Backed(corner: 16);
        panel.At(
            Input.TouchLayout ? Anchor.Bottom : Anchor.BottomLeft,
            Input.TouchLayout ? 0 : Theme.Margin,
            Theme.Margin
        );
        var (speed, height) = (Readout("km/h", 4), Readout("m up", 40));
        (SceneObject Craft, Vector3 Position)? last = null;
        panel.Add(
            new Live(() =>
            {
                var now = craft();
                var moved =
                    now is not null && last is { } before && before.Craft == now && Time.Delta > 0
                        ? Vector3.Distance(before.Position, now.Position) / Time.Delta
                        : 0;
                last = now is null ? null : (now, now.Position);
                speed.Text = RideWidgets.Figure(RideWidgets.KilometresAnHour * moved);
                height.Text = RideWidgets.Figure(now?.Position.Y ?? 0);
            })
        );

        UiText Readout(string unit, float top)
        {
            panel.Note(unit).At(Anchor.TopLeft, 94, top + 13);
            return panel.Text("0", size: 30).Bolded().At(Anchor.TopRight, 66, top);
        }
    }

    /// <summary>A line of help above the foot of the screen, shown while there is any.</summary>
    public static void Advice(this SceneObject screen, Func<string?> advice)
    {
        var pill = screen.Pill("Advice", height: 36).At(Anchor.Bottom, 0, Input.TouchLayout ? 128 : 72).Hidden();
        var text = pill.Note("", Theme.Paper);
        screen.Add(
            new Live(() =>
            {
                text.Text = advice() ?? "";
                pill.SetActive(text.Text.Length > 0);
            })
        );
    }

    /// <summary>Writes a round button's name under it.</summary>
    public static UiButton Captioned(this UiButton button)
    {
        button.Owner.Note(button.Owner.Name, Theme.Paper).Bolded().Outlined().At(Anchor.Bottom, 0, -22);
        return button;
    }

    /// <summary>The keys of what flies like a drone, or the faces of the eight buttons that it reads itself.</summary>
    public static void DroneControls(this SceneObject screen)
    {
        screen.KeyHints(
            Hint.Wasd("Fly"),
            new("Turn", Key.J, Key.L),
            new("Up", Key.I),
            new("Down", Key.K),
            new("Twirl", Key.U, Key.O),
            new("Bank", Key.Q, Key.E)
        );
        var touch = screen.TouchControls();
        foreach (var (_, key, area) in DroneMovementScript.Layout)
        {
            var (label, icon) = key switch
            {
                Key.W => ("Forward", Icons.Up),
                Key.S => ("Back", Icons.Down),
                Key.A => ("Left", Icons.Left),
                Key.D => ("Right", Icons.Right),
                Key.I => ("Up", Icons.Up),
                Key.K => ("Down", Icons.Down),
                Key.J => ("Turn left", Icons.Left),
                _ => ("Turn right", Icons.Right),
            };
            var corner = DrawGUI.Percentages(area).Centre - new Vector2(48);
            var turning = key is Key.J or Key.L ? Axis.HorizontalRight : null;
            var button = touch.IconButton(label, icon, size: 96).At(Anchor.TopLeft, corner.X, corner.Y);
            button.Picture().Inset = 30;
            button.Owner.Note(label, Theme.Paper).At(Anchor.Bottom, 0, 14);
            button.Holding(new() { Axis = turning, AxisValue = key == Key.J ? -1 : 1 });
        }
    }
}
