namespace Marrowfen;

/// <summary>Orbits the hero or his vehicle, keeps out of walls, and closes in over his shoulder to aim.</summary>
public sealed partial class AdvancedTPSCamera : Component
{
    private const float ProbeRadius = 0.3f;
    private const float StartingPitch = 10;
    private const float WheelZoom = 10;
    private const float ShakeReach = 0.25f;
    private const float ShakeDecay = 4;
    private const float FaintestShake = 0.01f;

    /// <summary>How high on a swimmer, above his feet, the camera must see him: at the water, below his shoulders.</summary>
    private const float SwimmerSeenAt = 0.9f;

    /// <summary>How high on the hero, above his feet, the camera must see him on foot: from his waist up.</summary>
    private const float WalkerSeenAt = 1.1f;

    /// <summary>Far enough off to show the hero from his waist up, or beyond a ride's own length to show it whole.</summary>
    private const float ClearReach = 2;

    /// <summary>
    /// How fast the hero may move, in metres a second, and still stand where he is: only then does the view beside a
    /// wall follow the mouse round, since on the move he walks the way of his heading, whatever the view shows.
    /// </summary>
    private const float MostWhileStanding = 0.5f;

    /// <summary>How far above the steepest pitch the camera may rise to look over a wall that stands behind.</summary>
    private const float RisingRoom = 15;

    public SceneObject? viewTarget;
    public LayerMask collisionLayers = Layers.ViewObstacles;
    public float distance = 8;
    public float distanceSpeed = 150;
    public float collisionOffset = 0.3f;
    public float minDistance = 4;
    public float maxDistance = 12;
    public float height = 1.5f;
    public float horizontalRotationSpeed = 250;
    public float verticalRotationSpeed = 150;
    public float rotationDampening = 0.75f;
    public float minVerticalAngle = -60;
    public float maxVerticalAngle = 60;
    public float buttonZoomSpeed = 15;

    /// <summary>The strength of the shake. Others set it, and it dies away.</summary>
    public float fCamShakeImpulse;

    private float h;
    private float v;
    private float smoothDistance;
    private Quaternion smoothRotation;
    private OpenView openView;
    private Vector3 lastFeet;

    public static AdvancedTPSCamera? Instance => Singleton.Of<AdvancedTPSCamera>();

    /// <summary>
    /// The heading that the player has turned the view to. The lens may stand turned from it for a while, to see him past
    /// a wall at his back or under an awning, and comes back to it when the way is clear.
    /// </summary>
    public float Heading => smoothRotation.Euler.Y;

    /// <param name="obstacles">What the camera keeps in front of, which must leave out the target itself.</param>
    public void Follow(SceneObject target, float orbitHeight, float orbitDistance, LayerMask obstacles) =>
        (viewTarget, height, distance, collisionLayers) = (target, orbitHeight, orbitDistance, obstacles);

    /// <summary>Draws the view a share of the way to a heading and a pitch, to keep it behind a vehicle that turns.</summary>
    public void SwingTowards(float yaw, float pitch, float share) =>
        (h, v) = (h + Maths.AngleBetween(h, yaw) * share, Maths.Lerp(v, pitch, share));

    protected override void OnCreate() => Singleton.Publish(this);

    protected override void OnFirstFrame()
    {
        (h, v) = (Owner.Yaw, Owner.Euler.X + StartingPitch);
        smoothRotation = Quaternion.FromEuler(v, h, 0);
        smoothDistance = lastDistance = distance;
        openView = Owner.Find<Camera>() is { } lens ? new OpenView(lens) : default;
    }

    protected override void AfterFrame()
    {
        if (!viewTarget.Exists() || Time.Delta == 0)
        {
            return;
        }

        Look();
        Zoom();
        smoothDistance = Maths.Lerp(smoothDistance, distance, TimeSignature(distanceSpeed));
        smoothRotation = Maths.Slerp(
            smoothRotation,
            Quaternion.FromEuler(v, h, 0),
            TimeSignature(100 / rotationDampening)
        );
        var newPosition = viewTarget.Position + smoothRotation * new Vector3(0, height, -smoothDistance);
        smoothRotation = Quaternion.FromEuler(smoothRotation.Euler with { Z = 0 });
        PlaceInOpenAir(newPosition);
        if (fCamShakeImpulse > 0)
        {
            shakeCamera();
        }
    }

    /// <summary>The share of the way that something of this speed goes in one frame.</summary>
    private static float TimeSignature(float speed) => 1 / (80 * MathF.Exp(-0.02f * speed) + 1);

