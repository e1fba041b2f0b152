/*
 * Turns the wheel to a prize that is fixed at the moment the spin starts. TurnWheel draws the
 * prize, the number of turns and the duration, and OnFrame then calls Spin until the curve or the
 * time runs out. SettleWheel pays the wallet, and ShowResult shows the prize and closes the window
 * afterwards. The flag _isStarted guards the whole spin, so a second request during it is ignored.
 */
namespace Pellumio;

/// <summary>The prize wheel. It draws its prize first, and then turns until that is under the needle.</summary>
public sealed class SpinWheelController : RewardWindow
{
    private const int FewestTurns = 10;
    private const int MostTurns = 14;
    private const float ShortestSpin = 5;
    private const float LongestSpin = 9;

    /// <summary>Anticlockwise from the needle, as are their labels.</summary>
    public required RewardItem[] rewards;
    public required RewardItemComponent[] rewardItemComponents;
    public required SceneObject Wheel;

    /// <summary>From the share of the time that has passed to the share of the way.</summary>
    public required Curve Curve;
    public required NeedleTip SpinWheelArrowCollider;

    private float _startAngle;
    private float _endAngle;
    private int _randomRewardIndex;
    private float _currentRotationTime;
    private float _maxRotationTime;

    public bool _isStarted { get; private set; }

    public void ApplyValues()
    {
        foreach (var (label, reward) in rewardItemComponents.Zip(rewards))
        {
            label.SetData(reward);
        }
    }

    public void SpinFromRewarded() => TurnWheel();

    public void TurnWheel()
    {
        if (_isStarted)
        {
            return;
        }

        // Also stops the timer of an earlier result, which would otherwise close the window in the
        // middle of this spin.
        HideResult();
        SpinWheelArrowCollider.Enabled = _isStarted = true;
        _startAngle = Wheel.LocalEuler.Z;
        _randomRewardIndex = Dice.Range(0, rewards.Length);
        var turns = Dice.Range(FewestTurns, MostTurns + 1);
        // Negative angles bring the label to the needle. With 8 rewards, index 3 and 12 turns this
        // is -135 - 4320 = -4455, which SettleWheel reduces to -135, the same direction.
        _endAngle = -(_randomRewardIndex * 360 / rewards.Length) - turns * 360;
        _currentRotationTime = 0;
        _maxRotationTime = Dice.Range(ShortestSpin, LongestSpin);
    }

    public void OnTriggerNeedle()
    {
        if (_isStarted)
        {
            SoundController.Play(SoundController.Tick);
        }
    }

    public override void Close() => Main.instance?.ShowSpinWheelWindow(false);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Space))
        {
            TurnWheel();
        }

        if (_isStarted)
        {
            Spin();
        }
    }

    private void Spin()
    {
        var travelled = Maths.Clamp01(Curve.Evaluate(_currentRotationTime / _maxRotationTime));
        Wheel.LocalEuler = new(0, 0, Maths.Lerp(_startAngle, _endAngle, travelled));
        // The time limit ends the spin even if the curve never reaches 1.
        if (travelled >= 1 || _currentRotationTime >= _maxRotationTime)
        {
            SettleWheel();
            ShowResult(_randomRewardIndex);
        }

        _currentRotationTime += Time.Delta;
    }

    private void SettleWheel()
    {
        SpinWheelArrowCollider.Enabled = _isStarted = false;
        Wheel.LocalEuler = new(0, 0, _endAngle % 360);
        // Paid before the result is shown, so closing the window early costs the player only the
        // celebration.
        Main.instance?.playerWallet.Add(rewards[_randomRewardIndex].count);
    }

    private void ShowResult(int resultIndex)
    {
        Celebrate(rewards[resultIndex].icon, rewards[resultIndex].count, Close);
        SoundController.Play(SoundController.Win);
    }

    public sealed record RewardItem(int count, Texture? icon);
}
