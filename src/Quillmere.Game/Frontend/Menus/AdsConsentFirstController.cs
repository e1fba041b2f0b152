/*
 * Asks for consent only when AdConsent does not hold it yet; otherwise the first frame goes
 * straight to the wait that Okbutton starts after storing it. That wait swaps the consent panel
 * for the loading one, fills the bar by the clock and only then loads the main menu, so the bar
 * measures time and not loading.
 */
namespace Quillmere.Game;

/// <summary>Asks for consent to advertisements on the first run, and then leads to the main menu behind a slow bar.</summary>
public sealed class AdsConsentFirstController : Component
{
    private const float StartDelay = 4;
    private const float StepTime = 0.1f;
    private const float Step = 0.01f;
    private const double FullEnough = 0.9;

    public required SceneObject consentpanel;
    public required SceneObject Loading;
    public required UiImage LoadBar;
    public string PrivacyLink = "";

    public void Okbutton()
    {
        AdConsent.Give();
        Run(WaitForMainMenu());
    }

    public void PrivacyOpen() => OutsideServices.Current.Device.OpenLink(PrivacyLink);

    protected override void OnFirstFrame()
    {
        Time.Scale = 1;
        if (AdConsent.IsGiven)
        {
            Run(WaitForMainMenu());
        }
        else
        {
            Consent1Load();
        }
    }

    private void Consent1Load() => Loading.SetActive(false);

    private IEnumerable<Wait> WaitForMainMenu()
    {
        consentpanel.SetActive(false);
        Loading.SetActive(true);
        LoadBar.Fill = 0;
        yield return Wait.Seconds(StartDelay);
        // Adding 0.01 each 0.1 seconds up to 0.9 takes about 90 steps, or 9 seconds, on top of the
        // 4 of the start delay.
        while (LoadBar.Fill < FullEnough)
        {
            LoadBar.Fill += Step;
            yield return Wait.Seconds(StepTime);
        }

        Scenes.Load(SceneNames.MainMenu);
    }
}
