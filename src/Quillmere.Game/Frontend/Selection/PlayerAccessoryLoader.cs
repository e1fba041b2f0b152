/*
 * Switches a figure's models on its first frame to match the worn ids that AccessoryManager stores
 * for each kind. A kind with no stored id is left alone, so its models stay as the scene has them.
 */
using static Quillmere.Game.AccessoryManager;

namespace Quillmere.Game;

/// <summary>Puts the accessories that the player chose on a figure of the hero.</summary>
public sealed class PlayerAccessoryLoader : Component
{
    public required List<AccessoryItem> accessories;

    public void LoadAppliedAccessories()
    {
        foreach (var item in accessories)
        {
            if (Store.Has(StoredKeys.Applied(item.type)))
            {
                item.model?.SetActive(item.id == Store.GetString(StoredKeys.Applied(item.type)));
            }
        }
    }

    protected override void OnFirstFrame() => LoadAppliedAccessories();

    public sealed record AccessoryItem(string id, AccessoryType type, SceneObject? model);
}
