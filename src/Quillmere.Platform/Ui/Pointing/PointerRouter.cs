/*
 * Follows each press from start to end and passes it as down, drag and up to the handlers on its
 * target's object. Route does a tick's work: it ends presses that cannot go on, feeds the mouse
 * and then the fingers through Follow, and serves the wheel and the keys last. What lies under a
 * point comes from the last composed picture. Finished clicks stay in a list until the next Route,
 * for immediate buttons, which have no handler to call.
 */
namespace Quillmere.Platform;

/// <summary>Takes the mouse, the fingers and the buttons' keys to what the player saw on top in the last picture.</summary>
internal sealed class PointerRouter
{
    private const int Mouse = -2;
    private const float DragThreshold = 12;

    /// <summary>
    /// When play stops or the cursor is let go amid a run of presses, how long presses go nowhere, and again after each
    /// press in that time: the clicks of a player still fighting as a panel opens under the cursor press nothing on it,
    /// while a click after a quiet moment counts at once.
    /// </summary>
    private const float SettleTime = 0.4f;

    private readonly List<Press> presses = [];
    private readonly List<UiTarget> clicked = [];
    private Vector2 lastMouse;
    private bool wasInPlay;
    private bool wasRunning;
    private float settledAt;
    private float lastPressAt = float.NegativeInfinity;

    private enum Event
    {
        Down,
        Drag,
        Up,
    }

    public UiTarget? Hovered { get; private set; }

    public bool IsHovering(SceneObject owner) => Hovered?.Owner == owner;

    public bool IsPressing(SceneObject owner) => IsPressing(new UiTarget(owner, default, default));

    public bool IsPressing(UiTarget target)
    {
        foreach (var press in presses)
        {
            if (press.IsOver && target.IsSameAs(press.Target))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a press on this target ended there in this tick.</summary>
    public bool WasClicked(UiTarget target) => clicked.Contains(target);

    public bool TakesPresses
    {
        get
        {
            NoteWhetherInPlay();
            return Time.Real >= settledAt;
        }
    }

    public void Route()
    {
        clicked.Clear();
        NoteWhetherInPlay();
        var mousePoints = !Cursor.IsCaptured && !Input.TouchLayout;
        // Runs backwards, because End takes the press out of the list. A Gui button has no owner
        // to go inactive, so only losing the mouse ends its press here. Ending as not over
        // releases a button without firing it.
        for (var i = presses.Count - 1; i >= 0; i--)
        {
            if (presses[i].Target.Owner?.IsActive == false || (presses[i].Id == Mouse && !mousePoints))
            {
                End(presses[i], presses[i].Start, isOver: false);
            }
        }

        Hovered = mousePoints ? Ui.TargetAt(Input.MousePosition) : null;
        if (mousePoints)
        {
            Follow(MouseAsTouch());
        }

        for (var i = 0; i < Input.Touches.Count; i++)
        {
            Follow(Input.Touches[i]);
        }

        // Must follow MouseAsTouch, which needs the old position for its delta.
        lastMouse = Input.MousePosition;
        Ui.TargetAt(Input.MousePosition)
            ?.Owner?.FindAbove<UiScrollList>()
            ?.Wheel(Cursor.IsCaptured ? 0 : Input.Value(Axis.MouseWheel));
        if (Input.WasAnyKeyPressed)
        {
            FireKeyedButton();
        }
    }

    private void NoteWhetherInPlay()
    {
        var inPlay = Cursor.IsCaptured || (Input.TouchLayout && Time.Scale > 0);
        var running = Time.Scale > 0;
        if (inPlay && Input.WasPressed(Key.MouseLeft))
        {
            lastPressAt = Time.Real;
        }

        // With the last press at 10.0 and play stopped at 10.2, presses go nowhere until 10.6. Had
        // that press come at 9.7, the gap of 0.5 would hold nothing off.
        var stopped = (wasInPlay && !inPlay) || (wasRunning && !running);
        if (stopped && Time.Real - lastPressAt < SettleTime)
        {
            settledAt = Time.Real + SettleTime;
        }

        (wasInPlay, wasRunning) = (inPlay, running);
    }

    private static void FireKeyedButton()
    {
        for (var i = Ui.Targets.Count - 1; i >= 0; i--)
        {
            // Searching from the top down, the first button that can answer ends the search, even
            // if it only shows its key, so the key does not fall through to a button below.
            if (
                Ui.Targets[i].Owner?.Find<UiButton>() is { IsRunning: true, Interactable: true } button
                && Input.WasPressed(button.Key)
                && Ui.IsUncovered(Ui.Targets[i])
            )
            {
                if (!button.KeyIsOnlyShown)
                {
                    // An up without a down is enough, as OnPointerUp alone fires the button. Other
                    // handlers on its object hear nothing.
                    Send(button, Event.Up, new(Mouse, default, default, IsOverTarget: true));
                }

                return;
            }
        }
    }

    private static void Send(SceneObject? owner, Event what, Pointer pointer)
    {
        // Up goes to components that are not running too, so that a press they saw begin also
        // ends. Existence is checked anew at each step, as a handler may destroy its own object.
        for (var i = 0; owner.Exists() && i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is IPointerHandler handler && (what == Event.Up || owner.Components[i].IsRunning))
            {
                Send(handler, what, pointer);
            }
        }
    }

    private static void Send(IPointerHandler handler, Event what, Pointer pointer)
    {
        try
        {
            // csharpier-ignore
            switch (what)
            {
                case Event.Down: handler.OnPointerDown(pointer); break;
                case Event.Drag: handler.OnDrag(pointer); break;
                case Event.Up: handler.OnPointerUp(pointer); break;
            }
        }
        catch (Exception fault) when (Engine.Current.Survives(fault, handler as Component)) { }
    }

    private Touch MouseAsTouch()
    {
        // An idle mouse gives Ended in every tick, which Follow ignores when no press has its id.
        var phase =
            Input.WasPressed(Key.MouseLeft) ? TouchPhase.Began
            : Input.IsHeld(Key.MouseLeft) ? TouchPhase.Moved
            : TouchPhase.Ended;
        return new(Mouse, Input.MousePosition, Input.MousePosition - lastMouse, phase);
    }

    private void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            Begin(touch);
            return;
        }

