namespace Quillmere.Content;

/// <summary>The keys and levers of the vehicles that seat the hero.</summary>
internal sealed class SeatControls
{
    public SeatControls(SceneObject mainCanvas, SceneObject seated, HeroController hero)
    {
        Throttle = Lever(mainCanvas, "Throttle", 1, () => CityHud.Rules.Change_Engine());
        Rotor = Lever(mainCanvas, "Rotor", 1, () => CityHud.Rules.Propeller_Height_Update());

        var driving = seated.Sheet("Driving");
        driving.KeyHints(new("Drive", Key.W, Key.S), new("Steer", Key.A, Key.D), new("Look"), new("Get off", Key.E));
        seated.Add(new Live(() => driving.SetActive(!Throttle.Owner.IsActive && !Rotor.Owner.IsActive)));
    }

    public UiSlider Throttle { get; }
    public UiSlider Rotor { get; }

    private static UiSlider Lever(SceneObject parent, string label, float max, Action moved)
    {
        var lever = parent.Slider(label, max: max, width: 64, height: 200).At(Anchor.BottomRight, 40, 88).Hidden();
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
        lever.Changed += _ => moved();
        return lever;
    }
}
