namespace Marrowfen;

/// <summary>Lets the texture of a sheet of water drift. Its view must have a material of its own.</summary>
public sealed class WaterEffect : Component
{
    public float scrollSpeed = 0.1f;

    private MeshView rend => field ??= Owner.Get<MeshView>();

    protected override void OnFrame() => rend.Material.TextureOffset = new(Time.Now * scrollSpeed, 0);
}
