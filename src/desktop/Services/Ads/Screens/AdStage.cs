using BaseSource;

namespace Desktop;

/// <summary>Where the local services put their screens: the banner, one full-screen ad at a time, and the consent form.</summary>
public sealed class AdStage : Component
{
    readonly Canvas strip = new(Overlays.SMALL_ADS);
    readonly Canvas front = new(Overlays.SERVICE_SCREENS);
    int turn;

    public AdStage() => this.With(strip, front);

    /// <summary>A full-screen ad or the consent form is up.</summary>
    public bool IsBusy => front.Node.Children.Count > 0;

    /// <summary>The full-screen ad that is up, if any.</summary>
    public FullScreenAd? Ad => IsBusy ? front.Node.Children[^1].Get<FullScreenAd>() : null;

    public bool ShowsBanner => strip.Node.Children.Count > 0;

    /// <summary>The games take turns, from another start at each launch. None is offered to a player who is already in it.</summary>
    internal HouseAd NextAd()
    {
        var ad = HouseAd.All[(int)((uint)(PlayerData.GetSessionCount() + turn++) % HouseAd.All.Count)];
        return ad.Game.Index.SceneID == Scenes.Current.Index ? NextAd() : ad;
    }

    internal bool TryShow(HouseAd ad, AdType kind, Action<bool> closed)
    {
        if (IsBusy)
            return false;

        new FullScreenAd(ad, kind, closed).In(front);
        return true;
    }

    internal BannerAd ShowBanner(Action<AdSignal> signal)
    {
        var ad = NextAd();
        return new BannerAd(ad, () => ShowPage(ad, AdType.Banner, signal)).In(strip);
    }

    /// <summary>What a click on a small ad leads to, in place of a store's page.</summary>
    internal void ShowPage(HouseAd ad, AdType kind, Action<AdSignal> signal)
    {
        signal(AdSignal.Clicked);
        if (TryShow(ad, kind, _ => signal(AdSignal.Closed)))
            signal(AdSignal.Opened);
    }

    internal void ShowConsentForm(Action<bool> answered) => this.When(() => !IsBusy, () =>
    {
        ConsentForm.Build(answered).In(front).OnOpen();
        Log.Info("Consent form shown");
    });
}
