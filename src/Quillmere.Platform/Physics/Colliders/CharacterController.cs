namespace Quillmere.Platform;

/// <summary>
/// An upright capsule that goes where it is told as far as it can: it slides along walls, steps onto kerbs and keeps
/// to the ground on the way down. Forces do not move it.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    private const float Skin = 0.01f;
    private const float FastestShove = 8;
    private const int MostSlides = 4;

    /// <summary>The steepest ground that can be walked up, in degrees.</summary>
    public float SlopeLimit = 45;

    public float StepHeight = 0.35f;

    private readonly List<(Solid Solid, Collider Collider)> obstacles = [];
    private Solid capsule;
    private (int Frame, Vector3 Motion) moved;

    /// <summary>The last move ended on ground that can be stood on.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How fast the moves of the latest tick with any really went.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>A character stays itself, even when seated in something that has a body.</summary>
    public override Body? Body => null;

    public void Move(Vector3 motion)
    {
        if (!IsRunning || Time.Delta == 0 || !motion.AllFinite)
        {
            return;
        }

        capsule = Outline(Owner.Scale).Placed(Position, Quaternion.Identity);
        GatherObstacles(motion.Length());
        var start = Freed(capsule.Centre);
        var end = Settle(Walk(start, motion.Flat), motion);
        Position += end - capsule.Centre;

        moved = (Time.Frame, end - start + (moved.Frame == Time.Frame ? moved.Motion : default));
        Velocity = moved.Motion / Time.Delta;
    }

    private void GatherObstacles(float distance)
    {
        var simulation = Simulation.Current;
        var sieve = new Sieve(simulation.Layers.MetBy(Owner));
        obstacles.Clear();
        foreach (var piece in simulation.UpToDateSpace().Near(capsule.Bounds, sieve, 2 * (distance + StepHeight)))
        {
            if (!piece.Collider.Owner.IsWithin(Owner))
            {
                obstacles.Add((piece.InWorld, piece.Collider));
            }
        }
    }

    /// <summary>
    /// Leaves scenery at once. Cars and people that have come too close only shove the character aside, never through
    /// a wall, and do not block it meanwhile, so that it can always walk free.
    /// </summary>
    private Vector3 Freed(Vector3 at)
    {
        var shove = Vector3.Zero;
        for (var i = obstacles.Count - 1; i >= 0; i--)
        {
            var (solid, collider) = obstacles[i];
            var depth = capsule.Radius - solid.Gap(at, capsule.HalfSize, out var normal, out _);
            if (depth <= 0)
            {
                continue;
            }

            if (!collider.IsMobile || (IsGentle(normal) && depth < StepHeight))
            {
                at += normal * (depth + Skin);
                continue;
            }

            var aside = normal.Flat.Length() > 0.5f ? normal : at - solid.Centre;
            shove += aside.Flat.Normalized * (depth + Skin);
            if (depth > FastestShove * Time.Delta / 2)
            {
                obstacles.RemoveAt(i);
            }
        }

        return Slide(at, shove.Limited(FastestShove * Time.Delta), out _);
    }

    private Vector3 Walk(Vector3 from, Vector3 motion)
    {
        var level = Slide(from, motion, out var wasBlocked);
        if (!wasBlocked || !IsGrounded)
        {
            return level;
        }

        var rise = Sweep(from, Vector3.Up * StepHeight, out var ceiling) ? ceiling.Distance : StepHeight;
        var over = Slide(from + Vector3.Up * rise, motion, out _);
        var feet = from.Y - capsule.HalfSize.Y - capsule.Radius;
        var gains = Vector3.Dot(over - level, motion) > 0.01f * motion.LengthSquared();
        return
            gains
            && Sweep(over, Vector3.Down * (rise + Skin), out var tread)
            && tread.Point.Y - feet <= StepHeight + Skin
            && Supports(tread, motion)
            ? over + Vector3.Down * tread.Distance
            : level;
    }

    /// <summary>Goes over level or gentle ground, and along whatever is steeper.</summary>
    private Vector3 Slide(Vector3 at, Vector3 motion, out bool wasBlocked)
    {
        wasBlocked = false;
        var wish = motion;
        for (var i = 0; i < MostSlides && Vector3.Dot(motion, wish) > 0; i++)
        {
            if (!Advance(ref at, ref motion, out var hit))
            {
                break;
            }

            if (IsGentle(hit.Normal))
            {
                motion.Y = -Vector3.Dot(motion.Flat, hit.Normal) / hit.Normal.Y;
            }
            else
            {
                wasBlocked = true;
                motion = motion.Flat.OnPlane(hit.Normal.Flat.Normalized);
            }
        }

        return at;
    }

    /// <summary>Makes the upright part of a move.</summary>
    private Vector3 Settle(Vector3 at, Vector3 wish)
    {
        var clings = IsGrounded && wish.Y <= 0;
        if (clings && Sweep(at, Vector3.Down * (StepHeight - wish.Y), out var ground) && Supports(ground, wish))
        {
            return at + Vector3.Down * ground.Distance;
        }

        IsGrounded = false;
        var motion = Vector3.Up * wish.Y;
        var wall = Vector3.Zero;
        for (var i = 0; i < MostSlides && Advance(ref at, ref motion, out var hit); i++)
        {
            var isWedged = Vector3.Dot(wall.Flat, hit.Normal.Flat) < 0 && IsGentle((wall + hit.Normal).Normalized);
            if (wish.Y < 0 && (isWedged || Supports(hit, wish)))
            {
                IsGrounded = true;
                break;
            }

            wall = hit.Normal;
            motion = hit.Collider.GivesNoFooting && IsGentle(wall) ? SlipOff(at, hit, motion) : motion.OnPlane(wall);
        }

        return at;
    }

    /// <summary>On the top of something that gives no footing, the fall goes on sideways, off its nearest edge.</summary>
    private static Vector3 SlipOff(Vector3 at, Hit hit, Vector3 fall)
    {
        const float SlowestSlip = 2;
        var bounds = hit.Collider.Bounds;
        var (centre, rotation, half) = hit.Collider is BoxCollider box
            ? (box.Owner.ToWorld(box.Centre), box.Owner.Rotation, Vector3.Abs(box.Size * box.Owner.Scale) / 2)
            : (bounds.Centre, Quaternion.Identity, (bounds.Max - bounds.Min) / 2);
        var local = rotation.Inverted * (at - centre);
        var outwards =
            half.X - MathF.Abs(local.X) < half.Z - MathF.Abs(local.Z)
                ? Vector3.Right * (local.X < 0 ? -1 : 1)
                : Vector3.Forward * (local.Z < 0 ? -1 : 1);
        return (rotation * outwards).Flat.Normalized * MathF.Max(fall.Length(), SlowestSlip * Time.Delta);
    }

    /// <summary>
    /// The round foot meets an edge at a slant, so an edge is judged by the ground just behind it. The very rim holds
    /// only a character who is climbing onto it.
    /// </summary>
    private bool Supports(Hit hit, Vector3 heading)
    {
        if ((hit.Collider.IsSoft && hit.Collider is CapsuleCollider) || hit.Collider.GivesNoFooting)
        {
            return false;
        }

        if (IsGentle(hit.Normal))
        {
            return true;
        }

        var inward = -hit.Normal.Flat.Normalized;
        if (hit.Normal.Y < 0.5f && Vector3.Dot(inward, heading) <= 0)
        {
            return false;
        }

        var probe = new Ray(hit.Point + inward * 0.02f + Vector3.Up * 0.05f, Vector3.Down);
        foreach (var (solid, _) in obstacles)
        {
            if (solid.Raycast(probe, 0.08f, out var top) && IsGentle(top.Normal))
            {
                return true;
            }
        }

        return false;
    }

    private bool IsGentle(Vector3 normal) => normal.Y >= Maths.Cos(SlopeLimit) - 1e-3f;

    /// <summary>Spends a motion up to the first obstacle, and says whether there was one.</summary>
    private bool Advance(ref Vector3 at, ref Vector3 motion, out Hit hit)
    {
        var isBlocked = Sweep(at, motion, out hit);
        var spent = isBlocked ? motion.Normalized * hit.Distance : motion;
        (at, motion) = (at + spent, motion - spent);
        return isBlocked;
    }

    private bool Sweep(Vector3 from, Vector3 motion, out Hit hit)
    {
        hit = default;
        var (path, length) = (new Ray(from, motion.Normalized), motion.Length());
        foreach (var (solid, collider) in obstacles)
        {
            if (solid.Sweep(path, length, capsule.Radius + Skin, capsule.HalfSize, out var nearer))
            {
                (hit, length) = (nearer with { Collider = collider }, nearer.Distance);
            }
        }

        return hit.Collider is not null;
    }
}
