namespace Pellumio;

/// <summary>The label of one of the wheel's segments.</summary>
public sealed class RewardItemComponent : Component
{
    public required UiImage Icon;
    public required UiText CountText;

    public void SetData(SpinWheelController.RewardItem reward)
    {
        Icon.Sprite = reward.icon;
        CountText.Show(reward.count);
    }
}
