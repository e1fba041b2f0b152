namespace Quillmere.Content;

/// <summary>What the screens of rides have in common.</summary>
public static class RideWidgets
{
    /// <summary>Kilometres an hour in a metre a second.</summary>
    public const float KilometresAnHour = 3.6f;

    /// <param name="speed">In metres a second.</param>
    /// <param name="fullScale">The speed that fills its bar.</param>
    public static SceneObject Speedometer(this SceneObject screen, Func<float> speed, float fullScale = 42)
    {
        var meter = screen.Box("Speedometer", 160, 88).Backed(corner: 16);
        meter.At(
            Input.TouchLayout ? Anchor.Bottom : Anchor.BottomRight,
            Input.TouchLayout ? 0 : Theme.Margin,
            Theme.Margin
        );
        var figure = meter.Text("0", size: 48).Bolded().At(Anchor.TopRight, 60, 2);
        meter.Note("km/h").At(Anchor.TopRight, 16, 34);
        var bar = meter.Bar(128, 12, Theme.Accent, out var track);
        track.At(Anchor.Bottom, 0, 12);
        meter.Add(
            new Live(() =>
            {
                var pace = MathF.Abs(speed());
                bar.Fill = Maths.Clamp01(pace / fullScale);
                figure.Text = Figure(pace * KilometresAnHour);
            })
        );
        return meter;
    }

    /// <summary>The HUD's offer to board a ride, which the director hides while the hero rides.</summary>
    public static SceneObject RideOffer(
        this CityHud hud,
        GameManager director,
        string label,
        Texture icon,
        Action board
    )
    {
        var offer = hud.Offers.Offer(label, icon, board, GameManager.RideKey).Owner;
        director.EnterButtons.Add(offer);
        return offer;
    }

    /// <summary>The way off a ride, clear of the speedometer and the pedals.</summary>
    public static UiButton ExitButton(this SceneObject screen, string label, Action leave) =>
        screen
            .Button(label, leave, key: GameManager.RideKey, icon: Icons.Exit, width: 184, height: 48)
            .At(Anchor.BottomRight, Theme.Margin, Input.TouchLayout ? 280 : 112);

    /// <summary>A reading rounded to a whole number from 0 to 999, as text that is not built anew in each tick.</summary>
    public static string Figure(float value) => Figures[Maths.Clamp((int)MathF.Round(value), 0, Figures.Length - 1)];

    /// <summary>Written out once, since a reading changes in every tick.</summary>
    private static string[] Figures { get; } = [.. Enumerable.Range(0, 1000).Select(number => $"{number}")];
}
