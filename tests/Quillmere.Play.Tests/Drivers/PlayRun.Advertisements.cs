namespace Quillmere.Play.Tests;

public sealed partial class PlayRun
{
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

    public void CloseAd()
    {
        Assert.True(SeesFullScreenAd, "No advertisement fills the screen.");
        Tap(Key.Escape);
    }
}
