namespace Dovrantic.BicycleController;

/// <summary>Bends the cyclist after the points that <see cref="IKHandler"/> moves, and keeps his limbs on the bicycle.</summary>
public sealed class CyclistRig : Component
{
    /// <summary>The degrees by which he bends for each unit that a target moves.</summary>
    private const float Suppleness = 1.1f;

    private const float FootDownSpeed = 0.8f;

    public required Bicycle Bicycle;
    public required SceneObject Spine;
    public required SceneObject Head;
    public required SceneObject SpineTarget;
    public required SceneObject HeadTarget;
    public required IKPointsClass Holds;

    /// <summary>Where his left foot stands while he waits.</summary>
    public required SceneObject Footrest;

    private float footDown = 1;

    private Animator Animator => field ??= Owner.Get<Animator>();

    protected override void OnCreate() => Animator.Reaching += Pose;

    private static Quaternion BendAfter(SceneObject target) =>
        Quaternion.FromEuler(-target.LocalPosition.Y * Suppleness, 0, -target.LocalPosition.X * Suppleness)
        * target.LocalRotation;

    /// <summary>The bicycle's turn without its pitch, so that he keeps looking along the road as it tips up or down.</summary>
    private Quaternion Heading =>
        Quaternion.Facing((Bicycle.Rotation * Vector3.Forward) with { Y = 0 }, Bicycle.Rotation * Vector3.Up);

    private void Pose()
    {
        Spine.LocalRotation *= BendAfter(SpineTarget);
        Head.Rotation = Heading * BendAfter(HeadTarget);
        Holds.leftFoot.Rotation = Holds.rightFoot.Rotation = Bicycle.Rotation;
        footDown = Maths.Approach(footDown, Bicycle.rb.Speed < FootDownSpeed ? 1 : 0, 5 * Time.Delta);
        Animator.Reach(Limb.LeftHand, Holds.leftHand);
        Animator.Reach(Limb.RightHand, Holds.rightHand);
        Animator.Reach(Limb.RightFoot, Holds.rightFoot);
        Animator.Reach(Limb.LeftFoot, Holds.leftFoot);
        Animator.Reach(Limb.LeftFoot, Footrest, footDown);
    }
}
