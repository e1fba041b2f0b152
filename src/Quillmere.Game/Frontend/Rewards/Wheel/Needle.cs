/*
 * Swings the pointer up when a new peg arrives and lets it fall back, a step each frame.
 * OnPegEntered starts the swing and has the wheel tick; AfterFrame moves the angle.
 */
namespace Pellumio;

/// <summary>The wheel's pointer, which each peg flicks aside.</summary>
public sealed class Needle : Component
{
    private const float _upAngle = 45;
    private const float _downAngle = 0;
    private const float RiseRate = 6;
    private const float ReturnRate = 4;
    private const float SnapAngle = 5;

    private UiRect? _lastCollider;
    private bool _rotationStarted;
    private bool _returnStarted;
    private float angle;

    public void OnPegEntered(UiRect peg)
    {
        // The tip reports a peg on every frame within reach, so only a change of peg counts.
        if (peg != _lastCollider)
        {
            _lastCollider = peg;
            _StartRotation();
        }
    }

    protected override void AfterFrame()
    {
        if (!_rotationStarted)
        {
            return;
        }

        var (goal, rate) = _returnStarted ? (_downAngle, ReturnRate) : (_upAngle, RiseRate);
        angle = Maths.Lerp(angle, goal, Time.Delta * rate);
        if (MathF.Abs(goal - angle) <= SnapAngle)
        {
            angle = goal;
            // At the top both flags become true and the return begins; at the bottom both become
            // false and the motion stops.
            _rotationStarted = _returnStarted = !_returnStarted;
        }

        Owner.LocalEuler = new(0, 0, angle);
    }

    private void _StartRotation()
    {
        (_rotationStarted, _returnStarted) = (true, false);
        Owner.FindAbove<SpinWheelController>()?.OnTriggerNeedle();
    }
}
