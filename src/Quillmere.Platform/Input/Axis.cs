namespace Quillmere.Platform;

/// <summary>A named control with a value: in [-1, 1], except for the mouse's movement.</summary>
public sealed class Axis
{
    public static readonly Axis Horizontal = new("Horizontal", [Key.A, Key.Left], [Key.D, Key.Right]);
    public static readonly Axis Vertical = new("Vertical", [Key.S, Key.Down], [Key.W, Key.Up]);
    public static readonly Axis HorizontalRight = new("Horizontal_Right", [Key.J], [Key.L]);
    public static readonly Axis Throttle = new(
        "Throttle",
        [Key.LeftShift, Key.PadLeftTrigger],
        [Key.Space, Key.PadRightTrigger]
    );

    /// <summary>Pixels moved to the right in this tick, times 0.1.</summary>
    public static readonly Axis MouseX = new("Mouse X", [], []);

    /// <summary>Pixels moved upwards in this tick, times 0.1.</summary>
    public static readonly Axis MouseY = new("Mouse Y", [], []);

    /// <summary>Notches turned away from the player in this tick, times 0.1.</summary>
    public static readonly Axis MouseWheel = new("Mouse ScrollWheel", [], []);

    internal static readonly Axis[] Keyed = [Horizontal, Vertical, HorizontalRight, Throttle];

    private Axis(string name, Key[] negative, Key[] positive) =>
        (Name, Negative, Positive) = (name, negative, positive);

    public string Name { get; }

    internal Key[] Negative { get; }
    internal Key[] Positive { get; }

    public override string ToString() => Name;
}
