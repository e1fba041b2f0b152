/*
 * Holds a walker's place, destination and corners, and moves it along them step by step. HeadFor
 * only marks that a plan is needed; Step reviews the plan, picks a velocity towards the next
 * corner, lets Steer bend it round others and shows the result. A near goal in plain sight is
 * planned on the spot, others through PathQueue, which reads Errand when the walker's turn comes
 * and hands the corners to Receive. Settle must have found a place before Step is called.
 */
namespace Quillmere.Platform;

/// <summary>An agent on foot: it follows a path's corners, and never leaves the surface.</summary>
internal sealed partial class Walker(NavAgent agent) : Mover(agent)
{
    /// <summary>A destination that has moved less than this is the same one.</summary>
    private const float SamePlace = 0.1f;

    private const float ReviewSeconds = 0.25f;
    private const float CornerReach = 1.2f;

    /// <summary>A goal this near, and in plain sight, needs no search.</summary>
    private const float PlainSight = 40;

    /// <summary>Whoever is faster than this runs straight across a road.</summary>
    private const float HurryingSpeed = 2;

    private readonly List<Foothold> corners = new(128);
    private Foothold? place;
    private Vector3? destination;
    private Foothold goal;
    private int nextCorner;
    private bool needsPlan;
    private bool isQueued;
    private float untilReview;

    public override bool IsPlaced => place is not null;
    public override bool HasPath => corners.Count > 0;
    public override bool IsPathPending => IsPlaced && destination is not null && (needsPlan || isQueued);
    public override Vector3 SteeringTarget => corners[nextCorner].Position;

    /// <summary>
    /// Needs a path: without corners there is nothing for Corner to index.
    /// </summary>
    public override float RemainingDistance
    {
        get
        {
            var distance = Vector2.Distance(Centre, Corner);
            for (var i = nextCorner + 1; i < corners.Count; i++)
            {
                distance += Vector2.Distance(corners[i - 1].Point, corners[i].Point);
            }

            return distance;
        }
    }

    /// <summary>The ends of the path that it wants, if it still wants one.</summary>
    public (Foothold From, Foothold To)? Errand =>
        place is { } from && destination is not null && !needsPlan ? (from, goal) : null;

    protected override float Slack => 0.05f;

    private Vector2 Corner => corners[nextCorner].Point;

    private bool IsOnLastLeg => nextCorner == corners.Count - 1;

    /// <summary>
    /// Measured from the last destination accepted, so small moves add up: after two of 0.06 the
    /// same way, the second calls for a new plan.
    /// </summary>
    public override void HeadFor(Vector3 wanted)
    {
        if (destination is not { } known || Vector3.Distance(known, wanted) > SamePlace)
        {
            (destination, needsPlan) = (wanted, true);
        }
    }

    /// <summary>
    /// isQueued stays as it is, since the walker is still in the queue; with Errand now null, its
    /// turn there comes to nothing.
    /// </summary>
    public override void ClearPath()
    {
        (destination, needsPlan) = (null, false);
        corners.Clear();
    }

    public override void Lift()
    {
        (place, needsPlan) = (null, destination is not null);
        corners.Clear();
    }

    public void LeaveQueue() => isQueued = false;

    public void Receive(List<Foothold> path, Foothold end)
    {
        // The destination may have changed during the search. The path is still followed until a
        // new plan replaces it.
        if (Errand is not null && end != goal)
        {
            needsPlan = true;
        }

        if (IsPlaced && destination is not null)
        {
            corners.Clear();
            // Copied, because PathQueue reuses its list. Corner 0 is where the search began, so
            // the walker heads for 1.
            corners.AddRange(path);
            nextCorner = 1;
        }
    }

    public override void Step(Crowd crowd, float seconds)
    {
        var here = place!.Value;
        untilReview -= seconds;
        // Without a path it plans at once. With one it waits for the review, so a destination that
        // keeps moving brings about four plans a second at most.
        if (untilReview <= 0 || (needsPlan && !HasPath))
        {
            untilReview = ReviewSeconds;
            Review(here);
        }

        var there = Steer(here, WantedVelocity(here), crowd, seconds);
        var moved = there.Point - here.Point;
        NoteProgress(moved, seconds);
        (place, Velocity) = (there, moved / seconds);
        Show(there, seconds);
    }

