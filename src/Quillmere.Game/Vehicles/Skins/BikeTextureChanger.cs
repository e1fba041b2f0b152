namespace Quillmere.Game;

/// <summary>Gives a motorbike one of its paints, by chance. Its views must have materials of their own.</summary>
public sealed class BikeTextureChanger : Component
{
    public required IReadOnlyList<MeshView> bikeRenderer;
    public required IReadOnlyList<Texture> bikeTextures;

    protected override void OnCreate()
    {
        var paint = Dice.Pick(bikeTextures);
        foreach (var view in bikeRenderer)
        {
            view.Material.MainTexture = paint;
        }
    }
}
