using BaseSource;

namespace Desktop;

/// <summary>An ad of the local mobile-ads service. All its events are raised on the service thread.</summary>
abstract class LocalMobileAd(ServiceLoop loop) : IMobileAd
{
    public event AdListener? Signalled;

    public event Action<AdValue?>? Paid;

    protected ServiceLoop Loop => loop;

    protected void Signal(AdSignal signal, ServiceError? error = null) => loop.OnServiceThread(() => Signalled?.Invoke(signal, error));

    protected void RecordImpression(long micros)
    {
        Signal(AdSignal.ImpressionRecorded);
        loop.OnServiceThread(() => Paid?.Invoke(new(micros, "USD")));
    }
}
