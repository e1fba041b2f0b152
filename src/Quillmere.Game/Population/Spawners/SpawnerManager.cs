namespace Quillmere.Game;

/// <summary>Keeps some of its characters and cars switched on, and brings out the next when one is gone.</summary>
public sealed class SpawnerManager : Component
{
    private const float Period = 0.5f;

    private readonly List<SceneObject> activeNPCs = [];
    private readonly List<SceneObject> activeCars = [];

    public List<SceneObject> npcList = [];
    public int maxNPCActive = 10;
    public List<SceneObject> carList = [];
    public int maxCarActive = 10;

    public static void DeactivateAll(List<SceneObject> objects) =>
        objects.Where(each => each.Exists()).SetActive(false);

    /// <summary>Switches on the first idle objects that are not held back, until enough are active.</summary>
    public static void HandleSpawning(
        List<SceneObject> sourceList,
        List<SceneObject> activeList,
        int maxActive,
        HashSet<SceneObject>? heldBack = null
    )
    {
        activeList.RemoveAll(static each => !each.Exists() || !each.IsActive);
        foreach (var each in sourceList)
        {
            if (activeList.Count < maxActive && each.Exists() && !each.IsActive && heldBack?.Contains(each) != true)
            {
                each.SetActive(true);
                activeList.Add(each);
            }
        }
    }

    protected override void OnFirstFrame()
    {
        DeactivateAll(npcList);
        DeactivateAll(carList);
        Run(ManageSpawning());
    }

    private IEnumerable<Wait> ManageSpawning()
    {
        while (true)
        {
            HandleSpawning(npcList, activeNPCs, maxNPCActive);
            HandleSpawning(carList, activeCars, maxCarActive);
            yield return Wait.Seconds(Period);
        }
    }
}
