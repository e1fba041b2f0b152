namespace Pellumio;

public sealed record DataListOptions(Template prefab, List<UIBehaviourOptions> list);

/// <summary>A list that keeps its rows and uses them again by key. A stack on its object lays them out.</summary>
public sealed class DataList : UIBehaviour
{
    private readonly Dictionary<int, UIBehaviour> items = [];

    public void SetData(DataListOptions data) => data.list.ForEach(options => AddItem(options, data.prefab));

    public void AddItem(UIBehaviourOptions options, Template template)
    {
        var row = items[options.index] = GetItem(options.index) ?? template.Create(Owner).Get<UIBehaviour>();
        row.SetData(options);
        row.Owner.SetActive(true);
    }

    public UIBehaviour? GetItem(int itemId) => items.GetValueOrDefault(itemId);

    public void Remove(int itemId) => GetItem(itemId)?.Owner.SetActive(false);

    public void Clear() => items.Values.Select(row => row.Owner).SetActive(false);

    public override void Refresh()
    {
        foreach (var row in items.Values)
        {
            row.Refresh();
        }
    }
}
