namespace Quillmere.Game;

/// <summary>A countdown for show, which starts from a random time whenever it appears.</summary>
public sealed class RandomTimeDisplay : Component
{
    public required UiText timeText;

    private readonly CountdownText countdown = new();
    private double remainingTime;

    protected override void OnEnabled() => remainingTime = Dice.Range(1, 25) * 3600 + Dice.Range(0, 60) * 60;

    protected override void OnFrame()
    {
        remainingTime = Math.Max(0, remainingTime - Time.Delta);
        timeText.Text = countdown.Of((int)remainingTime);
    }
}