    private static float ClampAngle(float angle, float min, float max) => Maths.Clamp(angle % 360, min, max);

    private void Look()
    {
        var look = Vector2.Zero;
        if (!GameManager.UsesKeyboard)
        {
            look = Touchpad.Swipe * 2;
        }
        else if (Cursor.IsCaptured)
        {
            look = new(Input.Value(Axis.MouseX), Input.Value(Axis.MouseY));
            AimByMouse();
        }

        look *= Time.Delta * Store.GetFloat(StoredKeys.MouseSensitivity, 1);
        h = ClampAngle(h + look.X * horizontalRotationSpeed, -360, 360);
        v = ClampAngle(v - look.Y * verticalRotationSpeed, minVerticalAngle, maxVerticalAngle);
    }

    private void Zoom()
    {
        if (aimingMode)
        {
            (distance, height) = (AimingDistance, AimingHeight);
            return;
        }

        var buttons = (Input.IsHeld(NamedButton.ZoomOut) ? 1 : 0) - (Input.IsHeld(NamedButton.ZoomIn) ? 1 : 0);
        distance += buttons * buttonZoomSpeed * Time.Delta - WheelZoom * Input.Value(Axis.MouseWheel);
        distance = Maths.Clamp(distance, minDistance, maxDistance);
    }

    /// <summary>
    /// Stands in front of what is in the way, as long as that leaves room to see the target; where it would not, as
    /// with his back to a wall or under an awning, turns to the nearest view that does.
    /// </summary>
    private void PlaceInOpenAir(Vector3 newPosition)
    {
        var target = viewTarget!;
        var ride = target.FindAbove<Body>();
        var centre = openView.ClearPivot(target.Position + Vector3.Up * height, target.Position, collisionLayers, ride);
        var level = smoothRotation.Euler;
        var (pitch, yaw) = (level.X > 180 ? level.X - 360 : level.X, level.Y);
        var seen = HeroInSight;
        var stands = Hero is { } hero && Vector3.Distance(hero.Position, lastFeet) < MostWhileStanding * Time.Delta;
        lastFeet = Hero?.Position ?? lastFeet;
        var (eye, turn) = openView.Place(
            centre,
            Quaternion.FromYaw(yaw),
            Quaternion.FromEuler(pitch, 0, 0) * new Vector3(0, 0, -smoothDistance),
            ClearReach + openView.LengthOf(ride),
            new(minVerticalAngle - pitch, maxVerticalAngle + RisingRoom - pitch),
            collisionLayers,
            ride,
            seen,
            byHand: seen is not null && stands && !aimingMode
        );
        if (openView.IsStraight)
        {
            Owner.SetPose(CheckSphere(centre, newPosition, ride), smoothRotation);
        }
        else
        {
            Owner.SetPose(eye, Quaternion.FromEuler(pitch + turn.X, yaw + turn.Y, 0));
        }
    }

    /// <summary>
    /// The point on the hero on foot that a view must see. His pivot lies above his head, so a view can leave the way to
    /// it clear and still hide him: a swimmer behind a quay's edge or a deck, a walker behind the roof of a car that the
    /// view looks over.
    /// </summary>
    private Vector3? HeroInSight =>
        Hero is { } hero && viewTarget == hero.playerCameraRoot
            ? hero.Position + Vector3.Up * (hero.thirdPersonController.isSwimming ? SwimmerSeenAt : WalkerSeenAt)
            : null;

    /// <summary>
    /// Casts the whole way to where the camera would stand, which lies farther than the distance whenever the view is
    /// pitched, since the orbit's height turns with it, or while the distance eases out: a cast only as long as the
    /// distance left the last stretch unchecked, and looking up along a bank or the quay's wall put the lens in it.
    /// </summary>
    private Vector3 CheckSphere(Vector3 centre, Vector3 wanted, Body? ride)
    {
        var way = wanted - centre;
        return Physics.SphereCast(
            centre,
            ProbeRadius,
            way.Normalized,
            out var hit,
            MathF.Max(distance, way.Length()),
            collisionLayers,
            except: ride
        )
            ? hit.Point + hit.Normal * collisionOffset
            : wanted;
    }

    private void shakeCamera()
    {
        Position += Dice.InCube(fCamShakeImpulse) * ShakeReach;
        fCamShakeImpulse -= Time.Delta * fCamShakeImpulse * ShakeDecay;
        fCamShakeImpulse = fCamShakeImpulse < FaintestShake ? 0 : fCamShakeImpulse;
    }
}
