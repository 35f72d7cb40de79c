// Written by EnumGenerator.
namespace Korvane.Enum;

/// <summary>
/// Numbered from 0 in order, so inserting a member renumbers those after it.
/// </summary>
public enum ConfigName
{
    OpenAd,
    OpenAdsRewardInter,
    OpenAdsBannerNative,
    Game_Order4,
    NativeAd,
    collapsible_banner_ad,
    collapsible_banner_position,
    collapsible_banner_time,
}
