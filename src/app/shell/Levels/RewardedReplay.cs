using BaseSource;

/// <summary>A replay that costs a rewarded ad: it happens only when the ad rewards the player, and only while the asker still stands.</summary>
public static class RewardedReplay
{
    public static void Offer(Component asker, Action replay) => MasterControl.Instance.ShowRewardedAd(isRewarded =>
    {
        if (!isRewarded || !asker.IsAlive)
            return;
        FirebaseManager.Instance.LogReward();
        replay();
    });
}
