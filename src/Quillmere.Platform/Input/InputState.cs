/*
 * Holds the state of keys, axes and touches that the rest of the input code reads during a tick.
 * Read moves it on by one tick: it clears the previous tick's changes, applies queued events until
 * one does not fit, then works out the axes from held keys, sticks and on-screen values. An event
 * that does not fit stays at the head of the queue and holds back those behind it, so their order
 * is kept. In the touch layout, mouse events also drive a touch.
 */
namespace Quillmere.Platform;

/// <summary>Turns the feed's events into one tick's keys, axes and touches.</summary>
internal sealed class InputState
{
    private const float MouseScale = 0.1f;
    private const float KeyEasing = 3;
    private const int MouseFinger = -1;

    /// <summary>
    /// Keys index the arrays directly, so the values of Key must run from 0 without gaps.
    /// </summary>
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    /// <summary>
    /// Each entry is a set of flags, and the key is down while any flag remains.
    /// </summary>
    private readonly KeySource[] holders = new KeySource[KeyCount];
    private readonly bool[] changed = new bool[KeyCount];
    private readonly Dictionary<Axis, AxisState> axes = [];

    public CursorMode CursorMode;
    public bool CursorVisible = true;
    public bool CursorUnbounded;

    public Vector2 MousePosition { get; private set; } = Screen.Size / 2;
    public List<Touch> Touches { get; } = [];
    public bool WasAnyKeyPressed { get; private set; }

    public bool IsHeld(Key key) => holders[(int)key] != 0;

    public bool HasChanged(Key key) => changed[(int)key];

    public bool IsAnyHeld(Key[] keys)
    {
        foreach (var key in keys)
        {
            if (IsHeld(key))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Creates the state on first use, so an axis that nothing has set reads as 0.
    /// </summary>
    public AxisState Of(Axis axis) => axes.TryGetValue(axis, out var state) ? state : axes[axis] = new();

    public void Read(InputFeed feed, float seconds)
    {
        // Changes and touches must be reset before the loop, because FitsThisTick judges events by
        // them.
        Array.Clear(changed);
        WasAnyKeyPressed = false;
        AgeTouches();
        // A press and a release queued between two ticks thus take two ticks: the release finds
        // the key already changed and waits.
        while (feed.Events.TryPeek(out var next) && FitsThisTick(next))
        {
            Apply(feed.Events.Dequeue());
        }

        foreach (var axis in Axis.Keyed)
        {
            // Opposite keys held together cancel out to 0.
            var keys = (IsAnyHeld(axis.Positive) ? 1 : 0) - (IsAnyHeld(axis.Negative) ? 1 : 0);
            Of(axis).Steer(keys, feed.Sticks.GetValueOrDefault(axis), seconds);
        }

        // Mouse and wheel travel are used up here and reset below, while a stick's value stays in
        // the feed.
        Of(Axis.MouseX).Set(feed.MouseTravel.X * MouseScale);
        Of(Axis.MouseY).Set(feed.MouseTravel.Y * MouseScale);
        Of(Axis.MouseWheel).Set(feed.WheelTravel * MouseScale);
        (feed.MouseTravel, feed.WheelTravel) = (Vector2.Zero, 0);
    }

    /// <summary>
    /// Drops only what the screen holds, so a key also held by a device or pad stays down. It does
    /// not mark keys as changed.
    /// </summary>
    public void ReleaseOnScreenControls()
    {
        CursorUnbounded = false;
        for (var key = 0; key < KeyCount; key++)
        {
            holders[key] &= ~KeySource.Screen;
        }

        foreach (var axis in axes.Values)
        {
            axis.OnScreen = 0;
        }
    }

    // What would undo or displace something already seen in this tick waits for the next.
    private bool FitsThisTick(InputEvent next) =>
        next.Kind switch
        {
            InputEventKind.Key => !changed[next.Id],
            InputEventKind.Point => !HasChanged(Key.MouseLeft),
            _ => FingerIndex(next.Id) is var at
                && (at < 0 || Touches[at].Phase is TouchPhase.Moved or TouchPhase.Resting),
        };

    private void Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputEventKind.Key:
                SetKey((Key)next.Id, next.Down, next.Source);
                break;
            case InputEventKind.Point:
                MousePosition = next.Position;
                break;
            default:
                SetFinger(next.Id, next.Position, next.Down);
                // A finger's id must not reach the test below, which would read it as a key.
                return;
        }

        // This runs after the event has been applied, so the touch gets the new position and
        // button state. Moving with the button up adds no touch.
        if (Input.TouchLayout && (next.Kind == InputEventKind.Point || (Key)next.Id == Key.MouseLeft))
        {
            SetFinger(MouseFinger, MousePosition, IsHeld(Key.MouseLeft));
        }
    }

    private void SetKey(Key key, bool down, KeySource source)
    {
        var wasHeld = IsHeld(key);
        // Releasing one source leaves the others: a key held by Device and Screen stays down when
        // Screen lets go, and does not count as changed. Key.None can never become held.
        holders[(int)key] = down && key != Key.None ? holders[(int)key] | source : holders[(int)key] & ~source;
        changed[(int)key] = IsHeld(key) != wasHeld;
        WasAnyKeyPressed |= IsHeld(key) && !wasHeld;
    }

    private void SetFinger(int id, Vector2 position, bool down)
    {
        var at = FingerIndex(id);
        if (at >= 0)
        {
            var old = Touches[at];
            // A finger that stays in place keeps its phase, so a repeated position does not turn
            // Began into Moved.
            var phase =
                !down ? TouchPhase.Ended
                : position == old.Position ? old.Phase
                : TouchPhase.Moved;
            // Several moves can fall in one tick, so the delta adds up: from 10 to 14 and then 20
            // gives 4 + 6 = 10.
            Touches[at] = new(id, position, old.Delta + position - old.Position, phase);
        }
        else if (down)
        {
            Touches.Add(new(id, position, Vector2.Zero, TouchPhase.Began));
        }
    }

    /// <summary>
    /// Returns -1 when no touch has the id.
    /// </summary>
    private int FingerIndex(int id)
    {
        var at = Touches.Count - 1;
        while (at >= 0 && Touches[at].Id != id)
        {
            at--;
        }

        return at;
    }

    /// <summary>
    /// An ended touch stays visible for the tick in which it ended and goes at the start of the
    /// next.
    /// </summary>
    private void AgeTouches()
    {
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Touches.Count; i++)
        {
            Touches[i] = Touches[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Resting };
        }
    }

    public sealed class AxisState
    {
        public float OnScreen;

        private float eased;

        public float Value { get; private set; }
        public float Raw { get; private set; }

        /// <summary>
        /// Mouse axes are neither clamped nor eased.
        /// </summary>
        public void Set(float value) => Value = Raw = value;

        public void Steer(int keys, float stick, float seconds)
        {
            // Reversing starts from zero: at 0.6 with the opposite key and 0.02 seconds, the
            // result is -0.06. Sticks and on-screen values are added afterwards, so they are not
            // eased.
            eased = Maths.Approach(keys * eased < 0 ? 0 : eased, keys, KeyEasing * seconds);
            Value = Maths.Clamp(eased + stick + OnScreen, -1, 1);
            Raw = Maths.Clamp(keys + stick + OnScreen, -1, 1);
        }
    }
}
