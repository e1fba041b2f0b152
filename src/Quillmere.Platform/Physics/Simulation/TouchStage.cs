/*
 * Says whether a touch starts, goes on or is over.
 */
namespace Quillmere.Platform;

internal enum TouchStage
{
    Began,
    Lasting,
    Ended,
}
