namespace BaseSource;

// Whether and when an app-open ad may be shown.
public sealed partial class MasterAdsController
{
    const float FOCUS_DELAY = 0.4f;

    /// <summary>How many real seconds a show waits for its ad to load.</summary>
    public float loadOpenAdDuration = 2;

    bool requestOpenAd;
    int requestOpenAdCount;

    // The frame of a return to the app whose ad is still on its way, and of the player's last tap or back key. An ad that greets
    // a returning player must come before they do anything: once they have, they may have resumed their game under it.
    long? cameBackAt;
    long lastActedAt;

    /// <summary>Stays filled after a show: the wrapper knows whether its ad is still good.</summary>
    public IOpenAdsController? OpenAdsController { get; set; }

    public bool UseOpenAd => !MasterControl.IsUnlock;

    public void OnInitAdmobCompleted() => this.When(() => SceneLoader.Instance.IsLoadCompleted, RequestOpenAd);

    public void RequestOpenAd()
    {
        Log.Warning("Requesting Open Ad: Starting...");
        var isAllowed = IsAllowToShowOpenAd();
        requestOpenAd |= isAllowed;
        Log.Warning(isAllowed ? "Requesting Open Ad: Succeeded!" : "Requesting Open Ad: Failed.");
    }

    public void RequestOpenAdAfterAd(AdType kind)
    {
        Log.Warning(string.Format("Requesting Open Ad After {0}: Starting...", kind));
        var (isOn, refusal) = kind switch
        {
            AdType.Interstitial or AdType.Reward => (PlayerData.OpenAdAfterRewardOrInterEnable,
                "Requesting Open Ad After {0}: Failed (reason: Remote Configs Value \"OpenAdsRewardInter\" is false)."),
            AdType.Banner or AdType.Native => (PlayerData.OpenAdAfterBannerOrNativeEnable,
                "Requesting Open Ad After {0}: Failed (reason: Remote Configs Value \"OpenAdsBannerNative\" is false)."),
            _ => (true, ""),
        };
        if (isOn)
            RequestOpenAd();
        else
            Log.Warning(string.Format(refusal, kind));
    }

    public bool IsAllowToShowOpenAd()
    {
        Log.Warning("Ask for show Open Ad permission...");
        var denial = OpenAdDenial();
        Log.Warning(denial ?? "Permission to show Open Ad is GRANTED!");
        return denial is null;
    }

    /// <summary>
    /// The flags are cleared last: while permission is asked, they still describe the ad that took the focus.
    /// The wait is in real time, as the player was away for it: a pause that holds game time must not hold the ad back until play resumes.
    /// </summary>
    protected override void OnAppFocus(bool hasFocus)
    {
        if (!hasFocus)
            return;

        Log.Info("Open Ad request at: OnApplicationFocus");
        if (PlayerData.OpenAdAfterBannerOrNativeEnable)
        {
            RequestOpenAd();
        }
        else if (IsAllowToShowOpenAd())
        {
            cameBackAt = Clock.Frame;
            this.AfterRealSeconds(FOCUS_DELAY, () =>
            {
                if (!HasActedSince(cameBackAt))
                    RequestOpenAd();
                cameBackAt = requestOpenAd ? cameBackAt : null;
                Facade.IsShowAds = false;
            });
        }

        Facade.IsShowAds = Facade.IsShowRate = false;
    }

    string? OpenAdDenial()
    {
        var (launches, required) = (PlayerData.GetSessionCount(), PlayerData.OpenAdRequestedSession);
        return !PlayerData.AdEnable ? "Permission to show Open Ad is DENIED (reason: ads are turned off)."
            : !UseOpenAd ? "Permission to show Open Ad is DENIED (reason: variable \"useOpenAd\" is false)."
            : !PlayerData.OpenAdEnable ? "Permission to show Open Ad is DENIED (reason: Remote Configs Value \"OpenAd\" is false)."
            : launches < required ? string.Format("Permission to show Open Ad is DENIED (reason: session count is not enough [{0} < {1}]).", launches, required)
            : requestOpenAdCount > 0 ? "Permission to show Open Ad is DENIED (reason: duplicate requests)."
            : Facade.IsShowAds || Facade.IsShowRate ? "Permission to show Open Ad is DENIED (reason: other Ads are showing)."
            : null;
    }

    /// <summary>A change of focus can ask while the consent form is still up; no ad may be loaded before it is answered.</summary>
    void TryShowOpenAd()
    {
        if (!requestOpenAd || !SceneLoader.Instance.IsLoadCompleted || !admobManager.IsStarted)
            return;

        requestOpenAd = false;
        Run(ShowOpenAds());
    }

    /// <summary>One flight at a time: a show asked for while another waits for its ad goes no further.</summary>
    IEnumerable<Wait> ShowOpenAds()
    {
        if (++requestOpenAdCount > 1)
        {
            requestOpenAdCount--;
            yield break;
        }

        var cameBackFrame = cameBackAt;
        cameBackAt = null;
        if (OpenAdsController is null)
            admobManager.LoadOpenAd();

        var start = Clock.RealTime;
        while (OpenAdsController is null && Clock.RealTime - start < loadOpenAdDuration)
            yield return Wait.NextFrame;

        Log.Info(string.Format("Load Open Ad duration: {0}", $"{Clock.RealTime - start:0.##}"));
        requestOpenAdCount--;
        if (OpenAdsController is null)
        {
            Log.Warning("Failed to show Open Ad (reason: load Open Ad time limit exceeded!)");
            yield break;
        }

        Log.Info("Showing Open Ad: Double check for permisson");
        if (!HasActedSince(cameBackFrame) && IsAllowToShowOpenAd())
            OpenAdsController.ShowOpenAd();
    }

    void NoteAction()
    {
        if (Input.PointerPressed || Input.WasPressed(Key.Escape))
            lastActedAt = Clock.Frame;
    }

    bool HasActedSince(long? frame)
    {
        var hasActed = lastActedAt > frame;
        if (hasActed)
            Log.Warning("Failed to show Open Ad (reason: the player acted after coming back).");
        return hasActed;
    }
}
