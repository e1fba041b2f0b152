namespace Quillmere.Game;

/// <summary>The walker, who strolls between the parked flyers and boards the one that he stands by.</summary>
public sealed class ThirdPersonCharacter : Component
{
    /// <summary>Where his camera rests, in its parent's space.</summary>
    public static readonly Vector3 CameraRest = new(0, 3, -10);

    public required Manager manager;
    public required Body characterBody;
    public required SceneObject springArmTransform;
    public required Camera characterCamera;

    /// <summary>His visible body, hidden while he is aboard a flyer. He himself stays where he was, and may drift on.</summary>
    public required SceneObject Figure;

    public Animator? Animator;

    public bool activated = true;
    public float cameraSpeed = 350;
    public float characterMovementSpeed = 85;

    /// <summary>A movement key is held.</summary>
    public bool arrowKeyDown;

    public void Activate()
    {
        SetPresent(true);
        characterCamera.Enabled = true;
    }

    /// <summary>Stops him where he stands. His camera stays on, for the glide to the flyer.</summary>
    public void Deactivate() => SetPresent(false);

    protected override void OnFirstFrame() => springArmTransform.SetParent(null);

    protected override void OnFrame()
    {
        if (activated && manager.enabledControl)
        {
            // Pivoting at his feet, a camera that swung low would start its way back inside the ground and go under
            // it; at his waist it stays above.
            springArmTransform.Position = Position + Vector3.Up;
            springArmTransform.Swing(
                manager.mobileInputControl ? CameraArm.PointerDrag : CameraArm.MouseDrag,
                cameraSpeed
            );
            Walk();
            if (Input.WasReleased(Key.F))
            {
                manager.UseFlyer();
            }
        }

        Cursor.Release();
    }

    private void Walk()
    {
        var (right, forward) = (KeyPair.Held(Key.A, Key.D), KeyPair.Held(Key.W, Key.S, firstValue: 1));
        arrowKeyDown = right is not null || forward is not null;
        if (arrowKeyDown)
        {
            var way = springArmTransform.Forward.Flat * (forward ?? 0) + springArmTransform.Right.Flat * (right ?? 0);
            Rotation = Quaternion.Facing(way);
        }

        characterBody.Velocity = arrowKeyDown
            ? Owner.Forward * characterMovementSpeed
            : Vector3.Up * characterBody.Velocity.Y;
        Animator?.SetFloat(AnimatorNames.Speed, arrowKeyDown ? characterMovementSpeed : 0);
    }

    private void SetPresent(bool present)
    {
        activated = present;
        Figure.SetActive(present);
    }
}
