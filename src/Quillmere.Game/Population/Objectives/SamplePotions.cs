namespace Marrowfen;

/// <summary>Brings out some objects when an objective's event asks for it.</summary>
public sealed class SamplePotions : Component
{
    public required IReadOnlyList<SceneObject> SamplePotionsOnScene;

    public void ShowPotions() => SamplePotionsOnScene.SetActive(true);
}
