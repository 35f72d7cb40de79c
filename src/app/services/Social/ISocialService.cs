namespace BaseSource;

/// <summary>How a call to the social service ended.</summary>
public sealed record SocialResult(bool IsCancelled = false, string? Error = null)
{
    public bool HasSucceeded => !IsCancelled && Error is null;
}

/// <summary>The outside social network. It answers on the main thread.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    void Init(Action completed);

    void ActivateApp();

    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> answer);

    /// <summary>To whichever friends the player picks.</summary>
    void AppRequest(string message, string data, string title, Action<SocialResult> answer);

    void ShareLink(Uri link, string title, string description, Action<SocialResult> answer);
}
