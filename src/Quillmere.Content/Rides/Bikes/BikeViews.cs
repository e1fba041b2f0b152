/*
 * Builds what a rider sees and presses on a motorbike or a bicycle. For the motorbike the order is
 * fixed: MotorbikeCamera comes first, because MotorbikeScreen hands that camera its dials through
 * BikeUI and ties two touch buttons to its methods. The screens share AddThumbs for steering and
 * pedals, then add buttons of their own. Camera and screens are made hidden, and CityBikes passes
 * them to the GameManager.
 */
namespace Quillmere.Content;

/// <summary>The motorbike's camera and screen, and the bicycle's screen.</summary>
internal static class BikeViews
{
    private const float DialSize = 144;

    /// <summary>The needle points up at no turn, and sweeps from straight down to the right.</summary>
    private static readonly Texture Dial = Icons.Draw(
        painter =>
        {
            painter.Circle(50, 50, 50, Theme.Glass);
            // Steps of 18 from -180 to 90 give 16 marks. Those at multiples of 36 are long, and
            // the last four, at 36, 54, 72 and 90, take the danger colour.
            for (var angle = -180; angle <= 90; angle += 18)
            {
                var colour = angle > 30 ? Theme.Danger : Theme.Paper;
                painter.At(50, 50, mark => mark.Line(0, -45, 0, angle % 36 == 0 ? -38 : -42, 2, colour), angle);
            }
        },
        256
    );

    /// <summary>
    /// Uses the dial's 100-unit square, with the tip 47 from the middle, so an icon of the same
    /// size lies true over the dial. The needle's foot stops 24 from the middle, which leaves room
    /// for the figures.
    /// </summary>
    private static readonly Texture Needle = Icons.Draw(
        painter => painter.Polygon(Theme.Accent, 46, 26, 50, 3, 54, 26),
        256
    );

    public static BikeCamera MotorbikeCamera()
    {
        var rig = new SceneObject("Motorbike camera") { Tag = Tags.MainCamera }.Hidden();
        rig.Add(new Camera { Sees = Layers.SeenInPlay, Near = 0.12f });
        return rig.Add(
            new BikeCamera
            {
                distance = 4.6f,
                height = 1.4f,
                Angle = 10,
                smooth = 0.22f,
                lineOfSightMask = Layers.ViewObstacles,
            }
        );
    }

    public static SceneObject MotorbikeScreen(GameManager director, BikeCamera camera)
    {
        var screen = Widgets.Canvas("Motorbike screen", Order.Ride).Hidden();
        camera.BikeUI = AddDials(screen);
        // These are labels. The hold buttons below repeat the keys for Skid and Boost, so change a
        // key in both places.
        screen.KeyHints(
            Hint.Wasd("Ride"),
            new("Skid", Key.Space),
            new("Boost, siren", Key.E),
            new("View", Key.C),
            new("Stand up", Key.G),
            new("Restart the city", Key.R)
        );

        var touch = AddThumbs(screen);
        touch.HoldButton("Skid", Icons.Handbrake, Key.Space, size: 88).At(Anchor.BottomRight, 172, 168);
        touch.HoldButton("Boost", Icons.Bolt, Key.E, size: 88).At(Anchor.BottomRight, 296, 48);
        touch.IconButton("View", Icons.Camera, camera.CameraSwitch, size: 64).At(Anchor.BottomLeft, 40, 192);
        touch.IconButton("Stand up", Icons.Restart, camera.RestBike, size: 64).At(Anchor.BottomLeft, 120, 192);
        // CityBikes puts its swap button 56 higher than this one in both layouts, at 336 and 256,
        // so move the two together.
        screen
            .ExitButton("Get off", director.ExitBike)
            .At(Anchor.BottomRight, Theme.Margin, Input.TouchLayout ? 280 : 200);
        return screen;
    }

    public static SceneObject BicycleScreen(GameManager director, Bicycle bicycle)
    {
        var screen = Widgets.Canvas("Bicycle screen", Order.Ride).Hidden();
        // The speed is read through the lambda, so the dial follows bicycle.rb as it is at that
        // moment.
        screen.Speedometer(() => bicycle.rb.Speed, fullScale: 14);
        screen.KeyHints(
            Hint.Wasd("Ride"),
            new("Brake", Key.Space),
            new("Sprint", Key.LeftShift),
            new("Hold to hop", Key.F),
            new("Wheelie", Key.C)
        );

        var touch = AddThumbs(screen);
        touch.HoldButton("Stop", Icons.Handbrake, Key.Space, size: 88).At(Anchor.BottomRight, 172, 168);
        touch.HoldButton("Hop", Icons.Jump, Key.F, size: 88).At(Anchor.BottomRight, 296, 48);
        touch.HoldButton("Sprint", Icons.Bolt, Key.LeftShift, size: 80).At(Anchor.BottomLeft, 60, 184);
        touch.HoldButton("Wheelie", Icons.Up, Key.C, size: 80).At(Anchor.BottomLeft, 204, 184);
        screen.ExitButton("Get off", director.OutBicycle);
        return screen;
    }

    /// <summary>
    /// Returns the touch layer, not the screen, so that callers add their own buttons beside the
    /// arrows and pedals.
    /// </summary>
    private static SceneObject AddThumbs(SceneObject screen)
    {
        var touch = screen.TouchControls();
        touch.SteeringArrows();
        touch.Pedals();
        return touch;
    }

    private static BikeUIClass AddDials(SceneObject screen)
    {
        // The box is 160 by 176: the dial takes 144 at the top and leaves 32 below for the pill of
        // 28.
        var panel = screen.Box("Dials", DialSize + 16, DialSize + 32);
        // With touch, the bottom right corner belongs to the thumb buttons, so the dials move to
        // the bottom edge.
        panel.At(
            Input.TouchLayout ? Anchor.Bottom : Anchor.BottomRight,
            Input.TouchLayout ? -200 : Theme.Margin,
            Theme.Margin
        );
        var dial = panel.Icon(Dial, DialSize).At(Anchor.Top).Owner;
        var reserve = panel.Pill("Boost reserve", height: 28).At(Anchor.Bottom);
        reserve.Icon(Icons.Bolt, 18, Theme.Accent);
        var bar = reserve.Bar(104, 12, Theme.Accent);
        // With the pivot at the left end, that end stays put when the bar's length changes.
        bar.Owner.Rect.Pivot = Anchor.Left;
        return new(
            dial.Icon(Needle, DialSize),
            bar,
            dial.Text("0", size: Theme.TitleSize).Bolded(),
            dial.Text("N", size: 28).Bolded().At(Anchor.Centre, 30, -38)
        );
    }
}
