/*
 * Sets up the opening scene in layers: a slowly circled island behind, then a loading sheet with
 * changing tips, then the consent dialog. AdsConsentFirstController receives the dialog, the sheet
 * and the bar, and the dialog's buttons call back into it. The dialog has to exist before the
 * controller that holds it, so the two are tied together through a variable that is filled last.
 */
namespace Quillmere.Content;

/// <summary>The first thing that a player sees: the island from the air, the question of consent, and a loading bar.</summary>
public static class ConsentScene
{
    private const float TipTime = 4.5f;

    private static readonly string[] Tips =
    [
        "There is a gift for each of your first seven days.",
        "Walk up to a parked car and take it for a drive.",
        "Aircraft wait at the airfield, on the north shore.",
    ];

    public static void Build()
    {
        MenuSetting.Begin();
        CircleIsland();
        var screen = Widgets.Canvas("Screen");
        var loading = screen.Sheet("Loading");
        loading.Logo(Anchor.Centre).At(Anchor.Top, 0, 48);
        var foot = loading.Column(12).Padded(32, 20).At(Anchor.Bottom, 0, 48).Backed(corner: 24);
        var tip = foot.Text();
        // Each tip stays for 4.5 seconds: after 10 seconds 10 / 4.5 gives index 2, and at 13.5 the
        // remainder returns to 0.
        foot.Add(new Live(() => tip.Text = Tips[(int)(Time.SinceSceneLoad / TipTime) % Tips.Length]));
        var bar = foot.Bar(560, 24, Theme.Accent, out var track);
        track.Get<UiImage>().Colour = Theme.Card;
        foot.Note("Loading");

        // The buttons' lambdas capture the variable, not its value, so they find the controller
        // once it is assigned below; nothing may call them before that.
        AdsConsentFirstController rules = null!;
        var dialog = screen.ConsentDialog(() => rules.Okbutton(), out var body).ShownIf(true);
        // A clear backing lets the island show behind the question.
        dialog.Get<UiImage>().Colour = Colour.Clear;
        body.LinkButton("Privacy policy", Links.PrivacyLink, () => rules.PrivacyOpen());
        rules = screen.Add(
            new AdsConsentFirstController
            {
                consentpanel = dialog,
                Loading = loading,
                LoadBar = bar,
                PrivacyLink = Links.PrivacyLink,
            }
        );
    }

    // The island that is modelled here is the one that the city later uses, so the wait is not for nothing.
    private static void CircleIsland()
    {
        var island = new SceneObject("Island");
        Island.Shared.Show(island);
        FunfairRides.Build(island);
        Sunlight.Add();
        // The camera hangs 270 behind this pivot, so turning the pivot by 2 degrees a second flies
        // it round the island in three minutes, always looking inwards.
        var pivot = new SceneObject("Flight") { Position = new(90, 0, -60), Euler = new(0, -10, 0) };
        pivot.Add(new Turntable { DegreesPerSecond = new(0, -2, 0) });
        var camera = pivot.AddChild("Camera", new(0, 62, -270), new(8, 0, 0));
        camera.Tag = Tags.MainCamera;
        camera.Add(
            new Camera
            {
                FieldOfView = 42,
                Near = 2,
                Sees = Layers.SeenInPlay,
            }
        );
    }
}
