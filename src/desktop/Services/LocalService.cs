using BaseSource;

namespace Desktop;

/// <summary>How a local service is doing. A stalled one keeps its answers back until its condition changes.</summary>
public enum ServiceCondition { Working, Failing, Stalled }

/// <summary>A service that answers after a short delay, as a far one would. It also fails while the device is offline.</summary>
public abstract class LocalService(ServiceLoop loop)
{
    /// <summary>In real seconds.</summary>
    public const float DELAY = 0.5f;

    static readonly ServiceError OFFLINE = new("NoNetwork", "The device is offline.");
    static readonly ServiceError REFUSED = new("Refused", "The service refused the request.");

    public ServiceCondition Condition { get; set; }

    protected ServiceLoop Loop => loop;

    /// <summary>Null while it works.</summary>
    protected ServiceError? Trouble => !Device.IsOnline ? OFFLINE : Condition == ServiceCondition.Failing ? REFUSED : null;

    /// <summary>On the main thread, with the trouble that the service is in by then.</summary>
    protected void Answer(Action<ServiceError?> answer) => loop.AfterRealSeconds(DELAY, () => UnlessStalled(() => answer(Trouble)));

    protected void AnswerOnServiceThread(Action<ServiceError?> answer) => Answer(error => loop.OnServiceThread(() => answer(error)));

    /// <summary>At once, or when the stall is over.</summary>
    protected void UnlessStalled(Action action) => loop.When(() => Condition != ServiceCondition.Stalled, action);
}
