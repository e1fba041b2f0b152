/*
 * Links an on-screen hold control to the hub through two delegates: one runs in every frame of the
 * hold, the other once on letting go. The static methods pair them up, and the roll buttons have
 * no release. Manager passes the calls on only while a flyer is being flown.
 */
namespace Quillmere.Game;

/// <summary>An on-screen button that asks the hub to steer the flown flyer in each frame for which it is held.</summary>
public sealed class FlightButton(Action<Manager> hold, Action<Manager>? release = null) : Component
{
    private Manager manager = null!;
    private UiHold control = null!;

    /// <summary>
    /// Can be read only after the first frame has set the control.
    /// </summary>
    public bool buttonDown => control.IsHeld;

    public static FlightButton Up() => new(hub => hub.MobileUp(), hub => hub.MobileReleaseUp());

    public static FlightButton Down() => new(hub => hub.MobileDown(), hub => hub.MobileReleaseDown());

    public static FlightButton TurnLeft() => new(hub => hub.MobileTurnLeft(), hub => hub.MobileReleaseTurnLeft());

    public static FlightButton TurnRight() => new(hub => hub.MobileTurnRight(), hub => hub.MobileReleaseTurnRight());

    public static FlightButton RollLeft() => new(hub => hub.MobileRollLeft());

    public static FlightButton RollRight() => new(hub => hub.MobileRollRight());

    protected override void OnFirstFrame()
    {
        // The hub is found by name, so it must be on the stage by now.
        manager = Stage.Find(FlightNames.Hub)!.Get<Manager>();
        control = Owner.Get<UiHold>();
        control.Released += () => release?.Invoke(manager);
    }

    protected override void OnFrame()
    {
        if (buttonDown)
        {
            hold(manager);
        }
    }
}
