/*
 * Runs the HUD's frame loop and its basic displays: health, coins, profile, interaction text and
 * warnings. OnCreate publishes the object, and callers reach it through instance, which they treat
 * as possibly null. OnFirstFrame fills in health and coins; OnFrame then repeats a held hit button
 * and reads the panel keys. Both kinds of warning go through Flash, which hides the panel again
 * after a delay.
 */
namespace Marrowfen;

/// <summary>The city's heads-up display. It shows what others tell it, and its buttons call back into the hero.</summary>
public sealed partial class GameCanvas_Controller : Component
{
    private const float WarningTime = 1.5f;
    private const float DamageFlashTime = 0.5f;
    private const float DamageShake = 0.25f;
    private const float SleepTime = 1;

    public required UiImage Image_Health;
    public required UiText Text_Coin;
    public required SceneObject Coins;
    public required UiText Text_Name;
    public required UiImage Image_Profile;
    public required UiText InteractionText;
    public required SceneObject Button_Interact;

    /// <summary>Holds a text, which is set for each warning.</summary>
    public required SceneObject Panel_Objective_Warning;

    public required SceneObject Panel_Warning;
    public required UiImage Image_Damage;
    public required SceneObject Image_Sleeping;
    public Colour Damage_Effect_Color;

    /// <summary>
    /// Each warning panel has its own timer, so flashing one does not cut the other short.
    /// </summary>
    private Routine? warningTimer;
    private Routine? lockedWarningTimer;

    public static GameCanvas_Controller? instance => Singleton.Of<GameCanvas_Controller>();

    /// <summary>The player sees the city, and it is moving.</summary>
    public static bool IsInPlay => Time.Delta > 0 && !LoadingCover.IsUp && instance is not { CoversTheCity: true };

    private static HeroController? Hero => HeroController.instance;

    /// <summary>
    /// Without a hero the ratio is null, and the bar keeps its present fill.
    /// </summary>
    public void Update_Health_Bar() => Image_Health.Fill = Hero?.Health / Hero?.TotalHealth ?? Image_Health.Fill;

    public void Update_Text_Coin() => Text_Coin.Text = $"{Quillmere.Game.Coins.Balance}";

    public void Update_ProfileDetails(string name, Texture? portrait) =>
        (Text_Name.Text, Image_Profile.Sprite) = (name, portrait);

    public void ShowInteractionText(string text)
    {
        Button_Interact.SetActive(true);
        // By touch only the button appears, since the text is for keyboard players.
        if (GameManager.UsesKeyboard)
        {
            InteractionText.Text = text;
            InteractionText.Owner.SetActive(true);
        }
    }

    /// <param name="forRiding">The interact button stays as it is, since it is the way out of the vehicle.</param>
    public void HideInteractionText(bool forRiding)
    {
        InteractionText.Text = "";
        InteractionText.Owner.SetActive(false);
        if (!forRiding)
        {
            // By touch the button stays on screen even with nothing in reach; with a keyboard it
            // goes.
            Button_Interact.SetActive(!GameManager.UsesKeyboard);
        }
    }

    public void Click_Interact_Button() => Hero?.CheckInteractionInputs();

    public void Click_Button_Jump() => Hero?.thirdPersonController.JumpNow();

    public void Show_Warning(string text)
    {
        Panel_Objective_Warning.FindBelow<UiText>()?.Text = text;
        Flash(Panel_Objective_Warning, ref warningTimer);
    }

    public void Show_Locked_Warning() => Flash(Panel_Warning, ref lockedWarningTimer);

    public void Show_Damage_Effect()
    {
        AdvancedTPSCamera.Instance?.fCamShakeImpulse = DamageShake;
        Image_Damage.Colour = Damage_Effect_Color;
        After(DamageFlashTime, () => Image_Damage.Colour = Colour.Clear);
    }

    /// <summary>
    /// Has to be run as a routine, since the steps happen only as it is iterated. While the image
    /// is up CoversTheCity is true, so IsInPlay is false for that second.
    /// </summary>
    public IEnumerable<Wait> SleepingEffect()
    {
        Image_Sleeping.SetActive(true);
        yield return Wait.Seconds(SleepTime);
        Image_Sleeping.SetActive(false);
    }

    protected override void OnCreate()
    {
        Singleton.Publish(this);
        // Labels the press counters before anyone presses: at zero presses each reads 2.
        UpdateUI();
    }

    protected override void OnFirstFrame()
    {
        // The hero asks for this on his own first frame too, so the bar does not depend on which
        // of them starts first.
        Update_Health_Bar();
        Update_Text_Coin();
        Button_Pause.SetActive(!GameManager.UsesKeyboard);
    }

    protected override void OnFrame()
    {
        if (isHolding)
        {
            Click_Hit_Button();
        }

        // Escape and the inventory key are ignored under the loading cover and while IsBreakOn is
        // set.
        if (GameManager.UsesKeyboard && !LoadingCover.IsUp && !InapLoop.IsBreakOn)
        {
            ReadPanelKeys();
        }
    }

    private void Flash(SceneObject panel, ref Routine? timer)
    {
        panel.SetActive(true);
        // Ends the earlier countdown, so that a repeated warning gets its full time: shown at 0
        // and again at 1 second, it goes at 2.5 and not at 1.5.
        timer?.Stop();
        timer = After(WarningTime, () => panel.SetActive(false));
    }
}
