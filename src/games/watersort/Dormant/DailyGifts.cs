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
        if (dailyGiftsList[currentDay].currency == global::Currency.Hint)
            SoundManager.Instance.PlaySFX(SFX.endSpin);
        base.OnRewardClaim(currentDay, x2);
    }

    public override void OnClickX2RewardBtn() => SoundManager.Instance.PlayClickSfx();

    /// <summary>Through the copy's own accessors, which log a finished week.</summary>
    protected override void SaveClaim(string today)
    {
        PrefInfo.SaveTimeLastLogin(today);
        PrefInfo.SetCurrentDailyGiftIndex();
    }
}

/// <summary>The dormant copy's daily gift panel.</summary>
public sealed class UIDailyGiftPanel : global::UIDailyGiftPanel, IBack
{
    protected override global::UIDailyBtnGroup NewSlot(float width, float height) => global::UIDailyBtnGroup.Build(new UIDailyBtnGroup(), width, height);
}

/// <summary>A day of the dormant gift: its amount and its picture, with no day caption and no font of the language's.</summary>
public sealed class UIDailyBtnGroup : global::UIDailyBtnGroup
{
    public override void Setup(int id, global::RewardData reward)
    {
        Node.Name = $"Day {id + 1}";
        rewardText.Text = $"x{reward.amount}";
        rewardImg?.Sprite = reward.icon ?? EconomyArt.IconOf(reward.currency);
    }
}

/// <summary>A pulsing day of the dormant gift, which writes no day caption and leaves a skin's text as it is.</summary>
public sealed class DailyRewardButton : global::DailyRewardButton
{
    public override void SetUp(global::RewardData data, bool canReiceved, bool didReceived, bool isToday, int day)
    {
        var (dayCaption, reward) = (dayText.Text, rewardText.Text);
        base.SetUp(data, canReiceved, didReceived, isToday, day);
        dayText.Text = dayCaption;
        if (data.currency == global::Currency.Skin)
            rewardText.Text = reward;
    }
}
