namespace Quillmere.Testing;

/// <summary>Reading the screen and working it through the real pointer: the mouse, or a finger in the touch layout.</summary>
public partial class TestRun
{
    private int lastFinger;

    /// <summary>Whether some text on the screen holds these words.</summary>
    public bool Sees(string words)
    {
        Ui.Refresh();
        return Ui.Texts.Any(text => text.Contains(words));
    }

    public void AssertSees(string words) =>
        Assert.True(Sees(words), $"\"{words}\" is not among: {string.Join(" | ", Ui.Texts)}");

    /// <summary>Whether a control of that label, or else that name, is shown and not covered.</summary>
    public bool CanReach(string label) => Reachable().Any(target => IsCalled(target, label));

    /// <summary>The middle of a control on the screen. It fails if the control is hidden or covered.</summary>
    public Vector2 PlaceOf(string label)
    {
        var found = Reachable().Where(target => IsCalled(target, label)).ToList();
        Assert.True(found.Count > 0, $"\"{label}\" is not among: {string.Join(" | ", Reachable().Select(LabelOf))}");
        return found[^1].Frame.Centre;
    }

    public void Click(string label)
    {
        Settle();
        ClickAt(PlaceOf(label));
    }

    public void Click(Component control) => Click(control.Owner);

    public void Click(SceneObject control)
    {
        Settle();
        Assert.True(Reachable().Any(target => target.Owner == control), $"\"{control.Path}\" is hidden or covered.");
        ClickAt(UiFrame.Of(control).Centre);
    }

    public void ClickAt(Vector2 point) => DragFrom(point, Vector2.Zero, 0);

    /// <summary>Presses a control, moves by some screen points to the right and upwards, and lets go.</summary>
    public void Drag(string label, Vector2 by, float seconds = 0.1f)
    {
        Settle();
        DragFrom(PlaceOf(label), by, seconds);
    }

    public void DragFrom(Vector2 start, Vector2 by, float seconds = 0.1f)
    {
        Assert.False(Cursor.IsCaptured, "The cursor is captured, so the mouse points at nothing.");
        Settle();
        Engine.Feed.PointAt(start);
        Press(Key.MouseLeft);
        Tick();
        var steps = (int)MathF.Round(seconds / Engine.TickLength);
        for (var step = 1; step <= steps; step++)
        {
            Engine.Feed.PointAt(start + by * step / steps);
            Tick();
        }

        Release(Key.MouseLeft);
        Tick();
    }

    /// <summary>Keeps a finger on a control for a while.</summary>
    public void Hold(float seconds, string label)
    {
        using var finger = Touch(label);
        Pass(seconds);
    }

    /// <summary>Puts one more finger on a control, until it is disposed.</summary>
    public Finger Touch(string label)
    {
        Settle();
        return new(this, ++lastFinger, PlaceOf(label));
    }

    /// <summary>Waits, as a player would, for the moment after play stops in which the screen takes no press.</summary>
    private void Settle() => Until(() => Ui.TakesPresses, "the screen takes presses again", within: 1);

    private static string? LabelOf(UiTarget target) =>
        target.GuiLabel ?? target.Owner?.Find<UiButton>()?.Label ?? target.Owner?.Name;

    private static bool IsCalled(UiTarget target, string label) =>
        LabelOf(target) == label || target.Owner?.Name == label;

    private static List<UiTarget> Reachable()
    {
        Ui.Refresh();
        return [.. Ui.Targets.Where(Ui.IsUncovered)];
    }

    public sealed class Finger : IDisposable
    {
        private readonly TestRun run;
        private readonly int id;
        private Vector2 position;

        internal Finger(TestRun run, int id, Vector2 position)
        {
            (this.run, this.id, this.position) = (run, id, position);
            Report(down: true);
        }

        /// <summary>Slides to the right and upwards, in one tick.</summary>
        public void Move(float right, float up)
        {
            position += new Vector2(right, up);
            Report(down: true);
        }

        public void Dispose() => Report(down: false);

        private void Report(bool down)
        {
            run.Engine.Feed.SetFinger(id, position, down);
            run.Tick();
        }
    }
}
