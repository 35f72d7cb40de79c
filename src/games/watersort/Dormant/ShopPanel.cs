namespace Watersort;

/// <summary>The dormant copy's skin shop, over the same store: its free coins come at a tap, with no ad.</summary>
public sealed class ShopPanel : global::ShopPanel, IBack
{
    public override void WatchAds() => OnReward();
}
