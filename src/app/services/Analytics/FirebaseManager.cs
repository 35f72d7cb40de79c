using Korvane.Common;
using Korvane.Enum;
using Korvane.Extensions;
using Korvane.System.General;
using static BaseSource.IAnalyticsService;

namespace BaseSource;

/// <summary>The app's one door to analytics and remote configuration. No failure of either service reaches its callers.</summary>
public sealed class FirebaseManager : Unique<FirebaseManager>
{
    public const string LOG_CONTENT_LEVEL_MODE = "level_mode";
    public const string LOG_CONTENT_LEVEL_SUCCESS = "True";
    public const string LOG_CONTENT_LEVEL_AD_FORMAT = "ad_format";
    public const string LOG_CONTENT_LEVEL_AD_REVENUE = "ad_revenue_sdk";
    public const string LOG_CONTENT_OPEN_NATIVE_COSTCENTER = "cc_openad_native_revenue";

    const float SEND_DELAY = 1;
    const float READINESS_BUDGET = 4;

    public required IAnalyticsService analytics;
    public required IRemoteConfigService remoteConfig;

    readonly string versionTextLog = Device.Version.Replace(".", "");

    // Events on their way, oldest first: whatever is still here when the app quits is sent then.
    readonly List<Action> pending = [];
    bool isQuitting;
    int currentLevel;
    string currentMode = "";
    DateTime currentGameStartTime;

    // Written on the service's thread and polled on the main one.
    volatile bool isReady;

    /// <summary>Setting it starts the play-time clock.</summary>
    public GameIndex CurrentGame
    {
        get;
        set => (field, currentGameStartTime) = (value, Clock.Now);
    }

    /// <summary>Set by a game that leaves a level, so that the next ad's revenue is reported with that level.</summary>
    public bool IsLastInGame { get; set; }

    /// <summary>The attempt to fetch the remote configuration is over, however it ended.</summary>
    public bool IsFetchDone { get => Settings.IsFetchDone; set => Settings.IsFetchDone = value; }

    RemoteSettings Settings => field ??= new(remoteConfig);

    public static string GetLevel(int n) => Converter.ToLevelStringLog(n);

    public static bool HasInternet()
    {
        if (!Device.IsOnline)
            Log.Info("Error. Check internet connection!");
        return Device.IsOnline;
    }

    public void Init() => DelayInit();

    public void DelayInit()
    {
        isReady = false;
        Log.Info("INIT FIREBASE");
        analytics.CheckAndFixDependencies().ContinueWith(OnDependenciesChecked, TaskContinuationOptions.ExecuteSynchronously);
    }

    public void FetchData()
    {
        IsFetchDone = !HasInternet();
        if (IsFetchDone)
            return;

        this.When(() => isReady, Settings.Fetch);
        Run(Settings.ApplyWhenFetched());
    }

    public FirebaseRemoteConfigValue GetConfigValue(ConfigName key) => Settings.GetConfigValue(key);

    /// <summary>A developer's tool: writes the source of <see cref="ConfigName"/> anew from the list of keys.</summary>
    public void Reorganize() => EnumGenerator.Generate(nameof(ConfigName), Stringify.ToStringList(RemoteSettings.configInfos));

    public void LogEvent(string name)
    {
        Log.Warning("LOG " + name);
        SendLater(() =>
        {
            Log.Warning("LOG EVENT: " + name);
            Send(name);
        });
    }

    public void LogEvent(string name, int number) => LogEvent(name + GetLevel(number));

    public void LogParam(string name, params Parameter[] parameters) => SendLater(() => Send(name, parameters));

    /// <summary>Logs the name with the current game's number behind it; nothing on the home screen.</summary>
    public void LogEventInGame(string name)
    {
        if (CurrentGame != GameIndex.Home)
            LogEvent($"{name}_", (int)CurrentGame);
    }

    /// <summary>The pair of events that games log for a rewarded ad that was watched.</summary>
    public void LogReward()
    {
        LogEvent("Ads_reward");
        LogEventInGame("Reward");
    }

    public void LogLevel(int level, string mode) => LogEvent($"LEVEL_{mode}_", level);

    public void LogLevel(int level)
    {
        LogEvent("Level_", level);
        if (Prefs.GetString("NewUserVersion") == Device.Version)
            LogEvent($"VER_{versionTextLog}_Level_", level);
    }

    public void LogLevelStart(int level, string mode)
    {
        (currentLevel, currentMode) = (level, mode);
        Send(EVENT_LEVEL_START, LevelParameters(level, mode));
        Log.Warning($"LEVEL START: {level}/{mode}");
        LogEventInGame("Newgame");
    }

