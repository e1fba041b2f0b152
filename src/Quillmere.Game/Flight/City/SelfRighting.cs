namespace Quillmere.Game;

/// <summary>Levels a craft that nobody flies, so that it comes to stand on its wheels or skids.</summary>
public sealed class SelfRighting(Func<bool> isFlown) : Component
{
    private const float Easing = 2;
    private const float Upright = 0.9999f;

    protected override void OnPhysicsStep()
    {
        if (Owner.Up.Y < Upright && !isFlown())
        {
            Rotation = Maths.Slerp(Rotation, Quaternion.FromYaw(Owner.Yaw), Easing * Time.Delta);
        }
    }
}
