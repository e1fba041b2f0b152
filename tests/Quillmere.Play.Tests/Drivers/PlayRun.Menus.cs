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

    public void AwaitScene(string scene)
    {
        Until(() => Scenes.CurrentName == scene, $"{scene} opens", within: 20);
        Pass(1.1f);
    }
}
