/*
 * Tells how far a load has come, with NotLoaded as the default.
 */
namespace Quillmere.Game;

public enum AdLoadingStatus
{
    NotLoaded,
    Loading,
    Loaded,
    NoInventory,
}
