using BaseSource;
using Desktop;

namespace Tools;

/// <summary>The soak's part in a round with ads: it makes the services misbehave, and keeps their screens out of a kit's way.</summary>
sealed class AdSoak(TestApp app, Random random)
{
    /// <summary>The condition of the services changes about once in this many actions.</summary>
    const int ACTIONS_PER_CHANGE = 25;

    /// <summary>A card that floats in or out passes behind an ad.</summary>
    const float SECONDS_TO_GET_CLEAR = 1.5f;

    static readonly ServiceCondition[] CONDITIONS =
        [ServiceCondition.Working, ServiceCondition.Working, ServiceCondition.Failing, ServiceCondition.Stalled];

    public bool IsInTheWay =>
        app.Services.Stage.IsBusy || MessageUI.Instance.messageInternetBox.IsRunning || !SceneLoader.Instance.IsLoadCompleted;

    public void Disturb()
    {
        if (random.Next(ACTIONS_PER_CHANGE) != 0)
            return;

        var services = app.Services;
        LocalService[] disturbed = [services.Mediation, services.MobileAds, services.Attribution, services.Consent, services.Review];
        foreach (var service in disturbed)
            service.Condition = CONDITIONS[random.Next(CONDITIONS.Length)];
        services.Mediation.FailsToShow = random.Next(6) == 0;
        services.MobileAds.FailsToShow = random.Next(6) == 0;
        app.Host.IsOnline = random.Next(6) != 0;
    }

    /// <summary>Ends what the services have put up, within one of the kit's frames, so that a kit need know nothing of ads.</summary>
    public void ClearScreen(App running)
    {
        if (app.Services.Stage.Ad is { } ad)
        {
            for (var sitsThrough = ad.Kind == AdType.Reward && random.Next(4) != 0; sitsThrough && !ad.IsWatched;)
                running.Step();
            ad.Close();
        }

        if (app.Services.Stage.IsBusy)
            (app.ControlNamed(random.Next(2) == 0 ? "Accept" : "Decline") as Button)?.Clicked?.Invoke();
        if (MessageUI.Instance.messageInternetBox is { IsRunning: true, IsClosing: false } message)
            message.OnClose();
    }

    public void CheckInvariants()
    {
        if (!app.TryWaitUntil(() => app.ControlsUnderAds().Count == 0, SECONDS_TO_GET_CLEAR))
            throw new CheckFailedException($"An ad covers {app.ControlsUnderAds()[0].Node}.");
    }
}
