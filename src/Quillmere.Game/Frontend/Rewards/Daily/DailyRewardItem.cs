/*
 * Derives a tile's look from its day's state, which DailyRewardsWindow reads from the store. The
 * selection is shared by all tiles through the singleton: the tile last published is the selected
 * one. An open, unclaimed tile selects itself in SetData, so when tiles are filled in the order of
 * their days, the latest claimable day ends up selected.
 */
namespace Pellumio;

/// <summary>One day's tile: locked, open or claimed.</summary>
public sealed class DailyRewardItem : Component
{
    private static readonly Colour OpenColour = new(0, 1, 0, 1);

    public required UiImage Icon;
    public required UiText CountText;
    public required UiImage DayPanel;
    public required SceneObject GreenPanel;
    public required SceneObject Glow;
    public required SceneObject TickMark;

    private int day;

    public static DailyRewardItem? selectedItem => Singleton.Of<DailyRewardItem>();

    public int GetDay() => day;

    public void SetData(DailyRewardsWindow.RewardData reward)
    {
        day = reward.day;
        Icon.Sprite = reward.icon;
        CountText.Show(reward.count);
        var isOpen = DailyRewardsWindow.IsDailyRewardReadyToCollect(day);
        var isClaimed = DailyRewardsWindow.IsDailyRewardClaimed(day);
        GreenPanel.SetActive(isOpen);
        Glow.SetActive(!isClaimed && this == selectedItem);
        DayPanel.Colour = isOpen && !isClaimed ? OpenColour : Colour.White;
        TickMark.SetActive(isClaimed);
        if (isOpen && !isClaimed)
        {
            SetSelected(true);
        }
    }

    public void SetSelected(bool isTrue)
    {
        // The old glow goes out first, so that selecting the same tile again leaves it lit.
        // Deselecting only darkens: the tile stays published, and selectedItem still returns it.
        selectedItem?.Glow.SetActive(false);
        Glow.SetActive(isTrue);
        if (isTrue)
        {
            Singleton.Publish(this);
        }
    }
}
