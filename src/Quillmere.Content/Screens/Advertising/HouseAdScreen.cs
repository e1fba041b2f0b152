/*
 * Builds a full-screen advertisement from a Blurb and, for a rewarded one, shows how long is left.
 * The constructor lays everything out; the owner then passes the time to ShowCountdown and finally
 * calls Remove. Both Close and Collect reward only call the closed action, so removal is left to
 * the owner.
 */
namespace Quillmere.Content;

/// <summary>A house advertisement that fills the screen.</summary>
public sealed class HouseAdScreen
{
    private readonly SceneObject canvas;
    private readonly UiButton collect;
    private readonly UiText status;
    private readonly UiImage progress;
    /// <summary>
    /// Starts at -1, which no clamped count can equal, so the first ShowCountdown call sets the
    /// text.
    /// </summary>
    private int shownSeconds = -1;

    public HouseAdScreen(SceneObject parent, Blurb blurb, bool rewards, Action clicked, Action closed)
    {
        canvas = Widgets.Canvas("Full-screen advertisement", Order.Advertisement, parent);
        canvas.Veil("Backdrop", blurb.Colour, blocks: true);
        var picture = canvas.Box("Picture", 360, 360).At(Anchor.Left, 152, 16);
        picture.Sunburst(1000, Colour.White.WithAlpha(0.3f));
        picture.Icon(blurb.Picture, 320);

        // A click runs the caller's action first, then the tip replaces the slogan in the same
        // line of text.
        var words = canvas.Column(16, Anchor.Left).At(Anchor.Left, 608, 16);
        words.Text(blurb.Name, size: 64).Bolded().Outlined();
        var line = words.Text(blurb.Slogan, size: 32);
        words.Box("Space", 0, 8);
        words.Button(
            "Tell me more",
            clicked + (() => line.Text = blurb.Tip),
            Theme.Paper,
            icon: Icons.Info,
            width: 256
        );

        var mark = canvas.Pill("Mark", Theme.Ink).At(Anchor.TopLeft, 24, 24);
        mark.Icon(Icons.Advertisement, 24, Theme.Accent);
        mark.Text("Advertisement");
        canvas.Button("Close", closed, Theme.Ink, Key.Escape, Icons.Cross, 200).At(Anchor.TopRight, 24, 24);

        // Without a reward the column is hidden but still built, so the fields below are set
        // either way.
        var countdown = canvas.Column().At(Anchor.Bottom, 0, 40).ShownIf(rewards);
        collect = countdown.Button("Collect reward", closed, Theme.Accent, Key.Enter, Icons.Gift, 336).Hidden();
        status = countdown.Text().Bolded();
        progress = countdown.Bar(560, 20, Theme.Accent);
        progress.Fill = 0;
    }

    /// <summary>
    /// The whole time is a divisor and must not be zero. With 2 of 5 seconds left the bar stands at
    /// 0.6.
    /// </summary>
    public void ShowCountdown(float left, float whole)
    {
        progress.Fill = 1 - left / whole;
        // Rounding up keeps 0.2 seconds showing as 1, so the collect button appears only once no
        // time is left.
        var seconds = Math.Max(0, (int)MathF.Ceiling(left));
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            status.Text = seconds > 0 ? $"Your reward comes in {seconds}" : "Thank you for watching";
            collect.Owner.SetActive(seconds == 0);
        }
    }

    public void Remove()
    {
        canvas.SetActive(false);
        canvas.Destroy();
    }
}
