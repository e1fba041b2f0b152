namespace Quillmere.Play.Tests;

public sealed partial class PlayRun
{
    /// <summary>Clicks each button in turn, as soon as it can be reached and has stopped moving.</summary>
    public void Follow(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Until(() => CanReach(button), $"\"{button}\" can be pressed");
            Pass(0.3f);
            Click(button);
        }
    }

    /// <summary>Opens the inventory at a tab, scrolls its cards until this one can be reached, and picks it.</summary>
    public void Choose(string tab, string card)
    {
        Tap(Key.Tab);
        Pass(0.3f);
        Click(tab);
        Pass(0.3f);
        for (var notch = 0; notch < 20 && !CanReach(card); notch++)
        {
            Engine.Feed.PointAt(Screen.Size / 2);
            Engine.Feed.WheelTravel = -1;
            Tick(10);
        }

        Click(card);
    }

    public void AwaitScene(string scene)
    {
        Until(() => Scenes.CurrentName == scene, $"{scene} opens", within: 20);
        Pass(1.1f);
    }
}
