using BaseSource;

public enum StateDropdown { On = 0, Off = 1 }

/// <summary>
/// The player's lives: up to five, one back for each refill period, which grows with progress in the main pack. It counts down
/// on game time while the game runs and credits the time away at start and whenever the app goes to the background.
/// </summary>
public class HeartManager : Component
{
    public delegate void OnUpdate(int totalHeart);

    public delegate void OnUpdateTime(TimeSpan span);

    public const int MAX_HEART = 5;

    /// <summary>Minutes; it keeps the period last chosen across scene loads.</summary>
    public static float REFILL_TIME { get; set; } = 20;

    public static string REFILL_TIMES { get; set; } = "50-1,100-3,200-5,300-10,1000-15";

    public static event OnUpdate? onUpdate;

    public static event OnUpdateTime? onUpdateTime;

    public StateDropdown UseHeartCounter = StateDropdown.On;
    public int currentHeart;
    public DateTime lastTime;
    public TimeSpan span;
    public float[] refillRates = [];
    public int[] levels = [];
    public float timer = 1;

    /// <summary>The main pack's level count, which caps the progress that sets the period, where no level manager runs.</summary>
    public int mainLevelCount = 275;

    public static HeartManager? Instance { get; private set; }

    /// <summary>The live count where a manager runs, and otherwise the stored one.</summary>
    public static int CurrentHearts => Instance is { IsAlive: true } manager ? manager.currentHeart : PlayerData.GetHeart();

    public int GetHeart() => currentHeart;

    public TimeSpan GetTimeLeft() => span;

    public void AddHeart(int amount)
    {
        currentHeart = Math.Min(currentHeart + amount, MAX_HEART);
        PlayerData.SetHeart(currentHeart);
        if (currentHeart < MAX_HEART)
        {
            if (span <= TimeSpan.Zero)
            {
                CheckRefillTime();
                PlayerData.SetLastDieTime(Clock.Now);
                span = TimeSpan.FromMinutes(REFILL_TIME);
            }

            timer = 0;
        }
        else
        {
            Prefs.Delete("LastDieTime");
        }

        Announce();
    }

    /// <summary>Nothing in the game spends hearts yet; a loss would.</summary>
    public void UseHeart()
    {
        if (UseHeartCounter == StateDropdown.Off || currentHeart <= 0 || PlayerData.IsUnlimited())
            return;

        if (currentHeart >= MAX_HEART)
        {
            CheckRefillTime();
            PlayerData.SetLastDieTime(Clock.Now);
            span = TimeSpan.FromMinutes(REFILL_TIME);
            timer = 0;
        }

        currentHeart--;
        PlayerData.SetHeart(currentHeart);
        Announce();
    }

    public void CheckRefillTime()
    {
        var total = LevelManager.Instance is { IsAlive: true } levelManager ? levelManager.GetTotalLevel(GameMode.WaterSort_Mode0) : mainLevelCount;
        var reached = Math.Min(GameController.UnlockedLevel(GameMode.WaterSort_Mode0), total) - 1;
        REFILL_TIME = HeartRefill.ChooseRefillTime(reached, levels, refillRates, REFILL_TIME);
    }

    protected override void Awake()
    {
        if (Instance is not { IsAlive: true })
            Instance = this;
    }

    protected override void Start() => Restore();

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused)
            Restore();
    }

    protected override void Update()
    {
        if (currentHeart >= MAX_HEART)
            return;

        Due.In(timer);
        if (timer > 0)
        {
            timer -= Clock.Delta;
            return;
        }

        span -= TimeSpan.FromSeconds(1);
        if (span <= TimeSpan.Zero)
            AddHeart(1);
        onUpdateTime?.Invoke(span);
        timer = 1;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            (Instance, onUpdate, onUpdateTime) = (null, null, null);
    }

    /// <summary>With the counter off, play is never barred: the count stands full and nothing ticks.</summary>
    void Restore()
    {
        if (UseHeartCounter == StateDropdown.Off)
        {
            currentHeart = MAX_HEART;
            return;
        }

        (levels, refillRates) = HeartRefill.ParseTiers(REFILL_TIMES);
        CheckRefillTime();
        lastTime = PlayerData.GetLastDieTime();
        if (PlayerData.IsUnlimited())
        {
            currentHeart = MAX_HEART;
            return;
        }

        var restored = HeartRefill.Restore(PlayerData.GetHeart(), lastTime, Clock.Now, REFILL_TIME, MAX_HEART);
        currentHeart = restored.Hearts;
        if (restored.Periods > 0 || restored.MovedClock)
        {
            PlayerData.SetHeart(currentHeart);
            PlayerData.SetLastDieTime(restored.PeriodStart);
        }

        span = restored.Span;
        Announce();
    }

    void Announce()
    {
        onUpdate?.Invoke(currentHeart);
        onUpdateTime?.Invoke(span);
    }
}
