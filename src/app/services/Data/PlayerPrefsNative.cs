/*
 * Reads texts and numbers through a plugin class on the device's side of the bridge. GetString and
 * GetInt both go through Get, which looks up the class, its instance and the current activity when
 * first needed and keeps them in static fields. Connect supplies the bridge and clears those
 * fields; a read before it returns the default.
 */
using BaseSource;

namespace KV.Utils;

/// <summary>Reads the preferences that the phone keeps outside the app's own store. Any failure gives the default.</summary>
public static class PlayerPrefsNative
{
    public const string PLUGIN_CLASS = "com.pemblet.utility.PlayerPrefsNativeAndroid";

    static IDeviceBridge? bridge;
    static IBridgeObject? pluginClass;
    static IBridgeObject? plugin;
    static IBridgeObject? activity;

    /// <summary>Called at boot.</summary>
    public static void Connect(IDeviceBridge device) => (bridge, pluginClass, plugin, activity) = (device, null, null, null);

    public static string GetString(string key, string valueDefault) => Get("GetString", key, valueDefault);

    public static int GetInt(string key, int valueDefault) => Get("GetInt", key, valueDefault);

    static T Get<T>(string method, string key, T valueDefault) where T : notnull
    {
        try
        {
            // Only what is still missing is looked up, so a lookup that gave null is tried again
            // at the next read.
            pluginClass ??= bridge?.FindClass(PLUGIN_CLASS);
            plugin ??= (IBridgeObject?)pluginClass?.Call("instance");
            activity ??= bridge?.CurrentActivity;
            if (plugin is null || activity is null)
            {
                Log.Info("remainMemory nullllll");
                return valueDefault;
            }

            // A null answer becomes the default. An answer of another type, such as a long where
            // an int is asked for, fails the cast and ends in the catch below.
            var value = (T)(plugin.Call(method, activity, key, valueDefault) ?? valueDefault);
            Log.Info($"SharePref {key} : {value}");
            return value;
        }
        catch (Exception exception)
        {
            Log.Error($"PlayerPrefsNative {method} is error: {exception.GetBaseException()}\n{exception.StackTrace}");
            return valueDefault;
        }
    }
}
