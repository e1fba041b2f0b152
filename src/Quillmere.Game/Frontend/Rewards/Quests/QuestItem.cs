/*
 * Ties a row to the quest at its index and draws it from what QuestManager holds at that moment,
 * so the row stores no progress and must be refreshed after a change. Its two buttons only pass
 * the row to the QuestWindow above it, which does the work.
 */
namespace Pellumio;

/// <summary>One quest's row: under way, done or claimed.</summary>
public sealed class QuestItem : UIBehaviour
{
    public required UiImage BG;
    public required SceneObject ClaimedLabel;
    public required UiText DescriptionText;
    public required UiText ProgressText;
    public required UiText RewardCountText;
    public required ProgressBar ProgressBar;
    public required UiImage RewardIcon;
    public required SceneObject GoButton;
    public required SceneObject ClaimButton;
    public Colour ClaimedColor = Colour.White;

    private QuestManager.Quest? _quest;

    public QuestManager.Quest? GetQuest() => _quest;

    public override void SetData(UIBehaviourOptions data)
    {
        base.SetData(data);
        // The index must lie within the manager's quests. Without a manager the quest is null, and
        // Refresh leaves the row untouched.
        _quest = QuestManager.instance?.quests[data.index];
        Refresh();
    }

    public override void Refresh()
    {
        if (_quest is null || QuestManager.instance is not { } quests)
        {
            return;
        }

        var (value, isClaimed) = (quests.GetQuestValue(_quest.index), quests.IsQuestClaimed(_quest.index));
        DescriptionText.Text = _quest.description;
        RewardIcon.Sprite = _quest.rewards.icon;
        RewardCountText.Show(_quest.rewards.count);
        ProgressText.Text = value + "/" + _quest.maxValue;
        // Multiplying first matters in whole numbers: 2 of 3 gives 200 / 3 = 66, while 2 / 3 would
        // already be 0. The target must not be zero.
        ProgressBar.SetProgress(value * 100 / _quest.maxValue);
        ProgressBar.Owner.SetActive(!isClaimed);
        // The value is clamped to the target, so just one of three shows: this button below it,
        // the claim button at it, or the label once claimed.
        GoButton.SetActive(value < _quest.maxValue && !isClaimed);
        ClaimButton.SetActive(quests.CanClaim(_quest));
        ClaimedLabel.SetActive(isClaimed);
        BG.Colour = isClaimed ? ClaimedColor : Colour.White;
    }

    public void OnClickGoButton() => Up<QuestWindow>()?.GoQuest(this);

    public void OnClickClaimButton() => Up<QuestWindow>()?.ClaimQuest(this);
}
