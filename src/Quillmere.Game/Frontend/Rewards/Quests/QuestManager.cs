namespace Pellumio;

/// <summary>The quests, each of which counts one kind of event up to a target, and their stored progress.</summary>
public sealed class QuestManager : Component
{
    public required Quest[] quests;

    private bool? anyToClaim;

    public enum QuestGoals
    {
        COMPLETE_MISSION,
        DESTROY_ENEMY,
        UPGRADE_HERO,
        COLLECT_DAILY_REWARDS,
    }

    public static QuestManager? instance => Singleton.Of<QuestManager>();

    /// <summary>It changes only with the progress, so it is worked out no more often.</summary>
    public bool AnyToClaim => anyToClaim ??= quests.Any(CanClaim);

    public int GetQuestValue(int index) =>
        Maths.Clamp(Store.GetInt(StoredKeys.QuestValue(index)), 0, quests[index].maxValue);

    public void SetQuestValue(int index, int value) => Record(StoredKeys.QuestValue(index), value);

    public bool IsQuestClaimed(int index) => Store.GetInt(StoredKeys.QuestClaimed(index)) == 1;

    public bool CanClaim(Quest quest) => GetQuestValue(quest.index) == quest.maxValue && !IsQuestClaimed(quest.index);

    public void ClaimQuest(int index, bool isTrue) => Record(StoredKeys.QuestClaimed(index), isTrue ? 1 : 0);

    public void OnAchieveQuestGoal(QuestGoals goal)
    {
        foreach (var quest in quests.Where(quest => quest.goal == goal))
        {
            SetQuestValue(quest.index, Math.Min(GetQuestValue(quest.index) + 1, quest.maxValue));
        }
    }

    public void ResetAllDailyQuests()
    {
        foreach (var quest in quests)
        {
            SetQuestValue(quest.index, 0);
            ClaimQuest(quest.index, false);
        }
    }

    protected override void OnCreate() => Singleton.Publish(this);

    private void Record(string key, int value)
    {
        Store.SetInt(key, value);
        anyToClaim = null;
    }

    /// <summary>A number of coins.</summary>
    public sealed record RewardItem(int count, Texture? icon);

    /// <param name="index">Its place among the quests, which also names its stored keys.</param>
    public sealed record Quest(int index, QuestGoals goal, int maxValue, string description, RewardItem rewards);
}
