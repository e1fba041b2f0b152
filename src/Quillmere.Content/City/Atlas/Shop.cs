/*
 * Keeps a shop's paint and its need for tables beside its picture.
 */
namespace Quillmere.Content;

internal sealed record Shop(Colour Paint, bool HasTables, Panel Panel);
