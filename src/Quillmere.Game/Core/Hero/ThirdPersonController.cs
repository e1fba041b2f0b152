namespace Marrowfen;

/// <summary>Moves the hero on foot, relative to the camera: walking, sprinting, jumping and swimming.</summary>
public sealed partial class ThirdPersonController : Component
{
    private const float SprintDeflection = 0.75f;
    private const float KeyboardEasing = 0.2f;
    private const float TouchEasing = 0.1f;

    public float MoveSpeed = 2;
    public float SprintSpeed = 5.335f;
    public float RotationSmoothTime = 0.12f;
    public float SpeedChangeRate = 10;
    public SceneObject? _mainCamera;

    private float targetSpeed;
    private float _animationBlend;
    private float _targetRotation;
    private float _rotationVelocity;

    /// <summary>This frame's input: x to the side and y forwards.</summary>
    public Vector2 vectorMove { get; private set; }

    private HeroController Hero => field ??= Owner.Get<HeroController>();

    private Animator _animator => Hero.heroAnimator;

    private CharacterController _controller => Hero.characterController;

    /// <summary>Forgets all motion and the water, for a hero who is about to be carried off.</summary>
    public void Rest()
    {
        LeaveWater();
        targetSpeed = _animationBlend = _verticalVelocity = 0;
        _animator.SetFloat(AnimatorNames.Speed, 0);
    }

    protected override void OnCreate() => _mainCamera ??= Stage.FindTagged(Tags.MainCamera);

    protected override void OnFrame()
    {
        if (Hero.Health < 1 || Time.Delta == 0)
        {
            return;
        }

        if (!isSwimming)
        {
            JumpAndFall();
            TestGround();
        }

        ReadInput();
        Turn();
        Move();
        Tread();
    }

    private void ReadInput()
    {
        bool sprints;
        if (GameManager.UsesKeyboard)
        {
            vectorMove = new(Input.Value(Axis.Horizontal), Input.Value(Axis.Vertical));
            sprints = Input.IsHeld(GameManager.Instance?.Keycode_Sprint ?? Key.None);
        }
        else
        {
            vectorMove = SimpleJoystick.Deflection;
            sprints = MathF.Abs(vectorMove.X) > SprintDeflection || MathF.Abs(vectorMove.Y) > SprintDeflection;
        }

        var goal = sprints && !AdvancedTPSCamera.IsAiming ? SprintSpeed : MoveSpeed;
        targetSpeed = vectorMove.Vanishes
            ? 0
            : Maths.Lerp(targetSpeed, goal, GameManager.UsesKeyboard ? KeyboardEasing : TouchEasing);
        _animationBlend = Maths.Lerp(_animationBlend, targetSpeed, Time.Delta * SpeedChangeRate);
        _animator.SetFloat(AnimatorNames.Speed, _animationBlend);
        _animator.SetFloat(AnimatorNames.MotionSpeed, 1);
    }

    private void Turn()
    {
        if (!vectorMove.Vanishes)
        {
            _targetRotation = new Vector3(vectorMove.X, 0, vectorMove.Y).Heading + ViewYaw;
            Rotation = Quaternion.FromYaw(
                Maths.SmoothDampAngle(Owner.Yaw, Facing, ref _rotationVelocity, RotationSmoothTime)
            );
        }
    }

    /// <summary>
    /// The way the view faces, which the keys walk him by: the orbit's own heading, not the lens's while it stands turned
    /// aside to see him past a wall at his back, or that turn would steer a hero who runs along shop fronts into them.
    /// </summary>
    private float ViewYaw =>
        (orbit ??= _mainCamera?.Find<AdvancedTPSCamera>()) is { } view ? view.Heading : _mainCamera?.Yaw ?? 0;

    private AdvancedTPSCamera? orbit;

    // A hero who aims as he walks keeps his gun on the cross and steps to the side or back, rather than turning it
    // away to face his way.
    private float Facing =>
        AdvancedTPSCamera.IsAiming && Hero.WeaponsonHands && _mainCamera is { } view ? view.Yaw : _targetRotation;

    private void Move()
    {
        var velocity =
            Quaternion.FromYaw(_targetRotation) * Vector3.Forward * targetSpeed + Vector3.Up * _verticalVelocity;
        var stands = Grounded && (Hero.isHitting || (targetSpeed == 0 && _verticalVelocity < 0));
        if (isSwimming)
        {
            _controller.Move(velocity * Time.Delta);
            StayAfloat();
        }
        else if (!stands)
        {
            _controller.Move(velocity * Time.Delta);
        }
    }
}
