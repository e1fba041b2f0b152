namespace Pellumio;

/// <param name="index">The row's key in its list.</param>
public sealed record UIBehaviourOptions(int index, string itemId = "");

/// <summary>A row of a <see cref="DataList"/>.</summary>
public abstract class UIBehaviour : Component
{
    private UIBehaviourOptions? _options;

    public virtual void SetData(UIBehaviourOptions options) => _options = options;

    public virtual void Refresh() { }

    public UIBehaviourOptions? _GetOptions() => _options;

    public string? GetItemId() => _options?.itemId;

    public T? Up<T>()
        where T : class => Owner.FindAbove<T>();

    public T? Down<T>()
        where T : class => Owner.FindBelow<T>();
}
