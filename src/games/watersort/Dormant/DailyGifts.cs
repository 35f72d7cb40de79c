namespace Watersort;

/// <summary>
/// The dormant copy's daily gift, over the same store: it clicks as a gift is claimed and as the day moves on, rings when
/// hints come, and offers no doubling, which this copy has nothing to pay with.
/// </summary>
public sealed class DailyRewardManager : global::DailyRewardManager
{
    public override void OnClickClaimBtn()
    {
        if (!clampBtn.Interactable)
            return;
        base.OnClickClaimBtn();
        SoundManager.Instance.PlayClickSfx();
        x2RewardBtn.Node.SetActive(false);
    }

    public override void OnRewardClaim(int currentDay, bool x2)
    {
        if (dailyGiftsList[currentDay].currency == Currency.Hint)
            SoundManager.Instance.PlaySFX(SFX.endSpin);
        base.OnRewardClaim(currentDay, x2);
    }

    public override void OnClickX2RewardBtn() => SoundManager.Instance.PlayClickSfx();
}

/// <summary>The dormant copy's daily gift panel, whose shop is the skin shop, as this copy has no other.</summary>
public sealed class UIDailyGiftPanel : global::UIDailyGiftPanel
{
    /// <summary>The shop opens over the home, which comes back, so that closing the shop leads somewhere.</summary>
    public override void ToShop()
    {
        SoundManager.Instance.PlayClickSfx();
        Close();
        Home.Instance.SetUp();
        Home.Instance.Show();
        ShopPanel.Instance.SetUp();
    }
}