        foreach (var press in presses)
        {
            if (press.Id == touch.Id)
            {
                // Continue may remove the press from the list, so the loop must not go on after
                // it.
                Continue(press, touch);
                return;
            }
        }
    }

    private void Begin(Touch touch)
    {
        // Read before lastPressAt is set: if the stop of play is first noticed here, this press
        // would otherwise count as one made just before it, and block itself.
        var takes = TakesPresses;
        lastPressAt = Time.Real;
        if (!takes)
        {
            settledAt = Time.Real + SettleTime;
            return;
        }

        // A second finger on a target that is already pressed is ignored, unless the first has
        // slid off it.
        if (Ui.TargetAt(touch.Position) is { } target && !IsPressing(target))
        {
            presses.Add(new(touch.Id, touch.Position) { Target = target });
            Send(target.Owner, Event.Down, new(touch.Id, touch.Position, Vector2.Zero, true));
        }
    }

    private void Continue(Press press, Touch touch)
    {
        if (Vector2.Distance(touch.Position, press.Start) > DragThreshold)
        {
            // Comes before the steps below, so that this tick's drag already goes to the list, and
            // lifting on the row no longer counts as being over the target.
            HandOverToList(press);
        }

        press.IsOver = press.Target.IsSameAs(Ui.TargetAt(touch.Position));
        if (touch.Delta != Vector2.Zero)
        {
            Send(press.Target.Owner, Event.Drag, new(touch.Id, touch.Position, touch.Delta, press.IsOver));
        }

        if (touch.Phase == TouchPhase.Ended)
        {
            End(press, touch.Position, press.IsOver);
        }
    }

    // A drag that starts on a list's row or button scrolls the list, and clicks nothing.
    private static void HandOverToList(Press press)
    {
        // An object whose handler is something other than a button keeps its drags. A button is
        // let go with an up that is not over it, so it does not fire.
        if (
            press.Target.Owner is { } owner
            && owner.Find<IPointerHandler>() is null or UiButton
            && owner.FindAbove<UiScrollList>() is { CanScroll: true } list
        )
        {
            Send(owner, Event.Up, new(press.Id, press.Start, Vector2.Zero, false));
            press.Target = press.Target with { Owner = list.Owner };
        }
    }

    private void End(Press press, Vector2 position, bool isOver)
    {
        // Removed before the up is sent, so IsPressing no longer counts this press when the
        // handlers run.
        presses.Remove(press);
        if (isOver)
        {
            clicked.Add(press.Target);
        }

        Send(press.Target.Owner, Event.Up, new(press.Id, position, Vector2.Zero, isOver));
    }

    /// <summary>
    /// A reference type, so what Continue and HandOverToList change is the entry in the list
    /// itself.
    /// </summary>
    private sealed record Press(int Id, Vector2 Start)
    {
        public UiTarget Target;
        public bool IsOver = true;
    }
}
