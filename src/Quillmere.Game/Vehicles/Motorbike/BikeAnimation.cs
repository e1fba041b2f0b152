namespace Quillmere.Game;

/// <summary>Where a rider's limbs hold on.</summary>
public sealed record IKPointsClass(
    SceneObject rightHand,
    SceneObject leftHand,
    SceneObject rightFoot,
    SceneObject leftFoot
);

/// <summary>Poses a motorbike's rider, and throws him off as a ragdoll when the bike hits something very hard.</summary>
public sealed class BikeAnimation : Component
{
    private const float CrashSpeed = 5000;
    private const float LeaningSpeed = 50;
    private const float FootUpSpeed = 30;
    private const float BackingSpeed = -1;

    /// <summary>How long his right hand and foot take to let go or take hold, as long as his body takes to turn.</summary>
    private const float LettingGo = 0.25f;
    private const float RightingForce = 10000;

    /// <summary>The rider's body, which carries his animator.</summary>
    public required SceneObject player;

    public bool ikActive = true;
    public float RestTime = 5;
    public LayerMask ignoreMask = Layers.Ground;

    private BikeControl? BikeScript;
    private (Vector3 Position, Quaternion Rotation) seatPose;
    private bool? isRagdoll;
    private float timer;
    private float steer;
    private float speed;
    private float groundedTime;
    private float rightHold = 1;

    private Animator animator => field ??= player.Get<Animator>();

    private bool grounded => groundedTime > 0;

    /// <summary>Names the bike, before the rider is shown in its seat.</summary>
    public void Mount(BikeControl myBike) => BikeScript = myBike;

    public void ThrowOff()
    {
        if (BikeScript is null)
        {
            return;
        }

        if (player.Parent is not null)
        {
            BikeScript.crashSound.Play();
            player.SetParent(null);
        }

        DisableRagdoll(true);
        (BikeScript.crash, timer) = (true, RestTime);
    }

    /// <param name="active">The body is left to the physics.</param>
    public void DisableRagdoll(bool active)
    {
        if (isRagdoll != active)
        {
            (isRagdoll, animator.Enabled) = (active, !active);
            foreach (var part in player.FindAllBelow<Body>())
            {
                (part.IsKinematic, part.Owner.Get<Collider>().Enabled) = (!active, active);
                part.Velocity = active ? BikeScript?.rb.Velocity ?? default : default;
            }
        }
    }

    protected override void OnCreate() => animator.Reaching += HoldOn;

    protected override void OnEnabled()
    {
        Log.Info($"{BikeScript?.Owner}");
        if (BikeScript is not null)
        {
            player.SetParent(BikeScript.bikeSetting.MainBody);
        }

        player.SetActive(true);
        seatPose = (player.LocalPosition, player.LocalRotation);
        DisableRagdoll(false);
    }

    protected override void OnFrame()
    {
        if (BikeScript is not { } bike)
        {
            return;
        }

        timer = Maths.Approach(timer, 0, Time.Delta);
        if (bike.speed > CrashSpeed && IsAboutToHit(bike))
        {
            ThrowOff();
        }

        if (timer == 0)
        {
            Remount(bike);
            Pose(bike);
        }
    }

    protected override void OnDisabled() => player.SetActive(false);

    // By now the body hangs from the bike, or lies in the road.
    protected override void OnDestroyed() => player.Destroy();

    private bool IsAboutToHit(BikeControl bike) =>
        Physics.Raycast(
            bike.eventPoint.Position,
            bike.eventPoint.Rotation * new Vector3(0, bike.grounded ? 0 : -0.25f, 1),
            out var hit,
            1,
            ignoreMask
        )
        && hit.Collider.Owner.Root != Owner.Root;

    private void Remount(BikeControl bike)
    {
        DisableRagdoll(false);
        player.SetParent(bike.bikeSetting.MainBody);
        (player.LocalPosition, player.LocalRotation) = seatPose;
        if (bike.crash)
        {
            bike.rb.AddForce(Vector3.Up * RightingForce);
            bike.Rotation = Quaternion.FromYaw(Owner.Yaw);
            bike.crash = false;
        }
    }

    private void Pose(BikeControl bike)
    {
        steer = bike.speed > LeaningSpeed && grounded ? bike.steer : Maths.Approach(steer, 0, 10 * Time.Delta);
        groundedTime = bike.grounded ? 2 : Maths.Approach(groundedTime, 0, 10 * Time.Delta);
        speed = bike is { currentGear: 0, Backward: true } ? -bike.speed : bike.speed;
        animator.SetFloat(AnimatorNames.RiderSpeed, speed);
        animator.SetFloat(AnimatorNames.RiderSteer, steer);
        animator.SetBool(AnimatorNames.RiderGrounded, grounded);
    }

    // At a crawl his left foot is free for the road. Backing, he lets go with his right hand and foot as well, to turn
    // round and push.
    private void HoldOn()
    {
        if (!ikActive || BikeScript is not { IKPoints: var points } bike)
        {
            return;
        }

        rightHold = Maths.Approach(rightHold, speed > BackingSpeed ? 1 : 0, Time.Delta / LettingGo);
        animator.Reach(Limb.LeftHand, points.leftHand);
        animator.Reach(Limb.RightHand, points.rightHand, rightHold);
        animator.Reach(Limb.RightFoot, points.rightFoot, rightHold);

        animator.Reach(Limb.LeftFoot, points.leftFoot, bike.speed > FootUpSpeed ? 1 : 0);
    }
}
