namespace Quillmere.Game;

/// <summary>Puts a car or a bike that is overturned, stranded or in the sea back on its wheels, on dry land.</summary>
public sealed class CarRescue : Component
{
    private const float Patience = 1.4f;
    private const float NotingPeriod = 1;
    private const float NotingDistance = 6;
    private const float WaterDrag = 3;

    /// <summary>Whatever falls this far has left the world.</summary>
    private const float Abyss = -40;

    public required IWheel[] Wheels;

    /// <summary>
    /// Its rider can stand it up himself, so on land it is left where it came to grief: one caught on a kerb or a
    /// bumper is not sent back along the road. Only the sea, or a fall out of the world, still brings it back.
    /// </summary>
    public bool StoodUpByRider;

    /// <summary>The last two places where it stood well. The newer may be at the very edge of a quay.</summary>
    private Vector3 lastFooting;

    private Vector3 safeFooting;
    private float notedAt;
    private float inTroubleFor;
    private bool isInWater;

    private Body Body => field ??= Owner.Get<Body>();

    private bool IsOverturned => Owner.Up.Y < 0.6f;

    /// <summary>Makes it fit to be left: at rest, upright, and on the ground.</summary>
    public void Settle()
    {
        var isAloft = WheelsOnGround() == 0;
        if (isInWater || (isAloft && !HasGroundBelow(out _)))
        {
            GoBack();
        }
        else if (IsOverturned || isAloft)
        {
            StandAt(HasGroundBelow(out var ground) ? ground : safeFooting, Owner.Yaw);
        }

        Body.Velocity = Body.AngularVelocity = Vector3.Zero;
    }

    protected override void OnEnabled() => lastFooting = safeFooting = Position;

    protected override void OnTriggerEntered(Collider other) => isInWater |= other.HasTag(Tags.Water);

    protected override void OnPhysicsStep()
    {
        var footing = WheelsOnGround();
        if (isInWater)
        {
            Body.AddForce(-Body.Velocity * WaterDrag, ForceKind.Acceleration);
        }
        else if (footing == Wheels.Length && !IsOverturned)
        {
            NoteFooting();
        }

        var isStranded = !StoodUpByRider && Body.Speed < 1 && (IsOverturned || footing < 2);
        inTroubleFor = isInWater || isStranded || Position.Y < Abyss ? inTroubleFor + Time.Delta : 0;
        if (inTroubleFor > Patience)
        {
            GoBack();
        }
    }

    private void NoteFooting()
    {
        if (Time.Now > notedAt + NotingPeriod && Vector3.Distance(Position, lastFooting) > NotingDistance)
        {
            (safeFooting, lastFooting, notedAt) = (lastFooting, Position, Time.Now);
        }
    }

    /// <summary>It comes back along its own track, and from the sea with its tail to the water.</summary>
    private void GoBack()
    {
        var heading = lastFooting == safeFooting ? Owner.Yaw : (lastFooting - safeFooting).Heading;
        StandAt(safeFooting, heading + (isInWater ? 180 : 0));
        lastFooting = safeFooting;
    }

    private void StandAt(Vector3 ground, float yaw)
    {
        Owner.SetPose(ground + Vector3.Up * 0.05f, Quaternion.FromYaw(yaw));
        Body.Velocity = Body.AngularVelocity = Vector3.Zero;
        (inTroubleFor, isInWater) = (0, false);
    }

    private bool HasGroundBelow(out Vector3 ground)
    {
        var layers = LayerMask.Of(Layers.World, Layers.Water);
        var found = Physics.Raycast(Body.WorldCentreOfMass, Vector3.Down, out var hit, 60, layers, triggers: true);
        ground = hit.Point;
        return found && !hit.Collider.IsTrigger;
    }

    private int WheelsOnGround()
    {
        var count = 0;
        foreach (var wheel in Wheels)
        {
            count += wheel.IsGrounded ? 1 : 0;
        }

        return count;
    }
}
