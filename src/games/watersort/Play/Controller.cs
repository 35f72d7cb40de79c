using BaseSource;

/// <summary>
/// The root of the water-sort scene: the tuning of the pour, the colour of an empty layer, the pouring latch, the button
/// lock and the challenge unlock table. It brings the home screen up a frame after the scene starts, and starts levels.
/// </summary>
public class Controller : Component
{
    public const float LATCH_SECONDS = 1.5f;

    /// <summary>The scene's travel time of a pour, each way.</summary>
    public const float TRAVEL_SECONDS = 0.3f;
    public const float BUTTON_LOCK_SECONDS = 1;
    public const float MENU_DELAY_SECONDS = 0.5f;
    const int FIRST_CAPTURED_LEVEL = 91;

    /// <summary>More levels than any pack has, so that a damaged count cannot keep the IQ sum running.</summary>
    const int MOST_LEVELS_COUNTED = 10_000;
    static readonly int[] CAPTURED_LEVELS = [4, 55, 159, 307];

    public static string[] MODE_NAMES { get; } = ["MINDLOOP", "WRIGGLO", "ROADSLIP", "LINKORA"];

    public required WaterData waterData;
    public float timerPour = 0.5f;
    public Color emptyColor = WaterColors.Empty;
    public Vector2 localPosPourRight = new(-0.127f, 0.4f);
    public Vector2 localPosPourLeft = new(0.127f, 0.4f);

    /// <summary>About the seconds that a source takes to travel to its pour, and back; the scene sets its own.</summary>
    public float timeMoving = 100;
    public float moveSpeed = 0.04f;
    public float timeMoveToOtherTube = 0.5f;

    /// <summary>How far a surface moves in one frame while water drains or fills, in world units.</summary>
    public float pourSpeed = 0.04f;

    /// <summary>Half the width of a water layer; the glass's mask cuts it to each skin.</summary>
    public float xAsis = 0.7f;
    public bool isTest;
    public bool canClickBtn = true;

    /// <summary>Objects of the scene for the ad-free and ad states and a wait cover; nothing shows or hides them.</summary>
    public Node? isNoadsObj, isAdsObj, pleaseWaitPanel;

    /// <summary>The cover shown while the game starts; only the dormant copy shows one.</summary>
    public Node? loadingCanvas;
    public bool isPouring;
    public Routine? ChangePourIE;

    /// <summary>Row r holds the main-pack levels whose passing opens ten more levels of pack r + 1.</summary>
    public readonly int[,] levelChallengeUnlock = ChallengeUnlocks.levelChallengeUnlock;

    public static Controller Instance { get; private set; } = null!;

    /// <summary>Whether a tube full of one colour shows it in its glass; the dormant copy marks none.</summary>
    public virtual bool MarksFullTubes => true;

    /// <summary>Where progress and the IQ score are kept; the dormant copy keeps them elsewhere.</summary>
    protected virtual bool IsFirstIQTest { get => Prefs.GetInt("IQTest") == 0; set => Prefs.SetInt("IQTest", value ? 0 : 1); }

    public void PlayChallenge(int level, GameMode mode, bool delay)
    {
        if (level <= GetTotalLevel(mode))
        {
            Home.Instance.isStarted = true;
            PrepareLevel(level, mode, delay);
            Home.Instance.Hide();
            return;
        }

        if (Home.Instance.Node.IsActive)
            Home.Instance.Deactive();
        Home.Instance.isStarted = true;
    }

    public virtual void PrepareLevel(int level, GameMode mode, bool delay)
    {
        if (delay)
            this.AfterSeconds(MENU_DELAY_SECONDS, () => GameController.Instance.SetUp(level, mode));
        else
            GameController.Instance.SetUp(level, mode);
    }

    public virtual void SetUp() => SetUpHome();

    public virtual void SetUpHome()
    {
        GameController.Instance.isLevelDone = false;
        MenuController.Instance.home.SetUp();
        MenuController.Instance.home.Show();
    }

    public void ChangeIsPouring()
    {
        ChangePourIE?.Stop();
        isPouring = true;
        ChangePourIE = this.AfterSeconds(LATCH_SECONDS, () => isPouring = false);
    }

    public void ChangeCanClickBtn() => Run(IEChangeCanClickBtn());

    public virtual IEnumerable<Wait> IEChangeCanClickBtn()
    {
        canClickBtn = false;
        yield return Wait.Seconds(BUTTON_LOCK_SECONDS);
        canClickBtn = true;
    }

