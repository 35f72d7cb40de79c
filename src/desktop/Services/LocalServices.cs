using BaseSource;

namespace Desktop;

/// <summary>What stands behind the service ports on a desktop. Nothing here leaves the machine.</summary>
public sealed class LocalServices(string dataFolder)
{
    public LocalAnalytics Analytics { get; } = new(dataFolder);

    public LocalRemoteConfig RemoteConfig { get; } = new(dataFolder);

    public ServicePorts Ports => new(Analytics, RemoteConfig);
}
