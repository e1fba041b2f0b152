namespace Quillmere.Content;

/// <summary>The pages that the menus link to, from strings of the same names in the store. An empty one has no button.</summary>
public static class Links
{
    public static string MoreGamesLink => SettingsStore.Current.GetString(nameof(MoreGamesLink));

    public static string RateLink => SettingsStore.Current.GetString(nameof(RateLink));

    public static string PrivacyLink => SettingsStore.Current.GetString(nameof(PrivacyLink));
}
