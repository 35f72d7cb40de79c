/*
 * Imitates a social network: each request is recorded at the call, then answered on the main
 * thread after the service's delay and any stall. Reply turns the trouble at that moment into a
 * result, so a request that fails still leaves its line in the record.
 */
using BaseSource;

namespace Desktop;

/// <summary>Appends each call to <c>social.jsonl</c>, and answers as a player who agrees to everything.</summary>
public sealed class LocalSocial(ServiceLoop loop, string dataFolder) : LocalService(loop), ISocialService
{
    readonly ServiceRecord record = new(dataFolder, "social");

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn { get; private set; }

    /// <summary>
    /// The error is ignored, so initialising completes even while offline or failing; a stall only
    /// postpones it.
    /// </summary>
    public void Init(Action completed) => Answer(_ =>
    {
        IsInitialized = true;
        completed();
    });

    public void ActivateApp() => record.Add("activate");

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> answer)
    {
        record.Add("login", ("permissions", string.Join(' ', readPermissions)));
        Reply(result =>
        {
            // A later login that fails does not undo an earlier success.
            IsLoggedIn |= result.HasSucceeded;
            answer(result);
        });
    }

    public void AppRequest(string message, string data, string title, Action<SocialResult> answer)
    {
        record.Add("app_request", ("title", title), ("message", message), ("data", data));
        Reply(answer);
    }

    public void ShareLink(Uri link, string title, string description, Action<SocialResult> answer)
    {
        record.Add("share", ("link", link.AbsoluteUri), ("title", title), ("description", description));
        Reply(answer);
    }

    /// <summary>
    /// Without trouble the result carries a null error.
    /// </summary>
    void Reply(Action<SocialResult> answer) => Answer(error => answer(new(Error: error?.Message)));
}
