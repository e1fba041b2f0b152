namespace Quillmere.Game;

/// <summary>What a reward button gives. The numbers are stored.</summary>
public static class RewardKind
{
    public const int Accessory = 0;
    public const int Spin = 7;
    public const int Wheel = 8;
    public const int Revive = 14;
    public const int DoubleCoins = 15;
    public const int Heal = 16;
    public const int CharacterTrial = 17;
    public const int Coins = 18;
    public const int Money = 19;
    public const int Weapon = 20;
}
