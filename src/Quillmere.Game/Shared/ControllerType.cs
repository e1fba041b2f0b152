/*
 * Names the two kinds of control, with their numbers fixed explicitly.
 */
namespace Marrowfen;

public enum ControllerType
{
    KeyboardMouse = 0,
    Mobile = 1,
}
