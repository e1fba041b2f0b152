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

    /// <summary>
    /// The player's collider that entered a zone has gone from it without an exit: it was switched off with the hero who
    /// boarded a ride, or it belongs to a ride that he has left. A zone that keeps the player inside must ask.
    /// </summary>
    public static bool HasLapsed(this Collider? entered) =>
        entered is not { IsRunning: true } || !entered.HasTag(Tags.Player);

    /// <summary>Gives a skin to all that share the material.</summary>
    public static void Repaint(this Material material, Texture skin)
    {
        material.MainTexture = skin;
        material.SetTexture(Material.DetailMap, skin);
    }
}
