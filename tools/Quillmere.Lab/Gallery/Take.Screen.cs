namespace Quillmere.Lab;

public sealed partial class Take
{
    /// <summary>Clicks the topmost button of that label.</summary>
    public void Click(string label) =>
        ClickAt(Ui.Targets.Last(target => target.Owner?.Find<UiButton>()?.Label == label).Frame.Centre);
}
