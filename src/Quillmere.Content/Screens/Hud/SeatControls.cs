/*
 * Builds the levers, key hints and exit button for a seated hero, then picks among them in a
 * single updater. The levers start hidden and are switched on from outside; an active throttle
 * marks a jet and an active rotor a helicopter. The type of the hero's seat settles the rest.
 * Moving a lever calls the matching method of CityHud.Rules.
 */
namespace Quillmere.Content;

/// <summary>The keys and levers of the vehicles that seat the hero. The lever that shows tells which he is in.</summary>
internal sealed class SeatControls
{
    /// <summary>
    /// The upper ends of the two levers. Code that reads a lever gets a value on this scale, not a
    /// share from 0 to 1.
    /// </summary>
    private const float TopJetSpeed = 60;
    private const float FullRotorPower = 320;

    public SeatControls(SceneObject seated)
    {
        Throttle = Lever(seated, "Throttle", TopJetSpeed, () => CityHud.Rules.Change_Engine());
        Rotor = Lever(seated, "Rotor", FullRotorPower, () => CityHud.Rules.Propeller_Height_Update());

        var driving = Hints(seated, new Hint("Drive", Key.W, Key.S), Steering, Looking);
        var motoring = Hints(
            seated,
            new("Drive", Key.W, Key.S),
            new("Brake", Key.Space),
            new("Horn", Key.H),
            Steering,
            Looking
        );

        // The rides on the ground and the water are left by the key that every other ride is left by.
        var exit = seated.ExitButton("Get off", () => HeroController.instance?.Seat?.Leave()).Owner;
        var jet = Hints(
            seated,
            new("Faster", Key.Space),
            new("Slower", Key.LeftShift),
            new("Climb", Key.W),
            new("Dive", Key.S),
            Steering,
            Looking,
            GettingOut
        );
        var helicopter = Hints(
            seated,
            new("Rise", Key.Space),
            new("Sink", Key.LeftShift),
            new("Fly", Key.W),
            Steering,
            Looking,
            GettingOut
        );
        // The seat is fetched through a function, since at construction the hero may be sitting in
        // nothing, and he changes vehicles later.
        jet.Instruments(() => HeroController.instance?.Seat?.Owner);
        jet.Advice(JetAdvice);
        helicopter.Instruments(() => HeroController.instance?.Seat?.Owner);
        seated.Add(
            new Live(() =>
            {
                // The order matters: driving is worked out from the three states set before it. In
                // a BoatController with both levers hidden, the driving hints and the exit button
                // show; in a SimpleVehicle the motoring hints take the place of the driving ones.
                jet.SetActive(Throttle.Owner.IsActive);
                helicopter.SetActive(Rotor.Owner.IsActive);
                motoring.SetActive(HeroController.instance?.Seat is SimpleVehicle);
                driving.SetActive(!motoring.IsActive && !jet.IsActive && !helicopter.IsActive);
                // The jet and the helicopter are left out here, as their own hints already name
                // the key for getting out.
                exit.SetActive(HeroController.instance?.Seat is SimpleVehicle or BoatController);
            })
        );
    }

    /// <summary>
    /// Static fields are set before the first instance is constructed, so the constructor above can
    /// use these three.
    /// </summary>
    private static readonly Hint Steering = new("Steer", Key.A, Key.D);
    private static readonly Hint Looking = new("Look");
    private static readonly Hint GettingOut = new("Get out", Key.E);

    public UiSlider Throttle { get; }
    public UiSlider Rotor { get; }

    /// <summary>
    /// The first match wins, so a jet that is turning back gets that message even when it is also
    /// low and fast. The landing warning needs all three: off the ground, above CrashSpeed and
    /// lower than 30. With no jet neither pattern matches, and null means no advice.
    /// </summary>
    private static string? JetAdvice() =>
        HeroController.instance?.currentAirplaneController switch
        {
            { } jet when jet.Owner.Get<HomewardTurn>().IsTurning => "Turning back to the island",
            { IsOnGround: false, Speed: > AirplaneController.CrashSpeed, Position.Y: < 30 } =>
                "Too fast to land: slow to 70 km/h",
            _ => null,
        };

    private static SceneObject Hints(SceneObject parent, params Hint[] own)
    {
        var sheet = parent.Sheet("Hints").Hidden();
        sheet.KeyHints(own);
        return sheet;
    }

    /// <summary>
    /// Returns the lever hidden. Its visibility doubles as the sign of which vehicle is in use, so
    /// showing one for another purpose would also change the hints.
    /// </summary>
    private static UiSlider Lever(SceneObject parent, string label, float max, Action moved)
    {
        var lever = parent.Slider(label, max: max, width: 48, height: 200).At(Anchor.BottomRight, 48, 88).Hidden();
        lever.Owner.Add(
            new UiImage
            {
                Sprite = Shapes.Round,
                Corner = 24,
                Inset = -16,
                Colour = Theme.Glass,
            }
        );
        lever.Owner.Pill("Name", height: 32).At(Anchor.Bottom, 0, -56).Note(label, Theme.Paper);
        // The new value is dropped here; a handler that needs it has to read the lever itself.
        lever.Changed += _ => moved();
        return lever;
    }
}
