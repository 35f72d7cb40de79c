using BaseSource;
using Korvane.System.General;
using KV.Utils;

/// <summary>Settles the consent question and then starts the ads, whatever the answer. An error is not consent.</summary>
public sealed class GDPRHandler : Service<GDPRHandler>
{
    const string NO_ANSWER = "NO";

    /// <summary>A refusal is only the string's version; anything longer lists vendors.</summary>
    const int LONGEST_REFUSAL = 3;

    public required IConsentService consent;
    public required IMediationService mediation;
    public required DevicePlatform platform;

    readonly MainLoopQueue mainLoop = new();

    public bool isCMPConsent()
    {
        if (platform == DevicePlatform.Other)
            return true;

        var stored = platform == DevicePlatform.Android
            ? PlayerPrefsNative.GetString(IConsentService.CONSENT_KEY, NO_ANSWER)
            : Prefs.GetString(IConsentService.CONSENT_KEY, NO_ANSWER);
        Log.Error("CMPString: " + stored);
        return stored.Contains(IConsentService.VENDOR, StringComparison.Ordinal) || stored.Length > LONGEST_REFUSAL;
    }

    public void InitLoadAds(bool isConsent)
    {
        Log.Info("Consent: CMPConsent: " + isCMPConsent());
        mediation.SetConsent(isConsent);
        MasterControl.Instance.InitAds();
    }

    public void ResetCMP_Admod()
    {
        consent.Reset();
        Log.Info("Consent: request");
        consent.UpdateInformation(isUnderAgeOfConsent: false, OnConsentInfoUpdated);
    }

    /// <summary>Safe on any thread.</summary>
    public void OnConsentInfoUpdated(ServiceError? error) => mainLoop.Post(() =>
    {
        if (error is null)
            consent.LoadAndShowFormIfRequired(formError => mainLoop.Post(() => OnFormDismissed(formError)));
        else
            Fail($"Consent: {error}");
    });

    public void CheckReloadCMP()
    {
        var isConsent = isCMPConsent();
        Log.Info($"Consent: Reload =>>> CanRequestAds {consent.CanRequestAds} isCMP: {isConsent}");
        if (!isConsent)
            ResetCMP_Admod();
    }

    protected override void OnDuplicate() { }

    protected override void Start()
    {
        Log.Info("Consent: Start");
        if (isCMPConsent())
            InitLoadAds(true);
        else
            ResetCMP_Admod();
    }

    protected override void Update() => mainLoop.RunPosted();

    void OnFormDismissed(ServiceError? error)
    {
        if (error is not null)
        {
            Fail($"Consent: Error {error}");
            return;
        }

        Log.Info("Consent: No error");
        var isConsent = false;
        if (consent.CanRequestAds)
        {
            isConsent = isCMPConsent();
            Log.Error("Consent: START 03 : " + isConsent);
        }

        InitLoadAds(isConsent);
    }

    void Fail(string line)
    {
        InitLoadAds(false);
        Log.Error(line);
    }
}
