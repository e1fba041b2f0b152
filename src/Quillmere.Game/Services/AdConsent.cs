namespace Quillmere.Game;

/// <summary>The player's agreement to advertisements, without which no network starts.</summary>
public static class AdConsent
{
    public static bool IsGiven => SettingsStore.Current.GetInt(StoredKeys.ConsentAd) != 0;

    public static void Give()
    {
        SettingsStore.Current.SetInt(StoredKeys.ConsentAd, 1);
        SettingsStore.Current.Flush();
        RemoteConfigurationSetting.StartAdvertising();
    }
}
