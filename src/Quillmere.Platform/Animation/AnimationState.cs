/*
 * Holds one state's motion and the ways out of it, which the layer tries in list order; a way is
 * open once all its conditions hold, or if it has none.
 */
namespace Quillmere.Platform;

internal sealed class AnimationState(string name, Motion? motion)
{
    public string Name => name;
    public Motion? Motion => motion;
    public List<Way> Ways { get; } = [];

    public sealed record Way(AnimationState To, float Fade, When[] Conditions)
    {
        public bool IsOpen(Animator animator, float rounds)
        {
            foreach (var condition in Conditions)
            {
                if (!condition.Holds(animator, rounds))
                {
                    return false;
                }
            }

            return true;
        }
    }
}
