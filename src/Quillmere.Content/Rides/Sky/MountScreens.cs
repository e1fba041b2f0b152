/*
 * Builds the controls for the eagle, the jet pack and the helicopter. Each method starts from
 * Screen, which makes a hidden canvas with instruments, then adds a way off that calls the
 * GameManager. The jet pack's touch controls act on its controller directly, while the
 * helicopter's feed input axes. The caller has to show the returned screen.
 */
namespace Quillmere.Content;

/// <summary>The screens of the flying mounts. Each starts hidden.</summary>
internal static class MountScreens
{
    public static SceneObject Eagle(GameManager director)
    {
        // A function is passed because the craft can change, or be null, after the screen is
        // built.
        var screen = Screen("Eagle controls", () => director.activeFly);
        screen.DroneControls();
        var exit = screen.ExitButton("Get off", director.ExitFlyEagle);
        if (Input.TouchLayout)
        {
            // Its usual place is under the eight buttons.
            exit.At(Anchor.Bottom, 0, 112);
        }

        return screen;
    }

    public static SceneObject JetPack(GameManager director, HumanoidAircraftController flyer)
    {
        var screen = Screen("Jet pack controls", () => flyer.Owner);
        screen.ExitButton("Get off", director.ExitFly);
        screen.KeyHints(
            new("Thrust", Key.Space),
            Hint.Wasd("Fly"),
            new("Steer"),
            new("Hover", Key.C),
            new("Boost", Key.LeftShift)
        );
        var touch = screen.TouchControls();
        var well = touch.StickWell("Stick").Owner.At(Anchor.BottomLeft, 56, 56);
        // Building the screen also gives the flyer its joystick, so touch steering depends on this
        // call.
        flyer.joystick = well.Add(
            new Joystick
            {
                joystickBackgroundTransform = well.Rect,
                joystickControllerTransform = well.StickKnob().Rect,
            }
        );
        var buttons = touch.Row(16, Anchor.Bottom).At(Anchor.BottomRight, 40, 48);
        var boost = buttons.IconButton("Boost", Icons.Bolt, flyer.Boost, size: 80).Captioned();
        var hover = buttons.IconButton("Hover", Icons.Pause, flyer.SwitchHoverModeOnOrOff, size: 80).Captioned();
        // No key or axis is bound here: the callback below asks whether the button is held.
        var thrust = buttons.IconButton("Thrust", Icons.Up, size: 120).Captioned().Holding(new());
        screen.Add(
            new Live(() =>
            {
                // The tints are read back from the flyer, so they stay right however the mode was
                // changed.
                boost.Picture().Colour = flyer.boosting ? Theme.Accent : Theme.Paper;
                hover.Picture().Colour = flyer.hoverMode ? Theme.Accent : Theme.Paper;
                if (thrust.IsHeld)
                {
                    // Despite its name, this is called repeatedly while the button is down, not on
                    // release.
                    flyer.MobilePointUp();
                }
            })
        );
        screen.Advice(() => flyer.hoverMode ? "Hovering: you fly the way you look" : null);
        return screen;
    }

    public static SceneObject Helicopter(GameManager director, HelicopterController11 controller)
    {
        var screen = Screen("Helicopter controls", () => director.Heli);
        screen.ExitButton("Get out", director.ExitFlyHelicopter);
        screen.KeyHints(
            new("Rise", Key.Space),
            new("Sink", Key.LeftShift),
            new("Fly", Key.W),
            new("Turn", Key.A, Key.D)
        );
        var touch = screen.TouchControls();
        touch.Stick("Stick", Axis.Horizontal, Axis.Vertical);
        var buttons = touch.Row(24).At(Anchor.BottomRight, 40, 48);
        // Sink and Rise drive the same throttle axis, and Sink sets it to -1.
        buttons
            .IconButton("Sink", Icons.Down, size: 104)
            .Captioned()
            .Holding(new() { Axis = Axis.Throttle, AxisValue = -1 });
        buttons.IconButton("Rise", Icons.Up, size: 104).Captioned().Holding(new() { Axis = Axis.Throttle });
        // The order matters. Enough force silences the advice even on the ground; otherwise the
        // ground decides between the take-off hint and the warning about sinking. A force exactly
        // equal to LiftingForce still brings advice.
        screen.Advice(() =>
            controller.Flight.EngineForce > HelicopterController11.LiftingForce ? null
            : controller.IsOnGround ? "Hold Rise until the rotor lifts you"
            : "The rotor is idling, so you sink: hold Rise to fly on"
        );
        return screen;
    }

    private static SceneObject Screen(string name, Func<SceneObject?> craft)
    {
        var screen = Widgets.Canvas(name, Order.Ride).Hidden();
        screen.Instruments(craft);
        return screen;
    }
}
