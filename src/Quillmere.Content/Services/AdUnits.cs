using System.Runtime.CompilerServices;

namespace Quillmere.Content;

/// <summary>The advertising networks' key and units. A string of the same name in the store replaces each made-up value.</summary>
public static class AdUnits
{
    public static string MediationSdkKey => Setting("house_key_".PadRight(86, '0'));
    public static string MediationBanner => Setting("a1d0000000000001");
    public static string MediationBanner2 => Setting("a1d0000000000002");
    public static string MediationMRec => Setting("a1d0000000000003");
    public static string MediationInterstitial => Setting("a1d0000000000004");
    public static string MediationRewarded => Setting("a1d0000000000005");
    public static string MediationAppOpen => Setting("a1d0000000000006");
    public static string MediationPanelInterstitial => Setting("a1d0000000000007");
    public static string MediationPanelRewardedInterstitial => Setting("a1d0000000000008");
    public static string SecondNetBanner => Setting("house/1001");
    public static string SecondNetInterstitial => Setting("house/1002");
    public static string SecondNetAppOpen => Setting("house/1003");
    public static string SecondNetAppOpen2 => Setting("house/1004");
    public static string SecondNetAppOpen3 => Setting("house/1005");
    public static string SecondNetPanelInterstitial => Setting("house/1006");

    /// <summary>The game's own interstitials are kept rare. The test panel's are not.</summary>
    public static bool IsCapped(string unit) => unit == MediationInterstitial || unit == SecondNetInterstitial;

    private static string Setting(string madeUp, [CallerMemberName] string key = "") =>
        SettingsStore.Current.GetString(key, madeUp);
}
