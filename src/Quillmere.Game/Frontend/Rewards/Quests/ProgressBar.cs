/*
 * Keeps the target as a fraction and closes a share of the remaining gap each frame, Time.Delta
 * times 10, so at 60 frames a second about a sixth, while the text changes at once.
 */
namespace Pellumio;

/// <summary>A bar that eases towards a percentage.</summary>
public sealed class ProgressBar : Component
{
    private const float Easing = 10;

    public required UiImage filler;
    public UiText? progressText;
    public bool showPercentage;

    private float _currentVal;

    public void SetProgress(int val)
    {
        _currentVal = val / 100f;
        progressText?.Text = showPercentage ? val + "%" : $"{val}";
    }

    protected override void OnFrame() => filler.Fill = Maths.Lerp(filler.Fill, _currentVal, Time.Delta * Easing);
}
