namespace Quillmere.Platform;

/// <summary>Who holds a key. It is down while any of them does.</summary>
[Flags]
public enum KeySource
{
    Device = 1,
    Pad = 2,
    Screen = 4,
}

/// <summary>What the player's hands did, queued so that nothing between two ticks is lost.</summary>
public sealed class InputFeed
{
    internal Queue<InputEvent> Events { get; } = new();
    internal Dictionary<Axis, float> Sticks { get; } = [];

    /// <summary>Pixels moved for the next tick, to the right and upwards.</summary>
    public Vector2 MouseTravel { get; set; }

    /// <summary>Notches turned for the next tick.</summary>
    public float WheelTravel { get; set; }

    public void SetKey(Key key, bool down, KeySource source = KeySource.Device) =>
        Events.Enqueue(new(InputEventKind.Key, (int)key, down, default, source));

    /// <summary>The mouse now points here, in screen points.</summary>
    public void PointAt(Vector2 position) => Events.Enqueue(new(InputEventKind.Point, 0, false, position));

    public void SetFinger(int id, Vector2 position, bool down) =>
        Events.Enqueue(new(InputEventKind.Finger, id, down, position));

    /// <summary>A game controller's stick stands here until it is set again.</summary>
    public void SetStick(Axis axis, float value) => Sticks[axis] = value;
}

internal enum InputEventKind
{
    Key,
    Point,
    Finger,
}

internal readonly record struct InputEvent(
    InputEventKind Kind,
    int Id,
    bool Down,
    Vector2 Position,
    KeySource Source = default
);
