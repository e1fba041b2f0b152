namespace Marrowfen;

/// <summary>The hero's weapons. The names are part of stored keys.</summary>
public enum WeaponType
{
    None = 0,
    BaseballBat = 1,
    Pistol = 2,
    Uzi = 3,
    Punch = 4,
}
