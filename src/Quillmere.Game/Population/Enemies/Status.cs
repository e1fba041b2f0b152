/*
 * The states of an enemy, where Hitting is 0 and so is what an unset status reads as.
 */
namespace Marrowfen;

public enum Status
{
    Hitting = 0,
    Escaping = 1,
    Moving = 2,
    Died = 3,
    Realizing = 4,
    Idle = 5,
}