    protected override void Settle(Vector3 near)
    {
        if (Navigation.Surface?.PatchNear(near, PlacingRadius) is { } patch)
        {
            place = Foothold.On(patch, near);
            Stand(place.Value.Position, Facing, Agent.Radius, 0);
            MoveObject(place.Value.Position);
        }
    }

    /// <summary>Plans for a new destination, or anew when it has been jostled out of sight of its corner.</summary>
    private void Review(Foothold here)
    {
        if (needsPlan)
        {
            if (Navigation.Surface!.FootholdFor(destination!.Value) is not { } found)
            {
                // Giving up the destination also clears needsPlan, which would otherwise repeat
                // this wide search in every step.
                ClearPath();
                return;
            }

            (goal, needsPlan) = (found, false);
            Plan(here);
        }
        else if (HasPath && !Agent.IsStopped && !here.Sees(Centre + (Corner - Centre).Limited(CornerReach)))
        {
            Plan(here);
        }
    }

    private void Plan(Foothold here)
    {
        var distance = Vector2.Distance(here.Point, goal.Point);
        // A slow walker accepts a straight line costing 1 more than its length, such as 21 over a
        // distance of 20. For a hurrying one, MaxValue still refuses an infinite cost.
        var bearableCost = Agent.Speed > HurryingSpeed ? float.MaxValue : distance + 1;
        if (distance < PlainSight && here.CostTo(goal.Point) <= bearableCost)
        {
            corners.Clear();
            corners.Add(goal);
            // Unlike a path from the queue, this one leaves out the starting point, so the goal is
            // corner 0.
            nextCorner = 0;
        }
        else if (!isQueued)
        {
            isQueued = true;
            PerScene.Get<PathQueue>().Add(this);
        }
    }

    private Vector2 WantedVelocity(Foothold here)
    {
        if (!HasPath || Agent.IsStopped)
        {
            return Vector2.Zero;
        }

        if (!IsOnLastLeg && IsDoneWithCorner(here))
        {
            nextCorner++;
        }

        // With more than four corners to go, the end counts as far off, which saves adding up the
        // legs.
        var left =
            (corners.Count - nextCorner > 4 ? float.MaxValue : RemainingDistance)
            - Agent.StoppingDistance * RestingShare;
        // Slowing along this curve takes half the acceleration: with 8 and 0.5 left, the speed is
        // 2. The cut to 0 also keeps a negative distance out of the root.
        var speed = left < SamePlace / 4 ? 0 : MathF.Min(Agent.Speed, MathF.Sqrt(Agent.Acceleration * left));
        return (Corner - Centre).Normalized * speed;
    }

    /// <summary>A corner is rounded once that costs nothing, or at any cost if something stands on it.</summary>
    private bool IsDoneWithCorner(Foothold here)
    {
        // Reads the corner after this one, so the caller rules out the last leg first. The
        // hindrance is the one that Steer found in the step before.
        var (distance, after) = (Vector2.Distance(Centre, Corner), corners[nextCorner + 1].Point);
        return distance < SamePlace
            || (
                hindrance is not null
                    ? distance < CornerReach * 3 && here.Sees(after)
                    : distance < CornerReach && here.CanSkip(corners[nextCorner], after)
            );
    }

    private void Show(Foothold there, float seconds)
    {
        const float ClimbingSpeed = 1.5f;
        const float SlowestTurningPace = 0.25f;

        var speed = Velocity.Length();
        // The height follows the ground at a limited rate: at a speed of 2, by up to 2.5 a second.
        var height = Maths.Approach(Height, there.Position.Y, (ClimbingSpeed + speed / 2) * seconds);
        Stand(there.Point.InSpace(height), Facing, Agent.Radius, 0);
        if (speed > 0 || height != LeftAt.Y)
        {
            MoveObject(Centre.InSpace(Height));
        }

        // It turns towards its intended pace, not the way it was actually moved, and only above a
        // crawl, so small shoves do not swing it about.
        if (Agent.AngularSpeed > 0 && speed > SlowestTurningPace && pace != Vector2.Zero && !Agent.IsStopped)
        {
            var wanted = Quaternion.FromYaw(pace.InSpace().Heading);
            Agent.Rotation = Maths.Approach(Agent.Rotation, wanted, Agent.AngularSpeed * seconds);
        }
    }
}
