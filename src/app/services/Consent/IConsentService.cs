namespace BaseSource;

/// <summary>The outside service that asks about personalised ads. It answers on its own thread, with null for no error.</summary>
public interface IConsentService
{
    /// <summary>Where it leaves the player's answer, in the device's native preferences.</summary>
    const string CONSENT_KEY = "IABTCF_AddtlConsent";

    /// <summary>The ad vendor's number in that answer.</summary>
    const string VENDOR = "2878";

    bool CanRequestAds { get; }

    void Reset();

    void UpdateInformation(bool isUnderAgeOfConsent, Action<ServiceError?> updated);

    void LoadAndShowFormIfRequired(Action<ServiceError?> dismissed);
}
