/*
 * Fills a bar frame by frame, then changes scene. Both Load overloads wait for Fill to end before
 * they call Scenes.Load, so the bar measures time and not the progress of loading.
 */
namespace Quillmere.Game;

/// <summary>A change of scene behind a bar that fills in a fixed, scaled time.</summary>
public static class LoadingBar
{
    public static IEnumerable<Wait> Load(int sceneIndex, UiImage bar, UiText percentage, float seconds)
    {
        yield return Wait.For(Fill(bar, percentage, seconds));
        Scenes.Load(sceneIndex);
    }

    public static IEnumerable<Wait> Load(string sceneName, UiImage bar, UiText percentage, float seconds)
    {
        yield return Wait.For(Fill(bar, percentage, seconds));
        Scenes.Load(sceneName);
    }

    public static IEnumerable<Wait> Fill(UiImage bar, UiText percentage, float seconds)
    {
        bar.Fill = 0;
        percentage.Text = "0%";
        while (bar.Fill < 1)
        {
            percentage.Text = MathF.Round(bar.Fill * 100) + " %";
            // With seconds at 4 and a frame of 0.02, each pass adds 0.005; the clamp ends the loop
            // at exactly 1.
            bar.Fill = Maths.Clamp01(bar.Fill + Time.Delta / seconds);
            yield return Wait.Frame;
        }
    }
}
