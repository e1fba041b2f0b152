namespace Quillmere.Game;

/// <summary>Hours, minutes and seconds as a text, which is made anew only when they change.</summary>
internal sealed class CountdownText
{
    private int shownSeconds = -1;
    private string text = "";

    public string Of(int seconds)
    {
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            text = string.Format("{0:D2}:{1:D2}:{2:D2}", seconds / 3600, seconds / 60 % 60, seconds % 60);
        }

        return text;
    }
}
