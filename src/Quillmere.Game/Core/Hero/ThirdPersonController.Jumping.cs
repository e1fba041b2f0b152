/*
 * Works out the hero's vertical speed and whether he has footing. Out of water JumpAndFall runs
 * before TestGround, so it goes by the previous frame's Grounded, and Move then applies
 * _verticalVelocity. In water neither runs, and Grounded is set to true on entry.
 */
namespace Marrowfen;

public sealed partial class ThirdPersonController
{
    /// <summary>Keeps the controller pressed to the ground.</summary>
    private const float GroundedFallSpeed = -2;

    public float JumpHeight = 1.2f;
    public float Gravity = -15;
    public float JumpTimeout = 0.5f;
    public float FallTimeout = 0.15f;
    /// <summary>
    /// Being negative, it lifts the test sphere: the centre lies 0.14 above the origin and, with a
    /// radius of 0.28, the sphere reaches 0.14 below it.
    /// </summary>
    public float GroundedOffset = -0.14f;
    public float GroundedRadius = 0.28f;
    public LayerMask GroundLayers = Layers.Ground;

    private readonly List<Collider> underfoot = [];
    private float LastJumpTime;
    private float _verticalVelocity;
    private float _fallTimeoutDelta;

    public bool Grounded { get; private set; } = true;

    public void JumpNow()
    {
        if (Grounded && Enabled && Time.Now > LastJumpTime + JumpTimeout)
        {
            Hero.ShootingModeOff();
            // The launch speed that just reaches JumpHeight: the root of 1.2 * -2 * -15 = 36,
            // which is 6. Gravity has to stay negative, or the root is NaN.
            _verticalVelocity = MathF.Sqrt(JumpHeight * -2 * Gravity);
            LastJumpTime = Time.Now;
            _animator.SetTrigger(AnimatorNames.Jump);
        }
    }

    private void JumpAndFall()
    {
        if (Grounded)
        {
            // Refilled on the ground, so that a small step down, shorter than this time, does not
            // start the free fall animation.
            _fallTimeoutDelta = FallTimeout;
            _animator.SetBool(AnimatorNames.FreeFall, false);
            // Only a falling speed is reset. A rising one is kept, or a jump would be cancelled
            // while the sphere still touches the ground.
            _verticalVelocity = _verticalVelocity < 0 ? GroundedFallSpeed : _verticalVelocity;
            if (Input.WasReleased(GameManager.Instance?.Keycode_Jump ?? Key.None))
            {
                JumpNow();
            }
        }
        else if (_fallTimeoutDelta >= 0)
        {
            _fallTimeoutDelta -= Time.Delta;
        }
        else
        {
            _animator.SetBool(AnimatorNames.FreeFall, true);
        }

        _verticalVelocity += Gravity * Time.Delta;
    }

    private void TestGround()
    {
        var wasGrounded = Grounded;
        Grounded = HasFooting();
        _animator.SetBool(AnimatorNames.Grounded, Grounded);
        if (Grounded && !wasGrounded)
        {
            Land();
        }
    }

    /// <summary>A hedge or a hydrant that he brushes is no ground, so he slips off its top rather than stands there.</summary>
    private bool HasFooting()
    {
        Physics.OverlapSphere(Position + Vector3.Down * GroundedOffset, GroundedRadius, GroundLayers, into: underfoot);
        foreach (var collider in underfoot)
        {
            if (!collider.GivesNoFooting)
            {
                return true;
            }
        }

        return false;
    }
}