    /// <summary>Places the pour points and the water's width for a tube skin.</summary>
    public void SetLocalPosPour(int id)
    {
        localPosPourLeft = new(waterData.listXpos[Math.Clamp(id, 0, waterData.listXpos.Count - 1)], localPosPourLeft.Y);
        localPosPourRight = new(-localPosPourLeft.X, localPosPourRight.Y);
    }

    /// <summary>The row of the challenge pack that passing this main-pack level opens, or -1; and whether it is the first of a pair.</summary>
    public int IsAtUnlockLevel(int currentLevel, out bool isFirst) => ChallengeUnlocks.IsAtUnlockLevel(currentLevel, out isFirst);

    /// <summary>How many levels of a challenge pack are open: ten for each of its unlock levels that the main pack has passed.</summary>
    public int GetMaxLevel(GameMode currentMode) =>
        ChallengeUnlocks.GetMaxLevel(currentMode, GameController.UnlockedLevel(GameMode.WaterSort_Mode0), GetTotalLevel(currentMode));

    public int GetTotalLevel(GameMode mode) => LevelManager.Instance.GetTotalLevel(mode);

    public bool IsPointerOverUIObject() => Ui.IsPointerOverInterface;

    /// <summary>Photographs main-pack levels from 91 on, for the store, into the data folder. Nothing in the game starts it.</summary>
    public IEnumerable<Wait> DoCapture() => Capture(Enumerable.Range(FIRST_CAPTURED_LEVEL, Math.Max(0, GetTotalLevel(GameMode.WaterSort_Mode0) - FIRST_CAPTURED_LEVEL + 1)));

    /// <summary>Photographs a few chosen main-pack levels, each under its own number; those beyond the pack are left out.</summary>
    public IEnumerable<Wait> DoCapture2() => Capture(CAPTURED_LEVELS.Where(level => level <= GetTotalLevel(GameMode.WaterSort_Mode0)));

    public void OnLanguageChanged()
    {
        for (var i = 0; i < MODE_NAMES.Length; i++)
            MODE_NAMES[i] = Localization.GetEntry(null, $"/Common/Mode{i}", MODE_NAMES[i]).Content;
    }

    protected override void Awake()
    {
        if (Instance is { IsAlive: true } && Instance != this)
            return;

        Instance = this;
        // No frame-rate target is set: the engine runs every scene at a fixed Clock.FRAMES_PER_SECOND (60), the rate this game asks for.
        if (IsFirstIQTest)
        {
            IsFirstIQTest = false;
            PlayerData.SetIQ(ComputeIQ(Math.Min(GameController.UnlockedLevel(GameMode.WaterSort_Mode0), MOST_LEVELS_COUNTED)));
        }

        this.AfterFrames(1, SetUp);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null!;
    }

    IEnumerable<Wait> Capture(IEnumerable<int> levels)
    {
        EffectManager.Instance.Node.SetActive(false);
        CoinManager.Instance.Hide(-1);
        foreach (var level in levels)
        {
            GameController.Instance.SetUp(level, GameMode.WaterSort_Mode0);
            yield return Wait.Seconds(0.1f);
            GameUI.Instance.Node.SetActive(false);
            CoinManager.Instance.Hide(-1);
            yield return Wait.RealSeconds(1);
            var file = Path.Combine(App.Current.DataFolder, $"{GameMode.WaterSort_Mode0}", $"Level{level}.png");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, Screen.Capture());
            yield return Wait.Seconds(0.3f);
        }

        EffectManager.Instance.Node.SetActive(true);
    }

    /// <summary>80, and a little for each level passed, less as the levels go on.</summary>
    static float ComputeIQ(int unlockedLevels)
    {
        var iq = 80f;
        for (var i = 1; i <= unlockedLevels; i++)
            iq += i <= 99 ? Chance.Range(0.35f, 0.45f) : i <= 199 ? Chance.Range(0.15f, 0.25f) : Chance.Range(0.05f, 0.1f);
        return iq;
    }
}

/// <summary>Holds the game's home screen.</summary>
public class MenuController : Component
{
    public required Home home;

    public static MenuController Instance { get; private set; } = null!;

    public void SetUp() => home.SetUp();

    protected override void Awake()
    {
        Instance = this;
        Home.Instance = home;
    }
}
