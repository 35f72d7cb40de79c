namespace BaseSource;

/// <summary>The kinds of device that keep their native preferences in different places.</summary>
public enum DevicePlatform { Android, Apple, Other }

/// <summary>The way into the phone's own runtime.</summary>
public interface IDeviceBridge
{
    DevicePlatform Platform { get; }

    IBridgeObject? CurrentActivity { get; }

    /// <summary>Throws for a class that the device does not have.</summary>
    IBridgeObject FindClass(string name);
}

/// <summary>A class or an object on the other side of the bridge.</summary>
public interface IBridgeObject
{
    /// <summary>Throws for a method that it does not have.</summary>
    object? Call(string method, params IReadOnlyList<object> arguments);
}
