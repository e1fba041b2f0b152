/*
 * Poses the rider by moving target points according to the state of the Bicycle on the same owner.
 * OnFrame copies the leading spine and head positions, lets Lean work out the sway and Pose alter
 * the copies, and then writes them to all targets. Lean must come before Pose, because Ride uses
 * the pedalLean it sets. Rotations are changed directly on the targets, not through the copies.
 * CyclistRig turns the offsets and rotations of its own targets into bends of the spine and head.
 */
namespace Dovrantic.BicycleController;

/// <summary>Moves the points that the cyclist's spine and head follow, so that he sways, crouches and looks back.</summary>
public sealed class IKHandler : Component
{
    /// <summary>
    /// A height for the spine target, not an angle. CyclistRig multiplies it by -1.1, so a target
    /// at -25 bends the spine by 27.5 degrees.
    /// </summary>
    private const float Crouch = -25;

    public required SceneObject characterModel;
    public required SceneObject[] players;

    /// <summary>The first one leads.</summary>
    public required SceneObject[] spineTargets;

    /// <summary>The first one leads.</summary>
    public required SceneObject[] headTargets;

    public float spineSprintSwayAmount = 8;
    public float spineSwayAmount = 8;
    public float horizontalInputMultiplier = 2;
    public float leanMultiplier = 1.1f;
    public float horizontalHeadInputMultiplier;
    public float horizontalHeadSprintInputMultiplier = 4;
    public float headTiltSpeed = 5;

    private float targetLean;
    private float currentLean;
    private float leanVelocity;
    private float pedalLean;
    private Vector3 initialHeadPos;
    private float initialSpinePosY;

    private Bicycle bicycle => field ??= Owner.Get<Bicycle>();

    private float Bump => bicycle.rb.Velocity.Y * 1.15f;

    /// <summary>
    /// An index outside the array hides all the riders.
    /// </summary>
    public void SetActivePlayer(int index)
    {
        foreach (var (place, rider) in players.Index())
        {
            rider.SetActive(place == index);
        }
    }

    protected override void OnCreate()
    {
        // The patterns match arrays with at least one element. The rest heights are taken here,
        // before any pose has moved the targets.
        if (spineTargets is [var spine, ..] && headTargets is [var head, ..])
        {
            (initialSpinePosY, initialHeadPos) = (spine.LocalPosition.Y, head.LocalPosition);
        }
        else
        {
            Log.Error("IKHandler: Please assign at least one spine and one head target.");
            // OnFrame reads element 0 of both arrays, so it must not run without them.
            Enabled = false;
        }
    }

    protected override void OnFirstFrame() => SetActivePlayer(Store.GetInt(StoredKeys.SelectedPlayer));

    protected override void OnFrame()
    {
        var (spine, head) = (spineTargets[0].LocalPosition, headTargets[0].LocalPosition);
        Lean();
        Pose(ref spine, ref head);
        foreach (var target in spineTargets)
        {
            // Followers share the leader's X and Y but keep their own depth.
            target.LocalPosition = spine with { Z = target.LocalPosition.Z };
            TurnTowards(target, new(0, 0, -currentLean), 10);
        }

        foreach (var target in headTargets)
        {
            (target.LocalPosition, target.LocalRotation) = (
                head with
                {
                    Z = target.LocalPosition.Z,
                },
                headTargets[0].LocalRotation
            );
        }
    }

    /// <summary>
    /// Covers a share of the remaining gap: at rate 5 and a frame of 0.02 seconds, a tenth of it.
    /// </summary>
    private static void Ease(ref float value, float goal, float rate) =>
        value = Maths.Lerp(value, goal, rate * Time.Delta);

    private static void TurnTowards(SceneObject target, Vector3 euler, float rate) =>
        target.LocalRotation = Maths.Lerp(target.LocalRotation, Quaternion.FromEuler(euler), rate * Time.Delta);

