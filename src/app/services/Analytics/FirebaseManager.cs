using Korvane.Common;
using Korvane.Enum;
using Korvane.Extensions;
using Korvane.Prettier;
using Korvane.System.General;
using static BaseSource.FirebaseRemoteConfigInfo;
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

    /// <summary>The remote keys. Their order defines <see cref="ConfigName"/>.</summary>
    public List<FirebaseRemoteConfigInfo> configInfos =
    [
        new("OpenAd", DataType.Vector2Int, "1,2"),
        new("OpenAdsRewardInter", DataType.Boolean, "0"),
        new("OpenAdsBannerNative", DataType.Boolean, "0"),
        new("Game_Order4", DataType.Integer, "0"),
        new("NativeAd", DataType.Boolean, "1"),
        new("collapsible_banner_ad", DataType.Boolean, "0"),
        new("collapsible_banner_position", DataType.ListInt, "0"),
        new("collapsible_banner_time", DataType.Integer, "30"),
    ];

    /// <summary>This run's values, in the order of <see cref="configInfos"/>; empty until a fetch has been applied.</summary>
    readonly List<FirebaseRemoteConfigValue> configValues = [];

    readonly string versionTextLog = Device.Version.Replace(".", "");

    // Events on their way, oldest first: whatever is still here when the app quits is sent then.
    readonly List<Action> pending = [];
    bool isQuitting;
    int currentLevel;
    string currentMode = "";
    DateTime currentGameStartTime;

    GameIndex currentGame;
    bool isLastInGame;

    // Written on the services' threads and polled on the main one; the status is written before the flag that publishes it.
    volatile bool isReady;
    volatile bool isFetchSucceeded;
    volatile bool isFetchDone;
    volatile LastFetchStatus result = LastFetchStatus.Pending;
    volatile DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    /// <summary>Setting it starts the play-time clock.</summary>
    public GameIndex CurrentGame
    {
        get => currentGame;
        set => (currentGame, currentGameStartTime) = (value, Clock.Now);
    }

    /// <summary>Set by a game that leaves a level, so that the next ad's revenue is reported with that level.</summary>
    public bool IsLastInGame { get => isLastInGame; set => isLastInGame = value; }

    /// <summary>The attempt to fetch the remote configuration is over, however it ended.</summary>
    public bool IsFetchDone { get => isFetchDone; set => isFetchDone = value; }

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

    /// <summary>Fetches once the analytics service is ready, and applies what came once the fetch has succeeded.</summary>
    public void FetchData()
    {
        if (!HasInternet())
        {
            IsFetchDone = true;
            return;
        }

        isFetchSucceeded = false;
        this.When(() => isReady, Fetch);
        Run(ApplyWhenFetched());
    }

    /// <summary>This run's value once it is fetched; before that the one cached by an earlier run, or the default.</summary>
    public FirebaseRemoteConfigValue GetConfigValue(ConfigName key)
    {
        if (configValues.ElementAtOrDefault((int)key) is { } value)
            return value;

        var info = configInfos[(int)key];
        return new(info.dataType, Prefs.GetString(CacheKey(info)), info.defaultValue);
    }

    /// <summary>A developer's tool: writes the source of <see cref="ConfigName"/> anew from the list of keys.</summary>
    public void Reorganize() => EnumGenerator.Generate(nameof(ConfigName), Stringify.ToStringList(configInfos));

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

    public void LogPlayDurationInGame()
    {
        if (CurrentGame == GameIndex.Home)
            return;

        var seconds = (Clock.Now - currentGameStartTime).TotalSeconds;
        LogParam("Time_game", new("pGAME", $"{CurrentGame}"), new("pTIME", seconds));
        Log.Warning(string.Format("LOG {0} {1}", CurrentGame, seconds));
    }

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
        LogPlayDurationInGame();
    }

    /// <summary>What is logged as the scenes close, the player having quit from them, goes out at once.</summary>
    protected override void OnDestroy()
    {
        isQuitting = true;
        SendPending();
    }

    static string CacheKey(FirebaseRemoteConfigInfo info) => "ConfigName_" + info.name;

    static Parameter[] LevelParameters(int level, string mode) => [new(PARAMETER_LEVEL, $"{level}"), new(LOG_CONTENT_LEVEL_MODE, mode)];

    static Parameter[] RevenueParameters(string format, double value, string currency) =>
        [new(LOG_CONTENT_LEVEL_AD_FORMAT, format), new(PARAMETER_VALUE, value), new(PARAMETER_CURRENCY, currency)];

    void OnDependenciesChecked(Task<DependencyStatus> check)
    {
        Log.Info("FIREBASE INITIALIZED");
        dependencyStatus = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;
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

    void Fetch()
    {
        Log.Info("Fetching data...");
        Log.Info("Firebase init 3");
        try
        {
            remoteConfig.Fetch(TimeSpan.Zero).ContinueWith(OnFetched, TaskContinuationOptions.ExecuteSynchronously);
            Log.Info("Firebase init 4");
        }
        catch (Exception exception)
        {
            // The attempt is over: what waits for it must not wait for ever.
            Log.Info(exception.Message);
            IsFetchDone = true;
        }
    }

    /// <summary>On the service's thread.</summary>
    void OnFetched(Task<LastFetchStatus> fetch)
    {
        result = fetch.IsCompletedSuccessfully ? fetch.Result : LastFetchStatus.Failure;
        if (result == LastFetchStatus.Success)
        {
            isFetchSucceeded = true;
            return;
        }

        Log.Info(result == LastFetchStatus.Failure ? "FAIL TO LOAD" : "PENDING");
        IsFetchDone = true;
    }

    /// <summary>Until the fetch succeeds, which may be never; activation is awaited so that the values are applied on the main loop.</summary>
    IEnumerable<Wait> ApplyWhenFetched()
    {
        yield return Wait.Until(() => isFetchSucceeded);
        var activation = result == LastFetchStatus.Success ? Activate() : Task.CompletedTask;
        yield return Wait.Until(() => activation.IsCompleted);
        try
        {
            activation.GetAwaiter().GetResult();
            for (var index = 0; index < configInfos.Count; index++)
                AddConfigValue(index);

            var openAd = GetConfigValue(ConfigName.OpenAd).Vector2IntValue;
            (PlayerData.OpenAdEnable, PlayerData.OpenAdRequestedSession) = (openAd.X == 1, openAd.Y);
            PlayerData.OpenAdAfterRewardOrInterEnable = GetConfigValue(ConfigName.OpenAdsRewardInter).BooleanValue;
            PlayerData.OpenAdAfterBannerOrNativeEnable = GetConfigValue(ConfigName.OpenAdsBannerNative).BooleanValue;
            PlayerData.NativeAdEnable = GetConfigValue(ConfigName.NativeAd).BooleanValue;
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
        }

        IsFetchDone = true;
    }

    /// <summary>As a task, so that a refusal to start ends up where a later failure does.</summary>
    async Task Activate() => await remoteConfig.Activate().ConfigureAwait(false);

    /// <summary>A key that has no value remotely keeps its default, and what an earlier run cached is left as it is.</summary>
    void AddConfigValue(int index)
    {
        var info = configInfos[index];
        var text = remoteConfig.GetValue(info.name);
        PrettyDebug.Log($"{info.name}: {text ?? "(no value)"}", Palette.Cyan);
        if (text is { Length: > 0 })
            Prefs.SetString(CacheKey(info), text);
        configValues.Add(new(info.dataType, text ?? info.defaultValue, info.defaultValue));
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
