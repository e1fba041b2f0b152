namespace Quillmere.Content;

/// <summary>The few things that the services have to say to the player.</summary>
public static class ServiceNotices
{
    /// <summary>A strip on the menus' lower edge; in play, where the keys are listed there, it keeps under the clock.</summary>
    public static readonly Template Offline = new(
        "Offline notice",
        owner =>
        {
            var strip = Widgets.Canvas("Notice", Order.Popup, owner).Pill("Offline", height: 32);
            strip.Icon(Icons.Warning, 18, Theme.Accent);
            strip.Note("No internet connection", Theme.Paper);
            var settings = strip.Pill("Network settings", Theme.Action, 24);
            settings.Note("Network settings", Theme.Paper);
            settings.Clickable(OpenWifiSettings.OpenWiFiSettings);
            strip.Add(
                new Live(() =>
                {
                    var inMenus =
                        Scenes.CurrentName is SceneNames.Consent or SceneNames.MainMenu or SceneNames.Selection;
                    strip.At(inMenus ? Anchor.Bottom : Anchor.TopRight, inMenus ? 0 : Theme.Margin, inMenus ? 4 : 256);
                    settings.SetActive(
                        OutsideServices.Current.Device.HasNetworkSettings
                            && !Cursor.IsCaptured
                            && (inMenus || Time.Scale == 0)
                    );
                })
            );
        }
    );

    public static SceneObject NoAdvertisement(SceneObject parent)
    {
        var notice = Widgets.Canvas("No advertisement", Order.Banners, parent).Hidden();
        var strip = notice.Pill("Notice", Theme.Danger, 48).At(Anchor.Top, 0, 88);
        strip.Icon(Icons.Advertisement, 28);
        strip.Text("No advertisement is ready. Try again in a moment.");
        return notice;
    }

    /// <summary>Asks for consent to advertisements. It starts hidden; more buttons may go in its body.</summary>
    public static SceneObject ConsentDialog(this SceneObject parent, Action agreed, out SceneObject body)
    {
        var dialog = parent.Dialog("Welcome to Quillmere", out body, Icons.Sun);
        body.Paragraph(
            "Quillmere is free, and shows advertisements now and then. You can also choose to watch one for a reward.",
            480
        );
        body.Paragraph(
            "They advertise only things on the island. What you do in the game is noted on this computer, and stays there.",
            480,
            Theme.Muted
        );
        body.Button("OK", agreed, Theme.Accent, Key.Enter, Icons.Tick);
        return dialog;
    }

    /// <summary>The same question, for a player who came in past the first screen.</summary>
    public static SceneObject LateConsentDialog()
    {
        var canvas = Widgets.Canvas("Consent", Order.Popup).Hidden();
        canvas.ConsentDialog(AdConsent.Give + (Action)(() => canvas.SetActive(false)), out var body).SetActive(true);
        body.CloseButton(() => canvas.SetActive(false));
        return canvas;
    }
}
