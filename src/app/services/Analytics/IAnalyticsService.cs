namespace BaseSource;

public enum DependencyStatus { Available, UnavailableOther }

/// <summary>A named value of an event: a text or a number.</summary>
public readonly record struct Parameter
{
    public Parameter(string name, string value) => (Name, Value) = (name, value);

    public Parameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}

/// <summary>The outside service that collects events.</summary>
public interface IAnalyticsService
{
    const string EVENT_LEVEL_START = "level_start";
    const string EVENT_LEVEL_END = "level_end";
    const string PARAMETER_LEVEL = "level";
    const string PARAMETER_SUCCESS = "success";
    const string PARAMETER_VALUE = "value";
    const string PARAMETER_CURRENCY = "currency";

    /// <summary>Answers on the service's own thread.</summary>
    Task<DependencyStatus> CheckAndFixDependencies();

    void EnableCollection();

    void LogEvent(string name, params IReadOnlyList<Parameter> parameters);
}
