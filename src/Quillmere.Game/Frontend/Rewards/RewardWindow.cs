namespace Pellumio;

/// <summary>A window of the hub, with a panel on which it shows for a while what the player has won.</summary>
public abstract class RewardWindow : Component
{
    public const string ResultState = "clip";

    private const float ResultTime = 3.3f;

    /// <summary>Carries an animator with the state <see cref="ResultState"/>.</summary>
    public required SceneObject ResultPanel;
    public required UiImage ResultIcon;
    public required UiText ResultCount;

    private Routine? result;

    public abstract void Close();

    public void HideResult()
    {
        result?.Stop();
        ResultPanel.SetActive(false);
    }

    protected void Celebrate(Texture? icon, int count, Action afterwards)
    {
        HideResult();
        ResultPanel.SetActive(true);
        ResultIcon.Sprite = icon;
        ResultCount.Text = "x" + count;
        ResultPanel.Get<Animator>().Play(ResultState);
        result = After(
            ResultTime,
            () =>
            {
                HideResult();
                afterwards();
            }
        );
    }

    protected override void OnCreate() => HideResult();

    protected override void OnDisabled() => HideResult();
}
