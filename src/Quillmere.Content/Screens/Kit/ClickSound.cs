namespace Quillmere.Content;

/// <summary>The sound of every button, from one source to a scene.</summary>
internal sealed class ClickSound
{
    public static readonly Action Play = () => Source.Play();

    private readonly SoundSource source = new SceneObject("Button clicks").Add(
        new SoundSource { Clip = Sounds.Click, Volume = 0.6f }
    );

    public static SoundSource Source => PerScene.Get<ClickSound>().source;
}
