/*
 * Names the kinds of advertisement that a network can be asked for.
 */
namespace Quillmere.Platform;

public enum AdFormat
{
    Banner,
    MediumRectangle,
    Interstitial,
    RewardedInterstitial,
    Rewarded,
    AppOpen,
}
