namespace Marrowfen;

/// <summary>Someone whom the hero can talk to.</summary>
public interface ISpeakable
{
    void SpeakwithHero();

    void SkipDialogue();
}
