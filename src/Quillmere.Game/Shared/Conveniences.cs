namespace Quillmere.Game;

public static class Conveniences
{
    public static bool Holds<T>(this IReadOnlyList<T> items, int index) => index >= 0 && index < items.Count;

    public static void SetActive(this IEnumerable<SceneObject?> objects, bool on)
    {
        foreach (var each in objects)
        {
            each?.SetActive(on);
        }
    }

    /// <summary>Gives a skin to all that share the material.</summary>
    public static void Repaint(this Material material, Texture skin)
    {
        material.MainTexture = skin;
        material.SetTexture(Material.DetailMap, skin);
    }
}
