namespace Quillmere.Content;

public static partial class Widgets
{
    /// <summary>A small button for a web page, which is shown only if the page has an address.</summary>
    public static void LinkButton(this SceneObject parent, string label, string address, Action clicked) =>
        parent.Button(label, clicked, Theme.Card, width: 160, height: 40).Owner.ShownIf(address != "");

    /// <summary>A bright border round whichever of several cards is chosen.</summary>
    public static SceneObject Highlight(this SceneObject card) =>
        card.Box("Highlight")
            .Stretch(-4, -4)
            .Add(
                new UiImage
                {
                    Sprite = Shapes.Border,
                    Corner = 24,
                    Colour = Theme.Accent,
                }
            )
            .Owner;

    /// <summary>A dot on a button's corner, for as long as something waits behind the button.</summary>
    public static void Beckons(this UiButton button, Func<bool> waits) =>
        button.Owner.Add(new ShownWhile(button.Owner.Badge("!", Theme.Danger).Owner.Parent!, waits));
}
