namespace ConnectDot;

// The counters of a round, and its end.
public sealed partial class LevelHolder
{
    const float RESULT_DELAY = 0.5f;

    TimeSpan duration;
    TimeSpan lastDuration;
    bool countDuration;
    int moveCount;
    int flowCount;

    /// <summary>The path that made the last counted move.</summary>
    Path? lastPath;

    Routine? pendingResult;

    /// <summary>In the designer: whether the board was solved at the last check since it was built.</summary>
    bool wasCompletedInDesign;

    public TimeSpan Duration => duration;

    public int MoveCount
    {
        get => moveCount;
        set
        {
            moveCount = value;
            if (!isInDesignMode)
                inGameUI?.SetMoveCountText(value);
        }
    }

    public int FlowCount
    {
        get => flowCount;
        set
        {
            flowCount = value;
            if (!isInDesignMode)
                inGameUI?.SetFlowCountText(value);
        }
    }

    public int MaxFlowCount => levelHintPaths.Count;

    public Path? LastPath { get => lastPath; set => lastPath = value; }

    /// <summary>From the winning move until the next level is built.</summary>
    public bool IsWon { get; private set; }

    public void InitLevelProperties()
    {
        if (isInDesignMode)
            return;

        pendingResult?.Stop();
        (duration, lastDuration, countDuration) = (TimeSpan.Zero, TimeSpan.Zero, true);
        (FlowCount, MoveCount, lastPath, IsWon) = (0, 0, null, false);
        inGameUI?.ShowLevel(LevelManager.Instance.LevelIndex, LevelManager.Instance.Difficulty);
    }

    public void StopCountDuration() => countDuration = false;

    public void ContinueCountDuration() => countDuration = true;

    /// <summary>Stops the clock and the drawing while a message covers the board, and starts both again once it has gone.</summary>
    public void HoldUnder(PopUpBase message)
    {
        StopCountDuration();
        PlayerControls.Instance.EnablePlayerControls = false;
        this.When(() => !message.Node.IsActive, () =>
        {
            ContinueCountDuration();
            PlayerControls.Instance.EnablePlayerControls = true;
        });
    }

    /// <summary>Also counts the connected flows afresh, one by one, on the HUD.</summary>
    public bool IsGameCompleted()
    {
        FlowCount = 0;
        var covered = 0;
        foreach (var path in paths.Where(path => path.IsConnected))
        {
            FlowCount++;
            covered += path.OccupiedPositionsCount;
        }

        // A level that is being designed may have no solution to count yet.
        var wanted = isInDesignMode ? Math.Max(1, paths.Count) : MaxFlowCount;
        return FlowCount == wanted && covered == occuipablePositionCount;
    }

    public void CheckGameCompleted()
    {
        var isCompleted = !IsWon && IsGameCompleted();
        if (isInDesignMode)
        {
            // The designer records a solution when the board becomes solved, not again at every tap on a solved board.
            if (isCompleted && !wasCompletedInDesign)
                OnGameCompleted?.Invoke();
            wasCompletedInDesign = isCompleted;
        }
        else if (isCompleted)
            Win();
    }

    protected override void Update() => CountDuration();

    void CountDuration()
    {
        if (isInDesignMode || !countDuration)
            return;
        duration += TimeSpan.FromMilliseconds(MathF.Round(Clock.Delta * 1000));
        if (duration != lastDuration)
            inGameUI?.SetDurationCountText(lastDuration = duration);
        Due.In((1000 - (duration.TotalMilliseconds % 1000)) / 1000 - Clock.STEP);
    }

    void Win()
    {
        var levels = LevelManager.Instance;
        var opensNewDifficulty = levels.LevelIndex == LevelManager.ConditionalLevelToOpenNewDifficulty
            && levels.LevelIndex == levels.UnlockLevel;

        IsWon = true;
        PlayerControls.Instance.EnablePlayerControls = false;
        levels.UnlockLevel = Math.Max(levels.UnlockLevel, levels.LevelIndex + 1);
        StopCountDuration();
        inGameUI?.Interactable = false;
        pendingResult = this.Wait(RESULT_DELAY, () =>
        {
            inGameUI?.SetFrontgroundActive(true);
            resultPanel?.OnOpen(opensNewDifficulty);
        });
    }
}
