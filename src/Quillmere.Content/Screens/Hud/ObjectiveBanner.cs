/*
 * Builds two rows at the top of the screen, one for the current objective and one for its
 * completion, and exposes the parts that change. It holds no updater and no rule of its own:
 * whoever holds the banner fills in the texts and switches the rows on and off.
 */
namespace Quillmere.Content;

/// <summary>The top of the screen: what the player is to do next, and the cheer when he has done it.</summary>
public sealed class ObjectiveBanner
{
    internal ObjectiveBanner(SceneObject canvas)
    {
        Panel = canvas
            .Row(12, name: "Objective")
            .Padded(16, 10)
            .At(Anchor.Top, 0, Theme.Margin)
            .Backed(corner: 16)
            .Popping()
            .Hidden();
        Icon = Panel.Icon(Icons.Flag, 40);
        var words = Panel.Column(0, Anchor.Left);
        words.Note("OBJECTIVE", Theme.Accent).Bolded();
        Description = words.Paragraph("", 400).Aligned(Anchor.Left);
        // Hidden separately from the panel, so showing the objective does not bring up a count; an
        // objective with one has to switch this on too.
        CountDown = Panel.Pill("Count", Theme.Accent).Hidden();
        CountDownText = CountDown.Text(colour: Theme.Ink).Bolded();

        // This row takes the same spot as Panel, so the two would overlap if both were shown.
        Done = canvas
            .Row(12, name: "Objective done")
            .Padded(24, 16)
            .At(Anchor.Top, 0, Theme.Margin)
            .Backed(Theme.Good, 16)
            .Popping()
            .Hidden();
        Done.Icon(Icons.Tick, 40);
        Done.Title("Well done!");
        RewardIcon = Done.Icon(Icons.Coin, 40).Owner;
        RewardText = Done.Title();
    }

    public SceneObject Panel { get; }
    public UiImage Icon { get; }
    public UiText Description { get; }
    public SceneObject CountDown { get; }
    public UiText CountDownText { get; }
    public SceneObject Done { get; }
    public SceneObject RewardIcon { get; }
    public UiText RewardText { get; }
}
