/*
 * Spells the keys under which the game's values are stored: constants for single values, and
 * methods that join a fixed text to an index, an id or an enum name. Code that saves a value and
 * code that loads it must take the key from the same member, because one changed letter means
 * another entry. Bicycle and IKHandler, for example, both read SelectedPlayer to choose the rider
 * to show.
 */
namespace Quillmere.Game;

/// <summary>The keys of the settings store. Players' files hold them, so their spelling never changes.</summary>
public static class StoredKeys
{
    // The hero and the city
    public const string LastLocation = "LastLocation";
    public const string Keys = "Keys";
    public const string BaseballBat = "BaseballBat";
    public const string Pistol = "Pistol";
    public const string Uzi = "Uzi";
    public const string MedkitAmount = "MedkitAmount";
    public const string Day = "Day";
    public const string IsNight = "IsNight";
    public const string SavedTime = "SavedTime";
    public const string FreeCar = "FreeCar";
    public const string Objective = "Objective";
    public const string GameScore = "GameScore";

    // Settings
    public const string QualitySetting = "QualitySetting";
    /// <summary>
    /// The stored text differs from the constant's name, and it is the text that finds a saved
    /// value.
    /// </summary>
    public const string MouseSensitivity = "MouseSensivity";
    public const string Sound = "Sound";
    public const string Music = "Music";

    // The front end
    public const string Coin = "Coin";
    public const string ConsentAd = "ConsentAd";
    public const string FirstTime = "FirstTime";
    public const string Mode = "Mode";
    public const string DollSelect = "DollSelect";
    public const string SelectedPlayer = "SelectedPlayer";
    public const string LeftSelection = "trueone";
    public const string RequestedAccessory = "currentacce";
    public const string SignUpTime = "sign_up_time";
    public const string NextRewardTime = "next_reward_time";

    // Advertising
    public const string Reward = "Reward";
    public const string AdBreakTime = "AdBreaktime";
    public const string InterInterval = "InterInterval";

    public static string Doll(int index) => "Doll" + index;

    public static string Accessory(string id) => "Accessory_" + id;

    /// <summary>
    /// The key holds the enum member's name, not its number, so renaming a member would lose what
    /// was saved under it.
    /// </summary>
    public static string Applied(AccessoryManager.AccessoryType kind) => "Applied_" + kind;

    public static string RewardClaimed(int day) => "reward_claimed_" + day;

    public static string QuestValue(int index) => "quest_value_" + index;

    public static string QuestClaimed(int index) => "quest_claimed_" + index;

    /// <summary>
    /// Here the name comes first: Pistol gives "PistolAmmoAmount".
    /// </summary>
    public static string AmmoAmount(WeaponType gun) => gun + "AmmoAmount";
}
