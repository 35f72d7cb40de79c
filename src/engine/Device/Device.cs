namespace Engine;

/// <summary>The machine and the product, as games see them.</summary>
public static class Device
{
    public const string PRODUCT_NAME = "Mini Games";
    public const string PACKAGE_ID = "games.mini.collection";

    public static string Version { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <inheritdoc cref="IHost.SystemLanguage"/>
    public static string SystemLanguage => App.Current.Host.SystemLanguage;

    public static bool IsOnline => App.Current.Host.IsOnline;

    /// <summary>A desktop has nothing to shake.</summary>
    public static void Vibrate(TimeSpan duration) { }

    /// <summary>Nor anything to stop shaking.</summary>
    public static void CancelVibration() { }

    /// <summary>Opens a web or mail link. Anything else is refused, since it could start a program.</summary>
    public static void OpenUrl(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            App.Current.Host.Open(uri);
        else
            Log.Warning($"Refused to open the link '{link}'.");
    }

    /// <summary>
    /// Opens a link that another app answers, such as a page in a social network's app, by a scheme of that app's own. Only
    /// links that the product itself configures come here; a file link is refused all the same.
    /// </summary>
    public static void OpenAppLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && !uri.IsFile && !uri.IsUnc)
            App.Current.Host.Open(uri);
        else
            Log.Warning($"Refused to open the link '{link}'.");
    }
}
