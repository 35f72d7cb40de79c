using Korvane.Enum;
using Korvane.Prettier;
using static BaseSource.FirebaseRemoteConfigInfo;

namespace BaseSource;

/// <summary>One run's remote configuration: fetched once, cached for later runs, and copied into the ad switches.</summary>
sealed class RemoteSettings(IRemoteConfigService service)
{
    /// <summary>Their order defines <see cref="ConfigName"/>.</summary>
    public static readonly FirebaseRemoteConfigInfo[] configInfos =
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

    readonly List<FirebaseRemoteConfigValue> configValues = [];

    // Written on the service's thread and polled on the main one.
    volatile bool isFetchSucceeded;
    volatile bool isFetchDone;

    public bool IsFetchDone { get => isFetchDone; set => isFetchDone = value; }

    /// <summary>This run's value once it is fetched; before that the last run's, or the default.</summary>
    public FirebaseRemoteConfigValue GetConfigValue(ConfigName key)
    {
        var info = configInfos[(int)key];
        return configValues.ElementAtOrDefault((int)key) ?? new(info.dataType, Prefs.GetString(CacheKey(info)), info.defaultValue);
    }

    public void Fetch()
    {
        isFetchSucceeded = false;
        Log.Info("Fetching data...");
        Log.Info("Firebase init 3");
        try
        {
            service.Fetch(TimeSpan.Zero).ContinueWith(OnFetched, TaskContinuationOptions.ExecuteSynchronously);
            Log.Info("Firebase init 4");
        }
        catch (Exception exception)
        {
            Log.Info(exception.Message);
            IsFetchDone = true;
        }
    }

    public IEnumerable<Wait> ApplyWhenFetched()
    {
        yield return Wait.Until(() => isFetchSucceeded || IsFetchDone);
        if (!isFetchSucceeded)
            yield break;

        var activation = Activate();
        yield return Wait.Until(() => activation.IsCompleted);
        try
        {
            activation.GetAwaiter().GetResult();
            Apply();
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
        }

        IsFetchDone = true;
    }

    static string CacheKey(FirebaseRemoteConfigInfo info) => "ConfigName_" + info.name;

    /// <summary>As a task, so that a refusal to start ends up where a later failure does.</summary>
    async Task Activate() => await service.Activate().ConfigureAwait(false);

    void OnFetched(Task<LastFetchStatus> fetch)
    {
        var result = fetch.IsCompletedSuccessfully ? fetch.Result : LastFetchStatus.Failure;
        isFetchSucceeded = result == LastFetchStatus.Success;
        if (isFetchSucceeded)
            return;

        Log.Info(result == LastFetchStatus.Failure ? "FAIL TO LOAD" : "PENDING");
        IsFetchDone = true;
    }

    void Apply()
    {
        configValues.Clear();
        for (var index = 0; index < configInfos.Length; index++)
            AddConfigValue(index);

        var openAd = GetConfigValue(ConfigName.OpenAd).Vector2IntValue;
        (PlayerData.OpenAdEnable, PlayerData.OpenAdRequestedSession) = (openAd.X == 1, openAd.Y);
        PlayerData.OpenAdAfterRewardOrInterEnable = GetConfigValue(ConfigName.OpenAdsRewardInter).BooleanValue;
        PlayerData.OpenAdAfterBannerOrNativeEnable = GetConfigValue(ConfigName.OpenAdsBannerNative).BooleanValue;
        PlayerData.NativeAdEnable = GetConfigValue(ConfigName.NativeAd).BooleanValue;
    }

    /// <summary>A key that has no value remotely keeps its default, and what an earlier run cached is left as it is.</summary>
    void AddConfigValue(int index)
    {
        var info = configInfos[index];
        var text = service.GetValue(info.name);
        PrettyDebug.Log($"{info.name}: {text ?? "(no value)"}", Palette.Cyan);
        if (text is { Length: > 0 })
            Prefs.SetString(CacheKey(info), text);
        configValues.Add(new(info.dataType, text ?? info.defaultValue, info.defaultValue));
    }
}
