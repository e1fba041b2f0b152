namespace Quillmere.Game;

/// <summary>An on-screen button that steers the flown flyer in each frame for which it is held.</summary>
public sealed class FlightButton(Action<FlyerController> hold, Action<FlyerController>? release = null) : Component
{
    private Manager manager = null!;
    private UiHold control = null!;

    public bool buttonDown => control.IsHeld;

    public static FlightButton Up() => new(flyer => flyer.MobilePointUp(), flyer => flyer.MobileStopAscendOrDescend());

    public static FlightButton Down() =>
        new(flyer => flyer.MobilePointDown(), flyer => flyer.MobileStopAscendOrDescend());

    public static FlightButton TurnLeft() => new(flyer => flyer.MobileTurnLeft(), flyer => flyer.MobileReleaseTurn());

    public static FlightButton TurnRight() => new(flyer => flyer.MobileTurnRight(), flyer => flyer.MobileReleaseTurn());

    public static FlightButton RollLeft() => new(flyer => flyer.MobileRollLeft());

    public static FlightButton RollRight() => new(flyer => flyer.MobileRollRight());

    protected override void OnFirstFrame()
    {
        manager = Stage.Find(FlightNames.Hub)!.Get<Manager>();
        control = Owner.Get<UiHold>();
        control.Released += () => Steer(release);
    }

    protected override void OnFrame()
    {
        if (buttonDown)
        {
            Steer(hold);
        }
    }

    private void Steer(Action<FlyerController>? operation)
    {
        if (manager.Flown is { } flyer)
        {
            operation?.Invoke(flyer);
        }
    }
}
