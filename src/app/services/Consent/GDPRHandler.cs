using BaseSource;
using Korvane.System.General;
using KV.Utils;

/// <summary>
/// Settles the consent question and then starts the ads, whatever the answer. An answer on record, a refusal as well as consent,
/// spares the player the question; only a consent that lists the ad vendor is passed on as one, and an error is not consent.
/// </summary>
public sealed class GDPRHandler : Service<GDPRHandler>
{
    const string NO_ANSWER = "NO";

    /// <summary>Anything longer than the string's bare version holds an answer.</summary>
    const int LONGEST_NON_ANSWER = 3;

    /// <summary>The string is its version, the vendors agreed to, and then those only disclosed: "2~1.2878~dv.33".</summary>
    const char SECTION = '~';

    public required IConsentService consent;
    public required IMediationService mediation;
    public required DevicePlatform platform;

    /// <summary>The consent form. The service shows its own, so nothing is kept here.</summary>
    public object? _consentForm;

    /// <summary>Nothing reads it: the service shows its form when the form is ready.</summary>
    public bool isFormReady;

    readonly MainLoopQueue mainLoop = new();

    /// <summary>Whether the consent platform has the player's answer on record, whichever it was.</summary>
    public bool isCMPConsent() => ReadStored() is not { } stored
        || stored.Contains(IConsentService.VENDOR, StringComparison.Ordinal) || stored.Length > LONGEST_NON_ANSWER;

    /// <summary>Whether the answer on record agrees to the ad vendor. A string of an older form without sections is the list itself.</summary>
    public bool IsVendorAgreed()
    {
        if (ReadStored() is not { } stored)
            return true;

        var agreed = stored.Split(SECTION) is [_, var vendors, ..] ? vendors : stored;
        return agreed.Split('.').Contains(IConsentService.VENDOR);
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
            InitLoadAds(IsVendorAgreed());
        else
            ResetCMP_Admod();
    }

    protected override void Update() => mainLoop.RunPosted();

    /// <summary>Null on a platform without a consent platform, where there is nothing to ask.</summary>
    string? ReadStored()
    {
        if (platform == DevicePlatform.Other)
            return null;

        var stored = platform == DevicePlatform.Android
            ? PlayerPrefsNative.GetString(IConsentService.CONSENT_KEY, NO_ANSWER)
            : Prefs.GetString(IConsentService.CONSENT_KEY, NO_ANSWER);
        Log.Error("CMPString: " + stored);
        return stored;
    }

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
            isConsent = isCMPConsent() && IsVendorAgreed();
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