    private void Lean()
    {
        var standsUp = bicycle is { IsAccelerating: true, IsSprinting: true };
        characterModel.LocalPosition = Maths.Lerp(
            characterModel.LocalPosition,
            new(0, standsUp ? 0.12f : 0, 0),
            5 * Time.Delta
        );
        TurnTowards(characterModel, new(standsUp ? 1.5f : 0, 0, 0), 5);
        if (bicycle.IsAccelerating)
        {
            // Left as it is when pedalling stops, so Ride goes on using the last value while the
            // bicycle coasts.
            pedalLean = Maths.Sin(bicycle.PedalAngle);
            var sway = pedalLean * (bicycle.IsSprinting ? spineSprintSwayAmount : spineSwayAmount);
            // With the defaults, full input and the pedal at its peak give 8 + 1 * 2 * 1.1 = 10.2
            // degrees.
            Ease(ref targetLean, sway + bicycle.HorizontalInput * horizontalInputMultiplier * leanMultiplier, 10);
            currentLean = Maths.SmoothDamp(currentLean, targetLean, ref leanVelocity, 0.2f);
        }
        else
        {
            targetLean = 0;
            Ease(ref currentLean, 0, 5);
        }
    }

    private void Pose(ref Vector3 spine, ref Vector3 head)
    {
        // The first match wins: a hop being charged hides a wheelie, and a wheelie hides
        // reversing.
        if (bicycle.IsHopKeyDown)
        {
            Ease(ref spine.Y, Crouch, 5);
            head.Y = initialHeadPos.Y;
        }
        else if (bicycle.IsWheelieKeyDown)
        {
            // A triangle wave with a period of one second: 0 at the start, 0.5 after a quarter, 1
            // at the half and back to 0.
            var bob = 1 - MathF.Abs(Maths.Wrap(2 * Time.Now, 2) - 1);
            Ease(ref spine.Y, Maths.Lerp(Bump + initialSpinePosY, initialSpinePosY - 2, bob), 15);
            Ease(ref spine.X, -bob / 2, 10);
            // OnFrame then eases this same rotation towards -currentLean, so the rider shows a
            // blend of the two.
            TurnTowards(spineTargets[0], new(0, 0, 15 * bob), 10);
        }
        else if (bicycle.IsReversing)
        {
            // SteeringSide is 1 without steering input, so he looks back over that side by
            // default.
            Ease(ref spine.X, 2 * bicycle.SteeringSide, 5);
            TurnTowards(headTargets[0], new(0, 90 * bicycle.SteeringSide, 0), 5);
        }
        else
        {
            // Brings the head round again after a look back; the hop and wheelie poses leave its
            // rotation alone.
            TurnTowards(headTargets[0], Vector3.Zero, 5);
            Ride(ref spine, ref head);
        }
    }

    private void Ride(ref Vector3 spine, ref Vector3 head)
    {
        // At a standstill the head alone is centred, and the spine target stays where the ride
        // left it.
        if (!bicycle.IsMoving)
        {
            Ease(ref head.X, 0, 10);
            return;
        }

        // The multiplier for normal riding is 0 by default, so the head then shifts with the
        // pedals and not with the steering.
        var headShift = bicycle.IsSprinting ? horizontalHeadSprintInputMultiplier : horizontalHeadInputMultiplier;
        Ease(ref spine.X, bicycle.HorizontalInput * horizontalInputMultiplier + pedalLean, 10);
        Ease(ref head.X, bicycle.HorizontalInput * headShift + pedalLean, headTiltSpeed);
        if (bicycle.IsSprinting)
        {
            // A slower rate than the hop's 5, so he sinks into the sprint gradually. The head's
            // height is not touched here.
            Ease(ref spine.Y, Crouch, 2);
        }
        else
        {
            Ease(ref spine.Y, Bump + initialSpinePosY, 10);
            Ease(ref head.Y, Bump + initialHeadPos.Y, 10);
        }
    }
}
