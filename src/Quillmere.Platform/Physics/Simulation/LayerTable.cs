/*
 * Keeps one mask for each of 32 layers; Part strikes a pair from both masks, so MetBy answers
 * alike from either side.
 */
namespace Quillmere.Platform;

/// <summary>Which layers meet which. At first all do.</summary>
internal sealed class LayerTable
{
    private readonly LayerMask[] met = [.. Enumerable.Repeat(LayerMask.All, 32)];

    public LayerMask MetBy(SceneObject thing) => met[thing.Layer];

    public void Part(int layer, LayerMask others)
    {
        for (var other = 0; other < met.Length; other++)
        {
            // A layer that is itself among the others stops meeting its own kind.
            if (others.Contains(other))
            {
                met[layer] = met[layer].Without(other);
                met[other] = met[other].Without(layer);
            }
        }
    }
}
