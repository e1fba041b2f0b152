/*
 * Ties a prop to its spot and scale, for PropBatch to merge.
 */
namespace Quillmere.Content;

public sealed record PlacedProp(Prop Prop, Spot Spot, float Scale);
