/*
 * Lends out markers for reuse, from one pool for arrows and one for boxes, which
 * OffScreenIndicator reaches through current. A marker is taken once its borrower activates it and
 * is free again once switched off, so nothing is handed back by a call.
 */
namespace Quillmere.Game;

/// <summary>Markers of one type, kept hidden below its object until they are wanted.</summary>
public abstract class IndicatorPool : Component
{
    public required Template pooledObject;
    public int pooledAmount = 1;
    public bool willGrow = true;

    private readonly List<Indicator> pooledObjects = [];

    /// <summary>
    /// The marker comes back still hidden: two calls with no Activate(true) between them give the
    /// same one. Null means that all are in use and willGrow is off.
    /// </summary>
    public Indicator? GetPooledObject() =>
        pooledObjects.Find(static marker => !marker.Active) ?? (willGrow ? Grow() : null);

    protected override void OnFirstFrame()
    {
        // Markers made by an earlier GetPooledObject count towards the amount.
        while (pooledObjects.Count < pooledAmount)
        {
            Grow();
        }
    }

    private Indicator Grow()
    {
        var marker = pooledObject.Create(Owner).Get<Indicator>();
        marker.Activate(false);
        pooledObjects.Add(marker);
        return marker;
    }
}

public sealed class ArrowObjectPool : IndicatorPool
{
    public static ArrowObjectPool? current => Singleton.Of<ArrowObjectPool>();

    protected override void OnCreate() => Singleton.Publish(this);
}

public sealed class BoxObjectPool : IndicatorPool
{
    public static BoxObjectPool? current => Singleton.Of<BoxObjectPool>();

    protected override void OnCreate() => Singleton.Publish(this);
}
