using BaseSource;

/// <summary>A reward that costs a rewarded ad: offline, where no ad can come, the player is told so instead.</summary>
public static class RewardedAd
{
    public static void Watch(Action onReward)
    {
        AudioManager.Instance.Play("TapButton");
        if (DevelopementManager.Instance.DevelopementState != DevelopementState.Unlock && !Device.IsOnline)
        {
            UINoInternetPanel.instance.SetUp();
            return;
        }

        MasterControl.Instance.ShowRewardedAd(isRewarded =>
        {
            if (isRewarded)
                onReward();
        });
    }
}
