/*
 * Starts the social service when the object wakes and keeps the object across scene changes. The
 * invitation and the sharing both need a login: without one the button only opens the login, and
 * the player has to press again afterwards. Results arrive through callbacks, which do no more
 * than log.
 */
using Korvane.System.General;

namespace BaseSource;

/// <summary>Starts the social service, and offers login, an invitation to friends and link sharing to buttons.</summary>
public sealed class FacebookManager : SceneInstance<FacebookManager>
{
    const string TITLE = "Tamsel Run";

    static readonly string[] PERMISSIONS = ["public_profile", "email"];

    public required ISocialService social;

    /// <summary>The page of the game that is shared.</summary>
    public Uri contentLink = new("https://example.com/tamsel-run");

    public void Login() => Login(_ =>
    {
        // Looks at the service's state rather than the result, so a failed login is logged in the
        // same way as a cancelled one.
        if (!social.IsLoggedIn)
            Log.Info("User cancelled login");
    });

    public void Login(Action<SocialResult> callback) => social.LogIn(PERMISSIONS, callback);

    public void FacebookGameRequest()
    {
        if (social.IsLoggedIn)
            social.AppRequest("This game is real!!", data: "", TITLE, LogOutcome("request success!", "request Error: "));
        else
            Login();
    }

    public void ShareLink()
    {
        if (social.IsLoggedIn)
            social.ShareLink(contentLink, TITLE, "OMG This game is real now! Download now: " + contentLink, LogOutcome("ShareLink success!", "ShareLink Error: "));
        else
            Login();
    }

    public void AppLinkCallback(SocialResult result) { }

    protected override void Awake()
    {
        Log.Info("Starting the social service");
        Cached = this;
        Node.KeepAcrossScenes();
        Log.Info($"Social service already initialised: {social.IsInitialized}");
        // Activation has to follow initialisation, so it runs at once if that is done and is
        // otherwise handed over as the callback.
        if (social.IsInitialized)
            social.ActivateApp();
        else
            social.Init(social.ActivateApp);
    }

    static Action<SocialResult> LogOutcome(string success, string failure) =>
        result => Log.Info(result.HasSucceeded ? success : failure + result.Error);
}
