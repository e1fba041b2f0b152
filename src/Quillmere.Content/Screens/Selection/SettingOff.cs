namespace Quillmere.Content;

/// <summary>What the selection's panels share: their place, the way back, and the way on into the city.</summary>
internal static class SettingOff
{
    /// <summary>What the city will open to, so that the choice shown is the one the game makes.</summary>
    public static bool IsNight => DayNightManager.OpensAtNight;

    public static SceneObject SidePanel(this SceneObject sheet, string title)
    {
        var body = sheet.Panel().At(Anchor.TopRight, 40, 96).Popping();
        body.Title(title);
        return body;
    }

    public static void MainMenuButton(this SceneObject sheet) =>
        sheet
            .Button("Main menu", () => SelectionScene.Rules.BackBt(), Theme.Card, Key.Escape, Icons.Home, 240, 48)
            .At(Anchor.TopLeft, 24, 24);

    /// <summary>The choice of day or night, over the button that starts the game.</summary>
    public static void Departure(this SceneObject body, Action play)
    {
        var times = body.Row(16);
        var day = times.Button("Day", () => SelectionScene.Rules.SetDayMode(), Theme.Card, Key.D, Icons.Sun, 216);
        var night = times.Button(
            "Night",
            () => SelectionScene.Rules.SetNightMode(),
            Theme.Card,
            Key.N,
            Icons.Moon,
            216
        );
        times.Add(new ShownWhile(day.Owner.Highlight(), () => !IsNight));
        times.Add(new ShownWhile(night.Owner.Highlight(), () => IsNight));
        body.Button("Play", play, Theme.Accent, Key.Enter, Icons.Play, 448, 64);
    }
}