    public void LogLevelEnd(int level, string mode)
    {
        Send(EVENT_LEVEL_END, [.. LevelParameters(level, mode), new(PARAMETER_SUCCESS, LOG_CONTENT_LEVEL_SUCCESS)]);
        Log.Warning($"LEVEL END: {level}/{mode}");
        PlayerData.GamesCompleted++;
    }

    public void LogPlayDurationInGame() => LogPlayDuration(LogParam);

    public void LogAdRevenueLevel(string adUnit, double value, string currency)
    {
        Send(LOG_CONTENT_LEVEL_AD_REVENUE, [.. LevelParameters(currentLevel, currentMode), .. RevenueParameters(adUnit, value, currency)]);
        Log.Warning($"LEVEL ADREVENUE: {currentLevel}/{currentMode}/{adUnit}/{value}/{currency}");
    }

    public void LogAdRevenueOpenNative(string format, double value, string currency) =>
        Send(LOG_CONTENT_OPEN_NATIVE_COSTCENTER, RevenueParameters(format, value, currency));

    public void OnPaidEvent(AdValue? adValue, string name)
    {
        if (adValue is not null)
            SendImpression("Admob", "Admob", name, name, adValue.Value / 1_000_000f, adValue.CurrencyCode);
    }

    public void OnPaidEvent(ImpressionData? impression)
    {
        if (impression is not null)
            SendImpression("AppLovin", impression.AdNetwork, impression.AdUnit, impression.Placement, (float)(impression.Revenue ?? 0), "USD");
    }

    protected override void OnDuplicate() { }

    protected override void Start() => FetchData();

    /// <summary>At once, and what is on its way too: no frame follows in which a delayed event could go out.</summary>
    protected override void OnAppQuit()
    {
        isQuitting = true;
        SendPending();
        LogPlayDuration(Send);
    }

    /// <summary>What is logged as the scenes close, the player having quit from them, goes out at once.</summary>
    protected override void OnDestroy()
    {
        isQuitting = true;
        SendPending();
    }

    static Parameter[] LevelParameters(int level, string mode) => [new(PARAMETER_LEVEL, $"{level}"), new(LOG_CONTENT_LEVEL_MODE, mode)];

    static Parameter[] RevenueParameters(string format, double value, string currency) =>
        [new(LOG_CONTENT_LEVEL_AD_FORMAT, format), new(PARAMETER_VALUE, value), new(PARAMETER_CURRENCY, currency)];

    void OnDependenciesChecked(Task<DependencyStatus> check)
    {
        Log.Info("FIREBASE INITIALIZED");
        var dependencyStatus = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;
        if (dependencyStatus != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {dependencyStatus}");
            return;
        }

        Log.Info("Firebase: Enabling data collection");
        analytics.EnableCollection();
        Log.Info("Firebase: Ready to fetch");
        isReady = true;
    }

    void LogPlayDuration(Action<string, Parameter[]> send)
    {
        if (CurrentGame == GameIndex.Home)
            return;

        var seconds = (Clock.Now - currentGameStartTime).TotalSeconds;
        send("Time_game", [new("pGAME", $"{CurrentGame}"), new("pTIME", seconds)]);
        Log.Warning($"LOG {CurrentGame} {seconds}");
    }

    /// <summary>
    /// The waits are in real time: a service sends events whatever the game's clock does, so that one logged under a pause
    /// goes out when it should and not when play resumes.
    /// </summary>
    void SendLater(Action send)
    {
        if (isQuitting)
        {
            send();
            return;
        }

        pending.Add(send);
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.RealSeconds(SEND_DELAY);
            for (var budget = READINESS_BUDGET; !isReady && (budget -= Clock.STEP) >= 0;)
                yield return Wait.NextFrame;
            if (pending.Remove(send))
                send();
        }
    }

    void SendPending()
    {
        foreach (var send in pending.ToArray())
            send();
        pending.Clear();
    }

    void SendImpression(string platform, string source, string unit, string format, float value, string currency) => Send(
        "ad_impression", [new("ad_platform", platform), new("ad_source", source), new("ad_unit_name", unit), .. RevenueParameters(format, value, currency)]);

    void Send(string name, params Parameter[] parameters)
    {
        try
        {
            analytics.LogEvent(name, parameters);
        }
        catch (Exception)
        {
            // A lost event is never worth disturbing a game for.
        }
    }
}
