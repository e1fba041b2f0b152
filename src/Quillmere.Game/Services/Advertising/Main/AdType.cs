/*
 * Tells whether there are advertisements, with NoAds as the default.
 */
namespace Quillmere.Game;

public enum AdType
{
    NoAds,
    Ads,
}
