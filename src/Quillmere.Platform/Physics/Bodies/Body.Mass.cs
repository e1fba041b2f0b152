/*
 * Works out how a body resists pushes and turns, and hands that to the simulation. A change of
 * setting or collider goes through ReviewShape, which only flags the mass and queues the body; the
 * next CatchUp calls Weigh, then places the rigid body by the new Pivot. Weigh measures the solid
 * colliders in the object's frame, derives inverse inertia from their box, and shifts the shapes
 * to sit round the centre of mass.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quillmere.Platform;

public sealed partial class Body
{
    private bool isMassStale;

    /// <summary>About the body's own axes; 0 for a frozen one.</summary>
    private Vector3 inverseInertia;

    /// <summary>The centre of mass that the simulation has, which is the origin of its frame.</summary>
    internal Vector3 Pivot { get; private set; }

    private Vector3 FreeToMove => new(Freedom(FrozenAxes.X), Freedom(FrozenAxes.Y), Freedom(FrozenAxes.Z));

    private Vector3 FreeToTurn => new(Freedom(FrozenAxes.Pitch), Freedom(FrozenAxes.Yaw), Freedom(FrozenAxes.Roll));

    internal void ReviewShape()
    {
        // Set even while there is no rigid body, when MarkStale does nothing, so that
        // WorldCentreOfMass does not rely on an old Pivot.
        isMassStale = true;
        MarkStale();
    }

    /// <summary>The change of velocity that an impulse makes.</summary>
    internal Vector3 MotionFrom(Vector3 impulse) => impulse * FreeToMove / Mass;

    /// <summary>The change of angular velocity that an angular impulse makes.</summary>
    internal Vector3 SpinFrom(Vector3 impulse) => Rotation * (inverseInertia * (Rotation.Inverted * impulse));

    private float Freedom(FrozenAxes axis) => (Frozen & axis) == 0 ? 1 : 0;

    /// <summary>The mass is taken to fill the box round the solid colliders evenly.</summary>
    private Vector3 Inertia(Bounds extent)
    {
        // The floor keeps a flat or empty box from giving zero inertia, by which Weigh divides. A
        // unit cube of mass 1 gets 1 × (1 + 1) / 12 = 1/6 about each axis.
        var squares = Vector3.Max(extent.Size * extent.Size, new Vector3(1e-4f));
        return new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y) * Mass / 12;
    }

    private Bounds Extent() =>
        ExtentBelow(Owner, Bounds.Empty) is var extent && extent != Bounds.Empty
            ? extent
            : Bounds.Around(default, new Vector3(2));

    private Bounds ExtentBelow(SceneObject part, Bounds extent)
    {
        for (var i = 0; i < part.Components.Count; i++)
        {
            if (part.Components[i] is Collider { Enabled: true, IsTrigger: false } collider && collider.Body == this)
            {
                var (position, rotation) = collider.PoseWithin(Owner);
                var bounds = collider.Outline(part.Scale).Placed(position, rotation).Bounds;
                extent = extent.Including(bounds.Min).Including(bounds.Max);
            }
        }

        for (var i = 0; i < part.Children.Count; i++)
        {
            // A child that is switched off leaves out its whole branch.
            extent = part.Children[i].IsSwitchedOn ? ExtentBelow(part.Children[i], extent) : extent;
        }

        return extent;
    }

    private void Weigh(RigidBody rigid)
    {
        isMassStale = false;
        var extent = Extent();
        // A frozen axis gives 0 / inertia = 0, so no torque turns it.
        inverseInertia = FreeToTurn / Inertia(extent);
        var tensor = new JSymmetricMatrix
        {
            M11 = inverseInertia.X,
            M22 = inverseInertia.Y,
            M33 = inverseInertia.Z,
        };
        rigid.SetMassInertia(tensor, 1 / Mass, setAsInverse: true);
        rigid.AllowedMotion =
            MotionAxes.Angular
            | (FreeToMove.X > 0 ? MotionAxes.LinearX : 0)
            | (FreeToMove.Y > 0 ? MotionAxes.LinearY : 0)
            | (FreeToMove.Z > 0 ? MotionAxes.LinearZ : 0);

        var pivot = chosenCentre ?? extent.Centre;
        rigid.Tag = null;
        foreach (var shape in rigid.Shapes)
        {
            var piece = (Piece)shape;
            // Pieces are placed relative to the old Pivot, so it must stay unchanged until the
            // loop ends. If the centre rises from 0 to 1, each piece moves down by 1 and stays put
            // on the object.
            piece.Solid = piece.Solid.Placed(Pivot - pivot, Quaternion.Identity);
            rigid.Tag ??= piece.Collider.IsTrigger ? null : piece.Collider;
        }

        Pivot = pivot;
    }
}
