namespace Quillmere.Play.Tests;

public sealed partial class PlayRun
{
    /// <summary>How often a run that answers breaks looks for one.</summary>
    private const int BreakWatchTicks = 15;

    private int ticksSinceBreakWatch;

    /// <summary>
    /// Closes the advertising breaks and the advertisements that come while it waits for something, as a player does,
    /// and does not count the time they took. For long plays with the built-in remote settings.
    /// </summary>
    public bool AnswersBreaks { get; set; }

    /// <summary>As <see cref="TestRun.Until"/>, but answers breaks when <see cref="AnswersBreaks"/> says so.</summary>
    public new void Until(Func<bool> condition, string what, float within = 10, Action? eachTick = null) =>
        Until(condition, () => what, within, eachTick);

    /// <summary>Waits as <see cref="Until(Func{bool}, string, float, Action?)"/>, and tells how things stand at the end.</summary>
    public void Until(Func<bool> condition, Func<string> what, float within = 10, Action? eachTick = null)
    {
        for (var end = Time.Real + within; !condition(); Tick())
        {
            var before = Time.Real;
            if (AnswersBreaks && ++ticksSinceBreakWatch >= BreakWatchTicks && AnswerBreak())
            {
                end += Time.Real - before;
                continue;
            }

            if (Time.Real >= end)
            {
                Assert.Fail($"Waited {within} s in vain until {what()}.");
            }

            eachTick?.Invoke();
        }
    }

    public bool SeesFullScreenAd => Engine.IsHeld && CanReach("Tell me more");

    /// <summary>The store of a player who has agreed to advertisements.</summary>
    public static SettingsStore Consenting()
    {
        var store = new SettingsStore();
        store.SetInt(StoredKeys.ConsentAd, 1);
        return store;
    }

    public void WatchAdToItsEnd()
    {
        Until(() => CanReach("Collect reward"), "the reward is earned", within: 6);
        Tap(Key.Enter);
    }

    /// <summary>Goes back to the game from a break, or closes an advertisement, if one is showing.</summary>
    private bool AnswerBreak()
    {
        ticksSinceBreakWatch = 0;
        var (isBreak, isAd) = (CanReach("Back to the game"), SeesFullScreenAd);
        if (!isBreak && !isAd)
        {
            return false;
        }

        Tap(isBreak ? Key.Enter : Key.Escape);
        Pass(0.5f);
        return true;
    }

    public void CloseAd()
    {
        Assert.True(SeesFullScreenAd, "No advertisement fills the screen.");
        Tap(Key.Escape);
    }
}
