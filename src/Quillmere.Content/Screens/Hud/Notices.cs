namespace Quillmere.Content;

/// <summary>What comes and goes in the middle of the screen: warnings above, offers and dialogue below.</summary>
internal sealed class Notices
{
    public Notices(SceneObject canvas, SceneObject mainCanvas)
    {
        var above = canvas.Column(name: "Warnings").At(Anchor.Top, 0, 152);
        Warning = AddWarning(above, Icons.Warning, "");
        LockedWarning = AddWarning(above, Icons.Lock, "The inventory stays shut while you ride");

        var below = Foot = canvas.Column(name: "Notices").At(Anchor.Bottom, 0, 96);
        Offers = below.Column(name: "Offers");
        var prompt = Offers.Pill("Interaction", height: 48).Popping().Hidden();
        InteractKey = prompt.Keycap(Key.E);
        Interaction = prompt.Text().Bolded().Hidden();
        var dialogue = AddDialogue(below);
        below.Add(
            new Live(() =>
            {
                // A line being spoken covers the offers, and the talk prompt gives way to the panel's own.
                Offers.SetActive(mainCanvas.IsActive && !dialogue.IsActive);
                prompt.SetActive(Interaction.Owner.IsSwitchedOn);
            })
        );
    }

    /// <summary>The offers and the dialogue, low in the middle.</summary>
    public SceneObject Foot { get; }

    public SceneObject Warning { get; }
    public SceneObject LockedWarning { get; }
    public SceneObject Offers { get; }
    public SceneObject InteractKey { get; }
    public UiText Interaction { get; }

    private static SceneObject AddWarning(SceneObject parent, Texture icon, string text)
    {
        var warning = parent.Pill("Warning", Theme.Danger, 48).Popping().Hidden();
        warning.Icon(icon, 28);
        warning.Text(text).Bolded();
        return warning;
    }

    private static SceneObject AddDialogue(SceneObject parent)
    {
        var panel = parent.Box("Dialogue", 560, 152).Backed(Theme.Panel, 20).Popping().Hidden();
        panel.Icon(Icons.Speech, 24, Theme.Accent).At(Anchor.TopLeft, 20, 14);
        var speech = parent.Add(
            new SpeechManager
            {
                Panel_Speech = panel,
                Text_Speaker = panel.Text(colour: Theme.Accent).Bolded().At(Anchor.TopLeft, 52, 12),
                Text_SpeechText = panel
                    .Paragraph("", 520)
                    .Aligned(Anchor.TopLeft)
                    .Sized(520, 80)
                    .At(Anchor.TopLeft, 20, 44),
            }
        );
        panel
            .Button(
                "Skip",
                () => HeroController.instance?.InteractSkipWithSpeakableCharacter(),
                Theme.Card,
                Key.Enter,
                width: Input.TouchLayout ? 88 : 136,
                height: 36
            )
            .At(Anchor.TopRight, 8, 8);

        var more = panel.Row(8, name: "More to say").At(Anchor.BottomRight, 16, 10);
        more.Keycap(Key.E);
        more.Text("Talk on: there is more", Theme.Muted);
        panel.Add(new Live(() => more.SetActive(HasMoreToSay(speech))));
        return panel;
    }

    /// <summary>
    /// Whether the one who speaks is the current objective's speaker, part way through its lines: the line shown is not
    /// one of an objective already done that he also spoke.
    /// </summary>
    private static bool HasMoreToSay(SpeechManager speech) =>
        ObjectiveManager.instance?.Objective_Current is { } objective
        && objective.Speecher == speech.Text_Speaker.Text
        && objective.SpeecIndex > 0
        && objective.SpeecIndex < objective.Speeches.Count;
}
