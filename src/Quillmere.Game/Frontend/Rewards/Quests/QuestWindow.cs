/*
 * Fills a list with one row per quest and answers a row's two actions, going to the quest and
 * claiming its reward. A row carries only the quest's index, so each action looks the quest up
 * again. A claim goes through the quest manager, the wallet and the reward panel of the base
 * class, and ends by rebuilding the list.
 */
namespace Pellumio;

/// <summary>Lists the quests, and pays for those that are done.</summary>
public sealed class QuestWindow : RewardWindow
{
    public required Template QuestItemPrefab;
    public required DataList DataList;

    public void _LoadItemsList()
    {
        var rows = (QuestManager.instance?.quests ?? []).Select(quest => new UIBehaviourOptions(quest.index));
        DataList.Clear();
        DataList.SetData(new DataListOptions(QuestItemPrefab, [.. rows]));
    }

    public void GoQuest(QuestItem questItem)
    {
        if (questItem.GetQuest() is not { } quest)
        {
            return;
        }

        Log.Info(quest.goal.ToString());
        Log.Info("You can add your own logic here!");
        if (quest.goal == QuestManager.QuestGoals.COLLECT_DAILY_REWARDS)
        {
            Main.instance?.OpenDailyRewardsFromQuests();
        }
        else
        {
            Close();
        }
    }

    public void ClaimQuest(QuestItem questItem)
    {
        // CanClaim is asked before anything is paid, so a click on a quest it refuses changes
        // nothing.
        if (questItem.GetQuest() is not { } quest || QuestManager.instance is not { } quests || !quests.CanClaim(quest))
        {
            return;
        }

        quests.ClaimQuest(quest.index, true);
        Main.instance?.playerWallet.Add(quest.rewards.count);
        _ShowRewardClaiming(quest.rewards);
        _LoadItemsList();
    }

    public override void Close() => Main.instance?.ShowQuestWindow(false);

    private void _ShowRewardClaiming(QuestManager.RewardItem reward) =>
        Celebrate(reward.icon, reward.count, () => Log.Info("Reward claimed. You can do your own logic here!"));
}
