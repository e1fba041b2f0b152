namespace Quillmere.Content;

/// <summary>The screens of a mission scene: the car's own, the time, the results and the way back.</summary>
internal sealed class MissionScreen
{
    public const Key RetryKey = Key.R;
    public const Key CityKey = Key.Enter;
    public const Key PauseKey = Key.Escape;

    private readonly SceneObject canvas = Widgets.Canvas("Mission", Order.Hud);
    private readonly SceneObject dialogs = Widgets.Canvas("Results", Order.Dialog);

    public MissionScreen()
    {
        CarViews.Screen();
        Corner = canvas
            .Column(6, name: "Standing")
            .Padded(20, 14)
            .Backed(Theme.Glass, 16)
            .At(Anchor.TopLeft, Theme.Margin, Theme.Margin);
        var clock = Corner.Row(8);
        clock.Icon(Icons.Clock, 28);
        Timer = clock.Text("Time: 60", size: Theme.TitleSize).Bolded();
        Loading = dialogs.LoadingScreen();
    }

    public SceneObject Corner { get; }
    public UiText Timer { get; }
    public LoadingScreen Loading { get; }

    /// <summary>The big figures in the middle of the screen before a start.</summary>
    public UiText Countdown() => canvas.Text("", Theme.Accent, 140).Bolded().Outlined().At(Anchor.Centre, 0, 40);

    public UiButton PauseButton(Action pause) =>
        canvas.IconButton("Pause", Icons.Pause, pause, PauseKey).At(Anchor.TopRight, Theme.Margin, Theme.Margin);

    /// <param name="retry">Starts the scene afresh, behind the loading screen.</param>
    /// <param name="city">Goes back to the city, behind the loading screen.</param>
    public SceneObject Result(string title, string words, bool won, Action retry, Action city)
    {
        var dialog = dialogs.Dialog(title, out var body, won ? Icons.Trophy : Icons.Flag);
        if (won)
        {
            dialog.Add(new ShowInterstitialAdsScipt { IsLevelCompleteAds = true });
        }
        body.Text(words, Theme.Muted);
        body.Button("Retry", retry, Theme.Accent, RetryKey, Icons.Restart);
        body.Button("Back to the city", city, key: CityKey, icon: Icons.Home);
        return dialog;
    }

    /// <summary>
    /// The panel for a mission that is lost or stopped. The pause shows it too, so while time is left it says that the
    /// mission was stopped rather than that time ran out.
    /// </summary>
    public SceneObject Failure(string words, Func<float> timeLeft, Action retry, Action city)
    {
        var dialog = Result(OutOfTime, words, won: false, retry, city);
        var (title, text) = (dialog.FindAllBelow<UiText>()[0], dialog.FindAllBelow<UiText>()[1]);
        dialog.Add(
            new Live(() =>
            {
                var isOut = timeLeft() <= 0;
                title.Text = isOut ? OutOfTime : Stopped;
                text.Text = isOut ? words : StoppedWords;
            })
        );
        return dialog;
    }

    private const string OutOfTime = "Time’s up";
    private const string Stopped = "Paused";
    private const string StoppedWords = "The clock has stopped. Start again, or go back to the city?";
}
