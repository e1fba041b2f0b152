namespace Marrowfen;

/// <summary>Types out one line of dialogue, and takes it away again after a while.</summary>
public sealed class SpeechManager : Component
{
    private const float TimePerLetter = 0.02f;
    private const float TimeShown = 8;

    public required SceneObject Panel_Speech;
    public required UiText Text_Speaker;
    public required UiText Text_SpeechText;

    public static SpeechManager? instance => Singleton.Of<SpeechManager>();

    public bool IsSpeechActive() => Panel_Speech.IsSwitchedOn;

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
        Panel_Speech.SetActive(false);
        Text_Speaker.Text = Text_SpeechText.Text = "";
    }

    public void SkipCurrentSpeech() => Hide_Speech();

    protected override void OnCreate() => Singleton.Publish(this);

    private IEnumerable<Wait> Type(string speech)
    {
        for (var typed = 1; typed <= speech.Length; typed++)
        {
            yield return Wait.Seconds(TimePerLetter);
            Text_SpeechText.Text = speech[..typed];
        }
    }
}
