namespace Marrowfen;

/// <summary>Types out one line of dialogue, and takes it away again after a while.</summary>
public sealed class SpeechManager : Component
{
    private const float TimePerLetter = 0.02f;
    private const float TimeShown = 8;

    /// <summary>Keeps a letter that falls due on a tick from slipping to the next.</summary>
    private const float LetterTolerance = 1e-4f;

    public required SceneObject Panel_Speech;
    public required UiText Text_Speaker;
    public required UiText Text_SpeechText;

    public static SpeechManager? instance => Singleton.Of<SpeechManager>();

    public bool IsSpeechActive() => Panel_Speech.IsSwitchedOn;

    /// <summary>Whether the line shown is still being typed out.</summary>
    public bool IsTyping { get; private set; }

    public void Show_Speach(string speech, string speaker)
    {
        Hide_Speech();
        Text_Speaker.Text = speaker;
        Panel_Speech.SetActive(true);
        AudioManager.instance?.Play_Speech();
        Run(Type(speech));
        After(TimeShown, () => Panel_Speech.SetActive(false));
    }

    public void Hide_Speech()
    {
        StopRoutines();
        CancelDelayedCalls();
        IsTyping = false;
        Panel_Speech.SetActive(false);
        Text_Speaker.Text = Text_SpeechText.Text = "";
    }

    public void SkipCurrentSpeech() => Hide_Speech();

    protected override void OnCreate() => Singleton.Publish(this);

    // A tick is longer than a letter's time, so the letters are counted by the time gone, a tick taking one or two.
    private IEnumerable<Wait> Type(string speech)
    {
        var startedAt = Time.Now;
        IsTyping = speech.Length > 0;
        for (var typed = 0; typed < speech.Length; )
        {
            yield return Wait.Frame;
            var due = Math.Min(speech.Length, (int)((Time.Now - startedAt + LetterTolerance) / TimePerLetter));
            if (due > typed)
            {
                typed = due;
                Text_SpeechText.Text = speech[..typed];
            }
        }

        IsTyping = false;
    }
}
