using BaseSource;
using static BaseSource.IConsentService;

namespace Desktop;

/// <summary>Asks with a form of its own, and leaves the answer in the native preferences as a consent platform does.</summary>
public sealed class LocalConsent(ServiceLoop loop, AdStage stage, NativePreferences preferences) : LocalService(loop), IConsentService
{
    /// <summary>The string's version, the vendors that the player agreed to, and after "dv." those only disclosed to the player.</summary>
    public const string ACCEPTED = "2~" + VENDOR + "~dv.";

    /// <summary>A refusal names the vendor too, as one disclosed and not agreed to, so that it is on record as an answer.</summary>
    public const string DECLINED = "2~~dv." + VENDOR;

    /// <summary>Once there is an answer: a refusal still allows ads that are not personalised.</summary>
    public bool CanRequestAds => preferences[CONSENT_KEY] is not null;

    public void Reset() => Loop.OnServiceThread(() => preferences[CONSENT_KEY] = null);

    public void UpdateInformation(bool isUnderAgeOfConsent, Action<ServiceError?> updated) => AnswerOnServiceThread(updated);

    public void LoadAndShowFormIfRequired(Action<ServiceError?> dismissed) => Answer(error =>
    {
        if (error is not null || CanRequestAds)
        {
            Loop.OnServiceThread(() => dismissed(error));
            return;
        }

        stage.ShowConsentForm(isAccepted => Loop.OnServiceThread(() =>
        {
            preferences[CONSENT_KEY] = isAccepted ? ACCEPTED : DECLINED;
            dismissed(null);
        }));
    });
}
