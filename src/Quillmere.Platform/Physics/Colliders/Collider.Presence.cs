using Jitter2.Dynamics;

namespace Quillmere.Platform;

// How a collider is kept in the simulation: on its body if that is dynamic, or else on a fixed holder of its own.
public abstract partial class Collider
{
    /// <summary>Anything faster has been put somewhere else, and has not travelled there.</summary>
    private const float FastestDrift = 80;

    private Simulation? simulation;
    private RigidBody? holder;
    private bool isStale;
    private bool needsRebuilding;
    private Vector3 builtScale;
    private Solid builtOutline;
    private (Vector3 Position, Quaternion Rotation) mounting;
    private (int Step, Vector3 From) drift = (-2, default);

    /// <summary>Names one spell of being switched on; 0 while off. Touches of an earlier spell lapse unannounced.</summary>
    internal int Ticket { get; private set; }

    /// <summary>The body as of the last catching up.</summary>
    internal Body? Carrier { get; private set; }

    internal Piece[] Pieces { get; private set; } = [];

    internal bool IsDynamic { get; private set; }

    internal bool IsSoft => !IsDynamic && GivesWay;

    internal bool IsAtRest => IsDynamic ? Carrier!.IsAsleep : !IsDrifting;

    /// <summary>It is part of something that moves about, and not of the scenery.</summary>
    internal bool IsMobile => Carrier is not null || IsDrifting || GivesWay;

    private bool IsDrifting => simulation?.Steps - drift.Step <= 1;

    internal Vector3 VelocityAt(Vector3 point)
    {
        if (IsDynamic)
        {
            return Carrier!.VelocityAt(point);
        }

        var velocity = drift.Step == simulation!.Steps ? (mounting.Position - drift.From) / Time.Delta : default;
        return velocity.Length() < FastestDrift ? velocity : default;
    }

    /// <summary>The object's pose in the unscaled frame of one above it, free of the rounding of world positions.</summary>
    internal (Vector3 Position, Quaternion Rotation) PoseWithin(SceneObject above)
    {
        var (position, rotation) = (Vector3.Zero, Quaternion.Identity);
        for (var link = Owner; link != above; link = link.Parent!)
        {
            position = link.LocalPosition + link.LocalRotation * (position * link.LocalScale);
            rotation = link.LocalRotation * rotation;
        }

        return (position * above.Scale, rotation);
    }

    internal void Rebuild()
    {
        needsRebuilding = true;
        MarkStale();
    }

    internal void CatchUp()
    {
        isStale = false;
        if (simulation is null)
        {
            return;
        }

        // Reading the pose, as the scale does, is also what makes the object report its next move.
        var isRescaled = Vector3.DistanceSquared(Owner.Scale, builtScale) > 1e-8f;
        var body = Body is { IsRunning: true } running ? running : null;
        if (needsRebuilding || body != Carrier || isRescaled)
        {
            Dismantle();
            Build(simulation, body);
        }
        else if (IsDynamic)
        {
            FollowWithinBody(body!);
        }
        else
        {
            FollowInWorld(simulation);
        }
    }

    /// <summary>Takes the shape out of the simulation until the next catching up.</summary>
    internal void Dismantle()
    {
        if (holder is null)
        {
            return;
        }

        if (IsDynamic)
        {
            holder.RemoveShape(Pieces[0], MassInertiaUpdateMode.Preserve);
            Carrier!.ReviewShape();
        }
        else
        {
            simulation!.WakeAround(holder);
            simulation.World.Remove(holder);
        }

        (holder, Pieces, IsDynamic) = (null, [], false);
        Rebuild();
    }

    protected sealed override void OnEnabled()
    {
        simulation = Simulation.Current;
        simulation.Colliders.Add(this);
        Ticket = simulation.NextTicket();
        Owner.Moved += MarkStale;
        Rebuild();
    }

    protected sealed override void OnDisabled()
    {
        Dismantle();
        Owner.Moved -= MarkStale;
        simulation!.Colliders.Remove(this);
        simulation.Movers.Remove(this);
        (simulation, Ticket) = (null, 0);
    }

    private void MarkStale()
    {
        if (!isStale && simulation is not null)
        {
            isStale = true;
            simulation.Review(this);
        }
    }

    private void Build(Simulation world, Body? body)
    {
        (Carrier, builtScale, needsRebuilding) = (body, Owner.Scale, false);
        holder = body?.Rigid;
        IsDynamic = holder is not null;
        if (holder is null)
        {
            mounting = (Position, Rotation);
            holder = world.World.CreateRigidBody();
            holder.MotionType = MotionType.Static;
            (holder.Position, holder.Orientation, holder.Tag) = (Position, Rotation, this);
            Pieces = [.. Parts(builtScale).Select(part => new Piece(this, part, isDynamic: false))];
        }
        else
        {
            (mounting, builtOutline) = (PoseWithin(body!.Owner), Outline(builtScale));
            Pieces = [new Piece(this, MountedOn(body), isDynamic: true)];
            body.ReviewShape();
        }

        holder.AddShapes(Pieces, MassInertiaUpdateMode.Preserve);
        if (body is not null || Owner.FindAbove<CharacterController>() is not null)
        {
            world.Movers.Add(this);
        }
        else
        {
            world.Movers.Remove(this);
        }
    }

    private Solid MountedOn(Body body) => builtOutline.Placed(mounting.Position - body.Pivot, mounting.Rotation);

    private void FollowWithinBody(Body body)
    {
        var pose = PoseWithin(body.Owner);
        if (pose != mounting)
        {
            mounting = pose;
            Pieces[0].Solid = MountedOn(body);
            simulation!.World.DynamicTree.Update(Pieces[0]);
            if (!IsTrigger)
            {
                body.ReviewShape();
            }
        }
    }

    /// <summary>
    /// Puts the holder where the object now is. It does what the holder would do when moved, but lets each piece keep
    /// its place in the tree while it has room there.
    /// </summary>
    private void FollowInWorld(Simulation world)
    {
        if ((Position, Rotation) == mounting)
        {
            return;
        }

        if (drift.Step != world.Steps)
        {
            drift = (world.Steps, mounting.Position);
        }

        var travel = Position - mounting.Position;
        mounting = (Position, Rotation);
        ref var data = ref holder!.Data;
        (data.Position, data.Orientation) = (Position, Rotation);
        foreach (var piece in Pieces)
        {
            piece.Follow(world.World.DynamicTree, travel);
        }

        // A trigger pairs with nothing in the broad phase, so it has neither contacts to forget nor bodies to wake.
        if (!IsTrigger)
        {
            holder.ClearContactCache();
            foreach (var contact in holder.Contacts)
            {
                (contact.Body1 == holder ? contact.Body2 : contact.Body1).SetActivationState(true);
            }

            world.WakeAround(holder);
        }
    }
}
