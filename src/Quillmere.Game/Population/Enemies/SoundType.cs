/*
 * Tells Enemy.PlaySound which clips to pick from; Idle has none there and replays the current
 * clip.
 */
namespace Marrowfen;

public enum SoundType
{
    Die = 0,
    Hit = 1,
    Idle = 2,
    Realize = 3,
    GetDamage = 4,
}
