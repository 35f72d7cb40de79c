/*
 * Plays every role of the device bridge with one object: the plug-in class, its instance and the
 * current activity are all this. FindClass gives the entry point and Call dispatches by method
 * name and arguments. The settable properties let a caller imitate another platform, a missing
 * plug-in or a missing activity.
 */
using BaseSource;
using KV.Utils;

namespace Desktop;

/// <summary>A phone that has one class behind its bridge: the plug-in that reads the native preferences.</summary>
public sealed class LocalDevice(string dataFolder) : IDeviceBridge, IBridgeObject
{
    public NativePreferences Preferences { get; } = new(dataFolder);

    public DevicePlatform Platform { get; set; } = DevicePlatform.Android;

    public bool HasPlugin { get; set; } = true;

    public bool HasActivity { get; set; } = true;

    public IBridgeObject? CurrentActivity => HasActivity ? this : null;

    public IBridgeObject FindClass(string name) =>
        HasPlugin && name == PlayerPrefsNative.PLUGIN_CLASS ? this : throw new TypeLoadException($"The device has no class {name}.");

    /// <summary>
    /// Argument count and types must match too, or the call throws. GetInt gives 12 for a stored
    /// "12", but the fallback for an absent key or text that is no integer.
    /// </summary>
    public object? Call(string method, params IReadOnlyList<object> arguments) => (method, arguments) switch
    {
        ("instance", []) => this,
        ("GetString", [_, string key, string fallback]) => Preferences[key] ?? fallback,
        ("GetInt", [_, string key, int fallback]) => int.TryParse(Preferences[key], out var number) ? number : fallback,
        _ => throw new MissingMethodException(PlayerPrefsNative.PLUGIN_CLASS, method),
    };
}
